/*
 * Holds the start-up at a login step for developers: when GameMgr.OnStart leaves GameInit
 * uncalled, btn_Start calls it and removes the panel. The other two buttons start a login through
 * GameMain. The labels are rewritten on each frame, so ids that arrive later show up without an
 * event.
 */
using Game.Online;

namespace Game.Foundation;

/// <summary>Lets a developer log in, or register anew, before the game starts. It never shows the password.</summary>
public sealed class TestPanel : Component
{
    private const int NewPlayer = 1;
    private const int ReturningPlayer = 2;

    private TextWidget txt_Passportid = null!;
    private TextWidget txt_Password = null!;
    private TextWidget txt_UserId = null!;

    protected override void OnCreate()
    {
        txt_Passportid = Object.Child<TextWidget>("bg/Account/txt_Passportid");
        txt_Password = Object.Child<TextWidget>("bg/Account/txt_Password");
        txt_UserId = Object.Child<TextWidget>("bg/Account/txt_UserId");
        OnClick("btn_Login", () => GameMain.Instance.StartLoginIE(ReturningPlayer));
        OnClick("btn_Register", () =>
        {
            // The reset has to come first, since it empties the account ids and would wipe those
            // of the new login.
            GameMgr.getInst().clearSave(false);
            GameMain.Instance.StartLoginIE(NewPlayer);
        });
        OnClick("btn_Start", () =>
        {
            Object.Destroy();
            GameMgr.getInst().GameInit();
        });
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    /// <summary>
    /// The combined delegate runs the action first and Refresh second, so the labels show its
    /// immediate result.
    /// </summary>
    private void OnClick(string button, Action action) => Object.Child<ButtonWidget>("bg/" + button).Clicked = action + Refresh;

    private void Refresh()
    {
        txt_Passportid.Text = "PassportId：" + GameMgr.getInst().PassportId;
        txt_Password.Text = "Password：";
        txt_UserId.Text = "UserId：" + GameMgr.getInst().UserId;
    }
}
