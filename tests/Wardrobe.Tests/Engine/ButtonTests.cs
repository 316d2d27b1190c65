/*
 * Drives buttons and a toggle with raw key and pointer events and checks which screen, state or
 * request for a redraw results. The tests go through Stage.Handle or the App helpers and start
 * from a new App. Inside supplies a point within a named button, for tests that need a press, a
 * release or a move on its own.
 */
using System.Drawing;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;

namespace Wardrobe.Tests.Engine;

public sealed class ButtonTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_presses_a_button_once_however_long_it_is_held(Key key)
    {
        using var app = new App();
        app.Press("inline", "next");
        // The focus starts on the screen's first control, so going back twice wraps past "back"
        // and lands on "next".
        app.Stage.Handle(new KeyPressed(Key.Tab, Shift: true));
        app.Stage.Handle(new KeyPressed(Key.Tab, Shift: true));

        app.Hit(key);
        // The repeat reaches the screen that the first press opened. Without the check for repeats
        // it could press a control there, which the empty list of shares rules out.
        app.Stage.Handle(new KeyPressed(key, Repeat: true));

        Assert.Equal("Specification3", app.SceneName);
        Assert.Empty(app.Host.Shares);
    }

    [Fact]
    public void The_mouse_alone_leads_through_the_screens_and_back()
    {
        using var app = new App();
        List<string> visited = [];
        foreach (var button in new[] { "inline", "next", "next", "back", "back", "back" })
        {
            app.Click(app.Get<Button>(button));
            visited.Add(app.SceneName);
        }

        Assert.Equal(["Inline", "Inline2", "Specification3", "Inline2", "Inline", "Main"], visited);
    }

    [Fact]
    public void A_press_that_is_released_elsewhere_presses_nothing()
    {
        using var app = new App();

        app.Stage.Handle(new PointerPressed(Inside(app, "inline")));
        app.Stage.Handle(new PointerReleased(Inside(app, "freestfloor")));

        Assert.Equal("Main", app.SceneName);
    }

    [Fact]
    public void The_pointer_asks_for_a_new_picture_only_when_it_enters_or_leaves_a_control()
    {
        using var app = new App();
        var point = Inside(app, "inline");

        Assert.True(app.Stage.Handle(new PointerMoved(point)));
        // One pixel further is still the same button, so the hover state does not change and no
        // redraw is asked for.
        Assert.False(app.Stage.Handle(new PointerMoved(point + new SizeF(1, 1))));
        Assert.Equal("inline", app.Stage.Input.Hovered?.Name);

        Assert.True(app.Stage.Handle(new PointerLeft()));
        Assert.Null(app.Stage.Input.Hovered);
    }

    [Fact]
    public void Space_and_a_click_each_flip_a_toggle()
    {
        using var app = new App();
        // This press turns the toggle on, so the click below has to turn it off.
        app.Press("inline", "tg");
        var toggle = app.Get<Toggle>("tg");
        Assert.True(toggle.IsOn);

        app.Click(toggle);
        Assert.False(toggle.IsOn);
    }

    static PointF Inside(App app, string button) => app.Get<Button>(button).Bounds.Location + new SizeF(20, 20);
}
