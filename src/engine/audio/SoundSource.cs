namespace Engine;

/// <summary>Plays one main clip, such as music, and any number of overlapping one-shots.</summary>
public sealed class SoundSource : Component
{
    private Voice? main;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }
    public bool IsPaused { get; set; }
    public bool IsPlaying => main is { HasEnded: false } && !IsPaused;

    /// <summary>Voices end when this moves on.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        main?.HasEnded = true;
        IsPaused = false;
        if (Clip is not null)
            App.Options.PlaySound(main = new(this, Clip, 1, Loops));
    }

    public void PlayOnce(SoundClip clip, float volume = 1) => App.Options.PlaySound(new(this, clip, volume, loops: false));

    /// <summary>Ends the main clip and every one-shot.</summary>
    public void Stop() => Epoch++;

    protected override void OnDisable() => Stop();
}
