namespace Wardrobe.Engine.Scenes;

/// <summary>One screen: the root of its objects. Of its layers, the last one shown has the input.</summary>
public sealed class Scene : SceneObject
{
    readonly Dictionary<string, SceneObject> named;

    public Scene(params IEnumerable<SceneObject?> children) : base(children) =>
        named = Tree().Where(item => item.Name is not null).ToDictionary(item => item.Name!);

    /// <summary>The stage that plays this scene; none until it is loaded.</summary>
    public Stage? Stage { get; internal set; }

    public string Title { get; set; } = "";

    public bool RightToLeft { get; set; }

    public T? Find<T>(string name) where T : SceneObject =>
        named.GetValueOrDefault(name) is T found && found.Scene == this ? found : null;

    /// <exception cref="MissingObjectException">The scene never had the object, or it was destroyed.</exception>
    public T Get<T>(string name) where T : SceneObject =>
        Find<T>(name) ?? throw new MissingObjectException($"scene object '{name}'");

    public void SetActive(string name, bool active) => Get<SceneObject>(name).Active = active;

    /// <summary>The scene's own components come last, so that a screen starts with its controls ready.</summary>
    internal void Call(IEnumerable<SceneObject> objects, Action<Component> callback)
    {
        foreach (var component in objects.OrderBy(item => item == this).SelectMany(item => item.Components))
        {
            Stage?.Guard(() => callback(component));
        }
    }
}
