using System.Text;
using Microsoft.Diagnostics.Runtime;

namespace Grimhaul.Tests;

/// <summary>Where each managed thread of this process stands, read from a snapshot the runtime's own tool takes.</summary>
internal static class ThreadStacks
{
    /// <summary>Below this frame lies only the test framework, which called the test.</summary>
    private const string TestCall = "System.Reflection.MethodBaseInvoker";

    /// <summary>The threads that are in our own code, or all of them when none is.</summary>
    public static string OfThisProcess()
    {
        try
        {
            using DataTarget target = DataTarget.CreateSnapshotAndAttach(Environment.ProcessId);
            // The runtime's own reader of its state lies beside it; none is downloaded. The snapshot does not say which
            // runtime took it, but it is this one.
            string reader = Path.Combine(
                System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory(),
                OperatingSystem.IsWindows() ? "mscordaccore.dll"
                    : OperatingSystem.IsMacOS() ? "libmscordaccore.dylib"
                    : "libmscordaccore.so"
            );
            using ClrRuntime runtime = target.ClrVersions[0].CreateRuntime(reader, ignoreMismatch: true);
            List<(int Id, string[] Frames)> threads =
            [
                .. runtime
                    .Threads.Where(thread => thread.IsAlive)
                    .Select(thread => (thread.ManagedThreadId, Frames(thread)))
                    .Where(thread => thread.Item2.Length > 0),
            ];
            var ours = threads.Where(thread => thread.Frames.Any(frame => frame.Contains("Grimhaul."))).ToList();
            StringBuilder stacks = new();
            foreach (var (id, frames) in ours.Count > 0 ? ours : threads)
            {
                stacks.AppendLine($"Thread {id}:");
                foreach (string frame in frames)
                    stacks.AppendLine($"    at {frame}");
            }
            return stacks.ToString();
        }
        catch (Exception fault)
        {
            return $"No stacks could be read: {fault.Message}";
        }
    }

    private static string[] Frames(ClrThread thread) =>
        [
            .. thread
                .EnumerateStackTrace()
                .Select(frame => frame.Method?.Signature)
                .OfType<string>()
                .TakeWhile(signature => !signature.StartsWith(TestCall, StringComparison.Ordinal)),
        ];
}
