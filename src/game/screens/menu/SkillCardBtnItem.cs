using Game.Foundation;

namespace Game.Screens;

/// <summary>A toggle that takes one prop into the next level.</summary>
public sealed class SkillCardBtnItem : UIBase
{
    public int propID;
    public ImageWidget icon = null!, SelectImage = null!, StateImg = null!;
    public TextWidget SkillNumTxt = null!;
    public Sprite img_Gou = null!, img_Plus = null!;

    private Dictionary<int, PropItemInfo>? propDic;

    /// <summary>The player has none of the prop, so it cannot be chosen.</summary>
    public bool isBuyBtn { get; private set; }

    /// <summary>The prop is chosen.</summary>
    public bool isGou { get; private set; }

    public void Init(Dictionary<int, PropItemInfo>? propDic)
    {
        this.propDic = propDic;
        Choose(false);
    }

    public void RefreshView()
    {
        var count = propDic?.GetValueOrDefault(propID)?.num ?? 0;
        isBuyBtn = count < 1;
        SkillNumTxt.Text = count.ToString(CultureInfo.InvariantCulture);
        SkillNumTxt.Object.SetActive(!isBuyBtn && !isGou);
        StateImg.Sprite = isGou ? img_Gou : img_Plus;
        StateImg.Object.SetActive(isBuyBtn || isGou);
        SelectImage.Object.SetActive(isGou);
        // The plus sells nothing, so it must not look like a button.
        StateImg.Greyed = !isGou;
        icon.Object.Opacity = isBuyBtn ? 0.45f : 1;
    }

    public void OnClick()
    {
        if (isGou || !isBuyBtn)
            Choose(!isGou);
    }

    protected override void OnCreate()
    {
        // Prop n opens with level n + 1.
        var isOpen = GameMgr.getInst().curLevel > propID;
        Object.Bind("IconBtn", OnClick).Interactable = isOpen;
        Object.Show("lock", !isOpen);
        icon.Greyed = !isOpen;
    }

    private void Choose(bool chosen)
    {
        isGou = chosen;
        if (chosen)
            GameMgr.getInst().addUseProp(propID);
        else
            GameMgr.getInst().removeUseProp(propID);
        RefreshView();
    }
}
