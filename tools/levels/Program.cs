// Plays every level, or those given by number, with each test player on ten seeds, prints a Markdown table, and names each goal
// that a level misses.
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Game.Testing;

const int Seeds = 10;

var players = new Dictionary<string, Func<TestGame, Player>>
{
    ["skilled"] = game => new SkilledPlayer(game),
    ["placer"] = game => new SkilledPlayer(game, Habits.CannonMoves),
    ["noSkillItems"] = game => new SkilledPlayer(game, Habits.All & ~Habits.SkillItems),
    ["noFlask"] = game => new SkilledPlayer(game, Habits.All & ~Habits.Flask),
    ["greedy"] = game => new GreedyPlayer(game),
    ["careless"] = game => new CarelessPlayer(game),
    ["idle"] = game => new Player(game),
};

if (args is ["--play", var number, var who])
{
    Console.WriteLine(JsonSerializer.Serialize(Measure(players[who], int.Parse(number, CultureInfo.InvariantCulture))));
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
// The runs differ a lot in length, so each thread takes the next run when it is free.
List<(string Level, string Name)> runs = [.. from name in players.Keys from level in levels select (level, name)];
var played = Partitioner.Create(runs, loadBalance: true).AsParallel().WithDegreeOfParallelism(Environment.ProcessorCount)
    .Select(run => (run.Level, run.Name, Outcomes: Play(run.Level, run.Name))).ToList();
if (played.Any(run => run.Outcomes is null))
    return 1;
List<Row> rows = [];
foreach (var level in levels)
{
    var of = played.Where(run => run.Level == level).ToDictionary(run => run.Name, run => run.Outcomes!);
    var row = new Row(int.Parse(level, CultureInfo.InvariantCulture), Result.Of(of["skilled"]), of["skilled"].Average(o => o.Waiting),
        Result.Of(of["placer"]), Result.Of(of["noSkillItems"]).Wins, Result.Of(of["noFlask"]).Wins, Result.Of(of["greedy"]),
        Result.Of(of["careless"]), Result.Of(of["idle"]).Wins);
    Console.WriteLine(row);
    rows.Add(row);
}
var missed = Goals.Missed(rows);
Console.WriteLine();
Console.WriteLine(missed.Count == 0 ? "Every goal is met." : "Missed:\n" + string.Join('\n', missed.Select(goal => $"- {goal}")));
return missed.Count == 0 ? 0 : 1;

static List<Outcome> Measure(Func<TestGame, Player> player, int level) =>
    [.. Enumerable.Range(1, Seeds).Select(seed => Player.Play(player, level, seed))];

// A process holds one game at a time, so each player on each level gets a process of its own.
static List<Outcome>? Play(string level, string name)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!, ["--play", level, name]) { RedirectStandardOutput = true };
    using var child = Process.Start(start)!;
    var output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    return child.ExitCode == 0 ? JsonSerializer.Deserialize<List<Outcome>>(output) : null;
}
