namespace Engine;

/// <summary>Plays keyframe clips on an object and its children: a cut-out rig or a piece of UI.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private readonly Dictionary<string, RestPose> rests = [];
    private readonly List<RestPose> bound = [];
    private float time;
    private bool loops;
    private int place;

    /// <summary>Raised with the clip's name each time that it reaches its end.</summary>
    public event Action<string>? Completed;

    public IReadOnlyDictionary<string, Clip> Clips { get; set; } = System.Collections.ObjectModel.ReadOnlyDictionary<string, Clip>.Empty;

    /// <summary>The clip to play whenever the player is enabled.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>Clips are written in pixels; this many make one local unit of the children.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }
    public bool IsPlaying { get; private set; }
    public Clip? Current { get; private set; }

    /// <summary>Mirrors the object left to right.</summary>
    public bool Flipped
    {
        get => Object.LocalScale.X < 0;
        set => Object.LocalScale = Object.LocalScale with { X = MathF.CopySign(Object.LocalScale.X, value ? -1 : 1) };
    }

    /// <summary>Plays a clip from its start. It loops as its file says, unless told otherwise.</summary>
    public void Play(string name, bool? loop = null)
    {
        Sample(name, 0);
        (loops, IsPlaying) = (loop ?? Current!.Loops, true);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows and holds a clip at a fraction of its length.</summary>
    public void Sample(string name, float fraction)
    {
        var clip = Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"\"{Object.Path}\" has no clip \"{name}\".");
        if (!ReferenceEquals(clip, Current))
            Bind(clip);
        (time, IsPlaying) = (fraction * clip.Length, false);
        Show(clip);
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying || seconds == 0 || Current is not { } clip)
            return;
        time += seconds * Speed;
        var reachedEnd = time >= clip.Length;
        if (reachedEnd)
            (time, IsPlaying) = (loops && clip.Length > 0 ? time % clip.Length : clip.Length, loops);
        Show(clip);
        if (reachedEnd)
            Completed?.Invoke(clip.Name);
    }

    protected override void OnEnable()
    {
        place = Animated.Join(this);
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected override void OnDisable() => Animated.Leave(place);

    private void Bind(Clip clip)
    {
        for (var i = 0; i < bound.Count; i++)
            bound[i].Restore(Current!.Parts[i].Tracks);
        bound.Clear();
        Current = clip;
        foreach (var (path, _) in clip.Parts)
            bound.Add(rests.TryGetValue(path, out var rest) ? rest : rests[path] = new(Object.Child(path)));
    }

    private void Show(Clip clip)
    {
        for (var i = 0; i < bound.Count; i++)
            bound[i].Show(clip.Parts[i].Tracks, time, PixelsPerUnit);
    }
}
