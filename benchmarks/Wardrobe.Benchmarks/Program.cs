/*
 * Drives the running program through its screens by key presses and reports start time, idle load,
 * memory and reaction time against goals. The steps form one session: every press counts on the
 * screen and focus that the one before left, and AwaitTitle holds the run back until a new screen
 * is up. The last measurement leaves that process aside and uses an App within this one to time
 * the computing alone.
 */
using System.Diagnostics;
using Wardrobe.Core;
using Wardrobe.Entry;
using Wardrobe.Export;
using Wardrobe.Harness;
using Wardrobe.Harness.Headless;
using Wardrobe.Harness.Windowed;
using Wardrobe.Spec;
using Wardrobe.Spec.Freestanding;

// Measures the real window from outside, on a virtual display with software OpenGL. Times are medians.
const string SixDoors = "Tab 4200 Tab Tab Tab End";
const string SixFillings = "Down Tab Down Down Tab Down Down Down Tab End Tab End Up Tab End";
const string Next = "shift+Tab shift+Tab Return";

using var display = new VirtualDisplay();
using var data = new TemporaryFolder();

Report("start to first frame", Median(9, () =>
{
    using var started = new RunningProgram(display, data.Path);
    return started.StartTime.TotalSeconds;
}), "s", goal: 0.9);

using var program = new RunningProgram(display, data.Path);
ReportIdle("menu");
program.Press($"Return {SixDoors}");
ReportIdle("dimensions");
program.Press($"{Repeat("Tab", 9)} Return {SixFillings}");
program.AwaitTitle("Sections");
ReportIdle("sections");
Report("memory, six filled sections", Memory(), "MiB", goal: 240);

// Emptying and refilling the last section redraws the form and the whole preview. xdotool's own start is included.
var filled = true;
// One number per pixel. Both arrays are reused for all runs, so reading the screen allocates no
// new ones.
var (atRest, now) = (new int[display.Width * display.Height], new int[display.Width * display.Height]);
Report("key press to frame", Median(41, () =>
{
    // Lets the frame of the previous press settle, or it could count as this key's change.
    Thread.Sleep(100);
    display.Read(atRest);
    var clock = Stopwatch.StartNew();
    // The flag flips before it is read, so the first press is End, the next Home, and so on.
    program.Press((filled = !filled) ? "End" : "Home");
    Wait.Until(ScreenHasChanged, () => "The key changed nothing.");
    return clock.Elapsed.TotalMilliseconds;
}), "ms", goal: 50);

program.Press("Tab Tab Tab Return");
program.AwaitTitle("Specification");
ReportIdle("specification");
for (var trip = 1; trip <= 200; trip++)
{
    Go("Escape Escape Escape", "Wardrobe");
    Go("Return", "Dimensions");
    Go(Next, "Sections");
    Go($"Down {Next}", "Specification");
    if (trip % 50 == 0)
    {
        Report($"memory after {trip} round trips", Memory(), "MiB", goal: 240);
    }
}

using var app = new App();
app.Press("freestanding");
app.EnterWidths(600, 650, 700, 750, 800, 850);
app.Press("next");
app.ChooseFillings(1, 2, 3, 4, 1, 2);
app.Press("next");
var screen = app.Stage.Scene.Carried<TableSpecification>();
Report("specification and its file's text", Median(1001, () =>
{
    var clock = Stopwatch.StartNew();
    // The result is dropped, as only the time counts. The text below comes from the layout that
    // the screen already holds.
    new FreestandingRules().Compute(Body.Read(), Filling.Read(Freestanding2Canvas.Counts));
    SpecificationCsv.Text(screen.Layout, Body.Read(), screen.Record);
    return clock.Elapsed.TotalMilliseconds;
}), "ms", goal: 1);

void Go(string keys, string title)
{
    program.Press(keys);
    program.AwaitTitle(title);
}

bool ScreenHasChanged()
{
    display.Read(now);
    return !now.SequenceEqual(atRest);
}

double Memory()
{
    // Process keeps the values it has read; without a refresh, a later call could repeat an old
    // figure.
    program.Process.Refresh();
    return program.Process.WorkingSet64 / 1024.0 / 1024;
}

void ReportIdle(string screenName)
{
    var spell = TimeSpan.FromSeconds(3);
    // The first wait lets the work of opening the screen die down before counting starts.
    Thread.Sleep(spell);
    var before = program.Process.TotalProcessorTime;
    Thread.Sleep(spell);
    program.Process.Refresh();
    // 30 ms of processor time within the 3 s give 1 %.
    Report($"idle, {screenName}", 100 * ((program.Process.TotalProcessorTime - before) / spell), "% of a core", goal: 1);
}

static string Repeat(string key, int times) => string.Join(' ', Enumerable.Repeat(key, times));

// ToArray finishes all runs before sorting. Of 9 sorted values, the one at index 4 is taken.
static double Median(int runs, Func<double> measure) =>
    Enumerable.Range(0, runs).Select(_ => measure()).ToArray().Order().ElementAt(runs / 2);

static void Report(string what, double value, string unit, double goal) =>
    Console.WriteLine($"{what,-36}{value,8:0.00} {unit,-12} goal {goal}{(value > goal ? "  MISSED" : "")}");
