namespace Game.Foundation;

/// <summary>A running timed buff. It keeps the prop row that it started with.</summary>
public sealed class UseStagePropInfo
{
    public int propId;
    public PropItemExcelProps propItemExcelProps = new();
    public long openBuffTime;

    public bool HasExpired(long now) => propItemExcelProps.rewardTime * 60 * 60 <= now - openBuffTime;

    /// <summary>The activity row that has this buff's picture, and under whose id it is reported.</summary>
    public int getActivityId()
    {
        ReadOnlySpan<int> fromProp101 = [4003, 4004, 4001, 4002, 3003, 3004, 3005, 4006, 4007];
        if (propId is >= 101 and <= 109)
            return fromProp101[propId - 101];
        Log.Debug($"?>>>>>>>>>>>>>>>>>>>>>>道具id:{propId}");
        return -1;
    }
}
