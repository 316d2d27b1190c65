/*
 * Drives the dimensions screen through its controls and compares what the fields show with what
 * lands in the static Main store. Each test opens an App of its own, either through Open, which
 * also presses a type button in the menu, or directly when something has to be prepared first.
 * User input makes the screen read its controls and write numbers to Main, and leaving and
 * returning fills the controls from there again. The later tests take away a usable number, a
 * control or a model and check that the rest still works.
 */
using Wardrobe.Core;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class DimensionsScreenTests
{
    /// <summary>
    /// Expected texts are compared by position, so this order is fixed: height, length, depth,
    /// doors, thickness.
    /// </summary>
    static readonly string[] BodyControls =
        [HeightInputField, LenghtInputField, DepthInputField, NumberOfDoorsDropdown, ChipboardThicknessDropdown];

    [Fact]
    public void It_opens_on_the_default_wardrobe_with_a_unit_on_every_field()
    {
        using var app = Open();

        Assert.Equal(["2000", "1600", "450", "2", "16"], BodyControls.Select(app.Text));
        Assert.Equal(("80", "800 800"), (app.Text(PlinthHeightInputField), app.Widths()));
        Assert.False(app.Get<Toggle>(tg).IsOn);
        Assert.All(
            app.Stage.Scene.Tree().OfType<InputField>(),
            field => Assert.Equal("mm", Assert.Single(field.Tree().OfType<Label>()).Text));
    }

    [Fact]
    public void An_empty_store_is_given_the_defaults()
    {
        // The store has to be emptied before the menu button opens the screen, so Open is of no
        // use here. The 5 doors are not zero, yet 2 are expected: with the sizes gone, the door
        // count returns to its default too.
        using var app = new App();
        (Main.lenghtValue, Main.heightValue, Main.numberOfDoorsValue, Main.nv[0]) = (0, 0, 5, 0);

        app.Press("freestfloor");

        Assert.Equal(["2000", "1600", "450", "2", "16"], BodyControls.Select(app.Text));
        Assert.Equal("800 800", app.Widths());
    }

    [Theory]
    [InlineData("freestanding", "en-US", ".")]
    [InlineData("freestfloor", "de-DE", ",")]
    [InlineData("inline", "en-US", ".")]
    public void Coming_back_shows_all_that_was_entered(string type, string culture, string mark)
    {
        using var app = Open(type, culture);
        app.Type(HeightInputField, "2400.25");
        app.Type(DepthInputField, "600");
        app.Choose(ChipboardThicknessDropdown, 2);
        // The length ends up as the sum of the widths, 500 + 510.5 + 520 + 530 + 540 + 550 =
        // 3150.5, and the door count as 6.
        app.EnterWidths(500, 510.5, 520, 530, 540, 550);

        app.Press("next", "back");
        app.Stage.Step(0.02f);

        Assert.Equal([$"2400{mark}25", $"3150{mark}5", "600", "6", "20"], BodyControls.Select(app.Text));
        Assert.Equal($"500 510{mark}5 520 530 540 550", app.Widths());
        // The store holds plain numbers, so the decimal mark of the culture appears in the texts
        // alone.
        Assert.Equal([500, 510.5, 520, 530, 540, 550], Main.nv);
    }

    /// <summary>
    /// The clear width is the stored width less an equal share of doors + 1 boards. Five doors with
    /// 20 mm boards give 6 * 20 / 5 = 24, so 533.34 is stored as 533.3 and leaves 509.3. Halves go
    /// to the even digit: 800.25 becomes 800.2 and 800.75 becomes 800.8.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "800.25", 16, 800.2, 776.2)]
    [InlineData(2, 1, "800.75", 18, 800.8, 773.8)]
    [InlineData(5, 2, "533.34", 20, 533.3, 509.3)]
    [InlineData(4, 3, "600", 22, 600, 572.5)]
    [InlineData(2, 0, "", 16, 0, -24)]
    public void A_width_is_stored_to_one_decimal_along_with_its_clear_width(
        int doors, int board, string typed, int thickness, double width, double clearWidth)
    {
        using var app = Open();
        app.ChooseDoors(doors);
        app.Choose(ChipboardThicknessDropdown, board);

        app.Type(NicheInputField(doors), typed);

        Assert.Equal((thickness, $"{thickness} mm"), (Main.chipboardThicknessValue2, Main.chipboardThicknessValue));
        Assert.Equal(width, Main.nv[doors - 1]);
        Assert.Equal(clearWidth, Main.nv1[doors - 1], precision: 9);
    }

    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    public void A_new_thickness_reaches_the_clear_widths_a_frame_later_but_before_Next_acts(string type)
    {
        using var app = Open(type);

        // Right after the choice the store still has 800 - 3 * 16 / 2 = 776. Once Next has acted
        // it must be 800 - 3 * 22 / 2 = 767.
        app.Choose(ChipboardThicknessDropdown, 3);
        Assert.Equal(776, Main.nv1[0]);

        app.Click(app.Get<Button>("next"));
        Assert.Equal(767, Main.nv1[0]);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("-Infinity")]
    public void A_text_that_is_no_finite_number_counts_as_zero_and_is_reported(string text)
    {
        using var app = Open("inline");
        // The text is set directly because the typing filter would keep out letters and minus
        // signs.
        app.Get<InputField>(HeightInputField).Text = text;

        app.Press("next");

        Assert.Equal((0, 450), (Main.heightValue, Main.depthValue));
        Assert.StartsWith("oops", app.Console.ToString());
        Assert.Equal("Inline", app.SceneName);
    }

    [Fact]
    public void A_missing_field_counts_as_zero_and_a_missing_thickness_list_keeps_its_last_choice()
    {
        using var app = Open();
        app.Choose(ChipboardThicknessDropdown, 2);
        app.Get<SceneObject>(DepthInputField).Destroy();
        app.Get<SceneObject>(ChipboardThicknessDropdown).Destroy();

        // Typing a plinth makes the screen read its other controls again, which is when the
        // destroyed ones are missed.
        app.Type(PlinthHeightInputField, "90");

        Assert.Equal((0, 90, 20), (Main.depthValue, Main.plinthHeightValue, Main.chipboardThicknessValue2));
        Assert.StartsWith("oops", app.Console.ToString());
        Assert.Contains(ChipboardThicknessDropdown, app.Console.ToString());
    }

    [Fact]
    public void A_preview_that_lacks_an_object_still_lets_the_user_type_and_leave()
    {
        using var app = new App(scenes: App.Without("Roof", inScene: "Freestanding"));
        app.Press("freestanding");

        // The roof follows the height, so this input is the one that runs into the missing model.
        app.Type(HeightInputField, "2400");
        Assert.Equal(2400, Main.heightValue);
        Assert.Contains("Roof", app.Console.ToString());

        app.Hit(Key.Back);
        Assert.Equal("Main", app.SceneName);
    }
}
