namespace Game.Tests.Foundation;

/// <summary>A headless host with a camera and none of the game, for parts that stand alone.</summary>
public abstract class EmptyStage : IDisposable
{
    protected EmptyStage()
    {
        Host = new(new() { DataFolder = Folder.Path, Time = WallClock });
        Eye = Node("Main Camera").At(0, 0, -10).Persistent().With<Camera>().Create();
    }

    protected TempFolder Folder { get; } = new();
    protected ManualClock WallClock { get; } = new();
    protected HeadlessHost Host { get; }
    protected SceneObject Eye { get; }
    protected List<string> Logged => [.. Host.LogLines.Select(line => line.Message)];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Folder.Dispose();
    }

    protected static SceneObject At(float x, float y, float z = 0) => Node("point").At(x, y, z).Create();

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>Makes the camera see the ground as a map: x to the right, z up.</summary>
    protected void LookDown() => (Eye.Position, Eye.Angles) = (new(0, 10, 0), new(90, 0, 0));
}
