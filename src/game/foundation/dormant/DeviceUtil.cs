/*
 * Sorts the screen into three types by height over width, and derives a scale and a camera size.
 * OnCreate must run first, as it sets the instance and the type.
 */
namespace Game.Foundation;

/// <summary>Classifies the device's screen by its aspect ratio.</summary>
public sealed class DeviceUtil : Component
{
    public const float screen_2k_scale = 0.82f;
    private const float DesignRatio = 16f / 9;

    private static DeviceUtil instance = null!;

    public ScreenType curScreenType { get; private set; }

    private static float Ratio => (float)Device.ScreenSize.Height / Device.ScreenSize.Width;

    public static DeviceUtil getInst() => instance;

    public void setScreenType() => curScreenType = Ratio switch
    {
        >= 2 => ScreenType.Screen_2k,
        > 1.7f => ScreenType.Screen_Standard,
        _ => ScreenType.Screen_Pad,
    };

    public static bool isSpecialScreen_2k() => Ratio is >= 2 and < 2.1653333f;

    /// <summary>
    /// A 1536 × 2048 pad has ratio 1.333 and scale 1.333; a 1080 × 2400 phone has ratio 2.222 and
    /// scale 0.8, so getCameraSize gives 7.2 and 12.
    /// </summary>
    public float getScreenScale() => curScreenType == ScreenType.Screen_Pad ? DesignRatio / Ratio : MathF.Min(1, DesignRatio / Ratio);

    public float getCameraSize() => 9.6f / getScreenScale();

    protected override void OnCreate()
    {
        instance = this;
        setScreenType();
    }
}
