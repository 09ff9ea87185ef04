using System.Runtime.ExceptionServices;

namespace Grimhaul.Engine.Hosting;

/// <summary>
/// A loop of a frame that can be cut into parts done side by side. A part reads what the frame shares and writes only
/// its own slots, so that the result does not depend on how many parts there were or which finished first.
/// </summary>
public interface ISharedWork
{
    void DoPart(int part, int parts);
}

/// <summary>
/// A few threads kept for the frame's heaviest loops. <see cref="Run"/> cuts a piece of work into parts that the
/// calling thread and the helpers take one at a time, and returns once every part is done, so that the frame still
/// reads as one step.
/// </summary>
/// <remarks>
/// Waking a sleeping thread can take a good part of a millisecond, more than the loops it would share. So the frame
/// rouses the crew at its start, while it does other work, and the helpers stay awake for the frame's loops until it
/// lets them rest; and since the caller takes parts too, a helper that is slow to wake only leaves it more to do.
/// </remarks>
public static class WorkCrew
{
    /// <summary>Beyond this many parts the loops we split gain less than keeping one more thread awake costs.</summary>
    private const int MostParts = 4;

    private const int MostPartsAsked = 64;

    private static Helper[] helpers = [];
    private static ISharedWork? current;

    /// <summary>
    /// The pieces of work handed out so far, the parts of the newest and how many of them are taken, read and changed
    /// in one go: a part is only taken while all three still hold.
    /// </summary>
    private static long claims;
    private static int finished;
    private static ExceptionDispatchInfo? failure;
    private static int running;
    private static volatile bool awake;

    /// <summary>How many parts <see cref="Run"/> cuts a piece of work into on this machine.</summary>
    public static int Size { get; } = Clamp(Environment.ProcessorCount, 1, MostParts);

    /// <summary>Which of <paramref name="count"/> items part <paramref name="part"/> of <paramref name="parts"/> takes.</summary>
    public static (int Start, int End) Slice(int count, int part, int parts) =>
        ((int)((long)count * part / parts), (int)((long)count * (part + 1) / parts));

    /// <summary>Wakes the helpers for a frame's loops; until <see cref="Rest"/> they wait awake.</summary>
    public static void Rouse()
    {
        if (helpers.Length == 0)
            return;
        awake = true;
        foreach (Helper helper in helpers)
            helper.Wake();
    }

    /// <summary>Lets the helpers sleep once they find no part left to take.</summary>
    public static void Rest() => awake = false;

    /// <summary>Does every part of <paramref name="work"/>, cut into <see cref="Size"/> parts.</summary>
    public static void Run(ISharedWork work) => Run(work, Size);

    /// <summary>Does every part of <paramref name="work"/>, cut into <paramref name="parts"/>, and waits for them.</summary>
    public static void Run(ISharedWork work, int parts)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(parts, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(parts, MostPartsAsked);
        // Work shared out from within a part, or from another thread meanwhile, is done right here, in its parts.
        if (parts == 1 || Interlocked.CompareExchange(ref running, 1, 0) != 0)
        {
            for (int part = 0; part < parts; part++)
                work.DoPart(part, parts);
            return;
        }
        try
        {
            EnsureHelpers(parts - 1);
            current = work;
            failure = null;
            Volatile.Write(ref finished, 0);
            Volatile.Write(ref claims, ((claims >> 32) + 1 << 32) | (long)parts << 16);
            for (int helper = 0; helper < parts - 1; helper++)
                helpers[helper].Wake();
            DoOpenParts();
        }
        finally
        {
            var wait = new SpinWait();
            while (Volatile.Read(ref finished) < parts)
                wait.SpinOnce(sleep1Threshold: -1);
            current = null;
            Volatile.Write(ref running, 0);
        }
        failure?.Throw();
    }

    private static void EnsureHelpers(int needed)
    {
        if (helpers.Length >= needed)
            return;
        var more = new Helper[needed];
        helpers.CopyTo(more, 0);
        for (int index = helpers.Length; index < needed; index++)
            more[index] = new Helper(index + 1);
        helpers = more;
    }

    private static bool HasOpenPart(long claim) => (int)(claim & 0xFFFF) < (int)(claim >> 16 & 0xFFFF);

    private static void DoOpenParts()
    {
        for (long claim = Volatile.Read(ref claims); HasOpenPart(claim); claim = Volatile.Read(ref claims))
        {
            if (Interlocked.CompareExchange(ref claims, claim + 1, claim) != claim)
                continue;
            try
            {
                current!.DoPart((int)(claim & 0xFFFF), (int)(claim >> 16 & 0xFFFF));
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            finally
            {
                Interlocked.Increment(ref finished);
            }
        }
    }

    private sealed class Helper
    {
        private readonly ManualResetEventSlim woken = new(false, spinCount: 1);

        public Helper(int number)
        {
            var thread = new Thread(Serve) { IsBackground = true, Name = $"Work crew {number}" };
            thread.Start();
        }

        public void Wake() => woken.Set();

        // Whatever it finds, it looks again before it sleeps: a wake-up that came meanwhile leaves the event set.
        private void Serve()
        {
            while (true)
            {
                if (HasOpenPart(Volatile.Read(ref claims)))
                    DoOpenParts();
                else if (awake)
                    Thread.SpinWait(20);
                else
                {
                    woken.Wait();
                    woken.Reset();
                }
            }
        }
    }
}
