/*
 * Checks how posted pointer and key input reaches widgets and the game. A test either posts raw
 * events and then steps the host, so that several fall into one frame, or uses host helpers such
 * as Click and Release that also run the frame. Results are read from Input, which describes the
 * latest frame, and from Heard, where button and dropdown handlers write. Points are offsets from
 * the centre of the screen.
 */
namespace Engine.Tests;

public sealed class PointerTests : Stage
{
    [Fact]
    public void A_frame_takes_every_click_and_key_that_came_before_it_and_keeps_none_for_the_next()
    {
        Button("ok").Create(Ui);
        for (var click = 0; click < 100; click++)
        {
            Input.Post(new(InputKind.PointerDown, FromCentre(0, 0)));
            Input.Post(new(InputKind.PointerUp, FromCentre(0, 0)));
        }
        Input.Post(new(InputKind.Key, Key: Key.K));
        Input.Post(new(InputKind.Key, Key: Key.K));
        Host.Step();
        // Each of the 100 clicks is a press and a release, hence 200 changes; the two key presses
        // are counted apart from them.
        Assert.Equal((100, 200, 2), (Heard.Count, Input.Changes.Count, Input.KeyPresses(Key.K)));
        Heard.Clear();
        Host.Step();
        Assert.Equal((0, 0, false), (Heard.Count, Input.Changes.Count, Input.KeyPressed(Key.K)));
        Host.Drag(FromCentre(0, 0), FromCentre(300, 0));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_gesture_that_begins_on_a_widget_is_the_ui_s_to_its_end_and_the_field_gets_the_others()
    {
        // The backdrop is 400 wide and so reaches 200 from its centre, which leaves the point at
        // 400 off it.
        Fill("backdrop", Color.Clear).Sized(400, 400).Blocking().Create(Ui);
        var (onUi, offUi) = (FromCentre(0, 0), FromCentre(400, 0));
        foreach (var (kind, point) in new[] { (InputKind.PointerDown, onUi), (InputKind.PointerUp, offUi), (InputKind.PointerDown, offUi) })
            Input.Post(new(kind, point));
        // The second press began off the backdrop, so moving over it leaves the gesture with the
        // field, and the release below is not the UI's either.
        Input.Post(new(InputKind.PointerMove, onUi));
        Host.Step();
        Assert.Equal([(true, true), (false, true), (true, false)], Input.Changes.Select(change => (change.IsDown, change.OnUi)));
        Assert.Equal((true, onUi), (Input.HeldOnField, Input.Pointer));
        Host.Release(onUi);
        Assert.Equal((false, false), (Input.Changes.Single().OnUi, Input.HeldOnField));
    }

    [Fact]
    public void A_shield_stops_the_pointer_unless_it_lets_it_through_or_the_button_is_lifted_above_it()
    {
        var button = Button("ok").Create(Ui);
        // Created after the button, the shield covers it and takes the first click, although its
        // colour is clear.
        var shield = Fill("shield", Color.Clear).Stretched().Blocking().With<CanvasGroup>().Create(Ui).Get<CanvasGroup>();
        Host.Click(button);
        Assert.Empty(Heard);
        shield.BlocksPointer = false;
        Host.Click(button);
        shield.BlocksPointer = true;
        // With the shield blocking again, only the button's own sorting order lets this third
        // click through; the second and third give "ok, ok".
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
        // Backspace turns "abc" into "ab" and is hidden from the game; the display has one dot per
        // character and the caret.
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
        // Options are named from zero, so "Option 1" is the second, "two". Choosing it also
        // removes the list.
        Host.Click(Scene.Get("Option 1"));
        Assert.Equal(("chose 1", "two", null), (Take(), dropdown.Object.Get<TextWidget>().Text, Scene.Find("List")));
    }

    private Template Button(string name) => Fill(name, Color.White).Clickable().Set<ButtonWidget>(b => b.Clicked += () => Heard.Add(name));
}
