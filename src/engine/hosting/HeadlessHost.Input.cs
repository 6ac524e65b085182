/*
 * Plays pointer, key and text input into the host, one event to a step, so that each call returns
 * after the game has stepped with its input.
 */
namespace Engine;

public partial class HeadlessHost
{
    public void Press(Vector2 screenPoint) => Inject(new(InputKind.PointerDown, screenPoint));

    public void MoveTo(Vector2 screenPoint) => Inject(new(InputKind.PointerMove, screenPoint));

    public void Release(Vector2 screenPoint) => Inject(new(InputKind.PointerUp, screenPoint));

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    /// <summary>Clicks where the object is seen, and so hits whatever covers it.</summary>
    public void Click(SceneObject target) => Click(Screen.PointOf(target));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        // Starts at 1 because the press already stands at the first point; the last move lands
        // exactly on the target. With 8 frames, a drag takes 10 steps.
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void PressKey(Key key) => Inject(new(InputKind.Key, Key: key));

    public void Type(string text) => Inject(new(InputKind.Text, Text: text));

    private void Inject(InputEvent input)
    {
        // Posted before the step, so that this very step can take it.
        Input.Post(input);
        Step();
    }
}
