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
/// so the run reports that test as failed by name. The slowest test takes about fifteen seconds alone; the time its
/// thread spends waiting for a core does not count, so however busy the machine, only a test that is stuck or far
/// slower than it should be reaches the limit.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class WatchdogAttribute : BeforeAfterTestAttribute
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan look = TimeSpan.FromSeconds(5);

    private Timer? timer;

    public override void Before(MethodInfo methodUnderTest, IXunitTest test)
    {
        string uid = test.TestCase.UniqueID;
        string name = test.TestDisplayName;
        Journal.Started(uid, name);
        var thread = new TestThread();
        int fired = 0;
        timer = new Timer(
            _ =>
            {
                // Reading the stacks takes longer than a look.
                if (thread.Worked >= Limit && Interlocked.Exchange(ref fired, 1) == 0)
                    Overran(uid, name, thread);
            },
            null,
            look,
            look
        );
    }

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        timer?.Dispose();
        timer = null;
    }

    private static void Overran(string uid, string name, TestThread thread)
    {
        string message =
            $"{name} ran past its limit of {Limit.TotalMinutes:0} minutes ({thread.Elapsed.TotalMinutes:0.0} minutes,"
            + $" of which its thread waited {thread.Queued.TotalMinutes:0.0} for a core).\n{ThreadStacks.OfThisProcess()}";
        Console.Error.WriteLine($"HUNG: {message}");
        Journal.Hung(uid, name, message);
        // The process cannot stop the test's thread, only itself. The test platform's own exit would wait for it.
        Process.GetCurrentProcess().Kill();
    }

    /// <summary>
    /// The thread a test started on, and how long it has been running less the time the kernel kept it waiting for
    /// a core. Where the kernel does not say, all the time counts.
    /// </summary>
    private sealed class TestThread
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly string? schedule;
        private readonly long queuedBefore;

        public TestThread()
        {
            try
            {
                // The kernel's own name for the thread: PROCESS/task/THREAD.
                if (OperatingSystem.IsLinux() && new DirectoryInfo("/proc/thread-self").LinkTarget is { } self)
                    schedule = Path.Combine("/proc", self, "schedstat");
                queuedBefore = QueuedNs();
            }
            catch (IOException)
            {
                schedule = null;
            }
        }

        public TimeSpan Elapsed => clock.Elapsed;
        public TimeSpan Queued => TimeSpan.FromTicks((QueuedNs() - queuedBefore) / 100);
        public TimeSpan Worked => Elapsed - Queued;

        // Its second field: the nanoseconds the thread has spent runnable on a run queue, waiting for a core.
        private long QueuedNs()
        {
            if (schedule == null)
                return 0;
            try
            {
                return long.Parse(
                    File.ReadAllText(schedule).Split(' ')[1],
                    System.Globalization.CultureInfo.InvariantCulture
                );
            }
            catch (IOException)
            {
                return queuedBefore;
            }
        }
    }
}
