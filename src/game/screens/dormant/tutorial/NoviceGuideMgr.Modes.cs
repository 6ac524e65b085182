namespace Game.Screens;

// Two ways of showing a step that no guide uses.
public sealed partial class NoviceGuideMgr
{
    private int curDialogIndex;

    public void openCloseGuideMode(SceneObject[]? hightLights, int dialogPosType, Action? overCallBack)
    {
        noviceGuidePanel.OpenGuide();
        Clock.Scale = 0;
        noviceGuidePanel.setTargetHightLight(hightLights ?? []);
        openDialogMsg(dialogMsgLanguageLst[curDialogIndex++], dialogPosType, overCallBack);
    }

    public void openSetUIGuideMode(SceneObject[] hightLights, SceneObject target, int dialogPosType, Action? overCallBack) =>
        openCloseGuideMode(hightLights, dialogPosType, overCallBack);

    /// <summary>Makes a list of the text, and shows nothing.</summary>
    public static List<string> openDialogMsg(string str, int posType, Action? overCallBack) => [str];
}
