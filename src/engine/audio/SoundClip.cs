namespace Engine;

/// <summary>A sound file. The host reads it when it is first played.</summary>
public sealed class SoundClip(string file)
{
    public string File => file;
    public string Name { get; } = Path.GetFileNameWithoutExtension(file);
}
