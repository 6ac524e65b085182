/*
 * Runs the particles of an emitter and draws them. Advance adds and removes particles on the
 * emitter's own clock, and Draw works out each one's place, size and fade from its age on that
 * clock. Emit draws a particle's random values once, at birth.
 */
namespace Engine;

public sealed partial class ParticleEmitter
{
    private readonly List<Particle> particles = [];
    private float time;
    /// <summary>
    /// Particles due but not yet thrown; the fraction carries over, so at a Rate of 30 and 60
    /// frames a second one appears every other frame.
    /// </summary>
    private float owed;
    private bool isEmitting;
    private bool burstIsDue;
    private int place;

    public int Count => particles.Count;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        // Born is read on the clock that restarts here, so older particles cannot be kept.
        particles.Clear();
        (time, owed, isEmitting, burstIsDue) = (0, 0, true, true);
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => isEmitting = burstIsDue = false;

    /// <summary>Called every frame, and by hand to move an emitter on while its time stands still.</summary>
    public void Advance(float seconds)
    {
        if (isEmitting && time < Duration)
            owed += Rate * seconds;
        owed += burstIsDue ? Burst : 0;
        burstIsDue = false;
        for (; owed >= 1; owed--)
            particles.Add(Emit());
        time += seconds;
        // Backwards, so that a removal shifts only particles already checked. Those left are
        // younger than their Life, which keeps age / Life below 1 in Draw.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (time - particles[i].Born >= particles[i].Life)
                particles.RemoveAt(i);
        }
    }

    /// <summary>A particle's path is a formula of its age, so nothing is worked out for one that is never drawn.</summary>
    internal override void Draw(Painter painter)
    {
        if (Sprite is null || particles.Count == 0)
            return;
        // View leaves out the object's own matrix, so a trail has to take its scale from here.
        var unit = Matrix3x2.CreateScale((Trails ? MathF.Abs(Object.WorldScale.X) : 1) / PixelsPerUnit);
        // Set before Zoom is read, which depends on the matrix in use.
        painter.Use(unit * (Trails ? painter.View : painter.Local));
        // One picture serves all the particles, so it is chosen for the largest scale they can
        // reach.
        var image = Sprite.Image(painter.Fit, painter.Zoom * Scale.Max * MathF.Max(1, EndScale));
        var box = Box.FromPivot(Sprite.Pivot, Sprite.Size);
        foreach (var p in particles)
        {
            var age = time - p.Born;
            // Speed decays exponentially, so a particle flies at most 1 / Drag seconds' worth of
            // its first velocity: half a second's at a Drag of 2. Gravity is not slowed.
            var flown = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var at = p.Start + p.Velocity * flown - new Vector2(0, Gravity * age * age / 2);
            var pose = Matrix3x2.CreateScale(p.Scale * float.Lerp(1, EndScale, age / p.Life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(p.Angle + p.Spin * age)) * Matrix3x2.CreateTranslation(at);
            painter.Use(pose * unit * (Trails ? Matrix3x2.CreateTranslation(p.Origin) * painter.View : painter.Local));
            // With a FadeOut of 0.4, a particle at 80% of its life has 0.2 / 0.4, half its alpha.
            var alpha = FadeOut > 0 ? Maths.Clamp01((1 - age / p.Life) / FadeOut) : 1;
            painter.SpritePicture(image, box, Color * p.Tint * (Color.White with { A = alpha }));
        }
    }

    protected override void OnEnable()
    {
        place = Animated.Join(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Animated.Leave(place);

    private static float Any((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Rng.Cosmetic.NextSingle());

    private Particle Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Any(Direction)));
        return new(time, Any(Life), Trails ? Object.Position.XY() : default, Area * new Vector2(Any((-0.5f, 0.5f)), Any((-0.5f, 0.5f))),
            new Vector2(cos, sin) * Any(Speed), Spin == default ? 0 : Any((0, 360)), Any(Spin), Any(Scale),
            Colors.Length > 0 ? Colors[Rng.Cosmetic.Next(Colors.Length)] : Color.White);
    }

    private readonly record struct Particle(
        float Born, float Life, Vector2 Origin, Vector2 Start, Vector2 Velocity, float Angle, float Spin, float Scale, Color Tint);
}
