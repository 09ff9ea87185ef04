using Grimhaul.Combat;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Each relic that mends the hulls or stops a share of every hit, measured through the campaign's train and the
/// arena's tank against its row, beside a twin run without it: a relic whose rule lost its number or changed its sign
/// fails here, and a relic added with such a row is checked with no change to this test.
/// </summary>
public sealed class RepairRelicTests
{
    public static TheoryData<int> CampaignRepairs => Raising(RelicCatalog.mainRelicCatalog, RelicStat.Repair);

    public static TheoryData<int> ArenaRepairs =>
        Raising(SurvivorRelics.RelicPool.Select(SurvivorRelics.Definition), RelicStat.Repair);

    public static TheoryData<int> CampaignProtections => Raising(RelicCatalog.mainRelicCatalog, RelicStat.Protection);

    [MeasuresEveryRowRaising(RelicMode.Campaign, RelicStat.Repair)]
    [Theory]
    [MemberData(nameof(CampaignRepairs))]
    public void ACampaignRelicMendsTheTrainAsItsRowSays(int id)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        int copies = row.Unique ? 1 : 2;
        (float[] found, float[] held) = CampaignMending(row.Id, copies, Seconds(row));
        (float[] plainFound, float[] plainHeld) = CampaignMending(row.Id, 0, Seconds(row));
        for (int car = 0; car < found.Length; car++)
        {
            Assert.Equal(AtOnce(row, copies), found[car] - plainFound[car], 0.01f);
            Assert.Equal(Lasting(row, copies), held[car] - plainHeld[car], 0.05f);
        }
    }

    [MeasuresEveryRowRaising(RelicMode.Arena, RelicStat.Repair)]
    [Theory]
    [MemberData(nameof(ArenaRepairs))]
    public void AnArenaRelicMendsTheTankAsItsRowSays(int id)
    {
        RelicDefinition row = SurvivorRelics.Definition((RelicId)id);
        (float found, float held) = ArenaMending(row.Id, 1, Seconds(row));
        (float plainFound, float plainHeld) = ArenaMending(row.Id, 0, Seconds(row));
        Assert.Equal(AtOnce(row, 1), found - plainFound, 0.01f);
        Assert.Equal(Lasting(row, 1), held - plainHeld, 0.05f);
    }

    [MeasuresEveryRowRaising(RelicMode.Campaign, RelicStat.Protection)]
    [Theory]
    [MemberData(nameof(CampaignProtections))]
    public void ACampaignRelicStopsTheShareOfAHitThatItsRowSays(int id)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        float plain = CampaignHit(row.Id, 0);
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
            Assert.Equal(1 - copies * row.Effect, CampaignHit(row.Id, copies) / plain, 4);
    }

    /// <summary>Long enough for two pulses and a half, or a few seconds of a lasting repair.</summary>
    private static float Seconds(RelicDefinition row) => row.Seconds > 0 ? 2.5f * row.Seconds : 3.5f;

    /// <summary>What the copies restore to a hull when they are found.</summary>
    private static float AtOnce(RelicDefinition row, int copies) => row.Seconds == 0 ? copies * row.Amount : 0;

    /// <summary>What the copies restore to a hull over <see cref="Seconds"/> while they are held.</summary>
    private static float Lasting(RelicDefinition row, int copies) =>
        copies
        * (row.PerSecond * Seconds(row) + (row.Seconds > 0 ? row.Amount * MathF.Floor(Seconds(row) / row.Seconds) : 0));

    /// <summary>What each hull of a parked train at a quarter of its health gained when the relic was found, and after.</summary>
    private static (float[] Found, float[] Held) CampaignMending(RelicId relic, int copies, float seconds)
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        (game.run.moving, game.run.currentSpeed) = (false, 0);
        CarState[] states = [.. game.carriages.States];
        foreach (CarState state in states)
            state.health = state.maxHealth / 4;
        float[] start = [.. states.Select(state => state.health)];
        for (int copy = 0; copy < copies; copy++)
            game.Relics.GrantRelic(relic);
        float[] found = [.. states.Select(state => state.health)];
        driver.Wait(seconds);
        return (
            [.. found.Zip(start, (after, before) => after - before)],
            [.. states.Select((state, i) => state.health - found[i])]
        );
    }

    /// <summary>What the tank at a tenth of its health gained when the relic was found, and after.</summary>
    private static (float Found, float Held) ArenaMending(RelicId relic, int copies, float seconds)
    {
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        run.Health = GrimhaulSurvivor.MaxHealth / 10f;
        float start = run.Health;
        for (int copy = 0; copy < copies; copy++)
            run.GrantOfferedRelic(relic);
        float found = run.Health;
        for (int tick = 0; tick < RoundToInt(seconds / 0.01f); tick++)
            run.Tick(0.01f, Vector2.Zero);
        return (found - start, run.Health - found);
    }

    /// <summary>What a hit of 100 takes from the locomotive's hull.</summary>
    private static float CampaignHit(RelicId relic, int copies)
    {
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        game.run.upgrades.Of(relic) = copies;
        CarState engine = game.GetCarState(game.carriages.Locomotive)!;
        float before = engine.health;
        game.DamageCar(engine.car, 100);
        return before - engine.health;
    }

    private static TheoryData<int> Raising(IEnumerable<RelicDefinition> rows, RelicStat stat) =>
        [.. rows.Where(row => row.Raises == stat).Select(row => (int)row.Id).Distinct()];
}
