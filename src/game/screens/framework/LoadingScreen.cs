/*
 * Registers the recipe for the loading curtain, from which UIMgr makes its one kept panel.
 */
using Game.Foundation;
using Game.Screens;
using static Game.Templates.Kit;
using static Game.Templates.MenuKit;

namespace Game.Templates;

/// <summary>The curtain shown while a scene loads.</summary>
public sealed class LoadingScreen : ITemplateSet
{
    public void Define() => DefineScreen(GameConst.PATH_UI_Loading, Loading);

    /// <summary>
    /// LoadingPanel finds its bar by the path bg/LoadingBar/Img_ForwardBar, so these names and
    /// their nesting must stay in step with it. The cubes are animated unscaled, so they hop even
    /// while the clock stands still.
    /// </summary>
    private static Template Loading() =>
        Image("loadingPanel", "menu/curtain",
                Sheet("bg",
                    Image("title", "menu/title").At(0, 400),
                    Node("cubes", Cube("red", -240), Cube("yellow", -80), Cube("green", 80), Cube("blue", 240))
                        .At(0, -180).Animated("menu", "hop", unscaled: true),
                    Pill("LoadingBar", 760, 72, Bar("Img_ForwardBar", Hue.Yellow, 744, 56)).At(0, -340),
                    Label("Text", "", 52, 600).Says(MenuText.Loading).At(0, -440)))
            .Blocking().With<LoadingPanel>();

    private static Template Cube(string color, float x) => Picture(color, "cubes/" + color, 130).At(x, 0);
}
