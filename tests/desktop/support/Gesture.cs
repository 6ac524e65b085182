namespace Desktop.Tests;

/// <summary>A drag between two screen points, or a click where they are the same.</summary>
internal readonly record struct Gesture(Vector2 From, Vector2 To)
{
    /// <summary>A click where the headless game shows the object now.</summary>
    public static Gesture On(SceneObject target) => new(Screen.PointOf(target), Screen.PointOf(target));

    public static Gesture On(string path) => On(Scene.Get(path));
}
