using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Grimhaul.Engine.Scene;

/// <summary>
/// Asks for memory before a loop reaches it. Loops over thousands of objects scattered over the heap wait on memory
/// far more than they compute; a hint for an object some places ahead hides much of that wait.
/// </summary>
public static class CacheHints
{
    private const int LineBytes = 64;

    /// <summary>Asks for the cache lines of an object's first bytes: a hint, harmless when the collector has moved it since.</summary>
    public static unsafe void Fetch(object? target, int bytes)
    {
        if (target == null || !Sse.IsSupported)
            return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref target);
        for (int offset = 0; offset < bytes; offset += LineBytes)
            Sse.Prefetch0(start + offset);
        Sse.Prefetch0(start + bytes - 1);
    }
}
