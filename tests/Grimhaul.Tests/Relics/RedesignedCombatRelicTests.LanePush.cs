/*
 * Measures relics of the lane push by firing one shot in a small battle and comparing what its
 * zombies lost with the row from LanePushRelicTexts. Several tests run a plain lane and a lane
 * with the relic side by side, so that subtracting one from the other leaves only what the relic
 * added. The nested Lane builds the battle: FireOnce makes the shot and normally removes the
 * carriage, and Step then lets the after-effects run with equal ticks in each lane. Zombies are
 * put back on their marks after each tick, so the distances in a test stay as written.
 */
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using static Grimhaul.Relics.RelicId;

namespace Grimhaul.Tests.Relics;

// The lane push's forms of the redesigned relics it offers, which read the same rows as the campaign's.
public sealed partial class RedesignedCombatRelicTests
{
    [Measures(RelicMode.LanePush, RelicId.SecondCharge)]
    [Fact]
    public void ALaneSecondChargeBlastsItsShareAcrossItsMetresAfterItsSeconds()
    {
        RelicDefinition row = LanePushRelicTexts.Of(SecondCharge);
        // Rows give metres while the lane counts its own units, hence the factor. The second
        // zombie stands inside the blast at 0.8 of its reach and the third outside at 1.25.
        float[] xs = [750, 750 + 0.8f * row.Metres * LaneField.Metre, 750 + 1.25f * row.Metres * LaneField.Metre];
        var (plain, held) = (new Lane(LaneGun, xs), new Lane(LaneGun, xs, SecondCharge));
        float hit = plain.FireOnce()[0];
        held.FireOnce();
        // Stops 0.02 seconds before the blast is due. The next step of 0.04 carries both lanes
        // past it.
        Lane.Step(row.Seconds - 0.02f, plain, held);
        Close([0, 0, 0], held.LostBeyond(plain));
        Lane.Step(0.04f, plain, held);
        // The direct hit cancels out against the plain lane, so the struck zombie and its
        // neighbour show the same blast.
        Close([row.Effect * hit, row.Effect * hit, 0], held.LostBeyond(plain));
    }

    [Measures(RelicMode.LanePush, RelicId.IncendiaryAmmo)]
    [Fact]
    public void ALaneIncendiaryHitBurnsItsShareOverItsSeconds()
    {
        RelicDefinition row = LanePushRelicTexts.Of(IncendiaryAmmo);
        var (plain, held) = (new Lane(LaneGun, [750]), new Lane(LaneGun, [750], IncendiaryAmmo));
        float hit = plain.FireOnce()[0];
        held.FireOnce();
        Lane.Step(row.Seconds / 2, plain, held);
        Assert.Equal(row.Effect * hit / 2, held.LostBeyond(plain)[0], 0.05f);
        // Runs one second past the end of the burn, so a burn that went on too long would show as
        // more than the share.
        Lane.Step(row.Seconds / 2 + 1, plain, held);
        Assert.Equal(row.Effect * hit, held.LostBeyond(plain)[0], 0.05f);
    }

    [Measures(RelicMode.LanePush, RelicId.RicochetAlloy)]
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ALaneRicochetCarriesItsShareToAZombieWithinItsMetres(float reach, bool bounces)
    {
        RelicDefinition row = LanePushRelicTexts.Of(RicochetAlloy);
        // No plain lane is needed: the first zombie's loss is the direct hit, and the second can
        // lose health only through the bounce.
        float[] lost = new Lane(LaneGun, [750, 750 + reach * row.Metres * LaneField.Metre], RicochetAlloy).FireOnce();
        Assert.Equal(bounces ? row.Effect * lost[0] : 0, lost[1], 0.001f);
    }

    [Measures(RelicMode.LanePush, RelicId.DrumFire)]
    [Fact]
    public void ALaneDrumDividesTheWaitByItsFactorForItsCountThenReloadsForItsSeconds()
    {
        RelicDefinition row = LanePushRelicTexts.Of(DrumFire);
        var plain = new Lane(LaneGun, [750]);
        plain.FireOnce();
        float wait = plain.Carriage.Cooldown;
        var held = new Lane(LaneGun, [750], DrumFire);
        // Two full drums are fired, to show that the count starts again after a reload. With a
        // count of 6, only shots 6 and 12 may set the reload.
        for (int shot = 1; shot <= 2 * row.Count; shot++)
        {
            // The carriage is kept for the next shot. Its cooldown and reload are cleared at the
            // end of each round, so that the next short tick fires at once.
            held.FireOnce(keep: true);
            Assert.Equal(wait / row.Factor, held.Carriage.Cooldown, 5);
            Assert.Equal(shot % row.Count == 0 ? row.Seconds : 0, held.Carriage.Reload, 5);
            (held.Carriage.Cooldown, held.Carriage.Reload) = (0, 0);
        }
    }

    [Measures(RelicMode.LanePush, RelicId.ClusterCharge)]
    [Fact]
    public void ALaneClusterChargeFiresItsCountOfShellsWithItsSharesOfDamageAndBlast()
    {
        RelicDefinition row = LanePushRelicTexts.Of(ClusterCharge);
        var (plain, held) = (new Lane(LaneMortar, [750]), new Lane(LaneMortar, [750], ClusterCharge));
        float whole = plain.FireOnce()[0];
        Assert.Equal(row.Count * row.Effect * whole, held.FireOnce()[0], 0.01f);
        float splash = Assert.Single(plain.Battle.Shots).Splash;
        // Shells of the relic are told from ordinary ones by their blast alone, so a row whose
        // share of the blast were 1 would leave none here and fail the count.
        Shot[] small = [.. held.Battle.Shots.Where(shot => shot.Splash != splash)];
        Assert.Equal(row.Count, small.Length);
        Assert.All(small, shot => Assert.Equal(row.Bonus * splash, shot.Splash, 3));
    }

    private const int LaneGun = 0,
        LaneMortar = 3;

    /// <summary>A lane push battle with one carriage at 700 and brutes held where they stand on its lane.</summary>
    private sealed class Lane
    {
        public GrimhaulLanePush Battle { get; } = new(7, [], new bool[RelicIds.Slots]);
        public Carriage Carriage { get; }
        private readonly Zombie[] zombies;
        private readonly float[] xs;

        public Lane(int tier, float[] xs, params RelicId[] relics)
        {
            this.xs = xs;
            Carriage = new Carriage { Tier = tier, X = 700 };
            Carriage.FillHealth(100);
            Battle.Carriages.Add(Carriage);
            // The collection expression runs the query once into an array. Kept as a lazy query,
            // it would spawn new brutes each time it was read.
            zombies = [.. xs.Select(x => Battle.SpawnZombie(ZombieKind.Brute, 0))];
            foreach (Zombie zombie in zombies)
                (zombie.MaxHealth, zombie.Health, zombie.LaneOffset) = (1000, 1000, 0);
            Array.ForEach(relics, Battle.GrantOfferedRelic);
            // Spawning does not place the zombies on the given marks, so this has to come before
            // the first tick.
            Hold();
        }

        /// <summary>One shot of the carriage, which then leaves the field unless kept; what each zombie lost.</summary>
        public float[] FireOnce(bool keep = false)
        {
            // Long enough for a ready carriage to fire, and so short that a burn or a delayed
            // blast has hardly begun.
            Battle.Tick(0.001f);
            Hold();
            // With the carriage gone no second shot can mix with the after-effects that Step lets
            // run.
            if (!keep)
                Battle.Carriages.Clear();
            return Lost;
        }

        public float[] Lost => [.. zombies.Select(zombie => zombie.MaxHealth - zombie.Health)];

        /// <summary>What each zombie lost beyond its twin in the other battle.</summary>
        public float[] LostBeyond(Lane twin) => [.. Lost.Zip(twin.Lost, (own, other) => own - other)];

        public static void Step(float seconds, params Lane[] lanes)
        {
            // Rounded, because a float division such as 0.04 / 0.01 may come out just under 4, and
            // cutting it off would lose a tick.
            for (int step = RoundToInt(seconds / 0.01f); step > 0; step--)
                foreach (Lane lane in lanes)
                {
                    lane.Battle.Tick(0.01f);
                    lane.Hold();
                }
        }

        /// <summary>
        /// Undoes whatever the tick did to the zombies' X, by walking or by being knocked back, so
        /// that each keeps its distance to the others.
        /// </summary>
        private void Hold()
        {
            for (int i = 0; i < zombies.Length; i++)
                zombies[i].X = xs[i];
        }
    }
}
