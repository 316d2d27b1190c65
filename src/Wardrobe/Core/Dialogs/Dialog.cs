/*
 * Its defaults show wherever a caller has set no text since the last Hide.
 */
namespace Tidyform.Dialogs;

public sealed record Dialog(string Title = "default title", string Message = "message");
