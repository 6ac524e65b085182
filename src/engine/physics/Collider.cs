namespace Engine;

/// <summary>A box or ball on an object. Play is flat, so only its outline as the cameras see it counts.</summary>
public sealed class Collider : Component
{
    /// <summary>Set before the collider is enabled.</summary>
    public ColliderRole Role { get; set; }

    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Above 0, the collider is a ball and <see cref="Size"/> is not used.</summary>
    public float Radius { get; set; }

    /// <summary>The bodies that this trigger touched at the last step.</summary>
    internal HashSet<Collider> Touching { get => field ??= []; set; }

    /// <summary>The outline as of the last <see cref="Measure"/>.</summary>
    internal Outline Outline { get; private set; }

    internal Outline Measure()
    {
        ref readonly var m = ref Object.World;
        var centre = Vector3.Transform(Centre, m).XY();
        var (x, y, z) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22), new Vector2(m.M31, m.M32));
        return Outline = Radius > 0
            ? new(centre, default, Radius * MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length())))
            : new(centre, (Vector2.Abs(x) * Size.X + Vector2.Abs(y) * Size.Y + Vector2.Abs(z) * Size.Z) / 2, 0);
    }

    protected override void OnEnable() => Physics.Enabled(Role).Add(this);

    protected override void OnDisable()
    {
        Physics.Enabled(Role).Remove(this);
        if (Role == ColliderRole.Trigger)
            Touching.Clear();
    }
}
