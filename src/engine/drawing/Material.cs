using SkiaSharp;

namespace Engine;

/// <summary>
/// A shader with named parameters. The shader's coordinates are the drawable's local units, y up. If it declares them,
/// <c>float4 _Bounds</c> is the drawable's box (left, bottom, right, top) and <c>shader _MainTex</c> its picture over that box.
/// </summary>
public sealed class Material(Shader? shader = null)
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture> textures = [];

    public Shader? Shader => shader;

    /// <summary>Multiplies the colour of a mesh or line.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>
    /// Gives a mesh a shadow: the mesh pushed along <c>_ShadowProjDir</c> onto <c>_ShadowPlane</c> (normal and height), drawn with this
    /// shader, whose coordinates are the world's x and z.
    /// </summary>
    public Shader? ShadowShader { get; set; }

    public void Set(string name, float value) => values[name] = new(value, 0, 0, 0);

    public void Set(string name, Vector4 value) => values[name] = value;

    public void Set(string name, Color value) => values[name] = new(value.R, value.G, value.B, value.A);

    /// <summary>The texture lies over the same box as the main one.</summary>
    public void Set(string name, Texture texture) => textures[name] = texture;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    /// <summary>For a canvas whose y points down.</summary>
    internal SKShader ToSkia(SKImage? picture, Box box, Shader? program = null)
    {
        program ??= shader!;
        var effect = program.Effect;
        values["_Bounds"] = new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
            SetUniform(uniforms, name, GetVector(name), program.Widths[name]);
        using var children = new SKRuntimeEffectChildren(effect);
        using var made = Scratch<SKShader>.Take();
        foreach (var name in effect.Children)
        {
            made.Items.Add(Over(box, name == "_MainTex" ? picture ?? MainTexture?.Image : textures.GetValueOrDefault(name)?.Image));
            children[name] = made.Items[^1];
        }
        var result = effect.ToShader(uniforms, children, SKMatrix.CreateScale(1, -1));
        made.Items.ForEach(static child => child.Dispose());
        return result;
    }

    private static void SetUniform(SKRuntimeEffectUniforms uniforms, string name, Vector4 value, int width)
    {
        ReadOnlySpan<float> numbers = [value.X, value.Y, value.Z, value.W];
        if (width == 1)
            uniforms[name] = value.X;
        else
            uniforms[name] = numbers[..width];
    }

    private static SKShader Over(Box box, SKImage? image) => image is null
        ? SKShader.CreateColor(SKColors.White)
        : image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth,
            SKMatrix.CreateScaleTranslation(box.Size.X / image.Width, -box.Size.Y / image.Height, box.Min.X, box.Max.Y));
}
