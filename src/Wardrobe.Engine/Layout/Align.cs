namespace Wardrobe.Engine.Layout;

/// <summary>Where something stands in room that is larger than itself. Start and End follow the reading direction.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

static class AlignExtensions
{
    public static (float Offset, float Length) Place(this Align align, float wanted, float room)
    {
        var length = align == Align.Stretch ? room : Math.Min(wanted, room);
        var share = align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
        return (MathF.Floor((room - length) * share), length);
    }
}
