/*
 * Reads the command line in one pass into the settings of a run, or gives null, on which the
 * program prints its usage and exits with 2.
 */
namespace Grimhaul.TestShares;

internal sealed record Options(string Assembly, string Out, string? Times, int Shares, bool RefreshTimes)
{
    /// <summary>Null when the arguments make no sense.</summary>
    public static Options? Parse(string[] args)
    {
        string? assembly = null,
            output = null,
            times = null;
        int shares = Environment.ProcessorCount;
        bool refresh = false;
        for (int at = 0; at < args.Length; at++)
        {
            string? value = at + 1 < args.Length ? args[at + 1] : null;
            switch (args[at])
            {
                case "--out" when value != null:
                    output = value;
                    at++;
                    break;
                case "--times" when value != null:
                    times = value;
                    at++;
                    break;
                // A count that is not a number, or is below 1, fails this guard and ends in the
                // default case, so whatever TryParse left in shares is never used.
                case "--shares" when int.TryParse(value, out shares) && shares > 0:
                    at++;
                    break;
                case "--refresh-times":
                    refresh = true;
                    break;
                // Only the first bare argument is the assembly; a second one, an unknown flag or a
                // flag without its value rejects the whole line.
                case { } path when assembly == null && !path.StartsWith("--", StringComparison.Ordinal):
                    assembly = path;
                    break;
                default:
                    return null;
            }
        }
        // Refreshed times need a file to go to.
        if (assembly == null || output == null || (refresh && times == null))
            return null;
        return new(Path.GetFullPath(assembly), Path.GetFullPath(output), times, shares, refresh);
    }
}
