/*
 * Scrolls the form and the specification sheet by wheel, keys, scroll bar and Tab. The constructor
 * sets the small window and the six widths, so that the content is taller than its view; most
 * tests then press Next twice to reach the sheet. Positions are judged by Above and Below, the
 * heights of content hidden past the two edges of the view, where zero means that this end is
 * reached.
 */
using System.Drawing;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;

namespace Wardrobe.Tests.Engine;

/// <summary>In the smallest window, with a wardrobe of six different sections.</summary>
public sealed class ScrollingTests : IDisposable
{
    readonly App app = new();

    public ScrollingTests()
    {
        app.Stage.Size = new SizeF(900, 600);
        app.Press("freestanding");
        app.EnterWidths(500, 510, 520, 530, 540, 550);
    }

    ScrollView View => app.Stage.Scene.Shown().OfType<ScrollView>().Single();

    RectangleF Content => View.Items.Single().Bounds;

    /// <summary>The pixels of content out of sight above the view.</summary>
    float Above => View.Bounds.Top - Content.Top;

    float Below => Content.Bottom - View.Bounds.Bottom;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_wheel_scrolls_what_is_under_it_and_stops_at_both_ends()
    {
        app.Press("next", "next");
        var inside = View.Bounds.Location + new SizeF(50, 50);

        // The window's corner lies outside the view, so the wheel has no effect there.
        app.Stage.Handle(new WheelTurned(PointF.Empty, 1));
        Assert.Equal(0, Above);

        app.Stage.Handle(new WheelTurned(inside, 1));
        Assert.True(Above > 0 && Below > 0);

        // Far more than the content needs, to show that scrolling stops at the end. The tolerance
        // of a pixel allows for rounding.
        app.Stage.Handle(new WheelTurned(inside, 1000));
        Assert.Equal(0, Below, tolerance: 1f);

        app.Stage.Handle(new WheelTurned(inside, -1000));
        Assert.Equal(0, Above);
    }

    [Fact]
    public void Keys_scroll_the_sheet_while_a_button_has_the_focus()
    {
        app.Press("next", "next");

        app.Hit(Key.Down, Key.Down, Key.Up);
        var line = Above;
        // Two lines down and one up leave a single line, which must be no more than a quarter of
        // the view.
        Assert.InRange(line, 1, View.Bounds.Height / 4);

        app.Hit(Key.Home, Key.PageDown);
        Assert.InRange(Above, line + 1, View.Bounds.Height);

        app.Hit(Key.PageUp);
        Assert.Equal(0, Above);

        app.Hit(Key.End);
        Assert.Equal(0, Below, tolerance: 1f);
    }

    [Fact]
    public void The_thumb_follows_a_drag_until_it_is_let_go_and_a_click_on_the_bar_moves_it()
    {
        app.Press("next", "next");
        var grip = View.Thumb.Location + new SizeF(5, 10);

        app.Stage.Handle(new PointerPressed(grip));
        Assert.Equal(0, Above);

        // The drag leaves the bar sideways, but only the 40 pixels downwards count. The move after
        // the release must change nothing.
        var aside = grip + new SizeF(-200, 40);
        app.Stage.Handle(new PointerMoved(aside));
        app.Stage.Handle(new PointerReleased(aside));
        app.Stage.Handle(new PointerMoved(grip));
        Assert.Equal(View.Track.Top + 40, View.Thumb.Top, tolerance: 1f);

        app.Click(new PointF(grip.X, View.Track.Bottom - 1));
        Assert.Equal(0, Below, tolerance: 1f);
    }

    [Fact]
    public void A_window_that_grows_to_hold_everything_shows_it_from_the_top_without_a_bar()
    {
        app.Press("next", "next");
        app.Hit(Key.End);

        app.Stage.Size = new SizeF(1280, 3000);
        // The new size takes effect on the layout in this step. The old scroll position has to go
        // back to zero, as nothing is left to scroll.
        app.Stage.Step(0);

        Assert.Equal((0, RectangleF.Empty), (Above, View.Track));
    }

    [Fact]
    public void Tab_brings_each_field_into_view()
    {
        app.Stage.Size = new SizeF(900, 400);

        // The form has 15 stops with six doors, so 20 Tabs pass the end and return to the top,
        // which tests scrolling back up as well.
        for (var stop = 0; stop < 20; stop++)
        {
            app.Hit(Key.Tab);
            var focused = app.Stage.Input.Focused!;
            // The two navigation buttons are exempt from having to lie within the view.
            Assert.True(focused.Name is "next" or "back" || View.Bounds.Contains(focused.Bounds), focused.Name);
        }
    }

    [Fact]
    public void Keys_that_a_dropdown_uses_do_not_scroll_the_form()
    {
        app.Press("next");
        Assert.True(Below > 0);

        // The focus is on the first section's dropdown, which uses both keys. There is content
        // below, so a key that got through would show in Above.
        app.Hit(Key.Down, Key.End);

        Assert.Equal(0, Above);
    }
}
