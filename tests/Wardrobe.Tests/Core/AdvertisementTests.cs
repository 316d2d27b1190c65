/*
 * Checks when an advertisement is requested and shown around a visit to the specification screen.
 * The fake host decides whether it loads at once or stays pending until the test marks it as
 * loaded, and its counter tells how often it was shown.
 */
using Wardrobe.Engine.Input;

namespace Wardrobe.Tests.Core;

public sealed class AdvertisementTests
{
    [Theory]
    [InlineData("freestanding", "Freestanding2")]
    [InlineData("freestfloor", "Freestfloor2")]
    [InlineData("inline", "Inline2")]
    public void One_that_arrives_late_waits_until_the_user_leaves(string type, string sections)
    {
        using var app = new App();
        Assert.True(app.Host.AdsInitialized);
        app.Press(type, "next");
        // The dimensions and sections screens request nothing; only the next step, to the
        // specification, does.
        Assert.Empty(app.Host.Ads);

        app.Press("next");
        var advertisement = Assert.Single(app.Host.Ads);
        advertisement.IsLoaded = true;
        // A frame passes with the advertisement loaded, yet it must not interrupt the user in the
        // middle of the visit.
        app.Stage.Step(0.02f);
        Assert.Equal(0, advertisement.TimesShown);

        app.Hit(Key.Back);
        Assert.Equal((1, sections), (advertisement.TimesShown, app.SceneName));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Each_visit_requests_one_and_shows_it_at_the_start_if_it_has_arrived(bool arrives, int timesShown)
    {
        using var app = new App(new FakeHost { AdsLoadAtOnce = arrives });

        // The specification is opened twice, by the third press and by the last, so two
        // advertisements are expected. Going back in between must not show the first one again.
        app.Press("freestanding", "next", "next", "back", "next");

        Assert.Equal([timesShown, timesShown], app.Host.Ads.Select(advertisement => advertisement.TimesShown));
        Assert.Equal(("Specification", ""), (app.SceneName, app.Console.ToString()));
    }
}
