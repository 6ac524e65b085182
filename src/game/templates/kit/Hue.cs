namespace Game.Templates;

/// <summary>The colours in which the kit's buttons come. Ribbons and bars come in all but stone.</summary>
public enum Hue
{
    Green,
    Blue,
    Yellow,
    Red,
    Purple,
    Stone,
}
