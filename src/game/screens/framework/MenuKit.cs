using Game.Screens;
using static Game.Templates.Kit;

namespace Game.Templates;

/// <summary>The pieces that the menu shares with other screens.</summary>
public static class MenuKit
{
    public const string Gold = "props/4", Energy = "props/5", Video = "ui/icon_video";

    /// <summary>Names a screen's template by its path below the UI folder.</summary>
    public static void DefineScreen(string path, Func<Template> recipe) => Assets.Define("Prefabs/UI/" + path, recipe);

    /// <summary>Draws the object above the rest of the canvas.</summary>
    public static Template Lifted(this Template template, int order) => template.Do(made => made.Lift(order));

    public static Template TopBar(params IEnumerable<Template> children) =>
        Node("up", children).Sized(Screen.Width, 160).Anchored(0.5f, 1).At(0, -80);

    /// <summary>Energy and gold for a <see cref="TopBar"/>. Only the menu's own can be pressed.</summary>
    public static Template[] Counters(bool pressable = false)
    {
        var energy = Pill("Button", 320, 84,
            Label("Text", "", 56, 84).At(-66, 0),
            Picture("Img_Add", "menu/badge_plus", 62).At(-66, 0).Inactive());
        var gold = Pill("Button", 320, 84);
        if (pressable)
        {
            energy.Clickable();
            gold.Clickable().Holding(Picture("plus", "menu/badge_plus", 68).At(120, 0));
        }
        return
        [
            Node("engry", energy, Label("TimeCDTxt", "", 40, 150).At(66, 0).With<EnergyCountdownText>(), Picture("icon", Energy, 120).At(-150, 0)).At(-320, 0),
            Node("gold", gold, Label("goldTxt", "", 52, 176).At(-6, 0), Picture("icon", Gold, 108).At(-150, 0)).At(64, 0),
        ];
    }

    /// <summary>The three props that can be taken into a level.</summary>
    public static Template PropToggles() => Row("SkillCardBtnGroup", 660, 220, 30, PropToggle(1), PropToggle(2), PropToggle(3));

    /// <summary>A wide button with what it gives on the left and what it costs, as "Image" and "Text", on the right.</summary>
    public static Template Deal(string name, Hue hue, string gain, Template amount, string cost, string price = "") =>
        BareButton(name, hue, 680, 150,
            Picture("Icon", gain, 100).At(-262, 11),
            amount.Sized(180, 84).At(-120, 11).Aligned(0),
            Pill("plate", 330, 88).At(148, 12).Faded(0.4f),
            Picture("Image", cost, 76).At(36, 12),
            Label("Text", price, 54, 216).At(186, 12));

    private static Template PropToggle(int propId) =>
        Node("SkillCardBtn" + propId,
                Image("SelectImage", "menu/chosen").Sized(224, 224).At(0, 4).Inactive(),
                Card("IconBtn", 176, 184, Picture("icon", "props/" + propId, 140).At(0, 8)).Clickable(),
                Image("Badge", "ui/round_purple").Sized(76, 76).At(70, -72),
                Label("SkillNumTxt", "", 42, 58).At(70, -68),
                Picture("StateImg", "menu/badge_plus", 82).At(70, -69),
                Image("lock", "ui/round_stone", Icon("lock", 54).At(0, 4)).Sized(88, 88).At(70, -72))
            .Sized(200, 200)
            .With<SkillCardBtnItem>(toggle =>
            {
                toggle.propID = propId;
                toggle.icon = toggle.Object.Child<ImageWidget>("IconBtn/icon");
                toggle.SelectImage = toggle.Object.Child<ImageWidget>("SelectImage");
                toggle.StateImg = toggle.Object.Child<ImageWidget>("StateImg");
                toggle.SkillNumTxt = toggle.Object.Child<TextWidget>("SkillNumTxt");
                toggle.img_Gou = Assets.Sprite("Textures/menu/badge_check");
                toggle.img_Plus = Assets.Sprite("Textures/menu/badge_plus");
            });
}
