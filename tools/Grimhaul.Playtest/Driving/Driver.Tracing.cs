using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Grimhaul.Playtest.Driving;

internal sealed partial class Driver
{
    /// <summary>Whether this process has begun its trace; the drivers after the first add to it.</summary>
    private static bool traceBegun;

    private StreamWriter? trace;

    /// <summary>
    /// Writes a line a frame: the frame's number and a hash of everything it drew, every corner's place, texture
    /// coordinates and colour, and the number of draw calls. Two builds that play a seed alike write the same file,
    /// so a change meant to alter nothing a player sees can be proven so.
    /// </summary>
    private void TraceFrame()
    {
        if (Options.Trace is not { } path)
            return;
        if (trace == null)
        {
            trace = new StreamWriter(path, append: traceBegun);
            traceBegun = true;
        }
        trace.Write(Clock.FrameNumber);
        trace.Write(' ');
        trace.Write(FrameHash());
        trace.Write(' ');
        trace.WriteLine(Screen.Frame.DrawList.DrawCalls);
    }

    /// <summary>A hash of everything the last frame drew: every corner's place, texture coordinates and colour.</summary>
    public static string FrameHash() =>
        Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(Screen.Frame.DrawList.Vertices)), 0, 8);

    private void CloseTrace()
    {
        trace?.Dispose();
        trace = null;
    }
}
