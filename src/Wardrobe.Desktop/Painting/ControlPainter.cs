/*
 * Draws a control according to its type, choosing colours by what the input router calls hovered,
 * pressed and focused. PaintFrame, PaintHalo and PaintMark are the pieces that the controls share.
 * Only input fields and dropdowns have their text drawn here.
 */
using SkiaSharp;
using Topten.RichTextKit;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;

namespace Wardrobe.Desktop.Painting;

/// <summary>The look of each control at rest, under the pointer and with the focus.</summary>
sealed class ControlPainter(SKCanvas canvas, TextShaper text, InputRouter input, bool rightToLeft)
{
    const float FocusWidth = 2;

    public void Paint(Control control)
    {
        switch (control)
        {
            case Button button:
                PaintButton(button);
                break;
            case InputField field:
                PaintFrame(field, Theme.Surface);
                PaintText(field);
                break;
            case Dropdown dropdown:
                PaintFrame(dropdown, Theme.Surface);
                PaintChoice(dropdown);
                break;
            case Toggle toggle:
                PaintToggle(toggle);
                break;
            case OptionList list:
                // The shadow is the list's own shape, 3 lower and blurred. It has to come before
                // the surface, which covers all but its rim.
                canvas.Fill(list.Bounds with { Y = list.Bounds.Y + 3 }, Theme.Shadow, list.Radius, blur: 6);
                canvas.Fill(list.Bounds, Theme.Surface, list.Radius);
                canvas.Outline(list.Bounds, Theme.Outline, list.Radius);
                // Painter goes on to the list's items after this, so the highlight lies beneath
                // them.
                canvas.Fill(list.Line(list.Highlighted).Bounds, Theme.Selection, Theme.Tight);
                break;
        }
    }

    public void PaintScrollBar(ScrollView view)
    {
        var thumb = RectangleF.Inflate(view.Thumb, -Theme.Tight, -Theme.Small);
        // Pressed counts without hovering, so the thumb keeps its darker colour while a drag
        // strays off the bar. Half the width as radius makes its ends round.
        canvas.Fill(thumb, input.Hovered == view || input.Pressed == view ? Theme.MutedInk : Theme.Outline, thumb.Width / 2);
    }

    void PaintButton(Button button)
    {
        // A button looks held only while the pointer is also on it; sliding off with the button
        // down shows it at rest.
        var (hovered, held) = (input.Hovered == button, input.Hovered == button && input.Pressed == button);
        if (button.Primary)
        {
            canvas.Fill(button.Bounds, held ? Theme.Ink : hovered ? Theme.DeepAccent : Theme.Accent, button.Radius);
            PaintHalo(button, button.Bounds, button.Radius);
        }
        else
        {
            PaintFrame(button, held ? Theme.Selection : hovered ? Theme.PaleAccent : Theme.Surface);
        }
    }

    void PaintFrame(Control control, Color fill)
    {
        var focused = input.Focused == control;
        // Focus and hovering share a colour, and the width tells them apart: 2 with the focus,
        // otherwise 1.
        var line = focused || input.Hovered == control ? Theme.Accent : Theme.Outline;
        canvas.Fill(control.Bounds, fill, control.Radius);
        canvas.Outline(control.Bounds, line, control.Radius, focused ? FocusWidth : 1);
    }

    /// <summary>Shows the focus around something that already has the accent colour.</summary>
    void PaintHalo(Control control, RectangleF area, float radius)
    {
        if (input.Focused == control)
        {
            const float Reach = 2 * FocusWidth;
            // The outline lies inside the area grown by 4 and is 2 wide, which leaves a gap of 2
            // around the control. The radius grows along, so that the ring stays parallel to the
            // edge.
            canvas.Outline(RectangleF.Inflate(area, Reach, Reach), Theme.Accent, radius + Reach, FocusWidth);
        }
    }

    void PaintText(InputField field)
    {
        var line = TextLine(field);
        // Selection, text and caret all take their places from XOf, so they stay in step. Equal
        // positions give a width of 0.
        RectangleF Between(int from, int to) => line with { X = field.XOf(from), Width = field.XOf(to) - field.XOf(from) };

        var focused = input.Focused == field;
        // One unit more on either side keeps a caret at the very start or end of the text from
        // being cut off.
        using var clip = canvas.Within(RectangleF.Inflate(field.TextArea, 1, 0));
        if (focused)
        {
            // Painted before the text, which would otherwise be covered. Without a selection the
            // area has no width and nothing shows.
            canvas.Fill(Between(field.SelectionStart, field.SelectionEnd), Theme.Selection);
        }

        text.Draw(canvas, field.Text, Theme.Body, Between(0, field.Text.Length), TextAlignment.Left);
        if (focused && field.Selection == "")
        {
            // The caret's area is empty by itself, so it gets a width of 1. A selection takes its
            // place.
            canvas.Fill(Between(field.Caret, field.Caret) with { Width = 1 }, Theme.Ink);
        }
    }

    void PaintChoice(Dropdown dropdown)
    {
        var alignment = rightToLeft ? TextAlignment.Right : TextAlignment.Left;
        text.Draw(canvas, dropdown.Caption, Theme.Body, TextLine(dropdown), alignment);
        // Three points make a downward arrow 8 wide and 4 high, as y grows downwards.
        PaintMark(dropdown.ArrowArea, Theme.MutedInk, new(-4, -2), new(0, 2), new(4, -2));
    }

    void PaintToggle(Toggle toggle)
    {
        var box = toggle.TickBox;
        canvas.Fill(box, toggle.IsOn ? Theme.Accent : Theme.Surface, Theme.Tight);
        canvas.Outline(box, toggle.IsOn || input.Hovered == toggle ? Theme.Accent : Theme.Outline, Theme.Tight);
        PaintHalo(toggle, box, Theme.Tight);
        if (toggle.IsOn)
        {
            PaintMark(box, Theme.Surface, new(-5, 0), new(-1.5f, 4), new(5, -4));
        }
    }

    /// <summary>A stroke through points that count from the middle of an area.</summary>
    void PaintMark(RectangleF area, Color color, params SizeF[] points) =>
        canvas.Line(points.Select(point => area.Location + area.Size / 2 + point), color, width: 1.8f);

    /// <summary>
    /// Centres one line in the field's text area. The height is that of "0" and not of the content,
    /// so the line stays put while typing, even in an empty field. In an area 30 high, a line of 18
    /// starts 6 below the top.
    /// </summary>
    RectangleF TextLine(Field field)
    {
        var height = text.Measure("0", Theme.Body).Height;
        var area = field.TextArea;
        return area with { Y = area.Y + MathF.Round((area.Height - height) / 2), Height = height };
    }
}
