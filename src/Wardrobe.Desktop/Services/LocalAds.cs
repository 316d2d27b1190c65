/*
 * Shows a local picture as a full-screen advertisement with a close button. Load decodes the file
 * on a worker thread, IsLoaded polls the outcome, and Show moves the image into a layer that
 * disposes of it on closing. Each showing uses up the loaded image, so Load has to run again
 * before the next.
 */
using SkiaSharp;
using Wardrobe.Desktop.Painting;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Services;
using Wardrobe.Scenes;
using static Wardrobe.Core.Localization.LocalizationManager;

namespace Wardrobe.Desktop.Services;

/// <summary>Advertisements from pictures in the data folder, with no network. Without a picture none ever loads.</summary>
public sealed class LocalAds(string dataFolder) : IAdService
{
    public void Initialize(Action completed) => completed();

    public IInterstitial CreateInterstitial(string unitId) =>
        new Interstitial(Path.Combine(dataFolder, "ads", $"{unitId}.png"));

    sealed class Interstitial(string path) : IInterstitial
    {
        Task<SKImage?>? loading;

        /// <summary>
        /// Result is read only after success, so this never blocks. A failed or unfinished decoding
        /// counts as not loaded.
        /// </summary>
        public bool IsLoaded => loading is { IsCompletedSuccessfully: true, Result: not null };

        public void Load() => loading = Task.Run(Decode);

        public void Show(Stage stage)
        {
            // Call only while IsLoaded is true: before Load there is no task, and during decoding
            // Result would block.
            var image = loading!.Result!;
            loading = null;

            // Close needs the layer and the layer needs Close, so the variable is declared first
            // and filled in below.
            Layer? layer = null;
            void Close()
            {
                stage.Close(layer!);
                image.Dispose();
            }

            var close = Pieces.Command("close", new Label(GetTranslate("close")), Close);
            var bar = new Row(Pieces.Filler(), close);
            layer = new Layer(new Column(bar, new Picture(image) { Grow = 1 }) { Gap = Theme.Medium })
            {
                Fill = Theme.Ink,
                Padding = new SizeF(Theme.Large, Theme.Medium),
                Dismiss = Close,
            };
            stage.Open(layer);
        }

        SKImage? Decode()
        {
            using var codec = SKCodec.Create(path);
            if (codec is null)
            {
                return null;
            }

            using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
            // A partly decoded picture, such as one from a truncated file, is refused too.
            var whole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
            return whole ? SKImage.FromBitmap(bitmap) : null;
        }
    }
}
