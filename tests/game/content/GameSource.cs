using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Game.Tests.Content;

/// <summary>The game's code as text, for the references that only a rare path of play would ever follow.</summary>
public static class GameSource
{
    private static readonly string Code =
        string.Concat(Directory.EnumerateFiles(Folder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>The texts that stand whole and first in a call.</summary>
    /// <param name="method">A pattern for the method's name.</param>
    public static IEnumerable<string> LiteralsGivenTo(string method) => Captures($"""\b(?:{method})\("([^"]+)"[,)]""");

    /// <summary>The values of the constants of <see cref="GameConst"/> that code uses, other than folders.</summary>
    /// <param name="name">A pattern for the constant's name.</param>
    public static IEnumerable<string> ConstantsUsed(string name) => Captures($@"GameConst\.({name})\b")
        .Select(constant => (string)typeof(GameConst).GetField(constant)!.GetRawConstantValue()!)
        .Where(value => !value.EndsWith('/'));

    public static IEnumerable<int> NumbersIn(Type constants) =>
        constants.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<int>();

    public static IEnumerable<string> Captures(string pattern) =>
        Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value).Distinct();

    private static string Folder([CallerFilePath] string here = "") => Path.Join(Path.GetDirectoryName(here), "../../../src/game");
}
