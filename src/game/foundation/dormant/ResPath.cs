namespace Game.Foundation;

/// <summary>Where packed resources lie in an Android build.</summary>
public sealed class ResPath : Component
{
    public const string bundleSuffix = ".Kpdata";
    public const string PlatformUrl = "Android/";
    public const string PackBaseUrl = "Assets/StreamingAssets/Android/";

    public static string ResBaseUrl => $"jar:file://{App.DataFolder}!/assets/";
}
