namespace Wardrobe.Engine.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>Attaches components, which the scene will call in this order.</summary>
    public static T With<T>(this T owner, params IEnumerable<Component> components) where T : SceneObject
    {
        foreach (var component in components)
        {
            owner.Attach(component);
        }

        return owner;
    }
}
