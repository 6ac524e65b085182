using Game.Foundation;

namespace Game.Battle;

public abstract partial class AttackerBase
{
    private const int Endlessly = 0;

    private AnimationSet clips = AnimationSet.Plain;
    private float clipSpeed = 1;
    private int playsLeft;
    private bool returnsToWalk;

    public ClipPlayer? armature { get; private set; }

    /// <param name="playLoopType">How many times to play; 0 for ever.</param>
    /// <param name="isAutoCallBack">Walk on afterwards. A bubbled or sleeping attacker keeps to that instead.</param>
    public void switchState(string animStr, float playSpeed, bool isAutoCallBack, int playLoopType)
    {
        if (isDie || armature is null)
            return;
        if (isAutoCallBack && (isLock || isSetDandelionEffect))
            (animStr, playSpeed, isAutoCallBack, playLoopType) = (isLock ? clips.Scratch : clips.Sleep, 1, false, Endlessly);
        (returnsToWalk, playsLeft, clipSpeed) = (isAutoCallBack, playLoopType, playSpeed);
        RefreshClipSpeed();
        armature.Play(animStr, loop: playLoopType != 1);
    }

    public void enterZouState() => switchState(clips.Walk, 1, true, 1);

    public void enterBeijiState() => switchState(clips.Hit, 1, true, 1);

    public void enterYunState() => switchState(clips.Stun, 1, true, 1);

    public void enterZzzState() => switchState(clips.Sleep, 1, true, 1);

    public void enterZhuaState(int playLoopType) => switchState(clips.Scratch, 1, true, playLoopType);

    public void enterBreakShield() => switchState(AnimationSet.ShieldBreaks, 1, true, 1);

    public void BreakShield()
    {
        enterBreakShield();
        clips = AnimationSet.BrokenShield;
    }

    public void InitAnimStr() => clips = attackDefenseType == AttackDefenseType.Shield ? AnimationSet.Shield : clips;

    /// <summary>Makes the row's rig, if it names one, and sets it walking with the clips of its shield or of none.</summary>
    protected void CreateArt(bool hidden)
    {
        var image = Object.Child("Image");
        var path = GameConst.PATH_Prefabs_Monster + props.iconPath;
        if (props.iconPath.Length == 0 || ResourcesMgr.getInst().getPrefab(path, image) is not { } art)
            return;
        armature = art.Get<ClipPlayer>();
        armature.Completed += OnClipCompleted;
        // The rig, not the id, says whether the monster has a shield.
        attackDefenseType = AnimationSet.Of(armature) == AnimationSet.Shield ? AttackDefenseType.Shield : AttackDefenseType.Normal;
        art.SetActive(!hidden);
        // The still picture stands in only for a rig that does not show.
        image.Get<SpriteView>().Enabled = hidden;
        InitAnimStr();
        enterZouState();
    }

    protected void Scratch(float playSpeed) => switchState(clips.Scratch, playSpeed, false, 1);

    /// <summary>An attacker that is frozen or waits for its blast holds its pose, so that it does not walk on the spot.</summary>
    private void RefreshClipSpeed() => armature?.Speed = isDie ? 1 : isFrozen || isSetBasketEffect ? 0 : clipSpeed;

    private void OnClipCompleted(string clip)
    {
        if (isDie)
            Vanish();
        else if (returnsToWalk && playsLeft <= 1)
            switchState(clips.Walk, 1, false, Endlessly);
        else if (playsLeft != Endlessly && --playsLeft == 0)
            armature!.Stop();
    }

    private void PlayDeath()
    {
        idleFx?.SetActive(false);
        popTr?.SetActive(false);
        duTr?.SetActive(false);
        if (armature is not { IsRunning: true })
        {
            Vanish();
            return;
        }
        RefreshClipSpeed();
        armature.Play(clips.Death, loop: false);
    }

    private void Vanish()
    {
        selectTr?.SetActive(false);
        Object.Child("Image").SetActive(false);
        deadEffect?.SetActive(true);
        deadEffect?.Get<ClipPlayer>().Play("Sprite", loop: false);
    }
}
