/*
 * Holds the committed text and edits it. Insert takes finished text, Compose the input method's
 * unfinished text, and Press the editing keys, which mostly end in Insert or MoveCaret. Caret and
 * anchor are UTF-16 indexes into the committed text, and the range between them, in either order,
 * is the selection. The composition is stored apart, so Text never returns it.
 */
using System.Globalization;
using System.Text;

namespace Zelmoria.Engine.Controls;

/// <summary>One line of editable text, with a caret, a selection and the input method's unfinished text shown in place.</summary>
public sealed partial class InputField : Box, IBehaviour
{
    private readonly TextStyle style;
    private string text = "";
    private string composition = "";
    private int compositionCursor;
    private int caret;

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    private int selectionAnchor;

    public InputField(float textSize)
    {
        // Markup is off, so a typed tag shows as plain characters.
        style = new TextStyle(textSize, HasMarkup: false);
        BlocksPointer = true;
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public bool DigitsOnly { get; init; }

    /// <summary>Called when the player presses Enter.</summary>
    public Action? Submitted { get; init; }

    public string Text
    {
        get => text;
        set
        {
            (text, composition) = (value, "");
            MoveCaret(text.Length, extendSelection: false);
        }
    }

    private Range Selection => Math.Min(caret, selectionAnchor)..Math.Max(caret, selectionAnchor);

    private bool HasSelection => caret != selectionAnchor;

    /// <summary>
    /// Steps over a whole text element, which may be several chars; at the start it stays at 0.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int NextStop => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void Focus() => Stage.Input.Focus(this);

    /// <summary>Puts typed or pasted text in place of the selection, leaving out what the field does not take.</summary>
    internal void Insert(string typed)
    {
        composition = "";
        (string before, string after) = (text[..Selection.Start], text[Selection.End..]);
        // Counts code points, not chars, and leaves out the selection, which is about to go: with
        // MaxLength 8, a full field and 3 selected, room is 3.
        int room = MaxLength - (before + after).EnumerateRunes().Count();
        string taken = string.Concat(typed.EnumerateRunes().Where(Accepts).Take(room));
        // Text that is refused entirely leaves the selection alone, whereas an empty string is the
        // callers' way to delete it.
        if (taken.Length > 0 || typed.Length == 0)
        {
            text = before + taken + after;
            MoveCaret(before.Length + taken.Length, extendSelection: false);
        }

        Invalidate();
    }

    internal void Compose(string unfinished, int cursor)
    {
        // Must come before the composition is stored, because Insert clears it.
        if (unfinished.Length > 0 && HasSelection)
        {
            Insert("");
        }

        composition = unfinished;
        // The cursor counts code points and becomes a char index: 1 past a surrogate pair gives 2.
        // A negative cursor means the end.
        compositionCursor = cursor < 0 ? unfinished.Length : unfinished.EnumerateRunes().Take(cursor).Sum(rune => rune.Utf16SequenceLength);
        RestartBlink();
    }

    internal void Press(Key key, bool shift)
    {
        if (composition.Length > 0)
        {
            // The keys belong to the input method until it commits.
            return;
        }

        switch (key)
        {
            case Key.Left:
                // Without shift, an existing selection collapses to its left edge instead of
                // moving one step further.
                MoveCaret(HasSelection && !shift ? Selection.Start.Value : PreviousStop, shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? Selection.End.Value : NextStop, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.SelectAll:
                selectionAnchor = 0;
                MoveCaret(text.Length, extendSelection: true);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, only the caret moves, so the gap to the anchor becomes
                // the selection that Insert deletes. In "abc" with the caret at 2, Backspace
                // selects "b" and leaves "ac". At either end of the text the gap may be empty, and
                // nothing goes.
                caret = HasSelection ? caret : key == Key.Backspace ? PreviousStop : NextStop;
                Insert("");
                break;
            case Key.Copy when HasSelection:
                Device.Application.Clipboard = text[Selection];
                break;
            case Key.Cut when HasSelection:
                Device.Application.Clipboard = text[Selection];
                Insert("");
                break;
            case Key.Paste:
                Insert(Device.Application.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Refusing control characters and separators drops line breaks from pasted text, which keeps
    /// it on one line.
    /// </summary>
    private bool Accepts(Rune rune) => DigitsOnly
        ? rune.Value is >= '0' and <= '9'
        : Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.OtherNotAssigned);

    private void MoveCaret(int position, bool extendSelection)
    {
        caret = position;
        selectionAnchor = extendSelection ? selectionAnchor : position;
        RestartBlink();
    }
}
