/*
 * Drives the test panel against a served game: after the automatic login, each button must log in
 * again and show the user id but not the password, and the start button must then open the start
 * panel.
 */
using Game.Tests.Online;

namespace Game.Tests.Foundation;

public sealed class TestPanelTests
{
    [Fact]
    public void The_panel_logs_in_and_registers_without_showing_the_password_and_then_starts_the_game()
    {
        using var served = new ServedGame();
        using var game = served.Game.Restart(adjust: o => o.WithSettings(("server", served.Server.BaseAddress), ("test-panel", "true")));
        game.Await(() => Manager.isLogin);
        game.Run(3);
        Assert.Equal(Scenes.First, Scene.Name);

        foreach (var button in (string[])["btn_Login", "btn_Register"])
        {
            (Manager.isLogin, Manager.gold) = (false, 7);
            // With isLogin cleared beforehand, the wait below can only end through this click. The
            // gold of 7 tells the buttons apart: login keeps it, registering resets it to 0.
            game.Click(button);
            game.Await(() => Manager.isLogin);
            game.Step();
            Assert.Equal(button == "btn_Login" ? 7 : 0, Manager.gold);
            var shown = Scene.All<TextWidget>().ConvertAll(label => label.Text);
            Assert.Contains("UserId：" + Manager.UserId, shown);
            Assert.DoesNotContain(shown, text => text.Contains(Manager.Password!));
        }

        game.Click("btn_Start");
        game.RunUntil(() => Scene.First<StartPanel>() is not null);
    }
}
