using System.Diagnostics;
using Grimhaul.Playtest.Verbs;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Playtest.Benches;

/// <summary>The budgets of the process as a whole: how soon it starts and what it holds on to.</summary>
internal static class ProcessBenches
{
    private const int SoakLaps = 2;
    private const int SoakZombies = 60;

    /// <summary>The times are those of five fresh processes, each from its start to its first title frame.</summary>
    [Bench("startup")]
    private static BenchResult Startup(Driver driver)
    {
        double[] starts = [.. Enumerable.Range(0, 5).Select(_ => TimeOneStart()).Order()];
        return new BenchResult(
            starts[starts.Length / 2],
            starts[^1],
            starts[^1],
            starts[^1],
            DrawCalls: 0,
            BytesPerFrame: 0
        );
    }

    /// <summary>
    /// Thirty short runs, as two equal laps. The first fills the pools and bakes the art that is kept until shutdown,
    /// so whatever the second adds to the counts has leaked. The frame times are the last run's.
    /// </summary>
    [Bench("soak")]
    private static BenchResult Soak(Driver driver)
    {
        ForgetPeakMemory();
        var laps = new (BenchResult Frames, int Textures, int Objects)[SoakLaps];
        for (int lap = 0; lap < SoakLaps; lap++)
        {
            BenchResult[] runs = [.. Enumerable.Range(0, LevelIds.Count).Select(run => PlayShortRun(driver, run))];
            Dice.Seed(driver.Options.Seed);
            driver.StartRun();
            laps[lap] = (runs[^1], Texture.LiveCount, SceneGraph.ObjectCount);
        }
        using var process = Process.GetCurrentProcess();
        return laps[^1].Frames with
        {
            Figures =
            [
                ("peakMegabytes", process.PeakWorkingSet64 >> 20),
                ("leakedTextures", laps[^1].Textures - laps[0].Textures),
                ("leakedObjects", laps[^1].Objects - laps[0].Objects),
            ],
        };
    }

    // The peak is the whole process's, so after other benches it would be theirs: their garbage is handed back, and
    // Linux lets the peak be reset to what is held then. Elsewhere run the soak on its own.
    private static void ForgetPeakMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }

    private static double TimeOneStart()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Driver).Assembly.Location, "first-frame"])
        {
            RedirectStandardOutput = true,
        };
        long began = Stopwatch.GetTimestamp();
        using Process child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line != FirstFrame.Announcement)
                continue;
            double milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            child.WaitForExit();
            return milliseconds;
        }
        throw new PlaytestFailure("The game quit before its first frame.");
    }

    // The next run cuts each one off in mid-fight, which leaves the most to be cleared away.
    private static BenchResult PlayShortRun(Driver driver, int run)
    {
        Dice.Seed(driver.Options.Seed + run);
        GrimhaulPrototype game = run switch
        {
            3 => driver.StartEndlessSector(LevelId.ScorchedFactory),
            7 => driver.StartRun(convoy: true),
            _ => driver.StartRun((LevelId)run),
        };
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        if (!game.phase2Mode)
            foreach (CarriageType type in BattleBenches.Armament.Skip(run % 3).Take(12))
                game.AttachWeaponCar(type);
        for (int i = 0; i < SoakZombies; i++)
            game.PlaceEnemy(game.SpawnEnemy(), game.TrainCenter + Dice.InDisc * 22);
        return driver.Measure(warmUp: 0, betweenFrames: () => game.ads.Revive.Protect(1));
    }
}
