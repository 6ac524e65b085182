namespace Engine;

/// <summary>The keyframes of one channel, as (time, value) in order of time.</summary>
public sealed record Track(Channel Channel, Vector2[] Keys, Ease Ease)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].X <= time)
            next++;
        if (next == 0)
            return Keys[0].Y;
        var before = Keys[next - 1];
        if (next == Keys.Length || Channel == Channel.Visible)
            return before.Y;
        return float.Lerp(before.Y, Keys[next].Y, Ease.At((time - before.X) / (Keys[next].X - before.X)));
    }
}
