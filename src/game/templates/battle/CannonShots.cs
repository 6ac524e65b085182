/*
 * Registers the plain bullet, one skill bullet for each cannon listed, the splash and the poison
 * puddle. The plain bullet is registered without a shot sprite, and Dress supplies it once the
 * cannon is known.
 */
using Game.Battle;
using Game.Foundation;

namespace Game.Templates;

/// <summary>The cannons' bullets, and what they leave where they hit.</summary>
public sealed class CannonShots : ITemplateSet
{
    /// <summary>
    /// More pixels per unit draw the same art smaller. Multiplying by a scale therefore cancels an
    /// equal scaling of the object: at a scale of 2 the art is half as large, and doubling restores
    /// it.
    /// </summary>
    private const float BulletUnit = Screen.PixelsPerUnit * BullectSpawner.BulletScale;
    private const float BurstUnit = Screen.PixelsPerUnit * TowerBullet.BurstScale;
    private const float PuddleUnit = Screen.PixelsPerUnit * TowerBullet.PuddleScale;

    /// <summary>
    /// The name ends up in the resource path, and the cannon's number picks the sprite.
    /// </summary>
    private static readonly (string Name, CannonType Cannon)[] SkillBullets =
    [
        ("bulletRed1", CannonType.Red), ("bulletYellow", CannonType.Yellow),
        ("bulletGreen", CannonType.Green), ("bulletBlue1", CannonType.Blue),
    ];

    /// <summary>The plain bullet is a bubble until a cannon makes it its own.</summary>
    public static void Dress(SceneObject plainBullet, CannonType cannon)
    {
        // The children are found by the names given in Define, and the bubble is not switched on
        // again here.
        plainBullet.Child("Bubble").SetActive(false);
        plainBullet.Child<SpriteView>("Shot").Sprite = Assets.Sprite($"Textures/shots/{(int)cannon}");
    }

    public void Define()
    {
        Assets.Define("Prefabs/Bullet/Bullet3", () =>
            Node("Bullet3", Art("Bubble", "shots/bubble", DrawOrder.Bullets).Upright(), Shot(null)).WithBall(ColliderRole.Trigger, 0.15f));
        foreach (var (name, cannon) in SkillBullets)
            Assets.Define($"Prefabs/Bullet/{name}", () => Node(name, Shot($"shots/{(int)cannon}_skill")));
        Assets.Define("Prefabs/AnimationLudra/quorvane/effects_zhadan", Splash);
        Assets.Define("Prefabs/Effect/exPoisonGround", Puddle);
    }

    private static Template Shot(string? sprite) => Art("Shot", sprite, DrawOrder.Bullets, BulletUnit).LaidFlat();

    /// <summary>
    /// The wave is a single motionless particle with fixed life and scale, so it looks alike each
    /// time but for its spin, while the bolts vary.
    /// </summary>
    private static Template Splash() => Node("effects_zhadan",
        Particles("wave", "shots/shock", DrawOrder.Bullets, p =>
        {
            (p.PixelsPerUnit, p.Burst, p.Speed, p.Spin) = (BurstUnit, 1, (0, 0), (-30, 30));
            (p.Life, p.Scale, p.EndScale, p.FadeOut) = ((0.26f, 0.26f), (0.4f, 0.4f), 2.6f, 0.6f);
        }),
        Particles("bolts", "shots/mote_1002", DrawOrder.Bullets, p =>
        {
            (p.PixelsPerUnit, p.Burst, p.Speed, p.Drag) = (BurstUnit, 5, (400, 650), 6);
            (p.Life, p.Scale, p.EndScale) = ((0.25f, 0.4f), (0.6f, 0.9f), 0.5f);
        }));

    /// <summary>
    /// Dividing 48 pixels by the art's own unit keeps the trigger matched to the picture if the
    /// puddle scale changes. The bubbles draw one order above the puddle, at -14 over -15.
    /// </summary>
    private static Template Puddle() =>
        Node("exPoisonGround",
                Art("Puddle", "shots/puddle", DrawOrder.GroundEffects, PuddleUnit),
                Particles("bubbles", "shots/fume", DrawOrder.GroundEffects + 1, p =>
                {
                    (p.PixelsPerUnit, p.Rate, p.Area) = (PuddleUnit, 3, new(64, 40));
                    (p.Speed, p.Direction, p.Life, p.Scale, p.EndScale) = ((20, 45), (80, 100), (0.7f, 1.1f), (0.4f, 0.7f), 1.6f);
                }))
            .Animated("shots", "spill").WithBall(ColliderRole.Trigger, 48 / PuddleUnit);
}
