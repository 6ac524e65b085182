using Game.Battle;

namespace Game.Templates;

/// <summary>Cannons and their bullets have their vertical axis towards the camera. This lays pictures flat below them.</summary>
public static class Overhead
{
    private static readonly Quaternion Standing = Maths.FromAngles(RoadMgr.CannonAngles);

    /// <summary>Faces the camera, with the picture's right side as the parent's forward.</summary>
    /// <param name="parentAngles">How the parent is itself turned within a cannon.</param>
    public static Template LaidFlat(this Template picture, Vector3 parentAngles = default) =>
        picture.Do(o => o.LocalRotation = Quaternion.Inverse(Standing * Maths.FromAngles(parentAngles)));

    public static Template Upright(this Template picture) => picture.Set<SpriteView>(view => view.Upright = true);
}
