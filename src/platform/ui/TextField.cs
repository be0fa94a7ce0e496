/*
 * Takes typed keys into the text of the label beside it, one field at a time through the static
 * Focused. A press on the field starts the edit and places the caret, Tick then applies each
 * frame's typing and keys, and EndEdit gives up the focus and runs Edited. Enter and Escape alike
 * keep what was typed.
 */
using System.Text;

namespace Brasslock.Platform;

/// <summary>One line of editable text, shown by the left-aligned label on the same object. Enter, Escape or a click elsewhere ends the edit.</summary>
public sealed class TextField : Control
{
    public const int MostLetters = 24;

    private string before = "";
    /// <summary>
    /// Set by any insertion or deletion, so a letter typed and deleted again leaves the field empty
    /// rather than bringing back the old text.
    /// </summary>
    private bool touched;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Runs when an edit ends.</summary>
    public Action? Edited { get; set; }

    /// <summary>A text that gives way to typing, and comes back if nothing was typed.</summary>
    public string? Placeholder { get; init; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Caret) = (value, value.Length);
    }

    public int Caret { get; private set; }

    /// <summary>The caret's local x.</summary>
    public float CaretX => XOf(Caret);

    private Label Label => Object.Get<Label>();

    protected internal override void FingerDown()
    {
        if (Focused != this)
        {
            // Must run before Focused changes, since EndEdit does nothing for a field without the
            // focus.
            Focused?.EndEdit();
            (Focused, before, touched) = (this, Text, false);
            if (Text == Placeholder) Text = "";
        }
        float x = Object.Box!.LocalPointer.X;
        Caret = Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(XOf(index) - x));
    }

    protected internal override void Deactivated() => EndEdit();

    protected internal override void Tick()
    {
        if (Focused != this) return;
        foreach (char letter in Input.Typed) Insert(letter);
        if (Input.Pressed(Key.Backspace) && Caret > 0) Delete(Caret - 1);
        if (Input.Pressed(Key.Delete) && Caret < Text.Length) Delete(Caret);
        if (Input.Pressed(Key.Left)) Caret = Math.Max(0, Caret - 1);
        if (Input.Pressed(Key.Right)) Caret = Math.Min(Text.Length, Caret + 1);
        if (Input.Pressed(Key.Home)) Caret = 0;
        if (Input.Pressed(Key.End)) Caret = Text.Length;
        if (Input.Pressed(Key.Enter) || Input.Pressed(Key.Escape) || (Input.Phase == FingerPhase.Began && !IsPressed)) EndEdit();
        Input.Consume(Key.Escape);
    }

    /// <summary>
    /// Local x counts from the box's centre: in a box 200 wide, index 0 lies at -100.
    /// </summary>
    private float XOf(int index) => Label.WidthOf(Text.AsSpan(0, index)) - Object.Box!.Size.X / 2;

    private void Insert(char letter)
    {
        // Half of a surrogate pair makes no rune and is refused, so one caret step is one whole
        // rune.
        if (char.IsControl(letter) || !Rune.TryCreate(letter, out var rune) || !GlyphSheet.CanShow(Label.Face, rune)) return;
        string longer = Text.Insert(Caret, letter.ToString());
        // Leading blanks don't count towards MostLetters, but do take up width.
        if (longer.TrimStart().Length > MostLetters || Label.WidthOf(longer) > Object.Box!.Size.X) return;
        (Label.Text, Caret, touched) = (longer, Caret + 1, true);
    }

    /// <summary>
    /// Writes to the label directly, as the Text setter would send the caret to the end.
    /// </summary>
    private void Delete(int index) => (Label.Text, Caret, touched) = (Text.Remove(index, 1), index, true);

    private void EndEdit()
    {
        if (Focused != this) return;
        Focused = null;
        if (!touched) Text = before;
        Edited?.Invoke();
    }
}
