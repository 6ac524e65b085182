/*
 * Drives the settings popup, which is hidden and shown again instead of being rebuilt. InitView
 * binds the buttons and the language list once, while OpenView runs per showing and brings the
 * user id and the chosen language up to date. Music and sound go through AudioSwitches, and a new
 * language goes through changeLanguages to LanguageMgr.
 */
using Game.Foundation;
using Game.Online;

namespace Game.Screens;

/// <summary>Music, sound and language. Closing only hides it.</summary>
public sealed class SettingPopups : ViewBase
{
    private const string QuitLine = "退出按钮 不知道退出到哪里";

    private DropdownWidget dropdownItem = null!;

    public override void InitView()
    {
        Object.Bind("bg/closeButton", CloseView);
        Object.Bind("bg/quitBtn", Quit);
        Object.Bind("bg/rateUsBtn/Button", () => GameMgr.getInst().sendMessage(DataPointMgr.Main_Rate_Us));
        // The music events name the switch that was pressed, the sound events the new state.
        Object.Bind("bg/musicOn/Button", () => AudioSwitches.SetMusic(Object, false, DataPointMgr.Main_Music_On));
        Object.Bind("bg/musicOff/Button", () => AudioSwitches.SetMusic(Object, true, DataPointMgr.Main_Music_Off));
        Object.Bind("bg/soundOn/Button", () => AudioSwitches.SetSound(Object, false, DataPointMgr.Main_Sound_Off));
        Object.Bind("bg/soundOff/Button", () => AudioSwitches.SetSound(Object, true, DataPointMgr.Main_Sound_On));
        dropdownItem = Object.Child<DropdownWidget>("bg/Dropdown");
        // The dropdown's value is passed on as the language id, so its entries must stand in the
        // order of the ids.
        dropdownItem.Changed += value =>
        {
            Widgets.PlayClick();
            changeLanguages(value);
        };
        MarkInitialised();
    }

    public override void OpenView()
    {
        Object.SetActive(true);
        playAtion(Object.Child("bg"));
        ShowUserId();
        // The language may have changed while the popup was hidden, so the list is set from
        // LanguageMgr.
        dropdownItem.Value = LanguageMgr.getInst().languageId;
    }

    public override void CloseView()
    {
        // A pop-in that was cut short would make the next one end too small.
        Tween.StopAll(Object.Child("bg"), complete: true);
        Object.SetActive(false);
    }

    public override void RefreshView() => AudioSwitches.Show(Object);

    public override void updateLanguage(string data)
    {
        // The texts lie at paths such as "bg/musicOn/Button/Text", put together from the prefix
        // and the state.
        foreach (var name in (string[])["bg/music", "bg/sound"])
        {
            Object.Write(name + "On/Button/Text", Words.Of(MenuText.On));
            Object.Write(name + "Off/Button/Text", Words.Of(MenuText.Off));
        }
        // The offline text is translated too, so the line must be written again.
        ShowUserId();
    }

    public static void changeLanguages(int value)
    {
        // The event carries a name for ids 0 and 1 and an empty text for others; setLanguageId
        // gets the id itself in each case.
        GameMgr.getInst().sendMessage(DataPointMgr.Main_Language_Set_Id, value switch { 0 => "Chinese", 1 => "English", _ => "" });
        LanguageMgr.getInst().setLanguageId(value);
    }

    /// <summary>
    /// A user id that is null or empty gives way to the offline text.
    /// </summary>
    private void ShowUserId() =>
        Object.Write("bg/UserId/Text (1)", GameMgr.getInst().UserId is { Length: > 0 } id ? id : Words.Of(MenuText.Offline));

    private void Quit()
    {
        Log.Error(QuitLine);
        Log.Info(QuitLine);
        CloseView();
    }
}
