namespace Glimora.Engine;

/// <summary>
/// Immediate-mode controls for developers' panels, on a canvas: a control exists in the frames whose hooks ask for it.
/// Places are screen pixels from the top left.
/// </summary>
public sealed class Gui : Component
{
    private readonly Dictionary<Area, Button> buttons = [];
    private readonly List<InputField> fields = [];
    private readonly HashSet<Control> asked = [];
    private Button? clicked;
    private int fieldsAsked;
    private float rowWidth;

    public Template ButtonLook { get; set; } = null!;
    public Template FieldLook { get; set; } = null!;

    /// <returns>Whether it was clicked in this frame.</returns>
    public bool Button(Area place, string label)
    {
        if (!buttons.TryGetValue(place, out var button))
        {
            buttons[place] = button = ButtonLook.Create<Button>(Object);
            button.OnClick.Add(() => clicked = button);
        }
        button.Object.GetBelow<Text>()!.Value = label;
        Show(button, place);
        return clicked == button;
    }

    /// <summary>The next text field of a row that starts in the top left corner.</summary>
    /// <returns>The text as the player has edited it.</returns>
    public string TextField(string text, float width)
    {
        if (fieldsAsked == fields.Count)
        {
            fields.Add(FieldLook.Create<InputField>(Object));
        }
        var field = fields[fieldsAsked++];
        if (!field.HasFocus)
        {
            field.Value = text;
        }
        var corner = new Vector2(rowWidth, 0);
        Show(field, new Area(corner, corner + new Vector2(width, field.Object.Box!.WorldArea.Height)));
        rowWidth += width;
        return field.Value;
    }

    protected override void OnAnimate()
    {
        foreach (var control in buttons.Values.Concat<Control>(fields))
        {
            control.Object.Active = asked.Contains(control);
        }
        asked.Clear();
        (clicked, fieldsAsked, rowWidth) = (null, 0, 0);
    }

    private void Show(Control control, Area place)
    {
        asked.Add(control);
        control.Object.Box!.Resize(place.Size / Object.WorldScale.XY());
        control.Object.Position = new Vector3(place.Centre.X, ScreenSize.Y - place.Centre.Y, 0);
    }
}
