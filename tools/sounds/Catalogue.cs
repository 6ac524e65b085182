namespace Sounds;

/// <summary>Every file of content/Music, by the name that the game plays it under.</summary>
public static class Catalogue
{
    // The peaks are the game's mix: whatever repeats all the time sits well below the rare, big events.
    public static IReadOnlyDictionary<string, Func<Signal>> All { get; } = new Dictionary<string, Func<Signal>>
    {
        ["back music1_01"] = () => GardenStroll.Render().WithPeak(0.5),
        ["back music2_01"] = () => HedgeMarch.Render().WithPeak(0.45),
        ["touch sound_01"] = Effect(InterfaceSounds.Button, peak: 0.3),
        ["click sound _01"] = Effect(InterfaceSounds.CubeTap, peak: 0.3),
        ["coin"] = Effect(InterfaceSounds.Coins, peak: 0.35),
        ["props sound_01"] = Effect(InterfaceSounds.SkillItem, peak: 0.35),
        ["wave window"] = Effect(InterfaceSounds.WaveFanfare, peak: 0.45),
        ["bullet_start"] = Effect(BattleSounds.CannonShot, peak: 0.12),
        ["shoot sound_01"] = Effect(BattleSounds.Dart, peak: 0.15),
        ["pen sound_01"] = Effect(BattleSounds.Rocket, peak: 0.28),
        ["bomb sound_01"] = Effect(BattleSounds.Bomb, peak: 0.55),
        ["current sound_01"] = Effect(BattleSounds.Lightning, peak: 0.18),
        ["smoke bomb3_01"] = Effect(BattleSounds.SmokePuff, peak: 0.3),
    };

    private static Func<Signal> Effect(Func<Signal> render, double peak) =>
        () => render().HighPass(35).Trimmed().Faded(0.001, 0.015).WithPeak(peak);
}
