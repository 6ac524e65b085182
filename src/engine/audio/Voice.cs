namespace Engine;

/// <summary>One playing of a clip. The host's mixer reads it from its own thread.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float volume, bool loops)
{
    private readonly int epoch = source.Epoch;

    public SoundClip Clip => clip;
    public bool Loops => loops;
    public float Gain => source.Muted ? 0 : source.Volume * volume;
    public bool IsPaused => source.IsPaused;

    /// <summary>Set by the source when it stops the voice, and by the mixer when the clip runs out.</summary>
    public bool HasEnded { get => field || epoch != source.Epoch; set; }
}
