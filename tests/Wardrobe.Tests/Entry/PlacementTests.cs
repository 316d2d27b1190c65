/*
 * Checks where the preview puts its models, how it scales them and which it shows, for sizes
 * entered on the dimensions screen. OnBothScreens runs the same assertions there and again after
 * Next, because both screens draw the wardrobe from the same entries. The expected figures are
 * scene units, not millimetres, and are compared with a small tolerance through the Assert helpers
 * at the end.
 */
using System.Numerics;
using Wardrobe.Engine.Space;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Entry.SectionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class PlacementTests
{
    /// <summary>
    /// Scales grow in proportion to the entries: from 1600 to 2880 is a factor of 1.8, which takes
    /// the boards from 111.11 to 200. The roof is moved instead of stretched, rising from -1 to 4
    /// for 400 mm more height.
    /// </summary>
    [Theory]
    [InlineData("2000", "1600", 111.111115f, 251.1774f, 124, -1)]
    [InlineData("2400", "2880", 200, 452.11931f, 148.8f, 4)]
    public void The_carcass_follows_the_height_and_the_length_on_both_screens(
        string height, string length, float boardScale, float backScaleX, float backScaleY, float roofY)
    {
        using var app = Open();
        app.Type(HeightInputField, height);
        app.Type(LenghtInputField, length);

        OnBothScreens(app, () =>
        {
            Assert.All(["Base", "Bottom", "Roof"], name => AssertScale(app, name, new(boardScale, 100, 100)));
            AssertScale(app, "BackWall", new(backScaleX, backScaleY, 100));
            AssertPosition(app, "Roof", new(0, roofY, 10));
        });
    }

    /// <summary>Typing a plinth passes through low ones, which must leave no trace.</summary>
    [Theory]
    [InlineData("50", 62.5f, -1.24f, -0.44f, -1.24f)]
    [InlineData("80", 100, -1, -0.2f, -1)]
    [InlineData("100", 125, -0.84f, -0.2f, -1)]
    public void The_bottom_follows_the_plinth_and_the_back_wall_only_sinks_with_a_low_one(
        string plinth, float baseScale, float bottomY, float backY, float partitionY)
    {
        using var app = Open();
        app.Type(PlinthHeightInputField, plinth);
        // Checked outside OnBothScreens because the screens differ here: with a plinth of 50 the
        // partition sinks to -1.24 on this one, but stands at -1 on the next.
        AssertPosition(app, "InternalSide1", new(7.6555023f, partitionY, 6));

        // The base scales by plinth / 80, so 50 gives 62.5. The bottom moves both ways, to -1.24
        // for 50 and to -0.84 for 100, whereas the back wall goes down for 50 and stays at -0.2
        // for 100.
        OnBothScreens(app, () =>
        {
            AssertScale(app, "Base", new(111.111115f, baseScale, 100));
            AssertPosition(app, "Bottom", new(0, bottomY, 10));
            AssertPosition(app, "BackWall", new(0.1f, backY, 9.6f));
            AssertPosition(app, "FreeSide2", new(15.311005f, -1, 5));
        });
        AssertPosition(app, "InternalSide1", new(7.6555023f, -1, 6));
    }

    [Theory]
    [InlineData("freestanding", 5)]
    [InlineData("freestfloor", 6)]
    [InlineData("inline", 6)]
    public void Walls_and_fillings_stand_at_the_entered_widths(string type, float sideZ)
    {
        using var app = Open(type);
        app.Type(HeightInputField, "2400");
        app.EnterWidths(500, 600, 700, 800);

        // Each wall stands at the running total of the widths to its left divided by 104.5: 500
        // gives 4.784689, 500 + 600 gives 10.526316, and all 2600 give 24.880383 for the outer
        // side.
        OnBothScreens(app, () =>
        {
            AssertPosition(app, "InternalSide1", new(4.784689f, -1, 6));
            AssertPosition(app, "InternalSide2", new(10.526316f, -1, 6));
            AssertPosition(app, "InternalSide3", new(17.22488f, -1, 6));
            AssertPosition(app, "FreeSide2", new(24.880383f, -1, sideZ));
            Assert.All(
                ["FreeSide1", "FreeSide2", "InternalSide1", "InternalSide2", "InternalSide3"],
                name => AssertScale(app, name, new(100, 120, 100)));
        });

        // A filling takes the position of the wall on its left and a horizontal scale of its width
        // / 7, so section 1 gets 500 / 7 = 71.42857 and section 4 gets 800 / 7 = 114.2857. The app
        // is already on the second screen here.
        app.ChooseFillings(3, 1, 5, 7);
        AssertPosition(app, "Hanger1400_2", new(4.784689f, -1, 10));
        AssertPosition(app, "Shelf5_3", new(10.526316f, -1, 10));
        AssertPosition(app, "Shelf7_4", new(17.22488f, -1, 10));
        AssertScale(app, "Hanger1200_1", new(71.42857f, 120, 100));
        AssertScale(app, "Shelf7_4", new(114.285713f, 120, 100));
    }

    [Theory]
    [InlineData(2, "1", "12")]
    [InlineData(3, "12", "123")]
    [InlineData(6, "12345", "123456")]
    public void Only_the_sections_behind_a_door_are_in_sight(int doors, string partitions, string sections)
    {
        using var app = Open();
        app.Type(LenghtInputField, "3000");
        // Going through 5 doors first means that the cases with 2 and 3 have to hide sections that
        // were in sight, while the case with 6 has to add one.
        app.ChooseDoors(5);
        app.ChooseDoors(doors);
        Func<int, string>[] dimensionsParts = [NicheInputField, section => $"n{section}", section => $"nn{section}"];
        Assert.All(dimensionsParts, name => Assert.Equal(sections, app.InSight(name)));

        OnBothScreens(app, () => Assert.Equal(partitions, app.InSight(section => $"InternalSide{section}")));

        Func<int, string>[] sectionsParts = [SectionDropdown, section => $"Arrow{section}", section => $"num{section}"];
        Assert.All(sectionsParts, name => Assert.Equal(sections, app.InSight(name)));
    }

    /// <summary>
    /// Leaves the app on the second screen, which callers rely on for what they check afterwards.
    /// </summary>
    static void OnBothScreens(App app, Action check)
    {
        check();
        app.Press("next");
        // Without this, a Next that failed to leave would let the second check pass on the first
        // screen again.
        Assert.EndsWith("2", app.SceneName);
        check();
    }

    static void AssertPosition(App app, string name, Vector3 expected) =>
        AssertNear(expected, app.Get<Model>(name).Position, name);

    static void AssertScale(App app, string name, Vector3 expected) =>
        AssertNear(expected, app.Get<Model>(name).Scale, name);

    /// <summary>
    /// Positions and scales are single-precision results, so a distance below 0.0001 counts as
    /// equal.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, string name) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{name} has {actual} instead of {expected}.");
}
