namespace Bench;

/// <summary>What a battle holds, on average over the frames that were timed.</summary>
public sealed class Census
{
    private double attackers, bullets, particles, drawn;
    private int frames;

    /// <summary>Counts the frame just drawn.</summary>
    public void Take()
    {
        frames++;
        attackers += UIMgr.getInst().RunWayPanel?.allAttackers.Count ?? 0;
        bullets += Scene.All<TowerBullet>().Count + Scene.All<ItemBulletBase>().Count;
        particles += Scene.All<ParticleEmitter>().Sum(emitter => emitter.Count);
        drawn += Screen.Drawn;
    }

    public override string ToString() =>
        $"a frame {attackers / frames:0} attackers, {bullets / frames:0.0} bullets, {particles / frames:0} particles, {drawn / frames:0} drawn";
}
