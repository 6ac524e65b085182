/*
 * Shows the cards of one type as a single item with a count, and plays one on each accepted tap.
 * Init adds cards and, for a real type, creates the SkillCard object that a tap uses. The tap goes
 * through UseSkill to SkillCardPanel.RemoveUseCard, which lowers cardNum, drops the used ball info
 * and destroys the item after the last card. A timer then ends the highlight and the mask.
 */
using Game.Core.Board;
using Game.Foundation;
using Game.Screens;

namespace Game.Battle;

/// <summary>The cards of one type in the hand. A tap plays one.</summary>
public sealed class SkillCardItem : UIBase
{
    private const float CoolDown = 1;

    public int cardNum;
    public readonly List<BallCombineInfo> ballCombineInfos = [];

    /// <summary>The playable card.</summary>
    public SceneObject? inistateObj;

    private SkillCardType skillCardType;
    private ImageWidget skillImage = null!;
    private TextWidget cardNumTxt = null!;
    private ClipPlayer anim = null!;
    private SceneObject tr_Xing = null!, tr_Light = null!, tr_Mask = null!;
    private CanvasGroup canvasGroup = null!;
    private TimerTool? maskTimer;

    public SkillCardType getSkillCardType => skillCardType;

    /// <summary>With the type None, only adds to the cards that the item holds.</summary>
    public void Init(int cardNum, SkillCardType type, BallCombineInfo? info)
    {
        this.cardNum += cardNum;
        ShowCount();
        if (info is not null)
            ballCombineInfos.Add(info);
        // The count and the info are already added here, so a call with None tops up the hand
        // without building a second card or click handler.
        if (type == SkillCardType.None)
            return;
        // Set before Hold, which passes this field on to Prepare.
        skillCardType = type;
        skillImage.Sprite = ResourcesMgr.loadSprite($"cards/{type}");
        skillImage.SizeToSprite();
        Hold(ResourcesMgr.getUI("gamePanel/SkillCard", Object, false));
        OnClickDown(Object.Child("skillcardItem/clickImg"), _ => OnPointerDownEvent());
    }

    /// <summary>
    /// Replaces the held card with the "card" prefab, prepared with the type that Init stored last.
    /// </summary>
    public void InitDrag() => Hold(ResourcesMgr.getInst().getPrefab("card", Object, false)!);

    public void OnPointerDownEvent()
    {
        // The item lingers for a second after its last card, and must not play one that it no longer has.
        if (GameMgr.getInst().isLockSkillCard || cardNum <= 0)
            return;
        Highlight(true);
        PointerEvent();
        // A further tap during the cooldown still plays a card. It only restarts the running
        // timer, so mask and highlight stay until the cooldown has passed since the last tap.
        if (maskTimer.IsAlive())
        {
            maskTimer.RestartTime();
            return;
        }
        tr_Mask.SetActive(true);
        maskTimer = TimerTool.Open(CoolDown, false, 0, EndCoolDown, null);
    }

    internal void ShowCount() => cardNumTxt.Text = $"{cardNum}";

    protected override void OnCreate()
    {
        base.OnCreate();
        var card = Object.Child("skillcardItem");
        (skillImage, cardNumTxt) = (card.Child<ImageWidget>("cardImage"), card.Child<TextWidget>("Text"));
        (anim, canvasGroup) = (card.Get<ClipPlayer>(), Object.Get<CanvasGroup>());
        (tr_Xing, tr_Light, tr_Mask) = (card.Child("xing2"), card.Child("light"), card.Child("Mask"));
        foreach (var hidden in new[] { tr_Xing, tr_Light, tr_Mask })
            hidden.SetActive(false);
    }

    protected override void OnFrame() => canvasGroup.Alpha = GameMgr.getInst().isLockSkillCard ? 0.5f : 1;

    private void Hold(SceneObject card)
    {
        inistateObj = card;
        card.Get<SkillCard>().Prepare(skillCardType);
    }

    /// <summary>
    /// RemoveUseCard takes the used info off the list, so the next tap gets the following one. An
    /// empty list gives null, and UseSkill then keeps the info it already had.
    /// </summary>
    private void PointerEvent() => inistateObj?.Get<SkillCard>().UseSkill(inistateObj.Position, ballCombineInfos.FirstOrDefault());

    private void Highlight(bool on)
    {
        anim.Play(on ? "SkillCardXingAnim" : "SkillCardXingAnimClose");
        tr_Xing.SetActive(on);
        tr_Light.SetActive(on);
    }

    private void EndCoolDown()
    {
        // The item is destroyed one second after its last card, about when this one-second timer
        // ends, so it may be gone by now.
        if (!this.IsAlive())
            return;
        tr_Mask.SetActive(false);
        Highlight(false);
    }
}
