namespace Engine;

/// <summary>One line of typed text, shown in the first text widget on or below its object. A click gives it the focus.</summary>
public sealed class InputWidget : Component, IPointerHandler
{
    public string Text { get; set; } = "";
    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = 64;

    /// <summary>Shows dots in place of the letters.</summary>
    public bool IsSecret { get; set; }

    internal static InputWidget? Focused { get => field is { IsRunning: true } ? field : null; set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Focused = this;

    internal void Receive(InputEvent input)
    {
        if (input.Kind == InputKind.Text && Text.Length + input.Text.Length <= MaxLength)
            Text += input.Text;
        else if (input.Key == Key.Backspace && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (input.Key is Key.Enter or Key.Escape)
            Focused = null;
    }

    protected override void OnLateFrame()
    {
        var shown = IsSecret ? new string('•', Text.Length) : Text;
        Object.FindBelow<TextWidget>()?.Text = Focused == this ? shown + "|" : Text.Length == 0 ? Placeholder : shown;
    }
}
