/*
 * Feeds an App 4000 random actions per seed and checks after each one that nothing but reports of
 * unreadable fields reached the console. On a specification screen it also checks that the
 * measures shown are above zero. The test owns the loop and the checks, while Act picks and
 * performs one action. Both draw on a single seeded Random, so adding or reordering a draw changes
 * the rest of that seed's run.
 */
using System.Drawing;
using System.Text.RegularExpressions;
using Wardrobe.Core;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;

namespace Wardrobe.Tests.Scenes;

public sealed class RoughUseTests
{
    const int Actions = 4000;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    static readonly string[] Texts =
    [
        "0", "1", "29", "100", "101", "200", "450", "500", "701", "1200", "2750", "8192", "-", "-300", ".", "600,5",
        "600.5", "1e99", "NaN", "Infinity", "99999999999999999999", " ", "abc", "٤٥٠", "😀", "4\n5\t0", "",
    ];

    /// <summary>
    /// Picks out the labels that hold a part's size by column name and row number, such as length61
    /// or SFMSize6_1.
    /// </summary>
    static readonly Regex Measure = new(@"^(length|width|cutL|cutW|SFMSize6_)\d+$");

    [Theory]
    [InlineData(1, "en-US")]
    [InlineData(2, "de-DE")]
    [InlineData(3, "ru-RU")]
    public void Random_input_breaks_nothing_and_never_yields_an_impossible_part(int seed, string culture)
    {
        using var app = new App(new FakeHost { Culture = culture, AdsLoadAtOnce = true });
        var random = new Random(seed);
        HashSet<string> visited = [];
        for (var action = 0; action < Actions; action++)
        {
            Act(app, random);
            visited.Add(app.SceneName);

            // A field that cannot be read is reported and counts as 0; anything else is a failure that escaped.
            var where = $"Action {action} in {app.SceneName}";
            var lines = app.Console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            Assert.True(
                lines.All(line => line.StartsWith("oops", StringComparison.Ordinal)), $"{where}: {app.Console}");
            // Cleared after each action, so that a bad line is blamed on the action that wrote it.
            app.Console.GetStringBuilder().Clear();

            if (app.SceneName.StartsWith("Specification", StringComparison.Ordinal))
            {
                var labels = app.Stage.Scene.Shown().OfType<Label>().Where(label => Measure.IsMatch(label.Name ?? ""));
                // Assert.All passes on an empty sequence, so without this a pattern that matched
                // nothing would go unnoticed.
                Assert.NotEmpty(labels);
                Assert.All(labels, label => Assert.True(
                    NumberText.Read(label.Text) > 0, $"{where}: {label.Name} reads '{label.Text}'."));
            }
        }

        // Main and three screens for each of three types make 10, so this proves that the run got
        // everywhere.
        Assert.Equal(10, visited.Count);
    }

    static void Act(App app, Random random)
    {
        T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
        // Points may fall up to 20 outside the window on each side, and follow its current size.
        PointF Anywhere() =>
            new(random.Next(-20, (int)app.Stage.Size.Width + 20), random.Next(-20, (int)app.Stage.Size.Height + 20));

        var controls = app.Stage.Layers.Last().TabStops;
        switch (random.Next(100))
        {
            case < 25:
                app.Stage.Handle(new KeyPressed(Any(Keys), Shift: random.Next(4) == 0, Repeat: random.Next(8) == 0));
                break;
            // With no controls this guard fails, and a roll of 30 falls through to the pointer
            // case below instead.
            case < 50 when controls.Count > 0:
                app.Click(Any(controls));
                break;
            case < 58:
                app.Stage.Handle(new PointerPressed(Anywhere(), Clicks: random.Next(1, 3)));
                app.Stage.Handle(new PointerMoved(Anywhere()));
                app.Stage.Handle(new PointerReleased(Anywhere()));
                break;
            case < 62:
                app.Click(Anywhere());
                break;
            case < 72:
                // SelectAll is listed twice, so two times in three the text replaces what is there
                // and otherwise it is added at the end.
                app.Hit(Any([Key.SelectAll, Key.SelectAll, Key.End]));
                app.Type(Any(Texts));
                break;
            case < 77:
                app.Host.Text = Any(Texts);
                app.Hit(Any([Key.SelectAll, Key.Home]), Key.Paste);
                break;
            case < 81:
                app.Stage.Handle(new WheelTurned(Anywhere(), random.Next(-30, 31)));
                break;
            case < 85:
                app.Stage.Size = new SizeF(random.Next(900, 2000), random.Next(600, 1200));
                app.Stage.Step(random.NextSingle());
                break;
            default:
                // Chance alone seldom gets past a screen, so it is helped along in both directions.
                var way = Any(["next", "next", "back"]);
                // The button is pressed only if the last layer offers it, as not every screen has
                // both.
                if (controls.Any(control => control.Name == way))
                {
                    app.Press(way);
                }

                break;
        }
    }
}
