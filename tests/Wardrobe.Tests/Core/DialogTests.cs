/*
 * Covers how the message dialog takes over its texts, forgets them and finds the right screen.
 * Tests set texts through the shared DialogUI.Instance and compare them with what the canvas of
 * the current scene displays, so each one first opens a screen that has a dialog.
 */
using Tidyform.Dialogs;
using Wardrobe.Engine.Input;

namespace Wardrobe.Tests.Core;

public sealed class DialogTests
{
    [Fact]
    public void Texts_reach_the_screen_only_when_the_dialog_is_shown()
    {
        using var app = new App();
        app.Press("freestanding");

        DialogUI.Instance.SetTitle("One").SetMessage("First");
        Assert.Null(app.Dialog);

        DialogUI.Instance.Show();
        // Changing the texts of an open dialog leaves the screen alone until the next Show.
        DialogUI.Instance.SetTitle("Two").SetMessage("Second");
        Assert.Equal(new Dialog("One", "First"), app.Dialog);

        DialogUI.Instance.Show();
        Assert.Equal(new Dialog("Two", "Second"), app.Dialog);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Back)]
    public void Closing_it_forgets_the_texts(Key key)
    {
        using var app = new App();
        app.Press("freestanding");
        DialogUI.Instance.SetTitle("One").SetMessage("First").Show();
        app.Stage.Step(0);

        app.Hit(key);
        Assert.Null(app.Dialog);

        DialogUI.Instance.Show();
        // Showing it again without setting texts brings up the defaults, which proves that "One"
        // and "First" are gone.
        Assert.Equal(new Dialog("default title", "message"), app.Dialog);
    }

    [Fact]
    public void A_message_shows_on_the_present_screen_and_not_on_an_earlier_one()
    {
        using var app = new App();
        // The way back opens the dimensions screen a second time, so the shared instance must lead
        // to the new dialog and not to the one on the screen left behind.
        app.Press("freestanding", "next", "next", "back", "back");

        DialogUI.Instance.Show();

        Assert.NotNull(app.Dialog);
    }
}
