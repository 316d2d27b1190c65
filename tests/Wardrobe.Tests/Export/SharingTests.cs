/*
 * Checks what pressing Share does around the file: writing it, handing it to the host and
 * reporting the outcome or a failure. Next pressed twice from a type's first screen leads to the
 * specification, where Share writes the file into the data folder and then makes a request to the
 * host. The fake host records each request, and a test plays the user's answer by calling the
 * request's Callback. Failures are provoked with real obstacles in the file system.
 */
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Services;
using Wardrobe.Harness;

namespace Wardrobe.Tests.Export;

public sealed class SharingTests
{
    [Fact]
    public void Each_press_writes_the_file_anew_and_makes_a_request_of_its_own()
    {
        using var app = new App();
        app.Press("freestfloor", "next", "next");
        Assert.False(File.Exists(app.FilePath()));

        app.Press("share");
        // With the first file gone, the second press has to write it again and cannot rely on an
        // earlier result.
        File.Delete(app.FilePath());
        app.Press("share");

        Assert.Equal([app.FilePath()], Directory.GetFileSystemEntries(app.DataFolder));
        Assert.Equal(
            [(app.FilePath(), ""), (app.FilePath(), "")],
            app.Host.Shares.Select(request => (request.FilePath, request.Subject)));
        Assert.Equal("", $"{app.DebugLog}{app.Console}");
    }

    [Theory]
    [InlineData(ShareOutcome.Shared, "Mail", "Share result: Shared, selected app: Mail")]
    [InlineData(ShareOutcome.NotShared, null, "Share result: NotShared, selected app: ")]
    [InlineData(ShareOutcome.Unknown, null, "Share result: Unknown, selected app: ")]
    public void The_outcome_is_logged_even_after_the_screen_is_gone(ShareOutcome outcome, string? chosen, string entry)
    {
        using var app = new App();
        app.Press("inline", "next", "next", "share", "back");

        // The answer arrives after Back has left the specification, so logging must not depend on
        // that screen. A null app name leaves the end of the entry empty.
        Assert.Single(app.Host.Shares).Callback(outcome, chosen);

        Assert.Equal(entry + Environment.NewLine, app.DebugLog.ToString());
    }

    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void A_failed_write_is_reported_leaves_nothing_behind_and_can_be_tried_again(string type)
    {
        using var app = new App();
        app.Press(type, "next", "next");
        // A folder with the file's own name stands in the way of the write.
        var obstacle = Directory.CreateDirectory(app.FilePath());

        app.Press("share");

        Assert.Equal($"The file could not be written to this place:\n{app.FilePath()}", app.Dialog?.Message);
        Assert.Contains("Exception", app.Console.ToString());
        Assert.Empty(app.Host.Shares);
        // The obstacle is the single entry, so no partly written file remains beside it.
        Assert.Equal([app.FilePath()], Directory.GetFileSystemEntries(app.DataFolder));

        obstacle.Delete();
        // Space closes the dialog, so that Share can be pressed again.
        app.Hit(Key.Space);
        app.Press("share");

        Assert.Null(app.Dialog);
        Assert.Single(app.Host.Shares);
        Assert.True(File.Exists(app.FilePath()));
    }

    /// <summary>Permissions do not stop the superuser, but a folder too deep for any longer file name does.</summary>
    [Fact]
    public void A_failed_write_keeps_the_earlier_file_whole()
    {
        const int LongestLinuxPath = 4095;
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var root = new TemporaryFolder();
        // Leaves just enough room for the file's own path. With a root of 20 characters the rest
        // of the folder gets 4095 - 20 - 18 = 4057, cut from 41 pieces of 100. A cut right after a
        // slash is trimmed and makes the path one shorter.
        var room = LongestLinuxPath - root.Path.Length - "/specification.csv".Length;
        var folder = root.Path + string.Concat(Enumerable.Repeat("/" + new string('a', 99), 41))[..room].TrimEnd('/');
        using var app = new App(swap: platform => platform with { DataFolder = folder });
        Directory.CreateDirectory(folder);
        File.WriteAllText(app.FilePath(), "earlier");

        app.Press("inline", "next", "next", "share");

        Assert.NotNull(app.Dialog);
        Assert.Empty(app.Host.Shares);
        Assert.Equal("earlier", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(folder))));
    }
}
