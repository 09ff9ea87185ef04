/*
 * Drives whole runs through the Driver and checks the route as the player meets it: pickups and
 * forks, the joins between endless sectors, the stored endless record and the events halfway along
 * a branch. Tests jump to the place of interest by writing run.distance and then let the game
 * step, or call the one update they examine. The fork event tests go through RunWithBranch, which
 * looks for a run offering the wanted branch and puts the train at its halfway point.
 */
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Track;
using Grimhaul.Train;

namespace Grimhaul.Tests.Route;

public sealed class RouteTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's game;
    /// Dispose closes it again.
    /// </summary>
    private readonly Driver driver = Driver.StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryStageKeepsItsPickupsAndForksClearOfTheSupplyStation()
    {
        for (LevelId level = 0; (int)level < LevelIds.Count; level++)
        {
            GrimhaulPrototype game = driver.StartRun(level);
            Assert.NotEmpty(game.run.wagonSchedule);
            Assert.All(game.run.wagonSchedule.Concat(game.run.relicSchedule), at =>
                Assert.True(Abs(at - game.Stage.SupplyDistance) > 134)
            );
            // Forks are expected from ScorchedFactory onwards and on no earlier stage, so the
            // comparison relies on the order of the LevelId values.
            Assert.Equal(level >= LevelId.ScorchedFactory, game.routeForks.Count > 0);
            Assert.All(game.routeForks, fork => Assert.NotEqual(fork.left, fork.right));
            Assert.Null(RouteFork.FindForkAtMetres(game.routeForks, game.Stage.SupplyDistance));
        }
    }

    [Fact]
    public void TheTrainStopsAtAForkAndFollowsTheChosenBranch()
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.ScorchedFactory);
        // The train is set just short of the fork at speed 5, so the next steps carry it over the
        // start. The distance must then equal startDistance exactly, which shows that the
        // overshoot is taken back.
        RouteFork fork = game.routeForks[0];
        (game.run.distance, game.run.currentSpeed) = (fork.startDistance - 0.001f, 5);
        driver.Wait(0.5);
        Assert.Equal((0, fork.startDistance), (game.run.forks.Active, game.run.distance));

        driver.Press(Key.RightArrow);
        driver.Wait(0.1);

        // Forks are measured in metres and the route line in stations, hence the division. The
        // offset from the main line is projected on the track's perpendicular; at the middle the
        // right branch lies a full halfSpread away, on the negative side.
        float middle = fork.MetresAt(0.5f) / TrackScale.MetresPerStation;
        Vector2 offset = game.ActiveForkWorldPoint(middle) - game.routeLine.SampleRoute(middle);
        Assert.Equal(-fork.halfSpread, Vector2.Dot(offset, game.routeLine.DirectionAt(middle).Perpendicular()), 0.01);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void AtAForkTheDPadWakesTheFocusOnTheBranchesAndAPicksOne(int x, int y)
    {
        driver.PadOnly = true;
        GrimhaulPrototype game = driver.StartRun(LevelId.ScorchedFactory);
        RouteFork fork = game.routeForks[0];
        (game.run.distance, game.run.currentSpeed) = (fork.startDistance - 0.001f, 5);
        driver.Wait(0.5);

        // The first tap only wakes the focus: whether it points right or up, the fork stays open
        // and the left branch is focused. The second tap moves right and A makes the choice, after
        // which Active is -1.
        driver.TapDPad((x, y));
        Assert.Equal(0, game.run.forks.Active);
        Assert.Equal(
            ForkScreen.BranchButton(RouteFork.Left).Centre,
            WindowToCanvas(game.padFocus.FocusedButton!.Value.Screen.Centre)
        );
        driver.TapDPad((1, 0));
        driver.PressPad(JoystickButton.A);

        Assert.Equal((-1, RouteFork.Right), (game.run.forks.Active, fork.chosenBranch));
    }

    [Fact]
    public void EndlessSectorsJoinWithoutAJumpAndWrapToTheFirstBiome()
    {
        GrimhaulPrototype game = driver.StartRun(0, endless: true);
        for (int sector = 0; sector < LevelIds.Count; sector++)
        {
            // Three metres beyond the finish must become three metres into the next sector, so the
            // overshoot is carried over and not dropped.
            game.run.distance = game.Stage.FinishDistance + 3;
            Vector2[] before = TrackInView();
            game.AdvanceEndlessRoute();
            Assert.Equal(3, game.run.distance);
            // TrackInView reads run.distance when it is called, so this second call samples around
            // the new position. Each of the 120 points, from 60 stations behind to 59 ahead, may
            // shift by 0.1 at most.
            Assert.All(before.Zip(TrackInView()), pair =>
                Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 0.1f)
            );
        }
        Assert.Equal(LevelId.VerdantFrontier, game.selectedLevel);

        Vector2[] TrackInView() =>
            [
                .. Enumerable
                    .Range(-60, 120)
                    .Select(ahead => game.RoutePosition(game.run.distance / TrackScale.MetresPerStation + ahead)),
            ];
    }

    /// <summary>
    /// Stored text that is no number, or is NaN or negative, counts as no record: 250.5 replaces
    /// "abc", while an assisted run leaves the best at 0. A stored 900.25 beats 250.5 and stays.
    /// </summary>
    [Theory]
    [InlineData("abc", false, 250.5)]
    [InlineData("NaN", true, 0)]
    [InlineData("-5", true, 0)]
    [InlineData("900.25", false, 900.25)]
    public void OnlyABetterUnassistedRunReplacesTheStoredBest(string stored, bool assisted, double expected)
    {
        StoredSettings.SetString(EndlessRecord.EndlessBestKey, stored);
        GrimhaulPrototype game = driver.StartRun(0, endless: true);
        (game.run.distance, game.run.endlessAssisted) = (250.5f, assisted);

        game.endlessRecord.SaveEndlessRecord(game.leaderboard);
        // Overwrites the best held in memory with a value no case expects, so the result has to
        // come from what was stored.
        game.endlessRecord.Restore(-1);
        game.endlessRecord.LoadEndlessRecord(game.leaderboard);

        Assert.Equal(expected, game.endlessRecord.Best);
    }

    [Theory]
    [InlineData((int)RouteBranchKind.RelicGauntlet)]
    [InlineData((int)RouteBranchKind.ArmorySiding)]
    [InlineData((int)RouteBranchKind.HeavyBounty)]
    public void HalfwayAlongABountyBranchAnExtraChoiceOpens(int kind)
    {
        (GrimhaulPrototype game, RouteFork fork) = RunWithBranch((RouteBranchKind)kind);

        Assert.True(game.ForkEvents.UpdateRouteForkEvents());
        Assert.True(game.cardChoice is { Open: true, Extra: true });
        Assert.True(fork.midEventTriggered);
    }

    [Fact]
    public void HalfwayAlongTheRepairBypassEveryStandingCarriageIsMendedOnce()
    {
        (GrimhaulPrototype game, _) = RunWithBranch(RouteBranchKind.RepairBypass);
        game.AttachWeaponCar(CarriageType.MachineGun);
        game.AttachWeaponCar(CarriageType.MachineGun);
        foreach (CarState state in game.carriages.States)
            state.health = 0.5f * state.maxHealth;
        CarState wreck = game.carriages.States[^1];
        (wreck.wrecked, wreck.health) = (true, 0);

        // The first pass mends 0.35 of full health, from 0.5 to 0.85. The second must change
        // nothing, and the wreck stays at 0 both times.
        for (int pass = 0; pass < 2; pass++)
        {
            Assert.False(game.ForkEvents.UpdateRouteForkEvents());
            Assert.False(game.cardChoice.Open);
            Assert.All(game.carriages.States, state =>
                Assert.Equal(state.wrecked ? 0 : 0.85f * state.maxHealth, state.health, 3)
            );
        }
    }

    /// <summary>A run on the last stage with a fork offering the branch, taken and driven to its halfway point.</summary>
    private (GrimhaulPrototype Game, RouteFork Fork) RunWithBranch(RouteBranchKind kind)
    {
        // The branches on offer differ between runs, so up to 50 runs are started until one has
        // the kind. The branch is then set directly, without stopping at the fork, and the halfway
        // event is left for the caller to trigger.
        for (int attempt = 0; attempt < 50; attempt++)
        {
            GrimhaulPrototype game = driver.StartRun((LevelId)(LevelIds.Count - 1));
            foreach (RouteFork fork in game.routeForks)
            {
                int side =
                    fork.left.kind == kind ? RouteFork.Left
                    : fork.right.kind == kind ? RouteFork.Right
                    : -1;
                if (side < 0)
                    continue;
                fork.chosenBranch = side;
                game.run.distance = fork.midEventMetres;
                return (game, fork);
            }
        }
        throw new InvalidOperationException($"No run offered the {kind} branch.");
    }
}
