using System.Text.Json.Nodes;
using Grimhaul.Playtest.Pilots;

namespace Grimhaul.Playtest.Verbs;

/// <summary>
/// Measures the music that the player hears on each screen that has a track of its own: the mixer's output, with the
/// sound effects off, once the fades have settled. The game should sound equally loud wherever the player is.
/// </summary>
internal static class Loudness
{
    private const double ListenSeconds = 20;
    private const double SettleSeconds = 15;
    private const double AllowedSpreadDb = 2;
    private const double CeilingDbfs = -1;

    private const string Menu = "Last Platform — menu";

    private static readonly (string Screen, string Track, Action<Driver> Reach)[] Screens =
    [
        ("title", Menu, driver => driver.BootGame()),
        ("stage-map", Menu, driver => driver.OpenStageMap(4)),
        ("research", Menu, OpenResearch),
        ("stage-1", "Green Horizon — meadow", driver => Battle(driver, LevelId.VerdantFrontier)),
        ("stage-2", "Dustbound — desert", driver => Battle(driver, LevelId.GoldenDunes)),
        ("stage-3", "White Horizon — snow", driver => Battle(driver, LevelId.FrozenSnowfield)),
        ("stage-4", "Mire Lanterns — swamp", driver => Battle(driver, LevelId.GlowingMarsh)),
        ("stage-5", "Ember Passage — lava", driver => Battle(driver, LevelId.EmberTerminus)),
        ("stage-6", "Sleeper Echoes — forest railway", driver => Battle(driver, LevelId.OldForestTrail)),
        ("stage-15", "Maw of the Furnace — final", driver => Battle(driver, LevelId.FinalFurnace)),
        ("endless", "Green Horizon — meadow", driver => Battle(driver, LevelId.VerdantFrontier, endless: true)),
        ("convoy", "Fury Sand — phase 2 convoy", driver => Battle(driver, LevelId.WindsweptCanyon, convoy: true)),
        ("tower-defence", "Bastion Hold — tower defense", driver => TowerDefencePilot.Open(driver)),
        ("survivor", "Mire Lanterns — swamp", driver => SurvivorPilot.Open(driver)),
        ("lane-push", "Iron Rush — battle", driver => LanePushPilot.Open(driver)),
        ("story", "White Horizon — snow", driver => driver.Launch()),
    ];

    public static bool Run(Arguments arguments)
    {
        var options = arguments.DriverOptions();
        var chosen = arguments.Choose(
            new SortedDictionary<string, int>(
                Screens.Index().ToDictionary(entry => entry.Item.Screen, entry => entry.Index),
                StringComparer.Ordinal
            )
        );
        var levels = new List<double>();
        bool passed = true;
        foreach (int index in chosen.Select(entry => entry.Value).Order())
        {
            var (screen, track, reach) = Screens[index];
            passed &= Trial.Run(screen, options, null, driver =>
            {
                var (rms, peak) = Listen(driver, track, reach);
                levels.Add(rms);
                passed &= peak <= CeilingDbfs;
                Console.WriteLine(
                    new JsonObject
                    {
                        ["screen"] = screen,
                        ["rmsDbfs"] = Math.Round(rms, 2),
                        ["peakDbfs"] = Math.Round(peak, 2),
                    }.ToJsonString()
                );
            });
        }
        double spread = levels.Count > 0 ? levels.Max() - levels.Min() : 0;
        Console.WriteLine(new JsonObject { ["screen"] = "spread", ["db"] = Math.Round(spread, 2) }.ToJsonString());
        return passed && spread <= AllowedSpreadDb;
    }

    /// <summary>The level and the highest sample of what is heard, in decibels of full scale.</summary>
    private static (double Rms, double Peak) Listen(Driver driver, string track, Action<Driver> reach)
    {
        reach(driver);
        GrimhaulPrototype game = driver.Game;
        effectsVolume = 0;
        game.SettingsChanged();
        float volume = 0;
        driver.WaitUntil(() => Steady(game, track, ref volume), SettleSeconds, $"{track} alone at a steady level");
        // Every frame must still play the same track at the same level, or the screen has changed under the ear.
        driver.EachFrame(() =>
        {
            float now = volume;
            if (!Steady(game, track, ref now))
                throw new PlaytestFailure($"The music changed while listening: {string.Join(", ", Heard(game))}");
        });
        float[] heard = driver.RenderAudio(ListenSeconds);
        double power = heard.Average(sample => (double)sample * sample);
        return (Decibels(Math.Sqrt(power)), Decibels(heard.Max(Abs)));
    }

    /// <summary>Only this track is heard, at the volume it had the last time, which is then updated.</summary>
    private static bool Steady(GrimhaulPrototype game, string track, ref float volume)
    {
        AudioSource[] heard = [.. game.music!.Sources.Where(source => source.Volume > 0)];
        bool alone = heard is [{ } only] && only.Name == track && only.Clip != null;
        bool still = alone && heard[0].Volume == volume;
        volume = alone ? heard[0].Volume : 0;
        return still;
    }

    private static IEnumerable<string> Heard(GrimhaulPrototype game) =>
        game.music!.Sources.Where(source => source.Volume > 0).Select(source => $"{source.Name} at {source.Volume}");

    private static void Battle(Driver driver, int level, bool endless = false, bool convoy = false)
    {
        GrimhaulPrototype game = driver.StartRun(level, endless, convoy);
        // No pickup may offer a card choice, and the train halts short of the first station, so that nothing ducks
        // the music or calls it away; the fight goes on around the standing train.
        game.nextWagonDistance = game.nextRelicDistance = game.FinishDistance + 1;
        driver.Wait(1);
        game.moving = false;
        driver.EachFrame(() => game.adReviveProtection = 1);
    }

    private static void OpenResearch(Driver driver)
    {
        driver.BootGame();
        driver.Click(290, 446);
        driver.FinishTransition();
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-10));
}
