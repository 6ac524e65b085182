using static Game.Templates.Kit;

namespace Game.Templates;

/// <summary>The pieces that both tutorial views are made of.</summary>
public static class GuideKit
{
    public const int DialogOrder = DrawOrder.Pointer - 1;

    /// <summary>The middle lies between the cottage and the cubes that the guides point at.</summary>
    public static Template[] DialogAnchors() => [Node("Top").At(0, 620), Node("Middle").At(0, -88), Node("Down").At(0, -600)];

    /// <summary>Pip the gnome beside a paper with "Text" and the arrow "Btn_Next".</summary>
    public static Template SpeechBox(string name) =>
        Node(name,
            Card("Paper", 900, 244).At(70, 0),
            Image("Guide", "guide/gnome").At(-396, 56).Animated("guide", "sway", unscaled: true),
            Prose("Text", "", 44, 724, 196).Aligned(0).At(124, 6),
            Image("Btn_Next", "ui/round_yellow", Icon("down", 56).At(0, 2), Resume()).Sized(76, 76).At(474, -118)
                .With<ButtonWidget>().Animated("ui", "bob", unscaled: true));

    /// <summary>The ring "quan" and the hand "Image", whose finger tip is at the origin.</summary>
    public static Template Finger(string name) =>
        Node(name, Image("quan", "guide/ring"), Hand("Image")).Animated("guide", "tap", unscaled: true);

    public static Template Hand(string name) => Image(name, "guide/hand").Pivoted(0.16f, 0.93f);

    public static Template Catcher() => Fill("Btn_Guide", Color.Clear).Sized(80, 80).Clickable();

    /// <summary>Above all that the tutorial highlights.</summary>
    public static Template Foremost(this Template template, int order) => template.OnLayer(Layers.Highlight).Lifted(order);

    private static Template Resume() =>
        Image("Resume", "ui/round_green", Icon("play", 72).At(2, 5)).Sized(120, 120).At(-22, -22).Inactive();
}
