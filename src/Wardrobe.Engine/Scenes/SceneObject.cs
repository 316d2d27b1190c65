namespace Wardrobe.Engine.Scenes;

/// <summary>A node of a scene: it has children, carries components, and can be shown, hidden or destroyed.</summary>
public class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <param name="children">Null entries are left out, so that a scene can list its optional parts in place.</param>
    public SceneObject(params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children.OfType<SceneObject>())
        {
            child.Parent = this;
            this.children.Add(child);
        }
    }

    /// <summary>What components call this object; unique within its scene.</summary>
    public string? Name { get; init; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene? Scene => this as Scene ?? Parent?.Scene;

    /// <summary>An inactive object is not drawn, takes no room and gets no input, and neither do its children.</summary>
    public bool Active
    {
        get;
        set
        {
            var woken = value && !field;
            field = value;
            if (woken && IsShown)
            {
                Scene?.Call(Shown(), component => component.OnEnabled());
            }
        }
    } = true;

    public bool IsShown => Active && (Parent?.IsShown ?? true);

    /// <summary>This object and everything below it, parents first.</summary>
    public List<SceneObject> Tree() => Collect([], includeHidden: true);

    /// <summary>The part of <see cref="Tree"/> that is not hidden.</summary>
    public List<SceneObject> Shown() => Collect([], includeHidden: false);

    /// <exception cref="MissingObjectException">It carries no such component.</exception>
    public T Carried<T>() where T : Component =>
        components.OfType<T>().FirstOrDefault() ?? throw new MissingObjectException(typeof(T).Name);

    public void Destroy()
    {
        Scene?.Call(Tree(), component => component.OnDestroyed());
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    List<SceneObject> Collect(List<SceneObject> found, bool includeHidden)
    {
        if (Active || includeHidden)
        {
            found.Add(this);
            children.ForEach(child => child.Collect(found, includeHidden));
        }

        return found;
    }
}
