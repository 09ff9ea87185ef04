namespace Grimhaul.Engine.Storage;

public static class DiskFaults
{
    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) and not a bug.</summary>
    public static bool Covers(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
