/*
 * Brings the game up and gives other code its one GameMgr. OnCreate publishes the instance and
 * keeps its object across scenes; OnStart loads the save, begins the login and reads the tuning
 * numbers. It then goes on to GameInit, unless an active test canvas leaves that call to the test
 * panel. GameInit loads the start scene without waiting for the login, which WatchLogin merely
 * observes.
 */
using Game.Online;
using Game.Screens;
using Game.Templates;
using LevelEditor;

namespace Game.Foundation;

/// <summary>The player's state and the frame of every level. It lives for the whole run.</summary>
public sealed partial class GameMgr : Component
{
    private const float LoginPollSeconds = 0.1f;
    /// <summary>
    /// 50 polls of 0.1 seconds give the login about 5 seconds before a timeout is logged.
    /// </summary>
    private const int LoginPolls = 50;

    /// <summary>
    /// Null until OnCreate has run, so getInst is of use only after that.
    /// </summary>
    private static GameMgr instance = null!;

    private MaskedText? password;

    public string? PassportId;

    /// <summary>For the login request alone: never show or log it.</summary>
    public string? Password { get => password?.Reveal(); set => password = MaskedText.Of(value); }
    public string? UserId;
    public bool isLogin;

    /// <summary>How often the game has been started; 1 in a record means never before.</summary>
    public int loginNum = 1;

    public bool isMusic = true;
    public bool isSound = true;

    public ActivityMgr activityMgr = null!;
    public NoviceGuideMgr? noviceGuideMgr;
    public bool isStartGuide = true;
    public List<int> curGuideFinishLevel = [];
    public bool isEditorOpen;

    public static GameMgr getInst() => instance;

    public bool isFinishGuideID(int id) => curGuideFinishLevel.Contains(id);

    public static void AsyncLoadScene(string sceneName, Action? loadeEvent) => UIMgr.getInst().AsyncLoadScene(sceneName, loadeEvent);

    /// <summary>Records an analytics event, with the present energy and gold.</summary>
    public void sendMessage(string name, params object[] args) =>
        Announcements.Tell(Announcements.Record, new GameRecord(string.Format(CultureInfo.InvariantCulture, name, args), (engryNum, gold)));

    /// <summary>Goes on from the first scene to the menu.</summary>
    public void GameInit()
    {
        Run(WatchLogin());
        if (Scene.Name == Scenes.Editor)
        {
            (curLevel, isStartGuide, isEditorOpen) = (Scene.Get("[EDITOR]").Get<PrefabTileMap>().leveNum, false, true);
            Log.Debug($">>>>>>>>>>>>>>>>>>>>>>>>>>>> 编辑器关卡赋值{curLevel}");
        }
        AsyncLoadScene(GameConst.StartScene, () =>
        {
            Log.Debug("'''''''''''初始游戏");
            // The credit for the time away comes before the countdown and the start panel, so both
            // begin with it included.
            CreditOfflineEnergy();
            Run(UpdateEngryCd());
            UIMgr.getInst().OpenStartPanel();
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        Object.Persist();
        // OnDestroy must take this handler off again, or the event would go on calling a destroyed
        // component.
        Scene.Leaving += LeaveLevel;
    }

    protected override void OnStart()
    {
        loadSave();
        // The login gets the count as loaded, 1 for a new player, so the increment has to follow
        // it.
        Object.Child<GameMain>("GameMain").StartLoginIE(loginNum);
        loginNum++;
        LoadGameDetailData();
        IsNewDayEvent();

        var testCanvas = Scene.Roots.FirstOrDefault(root => root.Name == "TestLoginCanvas");
        testCanvas?.SetActive(GameConfig.isOpenTestPanel);
        // The pattern also fails on null, so a scene without the canvas goes straight on.
        if (testCanvas is not { IsActive: true })
            GameInit();
    }

    protected override void OnDestroy() => Scene.Leaving -= LeaveLevel;

    /// <summary>
    /// A null row fails here with an exception; the cast drops any fraction.
    /// </summary>
    private static int Detail(GameDetailData id) => (int)ResourcesMgr.getInst().getGameDetailProps(id)!.number;

    /// <summary>
    /// clearSave asks Detail for the energy maximum itself, since on a first run it comes before
    /// this method has filled engryMaxNum.
    /// </summary>
    private void LoadGameDetailData()
    {
        engryMaxNum = Detail(GameDetailData.engry_MaxNum);
        engryCDTime = Detail(GameDetailData.engry_CDTime);
        evaluateFirstLV = Detail(GameDetailData.evaluate_FirstLV);
        evaluateAgainTimes = Detail(GameDetailData.evaluate_AgainTimes);
    }

    private IEnumerator<Wait> WatchLogin()
    {
        for (var i = 0; i < LoginPolls; i++)
        {
            yield return Wait.Seconds(LoginPollSeconds);
            if (!isLogin)
                continue;
            Announcements.Tell(Announcements.Record, new GameRecord(DataPointMgr.Game_Enter));
            Log.Debug("》》》》》》》》》》》》已登录");
            yield break;
        }
        // A timeout is only logged; the game plays on without a login.
        Log.Debug("》》》》》》》》》》》》登录超时！！！！");
    }
}
