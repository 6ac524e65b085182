using Game.Battle;
using Game.Foundation;

namespace Game.Templates;

/// <summary>The energy that flies to the cannons, and what is seen while their skills last.</summary>
public sealed class CannonSkills : ITemplateSet
{
    private const float AuraUnit = RoadPieces.Unit * CannonBase.SkillEffectScale;

    /// <summary>With this radius, the ice of a cannon with a range of 2.5 cells spreads exactly as far as it shoots.</summary>
    private const float IceRadius = 3.5f, IceRingPixels = 250;

    private static readonly (string Name, Color Trail)[] Energies =
    [
        ("Red", Color.Rgb(0xFF9A85)), ("Yellow", Color.Rgb(0xFFF08A)), ("Green", Color.Rgb(0xDFFFB0)),
        ("Blue", Color.Rgb(0x9BE4FF)), ("Energy", Color.Rgb(0xDDB0FF)),
    ];

    public void Define()
    {
        foreach (var (name, trail) in Energies)
            Assets.Define($"Prefabs/Effect/CollectEnergyEffSkill_{name}", () => Energy(name, trail));
        foreach (var cannon in new[] { CannonType.Red, CannonType.Yellow, CannonType.Green })
            Assets.Define($"Prefabs/Effect/createFx{cannon}", () => Aura(cannon));
        Assets.Define("Prefabs/Effect/exIceGround", IceRing);
        Assets.Define("Prefabs/Effect/createFxBlue", IceBlock);
    }

    private static Template Energy(string name, Color trail) => Node($"CollectEnergyEffSkill_{name}",
        Particles("trail", "shots/glint", DrawOrder.Controls + 1, p =>
        {
            (p.Rate, p.Trails, p.Colors, p.Speed) = (45, true, [trail, Color.White], (0, 50));
            (p.Life, p.Scale, p.EndScale) = ((0.2f, 0.35f), (0.6f, 1.1f), 0.2f);
        }),
        Art("orb", $"shots/orb_{name.ToLowerInvariant()}", DrawOrder.Controls + 2).Upright());

    /// <summary>The orders are those within a cannon.</summary>
    private static Template Aura(CannonType cannon) => Node($"createFx{cannon}",
        Node("Flat",
                Art("Halo", $"shots/aura_{(int)cannon}", -1, AuraUnit),
                Particles("motes", $"shots/mote_{(int)cannon}", 5, p =>
                {
                    (p.PixelsPerUnit, p.Burst, p.Rate, p.Area) = (AuraUnit, 4, 7, new(110, 60));
                    (p.Speed, p.Direction, p.Life, p.Scale, p.EndScale) = ((70, 130), (75, 105), (0.5f, 0.8f), (0.6f, 1), 0.5f);
                }))
            .LaidFlat(CannonBase.AuraAngles).Animated("shots", "aura"));

    private static Template IceRing() => Node("exIceGround", Art("Ring", "shots/frost", -1, IceRingPixels / IceRadius).LaidFlat())
        .WithBall(ColliderRole.Trigger, IceRadius).With<OnTriggerAction>();

    /// <summary>An attacker sets this effect beside itself and askew, and sizes the block, which stands back on it.</summary>
    private static Template IceBlock()
    {
        var back = Quaternion.Inverse(Maths.FromAngles(AttackerBase.IceAngles));
        return Node("createFxBlue", Art("Block", "shots/ice_block", DrawOrder.Bullets, Screen.PixelsPerUnit * 0.84f)
            .At(Vector3.Transform(-AttackerBase.IceOffset, back)).Do(o => o.LocalRotation = back));
    }
}
