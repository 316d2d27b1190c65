/*
 * Tests the components that keep a label or dropdown in step with the selected language, using a
 * small table of two languages in place of the shipped one. Show puts the control into a scene of
 * its own with a LocalizationManager, and the tests then switch languages through SetLanguage and
 * read the control back.
 */
using Wardrobe.Core.Localization;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using static Wardrobe.Core.Localization.LocalizationManager;

namespace Wardrobe.Tests.Core;

public sealed class LocalizedControlTests
{
    /// <summary>The first text of "top" is itself a key, which shows up a control that translates twice.</summary>
    const string Table = """
        <Keys>
          <Key Name="top"><Translates><t>roof</t><t>dak</t></Translates></Key>
          <Key Name="roof"><Translates><t>wrong</t><t>fout</t></Translates></Key>
          <Key Name="no"><Translates><t>none</t><t>geen</t></Translates></Key>
        </Keys>
        """;

    [Fact]
    public void A_label_follows_the_language_until_its_scene_is_left()
    {
        var label = new Label("top").With(new LocalizedText());
        using var app = Show(label);
        Assert.Equal("roof", label.Text);

        SetLanguage(1);
        Assert.Equal("dak", label.Text);

        app.Stage.LoadScene("Another");
        app.Stage.Step(0);
        SetLanguage(0);
        // Still "dak" after switching to language 0, so the label of the scene that was left no
        // longer reacts.
        Assert.Equal("dak", label.Text);
    }

    [Fact]
    public void A_dropdown_translates_its_options_and_keeps_its_choice_without_reporting_a_change()
    {
        var changes = 0;
        // The change handler is attached from the start, so the count covers the first translation
        // as well as the switch. "unknown" has no entry in the table and must stay as it is.
        var dropdown = new Dropdown(["no", "top", "unknown"]) { Value = 1, ValueChanged = () => changes++ };
        using var app = Show(dropdown.With(new LocalizedDropdown()));
        Assert.Equal(["none", "roof", "unknown"], dropdown.Options);

        SetLanguage(1);

        Assert.Equal(["geen", "dak", "unknown"], dropdown.Options);
        Assert.Equal(("dak", 0), (dropdown.Caption, changes));
    }

    /// <summary>
    /// Only "Main" gets the control and the table. Another name yields an empty scene, which lets a
    /// test leave the first one.
    /// </summary>
    static App Show(Element control) => new(scenes: name =>
        name == "Main" ? new Scene(new Layer(control)).With(new LocalizationManager(() => Table)) : new Scene());
}
