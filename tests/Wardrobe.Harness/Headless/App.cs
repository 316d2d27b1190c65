using System.Globalization;
using Tidyform.Dialogs;
using Wardrobe.Core;
using Wardrobe.Core.Localization;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Services;
using Wardrobe.Entry;
using Wardrobe.Scenes;

namespace Wardrobe.Harness.Headless;

/// <summary>A fresh run of the shipped program without a window, worked through the same events as a person's.</summary>
public sealed class App : IDisposable
{
    readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;
    readonly TemporaryFolder folder = new();

    /// <param name="swap">Puts real services in the place of fake ones.</param>
    /// <param name="scenes">Builds the scenes, where a test wants to tamper with one before it starts.</param>
    public App(FakeHost? host = null, Func<Platform, Platform>? swap = null, Func<string, Scene>? scenes = null)
    {
        ForgetEarlierRuns();
        Host = host ?? new FakeHost();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Host.Culture);
        var platform = new Platform
        {
            Console = Console,
            DebugLog = DebugLog,
            DataFolder = DataFolder,
            SystemLanguage = Host.SystemLanguage,
            Preferences = Host,
            Clipboard = Host,
            TextMeasurer = Host,
            Ads = Host,
            ShareSheet = Host,
        };
        Stage = new Stage(
            swap?.Invoke(platform) ?? platform, name => (scenes ?? SceneCatalog.Build)(SceneName = name), Main.SceneName);
    }

    public FakeHost Host { get; }

    public Stage Stage { get; }

    public StringWriter Console { get; } = new();

    public StringWriter DebugLog { get; } = new();

    /// <summary>Does not exist until the program makes it.</summary>
    public string DataFolder => Path.Combine(folder.Path, "data");

    public string SceneName { get; private set; } = "";

    public string? Focused => Stage.Input.Focused?.Name;

    /// <summary>The message dialog's texts while it is open.</summary>
    public Dialog? Dialog => Stage.Scene.Find<Layer>("canvas") is { Active: true }
        ? new Dialog(Text("titleUIText"), Text("messageUIText"))
        : null;

    /// <summary>Scenes for the constructor, in which one scene lacks one of its objects.</summary>
    public static Func<string, Scene> Without(string objectName, string inScene) => name =>
    {
        var scene = SceneCatalog.Build(name);
        if (name == inScene)
        {
            scene.Get<SceneObject>(objectName).Destroy();
        }

        return scene;
    };

    /// <summary>An object of the scene, or of what lies over it.</summary>
    public T Get<T>(string name) where T : SceneObject =>
        Stage.Layers.Last().Tree().OfType<T>().FirstOrDefault(item => item.Name == name) ?? Stage.Scene.Get<T>(name);

    public bool Shows(string name) => Stage.Scene.Find<SceneObject>(name) is { IsShown: true };

    /// <summary>What a label, a field or a dropdown reads.</summary>
    public string Text(string name) => Get<Element>(name) switch
    {
        InputField field => field.Text,
        Dropdown dropdown => dropdown.Caption,
        var label => ((Label)label).Text,
    };

    public void Hit(params Key[] keys) => Array.ForEach(keys, key => Stage.Handle(new KeyPressed(key)));

    /// <summary>Types at the caret, a character at a time.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            Stage.Handle(new TextTyped($"{character}"));
        }
    }

    /// <summary>Tabs to a field and types over its text.</summary>
    public void Type(string field, string text)
    {
        TabTo(field);
        Hit(text == "" ? [Key.SelectAll, Key.Delete] : [Key.SelectAll]);
        Type(text);
    }

    /// <summary>Tabs to each button or toggle in turn and operates it.</summary>
    public void Press(params string[] controls)
    {
        foreach (var control in controls)
        {
            TabTo(control);
            Hit(Key.Space);
        }
    }

    /// <summary>Opens a dropdown and picks the option at a position.</summary>
    public void Choose(string dropdown, int position)
    {
        Press(dropdown);
        Hit([Key.Home, .. Enumerable.Repeat(Key.Down, position), Key.Enter]);
    }

    public void Click(Element element, int times = 1) =>
        Click(element.Bounds.Location + element.Bounds.Size / 2, times);

    /// <param name="times">2 for a double click.</param>
    public void Click(PointF point, int times = 1)
    {
        for (var click = 1; click <= times; click++)
        {
            Stage.Handle(new PointerPressed(point, click));
            Stage.Handle(new PointerReleased(point));
        }
    }

    /// <summary>On a dimensions screen: the doors, the length that the widths add up to, and the widths.</summary>
    public void EnterWidths(params double[] widths)
    {
        Choose(DimensionsCanvas.NumberOfDoorsDropdown, widths.Length - Main.FewestDoors);
        Type(DimensionsCanvas.LenghtInputField, NumberText.InFile(widths.Sum()));

        // The first section takes the difference, and so ends up with its own width.
        foreach (var section in Sections.UpTo(widths.Length).Skip(1))
        {
            Type(DimensionsCanvas.NicheInputField(section), NumberText.InFile(widths[section - 1]));
        }
    }

    /// <summary>On a sections screen: the position of each section's filling, from the first section on.</summary>
    public void ChooseFillings(params int[] positions)
    {
        foreach (var (section, position) in Sections.All.Zip(positions))
        {
            Choose(SectionsCanvas.SectionDropdown(section), position);
        }
    }

    public void Dispose()
    {
        Stage.Scene.Destroy();
        CultureInfo.CurrentCulture = cultureBefore;
        folder.Dispose();
    }

    /// <summary>Puts the process-wide values back to what a new process has.</summary>
    static void ForgetEarlierRuns()
    {
        LocalizationManager.localization = null;
        LocalizationManager.SelectedLanguage = 0;
        DialogUI.latest = null;
        ChangeScene.specType = null;
        Array.Clear(Main.nv);
        Array.Clear(Main.nv1);
        foreach (var counts in new[] { Freestanding2Canvas.Counts, Freestfloor2Canvas.Counts })
        {
            Array.Clear(counts.shelfCount);
            Array.Clear(counts.hangerCount);
            counts.isAllShelfSame = false;
        }
    }

    void TabTo(string name)
    {
        for (var stops = Stage.Layers.Last().TabStops.Count; Focused != name; stops--)
        {
            Hit(stops > 0 ? Key.Tab : throw new InvalidOperationException($"Tab never reaches {name} in {SceneName}."));
        }
    }
}
