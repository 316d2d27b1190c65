/*
 * Checks where the camera stands for a given wardrobe size and how it gets there. The arrays hold
 * the expected positions of four presets, one for the dimensions screen, where the camera glides,
 * and one for the screen after it, where it is already in place. Eye reads the position from the
 * camera in the current scene.
 */
using System.Numerics;
using Wardrobe.Engine.Space;
using Wardrobe.Entry;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class CameraRigTests
{
    static readonly Vector3[] Gliding =
        [new(10.6f, 3.5f, -20), new(14.6f, 6, -27), new(20, 8.3f, -35), new(22.5f, 7.4f, -41)];

    static readonly Vector3[] Stepping = [new(10.6f, 6, -20), new(14, 10, -28), new(17, 12, -38), new(19, 10, -45)];

    /// <summary>
    /// The size that asks for the higher preset decides. Limits are inclusive: 2200 by 4700 is
    /// still preset 1, and 0.1 more in either goes to 2.
    /// </summary>
    [Theory]
    [InlineData("2200", "4700", 1)]
    [InlineData("2200.1", "4700", 2)]
    [InlineData("2200", "4700.1", 2)]
    [InlineData("2600", "5900", 2)]
    [InlineData("2600.1", "1000", 3)]
    [InlineData("2000", "5900.1", 3)]
    [InlineData("3000", "7192", 3)]
    [InlineData("2000", "7192.1", 4)]
    public void The_height_or_the_length_sends_the_camera_further_back(string height, string length, int preset)
    {
        // The inline type accepts a height of 3000, which the others refuse, so Next works for
        // these rows.
        using var app = Open("inline");
        app.Type(HeightInputField, height);
        app.Type(LenghtInputField, length);

        // Ten seconds at five units a second cover 50 units, more than the 24.4 between the
        // presets furthest apart.
        app.Stage.Step(10);
        Assert.Equal(Gliding[preset - 1], Eye(app));

        app.Press("next");
        Assert.Equal(Stepping[preset - 1], Eye(app));
    }

    [Fact]
    public void The_camera_glides_straight_at_five_units_a_second_and_then_lets_the_program_sleep()
    {
        using var app = Open();
        Assert.False(app.Stage.WantsFrame);
        app.Type(HeightInputField, "2400");
        Assert.Equal(Gliding[0], Eye(app));

        // The two presets are 8.44 units apart, so the 85th step of 0.1 lands.
        var direction = Vector3.Normalize(Gliding[1] - Gliding[0]);
        for (var frame = 0; frame < 85; frame++)
        {
            Assert.True(app.Stage.WantsFrame);
            // Each step of 0.02 seconds moves 0.1 units, so the expected point lies that many
            // tenths along the straight line.
            Assert.InRange(Vector3.Distance(Gliding[0] + direction * 0.1f * frame, Eye(app)), 0, 0.001);
            app.Stage.Step(0.02f);
        }

        Assert.Equal(Gliding[1], Eye(app));
        Assert.False(app.Stage.WantsFrame);
    }

    static Vector3 Eye(App app) => app.Get<Camera>(CameraRig.MainCamera).LocalPosition;
}
