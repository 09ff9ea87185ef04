using Grimhaul.Combat;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Each relic that adds jumps to the energy chain, widens them or makes each jump hit harder, measured on a file of
/// zombies through the arc carriage and the arena's arc against its row: a relic whose rule lost its number or
/// changed its sign fails here, and a relic added with such a row is checked with no change to this test.
/// </summary>
public sealed class ChainRelicTests
{
    /// <summary>Zombies in the file, more than any chain here reaches.</summary>
    private const int FileLength = 10;

    public static TheoryData<int> CampaignRelics => Chaining(RelicCatalog.mainRelicCatalog);

    public static TheoryData<int> SharedRelics => Chaining(GrimhaulSharedCombat.Relics);

    [MeasuresEveryRowRaising(RelicMode.Campaign, RelicStat.ChainJumps, RelicStat.ChainReach, RelicStat.ChainGrowth)]
    [Theory]
    [MemberData(nameof(CampaignRelics))]
    public void AnArcCarriagesChainGainsWhatItsRowSays(int id) => Check(RelicCatalog.Relic((RelicId)id), CampaignChain);

    [MeasuresEveryRowRaising(RelicMode.Arena, RelicStat.ChainJumps, RelicStat.ChainReach, RelicStat.ChainGrowth)]
    [Theory]
    [MemberData(nameof(SharedRelics))]
    public void TheArenasArcGainsWhatItsRowSays(int id) =>
        Check(GrimhaulSharedCombat.Relics[id - RelicIds.First], ArenaChain);

    /// <summary>What each zombie of a file took from one arc, given the copies held and the metres between them.</summary>
    private delegate float[] Chain(RelicId relic, int copies, float spacing);

    private static void Check(RelicDefinition row, Chain chain)
    {
        static int Hit(float[] taken) => taken.Count(damage => damage > 0);
        float[] plain = chain(row.Id, 0, 1);
        // A relic that stacks is tried with two copies, so that its number is seen to add up.
        for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
            switch (row.Raises)
            {
                case RelicStat.ChainJumps:
                    Assert.Equal(Hit(plain) + copies * row.Count, Hit(chain(row.Id, copies, 1)));
                    break;
                case RelicStat.ChainReach:
                    float reach = ChainRelics.JumpMetres + copies * row.Metres;
                    Assert.Equal(Hit(plain), Hit(chain(row.Id, copies, reach - 0.05f)));
                    Assert.Equal(1, Hit(chain(row.Id, copies, reach + 0.05f)));
                    break;
                default:
                    float[] taken = chain(row.Id, copies, 1);
                    for (int jump = 0; jump < Hit(plain); jump++)
                        Assert.Equal(1 + row.Effect * jump * copies, taken[jump] / taken[0], 4);
                    break;
            }
    }

    private static float[] CampaignChain(RelicId relic, int copies, float spacing)
    {
        using var arena = new Combat.Arena();
        arena.Game.run.upgrades.Of(relic) = copies;
        WeaponCar arc = arena.Attach(CarriageType.Arc);
        spacing *= arena.Game.ResearchRange;
        Enemy[] file =
        [
            .. Enumerable
                .Range(0, FileLength)
                .Select(i => arena.Zombie(arc.mount.Position + new Vector2(2 + i * spacing, 0))),
        ];
        arena.Shoot(arc, file[0]);
        return [.. file.Select(zombie => 1000 - zombie.hp)];
    }

    private static float[] ArenaChain(RelicId relic, int copies, float spacing)
    {
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        run.Modules.Clear();
        Module arc = run.Install(WeaponKind.Arc, 0, 0);
        for (int copy = 0; copy < copies; copy++)
            run.GrantOfferedRelic(relic);
        spacing *= Grimhaul.Modes.Survivor.Rules.Arena.UnitsPerMetre * run.ModuleRange(arc) / arc.Stats.Range;
        Zombie[] file =
        [
            .. Enumerable
                .Range(0, FileLength)
                .Select(i =>
                    run.AddEnemy(ZombieKind.Walker, run.Player + new Vector2(80 + i * spacing, 0), healthScale: 100)
                ),
        ];
        for (int tick = 0; tick < 100 && file.All(zombie => zombie.Health == zombie.MaxHealth); tick++)
            run.Tick(0.01f, Vector2.Zero);
        return [.. file.Select(zombie => zombie.MaxHealth - zombie.Health)];
    }

    private static TheoryData<int> Chaining(IEnumerable<RelicDefinition> rows) =>
        [
            .. rows.Where(row => row.Raises is RelicStat.ChainJumps or RelicStat.ChainReach or RelicStat.ChainGrowth)
                .Select(row => (int)row.Id),
        ];
}
