using System.Text;
using Microsoft.Diagnostics.Runtime;

namespace Grimhaul.Tests;

/// <summary>Where each managed thread of this process stands, read from a snapshot the runtime's own tool takes.</summary>
internal static class ThreadStacks
{
    public static string OfThisProcess()
    {
        try
        {
            using DataTarget target = DataTarget.CreateSnapshotAndAttach(Environment.ProcessId);
            using ClrRuntime runtime = target.ClrVersions[0].CreateRuntime();
            StringBuilder stacks = new();
            foreach (ClrThread thread in runtime.Threads.Where(thread => thread.IsAlive))
            {
                string[] frames =
                [
                    .. thread
                        .EnumerateStackTrace()
                        .Where(frame => frame.Method != null)
                        .Select(frame => $"    at {frame.Method!.Signature}"),
                ];
                if (frames.Length == 0)
                    continue;
                stacks.AppendLine($"Thread {thread.ManagedThreadId}:");
                foreach (string frame in frames)
                    stacks.AppendLine(frame);
            }
            return stacks.ToString();
        }
        catch (Exception fault)
        {
            return $"No stacks could be read: {fault.Message}";
        }
    }
}
