/*
 * Drives the app through its screens in a small window, in six languages, and looks for texts
 * without enough room. InASmallWindow makes the app with the real text shaper and picks the
 * language; the tests then enter data and call Misfits on the screens they check. Misfits compares
 * the measured size of labels and dropdown options with the laid-out room and yields one line per
 * misfit. The other checks cover the distance between figures in the cut list and the reach of the
 * language dropdown.
 */
using System.Drawing;
using Wardrobe.Core;
using Wardrobe.Desktop.Painting;
using Wardrobe.Engine;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Entry;

namespace Wardrobe.Desktop.Tests;

/// <summary>Texts, measured in the real fonts, have room in a small window.</summary>
public sealed class FitTests
{
    /// <summary>Allows for rounding in the layout.</summary>
    const float Slack = 0.1f;

    public static TheoryData<string> Languages =>
        ["English", "Українська", "Português", "العربية", "Nederlands", "Français"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsOnTheWayToALargeSpecification(string language)
    {
        using var app = InASmallWindow(language);
        // Misfits are gathered over all four screens and asserted once at the end, so one run
        // reports them all.
        List<string> misfits = [.. Misfits(app, Main.SceneName)];

        app.Press("freestanding");
        app.EnterWidths(1333, 1331, 1332, 1334, 1335, 1335);
        misfits.AddRange(Misfits(app, "Freestanding"));

        app.Press("next");
        app.ChooseFillings(1, 2, 3, 4, 5, 7);
        app.Choose(SectionsCanvas.BackWallDropdown, 2);
        misfits.AddRange(Misfits(app, "Freestanding2"));

        app.Press("next");
        misfits.AddRange(Misfits(app, "Specification"));

        Assert.True(misfits is [], string.Join('\n', misfits));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLongestCutListKeepsItsFiguresApartAndEachOnOneLine(string language)
    {
        using var app = InASmallWindow(language);
        app.Press("freestanding");
        // No two widths are equal, since WidthGroup.Of joins equal ones into one row; the decimals
        // make the figures longer.
        app.EnterWidths(1167, 700, 1200.3, 1310.7, 1001.1, 1250);
        app.Press("next");
        app.ChooseFillings(1, 2, 3, 4, 5, 7);
        app.Choose(SectionsCanvas.BackWallDropdown, 1);
        app.Press("next");

        Assert.Empty(Misfits(app, "Specification"));
        var text = app.Stage.Platform.TextMeasurer;
        float Width(Label label) => text.Measure(label.Text, label.Style).Width;
        foreach (var row in app.Get<TableRow>("s1").Parent!.Children.Skip(1))
        {
            Label[] cells = [.. row.Children.Cast<Label>()];
            Assert.True(Width(cells[0]) <= cells[0].Bounds.Width, $"'{cells[0].Text}' wraps.");

            // The figures follow the row number and the name, and stand at the right of their cells.
            Label[] figures = [.. cells.Skip(2).OrderBy(cell => cell.Bounds.X)];
            foreach (var (left, right) in figures.Zip(figures.Skip(1)))
            {
                // Figures end at the right edge of their cells, so the gap runs from the left
                // cell's edge to where the right text begins. With edges at 100 and 150 and a text
                // 30 wide, it is 150 - 30 - 100 = 20.
                var gap = right.Bounds.Right - Width(right) - left.Bounds.Right;
                var twoDigits = text.Measure("00", right.Style).Width;
                Assert.True(gap >= twoDigits, $"'{left.Text}' and '{right.Text}' are {gap} apart.");
            }
        }
    }

    /// <summary>What a display of 1920 x 1080 leaves at scale 2, below a title bar and above a panel.</summary>
    [Fact]
    public void TheLanguageCanBeReachedInAWindowBelowTheMinimumSize()
    {
        using var app = InASmallWindow("Українська");
        // 1920 x 1080 at scale 2 is 960 x 540, and the bars take 60 of the height.
        app.Stage.Size = new SizeF(960, 480);
        app.Stage.Step(0);

        app.Stage.Handle(new WheelTurned(new PointF(480, 240), Lines: 3));

        Assert.InRange(app.Get<Dropdown>("lang").Bounds.Bottom, 0, 480);
    }

    static App InASmallWindow(string language)
    {
        var app = new App(swap: platform => platform with { TextMeasurer = new TextShaper() });
        app.Stage.Size = new SizeF(900, 600);
        app.Choose("lang", app.Get<Dropdown>("lang").Options.ToList().IndexOf(language));
        Assert.Equal(language, app.Text("lang"));
        return app;
    }

    /// <summary>
    /// As an iterator it runs nothing, not even its assertions, until it is enumerated, so callers
    /// must do that before they leave the screen.
    /// </summary>
    static IEnumerable<string> Misfits(App app, string scene)
    {
        Assert.Equal(scene, app.SceneName);
        app.Stage.Step(0);
        var context = new LayoutContext(app.Stage.Platform.TextMeasurer, RightToLeft: false);
        var shown = app.Stage.Scene.Tree().Where(item => item.IsShown).ToList();
        var labels = shown.OfType<Label>().Where(label => label.Text != "").ToList();
        // Without a label to check, the loop below would pass unnoticed.
        Assert.NotEmpty(labels);

        foreach (var label in labels)
        {
            var (box, parent) = (label.Bounds, ((Element)label.Parent!).Bounds);
            var room = box.Size - 2 * label.Padding;
            var wrapped = context.Text.Measure(label.Text, label.Style, room.Width);
            // Text may wrap between words but not within one, so the longest word sets the width
            // needed and the wrapped text the height.
            var needed = new SizeF(label.LongestWord(context), wrapped.Height);
            if (needed.Width > room.Width + Slack || needed.Height > room.Height + Slack)
            {
                yield return $"{scene}: '{label.Text}' needs {needed} and has {room}";
            }

            if (box.Left < parent.Left - Slack || box.Right > parent.Right + Slack)
            {
                yield return $"{scene}: '{label.Text}' at {box} sticks out of {parent}";
            }
        }

        foreach (var dropdown in shown.OfType<Dropdown>())
        {
            foreach (var option in dropdown.Options)
            {
                // Options are measured on one line, including those not chosen at the moment.
                var (needed, room) = (context.Text.Measure(option, Theme.Body).Width, dropdown.TextArea.Width);
                if (needed > room + Slack)
                {
                    yield return $"{scene}: '{option}' needs {needed} and has {room} in {dropdown.Name}";
                }
            }
        }
    }
}
