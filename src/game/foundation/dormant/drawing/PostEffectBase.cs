namespace Game.Foundation;

/// <summary>The base of full-screen effects: a component beside a camera, with a material made from its shader.</summary>
public class PostEffectBase : Component
{
    public Shader? shader;

    public Material? _material => field ??= shader is null ? null : new(shader);
}
