// Plays every level, or those given by number, with each test player on ten seeds, prints a Markdown table, and names each goal
// that a level misses.
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Game.Testing;

const int Seeds = 10;

if (args is ["--row", var number])
{
    var level = int.Parse(number, CultureInfo.InvariantCulture);
    var skilled = Measure(game => new SkilledPlayer(game), level);
    var row = new Row(level, Result.Of(skilled), skilled.Average(o => o.Waiting),
        Result.Of(Measure(game => new SkilledPlayer(game, Habits.CannonMoves), level)),
        Wins(game => new SkilledPlayer(game, Habits.All & ~Habits.SkillItems), level),
        Wins(game => new SkilledPlayer(game, Habits.All & ~Habits.Flask), level),
        Result.Of(Measure(game => new GreedyPlayer(game), level)),
        Result.Of(Measure(game => new CarelessPlayer(game), level)),
        Wins(game => new Player(game), level));
    Console.WriteLine(JsonSerializer.Serialize(row));
    return 0;
}

if (!args.All(arg => int.TryParse(arg, out _)))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/levels [level ...]");
    return 2;
}

var levels = args.Length > 0 ? args : [.. TestGame.ShippedLevels.Select(level => $"{level}")];
Console.WriteLine(Row.Header);
Console.WriteLine(Row.Rule);
List<Row> rows = [];
foreach (var row in levels.AsParallel().AsOrdered().Select(RowOf))
{
    if (row is null)
        return 1;
    Console.WriteLine(row);
    rows.Add(row);
}
var missed = Goals.Missed(rows);
Console.WriteLine();
Console.WriteLine(missed.Count == 0 ? "Every goal is met." : "Missed:\n" + string.Join('\n', missed.Select(goal => $"- {goal}")));
return missed.Count == 0 ? 0 : 1;

static List<Outcome> Measure(Func<TestGame, Player> player, int level) =>
    [.. Enumerable.Range(1, Seeds).Select(seed => Player.Play(player, level, seed))];

static int Wins(Func<TestGame, Player> player, int level) => Measure(player, level).Count(o => o.IsWon);

// A process holds one game at a time, so each level gets a process of its own.
static Row? RowOf(string level)
{
    using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--row", level]) { RedirectStandardOutput = true })!;
    var output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    return child.ExitCode == 0 ? JsonSerializer.Deserialize<Row>(output) : null;
}
