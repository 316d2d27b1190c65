/*
 * Records the order in which the engine calls the hooks of components, and what happens when one
 * throws. Probes write their name and the hook into the shared list, which the tests compare with
 * the expected sequence. Building an App already runs the first scene through its first frame, so
 * tests that look only at later calls clear the list first.
 */
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Tests.Engine;

public sealed class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void All_are_created_and_enabled_before_any_starts_and_the_screen_starts_after_its_controls()
    {
        using var app = new App(scenes: _ => new Scene(Carrying("control")).With(new Probe("screen", calls)));

        // The first four calls are sorted before comparing, so their order among themselves is
        // left open. What matters is that they all come before the first start.
        Assert.Equal(["control created", "control enabled", "screen created", "screen enabled"], calls[..4].Order());
        Assert.Equal(["control start", "screen start", "control frame", "screen frame"], calls[4..]);
    }

    [Fact]
    public void A_requested_scene_takes_over_once_the_frame_is_done()
    {
        using var app = new App(scenes: name => new Scene(Carrying(name)));
        calls.Clear();

        // This only notes the request; the change happens within the next step, after the old
        // scene has had its frame.
        app.Stage.LoadScene("Next");
        Assert.Empty(calls);

        app.Stage.Step(0.02f);
        Assert.Equal(["Main frame", "Main destroyed", "Next created", "Next enabled", "Next start"], calls[..5]);
    }

    [Fact]
    public void A_hidden_object_rests_until_it_is_enabled_again_and_a_destroyed_one_for_good()
    {
        var child = Carrying("child");
        var parent = new SceneObject(child);
        using var app = new App(scenes: _ => new Scene(parent));
        calls.Clear();

        parent.Active = false;
        app.Stage.Step(0.02f);
        parent.Active = true;
        // Setting the same value again must not enable the child twice. The hidden step and the
        // one after Destroy add nothing, so the list holds just three calls.
        parent.Active = true;
        app.Stage.Step(0.02f);
        parent.Destroy();
        app.Stage.Step(0.02f);

        Assert.Equal(["child enabled", "child frame", "child destroyed"], calls);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("destroyed")]
    public void A_failure_is_reported_and_ends_only_its_own_call(string failing)
    {
        // The sound object stands after the faulty one, so it would miss calls if a failure ended
        // the whole round.
        using var app = new App(scenes: name =>
            name == "Main" ? new Scene(Carrying("faulty", failing), Carrying("sound")) : new Scene());

        app.Stage.LoadScene("Next");
        app.Stage.Step(0.02f);

        Assert.Contains($"Failed at {failing}.", app.Console.ToString());
        // Two frames are expected, one from building the App and one from the step that also
        // changes the scene. The faulty object keeps receiving later calls after its failure.
        Assert.All(["faulty", "sound"], name => Assert.Equal(
            ["created", "enabled", "start", "frame", "frame", "destroyed"],
            calls.Select(call => call.Split(' ')).Where(call => call[0] == name).Select(call => call[1])));
        Assert.Equal("Next", app.SceneName);
    }

    [Fact]
    public void Each_event_is_followed_by_a_frame_even_when_its_handler_fails()
    {
        var button = new Button(new Label("Go"), () => throw new InvalidOperationException("Failed at the click."));
        using var app = new App(scenes: _ => new Scene(new Layer(button), Carrying("screen")));
        calls.Clear();

        // Enter and Space are two events, and each presses the button. The handler throws both
        // times, yet the screen still gets its two frames.
        app.Hit(Key.Enter, Key.Space);

        Assert.Contains("Failed at the click.", app.Console.ToString());
        Assert.Equal(["screen frame", "screen frame"], calls);
    }

    SceneObject Carrying(string name, string? failing = null) =>
        new SceneObject().With(new Probe(name, calls, failing));

    sealed class Probe(string name, List<string> calls, string? failing = null) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string call)
        {
            // The call is noted before the throw, so a failing hook appears in the list like a
            // successful one.
            calls.Add($"{name} {call}");
            if (call == failing)
            {
                throw new InvalidOperationException($"Failed at {call}.");
            }
        }
    }
}
