using System.Collections;
using System.Globalization;
using System.Reflection;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Train;

namespace Grimhaul.Tests.Core;

public sealed class RunStateTests : IDisposable
{
    private const int Seed = 11;

    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARestartLeavesNothingOfTheLastRunBehind()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.ScorchedFactory);
        Dictionary<string, string> fresh = Restart(game);

        // The pickups on the way would hold the train in their cards.
        game.nextWagonDistance = game.nextRelicDistance = game.FinishDistance + 1;
        game.upgrades.Of(RelicId.PiercingCore)++;
        driver.Wait(12);
        RouteFork fork = game.routeForks[0];
        (game.distance, game.currentSpeed) = (fork.startDistance - 0.001f, 5);
        driver.Wait(0.5);
        Assert.Equal(0, game.activeForkChoice);
        driver.Press(Key.RightArrow);
        game.distance = game.SupplyDistance - 100;
        driver.Wait(1);
        game.carStates[0].health = 0;
        driver.Wait(2.1);
        Assert.True(game is { defeatSequence: true, waveNumber: > 0 });

        Dictionary<string, string> played = Snapshot(game.run);
        string[] moved = [.. fresh.Keys.Where(field => fresh[field] != played[field])];
        string[] expected = ["distance", "elapsed", "upgrades", "waveNumber", "defeatSequence", "siegeTimers"];
        Assert.All(expected, field => Assert.Contains(field, moved));
        Dictionary<string, string> restarted = Restart(game);
        Assert.All(fresh.Keys, field => Assert.Equal(fresh[field], restarted[field]));
    }

    [Theory]
    [InlineData((int)LevelId.VerdantFrontier, false, false, 10)]
    [InlineData((int)LevelId.GoldenDunes, false, false, 6)]
    [InlineData((int)LevelId.FogboundHarbour, false, false, 6)]
    [InlineData((int)LevelId.VerdantFrontier, true, false, 1.5f)]
    [InlineData((int)LevelId.WindsweptCanyon, false, true, RunState.ConvoyFirstWave)]
    public void TheFirstWaveWaitsByStageAndMode(int level, bool endless, bool convoy, float seconds)
    {
        GrimhaulPrototype game = driver.StartRun((LevelId)level, endless, convoy);
        game.ResetRun();
        Assert.Equal(seconds, game.waveCountdown);
    }

    /// <summary>Starts the selected run again from the same seed and reads the new run's values.</summary>
    private static Dictionary<string, string> Restart(GrimhaulPrototype game)
    {
        Dice.Seed(Seed);
        game.ResetRun();
        return Snapshot(game.run);
    }

    private static Dictionary<string, string> Snapshot(RunState run) =>
        typeof(RunState)
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .ToDictionary(field => field.Name, field => Describe(field.GetValue(run)));

    private static string Describe(object? value) =>
        value switch
        {
            null => "none",
            // The stream's next draws stand for its state.
            Random random => $"{random.Next()} {random.Next()}",
            IEnumerable items and not string => string.Join(", ", items.Cast<object?>().Select(Describe)),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
