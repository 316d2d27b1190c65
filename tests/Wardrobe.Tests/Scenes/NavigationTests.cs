/*
 * Walks a whole App through its screens with button presses and a held back key, and checks the
 * scene name it ends on.
 */
using Wardrobe.Engine.Input;

namespace Wardrobe.Tests.Scenes;

public sealed class NavigationTests
{
    [Theory]
    [InlineData("freestanding", "Freestanding", "Freestanding2", "Specification")]
    [InlineData("freestfloor", "Freestfloor", "Freestfloor2", "Specification2")]
    [InlineData("inline", "Inline", "Inline2", "Specification3")]
    public void Each_type_leads_through_its_screens_and_back(string type, string dimensions, string sections, string sheet)
    {
        using var app = new App();
        List<string> visited = [];
        foreach (var button in new[] { type, "next", "next", "back", "back", "back" })
        {
            app.Press(button);
            visited.Add(app.SceneName);
        }

        Assert.Equal([dimensions, sections, sheet, sections, dimensions, "Main"], visited);
        Assert.Equal("", app.Console.ToString());
    }

    [Fact]
    public void A_held_back_key_goes_back_one_screen()
    {
        using var app = new App();
        app.Press("freestanding", "next", "next");

        app.Hit(Key.Back);
        // One real press is followed by ten repeats over 0.2 seconds. The press alone leads from
        // Specification to Freestanding2; a repeat that also counted would go further back.
        for (var frame = 0; frame < 10; frame++)
        {
            app.Stage.Handle(new KeyPressed(Key.Back, Repeat: true));
            app.Stage.Step(0.02f);
        }

        Assert.Equal("Freestanding2", app.SceneName);
    }
}
