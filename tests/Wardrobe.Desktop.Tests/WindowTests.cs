/*
 * Starts the program on a virtual display, works it with key presses and clicks, and judges it by
 * window titles, log, pixels and the exported CSV file. The program runs in a process of its own,
 * so tests wait for a title, a log line or a pixel before a step that depends on it. The key
 * strings Next, Fill and ShareByCopyingThePath are joined into one sequence and depend on where
 * the focus stands when they begin. Each test case has its own display and data folder, made with
 * the test object and removed by Dispose.
 */
using System.Diagnostics;
using Wardrobe.Engine;
using Wardrobe.Harness;
using Wardrobe.Harness.Windowed;

namespace Wardrobe.Desktop.Tests;

/// <summary>The real program in a real window, worked by real key and mouse events.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>From a form's first control backwards, past Back, to Next.</summary>
    const string Next = "shift+Tab shift+Tab Return";

    /// <summary>Five shelves in the first section; a rod and three shelves in the second.</summary>
    const string Fill = "End Up Up Tab Down shift+Tab";

    /// <summary>
    /// The first Return opens the share sheet, two tabs move on to copying the path, and the last
    /// Return chooses it.
    /// </summary>
    const string ShareByCopyingThePath = "Return Tab Tab Return";

    readonly VirtualDisplay display = new();
    readonly TemporaryFolder data = new();

    /// <summary>
    /// Read from disk at each use, so a test has to wait for the share result in the log first.
    /// </summary>
    string[] ExportedLines => File.ReadAllLines(Path.Combine(data.Path, "wardrobe-calculator", "specification.csv"));

    /// <summary>
    /// The 8 shelves are the five and three of Fill, in one row because both sections are 776 wide.
    /// The opening is 1600 wide when built in, and 1568, less two boards of 16, for the other
    /// types.
    /// </summary>
    [Theory]
    [InlineData(280, "Freestanding", 38, " 6 ,Shelf,16,776,350,8,776,349,-,0.5,0.5,-", "1988,1568,2")]
    [InlineData(640, "Floor-standing", 32, " 3 ,Shelf,16,776,350,8,776,349.5,0.5,0.5, - ,0.5", "2100,1568,2")]
    [InlineData(1000, "Built-in", 31, " 2 ,Shelf,16,776,350,8,776,349.5,0.5,0.5, - ,0.5", "2100,1600,2")]
    public void Each_type_goes_from_the_menu_to_the_file(int cardX, string type, int lines, string shelf, string opening)
    {
        using var program = new RunningProgram(display, data.Path);

        program.Click(cardX, 400);
        program.AwaitTitle($"Dimensions - {type}");
        Wait.Until(PreviewShowsWood, () => "The preview shows no boards.");
        program.Press($"2100 {Next} {Fill} {Next} {ShareByCopyingThePath}");
        program.AwaitLog("Share result: Shared, selected app: clipboard");

        Assert.Equal(lines, ExportedLines.Length);
        Assert.Contains($"Type of installation,{type}", ExportedLines);
        Assert.Contains(shelf, ExportedLines);
        Assert.Contains("Hanger rod,772,1,pcs", ExportedLines);
        Assert.Contains($"Opening for the sliding doors,{opening}", ExportedLines);
        Assert.DoesNotContain("Exception", program.Log);

        // Button 8 is the mouse's back button under X11.
        program.Click(cardX, 400, button: 8);
        program.AwaitTitle("Sections");
    }

    [Fact]
    public void A_chosen_language_is_exported_with_decimal_points_and_remembered()
    {
        const string German = "de_DE.UTF-8";
        // The block ends the first program before the second one starts on the same data folder.
        using (var program = new RunningProgram(display, data.Path, German))
        {
            program.AwaitTitle("Wardrobe calculator");
            // German has a decimal comma, so 2100,5 is typed, yet the file must say 2100.5.
            program.Press($"shift+Tab End Tab Return 2100,5 {Next} {Next} {ShareByCopyingThePath}");
            program.AwaitLog("Share result: Shared");
        }

        Assert.Contains(" 1 ,Côté,16,2100.5,450,2,2099.5,449,0.5,0.5,0.5,0.5", ExportedLines);
        using var restarted = new RunningProgram(display, data.Path, German);
        restarted.AwaitTitle("Calculateur d'armoires");
    }

    [Theory]
    [InlineData("uk_UA", "Калькулятор", "Розміри", "Секції", "Специфікація")]
    [InlineData("pt_PT", "Calculadora", "Dimensões", "Secções", "Especificação")]
    [InlineData("ar_EG", "حاسبة", "الأبعاد", "الأقسام", "المواصفات")]
    [InlineData("nl_NL", "Kastcalculator", "Afmetingen", "Vakken", "Specificatie")]
    [InlineData("fr_FR", "Calculateur", "Dimensions - Indépendante", "Compartiments", "Nomenclature")]
    public void The_title_names_each_screen_in_the_language_of_the_system(string locale, params string[] titles)
    {
        using var program = new RunningProgram(display, data.Path, $"{locale}.UTF-8");

        foreach (var (title, keys) in titles.Zip(["Return", Next, Next, "Escape"]))
        {
            program.AwaitTitle(title);
            program.Press(keys);
        }
    }

    [Fact]
    public void The_keypad_moves_and_deletes_without_NumLock_and_only_types_with_it()
    {
        using var program = new RunningProgram(display, data.Path);

        // The height goes from 2000 by 00, 2100 and 210 to 2147. xdotool holds NumLock for the keypad's digits.
        program.Press("Return KP_Home KP_Delete KP_Delete 21 KP_End KP_Left KP_Left KP_Right KP_Delete");
        // The keys before leave 210 with the cursor at its end. Backspace gives 21, and 4 and 7
        // make 2147. Two steps down and one up take the doors from 2 to 3, and four shift+Tab
        // return to the first control, where Next has to begin.
        program.Press("BackSpace KP_4 KP_7 Tab Tab Tab Tab KP_Down KP_Down KP_Up shift+Tab shift+Tab shift+Tab shift+Tab");
        program.Press($"{Next} {Next} {ShareByCopyingThePath}");
        program.AwaitLog("Share result: Shared");

        Assert.Contains("Wardrobe height,2147", ExportedLines);
        Assert.Contains("Number of doors,3", ExportedLines);
    }

    [Theory]
    [InlineData(1366, 768, 1)]
    [InlineData(1920, 1080, 2)]
    [InlineData(800, 600, 1)]
    public void The_window_opens_with_its_frame_inside_a_small_display(int width, int height, int scale)
    {
        const int LowestTitleBar = 16;
        using var small = new VirtualDisplay(width, height);
        small.StartWindowManager();

        using var program = new RunningProgram(small, data.Path, scale: scale);

        // The menu's page runs to the window's edges, so whatever lies beyond it is the frame or the desktop.
        Wait.Until(() => small.Pixel(width / 2, height - 20) == Theme.Page, () => "The window is lower than it could be.");
        Assert.All(
            [(width / 2, 0), (width / 2, LowestTitleBar), (width / 2, height - 1), (0, height / 2), (width - 1, height / 2)],
            ((int X, int Y) edge) => Assert.NotEqual(Theme.Page, small.Pixel(edge.X, edge.Y)));
    }

    [Fact]
    public void Without_a_display_or_OpenGL_it_says_so_in_one_line_and_fails()
    {
        using var withoutOpenGl = new VirtualDisplay(options: ["-extension", "GLX"]);
        // Without a name there is no display to open; the named one lacks GLX, which OpenGL needs
        // under X11.
        foreach (var (name, lacking) in new[] { (null, "display"), (withoutOpenGl.Name, "OpenGL") })
        {
            using var process = Process.Start(RunningProgram.Command(name, data.Path))!;

            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.NotEqual(0, process.ExitCode);
            Assert.Contains(lacking, Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
        }
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Wood has clearly more red than blue: a dot of (200, 160, 110) passes, since 200 &gt; 160,
    /// and a grey one does not.
    /// </summary>
    bool PreviewShowsWood() => display.Pixels(520, 400, 720).Any(dot => dot.R > dot.B + 50);
}
