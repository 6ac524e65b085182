using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>Runs the nine guides that teach the first two levels. Each runs once in a player's life.</summary>
public sealed partial class NoviceGuideMgr : SingletonOfMono<NoviceGuideMgr>
{
    public const int OnMenu = 1, FirstOfLevel1 = 2, FirstOfLevel2 = 7;

    /// <summary>The road calls it when a cannon is dropped on an empty slot.</summary>
    public Action? levelGuide_5_CB;

    private NoviceGuidePanel noviceGuidePanel = null!;
    private List<string> dialogMsgLanguageLst = [];
    private Queue<string> dialogMsgLanguageQueue = [];
    private bool startGuideFlag;
    private Action? onClickAction;
    private Routine? nextStep;

    /// <summary>The id of the guide that is running, if one is.</summary>
    public int? RunningGuide { get; private set; }

    public void Init(GuideInfo info)
    {
        if (!GameMgr.getInst().isStartGuide)
            return;
        dialogMsgLanguageLst = info.getDialogeMsgLanguageLst();
        dialogMsgLanguageQueue = new(dialogMsgLanguageLst);
        noviceGuidePanel = UIMgr.getInst().OpenGuidePanel();
        startGuide(info.curLevel);
        startGuideFlag = true;
    }

    public bool startGuide(int curLevel)
    {
        if (GameMgr.getInst().isFinishGuideID(curLevel))
        {
            Log.Debug($">>>>>>>>>>>>>> {curLevel} 已经完成引导");
            return false;
        }
        RunningGuide = curLevel;
        After(0, ScriptOf(curLevel));
        GameMgr.getInst().sendMessage(DataPointMgr.GuideStep_Id_Start, curLevel);
        return true;
    }

    public void closeGuide()
    {
        if (RunningGuide is not { } id)
            return;
        Dismiss();
        GameMgr.getInst().curGuideFinishLevel.Add(id);
        GameMgr.getInst().sendMessage(DataPointMgr.GuideStep_Id_Exit, id);
    }

    protected override void OnFrame()
    {
        if (!startGuideFlag || !noviceGuidePanel.IsAlive())
            return;
        // A level that is won, lost or left takes its guide along, or the mask would cover what comes next.
        if (RunningGuide > OnMenu && !GameMgr.getInst().isStart)
            Dismiss();
        foreach (var change in Input.Changes)
        {
            if (!change.IsDown)
                continue;
            onClickAction?.Invoke();
            noviceGuidePanel.nextDialogClick(false);
        }
        noviceGuidePanel.ShowTapHint(onClickAction is not null);
    }

    // The panel outlives the scene.
    protected override void OnDestroy()
    {
        if (RunningGuide is not null)
            Dismiss();
    }

    /// <summary>Takes the guide off the screen without recording it as finished.</summary>
    private void Dismiss()
    {
        Clock.Scale = 1;
        nextStep?.Stop();
        (RunningGuide, onClickAction, levelGuide_5_CB) = (null, null, null);
        noviceGuidePanel.OrNull()?.CloseView();
    }

    /// <summary>Closes the running guide and starts the one after it, if the level is still being played by then.</summary>
    private void GoOn(float seconds)
    {
        var next = RunningGuide!.Value + 1;
        closeGuide();
        if (seconds > 0)
            After(seconds, Begin);
        else
            Begin();

        void Begin()
        {
            if (GameMgr.getInst().isStart)
                Init(ResourcesMgr.getInst().getGuideInfo(next)!);
        }
    }

    /// <summary>Schedules the one step that can be pending. Closing the guide cancels it.</summary>
    private void After(float seconds, Action step) => nextStep = Run(WaitThen(seconds, step));

    private static IEnumerator<Wait> WaitThen(float seconds, Action step)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : Wait.Frame;
        // Never on top of the pause popup, which a mask would put out of reach.
        while (Clock.Scale == 0)
            yield return Wait.Frame;
        step();
    }
}
