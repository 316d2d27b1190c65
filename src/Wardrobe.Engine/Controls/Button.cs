using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <param name="action">What the scene binds it to, as against the listeners that components add later.</param>
public sealed class Button(Element content, Action? action = null) : Control(content)
{
    public event Action? Clicked;

    /// <summary>The one button that a screen leads towards.</summary>
    public bool Primary { get; init; }

    public void RemoveListeners() => Clicked = null;

    private protected override void Operate(Stage stage)
    {
        action?.Invoke();
        Clicked?.Invoke();
    }
}
