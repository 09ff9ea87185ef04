/*
 * Runs the same before-and-after measurement in three games: the campaign, the survivor arena and
 * the lane push. Each theory takes a relic id, looks its row up again, puts weapons in a moving
 * and then a parked state, and records damage, fire rate and range without the relic. It then
 * grants one copy and compares the ratio of new to old with what Expected computes from the row
 * alone. Weapons, stats and states that the row does not cover are checked too, and must stay at a
 * ratio of 1. The baseline must be read before the grant and in the same state, or the ratio means
 * nothing.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Each relic's gain, measured through the game against the share its row names, for every row of both tables: a
/// relic whose rule lost its number, changed its sign or reached the wrong weapons fails here, and a relic added with
/// a row is checked with no change to this test.
/// </summary>
public sealed class RelicEffectTests
{
    /// <summary>
    /// Always is a condition a row can have, not a state a weapon can be in, so it is absent here.
    /// A row that holds while Moving with an Effect of 0.2 must measure 1.2 in the first state and
    /// 1 in the second.
    /// </summary>
    private static readonly RelicWhen[] States = [RelicWhen.Moving, RelicWhen.Parked];

    public static TheoryData<int> CampaignRelics => Raising(RelicCatalog.mainRelicCatalog);

    /// <summary>
    /// Takes in the whole shared table, not only the rows the arena's pool offers.
    /// </summary>
    public static TheoryData<int> SharedRelics => Raising(GrimhaulSharedCombat.Relics);

    /// <summary>The relics that the lane push offers, with its texts.</summary>
    public static TheoryData<int> LaneRelics => Raising(GrimhaulLanePush.RelicPool.Select(LanePushRelicTexts.Of));

    /// <summary>
    /// RelicGuardTests finds this claim by reflection and counts every campaign row raising one of
    /// these stats as measured. Keep the list in step with Stats(): a stat named only here would
    /// pass the guard with no measurement behind it.
    /// </summary>
    [MeasuresEveryRowRaising(RelicMode.Campaign, RelicStat.Damage, RelicStat.FireRate, RelicStat.Range)]
    [Theory]
    [MemberData(nameof(CampaignRelics))]
    public void ACampaignRelicRaisesWhatItsRowSays(int id)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        using var driver = new Driver();
        var game = driver.StartRun();
        foreach (CarriageType type in OneWeaponOfEachCategory())
            game.AttachWeaponCar(type);
        // DistinctBy keeps the first car of each category in train order, so each category is
        // measured once.
        WeaponCar[] weapons = [.. game.carriages.Cars.DistinctBy(car => WeaponCatalog.WeaponCategory(car.type))];
        // Damage and fire rate multiply the category's factor by the car's own, so a gain shows
        // whichever of the two carries it. The last arm is range, the only other stat that Stats()
        // yields.
        float Measure(WeaponCar car, RelicStat stat) =>
            stat switch
            {
                RelicStat.Damage => game.CategoryDamageScale(car.type) * game.CarDamageMod(car),
                RelicStat.FireRate => game.CategoryFireRate(car.type) * game.WeaponCooldownRate(car),
                _ => game.CarWeaponRange(car),
            };
        foreach (RelicWhen state in States)
        {
            game.run.currentSpeed = state == RelicWhen.Moving ? 5 : 0;
            // Confirms that the speed just set really puts the game in the intended state;
            // otherwise a conditional relic would be compared with the wrong expectation.
            Assert.Equal(state == RelicWhen.Moving, game.Cruising);
            // Both states share one game, so the copy left by the previous pass must go first;
            // otherwise the baseline would already hold the gain and the ratio would be 1.
            game.run.upgrades.Of(row.Id) = 0;
            // Indexed by weapon, then by stat. ToArray reads the numbers now; a lazy query would
            // run after the grant and compare the relic with itself.
            float[][] plain = [.. weapons.Select(car => Stats().Select(stat => Measure(car, stat)).ToArray())];
            game.run.upgrades.Of(row.Id) = 1;
            foreach (var (car, before) in weapons.Zip(plain))
            foreach (var (stat, value) in Stats().Zip(before))
                Assert.True(
                    Math.Abs(
                        Measure(car, stat) / value - Expected(row, stat, WeaponCatalog.WeaponCategory(car.type), state)
                    ) < 1e-4f,
                    $"{row.Id} {state}: {stat} of {car.type} is {Measure(car, stat) / value:0.####} times as much"
                );
        }
    }

    [MeasuresEveryRowRaising(RelicMode.Arena, RelicStat.Damage, RelicStat.FireRate, RelicStat.Range)]
    [Theory]
    [MemberData(nameof(SharedRelics))]
    public void AnArenaRelicRaisesWhatItsRowSays(int id)
    {
        // Indexing by offset relies on the shared table being in id order, without gaps, from
        // RelicIds.First.
        RelicDefinition row = GrimhaulSharedCombat.Relics[id - RelicIds.First];
        foreach (RelicWhen state in States)
        {
            // A fresh run for each state, because the granted relic is not taken back.
            var run = new GrimhaulSurvivor(seed: 1);
            run.Arena.Obstacles.Clear();
            SurvivorPilot.Arm(run, Enum.GetValues<WeaponKind>().DistinctBy(kind => WeaponStats.Of(kind).Category));
            Module[] modules = [.. run.Modules.DistinctBy(module => module.Stats.Category)];
            float Measure(Module module, RelicStat stat) =>
                stat switch
                {
                    RelicStat.Damage => run.WeaponDamageScale(module),
                    RelicStat.FireRate => run.WeaponRateScale(module),
                    _ => run.ModuleRange(module),
                };
            // Standing counts once the tank has stood for a few seconds.
            run.Tick(
                state == RelicWhen.Moving ? 0.05f : 3.5f,
                state == RelicWhen.Moving ? Vector2.UnitX : Vector2.Zero
            );
            // Read after the tick that sets the moving or standing state. No tick follows the
            // grant, so both readings see the same state.
            float[][] plain = [.. modules.Select(module => Stats().Select(stat => Measure(module, stat)).ToArray())];
            run.GrantOfferedRelic(row.Id);
            foreach (var (module, before) in modules.Zip(plain))
            foreach (var (stat, value) in Stats().Zip(before))
                Assert.True(
                    Math.Abs(Measure(module, stat) / value - Expected(row, stat, module.Stats.Category, state)) < 1e-4f,
                    $"{row.Id} {state}: {stat} of {module.Kind} is {Measure(module, stat) / value:0.####} times as much"
                );
        }
    }

    [MeasuresEveryRowRaising(RelicMode.LanePush, RelicStat.Damage, RelicStat.FireRate, RelicStat.Range)]
    [Theory]
    [MemberData(nameof(LaneRelics))]
    public void ALanePushRelicRaisesWhatItsRowSays(int id)
    {
        RelicDefinition row = LanePushRelicTexts.Of((RelicId)id);
        foreach (RelicWhen state in States)
        {
            var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
            // One carriage for each roster entry, with its index as the tier. They are not added
            // to the battle: the scale methods take them as arguments, and their state is set
            // directly, without a tick.
            Carriage[] carriages =
            [
                .. CarriageStats.Roster.Select(
                    (_, tier) =>
                        new Carriage
                        {
                            Tier = tier,
                            Moving = state == RelicWhen.Moving,
                            StoppedTime = state == RelicWhen.Moving ? 0 : 5,
                        }
                ),
            ];
            float Measure(Carriage carriage, RelicStat stat) =>
                stat switch
                {
                    RelicStat.Damage => battle.DamageScale(carriage),
                    RelicStat.FireRate => battle.FireRateScale(carriage),
                    _ => battle.RangeScale(carriage),
                };
            float[][] plain = [.. carriages.Select(car => Stats().Select(stat => Measure(car, stat)).ToArray())];
            battle.GrantOfferedRelic(row.Id);
            foreach (var (carriage, before) in carriages.Zip(plain))
            foreach (var (stat, value) in Stats().Zip(before))
                Assert.True(
                    Math.Abs(Measure(carriage, stat) / value - Expected(row, stat, carriage.Stats.Category, state))
                        < 1e-4f,
                    $"{row.Id} {state}: {stat} of {carriage.Stats.Name} is {Measure(carriage, stat) / value:0.####} times as much"
                );
        }
    }

    /// <summary>What one copy of the relic makes of a weapon's number, by its row alone.</summary>
    private static float Expected(RelicDefinition row, RelicStat stat, int category, RelicWhen state) =>
        stat == row.Raises
        && (row.Category == WeaponCategoryId.None || row.Category == category)
        && (row.While == RelicWhen.Always || row.While == state)
            ? 1 + row.Effect
            : 1;

    /// <summary>
    /// The order matters: each baseline is zipped with this list by position. It also decides, in
    /// Raising, which rows get a case.
    /// </summary>
    private static IEnumerable<RelicStat> Stats() => [RelicStat.Damage, RelicStat.FireRate, RelicStat.Range];

    private static IEnumerable<CarriageType> OneWeaponOfEachCategory() =>
        CarriageTable
            .Rows.Where(row => row.Tier == WeaponTier.Basic)
            .DistinctBy(row => row.Category)
            .Select(row => row.Type);

    /// <summary>
    /// Rows that raise none of the three stats get no case here.
    /// </summary>
    private static TheoryData<int> Raising(IEnumerable<RelicDefinition> rows) =>
        [.. rows.Where(row => Stats().Contains(row.Raises)).Select(row => (int)row.Id)];
}
