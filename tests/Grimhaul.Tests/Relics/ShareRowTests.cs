using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// A relic added after the last, whose row raises the weapons' damage, fire rate or range by a share, is read by every
/// mode's formulas from its row alone, and only for the weapons, the number and the moments its row names.
/// </summary>
public sealed class ShareRowTests
{
    private const float Share = 0.37f;

    /// <summary>The id of a row appended after the last relic.</summary>
    private const RelicId Scratch = (RelicId)RelicIds.Slots;

    /// <summary>What a mode's formulas make of the shares: a weapon's damage, fire rate and range factors.</summary>
    private readonly record struct Factors(float Damage, float FireRate, float Range)
    {
        public float this[RelicStat stat] =>
            stat switch
            {
                RelicStat.Damage => Damage,
                RelicStat.FireRate => FireRate,
                _ => Range,
            };
    }

    /// <summary>
    /// A mode: the rows it reads, the moments its weapons know (a tower only stands; the arena's and the lane's sights
    /// count a weapon parked once it has stood a while) and how its formulas put the shares together.
    /// </summary>
    private sealed record Mode(
        string Name,
        IReadOnlyList<RelicDefinition> Table,
        RelicState[] Moments,
        Func<ShareRelics, int[], int, RelicState, Factors> Measure
    );

    private static readonly RelicState[] Either = [RelicState.Of(moving: true), RelicState.Of(moving: false)];

    /// <summary>The campaign, the arena and the tower defence count the shares as their shared formulas do.</summary>
    private static Factors SharedCount(ShareRelics shares, int[] ranks, int category, RelicState now) =>
        new(
            shares.GeneralDamage(ranks, now)
                * shares.CategoryDamage(category, ranks, now)
                * shares.PackDamage(ranks, now),
            shares.ClockRate(ranks)
                * (1 + shares.CategoryFireBonus(category, ranks, now))
                * shares.MotionFireRate(ranks, now),
            shares.RangeFactor(ranks, now, category)
        );

    /// <summary>The lane push makes every share a factor of its own.</summary>
    private static Factors LaneCount(ShareRelics shares, int[] ranks, int category, RelicState now) =>
        new(
            shares.EachAlways(RelicStat.Damage, ranks, WeaponCategoryId.None)
                * shares.EachAlways(RelicStat.Damage, ranks, category)
                * shares.EachWhile(RelicStat.Damage, ranks, category, now),
            shares.EachAlways(RelicStat.FireRate, ranks, category)
                * shares.EachAlways(RelicStat.FireRate, ranks, WeaponCategoryId.None)
                * shares.EachWhile(RelicStat.FireRate, ranks, category, now),
            shares.EachAlways(RelicStat.Range, ranks, WeaponCategoryId.None)
                * shares.EachAlways(RelicStat.Range, ranks, category)
                * shares.EachWhile(RelicStat.Range, ranks, category, now)
        );

    private static readonly Mode[] Modes =
    [
        new("campaign", RelicCatalog.mainRelicCatalog, Either, SharedCount),
        new("arena", GrimhaulSharedCombat.Relics, [RelicState.Of(moving: true), new(false, Parked: true)], SharedCount),
        new("tower defence", GrimhaulSharedCombat.Relics, [RelicState.Standing], SharedCount),
        new("lane push", LanePushRelicTexts.Table, [RelicState.Of(moving: true), new(false, Parked: true)], LaneCount),
    ];

    /// <summary>Every kind of row: what it raises (or a number that is none of the three), for whom, when, how held.</summary>
    public static TheoryData<int, int, int, int> Rows =>
        [
            .. from stat in new[]
            {
                RelicStat.Damage,
                RelicStat.FireRate,
                RelicStat.Range,
                RelicStat.Protection,
                RelicStat.Nothing,
            }
            from category in new[] { WeaponCategoryId.None, WeaponCategoryId.Bullet }
            from when in Enum.GetValues<RelicWhen>()
            from hold in new[] { RelicHold.Stacks, RelicHold.Once }
            select ((int)stat, category, (int)when, (int)hold),
        ];

    [Theory]
    [MemberData(nameof(Rows))]
    public void ARowAddedAfterTheLastIsReadByEveryModeAsItSays(int stat, int category, int moment, int held)
    {
        var (raises, when, hold) = ((RelicStat)stat, (RelicWhen)moment, (RelicHold)held);
        var row = new RelicDefinition("新遗物", "", "", RelicRarity.Common)
        {
            Effect = Share,
            Raises = raises,
            Category = category,
            While = when,
            Hold = hold,
            Id = Scratch,
        };
        foreach (Mode mode in Modes)
        {
            var shares = new ShareRelics([.. mode.Table, row]);
            foreach (RelicState now in mode.Moments)
            foreach (int weapon in new[] { WeaponCategoryId.Bullet, WeaponCategoryId.Explosive })
            {
                Factors plain = mode.Measure(shares, Ranks(0), weapon, now);
                for (int copies = 1; copies <= (hold == RelicHold.Stacks ? 2 : 1); copies++)
                {
                    Factors gained = mode.Measure(shares, Ranks(copies), weapon, now);
                    bool reads =
                        (category == WeaponCategoryId.None || category == weapon)
                        && when switch
                        {
                            RelicWhen.Moving => now.Moving,
                            RelicWhen.Parked => now.Parked,
                            _ => true,
                        };
                    foreach (RelicStat measured in new[] { RelicStat.Damage, RelicStat.FireRate, RelicStat.Range })
                        Assert.True(
                            Math.Abs(
                                gained[measured] / plain[measured]
                                    - (reads && measured == raises ? 1 + Share * copies : 1)
                            ) < 1e-5f,
                            $"{mode.Name}, {now}, {copies} of a {raises} row for {category} {when}: {measured} of "
                                + $"category {weapon} is {gained[measured] / plain[measured]:0.#####} times as much"
                        );
                }
            }
        }
    }

    /// <summary>Every shared row's share, measured on each tower the board builds: a tower never moves, so it stands.</summary>
    public static TheoryData<int> TowerRelics =>
        [
            .. GrimhaulSharedCombat
                .Relics.Where(row => row.Raises is RelicStat.Damage or RelicStat.FireRate or RelicStat.Range)
                .Select(row => (int)row.Id),
        ];

    [MeasuresEveryRowRaising(RelicMode.TowerDefence, RelicStat.Damage, RelicStat.FireRate, RelicStat.Range)]
    [Theory]
    [MemberData(nameof(TowerRelics))]
    public void ATowerGainsWhatItsRowSays(int id)
    {
        RelicDefinition row = GrimhaulTowerDefense.Definition((RelicId)id);
        var board = new GrimhaulTowerDefense(1);
        Tower[] towers =
        [
            .. TowerCatalog.Kinds.SelectMany(kind =>
                new Tower(kind, 0)
                    .UpgradeOptions.Select(option => new Tower(kind, 0)
                    {
                        Weapon = option.Weapon,
                        Level = option.Level,
                    })
                    .Prepend(new Tower(kind, 0))
            ),
        ];
        Factors Measure(Tower tower) =>
            new(board.TowerDamage(tower), 1 / board.TowerInterval(tower), board.TowerRange(tower));
        Factors[] plain = [.. towers.Select(Measure)];
        board.GrantOfferedRelic(row.Id);
        foreach (var (tower, before) in towers.Zip(plain))
        foreach (RelicStat stat in new[] { RelicStat.Damage, RelicStat.FireRate, RelicStat.Range })
        {
            bool reads =
                stat == row.Raises
                && (row.Category == WeaponCategoryId.None || row.Category == WeaponCategory(tower.Weapon))
                && row.While != RelicWhen.Moving;
            Assert.True(
                Math.Abs(Measure(tower)[stat] / before[stat] - (reads ? 1 + row.Effect : 1)) < 1e-5f,
                $"{row.Id}: {stat} of {tower.Weapon} is {Measure(tower)[stat] / before[stat]:0.#####} times as much"
            );
        }
    }

    /// <summary>Ranks with room for the appended row, which holds <paramref name="copies"/>.</summary>
    private static int[] Ranks(int copies)
    {
        int[] ranks = new int[RelicIds.Slots + 1];
        ranks[(int)Scratch] = copies;
        return ranks;
    }
}
