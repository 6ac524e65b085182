namespace Game.Templates;

/// <summary>The render layers that have a camera of their own, from the bottom up. The battle's camera draws all others.</summary>
public static class Layers
{
    public const int Ui = 5;
    public const int Highlight = 10;

    public static int? Named(string name) => name switch
    {
        "Default" => 0,
        "UI" => Ui,
        "Highlight" => Highlight,
        _ => null,
    };
}
