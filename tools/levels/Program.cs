// Plays every level, or those given by number, with each test player on ten seeds, and prints a Markdown table.
using System.Diagnostics;
using System.Globalization;
using Game.Testing;

const int Seeds = 10;

if (args is ["--row", var number])
{
    var level = int.Parse(number, CultureInfo.InvariantCulture);
    var skilled = Measure(game => new SkilledPlayer(game), level);
    var greedy = Measure(game => new GreedyPlayer(game), level);
    var careless = Measure(game => new CarelessPlayer(game), level);
    var idle = Measure(game => new Player(game), level);
    var waiting = 100 * skilled.Average(o => o.Waiting);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"| {level} | {Summary(skilled)} | {waiting:0} | {Summary(greedy)} | {Summary(careless)} | {idle.Count(o => o.IsWon)} |"));
    return 0;
}

if (!args.All(arg => int.TryParse(arg, out _)))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/levels [level ...]");
    return 2;
}

var levels = args.Length > 0 ? args : [.. TestGame.ShippedLevels.Select(level => $"{level}")];
Console.WriteLine("| level | skilled wins | lives | seconds | waiting % | greedy wins | lives | seconds | careless wins | lives | seconds "
    + "| idle wins |");
Console.WriteLine(string.Concat(Enumerable.Repeat("|--:", 12)) + "|");
var failed = false;
foreach (var (row, exitCode) in levels.AsParallel().AsOrdered().Select(RowOf))
{
    Console.Write(row);
    failed |= exitCode != 0;
}
return failed ? 1 : 0;

static List<Outcome> Measure(Func<TestGame, Player> player, int level) =>
    [.. Enumerable.Range(1, Seeds).Select(seed => Player.Play(player, level, seed))];

static string Summary(List<Outcome> outcomes) => string.Create(CultureInfo.InvariantCulture,
    $"{outcomes.Count(o => o.IsWon)} | {outcomes.Average(o => o.Lives):0.0} | {outcomes.Average(o => o.Seconds):0}");

// A process holds one game at a time, so each level gets a process of its own.
static (string Row, int ExitCode) RowOf(string level)
{
    using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--row", level]) { RedirectStandardOutput = true })!;
    var row = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    return (row, child.ExitCode);
}
