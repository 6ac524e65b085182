/*
 * Asks for a rating of up to five stars. OpenView numbers the stars and links them to this popup;
 * a pressed star calls SetLigheShow, which lights the row, stores whether to ask again and removes
 * the popup shortly after.
 */
using Game.Foundation;

namespace Game.Screens;

/// <summary>The five-star prompt. The answer only decides whether it may come again.</summary>
public sealed class EvaluatePopups : ViewBase
{
    public List<SceneObject> evaluateStarTrList = [];

    private readonly Dictionary<int, EvaluateStar> evaluateStarDic = [];

    public int starLightNum { get; private set; }

    public override void InitView()
    {
        Object.Bind("bg/closeButton", () =>
        {
            GameMgr.getInst().isCanAgainEvaluate = true;
            Object.Destroy();
        });
        playAtion(Object.Child("bg"));
    }

    public override void OpenView()
    {
        for (var number = 1; number <= evaluateStarTrList.Count; number++)
        {
            // Stars count from 1 and the list from 0, so star 1 is entry 0.
            evaluateStarDic[number] = evaluateStarTrList[number - 1].GetOrAdd<EvaluateStar>();
            evaluateStarDic[number].Init(number, this);
        }
    }

    public override void CloseView() { }

    public override void RefreshView() { }

    public void SetLigheShow(int starLightNum)
    {
        this.starLightNum = starLightNum;
        // Pressing star 4 lights 1 to 4 and darkens 5.
        foreach (var (number, star) in evaluateStarDic)
            star.SetIsLight(number <= starLightNum);
        // Only 3 or 4 stars let the prompt return, as does closing it unanswered.
        if (starLightNum <= 5)
            GameMgr.getInst().isCanAgainEvaluate = starLightNum is 3 or 4;
        if (starLightNum == 5)
            Log.Error("打开谷歌评价");
        Tween.Sequence(this).Pause(0.5f).Call(DelayDestory);
    }

    public void DelayDestory() => Object.Destroy();
}
