/*
 * Assigns scene layers by name and logs errors behind a fixed prefix.
 */
using Game.Templates;

namespace Game.Foundation;

public static partial class GameDataUtils
{
    /// <summary>Puts an object and its direct children on a layer.</summary>
    public static void changeLayer(SceneObject tr, string layerName)
    {
        // An unknown name is logged and changes nothing; with a known one, grandchildren still
        // keep the layer they had.
        if (Layers.Named(layerName) is not { } layer)
        {
            Log.Debug("Layer中不存在,请手动添加LayerName");
            return;
        }
        tr.Layer = layer;
        foreach (var child in tr.Children)
            child.Layer = layer;
    }

    public static void DebugErrorMessage(string str) => Log.Error("错误日志》》》》" + str);
}
