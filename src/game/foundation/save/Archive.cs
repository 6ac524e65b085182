using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>The save record: all that is kept of a player. The field names are those of the file.</summary>
public sealed class Archive
{
    private MaskedText? password;

    public string? PassportId;

    /// <summary>The file holds it only as <see cref="ProtectedPassword"/>.</summary>
    [JsonIgnore]
    public string? Password { get => password?.Reveal(); set => password = MaskedText.Of(value); }
    public string? UserId;
    public Queue<string> que = [];
    public int loginNum = 1;
    public int curMaxLevel = 1;
    public int curLevel = 1;
    public int engryNum;
    public int gold;
    public long lastOffLineTime;
    public long lastFreeFishTime;
    public bool isMusic = true;
    public bool isSound = true;
    public bool isFirstEvaluate;
    public bool isCanAgainEvaluate = true;
    public bool isTodayEvaluate;
    public string? lastEvaluateDate;

    /// <summary>The day key of the last day whose quotas and reward were given; none in a record older than it.</summary>
    public string? lastNewDayDate;
    public int curTodayAdBuyEngryTime;
    public int curTodayAdBuyLifeTime = 5;
    public int curTodayAdBuyGoldTime = 5;
    public int curTodayAdBuyPropsTime;
    public Dictionary<int, PropItemInfo>? propDic;
    public List<ActivityInfo>? allActivityInfoLst;
    public List<UseStagePropInfo>? useStagePropInfoList;

    /// <summary>Its entries are the very records of <see cref="allActivityInfoLst"/>.</summary>
    public Queue<ActivityInfo> curActivityInfoQueue = [];
    public List<int> curGuideFinishLevel = [];
    public int languageId;

    [JsonInclude]
    internal string? ProtectedPassword { get; set; }

    /// <summary>Whether the game can go on from this record. A first run needs nothing from it.</summary>
    internal bool IsComplete => loginNum == 1 ||
        (this is { propDic: not null, useStagePropInfoList: not null, allActivityInfoLst: { } activities }
            && Enum.GetValues<ActivityType>().All(type => activities.Exists(activity => activity?.type == type)));
}
