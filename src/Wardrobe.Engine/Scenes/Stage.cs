using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Services;

namespace Wardrobe.Engine.Scenes;

/// <summary>Plays one scene at a time. A host feeds it input and time and draws its layers; it needs no window.</summary>
public sealed class Stage
{
    readonly Func<string, Scene> buildScene;
    readonly List<Layer> overlays = [];
    readonly List<Action> postponed = [];
    string? requestedScene;

    public Stage(Platform platform, Func<string, Scene> buildScene, string firstScene)
    {
        Platform = platform;
        Input = new InputRouter(this);
        this.buildScene = buildScene;
        LoadScene(firstScene);
        Step(0);
    }

    public Platform Platform { get; }

    public InputRouter Input { get; }

    public Scene Scene { get; private set; } = new();

    /// <summary>The room that the host has for the layers, in unscaled pixels.</summary>
    public SizeF Size { get; set; } = new(1280, 800);

    /// <summary>What is on screen, bottom first. Only the last layer takes input.</summary>
    public IEnumerable<Layer> Layers => Scene.Children.OfType<Layer>().Where(layer => layer.Active).Concat(overlays);

    /// <summary>Seconds since the previous frame.</summary>
    public float FrameTime { get; private set; }

    /// <summary>True for exactly one frame per press of the back key.</summary>
    public bool BackKey { get; set; }

    /// <summary>Something is moving or waiting, so the host should step again instead of sleeping.</summary>
    public bool WantsFrame { get; private set; }

    public void RequestFrame() => WantsFrame = true;

    /// <summary>Replaces the scene once the current frame is over.</summary>
    public void LoadScene(string name) => requestedScene = name;

    /// <summary>Shows a modal layer above the scene. It outlives a change of scene.</summary>
    public void Open(Layer overlay) => overlays.Add(overlay);

    public void Close(Layer overlay) => overlays.Remove(overlay);

    /// <summary>Runs an action at the start of the next frame.</summary>
    public void Postpone(Action action)
    {
        postponed.Add(action);
        RequestFrame();
    }

    /// <summary>Handles one event and runs a frame, so that the next event never meets stale values.</summary>
    /// <returns>Whether the picture may have changed.</returns>
    public bool Handle(InputEvent input)
    {
        var changed = true;
        Guard(() => changed = Input.Route(input));
        if (changed)
        {
            Step(0);
        }

        return changed;
    }

    public void Step(float frameTime)
    {
        WantsFrame = false;
        Action[] due = [.. postponed];
        postponed.Clear();
        Array.ForEach(due, Guard);

        RunFrame(frameTime);
        while (requestedScene is { } name)
        {
            requestedScene = null;
            Guard(() => Replace(buildScene(name)));
            RunFrame(0);
        }

        var context = new LayoutContext(Platform.TextMeasurer, Scene.RightToLeft);
        foreach (var layer in Layers)
        {
            Guard(() => layer.Arrange(context, new RectangleF(PointF.Empty, Size)));
        }

        Input.Refresh();
    }

    internal void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Platform.Console.WriteLine(failure);
        }
    }

    void RunFrame(float frameTime)
    {
        FrameTime = frameTime;
        Scene.Call(Scene.Shown(), component => component.OnFrame());
        BackKey = false;
    }

    void Replace(Scene scene)
    {
        Scene.Destroy();
        Scene = scene;
        scene.Stage = this;
        scene.Call(scene.Tree(), component => component.OnCreated());
        scene.Call(scene.Shown(), component => component.OnEnabled());
        scene.Call(scene.Tree(), component => component.OnStart());
    }
}
