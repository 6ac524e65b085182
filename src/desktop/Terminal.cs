namespace Desktop;

/// <summary>Where the player hears of what the game cannot do: one line each, on standard error.</summary>
public static class Terminal
{
    public static void Say(string line) => Console.Error.WriteLine($"Quorvane Tower: {line}");
}
