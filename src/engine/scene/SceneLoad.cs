namespace Engine;

/// <summary>A scene on its way. Progress is exactly 1 once it stands.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName => sceneName;
    public float Progress { get; internal set; }
}
