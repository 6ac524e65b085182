/*
 * Registers the effects that rockets, bombs and colour balls leave on the board. Define ties each
 * asset key to a builder, and the builders assemble pictures, particles and the component that
 * drives them. Parts meant for later start inactive, and components find their parts by child
 * name, so those names must stay as they are.
 */
using Game.Battle;
using Game.Items;

namespace Game.Templates;

/// <summary>The streak of a rocket, the burst of a bomb and the lightning of a ball. They are measured in board cells.</summary>
public sealed class ItemEffects : ITemplateSet
{
    /// <summary>The scale in the world at which a beam reaches exactly from end to end.</summary>
    public const float BeamScale = BallCubeItem.BeamScale * Layout.BoardStep;

    /// <summary>
    /// BeamPixels is the length of beam picture that Beam fits to one unit.
    /// </summary>
    private const float Cell = BoardItems.PixelsPerCell, BeamPixels = 512;

    /// <summary>
    /// Each word is both a child's name and the end of its sprite path, "items/rocket_up" for
    /// example.
    /// </summary>
    private static readonly string[] Directions = ["up", "right", "down", "left"];

    public void Define()
    {
        // Both keys get the same four streaks, but only this one carries the component.
        Assets.Define("Prefabs/Effect/RockerItemEffect", () => Streaks("RockerItemEffect").With<RockerItemEffect>());
        Assets.Define("Prefabs/Effect/RockerEffect", () => Streaks("RockerEffect"));
        Assets.Define("Prefabs/Effect/BombEffect", Bomb);
        Assets.Define("Prefabs/Effect/BallEffect", Beam);
    }

    /// <summary>
    /// All four streaks start inactive, so a copy shows nothing until one is switched on. The smoke
    /// is a child of its rocket and wakes with it, one order below.
    /// </summary>
    private static Template Streaks(string name) => Node(name, Directions.Select(direction =>
        Art(direction, $"items/rocket_{direction}", DrawOrder.Effects + 1, Cell).Inactive()
            .Holding(Particles("smoke", "bursts/puff", DrawOrder.Effects, p =>
            {
                (p.PixelsPerUnit, p.Rate, p.Trails, p.Speed) = (Cell, 60, true, (0, 60));
                (p.Life, p.Scale, p.EndScale, p.Colors) = ((0.25f, 0.35f), (0.7f, 1), 0.2f, [Color.White, Color.Rgb(0xFFF08A)]);
            }))));

    /// <summary>
    /// The bomb picture shows first, while the inactive "effects_zhadan" holds back smoke and
    /// blast. At 70 pixels to a unit and a scale of 0.6, 100 pixels of bomb span about 0.86 of a
    /// unit.
    /// </summary>
    private static Template Bomb() =>
        Node("BombEffect",
                Node("Bomb", Art("art", "items/bomb", DrawOrder.Effects + 1, Cell * 0.7f)).Scaled(0.6f).Animated("shots"),
                Node("effects_zhadan",
                    Particles("smoke", "bursts/puff", DrawOrder.Effects, p =>
                    {
                        (p.PixelsPerUnit, p.Burst, p.Speed, p.Drag, p.Spin) = (Cell, 12, (380, 620), 6, (-120, 120));
                        (p.Life, p.Scale, p.EndScale) = ((0.38f, 0.48f), (0.7f, 1.1f), 0.4f);
                    }),
                    Particles("blast", "shots/blast", DrawOrder.Effects + 1, p =>
                    {
                        (p.PixelsPerUnit, p.Burst, p.Speed, p.Spin) = (Cell, 1, (0, 0), (-40, 40));
                        (p.Life, p.Scale, p.EndScale) = ((0.3f, 0.3f), (0.45f, 0.45f), 2.1f);
                    })).Inactive())
            .With<BombItemEffect>();

    /// <summary>
    /// 512 pixels at this density are 1 / (LengthScale * BeamScale) units long, so applying both
    /// scales gives exactly 1.
    /// </summary>
    private static Template Beam() =>
        Node("BallEffect", Node("Start"), Node("End"),
                Node("Beam", Art("bolt", "shots/beam", DrawOrder.Effects, BeamPixels * BallEffect.LengthScale * BeamScale))
                    .Animated("shots", "crackle"))
            .With<BallEffect>(beam =>
            {
                (beam.StartTr, beam.EndTr) = (beam.Object.Child("Start"), beam.Object.Child("End"));
                // This is the animated node and not the bolt picture inside it.
                beam.effect = beam.Object.Child("Beam");
            });
}
