namespace Wardrobe.Engine.Scenes;

/// <summary>Something that a component relies on is not there.</summary>
public sealed class MissingObjectException(string name) : Exception($"The {name} is missing.");
