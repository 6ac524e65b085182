using Game.Foundation;

namespace Game.Screens;

/// <summary>The battery of both shop screens: one frame for each amount of energy, and one clip for each unit gained.</summary>
public sealed class EnergyGauge : Component
{
    public static readonly string[] Frames = ["Image", "Image (3)", "Image (6)", "Image (9)", "Image (12)", "Image (15)"];

    public void showEnergyAnim()
    {
        var energy = GameMgr.getInst().engryNum;
        Object.Show(Frames[energy >= 0 && energy < Frames.Length ? energy : ^1], true);
    }

    /// <summary>Plays the clips of these units, both ends included.</summary>
    public void addEnergyAnimEvent(int startIndex, int endIndex)
    {
        var clips = new Queue<string>();
        // The battery has no cell for energy above the maximum, so its last one pulses again.
        for (var unit = startIndex; unit <= endIndex; unit++)
            clips.Enqueue("AddEnergy" + Math.Min(unit, Frames.Length - 1));
        Run(playAnim(clips));
    }

    private IEnumerator<Wait> playAnim(Queue<string> clips)
    {
        while (clips.TryDequeue(out var clip))
        {
            Object.Get<ClipPlayer>().Play(clip);
            yield return Wait.Seconds(0.3f);
        }
    }
}
