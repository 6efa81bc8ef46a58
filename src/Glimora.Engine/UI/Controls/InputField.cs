/*
 * Holds a line of text with a caret and edits it while the field has the focus, which Input.Field
 * gives to one field at a time. Insert, Edit and Compose change only the text, caret and draft;
 * Arrange then derives the label, placeholder and caret bar from them. Focus remembers the text
 * for Escape to restore, and Unfocus ends the edit and reports it.
 */
using System.Globalization;

namespace Glimora.Engine;

/// <summary>One line of text to type into. Its label is a left-aligned text inside a mask, and slides to keep the caret in view.</summary>
public sealed class InputField : Control, IArranger
{
    private const float BlinkSeconds = 1;
    private const float CaretRoom = 8;

    private string text = "";
    /// <summary>
    /// Text still being composed: shown at the caret, but not part of Value until Insert delivers
    /// it.
    /// </summary>
    private string draft = "";
    private string textAtFocus = "";
    /// <summary>
    /// An index into text in UTF-16 units, from 0 to its length.
    /// </summary>
    private int caret;

    public InputField() => Swells = false;

    public Text Label { get; set; } = null!;
    public SceneObject? Placeholder { get; set; }

    /// <summary>A thin bar beside the label.</summary>
    public SceneObject? Caret { get; set; }

    public int MaxLength { get; set; } = 200;

    public Signal<string> OnChanged { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> OnSubmit { get; } = new();

    /// <summary>The field lost the focus, in whatever way. Escape first takes the edit back.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    public string Value
    {
        get => text;
        // Raises no OnChanged and does not apply MaxLength, which limits only Insert.
        set => (text, caret) = (value, value.Length);
    }

    public bool HasFocus => Input.Field == this;

    public void Focus()
    {
        // The previous field ends its edit, and raises OnEndEdit, before this one takes over.
        Input.Field?.Unfocus();
        Input.Field = this;
        textAtFocus = text;
        Host.SetTextEntry(Object.Box!.WorldArea);
    }

    public void Unfocus()
    {
        if (HasFocus)
        {
            // Cleared before OnEndEdit is raised, so a handler sees the field without focus and a
            // nested Unfocus does nothing.
            Input.Field = null;
            draft = "";
            Host.SetTextEntry(null);
            OnEndEdit.Raise(text);
        }
    }

    public void Arrange()
    {
        Label.Value = draft == "" ? text : text.Insert(caret, draft);
        Label.FitWidth = true;
        Label.Arrange();
        Placeholder?.Active = Label.Value == "";
        Caret?.Active = HasFocus && Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6;

        var window = Label.Object.Parent!.Box!.Area;
        // Advance is given a count of runes, while caret counts UTF-16 units: after one letter and
        // one emoji, caret is 3 but the count is 2.
        var reach = HasFocus ? Label.Advance(Label.Value[..(caret + draft.Length)].EnumerateRunes().Count()) : 0;
        // Slides left only as far as the caret needs: in a window 100 wide, a reach of 150 moves
        // the label by 58, a reach of 50 by nothing.
        var left = window.Min.X - MathF.Max(0, reach + CaretRoom - window.Width);
        Label.Object.LocalPosition = Label.Object.LocalPosition with { X = left - Label.Box.Area.Min.X };
        Caret?.LocalPosition = Caret.LocalPosition with { X = left + reach + CaretRoom / 2 };
    }

    internal void Receive(Action<InputField> input) => Object.Tell<InputField, Action<InputField>>(input, static (field, apply) => apply(field));

    internal void Compose(string composing) => draft = composing;

    internal void Insert(string typed)
    {
        var fitting = "";
        foreach (var rune in typed.ReplaceLineEndings(" ").EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // Counts UTF-16 units but adds whole runes, so a two-unit emoji is left out when one
            // unit remains, never cut in half.
            if (text.Length + fitting.Length + rune.Utf16SequenceLength > MaxLength)
            {
                break;
            }
            fitting += rune;
        }
        draft = "";
        Replace(caret, caret, fitting);
    }

    internal void Edit(EditKey key)
    {
        // Steps go by text element, so an accent goes with its letter. At the start before is 0,
        // and at the end after equals caret, so nothing is removed.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case EditKey.Backspace: Replace(before, caret, ""); break;
            case EditKey.Delete: Replace(caret, after, ""); break;
            case EditKey.Left: caret = before; break;
            case EditKey.Right: caret = after; break;
            case EditKey.Home: caret = 0; break;
            case EditKey.End: caret = text.Length; break;
            case EditKey.Paste: Insert(Host.Clipboard); break;
            case EditKey.Escape:
                // Must precede Unfocus, so that OnEndEdit carries the restored text.
                Value = textAtFocus;
                Unfocus();
                break;
            case EditKey.Enter:
                // OnEndEdit comes before OnSubmit.
                Unfocus();
                OnSubmit.Raise(text);
                break;
        }
    }

    protected override void OnClicked()
    {
        // Focusing again would end the running edit and replace the text that Escape restores.
        if (!HasFocus)
        {
            Focus();
        }
    }

    protected override void OnDisabled() => Unfocus();

    private void Replace(int start, int end, string replacement)
    {
        text = text[..start] + replacement + text[end..];
        caret = start + replacement.Length;
        // Raised on every call, even if the text came out the same.
        OnChanged.Raise(text);
    }
}
