using Game.Foundation;

namespace Game.Screens;

/// <summary>Keeps a label on the time to the next unit of energy as the clock runs, also while time stands still.</summary>
public sealed class EnergyCountdownText : Component
{
    private (int? Seconds, int Language)? shown;

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var now = (GameMgr.getInst().SecondsToNextEnergy, LanguageMgr.getInst().languageId);
        if (now == shown)
            return;
        shown = now;
        Object.Get<TextWidget>().Text = Words.EnergyCountdown;
    }
}
