using System.Reflection;

namespace Game;

/// <summary>The game's settings. Each subsystem adds its own as static fields in a file of this class.</summary>
public static partial class LaunchOptions
{
    public static readonly Setting TestPanel = Setting.Flag("test-panel", "Show the login test panel.");
    public static readonly Setting TestLevel = Setting.Flag("test-level", "Show the level jump in the menu and the pause popup.");
    public static readonly Setting IgnoreSave = Setting.Flag("ignore-save", "Start as a new player and write no save.");
    public static readonly Setting ClearSave = Setting.Flag("clear-save", "Replace the save with a new one.");

    public static IEnumerable<Setting> All =>
        typeof(LaunchOptions).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.GetValue(null)).OfType<Setting>();
}
