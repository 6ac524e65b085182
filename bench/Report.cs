namespace Bench;

/// <summary>The table of figures, each beside its goal, and how many goals were met.</summary>
public sealed class Report
{
    private int met, goals;

    public Report() => Console.WriteLine("| measure | goal | found | met |\n|---|---|---|---|");

    public void Row(string measure, string goal, string found, bool isMet)
    {
        (met, goals) = (met + (isMet ? 1 : 0), goals + 1);
        Console.WriteLine($"| {measure} | {goal} | {found} | {(isMet ? "met" : "not met")} |");
    }

    public void End() => Console.WriteLine($"\n{met} of {goals} goals met");
}
