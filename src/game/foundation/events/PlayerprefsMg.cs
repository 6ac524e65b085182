/*
 * Keeps loosely typed values in a static dictionary under a fixed set of keys, which reflection
 * collects from the constants of PlayerprefsStr. Writing and reading pass the same key test, so an
 * unknown key is logged and then ignored or read as null. The dictionary is emptied when
 * App.Starting is raised.
 */
namespace Game.Foundation;

/// <summary>Hands values from one screen to the next. Nothing here is saved.</summary>
public static class PlayerprefsMg
{
    private static readonly Dictionary<string, object?> m_Playerprefs_Dic = [];

    private static readonly List<string> m_PlayerprefsKey_List =
        [.. typeof(PlayerprefsStr).GetFields().Select(constant => (string)constant.GetRawConstantValue()!)];

    /// <summary>
    /// Runs at the first use of the class, after the field initialisers, so the dictionary exists
    /// when its Clear is subscribed.
    /// </summary>
    static PlayerprefsMg() => App.Starting += m_Playerprefs_Dic.Clear;

    public static void Set(string strKey, object? objValue)
    {
        if (IsKnown(strKey))
            m_Playerprefs_Dic[strKey] = objValue;
    }

    /// <summary>Null when nothing is stored, whatever the default.</summary>
    public static object? Get(string strKey, object? defaultValue = null) =>
        IsKnown(strKey) ? m_Playerprefs_Dic.GetValueOrDefault(strKey) : null;

    public static T? Get<T>(string strKey, T? defaultValue = null) where T : class
    {
        var value = Get(strKey);
        // A missing value and one of the wrong type both come back as null, but only the wrong
        // type is logged.
        if (value is null or T)
            return (T?)value;
        Log.Error($"PlayerprefsMg Key值为{strKey} 对应类型为{value.GetType()} 但是获取类型为{typeof(T)}");
        Log.Error($"A {value.GetType()} cannot be read as a {typeof(T)}.");
        return null;
    }

    private static bool IsKnown(string strKey)
    {
        var isKnown = m_PlayerprefsKey_List.Contains(strKey);
        if (!isKnown)
            Log.Error("PlayerprefsStr 不存在对应的Key值" + strKey);
        return isKnown;
    }
}
