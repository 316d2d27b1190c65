/*
 * Polls a condition about once a millisecond and gives up with a TimeoutException after 30
 * seconds. The condition is tested before the clock, so one that already holds returns at once,
 * and the complaint is built only on failure, so it describes the state at that moment.
 */
using System.Diagnostics;

namespace Wardrobe.Harness.Windowed;

public static class Wait
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="complaint">Says what was expected, should it never come.</param>
    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException(complaint());
            }
        }
    }
}
