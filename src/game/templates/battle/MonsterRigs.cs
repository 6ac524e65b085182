namespace Game.Templates;

/// <summary>
/// The monsters' cut-out rigs. Each folder of parts below <see cref="Folder"/> is a rig, and a king besides; a rig with a shield
/// picture carries a shield and plays the shield's clips. A monster's parts share one frame, with the ground between its feet at 0, 0.
/// </summary>
public sealed class MonsterRigs : ITemplateSet
{
    public const string Folder = "Textures/monsters";

    private const float Stride = 11;

    public void Define()
    {
        foreach (var name in Assets.FoldersIn(Folder))
        {
            Assets.Define("Prefabs/Monster/" + name, () => Rig(name));
            Assets.Define("Prefabs/Monster/king_" + name, () => Rig(name, isKing: true));
        }
    }

    /// <summary>The rig of a folder. It faces left, whichever way its drawing looks, so that a walker need only turn it to the right.</summary>
    public static Template Rig(string monster, bool isKing = false)
    {
        var hasShield = Assets.FindSprite($"{Folder}/{monster}/shield") is not null;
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
        var facesRight = Assets.Sprite($"{Folder}/{monster}/body").FacesRight;
        return Node(monster, rig.Scaled(facesRight ? -1 : 1, 1))
            .Animated(hasShield ? "monsters/shielded" : "monsters/plain", pixelsPerUnit: Screen.PixelsPerUnit);

        Vector2 JointOf(string part) => Assets.Sprite($"{Folder}/{monster}/{part}").PivotPoint;

        Template Part(string part, int order, Vector2 parentJoint) =>
            Art(part, $"monsters/{monster}/{part}", order).At(((JointOf(part) - parentJoint) * Layout.Pixel).WithZ());
    }

    private static Template Extra(string name, float x, float y) => Art(name, "monsters/" + name, 7).At(x * Layout.Pixel, y * Layout.Pixel);
}
