namespace Game.Battle;

/// <summary>Reserved for bullets that no cannon or item makes. There are none so far.</summary>
public static class BulletFactory
{
    public static void CreateBullet(SceneObject? parent) { }
}
