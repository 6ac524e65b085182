namespace Game.Foundation;

/// <summary>Plays the music and the short sounds, as far as the player's settings allow.</summary>
public sealed class AudioMgr : Component
{
    private static AudioMgr inst = null!;

    private readonly Dictionary<string, SoundClip?> bgmClipDic = [];
    private SoundSource oneSource = null!;
    private SoundSource bgmSource = null!;

    public static AudioMgr getInst() => inst;

    /// <param name="volume">Applies to all the sounds that are still playing, too.</param>
    public void playSound(string audioPath, float volume = 1)
    {
        if (!GameMgr.getInst().isSound)
            return;
        if (ResourcesMgr.loadAudioClip(audioPath) is { } clip)
            oneSource.PlayOnce(clip);
        oneSource.Volume = volume;
    }

    public void playMusic(string bgmPath)
    {
        if (bgmClipDic.GetValueOrDefault(bgmPath) is not { } track)
            return;
        if (!GameMgr.getInst().isMusic)
        {
            // A run that began without music would have nothing to resume when it is turned on.
            bgmSource.Clip ??= track;
            return;
        }
        bgmSource.Clip = track;
        bgmSource.Play();
    }

    /// <summary>Plays the current track from its start, whatever the setting says.</summary>
    public void playMusic() => bgmSource.Play();

    public void stopMusic() => bgmSource.Stop();

    public void pauseMusic() => bgmSource.IsPaused = true;

    protected override void OnStart()
    {
        inst = this;
        oneSource = Object.Child<SoundSource>("PlayOne");
        bgmSource = Object.Child<SoundSource>("BGM");
        bgmSource.Loops = true;
        foreach (var track in (string[])[GameConst.PATH_Music_BGM_1, GameConst.PATH_Music_BGM_2])
            bgmClipDic[track] = ResourcesMgr.loadAudioClip(track);
    }
}
