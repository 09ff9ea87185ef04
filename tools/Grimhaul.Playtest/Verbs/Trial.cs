namespace Grimhaul.Playtest.Verbs;

internal static class Trial
{
    /// <summary>Runs one case on a driver of its own and reports an exception, a logged error or a missing resource.</summary>
    /// <returns>Whether it was free of all three.</returns>
    public static bool Run(string name, DriverOptions options, Rasteriser? rasteriser, Action<Driver> play)
    {
        try
        {
            using var driver = new Driver(options, rasteriser);
            play(driver);
            if (GameResources.Missing.Count > 0)
                throw new PlaytestFailure($"Missing resources: {string.Join(", ", GameResources.Missing)}");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAILED {name}: {(fault is PlaytestFailure ? fault.Message : fault)}");
            return false;
        }
    }
}
