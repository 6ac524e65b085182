/*
 * Runs the benchmarks and prints a table that sets each figure beside its goal. The arguments
 * play, busy and crowd each run one measurement and return; otherwise the whole series runs, on
 * the program named by the first argument if there is one. Starts and the played game come first,
 * in processes of their own, and the measurements after them share one window opened here.
 */
using System.Globalization;
using Bench;
using Desktop;

switch (args)
{
    case ["play", var path]:
        // Only the program played at its window, frame by frame.
        var played = Played.Measure(path);
        Console.WriteLine($"{played.PeakMegabytes} MB; {played.Course}; {played.Won} of {played.Played} won");
        foreach (var frame in played.Frames)
            Console.WriteLine(FormattableString.Invariant($"{frame.Milliseconds:0.000}{(frame.IsLoading ? " loading" : "")}"));
        return;
    case ["busy"]:
        // The busy battle alone, to be profiled.
        using (var busyWindow = Shown.Window())
            Console.WriteLine(FrameCost.Busy(busyWindow));
        return;
    case ["crowd", var size]:
        // Only the drawing of a crowd, to be profiled.
        using (var crowdWindow = Shown.Window())
            Console.WriteLine($"{FrameCost.Crowd(crowdWindow, int.Parse(size, CultureInfo.InvariantCulture)):0.00} ms a drawn frame");
        return;
}

// The program as play.sh starts it, or else the copy beside the benchmark.
var program = args.FirstOrDefault() ?? typeof(Window).Assembly.Location;
// The constructor prints the table's head, so it must come before the first row.
var report = new Report();
var (first, later) = StartUp.Measure(program);
// The goal in words and the condition that decides it are written separately, here and in the rows
// below, so a new limit has to be changed in both.
report.Row("first frame, first start after a build", "at most 0.8 s", $"{first:0.00} s", first <= 0.8);
report.Row("first frame, later starts", "at most 0.8 s", $"{later:0.00} s (median of 5)", later <= 0.8);
var (script, direct) = StartUp.Script(program);
report.Row("`./play.sh` with nothing changed, to the first frame", "at most 0.7 s more than the program started directly",
    $"{script:0.00} s against {direct:0.00} s: {script - direct:0.00} s more (medians of 5)", script - direct <= 0.7);

// One played run supplies both the memory row and the frame times judged further down.
var play = Played.Measure(program);
report.Row("peak resident set of the `./play.sh` process over all twenty levels (VmHWM)", "at most 250 MB",
    $"{play.PeakMegabytes} MB; {play.Course}", play.PeakMegabytes <= 250);

using var window = Shown.Window();
var bare = BareScene.Mean(window);
// The program's first frame is left out, and the rest are sorted from fastest to slowest for the
// picks below.
var shown = play.Frames.Skip(1).Where(frame => !frame.IsLoading).Select(frame => frame.Milliseconds).Order().ToList();
// With 20,000 frames the index is 19,980, which leaves 19 frames at least as slow above it.
var (worst, rare) = (shown[^1], shown[shown.Count * 999 / 1000]);
var loading = play.Frames.Skip(1).Where(frame => frame.IsLoading).Max(frame => frame.Milliseconds);
// These times come from the game's own process but are divided by the bare mean taken in this one,
// whereas the loading screen has a fixed limit in milliseconds.
report.Row("play, every frame: levels 1 and 20 played out, the levels between entered and won", "worst at most 8 × the bare mean, "
    + "99.9th percentile at most 3 ×, none over 100 ms under the loading screen",
    $"worst {worst:0.0} ms, {worst / bare:0.0} ×; 99.9th percentile {rare:0.0} ms, {rare / bare:0.00} ×; under the loading screen at most "
    + $"{loading:0} ms; bare mean {bare:0.00} ms; {shown.Count} frames shown, {play.Won} of {play.Played} levels won",
    worst <= 8 * bare && rare <= 3 * bare && loading <= 100);
// The ratios here and for level 18 use the bare frames drawn in turn with the battle, not the mean
// measured above.
var busy = FrameCost.Busy(window);
report.Row("busy battle, mean frame", "at most 1.5 × bare", busy.ToString(), busy.Ratio <= 1.5);
report.Row("busy battle, 99th percentile", "at most 2.5 × the bare mean", $"{busy.Slow:0.0} ms: {busy.SlowRatio:0.00} ×", busy.SlowRatio <= 2.5);
var late = FrameCost.LateWaves(window);
report.Row("level 18 from its seventh wave, mean frame", "at most 1.5 × bare", late.ToString(), late.Ratio <= 1.5);
var (few, many) = FrameCost.Crowds(window);
report.Row("200 attackers drawn, against 20", "at most 2.5 ×", $"{many / few:0.0} × ({few:0.00} ms a drawn frame with 20, {many:0.00} ms with 200)",
    many / few <= 2.5);

var quiet = Allocation.Quiet(window);
report.Row("allocation, a quiet frame", "under 1 KB", $"{quiet:0} bytes", quiet < 1024);
var firing = Allocation.Firing(window);
report.Row("allocation, a frame in which cannons fire", "under 4 KB", $"{firing:0} bytes", firing < 4096);

// Seconds of battle for each second of computing: at 100 ×, ten seconds of play take a tenth of a
// second.
var speed = Logic.Speed();
report.Row("logic without drawing, busiest level", "at least 100 × real time", $"{speed:0} ×", speed >= 100);
// Cost in proportion to the attackers would give 10 ×, so the limit of 12 leaves little room for
// work that grows faster than their number.
var (logicFew, logicMany) = Logic.Scaling();
report.Row("ten times the attackers", "at most 12 × the logic cost",
    $"{logicMany / logicFew:0.0} × ({logicFew:0} µs a frame with 20, {logicMany:0} µs with 200)", logicMany / logicFew <= 12);
report.End();
