/*
 * Registers the attacker, the boss and the hurt sparks under their resource paths. Body builds
 * what attacker and boss share, and each adds its own children and fills its component's fields
 * from them. Those fields are found by child name, so a renamed node must be renamed in the lookup
 * too.
 */
using Game.Battle;

namespace Game.Templates;

/// <summary>Attackers and the boss without their rigs: the marks that show their state.</summary>
public sealed class AttackerTemplates : ITemplateSet
{
    private const float Pixel = Layout.Pixel;

    /// <summary>An attacker's position is on the middle of the road; its feet are this much lower.</summary>
    private const float Feet = -30 * Pixel;

    public void Define()
    {
        Assets.Define("Prefabs/Attacker", () => Body("Attacker")
            .Holding(Art("changeZombieEffect", "items/zombie", 10).Upright().Inactive())
            .With<Attacker>(a => (a.changeZombieEffectTr, a.imageTr) = (a.Object.Child("changeZombieEffect"), a.Object.Child("Image"))));
        Assets.Define("Prefabs/Boss/Boss", BossBody);
        Assets.Define("Prefabs/Effect/Item/effects_hurt", () => Particles("effects_hurt", "monsters/spark", DrawOrder.Effects, p =>
        {
            (p.PixelsPerUnit, p.Burst, p.Life, p.Speed) = (BoardEffects.PooledPixelsPerUnit, 4, (0.2f, 0.3f), (160, 280));
            (p.Scale, p.EndScale, p.Spin, p.Drag) = ((0.5f, 0.8f), 0.3f, (-300, 300), 3);
        }));
    }

    /// <summary>
    /// The four anchors sit at fixed offsets that size does not touch, so a change of size means
    /// adjusting them by hand.
    /// </summary>
    private static Template BossBody() => Body("Boss", size: 2.5f, height: 132)
        .Holding(Node("up").At(0, 1.2f), Node("down").At(0, -0.4f), Node("left").At(-0.7f, 0), Node("right").At(0.7f, 0))
        .With<Boss>(boss =>
        {
            (boss.bossUpTr, boss.bossDownTr) = (boss.Object.Child("up"), boss.Object.Child("down"));
            (boss.bossLeftTr, boss.bossRightTr) = (boss.Object.Child("left"), boss.Object.Child("right"));
        });

    /// <param name="height">Where the bar hangs, in the rig's pixels above the feet.</param>
    private static Template Body(string tag, float size = 1.15f, float height = 118)
    {
        // Sizes multiply offsets as well as art, which keeps the feet on the same spot of the
        // picture. At 1.15 the feet are at -34.5 pixels, the middle at 20.7 and the bar at 101.2.
        // For the boss, at 2.5 and height 132, they are -75, 45 and 255. The collider is centred
        // on the middle, with a radius of 0.322 or 0.7.
        var (feet, middle) = (Feet * size, (Feet + 48 * Pixel) * size);
        return Node(tag,
                Art("Image", "monsters/still").At(0, feet).Scaled(size).Holding(Art("shadow", "monsters/shadow", -10)),
                Art("SelectTr", "monsters/mark", -9).At(0, feet).Scaled(size),
                Node("Pop", Art("art", "monsters/bubble", 9)).At(0, middle).Scaled(size).Animated("monsters/marks", "wobble"),
                Venom().At(0, middle).Scaled(size),
                Node("attackerdDead", Art("puff", "monsters/puff", 10)).At(0, middle).Scaled(size)
                    .Animated("monsters/death", pixelsPerUnit: Screen.PixelsPerUnit),
                Node("HpParent").At(0, feet + height * Pixel * size),
                Text("type", "", 30, 80, 40).Scaled(Pixel).Inactive())
            .Tagged(tag).Grouped(DrawOrder.Actors, byHeight: true)
            .With<Collider>(c => (c.Role, c.Radius, c.Centre) = (ColliderRole.Body, 0.28f * size, new(0, middle, 0)));
    }

    /// <summary>
    /// Life, speed and scale are ranges, so the drops do not move in step.
    /// </summary>
    private static Template Venom() => Particles("Du", "monsters/venom", 9, p =>
        (p.Rate, p.Life, p.Speed, p.Direction, p.Area, p.Scale) = (6, (0.6f, 0.9f), (40, 70), (80, 100), new(70, 30), (0.6f, 1.1f)));
}
