using System.Diagnostics;
using System.Reflection;
using Grimhaul.Tests;
using Xunit.v3;

[assembly: Watchdog]

namespace Grimhaul.Tests;

/// <summary>
/// Ends the process when a test runs past its limit: a test that hangs (on a pipe, a lock, a loop that waits for a
/// frame that never comes) would otherwise hold its process, and the run with it, until someone kills it by hand, and
/// nothing would say which test it was. Before the end it writes down the test's name and where every thread stood,
/// so the run reports that test as failed by name. The limit leaves room for a machine whose every core is busy: the
/// slowest test takes about fifteen seconds alone.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class WatchdogAttribute : BeforeAfterTestAttribute
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    private Timer? timer;

    public override void Before(MethodInfo methodUnderTest, IXunitTest test)
    {
        string uid = test.TestCase.UniqueID;
        string name = test.TestDisplayName;
        Journal.Started(uid, name);
        timer = new Timer(_ => Overran(uid, name), null, Limit, Timeout.InfiniteTimeSpan);
    }

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        timer?.Dispose();
        timer = null;
    }

    private static void Overran(string uid, string name)
    {
        string message =
            $"{name} ran past its limit of {Limit.TotalMinutes:0} minutes.\n{ThreadStacks.OfThisProcess()}";
        Console.Error.WriteLine($"HUNG: {message}");
        Journal.Hung(uid, name, message);
        // The process cannot stop the test's thread, only itself. The test platform's own exit would wait for it.
        Process.GetCurrentProcess().Kill();
    }
}
