/*
 * Checks the wardrobe preview both as a set of solids and as a picture, through an App that is
 * driven by buttons and input fields. The tests enter sizes or fillings, look the Viewport up
 * again through Preview, and compare its boxes and projected corners with what was entered.
 * AssertFramed sets the window size, steps the stage and only then reads the view, and that order
 * has to stay.
 */
using System.Drawing;
using System.Numerics;
using Wardrobe.Engine.Space;
using Wardrobe.Entry;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Scenes;

public sealed class PreviewTests
{
    const float Floor = -80;
    const float Tolerance = 0.05f;

    static readonly string[] Types = ["freestanding", "freestfloor", "inline"];

    /// <summary>
    /// Crosses the three types with five sizes into 15 cases. A size is length, height, depth,
    /// plinth and doors, and the type goes in front to match the test's parameters.
    /// </summary>
    public static IEnumerable<object[]> Wardrobes =>
        from type in Types
        from size in new object[][]
        {
            [701, 500, 300, 29, 2],
            [701, 2750, 900, 200, 2],
            [2400, 2000, 600, 200, 3],
            [8192, 500, 300, 200, 6],
            [8192, 2750, 900, 29, 6],
        }
        select (object[])[type, .. size];

    [Theory]
    [MemberData(nameof(Wardrobes))]
    public void A_wardrobe_is_drawn_to_size_and_fills_the_view(
        string type, int length, int height, int depth, int plinth, int doors)
    {
        using var app = new App();
        app.Press(type);
        // The dropdown takes a position and starts at two doors, so six doors is position 4.
        app.Choose(NumberOfDoorsDropdown, doors - 2);
        app.Type(LenghtInputField, $"{length}");
        app.Type(HeightInputField, $"{height}");
        app.Type(DepthInputField, $"{depth}");
        if (type == "freestanding")
        {
            app.Type(PlinthHeightInputField, $"{plinth}");
        }

        Check();
        app.Press("next");
        // Filling 4 comes first, so even a two-door wardrobe (4 and 7) has a rod for the next
        // assertion to find.
        app.ChooseFillings([.. new[] { 4, 7, 1, 2, 3, 5 }.Take(doors)]);
        Assert.Contains(Preview(app).Solids, solid => solid.Shape == Shape.Rod);

        Check();
        foreach (var backWall in type == "freestanding" ? new[] { 1, 2 } : [])
        {
            app.Choose(SectionsCanvas.BackWallDropdown, backWall);
            Check();
        }

        void Check()
        {
            AssertFramed(app, new SizeF(900, 600));
            AssertFramed(app, new SizeF(1280, 800));
            Box[] boxes = [.. Preview(app).Solids.Select(solid => solid.Box)];
            // Each box is paired only with those before it, so none meets itself.
            Assert.Empty(boxes.SelectMany((a, at) => boxes.Take(at).Where(b => Overlap(a, b)).Select(b => (a, b))));
            if (type != "inline")
            {
                // Vector3.Min and Max work per axis, so these are the corners of one box round the
                // whole wardrobe: 701 x 500 x 300 runs from (0, -80, 0) to (701, 420, 300).
                var min = boxes.Select(box => box.Min).Aggregate(Vector3.Min);
                var max = boxes.Select(box => box.Max).Aggregate(Vector3.Max);
                Assert.InRange(Vector3.Distance(new(0, Floor, 0), min), 0, Tolerance);
                Assert.InRange(Vector3.Distance(new(length, Floor + height, depth), max), 0, Tolerance);
            }
        }
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(2, 3, true)]
    [InlineData(3, 4, true)]
    [InlineData(4, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 6, false)]
    [InlineData(7, 7, false)]
    public void A_filling_adds_just_its_shelves_and_rod_to_its_section(int position, int shelves, bool rod)
    {
        foreach (var type in Types)
        {
            using var app = new App();
            app.Press(type, "next");
            Solid[] empty = [.. Preview(app).Solids];

            // Another filling is chosen first (2 before 1, 1 before 7), so solids left over from a
            // replaced filling would count as added.
            app.ChooseFillings(0, position % 7 + 1);
            app.ChooseFillings(0, position);

            List<Solid> added = [.. Preview(app).Solids];
            Assert.All(empty, solid => Assert.True(added.Remove(solid)));
            Assert.All(added, solid => Assert.InRange(solid.Box.Center.X, 800, 1600));
            // A lookup gives an empty group for a missing key, so fillings without a rod count 0.
            // The limit of 700 parts full-width solids from the two short ones that come with a
            // rod.
            var across = added.ToLookup(solid => (solid.Shape, Spans: solid.Box.Size.X > 700));
            Assert.Equal(shelves, across[(Shape.Block, true)].Count());
            Assert.Equal(rod ? 1 : 0, across[(Shape.Rod, true)].Count());
            Assert.Equal(rod ? 2 : 0, across[(Shape.Rod, false)].Count());
            Assert.Empty(across[(Shape.Block, false)]);
        }
    }

    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void Unfinished_and_impossible_sizes_keep_the_picture_finite(string type)
    {
        string[] fields = [LenghtInputField, HeightInputField, DepthInputField, PlinthHeightInputField];
        foreach (var text in new[] { "", "-", ".", "0", "1", "2.", "-500", "99999" })
        {
            using var app = new App();
            app.Press(type);
            // The query is lazy: Shows is asked just before each field is used, when the earlier
            // fields already hold the same bad text.
            foreach (var field in fields.Prepend(NicheInputField(1)).Where(app.Shows))
            {
                app.Type(field, text);

                var view = Preview(app);
                // NaN or infinity in one term makes the whole sum non-finite, so one check covers
                // the corner and its projection.
                Assert.All(view.Solids.Select(solid => solid.Box).Append(view.Subject), box => Assert.True(
                    box.Corners.All(at => float.IsFinite(at.Length() + view.Project(at).X + view.Project(at).Y)),
                    $"'{text}' in {field} gives {box}."));
            }
        }
    }

    static Viewport Preview(App app) => app.Get<Viewport>("Preview");

    static bool Overlap(Box a, Box b) => a.Within(b).Size is { X: > Tolerance, Y: > Tolerance, Z: > Tolerance };

    static void AssertFramed(App app, SizeF window)
    {
        app.Stage.Size = window;
        app.Stage.Step(0);
        var view = Preview(app);
        PointF[] seen = [.. view.Solids.SelectMany(solid => solid.Box.Corners).Select(view.Project)];

        Assert.True(new RectangleF(PointF.Empty, window).Contains(view.Bounds), $"{view.Bounds} leaves {window}.");
        Assert.All(seen, point => Assert.True(view.Bounds.Contains(point), $"{point} is outside {view.Bounds}."));
        // Only the fuller direction must reach 70 percent, as a long, low wardrobe cannot fill
        // both.
        var across = (seen.Max(point => point.X) - seen.Min(point => point.X)) / view.Bounds.Width;
        var up = (seen.Max(point => point.Y) - seen.Min(point => point.Y)) / view.Bounds.Height;
        Assert.InRange(Math.Max(across, up), 0.7, 1);
    }
}
