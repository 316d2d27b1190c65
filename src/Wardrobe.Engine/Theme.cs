/*
 * Gives the screens their look as static values: colours first, then distances, then text styles
 * built from those colours. Static fields are initialised from top to bottom, so a colour must
 * stay above whatever uses it. Scrim placed above Ink, for example, would be built from a still
 * empty Ink.
 */
namespace Wardrobe.Engine;

/// <summary>Every colour, distance and type size of the screens. Distances are in unscaled pixels.</summary>
public static class Theme
{
    public static readonly Color Page = Rgb(0xF5F3EE);
    public static readonly Color Surface = Rgb(0xFFFFFF);
    public static readonly Color Backdrop = Rgb(0xE9E7E1);
    public static readonly Color Stripe = Rgb(0xF8F7F3);
    public static readonly Color Rule = Rgb(0xE0DCD3);
    public static readonly Color Outline = Rgb(0xB5B0A5);
    public static readonly Color Ink = Rgb(0x22292B);
    public static readonly Color MutedInk = Rgb(0x5F686B);
    public static readonly Color Accent = Rgb(0x1F6B66);
    public static readonly Color DeepAccent = Rgb(0x16524E);
    public static readonly Color PaleAccent = Rgb(0xE6F1EF);
    public static readonly Color Selection = Rgb(0xB7DCD7);
    public static readonly Color Caution = Rgb(0x7A4A08);
    public static readonly Color PaleCaution = Rgb(0xFBF0D9);
    /// <summary>
    /// Alpha 130 of 255 covers about half of what lies below; the 60 of Shadow covers about a
    /// quarter.
    /// </summary>
    public static readonly Color Scrim = Color.FromArgb(130, Ink);
    public static readonly Color Shadow = Color.FromArgb(60, Ink);

    public static readonly Color Wood = Rgb(0xE6C79C);
    public static readonly Color DarkWood = Rgb(0xB58F5E);
    public static readonly Color PaleWood = Rgb(0xF2E6D2);
    public static readonly Color Metal = Rgb(0xAEB7BF);
    public static readonly Color Plaster = Rgb(0xD3DAD9);

    /// <summary>
    /// Also the gap Viewport leaves between a pin's projected anchor and its top edge, before
    /// rounding.
    /// </summary>
    public const float Tight = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 20;
    public const float Wide = 32;

    public const float ControlHeight = 36;
    public const float ControlRadius = 7;
    public const float CardRadius = 12;

    public static readonly TextStyle Display = new(28, Ink, Bold: true);
    public static readonly TextStyle Title = new(18, Ink, Bold: true);
    public static readonly TextStyle Heading = new(14, Ink, Bold: true);
    public static readonly TextStyle Body = new(14, Ink);
    public static readonly TextStyle Muted = new(14, MutedInk);
    public static readonly TextStyle Caption = new(12.5f, MutedInk);
    public static readonly TextStyle OnAccent = new(14, Surface, Bold: true);
    public static readonly TextStyle Warning = new(14, Caution);

    /// <summary>
    /// The inner call reads the top byte as alpha, which is 0 in a six-digit literal, so the outer
    /// call sets it to 255: 0x1F6B66 becomes opaque red 31, green 107, blue 102.
    /// </summary>
    static Color Rgb(int rgb) => Color.FromArgb(255, Color.FromArgb(rgb));
}
