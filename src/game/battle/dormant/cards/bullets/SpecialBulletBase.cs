/*
 * Holds the state and helpers shared by the ball, bomb and rocket bullets. Their own setup calls
 * Init to store the card type and the wave, which later callbacks read to decide what to strike.
 */
using Game.Foundation;
using Game.Screens;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>A bullet of a skill card. It remembers the card and the wave in which it was played.</summary>
public class SpecialBulletBase : Component
{
    public SkillCardType bulletType;
    public BossSkillCardProps? bossSkillCardProps;
    public WaveType waveType;
    public bool isMove;

    protected static RunWayPanel Field => UIMgr.getInst().RunWayPanel!;
    protected static Points Bounds => GameMgr.getInst().points!;

    public virtual void SetBossCardData(BossSkillCardProps? bossSkillCardProps) => this.bossSkillCardProps = bossSkillCardProps;

    public virtual void Init(SkillCardType type, WaveType waveType, BossSkillCardProps? bossSkillCardProps)
    {
        (bulletType, this.waveType) = (type, waveType);
        // Boss data is kept only in a boss wave; in other waves this method leaves the field as it
        // was.
        if (waveType == WaveType.Boss)
            SetBossCardData(bossSkillCardProps);
    }

    public virtual SkillCardType GetBulletType() => bulletType;

    /// <summary>
    /// Loads the prefab under the given parent and sets the same scale on all three axes, replacing
    /// the prefab's own.
    /// </summary>
    protected static SceneObject MakeEffect(string path, SceneObject? parent, float scale)
    {
        var effect = ResourcesMgr.getInst().getPrefab(path, parent, false)!;
        effect.LocalScale = new(scale);
        return effect;
    }
}
