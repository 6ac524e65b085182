namespace Game.Screens;

/// <summary>The names of the canvas's layer objects. Their order in the canvas, not these numbers, decides what is on top.</summary>
public enum UILayers
{
    UILT_Default = 0,
    UILT_Background = 10,
    UILT_View = 20,
    UILT_Popout = 30,
    UILT_GuideView = 40,
    UILT_Loading = 50,
}
