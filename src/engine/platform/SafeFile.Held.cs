namespace Engine;

public static partial class SafeFile
{
    /// <summary>The last text asked for each file while writes are held, in the order of last asking.</summary>
    private static List<(string Path, string Text)>? held;

    /// <summary>The held writes, once they are let go, which whatever touches the game's files next waits for.</summary>
    private static Task letGo = Task.CompletedTask;

    /// <summary>
    /// Keeps writes in memory until <see cref="LetGo"/>, and reads answer what they would have written. A file flushed to disk can
    /// wait a long time for a busy disk, and the game's start should not; until the writes are let go, the files on disk are the
    /// ones the game started from, so a kill loses nothing that a later start would not make again.
    /// </summary>
    public static void Hold() => held ??= [];

    /// <summary>Writes what was held, one file after another as they were asked for, in the background.</summary>
    public static void LetGo()
    {
        if (held is not { } writes)
            return;
        held = null;
        letGo = Task.Run(() => writes.ForEach(write => WriteNow(write.Path, write.Text)));
    }

    /// <summary>Waits until every write that was let go is on disk.</summary>
    public static void Settle() => letGo.Wait();

    private static bool Holds(string path, string text)
    {
        if (held is null)
            return false;
        // In the order of the last asking, so that a file written after another still reaches the disk after it: the day's mark
        // in the store comes after the save that holds the day.
        held.RemoveAll(write => write.Path == path);
        held.Add((path, text));
        return true;
    }

    private static string? HeldText(string path) => held?.Find(write => write.Path == path).Text;
}
