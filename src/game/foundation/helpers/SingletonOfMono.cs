using System.Diagnostics.CodeAnalysis;

namespace Game.Foundation;

/// <summary>A component of which the scene has one. <see cref="Instance"/> finds it, or makes it when the scene has none.</summary>
public abstract class SingletonOfMono<T> : Component where T : Component, new()
{
    private static readonly Lock SyncObject = new();
    private static T? _instance;

    [SuppressMessage("Design", "CA1000", Justification = "Each of the game's singletons is reached as its own type's Instance.")]
    public static T Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;
            lock (SyncObject)
                return _instance = Scene.First<T>() ?? Make();
        }
    }

    private static T Make()
    {
        try
        {
            return new SceneObject("(singleton)" + typeof(T).Name).Add<T>();
        }
        catch
        {
            Log.Error($"SingletonOfMono<{typeof(T)}> 添加错误！");
            throw;
        }
    }
}
