using Game.Foundation;

namespace Game.Screens;

/// <summary>What every screen does with its children.</summary>
public static class Widgets
{
    public static void PlayClick() => AudioMgr.getInst().playSound(GameConst.PATH_Music_click, 1);

    /// <summary>Makes the button at a path play the click sound and then act.</summary>
    public static ButtonWidget Bind(this SceneObject root, string path, Action action) => root.Child<ButtonWidget>(path).Bind(action);

    public static ButtonWidget Bind(this ButtonWidget button, Action action)
    {
        button.Clicked += PlayClick;
        button.Clicked += action;
        return button;
    }

    /// <summary>A button that is not allowed is grey and ignores clicks.</summary>
    public static void Allow(this ButtonWidget button, bool allowed)
    {
        button.Interactable = allowed;
        foreach (var image in button.Object.AllBelow<ImageWidget>())
            image.Greyed = !allowed;
    }

    public static void Write(this SceneObject root, string path, string text) => root.Child<TextWidget>(path).Text = text;

    public static void Show(this SceneObject root, string path, bool shown) => root.Child(path).SetActive(shown);

    /// <summary>A missing sprite leaves the image empty instead of a white box.</summary>
    public static void Paint(this ImageWidget image, string spritePath, bool nativeSize = false)
    {
        image.Sprite = ResourcesMgr.loadSprite(spritePath);
        image.NeedsSprite = true;
        if (nativeSize)
            image.SizeToSprite();
    }

    /// <summary>Draws the object above the rest of the canvas.</summary>
    public static void Lift(this SceneObject widget, int order)
    {
        var canvas = widget.GetOrAdd<Canvas>();
        (canvas.OverridesSorting, canvas.Order) = (true, order);
    }
}
