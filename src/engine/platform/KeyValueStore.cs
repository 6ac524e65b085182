using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Small values that outlive the process. Every change is written at once.</summary>
public static class KeyValueStore
{
    private static Dictionary<string, string>? values;

    /// <summary>False while a store that could not be used stays where it is.</summary>
    private static bool mayWrite = true;

    /// <summary>While set, changes stay in memory.</summary>
    public static bool IsReadOnly { get; set; }

    private static string FilePath => Path.Join(App.DataFolder, "store.json");
    private static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Write();
    }

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void Clear()
    {
        if (Values.Count == 0)
            return;
        Values.Clear();
        Write();
    }

    internal static void Reset() => (values, IsReadOnly, mayWrite) = (null, false, true);

    private static void Write()
    {
        if (!IsReadOnly && mayWrite)
            SafeFile.Write(FilePath, JsonSerializer.Serialize(Values, StoreJson.Default.DictionaryStringString));
    }

    private static Dictionary<string, string> Read() => SafeFile.Read(FilePath, Parse, out mayWrite, onlyLook: IsReadOnly) ?? [];

    private static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, StoreJson.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The store's serialiser, made when the game is built rather than by reflection as it starts.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StoreJson : JsonSerializerContext;
