namespace Wardrobe.Spec;

/// <summary>The content of one cell: a number, or a text that reads the same on screen and in the file.</summary>
public readonly record struct Figure
{
    readonly double number;
    readonly string? text;

    Figure(double number, string? text) => (this.number, this.text) = (number, text);

    public string OnScreen => text ?? NumberText.OnScreen(number);

    public string InFile => text ?? NumberText.InFile(number);

    public static implicit operator Figure(double number) => new(number, null);

    public static implicit operator Figure(string text) => new(0, text);
}
