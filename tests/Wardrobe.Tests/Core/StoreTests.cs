/*
 * Checks the static values that the screens share as the current wardrobe: when they return to
 * their defaults and when the type of a specification is recorded. The tests change them through
 * the controls and read the fields of Main and ChangeScene directly.
 */
using Wardrobe.Core;
using static Wardrobe.Core.Localization.LocalizationManager;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Entry.SectionsCanvas;

namespace Wardrobe.Tests.Core;

public sealed class StoreTests
{
    [Fact]
    public void Each_visit_to_the_menu_begins_a_new_wardrobe()
    {
        using var app = new App(new FakeHost { SystemLanguage = "fr" });
        AssertDefaults();

        // Moves the values away from their defaults on both the dimensions and the sections
        // screen, so that the check after returning to the menu has something to detect.
        app.Press("freestanding");
        app.Type(HeightInputField, "2400");
        app.Type(DepthInputField, "600");
        app.Type(PlinthHeightInputField, "100");
        app.Choose(ChipboardThicknessDropdown, 2);
        app.EnterWidths(600, 610, 620, 630);
        app.Press("next");
        app.Choose(BackWallDropdown, 2);
        app.Choose(VisibleEdgeDropdown, 2);
        app.Press("back", "back");

        AssertDefaults();
        // Only the first two entries are reset, matching the default of two doors. The widths of
        // sections 3 and 4 stay behind in the arrays, so entries beyond the number of doors must
        // not be taken for current ones.
        Assert.Equal([620, 630], Main.nv[2..4]);
        Assert.Equal([595, 605], Main.nv1[2..4]);
    }

    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void Opening_a_specification_records_its_type_in_the_language_of_that_moment(string type)
    {
        using var app = new App(new FakeHost { SystemLanguage = "nl" });
        app.Press(type, "next");
        // Passing through the dimensions and sections screens records nothing yet.
        Assert.Null(ChangeScene.specType);

        app.Press("next");
        Assert.Equal(GetTranslate(type, 4), ChangeScene.specType);

        app.Press("back", "back", "back");
        app.Choose("lang", 1);
        // The type is stored as translated text, not as a key, so it remains Dutch (index 4) after
        // the menu switches to language 1.
        Assert.Equal(GetTranslate(type, 4), ChangeScene.specType);
    }

    /// <summary>
    /// Holds only for an app running in French, since the back wall is compared with the text for
    /// language 5.
    /// </summary>
    static void AssertDefaults()
    {
        Assert.Equal((2000, 1600, 450), (Main.heightValue, Main.lenghtValue, Main.depthValue));
        Assert.Equal((80, 2), (Main.plinthHeightValue, Main.numberOfDoorsValue));
        Assert.Equal((16, "16"), (Main.chipboardThicknessValue2, Main.chipboardThicknessValue));
        Assert.Equal([800, 800], Main.nv[..2]);
        // With the default 16 board, each of the two inner widths is 24 less than its outer width
        // of 800.
        Assert.Equal([776, 776], Main.nv1[..2]);
        Assert.Equal(GetTranslate("no", 5), Main.backWallValue);
        Assert.Equal((0.5, "0.5"), (Main.visibleEdgeValue2, Main.visibleEdgeValue));
    }
}
