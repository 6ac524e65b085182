/*
 * Carries what the bullets of one play have in common: the card, the wave type and the boss row.
 * Each method makes its bullets through Make, which puts them under the shared parent and at their
 * starting point, and only then starts them with these values. SelectObjManager must therefore
 * exist before the first shot.
 */
using Game.Core.Board;
using Game.Foundation;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>Fires the bullets of one play of a card.</summary>
internal readonly record struct CardVolley(SkillCardType Card, WaveType Wave, BossSkillCardProps? BossRow)
{
    public void RocketPair(Vector3 from, bool sideways, float scale = 1)
    {
        foreach (var direction in sideways ? new[] { Direction.Left, Direction.Right } : [Direction.Up, Direction.Down])
        {
            var rocket = Make<RocketBullet>("Bullet/rocketBullet", from);
            rocket.Object.LocalScale = new(scale);
            rocket.Init(Card, direction, Wave, BossRow);
        }
    }

    public void RocketCross(Vector3 from, float scale)
    {
        // Two pairs at right angles make four rockets from one point.
        RocketPair(from, sideways: false, scale);
        RocketPair(from, sideways: true, scale);
    }

    public void Bomb(Vector3 at, Boss? boss = null) => Make<BombBullet>("Bullet/bombBullet", at).InitStart(Card, Wave, BossRow, null, boss);

    public void Ball(string path, Vector3 at) => Make<BallBullet>(path, at).Init(Card, Wave, BossRow);

    private static T Make<T>(string path, Vector3 at) where T : SpecialBulletBase, new()
    {
        // A path without a prefab fails on the next line, where the position is set.
        var bullet = ResourcesMgr.getInst().getPrefab(path, SelectObjManager.Instance.skillDragParent, false)!;
        bullet.Position = at;
        return bullet.Add<T>();
    }
}
