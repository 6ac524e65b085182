using Game.Templates;

namespace Game.Battle;

/// <summary>A hit-point bar that follows an anchor. Its under-bar trails the fill, which shows what the last hits took.</summary>
public partial class BaseBar : Component
{
    /// <summary>In bar lengths a second.</summary>
    private const float HurtSpeed = 0.2f;

    private ImageWidget imgBarGray = null!;
    private ImageWidget imgBarForward = null!;
    private TextWidget barTipText = null!;
    private SceneObject? rootTrans;
    private SceneObject selectTr = null!;
    private bool isDynamic;
    private float currentPrg = 1;
    private float targetPrg = 1;
    private float maxVal;

    public float curVal { get; private set; }

    private float Fraction => maxVal > 0 ? curVal / maxVal : 0;

    public virtual void InitDynamicBarInfo(SceneObject tran, int val, string BarName)
    {
        Init(tran, val, BarName);
        isDynamic = true;
    }

    public virtual void InitStaticBarInfo(int val, string BarName)
    {
        Init(null, val, BarName);
        isDynamic = false;
    }

    public void Init(SceneObject? rootTr, int val, string BarName)
    {
        imgBarGray = Object.Child<ImageWidget>("HpBar/imgBarGray");
        imgBarForward = Object.Child<ImageWidget>("HpBar/imgBarForward");
        barTipText = Object.Child<TextWidget>("HpBar/barTipText");
        selectTr = Object.Child("select");
        selectTr.SetActive(false);
        Object.FindChild("barNameText")?.Get<TextWidget>().Text = BarName;
        imgBarGray.FillAmount = 1;
        SetMaxBarValue(val, val);
        rootTrans = rootTr;
        Object.Position = rootTr?.Position ?? Object.Position;
        Object.SetActive(true);
    }

    public virtual void ReduceBarValue(float val, ShowDesType type)
    {
        currentPrg = Fraction;
        SetMaxBarValue(maxVal, MathF.Max(curVal - val, 0));
        targetPrg = Fraction;
    }

    public void SetMaxBarValue(float maxValue, float curHp)
    {
        (maxVal, curVal) = (maxValue, curHp);
        imgBarForward.FillAmount = Fraction;
        ShowNumber(curVal.ToString("f0", CultureInfo.InvariantCulture));
    }

    public virtual void CloseHpBarShow() => ShowBar(false);

    public virtual void setHpBarShow() => ShowBar(true);

    public virtual void SetTauntState(bool isActive) { }

    /// <summary>Any colour but white is also painted over the fill, whose own red would darken it.</summary>
    public void setImgColor(Color color) =>
        (imgBarForward.Color, imgBarForward.Flash) = (color, color == Color.White ? Color.Clear : color with { A = 0.7f });

    public void setSelectActive(bool isActive) => selectTr.SetActive(isActive);

    public float GetStartBarVal() => maxVal;

    /// <summary>Moves a dynamic bar to its anchor. The root calls it for its bars every frame, before it lays out their numbers.</summary>
    internal void Follow()
    {
        if (!isDynamic || !rootTrans.IsAlive())
            return;
        // On the top road row the bar would slip under the HUD.
        Object.Position = rootTrans.Position with { Y = MathF.Min(rootTrans.Position.Y, Layout.FieldTop - 8 * Layout.Pixel) };
    }

    protected override void OnLateFrame()
    {
        if (isDynamic && !rootTrans.IsAlive())
            return;
        var step = HurtSpeed * Clock.Delta;
        currentPrg += Math.Clamp(targetPrg - currentPrg, -step, step);
        if (imgBarGray is null)
            return;
        imgBarGray.FillAmount = currentPrg;
        // Once it has caught up, the fill covers it; a crowd of bars draws a third less.
        imgBarGray.Enabled = currentPrg > imgBarForward.FillAmount;
    }

    private void ShowBar(bool shown)
    {
        imgBarForward.Object.SetActive(shown);
        imgBarGray.Object.SetActive(shown);
        Object.Child("HpBar/bg").SetActive(shown);
    }
}
