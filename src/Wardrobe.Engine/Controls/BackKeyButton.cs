using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <summary>Makes the button that carries it act as the back key.</summary>
public sealed class BackKeyButton : Component
{
    protected internal override void OnCreated() => ((Button)Owner).Clicked += () => Stage.BackKey = true;
}
