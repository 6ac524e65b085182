namespace Engine;

/// <summary>
/// Throws sprites about in its object's x–y plane. Lengths are in pixels, <see cref="PixelsPerUnit"/> of them to a local unit;
/// a pair is a range to draw from.
/// </summary>
public sealed partial class ParticleEmitter : Drawable, IAnimated
{
    public Sprite? Sprite { get; set; }
    public float PixelsPerUnit { get; set; } = Screen.PixelsPerUnit;

    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; set; } = (100, 300);

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    public (float Min, float Max) Scale { get; set; } = (1, 1);

    /// <summary>What is left of a particle's scale when it dies.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The last part of its life over which a particle fades.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public float Gravity { get; set; }

    /// <summary>How quickly particles lose speed, a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Particles stay where they were born, upright in the world, when the emitter moves on: a trail.</summary>
    public bool Trails { get; set; }

    public bool PlaysOnEnable { get; set; } = true;
    public bool Unscaled { get; set; }
}
