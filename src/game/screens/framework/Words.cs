using Game.Foundation;

namespace Game.Screens;

/// <summary>Texts in the player's language, by their ids in the language table.</summary>
public static class Words
{
    private const float TipSeconds = 0.8f;

    /// <summary>The time to the next unit of energy, or the word for a full bar.</summary>
    public static string EnergyCountdown =>
        GameMgr.getInst().SecondsToNextEnergy is { } seconds ? Countdown(seconds) : Of(MenuText.EnergyFull);

    public static string Of(int id) => LanguageMgr.getInst().getLanguageTxt(id);

    /// <summary>With the number in place of "d%".</summary>
    public static string Of(int id, int number) => Of(id).Replace("d%", number.ToString(CultureInfo.InvariantCulture));

    public static string Duration(long seconds)
    {
        GameDataUtils.getTimeStr(seconds, out var text);
        return text;
    }

    public static void Tip(int id) => UIMgr.getInst().OpenTipsPopus(Of(id), TipSeconds);

    private static string Countdown(int seconds)
    {
        GameDataUtils.getDownTimeStr(seconds, out var text);
        return text;
    }
}
