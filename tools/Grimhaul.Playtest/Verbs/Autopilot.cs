/*
 * Plays one mode from start to finish with a pilot and prints the result as a line of JSON. The
 * pilots come from CaseAttribute, joined by one RunPilot for each journey, and the chosen one runs
 * inside a Trial.
 */
using System.Text.Json.Nodes;
using Grimhaul.Playtest.Pilots;

namespace Grimhaul.Playtest.Verbs;

internal static class Autopilot
{
    /// <summary>A defeat is a proper end; only getting stuck fails.</summary>
    public static bool Run(Arguments arguments)
    {
        var options = arguments.DriverOptions();
        bool invincible = arguments.Switch("invincible");
        bool pad = arguments.Switch("pad");
        int sectors = arguments.Number("sectors", Journey.UsualSectors);
        bool singleFile = arguments.Switch("single-file");
        var pilots = CaseAttribute.Pilots();
        foreach (var (mode, journey) in Journey.All)
            pilots.Add(mode, (driver, unharmed) =>
                new RunPilot(driver, journey with { Sectors = sectors, SingleFile = singleFile }).Play(unharmed)
            );
        // Comes after every switch and option has been taken. Exactly one pilot must match, so a
        // star will do only if it fits a single name.
        if (arguments.Choose(pilots) is not [var (name, pilot)])
            throw new UsageException($"autopilot plays one of: {string.Join(' ', pilots.Keys)}");
        // Stuck until the pilot returns, so a trial that breaks off early is not reported as a
        // finished run.
        var result = new PilotResult(Outcome.Stuck, 0, 0);
        bool clean = Trial.Run(name, options, null, driver =>
        {
            driver.PadOnly = pad;
            result = pilot(driver, invincible);
        });
        var line = new JsonObject
        {
            ["outcome"] = result.Outcome.ToString().ToLowerInvariant(),
            ["seconds"] = result.Seconds,
            ["kills"] = result.Kills,
        };
        Console.WriteLine(line.ToJsonString());
        return clean && result.Outcome != Outcome.Stuck;
    }
}
