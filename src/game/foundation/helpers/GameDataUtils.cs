using static System.FormattableString;

namespace Game.Foundation;

/// <summary>The game clock, day keys and time texts.</summary>
public static partial class GameDataUtils
{
    private const string LastLoginKey = "lastLoginDate";

    /// <summary>The game clock: whole seconds of local time since the year 1.</summary>
    public static long getCurDayTotalSeconds() => getCurTicks() / TimeSpan.TicksPerSecond;

    public static long getCurTicks() => App.Time.GetLocalNow().Ticks;

    public static double getTimeStampUnix() => (App.Time.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    public static string getCurDayString() => App.Time.GetLocalNow().ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Whether the day last given is not today. A save older than its own record of it goes by the store's mark.</summary>
    public static bool isNewDay(string? dayGiven) => isNewDay222(dayGiven ?? KeyValueStore.GetText(LastLoginKey));

    public static void markDaySeen() => KeyValueStore.Set(LastLoginKey, getCurDayString());

    public static bool isNewDay222(string? day) => day != getCurDayString();

    public static bool havaSign() => KeyValueStore.GetText("signDate") == getCurDayString();

    public static bool havaDoubleSign() => KeyValueStore.GetInt("doubleState" + getCurDayString()) != 0;

    public static bool isNeedBallStoreAds() => KeyValueStore.GetText("ballStoreAdsDate") != getCurDayString();

    /// <summary>"02:05", or "01:02:05" from an hour on.</summary>
    public static void getDownTimeStr(int seconds, out string timeStr) => timeStr = seconds switch
    {
        <= 0 => "00:00",
        < 3600 => Invariant($"{seconds / 60:00}:{seconds % 60:00}"),
        _ => Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"),
    };

    /// <summary>"00:02:05", or "01:00:02:05" from a day on.</summary>
    public static void getDownTimeDayStr(int seconds, out string timeStr)
    {
        var span = TimeSpan.FromSeconds(seconds);
        timeStr = seconds <= 0 ? "00:00" : span.ToString(span.Days > 0 ? @"dd\:hh\:mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    public static void getTimeStr(int seconds, out string t) => getTimeStr((long)seconds, out t);

    /// <summary>"5m 9s", "1h 5m 9s" or "1d 0h 5m 9s".</summary>
    public static void getTimeStr(long seconds, out string t)
    {
        var (days, hours) = (seconds / 86400, seconds / 3600 % 24);
        var lead = days > 0 ? Invariant($"{days}d {hours}h ") : hours > 0 ? Invariant($"{hours}h ") : "";
        t = Invariant($"{lead}{seconds / 60 % 60}m {seconds % 60}s");
    }
}
