/*
 * Gives a test its own data folder, running host, camera and canvas, and the helpers that create
 * probes and collect their notes. The test framework makes a new instance for each test, so none
 * of these carry over.
 */
namespace Engine.Tests;

/// <summary>A headless host with a camera and a canvas, for tests to build on.</summary>
public abstract class Stage : IDisposable
{
    protected Stage()
    {
        // The host comes first, as the objects below are created in it; DataFolder is already set,
        // because initializers run before this body.
        Host = new(new() { DataFolder = DataFolder });
        Node("Camera").At(0, 0, -10).Persistent().With<Camera>().Create();
        Ui = CanvasRoot("Canvas", 0).Create();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;
    protected HeadlessHost Host { get; }
    protected SceneObject Ui { get; }
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The host must end before its folder is deleted.
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    protected static Vector2 FromCentre(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    protected Template Probed(string name, params Template[] children) => Node(name, children).With<Probe>(p => p.Heard = Heard);

    /// <summary>What was heard since the last call.</summary>
    protected string Take()
    {
        var heard = string.Join(", ", Heard);
        Heard.Clear();
        return heard;
    }
}
