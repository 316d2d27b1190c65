/*
 * Runs the specification screen: on start it reads the inputs, has the rules compute the result
 * and lets SheetWriter put it into the labels and Record. Sharing writes that record, with the
 * body read afresh, to a CSV file and hands the file to the share sheet. The back key leads to the
 * sections scene.
 */
using Tidyform.Dialogs;
using Wardrobe.Core.Ads;
using Wardrobe.Engine.Services;
using Wardrobe.Entry;
using Wardrobe.Export;

namespace Wardrobe.Spec.Sheet;

/// <summary>Computes a specification once, when its scene starts, and shares it as a file on request.</summary>
public abstract class SpecificationScreen(WardrobeRules rules, SectionCounts counts) : Component
{
    public SheetLayout Layout { get; } = new(rules);

    public ExportRecord Record { get; } = new();

    InterAd interAd => Scene.Get<SceneObject>(nameof(interAd)).Carried<InterAd>();

    string FilePath => Record.fileName ?? throw new MissingObjectException("file name");

    public void SharingTable()
    {
        try
        {
            WriteCSV();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Platform.Console.WriteLine(failure);
            DialogUI.Instance
                .SetTitle(GetTranslate("errorWriteHead"))
                .SetMessage($"{GetTranslate("errorWrite")}\n{FilePath}")
                .Show();
            // A file that could not be written is not offered for sharing.
            return;
        }

        Platform.ShareSheet.Share(new ShareRequest(FilePath, Subject: "", Platform.DebugLog.LogShareResult), Stage);
    }

    public void WriteCSV() => AtomicFile.Write(FilePath, SpecificationCsv.Text(Layout, Body.Read(), Record));

    protected override void OnStart() => ComputeSpecification();

    protected override void OnFrame() => HandleBackKey();

    void ComputeSpecification()
    {
        interAd.ShowAd();
        // Set before the writing, so that FilePath works even if a missing label stops the
        // SheetWriter.
        Record.fileName = Platform.DataFolder + "/specification.csv";

        var (body, filling) = (Body.Read(), Filling.Read(counts));
        new SheetWriter(Scene, Layout, Record, Platform.Console).Write(body, filling, rules.Compute(body, filling));
    }

    void HandleBackKey()
    {
        if (Stage.BackKey)
        {
            interAd.ShowAd();
            Stage.LoadScene(rules.Type.SectionsScene);
        }
    }
}
