namespace Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 world;
    private bool isWorldKnown;
    private UiRect? rect;

    /// <summary>The object's rectangle, made on first use: 100 × 100, anchored to the parent's centre.</summary>
    public UiRect Rect => rect ??= new(this);

    public Vector3 LocalPosition { get => Offset + AnchorPoint; set => Offset = value - AnchorPoint; }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;
    public Vector3 LocalAngles { get => Maths.ToAngles(LocalRotation); set => LocalRotation = Maths.FromAngles(value); }

    public Vector3 Position { get => World.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }
    public Vector3 Angles { get => Maths.ToAngles(Rotation); set => Rotation = Maths.FromAngles(value); }
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes local points to world points.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (!isWorldKnown)
            {
                world = Matrix4x4.CreateScale(LocalScale * Squeeze) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                world.Translation = LocalPosition;
                if (Parent is not null)
                    world *= Parent.World;
                isWorldKnown = true;
            }
            return ref world;
        }
    }

    internal UiRect? RectIfAny => rect;

    /// <summary>The position from the anchor, or from the parent's origin for an object without a rectangle.</summary>
    internal Vector3 Offset { get; set { field = value; Moved(); } }

    /// <summary>A pressed button's shrinking, kept apart from the scale that the game animates.</summary>
    internal float Squeeze { get; set { field = value; Moved(); } } = 1;

    private Vector3 AnchorPoint => rect is null ? default : new(rect.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>Undoes each ancestor in turn, so that an axis scaled to nothing spoils only that axis.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var p = Vector3.Transform((Parent?.ToLocal(point) ?? point) - LocalPosition, Quaternion.Inverse(LocalRotation));
        var scale = LocalScale * Squeeze;
        return new(scale.X == 0 ? 0 : p.X / scale.X, scale.Y == 0 ? 0 : p.Y / scale.Y, scale.Z == 0 ? 0 : p.Z / scale.Z);
    }

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void MoveAlong(Vector3 distance) => Position += Vector3.Transform(distance, Rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.FromAngles(degrees));

    /// <summary>Points the forward axis at a world point.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Maths.Facing(point - Position, up ?? Vector3.UnitY);
    }

    internal void Moved()
    {
        if (!isWorldKnown)
            return;
        isWorldKnown = false;
        foreach (var child in children)
            child.Moved();
    }
}
