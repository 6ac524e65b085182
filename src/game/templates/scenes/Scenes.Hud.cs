using Game.Foundation;
using static Game.Templates.Kit;

namespace Game.Templates;

public sealed partial class Scenes
{
    private const float StripY = Layout.StripCentre / Layout.Pixel;
    private const float UpgradeBarX = -462;

    /// <summary>The battle's own canvas, between the road and the board.</summary>
    private static IEnumerable<Template> HudRoots() =>
    [
        CanvasRoot("tempCanvas", DrawOrder.Controls,
            // The pivot lifts the hearts to the cottage's doorstep, clear of the cannons in the row below.
            Row("lifeIcon", 200, 40, -5, Enumerable.Range(1, 5).Select(HeartSlot)).Pivoted(0.5f, -1),
            UpgradeBar().At(UpgradeBarX, StripY),
            NextWaveButton().Inactive(),
            Image("btn_SpeedUp", "ui/round_blue", Picture("Image", "hud/speed_1", 64).At(0, 5))
                .Sized(104, 104).At(478, StripY).Clickable())
            // The next-wave button first shows in the middle of a wave, and its part-filled ring is clipped to a wedge, which
            // costs the graphics driver a pause the first time it is drawn: a copy of all of it is drawn behind the loading screen.
            .Rehearsed(canvas => canvas.Child<ImageWidget>("btn_Next/Img_Next/Image").FillAmount = 0.5f),
        Node("tempSkillPos").At(UpgradeBarX * Layout.Pixel, Layout.StripCentre),
    ];

    private static Template HeartSlot(int number) => Picture("life" + number, "hud/heart_empty", 36, Picture("xin", "hud/heart", 36));

    private static Template UpgradeBar() =>
        Node("UpgradeBar",
            Picture("xing", "ui/star", 60).Inactive(),
            Fill("btn_release", Color.Clear,
                    Node("Anim", Image("Glow", "ui/glow").Tinted(Palette.Gold), Rays(290)).Inactive(),
                    Image("Back", "hud/flask_back"),
                    Node("RawImage").Sized(108, 108)
                        .With<TextureWidget>(liquid => liquid.Texture = Assets.Sprite("Textures/hud/flask_liquid").ToTexture())
                        .With<RawImageWaterWave>(wave => wave.speed = 3),
                    // A full flask that cannot be opened yet shows a dim star; the lit one says at a glance that a tap releases it.
                    Image("Front", "hud/flask_front", Image("Ready", "hud/flask_ready").Stretched().Inactive()))
                .Sized(150, 150).Scaled(0.88f).Clickable().Animated("hud", unscaled: true),
            // The liquid shows the amount. This label never changes, so it stays hidden.
            Label("Text", "", 30, 120).At(0, -70).Inactive());

    private static Template NextWaveButton() =>
        Fill("btn_Next", Color.Clear,
                Image("Img_Next", "hud/timer_track",
                    Image("Image", "hud/timer_ring").Set<ImageWidget>(ring => ring.FillMode = FillMode.Clockwise)),
                Icon("next", 62))
            .Sized(116, 116).Scaled(0.86f).Clickable().Pulsing();
}
