namespace Game.Templates;

/// <summary>The materials of the debug drawing and the render effects. Each call makes a new one.</summary>
public static class Materials
{
    public const string AttackRange = "Materials/attackRange";
    public const string DraggedRange = "Materials/hhhh";
    public const string ShadowCaster = "Materials/shadowCaster";

    public static Material? Find(string path) => path switch
    {
        AttackRange => new() { Color = Palette.Red with { A = 0.6f } },
        DraggedRange => new() { Color = Palette.Blue with { A = 0.6f } },
        ShadowCaster => new() { ShadowShader = Assets.Shader("planar_shadow") },
        _ => null,
    };
}
