/*
 * Declares the settings for trying out a level: "scene" accepts only the editor scene or nothing,
 * and "level" picks what that scene plays.
 */
using Game.Templates;

namespace Game;

public static partial class LaunchOptions
{
    public static readonly Setting StartScene = new("scene", Scenes.Editor,
        "Try out the level of --level. It becomes the saved level, unless --ignore-save is on.",
        Accepts: value => value is "" or Scenes.Editor);

    /// <summary>
    /// NumberStyles.None allows digits only, so "12" and "0" pass while "-1", " 1" and a number too
    /// big for an int are refused.
    /// </summary>
    public static readonly Setting EditorLevel = new("level", "number", "The level that the editor scene plays.", Default: "1",
        Accepts: value => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _));
}
