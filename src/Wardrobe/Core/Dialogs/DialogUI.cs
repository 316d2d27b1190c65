/*
 * Collects a title and a message in a Dialog record, which Show copies to the labels before it
 * reveals the layer. Texts must therefore be set before Show; a later SetTitle or SetMessage
 * changes nothing on screen until the next one.
 */
namespace Tidyform.Dialogs;

/// <summary>The scene's message dialog. Callers hand it texts that they have already translated.</summary>
public sealed class DialogUI : Component
{
    internal static DialogUI? latest;

    Dialog dialog = new();

    /// <summary>The dialog created most recently.</summary>
    public static DialogUI Instance => latest ?? throw new MissingObjectException("dialog");

    /// <summary>
    /// The property's own name is the lookup key, here and below, so renaming one means renaming
    /// its scene object too.
    /// </summary>
    Layer canvas => Scene.Get<Layer>(nameof(canvas));

    Label titleUIText => Scene.Get<Label>(nameof(titleUIText));

    Label messageUIText => Scene.Get<Label>(nameof(messageUIText));

    Button closeUIButton => Scene.Get<Button>(nameof(closeUIButton));

    public DialogUI SetTitle(string title)
    {
        dialog = dialog with { Title = title };
        return Instance;
    }

    public DialogUI SetMessage(string message)
    {
        dialog = dialog with { Message = message };
        return Instance;
    }

    public void Show()
    {
        titleUIText.Text = dialog.Title;
        messageUIText.Text = dialog.Message;
        canvas.Active = true;
    }

    public void Hide()
    {
        canvas.Active = false;
        // Drops the texts, so they cannot reappear in the next message.
        dialog = new Dialog();
    }

    protected override void OnCreated() => InitDialog();

    void InitDialog()
    {
        latest = this;
        // Clearing first leaves Hide as the sole listener.
        closeUIButton.RemoveListeners();
        closeUIButton.Clicked += Hide;
    }
}
