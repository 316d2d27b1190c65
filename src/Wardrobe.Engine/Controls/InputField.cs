/*
 * Edits one line of text with caret, selection, clipboard and sideways scrolling. Typing and
 * pasting pass through OnText and the filter, and these, like erasing and cutting, end in
 * ReplaceSelection, which alone reports Edited. The selection lies between anchor and Caret, both
 * kept within the text. ArrangeContent turns the text into the stops that XOf and pointer handling
 * use, so those positions are as fresh as the last layout.
 */
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <summary>Decides what goes in when the user types or pastes between two texts; null refuses it.</summary>
public delegate string? InputFilter(string before, string inserted, string after);

/// <summary>One editable line of left-to-right text.</summary>
public sealed class InputField(InputFilter filter, Label? unit = null) : Field(unit)
{
    string text = "";
    /// <summary>
    /// The end of the selection that stays put while Caret moves. With the anchor at 5 and the
    /// caret at 2, the selection is 2 to 5; when they are equal, nothing is selected.
    /// </summary>
    int anchor;
    float scroll;
    bool selectsByDragging;

    /// <summary>The x of each place between two characters, in window coordinates.</summary>
    float[] stops = [0];

    /// <summary>Runs after each change that the user makes, never for a text set by code.</summary>
    public Action? Edited { get; init; }

    public string Text
    {
        get => text;
        set
        {
            // Text set by code bypasses the filter, and the caret returns to the start, since its
            // old place may lie beyond the new text.
            text = value;
            anchor = Caret = 0;
        }
    }

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => text[SelectionStart..SelectionEnd];

    public float XOf(int index) => stops[index];

    internal override bool OnKey(KeyPressed press, Stage stage)
    {
        // A plain arrow key first drops the selection at its edge. With 2 to 4 selected, Left goes
        // to 2 and Right to 4, not one further.
        var collapses = Selection != "" && !press.Shift;
        switch (press.Key)
        {
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : Caret - 1, press.Shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : Caret + 1, press.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(press.Key == Key.Home ? 0 : text.Length, press.Shift);
                break;
            case Key.Backspace or Key.Delete:
                Erase(press.Key == Key.Backspace ? -1 : 1);
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy when Selection != "":
                stage.Platform.Clipboard.Text = Selection;
                break;
            case Key.Cut when Selection != "":
                stage.Platform.Clipboard.Text = Selection;
                ReplaceSelection("");
                break;
            case Key.Paste:
                OnText(stage.Platform.Clipboard.Text);
                break;
            default:
                // Keys without a use here, including Copy and Cut without a selection, are left to
                // the caller.
                return false;
        }

        return true;
    }

    internal override void OnText(string typed)
    {
        // The filter sees the text as if the selection were already gone. Its answer may differ
        // from what was typed, and an empty one still erases the selection.
        if (typed != "" && filter(text[..SelectionStart], typed, text[SelectionEnd..]) is { } accepted)
        {
            ReplaceSelection(accepted);
        }
    }

    internal override void OnTabbedTo() => SelectAll();

    internal override void OnPress(PointerPressed press)
    {
        if (press.Clicks > 1)
        {
            SelectAll();
        }
        else
        {
            MoveCaret(IndexAt(press.Point), press.Shift);
        }

        // After a double click the whole text is selected, and a slight drag would move the caret
        // and shrink that selection.
        selectsByDragging = press.Clicks == 1;
    }

    internal override bool OnPointerMoved(PointF point, bool dragging)
    {
        if (dragging && selectsByDragging)
        {
            MoveCaret(IndexAt(point), extend: true);
        }

        return dragging;
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        base.ArrangeContent(context, area);
        float[] widths =
            [.. Enumerable.Range(0, text.Length + 1).Select(n => context.Text.Measure(text[..n], Theme.Body).Width)];

        // A text too long for the box slides, so that the caret stays in view.
        var room = Math.Max(TextArea.Width, 0);
        var overflow = widths[^1] - room;
        // The inner clamp brings the caret into view, the outer one leaves no needless gap at the
        // end. With room 100, caret at 130, text 180 wide and scroll 0, the inner gives 30 and the
        // outer allows 0 to 80, so the caret sits at the right edge. Room is never negative, which
        // keeps the inner limits in order.
        scroll = Math.Clamp(Math.Clamp(scroll, widths[Caret] - room, widths[Caret]), 0, Math.Max(overflow, 0));
        // In a right-to-left layout a short text moves to the right end: 60 wide in a room of 100,
        // overflow is -40 and the text starts 40 further right.
        var left = TextArea.X - (context.RightToLeft && overflow < 0 ? overflow : scroll);
        stops = [.. widths.Select(width => left + width)];
    }

    int IndexAt(PointF point) => stops.Index().MinBy(stop => Math.Abs(stop.Item - point.X)).Index;

    void SelectAll() => (anchor, Caret) = (0, text.Length);

    void MoveCaret(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, text.Length);
        anchor = extend ? anchor : Caret;
    }

    /// <summary>Removes the selection, or without one the character on the given side of the caret.</summary>
    void Erase(int side)
    {
        if (Selection == "")
        {
            // Selecting the neighbouring character lets ReplaceSelection remove it. At either end
            // of the text the clamp leaves nothing selected, so nothing changes and Edited stays
            // silent.
            MoveCaret(Caret + side, extend: true);
        }

        ReplaceSelection("");
    }

    void ReplaceSelection(string replacement)
    {
        // This and the new caret are worked out first, because Selection and SelectionStart depend
        // on the fields changed below.
        var changed = replacement != Selection;
        var caret = SelectionStart + replacement.Length;
        text = text[..SelectionStart] + replacement + text[SelectionEnd..];
        anchor = Caret = caret;
        if (changed)
        {
            Edited?.Invoke();
        }
    }
}
