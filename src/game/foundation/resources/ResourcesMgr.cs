namespace Game.Foundation;

/// <summary>The one way to the configuration tables, and to templates, sprites and sounds by path.</summary>
public sealed partial class ResourcesMgr : Component
{
    public const string gameExcelPath = "Data/ExcelData/GameExcelInfo";

    private static ResourcesMgr instance = null!;

    /// <summary>The configuration asset as the game read it on starting, until this manager takes it.</summary>
    private static GameExcelCfg? readOnStart;

    /// <summary>What the layers above look up in it, as the game's start told.</summary>
    private static LookedUp? lookedUp;

    private readonly Dictionary<string, SoundClip?> audioDic = [];

    static ResourcesMgr() => App.Starting += () => (readOnStart, lookedUp) = (null, null);

    public ResourcesMgr() => instance = this;

    public GameExcelCfg gameExcelCfg { get; private set; } = null!;

    public static ResourcesMgr getInst() => instance;

    public static void OnDestoryEvent(SceneObject go, float delayTime) => go.Destroy(delayTime);

    /// <summary>
    /// Reads the configuration asset as the game starts, so that a damaged one, or one without what the game looks up in it, stops
    /// it before anything is shown.
    /// </summary>
    /// <exception cref="LaunchException">The asset is missing, cannot be read, is damaged or lacks a table or row.</exception>
    public static GameExcelCfg ReadConfiguration(LookedUp lookedUp)
    {
        ResourcesMgr.lookedUp = lookedUp;
        return readOnStart = ReadAsset();
    }

    public void InitAllCfg()
    {
        gameExcelCfg = readOnStart ?? ReadAsset();
        readOnStart = null;
        gameExcelCfg.InitData();
    }

    /// <summary>Without a parent the copy is parked under this manager until the scene ends.</summary>
    public SceneObject? getPrefab(string path, SceneObject? parent = null, bool worldPositionStays = false)
    {
        if (loadTransfromPrefab(path) is { } template)
            return Make(template, parent ?? Object, worldPositionStays);
        Log.Error(">>>>>>>>>>>>>>>>>>>>>>>>>> 加载错误：：：" + path);
        return null;
    }

    public static SceneObject getUI(string name, SceneObject? parent = null, bool worldPositionStays = false) =>
        Make(Assets.Template("Prefabs/UI/" + name), parent ?? Scene.Get("Canvas"), worldPositionStays);

    public SceneObject getAnimationLudra(string path, SceneObject? parent = null, bool worldPositionStays = false) =>
        Make(Assets.Template("Prefabs/AnimationLudra" + path), parent ?? Object, worldPositionStays);

    public static Template? loadTransfromPrefab(string path) => Assets.FindTemplate("Prefabs/" + path);

    public static Sprite? loadSprite(string path) => Assets.FindSprite("Textures/" + path);

    public static SoundClip? loadAudioClip(string path)
    {
        var clip = Assets.FindSound("Music/" + path);
        if (clip is null)
            Log.Warning(">>>>>>>>>>>>>>>>>>>null  audioPath:" + path);
        return clip;
    }

    public SoundClip? getAudio(string audioName, bool cache)
    {
        var key = "ResAudio/" + audioName;
        if (audioDic.TryGetValue(key, out var clip))
            return clip;
        clip = Assets.FindSound(key);
        if (cache)
            audioDic[key] = clip;
        if (clip is null)
            Log.Warning("找不到对应的音频！");
        return clip;
    }

    protected override void OnCreate()
    {
        instance = this;
        Log.Debug("ResourcesMgr+++++++++++加载资源InitAllCfg()");
        InitAllCfg();
        Scene.Leaving += ReleaseParked;
    }

    protected override void OnDestroy() => Scene.Leaving -= ReleaseParked;

    private static GameExcelCfg ReadAsset() => StartingFile.Read("configuration", gameExcelPath + ".json", text =>
    {
        var tables = GameExcelCfg.FromJson(text);
        return tables.Lack(lookedUp) is { } lack ? throw new InvalidDataException(lack + ".") : tables;
    });

    private static SceneObject Make(Template template, SceneObject parent, bool worldPositionStays)
    {
        if (!worldPositionStays)
            return template.Create(parent);
        var made = template.Create();
        made.SetParent(parent);
        return made;
    }

    /// <summary>This manager outlives the scene; as roots, the parked objects go with it.</summary>
    private void ReleaseParked(string nextScene)
    {
        while (Object.Children.Count > 0)
            Object.Children[^1].SetParent(null);
    }
}
