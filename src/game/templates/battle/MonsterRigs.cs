namespace Game.Templates;

/// <summary>The monsters' cut-out rigs. A monster's parts share one frame, with the ground between its feet at 0, 0.</summary>
public sealed class MonsterRigs : ITemplateSet
{
    private const float Stride = 11;

    private static readonly (string Name, bool HasShield)[] Monsters =
        [("grub", false), ("mouse", false), ("toadstool", false), ("beetle", true), ("hedgehog", true), ("snail", true)];

    public void Define()
    {
        foreach (var (name, hasShield) in Monsters)
        {
            // Attackers turn monster 1 the other way round.
            Assets.Define("Prefabs/Monster/" + name, () => Rig(name, hasShield, facesRight: name == "grub", isKing: false));
            Assets.Define("Prefabs/Monster/king_" + name, () => Rig(name, hasShield, facesRight: false, isKing: true));
        }
    }

    public static Template Rig(string monster, bool hasShield, bool facesRight, bool isKing)
    {
        var hip = JointOf("body");
        var body = Part("body", 0, default).Holding(
            Part("tail", -2, hip), Part("face", 2, hip), Part("faceHurt", 2, hip).Inactive(), Part("faceSleep", 2, hip).Inactive(),
            Part("crest", 3, hip), Part("arm", 5, hip),
            Extra("dizzy", -6, 105).Inactive(), Extra("snore", 44, 72).Upright().Inactive());
        if (hasShield)
            body.Holding(Part("shield", 6, hip), Part("shieldBroken", 6, hip).Inactive());
        if (isKing)
            body.Holding(Extra("crown", -4, 76).Turned(-8));
        var rig = Node("rig", Part("foot", -1, new(Stride, 0)).Named("footFar"), body, Part("foot", 1, new(-Stride, 0)).Named("footNear"));
        return Node(monster, rig.Scaled(facesRight ? -1 : 1, 1))
            .Animated(hasShield ? "monsters/shielded" : "monsters/plain", pixelsPerUnit: Screen.PixelsPerUnit);

        Vector2 JointOf(string part) => Assets.Sprite($"Textures/monsters/{monster}/{part}").PivotPoint;

        Template Part(string part, int order, Vector2 parentJoint) =>
            Art(part, $"monsters/{monster}/{part}", order).At(((JointOf(part) - parentJoint) * Layout.Pixel).WithZ());
    }

    private static Template Extra(string name, float x, float y) => Art(name, "monsters/" + name, 7).At(x * Layout.Pixel, y * Layout.Pixel);
}
