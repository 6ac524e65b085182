using Bench;
using Desktop;

Console.WriteLine("| measure | goal | found |\n|---|---|---|");
Row("process start to first frame", "under 1.2 s", StartUp.Measure());
using var window = new Window();
// Before anything else has had a chance to grow the process.
Row("resident memory over twenty levels", "under 280 MB, and flat", Memory.Measure(window));
Row("busiest battle in the window, against bare Skia", "mean at most 1.5 ×, 99th percentile under 16.7 ms", FrameCost.Measure(window));
Row("allocation in a frame where nothing is made", "under 1 KB", Allocation.Measure(window));
Row("logic without drawing, busiest level", "at least 100 × real time", Logic.Speed());
Row("ten times the attackers", "at most 12 × the logic cost", Logic.Scaling());

static void Row(string measure, string goal, string found) => Console.WriteLine($"| {measure} | {goal} | {found} |");
