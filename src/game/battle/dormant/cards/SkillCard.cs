/*
 * Plays one skill card at targets that it picks itself. Prepare has to run first, because it sets
 * the type, the lane width and the spawners that the aiming reads. UseSkill then takes the card
 * out of the hand, stores the current wave type and branches on it, to the attackers or to the
 * first boss. A ball instead starts from the middle of the field and finds its own targets.
 */
using Game.Core.Board;
using Game.Core.Item;
using Game.Foundation;
using Game.Screens;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>A playable card. It picks its own targets, and fires rockets, bombs or a ball at them.</summary>
public sealed partial class SkillCard : Component
{
    public SkillCardType skillCardType;
    public BallCombineInfo? info;
    public float runWayInterval = 0.5f;

    private BossSkillCardProps? bossSkillCardProps;
    private List<AttackerSpawner> allSpawner = [];
    private WaveType waveType;

    private static RunWayPanel Field => UIMgr.getInst().RunWayPanel!;
    private static Points Bounds => GameMgr.getInst().points!;

    /// <summary>
    /// Built anew on each access from the current fields, so waveType must be set before a shot is
    /// fired.
    /// </summary>
    private CardVolley Volley => new(skillCardType, waveType, bossSkillCardProps);

    public void Prepare(SkillCardType type)
    {
        skillCardType = type;
        bossSkillCardProps = ResourcesMgr.getInst().getBossSkillCardProps((int)type);
        runWayInterval = Field.GetrunWayInterval();
        allSpawner = Field.allSpawner;
    }

    /// <param name="pos">Where the card was put. It does not change the targets.</param>
    public void UseSkill(Vector3 pos, BallCombineInfo? info)
    {
        Log.Debug("使用技能>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>" + skillCardType);
        Log.Debug(">>>>>>>>>>>>>>>>>>>>" + Field.allBosss.Count);
        this.info = info ?? this.info;
        // With nothing on the field the method ends before RemoveUseCard, so the card is not
        // spent.
        if (Field.allAttackers.Count == 0 && Field.allBosss.Count == 0)
            return;
        UIMgr.getInst().GamePanel!.skillCardPanel.RemoveUseCard(skillCardType, info);
        waveType = Field.CurWaveTyp;
        if (waveType == WaveType.Normal)
            PlayOnAttackers();
        else if (waveType == WaveType.Boss && Field.allBosss is [var boss, ..])
            PlayOnBoss(boss);
        Object.SetActive(false);
    }

    private void FireBall()
    {
        // Only Ball_Ball has a fixed prefab. The other ball cards need a colour from Green to
        // Yellow, so Green loads "Bullet/greenBallBullet", while None leaves the path null and no
        // ball is fired.
        var color = info?.ballEffectColor ?? ItemColor.None;
        var path = skillCardType == SkillCardType.Ball_Ball ? "Bullet/BallBallBullet"
            : color is >= ItemColor.Green and <= ItemColor.Yellow ? $"Bullet/{color.ToString().ToLowerInvariant()}BallBullet"
            : null;
        if (path is null)
        {
            Log.Debug(">>>>>>>>>>>>>>>>>>nullllll：：：：" + color);
            return;
        }
        var (x, y) = ((Bounds.runWayLeftx + Bounds.runWayRightx) / 2, (Bounds.runWayDowny + Bounds.runWayUpy) / 2);
        Volley.Ball(path, new(x, y, allSpawner[0].Object.Position.Z));
    }
}
