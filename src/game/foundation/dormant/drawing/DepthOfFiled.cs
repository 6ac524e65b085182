namespace Game.Foundation;

/// <summary>Blurs what is far from the camera's focus. Its shader is "depth_of_field"; without one nothing is shown.</summary>
public sealed class DepthOfFiled : PostEffectBase, IFrameFilter
{
    public float focalDistance = 10;
    public float nearBlurScale;
    public float farBlurScale = 50;

    /// <summary>The blur is made at the picture's size, halved so many times.</summary>
    public int downSample = 1;
    public float samplerScale = 1;

    private Camera _mainCam => Object.Get<Camera>();

    /// <summary>A distance from the camera in the units of its depth texture.</summary>
    public float FocalDistance01(float distance) => (distance - _mainCam.Near) / (_mainCam.Far - _mainCam.Near);

    public void Filter(Texture source, Texture destination)
    {
        if (_material is not { } material)
            return;
        var (width, height) = (Math.Max(1, source.Width >> downSample), Math.Max(1, source.Height >> downSample));
        using Texture blurred = new(width, height), between = new(width, height);
        // The material still holds the last frame's textures, which are gone.
        material.Set("_BlurTex", source);
        material.Set("_CameraDepthTexture", _mainCam.DepthTexture ?? source);

        blurred.Blit(source);
        material.Set("_offsets", new Vector4(0, samplerScale, 0, 0));
        between.Blit(blurred, material, pass: 0);
        material.Set("_offsets", new Vector4(samplerScale, 0, 0, 0));
        blurred.Blit(between, material, pass: 0);

        material.Set("_BlurTex", blurred);
        material.Set("_focalDistance", FocalDistance01(focalDistance));
        material.Set("_nearBlurScale", nearBlurScale);
        material.Set("_farBlurScale", farBlurScale);
        destination.Blit(source, material, pass: 1);
    }

    protected override void OnEnable() => _mainCam.RecordsDepth = true;

    protected override void OnDisable() => _mainCam.RecordsDepth = false;
}
