/*
 * Keeps a string with a caret and an anchor, the selection being whatever lies between the two.
 * Typing, deleting and cutting all go through Insert, which replaces the selection, and then
 * MoveTo, which keeps the caret within the text. It raises no events, so its caller compares Text
 * before and after.
 */
namespace Duvo.Engine.Ui;

/// <summary>A line of text being edited: its caret, its selection and what the keys do to them.</summary>
internal sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public void Reset(string text)
    {
        // Must be read before Text changes. A caret at the end of "ab" moves to the end of "abcd",
        // while one at 1 stays at 1.
        var wasAtEnd = Caret == Text.Length;
        Text = text;
        MoveTo(wasAtEnd ? text.Length : Caret);
    }

    public void MoveTo(int index, bool extend = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend) anchor = Caret;
    }

    /// <summary>Replaces the selection with as much of the text as a limit (0 for none) leaves room for.</summary>
    public void Insert(string text, int limit = 0)
    {
        var (start, end) = Selection;
        // The selection's room counts as free: with a limit of 5, four characters and two of them
        // selected, three may go in. A text already over the limit leaves 0.
        if (limit > 0) text = text[..Math.Clamp(limit - Text.Length + end - start, 0, text.Length)];
        Text = Text[..start] + text + Text[end..];
        MoveTo(start + text.Length);
    }

    public void Press(InputEvent key)
    {
        var (start, end) = Selection;
        // Without Shift, an arrow key first drops the selection and lands on its edge instead of
        // moving by one.
        var collapses = start != end && !key.Shift;
        switch (key.Key)
        {
            case EKey.Left:
                MoveTo(collapses ? start : Caret - 1, key.Shift);
                break;
            case EKey.Right:
                MoveTo(collapses ? end : Caret + 1, key.Shift);
                break;
            case EKey.Home or EKey.Up:
                MoveTo(0, key.Shift);
                break;
            case EKey.End or EKey.Down:
                MoveTo(Text.Length, key.Shift);
                break;
            case EKey.Backspace or EKey.Delete:
                // With nothing selected, one neighbour is selected for Insert to remove. At either
                // end of the text MoveTo clamps, so nothing is removed.
                if (start == end) MoveTo(Caret + (key.Key == EKey.Delete ? 1 : -1), extend: true);
                Insert("");
                break;
            case EKey.A when key.Control:
                (anchor, Caret) = (0, Text.Length);
                break;
            case EKey.C or EKey.X when key.Control && start != end:
                Input.Clipboard.Text = Text[start..end];
                if (key.Key == EKey.X) Insert("");
                break;
        }
    }
}
