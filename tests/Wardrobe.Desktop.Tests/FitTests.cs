using System.Drawing;
using Wardrobe.Core;
using Wardrobe.Desktop.Painting;
using Wardrobe.Engine;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using Wardrobe.Entry;

namespace Wardrobe.Desktop.Tests;

/// <summary>Texts, measured in the real fonts, have room in a small window.</summary>
public sealed class FitTests
{
    /// <summary>Allows for rounding in the layout.</summary>
    const float Slack = 0.1f;

    [Theory]
    [InlineData("English")]
    [InlineData("Українська")]
    [InlineData("Português")]
    [InlineData("العربية")]
    [InlineData("Nederlands")]
    [InlineData("Français")]
    public void EveryTextFitsOnTheWayToALargeSpecification(string language)
    {
        using var app = new App(swap: platform => platform with { TextMeasurer = new TextShaper() });
        app.Stage.Size = new SizeF(900, 600);
        app.Choose("lang", app.Get<Dropdown>("lang").Options.ToList().IndexOf(language));
        Assert.Equal(language, app.Text("lang"));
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

    static IEnumerable<string> Misfits(App app, string scene)
    {
        Assert.Equal(scene, app.SceneName);
        app.Stage.Step(0);
        var context = new LayoutContext(app.Stage.Platform.TextMeasurer, RightToLeft: false);
        var shown = app.Stage.Scene.Tree().Where(item => item.IsShown).ToList();
        var labels = shown.OfType<Label>().Where(label => label.Text != "").ToList();
        Assert.NotEmpty(labels);

        foreach (var label in labels)
        {
            var (box, parent) = (label.Bounds, ((Element)label.Parent!).Bounds);
            var room = box.Size - 2 * label.Padding;
            var wrapped = context.Text.Measure(label.Text, label.Style, room.Width);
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
                var (needed, room) = (context.Text.Measure(option, Theme.Body).Width, dropdown.TextArea.Width);
                if (needed > room + Slack)
                {
                    yield return $"{scene}: '{option}' needs {needed} and has {room} in {dropdown.Name}";
                }
            }
        }
    }
}
