/*
 * Holds a monster's stats and runs its life from set-up to removal. baseInit must come first,
 * since OnFrame does nothing until isInit is set; from then on each frame walks the road and,
 * after the grace time, lets the subclass decide on death in CheckDestroy. A death by wounds,
 * blast or arrival goes through enterSiState, which sets isDie; the class's other methods read
 * that flag to leave a corpse alone. RemoveAtOnce takes the monster away without a death.
 */
using Game.Foundation;
using LevelEditor;
using WaveType = LevelEditor.LevelEditorData.WaveType;

namespace Game.Battle;

/// <summary>A monster: it walks the road, is hurt and held up, and dies by its wounds or at the road's end.</summary>
public abstract partial class AttackerBase : Component
{
    private const float BossWaveScale = 1.5f;

    /// <summary>No attacker dies of its wounds before it has been seen for this long.</summary>
    private const float GraceSeconds = 2;
    private const float CorpseSeconds = 1.4f;

    public MonsterProps props = null!;
    public AttackerType attackerType;
    public AttackDefenseType attackDefenseType = AttackDefenseType.Normal;
    public WaveType waveType = WaveType.Normal;
    public int id;
    public float hp;
    public float defense;
    public bool isInit;
    public bool isDie;
    public bool isChangedCube;
    public bool isDandelionTarget;

    private EntityBuff entityBuff = null!;
    private BaseBar? entityHp;
    private string hurtEffectStr = "";
    private Collider col = null!;
    private SceneObject? popTr;
    private SceneObject? deadEffect;
    private SceneObject? duTr;
    private float delayTime;

    public BaseBar? EntityHp => entityHp.OrNull();

    protected SceneObject? selectTr { get; private set; }

    /// <summary>The wave being run. After the last wave's wait, whose monsters may still be coming, there is none.</summary>
    protected static WaveInfo? CurrentWave =>
        GameMgr.getInst().CurLevelEditorData.waveList.ElementAtOrDefault(GameMgr.getInst().curWaveNum - 1);

    public virtual void baseInit(MonsterProps props, float speedFactor, string hurtEffectTrStr)
    {
        (this.props, id, this.speedFactor, hurtEffectStr) = (props, props.id, speedFactor, hurtEffectTrStr);
        // Needed before RefreshMovement, which reads the slowing buffs from it as well as the
        // props and speed factor set above.
        entityBuff = Object.GetOrAdd<EntityBuff>();
        RefreshMovement();
        // A monster that arrives after the last wave takes that wave's ratios.
        var wave = CurrentWave ?? GameMgr.getInst().CurLevelEditorData.waveList[^1];
        (hp, defense) = (props.hp * wave.monsterHpRatio, props.defense * wave.monsterDefenseRatio);
        // The scale multiplies what the object already has. The wave type kept here later makes an
        // arrival cost 3 lives instead of 1.
        if (wave.waveType == WaveType.Boss)
            (waveType, Object.LocalScale) = (wave.waveType, Object.LocalScale * BossWaveScale);
        // Ids from 7 to 1000 fall between the two kinds and become None, which gets no hit-point
        // bar.
        attackerType = id is >= 1 and <= 6 ? AttackerType.Normal : id > 1000 ? AttackerType.Boss : AttackerType.None;
        Object.Child<TextWidget>("type").Text = id.ToString(CultureInfo.InvariantCulture);
        (deadEffect, popTr, duTr, selectTr) = (Hidden("attackerdDead"), Hidden("Pop"), Hidden("Du"), Hidden("SelectTr"));
        col = Object.Get<Collider>();
        // Reads attackerType, hp and the names, so all of them must be set by now.
        AddEntityHp();
        isInit = true;
    }

    public virtual void AddEntityHp()
    {
        var hpRoot = Object.Child("HpParent");
        var name = LanguageMgr.getInst().languageId == (int)MyLanguage.CN ? props.nameChs : props.nameEng;
        entityHp = attackerType switch
        {
            AttackerType.Normal => DynamicMgr.getInst().AddEnemyHpBarItem(hpRoot, hp, name),
            AttackerType.Boss => DynamicMgr.getInst().AddBossHpBarItem(hpRoot, hp, name),
            _ => null,
        };
        entityHp?.setHpBarShow();
    }

    public void setSelectActive(bool isActive) => EntityHp?.setSelectActive(isActive);

    /// <summary>Counts the kill and leaves the battle's lists.</summary>
    public abstract void ClearMonsterData();

    public abstract void CheckDestroy();

    public abstract void DesTroySelf();

    public void enterSiState()
    {
        // Lets only the first cause of death through, so that the kill is counted and the lists
        // are left once.
        if (isDie)
            return;
        (isDie, isMove) = (true, false);
        // Ends poison and a ride on a log, which would otherwise go on working on the corpse.
        StopRoutines();
        EntityHp?.Object.Destroy();
        col.Enabled = false;
        ClearMonsterData();
        // Relies on isDie being set: a frozen rig then runs at speed 1 again, and the end of the
        // death clip hides the picture.
        PlayDeath();
        // The delay leaves time for the death clip and the dead effect.
        Object.Destroy(CorpseSeconds);
    }

    /// <summary>
    /// Skips ClearMonsterData, so it counts no kill and does not touch the battle's lists.
    /// </summary>
    protected void RemoveAtOnce()
    {
        StopRoutines();
        EntityHp?.Object.Destroy();
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (isDie || !isInit)
            return;
        Move();
        delayTime += Clock.Delta;
        // A monster brought to 0 hp after half a second walks on until 2 seconds have passed. Move
        // may already have ended it at the road's end, so CheckDestroy has to check isDie itself.
        if (delayTime >= GraceSeconds)
            CheckDestroy();
    }

    /// <summary>
    /// The bar is an object of its own, so it has to go whichever way the attacker is removed.
    /// </summary>
    protected override void OnDestroy() => EntityHp?.Object.Destroy();

    private SceneObject? Hidden(string child)
    {
        // A prefab may lack the child; the result is then null, and its users check for that.
        var found = Object.FindChild(child);
        found?.SetActive(false);
        return found;
    }
}
