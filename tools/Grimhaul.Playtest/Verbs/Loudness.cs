using System.Text.Json.Nodes;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Route;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Playtest.Verbs;

/// <summary>
/// Measures the music that the player hears on each screen that has a track of its own: the mixer's output, with the
/// sound effects off, once the fades have settled. The game should sound equally loud wherever the player is.
/// </summary>
internal static class Loudness
{
    private const double ListenSeconds = 20;
    private const double SettleSeconds = 15;
    internal const double AllowedSpreadDb = 2;
    internal const double CeilingDbfs = -1;

    private const string Menu = "Last Platform — menu";

    private static readonly Screen[] Screens =
    [
        new("title", Menu, driver => driver.BootGame()),
        new("stage-map", Menu, driver => driver.OpenStageMap(4)),
        new("research", Menu, OpenResearch),
        new("stage-1", "Green Horizon — meadow", driver => Battle(driver, LevelId.VerdantFrontier)),
        new("stage-2", "Dustbound — desert", driver => Battle(driver, LevelId.GoldenDunes)),
        new("stage-3", "White Horizon — snow", driver => Battle(driver, LevelId.FrozenSnowfield)),
        new("stage-4", "Mire Lanterns — swamp", driver => Battle(driver, LevelId.GlowingMarsh)),
        new("stage-5", "Ember Passage — lava", driver => Battle(driver, LevelId.EmberTerminus)),
        new("stage-6", "Sleeper Echoes — forest railway", driver => Battle(driver, LevelId.OldForestTrail)),
        new("stage-15", "Maw of the Furnace — final", driver => Battle(driver, LevelId.FinalFurnace)),
        new("endless", "Green Horizon — meadow", driver => Battle(driver, LevelId.VerdantFrontier, endless: true)),
        new("convoy", "Fury Sand — phase 2 convoy", driver => Battle(driver, LevelId.WindsweptCanyon, convoy: true)),
        new("tower-defence", "Bastion Hold — tower defense", driver => TowerDefencePilot.Open(driver)),
        new("survivor", "Mire Lanterns — swamp", driver => SurvivorPilot.Open(driver)),
        new("lane-push", "Iron Rush — battle", driver => LanePushPilot.Open(driver)),
        new("story", "White Horizon — snow", driver => driver.Launch()),
    ];

    /// <summary>What is heard, in decibels of full scale: the level, and the highest sample.</summary>
    internal readonly record struct Level(double RmsDbfs, double PeakDbfs);

    /// <summary>Reached by <paramref name="Reach"/>, the screen plays <paramref name="Track"/> alone.</summary>
    private sealed record Screen(string Name, string Track, Action<Driver> Reach);

    public static bool Run(Arguments arguments)
    {
        var options = arguments.DriverOptions();
        var chosen = arguments
            .Choose(
                new SortedDictionary<string, Screen>(
                    Screens.ToDictionary(screen => screen.Name),
                    StringComparer.Ordinal
                )
            )
            .Select(entry => entry.Key)
            .ToHashSet();
        var levels = new List<double>();
        bool passed = true;
        foreach (Screen screen in Screens.Where(screen => chosen.Contains(screen.Name)))
        {
            passed &= Trial.Run(screen.Name, options, null, driver =>
            {
                Level level = Listen(driver, screen.Name);
                levels.Add(level.RmsDbfs);
                passed &= level.PeakDbfs <= CeilingDbfs;
                Console.WriteLine(
                    new JsonObject
                    {
                        ["screen"] = screen.Name,
                        ["rmsDbfs"] = Math.Round(level.RmsDbfs, 2),
                        ["peakDbfs"] = Math.Round(level.PeakDbfs, 2),
                    }.ToJsonString()
                );
            });
        }
        double spread = levels.Count > 0 ? levels.Max() - levels.Min() : 0;
        Console.WriteLine(new JsonObject { ["screen"] = "spread", ["db"] = Math.Round(spread, 2) }.ToJsonString());
        return passed && spread <= AllowedSpreadDb;
    }

    /// <summary>Reaches the screen on a fresh driver and listens to it.</summary>
    internal static Level Listen(Driver driver, string name)
    {
        Screen screen = Array.Find(Screens, screen => screen.Name == name)
            ?? throw new ArgumentException($"No screen is called {name}.", nameof(name));
        screen.Reach(driver);
        GrimhaulPrototype game = driver.Game;
        effectsVolume = 0;
        game.settingsScreen.SettingsChanged();
        float volume = 0;
        driver.WaitUntil(
            () => Steady(game, screen.Track, ref volume),
            SettleSeconds,
            $"{screen.Track} alone at a steady level"
        );
        // Every frame must still play the same track at the same level, or the screen has changed under the ear.
        driver.EachFrame(() =>
        {
            float now = volume;
            if (!Steady(game, screen.Track, ref now))
                throw new PlaytestFailure($"The music changed while listening: {string.Join(", ", Heard(game))}");
        });
        float[] heard = driver.RenderAudio(ListenSeconds);
        double power = heard.Average(sample => (double)sample * sample);
        return new(Decibels(Math.Sqrt(power)), Decibels(heard.Max(Abs)));
    }

    /// <summary>Only this track is heard, at the volume it had the last time, which is then updated.</summary>
    private static bool Steady(GrimhaulPrototype game, string track, ref float volume)
    {
        AudioSource[] heard = [.. game.sound.Music!.Sources.Where(source => source.Volume > 0)];
        bool alone = heard is [{ } only] && only.Name == track && only.Clip != null;
        bool still = alone && heard[0].Volume == volume;
        volume = alone ? heard[0].Volume : 0;
        return still;
    }

    private static IEnumerable<string> Heard(GrimhaulPrototype game) =>
        game
            .sound.Music!.Sources.Where(source => source.Volume > 0)
            .Select(source => $"{source.Name} at {source.Volume}");

    private static void Battle(Driver driver, LevelId level, bool endless = false, bool convoy = false)
    {
        GrimhaulPrototype game = driver.StartRun(level, endless, convoy);
        // No pickup may offer a card choice, and the train halts short of the first station, so that nothing ducks
        // the music or calls it away; the fight goes on around the standing train.
        game.run.nextWagonDistance = game.run.nextRelicDistance = game.Stage.FinishDistance + 1;
        driver.Wait(1);
        game.run.moving = false;
        driver.EachFrame(() => game.ads.Revive.Protect(1));
    }

    private static void OpenResearch(Driver driver)
    {
        driver.BootGame();
        driver.Click(290, 446);
        driver.FinishTransition();
        if (!driver.Game.researchScreen.Open)
            throw new PlaytestFailure("The title's research button did not open the research.");
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-10));
}
