using System.Globalization;

namespace Engine;

/// <summary>Something that can be set at launch. The host finds the values; the game reads them here.</summary>
/// <param name="Name">As on the command line, without the dashes: "test-panel".</param>
/// <param name="Expects">What a value looks like, for the help text and for errors: "true|false".</param>
/// <param name="Accepts">Whether a value is well formed; null accepts any.</param>
public sealed record Setting(string Name, string Expects, string Help, string Default = "", Func<string, bool>? Accepts = null)
{
    public string Value => App.Options.Settings.GetValueOrDefault(Name, Default);
    public bool IsOn => bool.TryParse(Value, out var on) && on;
    public int Number => int.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static Setting Flag(string name, string help) => new(name, "true|false", help, "false", value => bool.TryParse(value, out _));
}
