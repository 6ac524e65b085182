/*
 * Defines the template stored under AdCard.Path: a canvas with a nearly opaque veil and a panel
 * that holds the title, television, countdown and skip button.
 */
using Game.Online;
using static Game.Templates.Kit;

namespace Game.Templates;

/// <summary>The card that stands in for a video ad.</summary>
public sealed class AdTemplates : ITemplateSet
{
    /// <summary>
    /// Sorting order of the card's canvas; the login panel's canvas, for comparison, uses 20.
    /// </summary>
    private const int AboveEverything = 1000;

    /// <summary>
    /// The dial overhangs the pill's left end, so the pill is shifted 35 to the right: together
    /// they span -360 to 355, almost centred in the panel.
    /// </summary>
    public void Define() => Assets.Define(AdCard.Path, () =>
        CanvasRoot("adCard", AboveEverything,
                Veil("veil").Tinted(Palette.Shade with { A = 0.94f }),
                Panel("bg", 900, 1300,
                    Ribbon(Hue.Blue),
                    Title("title").Says(1600),
                    Television().At(0, 215),
                    Prose("hint", "", 50, 720, 150).Says(1601).At(0, -200),
                    Pill("clock", 640, 64,
                        Bar("progress", Hue.Yellow, 624, 48),
                        Image("dial", "ui/round_yellow", Label("countdown", "", 76, 100).At(0, 6))
                            .Sized(130, 130).At(-330, -4)).At(35, -335),
                    Button("skipBtn", Hue.Stone, "ui/icon_fast", 360, 120).Says(1602).At(0, -490)))
            .OnLayer(Layers.Highlight).Persistent().With<AdCard>());

    private static Template Television() =>
        Image("television", "ads/television", Node("screen", Rays(390), Image("gift", "ads/gift").Pulsing()).At(-53, -28));
}
