using System.Diagnostics.CodeAnalysis;

namespace Game.Foundation;

/// <summary>Makes a texture widget a gauge of sloshing liquid, by painting over all that lies above a moving wave.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component's life ends in its destroy hook, which disposes the texture.")]
public sealed class RawImageWaterWave : Component
{
    private const float RedrawSeconds = 0.1f;
    private const float WaveHeight = 0.1f;

    /// <summary>The level, from 0 to 1.</summary>
    public float heightPercent = 0.5f;

    /// <summary>The wave's amplitude, as a fraction of the height.</summary>
    public float waveHeightParame = WaveHeight;

    /// <summary>The wave's phase across the width, in radians.</summary>
    public float waveWidthParame = 7;
    public float speed = 1;

    /// <summary>Painted above the level.</summary>
    public Color defaultColor = Color.Clear;

    private TextureWidget waveImage = null!;
    private Texture showTexture = null!;
    private Texture pixelsBaseArr = null!;
    private Routine? WaveCor;
    private bool isInit;

    public void setPercent(float value)
    {
        if (value >= 0)
            heightPercent = value;
    }

    protected override void OnStart()
    {
        waveImage = Object.Get<TextureWidget>();
        pixelsBaseArr = waveImage.Texture!;
        waveImage.Texture = showTexture = new(pixelsBaseArr.Width, pixelsBaseArr.Height);
        isInit = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!isInit)
            return;
        WaveCor?.Stop();
        WaveCor = Run(Slosh());
    }

    /// <summary>The widget may outlive the gauge, and then shows its own picture again.</summary>
    protected override void OnDestroy()
    {
        if (!isInit)
            return;
        if (waveImage.Texture == showTexture)
            waveImage.Texture = pixelsBaseArr;
        showTexture.Dispose();
    }

    private IEnumerator<Wait> Slosh()
    {
        while (true)
        {
            heightPercent = MathF.Min(heightPercent, 1);
            waveHeightParame = heightPercent < 1 ? WaveHeight : 0;
            Draw();
            yield return Wait.Seconds(RedrawSeconds);
        }
    }

    private void Draw()
    {
        var (width, height) = (showTexture.Width, showTexture.Height);
        showTexture.CopyFrom(pixelsBaseArr);
        for (var x = 0; x < width; x++)
        {
            var level = Maths.Clamp01(heightPercent + waveHeightParame * MathF.Sin(waveWidthParame * x / width + Clock.Time * speed));
            var surface = (int)(level * height);
            showTexture.Fill(x, surface, 1, height - surface, defaultColor);
        }
        showTexture.Apply();
    }
}
