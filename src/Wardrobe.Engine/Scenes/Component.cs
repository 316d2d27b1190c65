using Wardrobe.Engine.Services;

namespace Wardrobe.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. A scene's components are all created and enabled, then all started, and
/// then called on every frame. A failure in one call goes to the console and ends that call only.
/// </summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    protected Scene Scene => Owner.Scene ?? throw new MissingObjectException("scene");

    protected Stage Stage => Scene.Stage ?? throw new MissingObjectException("stage");

    protected Platform Platform => Stage.Platform;

    protected internal virtual void OnCreated() { }

    /// <summary>Called after creation, and again each time the owner is shown after being hidden.</summary>
    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnDestroyed() { }
}
