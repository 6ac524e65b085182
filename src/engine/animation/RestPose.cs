/*
 * Captures an object's transform, opacity and active flag when constructed, and computes track
 * values from that capture, so that repeated frames do not add up. ClipPlayer calls Show for each
 * pose of a clip, and Restore with the old clip's tracks before it binds another.
 */
namespace Engine;

/// <summary>How an object stood before any clip moved it. Only what a track names is ever written.</summary>
internal sealed class RestPose(SceneObject target)
{
    private readonly Vector3 position = target.LocalPosition;
    private readonly Quaternion rotation = target.LocalRotation;
    private readonly Vector3 scale = target.LocalScale;
    private readonly float opacity = target.Opacity;
    private readonly bool visible = target.ActiveSelf;

    public void Show(Track[] tracks, float time, float pixelsPerUnit)
    {
        foreach (var track in tracks)
            Write(track.Channel, track.At(time), pixelsPerUnit);
    }

    public void Restore(Track[] tracks)
    {
        foreach (var track in tracks)
        {
            // Feeds Write the value that yields the rest state: 0 where it adds, 1 where it
            // multiplies, the captured value where it replaces.
            Write(track.Channel, track.Channel switch
            {
                Channel.X or Channel.Y or Channel.Rotation => 0,
                Channel.Alpha => opacity,
                Channel.Visible => visible ? 1 : 0,
                _ => 1,
            }, 1);
        }
    }

    private void Write(Channel channel, float value, float pixelsPerUnit)
    {
        switch (channel)
        {
            // With 100 pixels per unit, a value of 50 puts X 0.5 beyond its rest position.
            case Channel.X: target.LocalPosition = target.LocalPosition with { X = position.X + value / pixelsPerUnit }; break;
            case Channel.Y: target.LocalPosition = target.LocalPosition with { Y = position.Y + value / pixelsPerUnit }; break;
            case Channel.Rotation: target.LocalRotation = rotation * Maths.Turn(Vector3.UnitZ, value); break;
            // Writes X and Y together, so a ScaleX or ScaleY track of the same clip shows only if
            // it comes later.
            case Channel.Scale: target.LocalScale = scale * new Vector3(value, value, 1); break;
            case Channel.ScaleX: target.LocalScale = target.LocalScale with { X = scale.X * value }; break;
            case Channel.ScaleY: target.LocalScale = target.LocalScale with { Y = scale.Y * value }; break;
            case Channel.Alpha: target.Opacity = value; break;
            case Channel.Visible: target.SetActive(value != 0); break;
        }
    }
}
