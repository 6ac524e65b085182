/*
 * Checks how templates and sounds are looked up, copied and pooled, inside one running level that
 * the constructor starts and Dispose ends for each test.
 */
namespace Game.Tests.Foundation;

public sealed class ResourceTests : IDisposable
{
    private readonly TestGame game = TestGame.InLevel();

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_is_missing_is_named_and_a_cached_miss_only_once()
    {
        Assert.Null(Tables.getPrefab("no such template"));
        Assert.Null(Tables.getAudio("no such sound", cache: true));
        Assert.Null(Tables.getAudio("no such sound", cache: true));
        // The missing sound is asked for twice but logged once, because the miss itself is cached.
        Assert.Equal((1, 1), (game.Logged("加载错误：：：no such template"), game.Logged("找不到对应的音频！")));
    }

    [Fact]
    public void A_copy_keeps_its_size_in_the_world_only_when_asked_to()
    {
        var parent = Node("parent").At(1, 2).Scaled(2).Create();
        var (moved, kept) = (Tables.getPrefab("Item/RollingLog1", parent, false)!, Tables.getPrefab("Item/RollingLog1", parent, true)!);
        // Without the flag the copy takes on its parent's place and its scale of 2; with it, the
        // copy stays at the world's origin with a scale of 1.
        Assert.Equal((parent.Position, 2, Vector3.Zero, 1), (moved.Position, moved.WorldScale.X, kept.Position, kept.WorldScale.X));
    }

    [Fact]
    public void A_pooled_bullet_comes_back_without_its_behaviour()
    {
        var pools = GameObjectPoolMgr.getInst();
        pools.InitNormalBulletObjectPool();
        var bullet = pools.openNormalBulletItem()!;
        var behaviour = bullet.Add<PopItemPanelBullet>();
        pools.closeNormalBulletItem(bullet);
        // The added behaviour is looked at only after a frame has run. The bullet itself must
        // survive, inactive, for reuse.
        game.Step();
        Assert.Equal((true, false, false), (bullet.IsAlive(), bullet.IsActive, behaviour.IsAlive()));
    }
}
