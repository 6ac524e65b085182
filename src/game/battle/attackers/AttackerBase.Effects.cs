using Game.Foundation;

namespace Game.Battle;

public abstract partial class AttackerBase
{
    private const int Buff_1 = 1001, Buff_2 = 1002, Buff_3 = 1003, Buff_4 = 1004, Buff_5 = 1005, Buff_Slowly = 2001;

    /// <summary>The buffs that come from the buff table; the slow of a chill is made here.</summary>
    public static readonly int[] TableBuffs = [Buff_1, Buff_2, Buff_3, Buff_4, Buff_5];

    /// <summary>How the effect of a freeze stands on its attacker.</summary>
    public static readonly Vector3 IceOffset = new(-1.27f, 0.16f, 1.14f), IceAngles = new(0, -61.13f, 0);

    public bool isSlowly;
    public bool isPopSlowly;
    public bool isSetBasketEffect;
    public bool isSetDandelionEffect;

    private TimerTool? idleTimer;
    private SceneObject? idleFx;
    private bool isFrozen;

    public void SetSlowly()
    {
        if (!isChangedCube)
            Apply(Buff_1, on => isSlowly = on);
    }

    /// <summary>The blue cannon's slow. A second one only restarts the time of the first.</summary>
    public void SetSlowlyState(float numPercent, float timer) => Apply(new BuffCfg
    {
        buffID = Buff_Slowly,
        buffOverlap = BuffOverlap.ResterTime,
        buffCalculate = BuffCalculateType.Once,
        maxLimit = timer,
        numData = numPercent,
    }, null);

    /// <summary>Stops the attacker, and then blasts it.</summary>
    public void SetBasketEffect() => Apply(Buff_2, on =>
    {
        isSetBasketEffect = on;
        if (!on)
            SetBasetExplore();
    });

    public void SetBasetExplore() => Apply(Buff_3, on =>
    {
        isSetBasketEffect = on;
        if (!on)
            enterSiState();
    });

    public void SetDandelionEffect() => Apply(Buff_4, on =>
    {
        isSetDandelionEffect = on;
        enterZouState();
    });

    public void SetPopSlowly()
    {
        Log.Debug("4444444444");
        Apply(Buff_5, on =>
        {
            isPopSlowly = isLock = on;
            popTr?.SetActive(on);
            if (!on)
                enterZouState();
        });
    }

    /// <summary>A milk carton kills outright and leaves no state behind.</summary>
    public static void SetMilkCartonEffect() { }

    public void SetIdleState(float timer)
    {
        idleTimer.OrNull()?.Stop();
        if (idleFx is null)
        {
            idleFx = ResourcesMgr.getInst().getPrefab(GameConst.PATH_Effect_createBlue, Object)!;
            (idleFx.LocalPosition, idleFx.LocalAngles, idleFx.LocalScale) = (IceOffset, IceAngles, Vector3.One);
            idleFx.Child("Block").LocalScale = Object.Child("Image").LocalScale;
        }
        Freeze(true);
        idleTimer = TimerTool.OpenOnce(timer, () => Freeze(false));
    }

    private void Freeze(bool on)
    {
        isFrozen = on;
        idleFx?.SetActive(on);
        RefreshMovement();
    }

    private void Apply(int buffId, Action<bool> turn) => Apply(ResourcesMgr.getInst().getBuffProps(buffId), turn);

    /// <param name="turn">Called with true when the buff starts and with false when it ends.</param>
    private void Apply(BuffCfg? config, Action<bool>? turn)
    {
        if (config is null || isDie)
            return;
        var buff = BuffDataActor.CreateData(config);
        (buff.OnStart, buff.OnFinsh) = (() => Turn(true), () => Turn(false));
        entityBuff.DoBuff(buff);

        void Turn(bool on)
        {
            turn?.Invoke(on);
            RefreshMovement();
            RefreshTint();
        }
    }
}
