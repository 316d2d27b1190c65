namespace Wardrobe.Engine.Input;

/// <summary>Something that the user did. Points are window coordinates in unscaled pixels.</summary>
public abstract record InputEvent;

/// <param name="Repeat">The key is being held, and the system repeats it.</param>
public sealed record KeyPressed(Key Key, bool Shift = false, bool Repeat = false) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <param name="Clicks">2 for the second press of a double click.</param>
public sealed record PointerPressed(PointF Point, int Clicks = 1, bool Shift = false) : InputEvent;

public sealed record PointerReleased(PointF Point) : InputEvent;

public sealed record PointerMoved(PointF Point) : InputEvent;

public sealed record PointerLeft : InputEvent;

/// <param name="Lines">Positive towards the end of the content.</param>
public sealed record WheelTurned(PointF Point, float Lines) : InputEvent;
