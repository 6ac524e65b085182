using Game.Templates;

namespace Game.Screens;

/// <summary>Lifts widgets and things of the battle above the tutorial's mask, and puts them back.</summary>
public sealed class NG_HightLight
{
    private const int HighlightOrder = 10;

    private readonly List<SceneObject> hightLightRectTargetLst = [];
    private readonly List<SceneObject> hightLightTargetLst = [];

    public void setRectTargetHightLight(IEnumerable<SceneObject> rectArray)
    {
        foreach (var widget in rectArray)
        {
            widget.Lift(HighlightOrder);
            hightLightRectTargetLst.Add(widget);
        }
    }

    public void setTargetHightLight(IEnumerable<SceneObject> trArray)
    {
        // Each descendant is remembered by itself, because a cannon may be dragged off its highlighted slot.
        foreach (var part in trArray.SelectMany(target => target.Subtree()))
        {
            part.Layer = Layers.Highlight;
            hightLightTargetLst.Add(part);
        }
    }

    public void hideTargetHightLight()
    {
        foreach (var part in hightLightTargetLst)
            part.Layer = 0;
        foreach (var widget in hightLightRectTargetLst.Where(widget => widget.IsAlive()))
            GuideUtils.GetOrAddComponet<Canvas>(widget).Remove();
        hightLightTargetLst.Clear();
        hightLightRectTargetLst.Clear();
    }
}
