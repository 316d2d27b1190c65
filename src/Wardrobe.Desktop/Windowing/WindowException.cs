namespace Wardrobe.Desktop.Windowing;

/// <summary>This machine cannot show the window. The message is one line for the user.</summary>
sealed class WindowException(string message) : Exception(message.ReplaceLineEndings(" "));
