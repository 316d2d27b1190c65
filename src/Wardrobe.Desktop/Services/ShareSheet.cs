/*
 * Offers a file through a popup: open it, show its folder, copy its path or cancel. Launch starts
 * an opener and WatchOpener polls its task from frame to frame, so the sheet stays usable
 * meanwhile. Success, copying and cancelling end in Close, which removes the layer and reports to
 * the request's callback; a failed opener leaves the sheet open with a warning. The field opening
 * is the shared state: it is null unless a verdict is awaited.
 */
using System.ComponentModel;
using System.Diagnostics;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Services;
using Wardrobe.Scenes;
using static Wardrobe.Core.Localization.LocalizationManager;

namespace Wardrobe.Desktop.Services;

/// <summary>Tells the user where a file lies, and hands it to the desktop in the way they choose.</summary>
/// <param name="start">Starts another program, and tells in time whether it did its work.</param>
public sealed class ShareSheet(Func<ProcessStartInfo, Task<bool>> start) : IShareSheet
{
    public void Share(ShareRequest request, Stage stage) => new OpenSheet(request, stage, start).Show();

    sealed class OpenSheet
    {
        readonly ShareRequest request;
        readonly Stage stage;
        readonly Func<ProcessStartInfo, Task<bool>> start;
        readonly string file;
        readonly Element noOpener;
        readonly Layer layer;

        /// <summary>The verdict on an opener, for as long as the sheet waits for one.</summary>
        Task<bool>? opening;

        public OpenSheet(ShareRequest request, Stage stage, Func<ProcessStartInfo, Task<bool>> start)
        {
            (this.request, this.stage, this.start) = (request, stage, start);
            // A full path keeps the folder label, the copied text and the openers independent of
            // the working directory.
            file = Path.GetFullPath(request.FilePath);
            noOpener = Pieces.Notice(new Label(GetTranslate("errorOpen")) { Name = "errorOpen", Style = Theme.Warning });
            noOpener.Active = false;
            layer = Pieces.Popup(
                "shareSheet",
                new Label(GetTranslate("shareTitle")) { Style = Theme.Title },
                new Column(
                    new Label(Path.GetFileName(file)) { Style = Theme.Heading },
                    new Label(Path.GetDirectoryName(file)!) { Style = Theme.Caption })
                {
                    Gap = Theme.Tight,
                    Padding = new SizeF(0, Theme.Tight),
                },
                noOpener,
                Choice("openFile", () => Launch(SystemOpener.Open(file), "default application"), primary: true),
                Choice("showInFolder", () => Launch(SystemOpener.ShowInFolder(file), "file manager")),
                Choice("copyPath", CopyPath),
                Choice("cancel", Cancel));
            layer.Dismiss = Cancel;
        }

        public void Show() => stage.Open(layer);

        static Button Choice(string key, Action action, bool primary = false) =>
            Pieces.Command(
                key, new Label(GetTranslate(key)) { Style = primary ? Theme.OnAccent : Theme.Body }, action, primary);

        void Launch(ProcessStartInfo command, string choice)
        {
            // While one opener is pending, a second click on either opening choice does nothing.
            if (opening is not null)
            {
                return;
            }

            try
            {
                // If start throws, the assignment never happens: opening stays null and the user
                // can choose again.
                opening = start(command);
                WatchOpener(choice);
            }
            catch (Win32Exception failure)
            {
                stage.Platform.Console.WriteLine(failure.Message);
                noOpener.Active = true;
            }
        }

        /// <summary>Looks once a frame, so that the window never waits.</summary>
        void WatchOpener(string choice)
        {
            // Null matches no case. That ends the polling when the sheet was closed while an
            // opener was pending, so a late verdict cannot report a second outcome.
            switch (opening)
            {
                case { IsCompleted: false }:
                    // The choice travels along, because it is reported only once the opener
                    // succeeds.
                    stage.Postpone(() => WatchOpener(choice));
                    break;
                case { IsCompletedSuccessfully: true, Result: true }:
                    Close(ShareOutcome.Shared, choice);
                    break;
                // The task gave false, failed or was cancelled. Clearing the field lets the user
                // try again.
                case not null:
                    opening = null;
                    noOpener.Active = true;
                    break;
            }
        }

        void CopyPath()
        {
            // This does not wait for a pending opener; Close drops its verdict.
            stage.Platform.Clipboard.Text = file;
            Close(ShareOutcome.Shared, "clipboard");
        }

        void Cancel() => Close(ShareOutcome.NotShared, choice: null);

        void Close(ShareOutcome outcome, string? choice)
        {
            // This must be cleared, or a WatchOpener that is still postponed would close the sheet
            // again.
            opening = null;
            stage.Close(layer);
            // The callback is postponed rather than run here, so it comes after the layer's
            // closing and outside the click that caused it.
            stage.Postpone(() => request.Callback(outcome, choice));
        }
    }
}
