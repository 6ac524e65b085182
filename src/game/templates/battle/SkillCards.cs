/*
 * Supplies the card feature in three ways: SceneRoots gives the objects that stand in the battle
 * scene, Hand gives the strip for the HUD, and Define registers the prefabs for cards and their
 * bullets. The bullets' sizes rest on StageScale, which the "SelectObjManager" root also takes, so
 * the two must change together.
 */
using Game.Battle;

namespace Game.Templates;

/// <summary>The hand of skill cards, its cards and their bullets.</summary>
public sealed class SkillCards : ITemplateSet
{
    /// <summary>
    /// Lacks the "Prefabs/UI/" that Define puts in front when it registers the card.
    /// </summary>
    public const string ItemPath = "gamePanel/SkillCardItem";

    /// <summary>Card bullets set their effects to ten times their size, so their parent is as much smaller.</summary>
    private const float StageScale = ItemEffects.BeamScale / 20;
    /// <summary>
    /// Cancels both the stage's scale and the tenfold one: Screen.PixelsPerUnit pixels of a picture
    /// end up one world unit long.
    /// </summary>
    private const float EffectUnit = Screen.PixelsPerUnit * StageScale * 10;

    /// <summary>
    /// The click area is transparent but blocking, so it takes clicks over the field. Its centre
    /// and height come from the field's edges, divided by Layout.Pixel to turn units into canvas
    /// pixels.
    /// </summary>
    public static IEnumerable<Template> SceneRoots() =>
    [
        Node("SelectObjManager").Scaled(StageScale).With<SelectObjManager>(manager => manager.camTr = Camera.Main),
        CanvasRoot("CardCanvas", DrawOrder.Lanes, Fill("ClickArea", Color.Clear)
            .At(0, (Layout.FieldTop + Layout.FieldBottom) / 2 / Layout.Pixel)
            .Sized(Screen.Width, (Layout.FieldTop - Layout.FieldBottom) / Layout.Pixel)
            .Blocking().With<ClickCardEvent>()),
    ];

    /// <summary>The strip for the HUD. Without cards it shows nothing.</summary>
    public static Template Hand(string name) =>
        Node(name,
                Sheet("Scroll View", Sheet("Viewport", Sheet("Content").With<RowLayout>())),
                Fill("Mask", Color.Rgb(0x2A1535, 0.5f)).Stretched().Blocking())
            .Sized(900, 140).With<SkillCardPanel>();

    public void Define()
    {
        Assets.Define("Prefabs/UI/" + ItemPath, Item);
        Assets.Define("Prefabs/UI/gamePanel/SkillCard", () => Node("SkillCard").With<SkillCard>());
        Assets.Define("Prefabs/card", () => Node("card").With<SkillCard>());

        // Dividing by 10 leaves only the stage's scale cancelled, for a bullet that is not
        // enlarged tenfold. The radius is divided by StageScale likewise, so it measures 0.15 in
        // the world.
        Assets.Define("Prefabs/Bullet/rocketBullet", () =>
            Node("rocketBullet", Art("SpriteRenderer", "items/rocket_up", DrawOrder.Bullets, EffectUnit / 10))
                .WithBall(ColliderRole.Trigger, 0.15f / StageScale));
        // An empty node: this bullet has no picture or collider of its own here.
        Assets.Define("Prefabs/Bullet/bombBullet", () => Node("bombBullet"));
        foreach (var color in new[] { "green", "blue", "red", "yellow" })
            Assets.Define($"Prefabs/Bullet/{color}BallBullet", () => Ball($"{color}BallBullet", color));
        Assets.Define("Prefabs/Bullet/BallBallBullet", () => Ball("BallBallBullet", "purple"));
    }

    /// <summary>
    /// "clickImg" comes last, over the other parts, and takes the clicks for the whole card.
    /// </summary>
    private static Template Item() =>
        Node("SkillCardItem",
                Node("skillcardItem",
                        Image("light", "ui/glow").Sized(220, 220),
                        Image("cardImage", "cards/Rocket"),
                        Image("Mask", "cards/cover"),
                        Image("xing2", "shots/star").At(-40, 54),
                        Text("Text", "", 40, 60, 50).At(34, -48),
                        Fill("clickImg", Color.Clear).Sized(100, 132).Blocking())
                    .Animated("skill_card"))
            .Sized(100, 132).With<CanvasGroup>().With<SkillCardItem>();

    /// <summary>
    /// The smaller divisor draws the balls 1.5 times as large as EffectUnit alone would.
    /// </summary>
    private static Template Ball(string name, string color) => Art(name, $"items/ball_{color}", DrawOrder.Effects + 2, EffectUnit / 1.5f);
}
