/*
 * Edits a line of text at a caret, which is a char index into the text. A press on a usable field
 * takes the one focus that all fields share and puts the caret where the label finds the pointer.
 * Insert, Edit and the Text setter change the text through Replace, which keeps label, placeholder
 * and caret in step with it. EndEditing gives up the focus, and OnLateUpdate blinks the caret.
 */
using System.Globalization;

namespace Dwellmend.Engine;

/// <summary>One line of text that the player types. It moves and deletes by whole letters, accents included.</summary>
public sealed class TextField : Control
{
    const double BlinkSeconds = 0.53;

    string text = "";
    int caret;
    double editedAt;

    public TextField() => PressFeedback = false;

    public event Action<string>? Changed;

    /// <summary>Enter or Escape was pressed, the player clicked elsewhere, or the field was hidden.</summary>
    public event Action<string>? EditEnded;

    public static TextField? Focused { get; private set; }

    public required Label Label { get; init; }

    /// <summary>A child of the label, blinking while the field has the focus.</summary>
    public Image? Caret { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most letters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => text;
        // Leaves the caret at the end of the new text; MaxLength limits typing, not this.
        set => Replace(0, text.Length, value);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!IsUsable)
            return;
        (Focused, caret, editedAt) = (this, Label.IndexAt(e.Position), Clock.RealTime);
    }

    public void EndEditing()
    {
        if (Focused != this)
            return;
        // Cleared before the event, so a handler that hides the field or ends editing again does
        // not raise it twice.
        Focused = null;
        EditEnded?.Invoke(text);
    }

    internal void Insert(string typed)
    {
        var letters = new StringInfo(string.Concat(typed.Where(letter => !char.IsControl(letter))));
        // With 62 letters of 64, a paste of five keeps its first two. A text already over the
        // limit gives a negative count, and nothing is inserted.
        var count = Math.Min(letters.LengthInTextElements, MaxLength - new StringInfo(text).LengthInTextElements);
        if (count > 0)
            Replace(caret, caret, letters.SubstringByTextElements(0, count));
    }

    internal void Edit(EditKey key)
    {
        // The start of the letter before the caret, or 0 when there is none. For an e, a combining
        // accent and an a, letters start at 0 and 2, so from caret 2 Backspace removes both e and
        // accent.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        editedAt = Clock.RealTime;
        switch (key)
        {
            case EditKey.Backspace: Replace(before, caret, ""); break;
            case EditKey.Delete: Replace(caret, after, ""); break;
            case EditKey.Left: caret = before; break;
            case EditKey.Right: caret = after; break;
            case EditKey.Home: caret = 0; break;
            case EditKey.End: caret = text.Length; break;
            case EditKey.Enter or EditKey.Escape: EndEditing(); break;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Caret is null)
            return;
        // Counted from the last edit, so the caret stays lit for the first 0.53 s after a key.
        var lit = Focused == this && (Clock.RealTime - editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.Alpha = lit ? 1 : 0;
        if (lit)
            Caret.Transform.LocalPosition = new(Label.CaretX(caret), Label.Rect.LocalRect.Center.Y, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    void Replace(int start, int end, string inserted)
    {
        var previous = text;
        (text, caret, editedAt) = (text[..start] + inserted + text[end..], start + inserted.Length, Clock.RealTime);
        // Text and caret are already new here, so Changed handlers read the finished state.
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        if (text != previous)
            Changed?.Invoke(text);
    }
}
