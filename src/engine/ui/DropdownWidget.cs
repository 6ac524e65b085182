namespace Engine;

/// <summary>Shows the chosen option in the first text widget on or below its object, and a list of all of them when clicked.</summary>
public sealed class DropdownWidget : Component, IPointerHandler
{
    private const int ListOrder = 30_000;

    private SceneObject? list;

    /// <summary>Raised with the new index whenever <see cref="Value"/> changes.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>One line of the list: a button with a text widget on or below it. Its copies are named "Option 0" and so on.</summary>
    public Template? OptionTemplate { get; set; }

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (list.IsAlive() || OptionTemplate is null)
            return;
        list = Nodes.Fill("List", Color.Clear).Sized(4 * Screen.Width, 4 * Screen.Height).Clickable()
            .Set<ButtonWidget>(outside => (outside.PressedScale, outside.Clicked) = (1, Close))
            .With<Canvas>(canvas => (canvas.OverridesSorting, canvas.Order) = (true, ListOrder))
            .Create(Object);
        for (var i = 0; i < Options.Count; i++)
            AddOption(i);
    }

    protected override void OnLateFrame() =>
        Object.FindBelow<TextWidget>()?.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected override void OnDisable() => Close();

    private void AddOption(int index)
    {
        var option = OptionTemplate!.Create(list);
        option.Name = $"Option {index}";
        option.Rect.AnchoredPosition = new(0, -Object.Rect.Size.Y / 2 - (index + 0.5f) * option.Rect.Size.Y);
        option.FindBelow<TextWidget>()?.Text = Options[index];
        option.Get<ButtonWidget>().Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    private void Close() => list?.Destroy();
}
