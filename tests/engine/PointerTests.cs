namespace Engine.Tests;

public sealed class PointerTests : Stage
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_all_count()
    {
        Button("ok").Create(Ui);
        foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp })
            Input.Post(new(kind, FromCentre(0, 0)));
        Host.Step(4);
        Assert.Equal("ok, ok", Take());
        Host.Drag(FromCentre(0, 0), FromCentre(300, 0));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_shield_stops_the_pointer_unless_it_lets_it_through_or_the_button_is_lifted_above_it()
    {
        var button = Button("ok").Create(Ui);
        var shield = Fill("shield", Color.Clear).Stretched().Blocking().With<CanvasGroup>().Create(Ui).Get<CanvasGroup>();
        Host.Click(button);
        Assert.Empty(Heard);
        shield.BlocksPointer = false;
        Host.Click(button);
        shield.BlocksPointer = true;
        button.Add(new Canvas { OverridesSorting = true, Order = 10 });
        Host.Click(button);
        Assert.Equal("ok, ok", Take());
    }

    [Fact]
    public void A_focused_field_takes_the_keys_from_the_game()
    {
        var field = Text("field", "", 40, 400, 80).Blocking().With<InputWidget>(i => i.IsSecret = true).Create(Ui);
        Host.Click(field);
        Host.Type("abc");
        Host.PressKey(Key.Backspace);
        Assert.Equal(("ab", "••|", false), (field.Get<InputWidget>().Text, field.Get<TextWidget>().Text, Input.KeyPressed(Key.Backspace)));
        Host.Click(FromCentre(0, 500));
        Host.PressKey(Key.J);
        Assert.True(Input.KeyPressed(Key.J));
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_reports_the_choice()
    {
        var dropdown = Text("language", "", 40, 400, 80).Blocking().With<DropdownWidget>().Create(Ui).Get<DropdownWidget>();
        dropdown.OptionTemplate = Text("option", "", 40, 400, 80).Clickable();
        dropdown.Options.AddRange(["one", "two"]);
        dropdown.Changed += index => Heard.Add($"chose {index}");
        Host.Click(dropdown.Object);
        Host.Click(Scene.Get("Option 1"));
        Assert.Equal(("chose 1", "two", null), (Take(), dropdown.Object.Get<TextWidget>().Text, Scene.Find("List")));
    }

    private Template Button(string name) => Fill(name, Color.White).Clickable().Set<ButtonWidget>(b => b.Clicked += () => Heard.Add(name));
}
