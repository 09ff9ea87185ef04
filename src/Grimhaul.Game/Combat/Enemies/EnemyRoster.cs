/*
 * Picks the kind of a new zombie from the stage, the run's progress and chance. Forced ties a kind
 * to certain serial numbers and returns Any for the others, which leaves the choice to Roll. Roll
 * tries the stage's ladders first, through RollSpecial, FirstOf and Climb; only when they give Any
 * does it use the opening's walkers and runners or the biome's row. The bounds of a ladder must
 * rise from rung to rung. Static fields are set in textual order, so lateMix must stay above the
 * two mixes that copy it.
 */
using Grimhaul.Route;
using static Grimhaul.Combat.Enemies.EnemyKind;
using static Grimhaul.Route.LevelId;
using static Grimhaul.Route.Levels;
using Ladder = (float Below, Grimhaul.Combat.Enemies.EnemyKind Kind)[];

namespace Grimhaul.Combat.Enemies;

/// <summary>Which kind of zombie a spawn produces. A ladder gives the first kind whose bound lies above the roll.</summary>
internal static class EnemyRoster
{
    /// <summary>The common horde of each biome; every entry is equally likely.</summary>
    public static readonly EnemyKind[][] biomeEnemies =
    [
        [Walker, Walker, Walker, Walker, Runner, Runner, Charger, Heavy],
        [Walker, Runner, Runner, Runner, Charger, Charger, Armoured, Heavy],
        [Walker, Runner, Spitter, Spitter, Armoured, Armoured, Heavy, Charger],
        [Walker, Runner, Spitter, Spitter, BroodMother, BroodMother, BroodMother, Heavy],
        [Runner, Heavy, Heavy, Spitter, Charger, Charger, BroodMother, Armoured, Armoured],
    ];

    /// <summary>
    /// The last bound lies above every roll, so this ladder never falls through to the common
    /// horde. A rung's chance is its bound less the one before: Armoured gets 0.63 - 0.39, or 24%.
    /// </summary>
    private static readonly Ladder outpostMix =
    [
        (0.39f, Heavy),
        (0.63f, Armoured),
        (0.73f, Giant),
        (0.78f, BoulderThrower),
        (0.84f, Jammer),
        (0.9f, Medic),
        (0.95f, Walker),
        (0.98f, Runner),
        (float.MaxValue, Bombardier),
    ];
    /// <summary>
    /// Ends at 0.4, so 60% of rolls give Any and go on to the common horde.
    /// </summary>
    private static readonly Ladder lateMix =
    [
        (0.1f, Hound),
        (0.13f, Howler),
        (0.185f, DiveBird),
        (0.23f, Bombardier),
        (0.27f, Burrower),
        (0.31f, SlimeCarrier),
        (0.355f, Jammer),
        (0.4f, Medic),
    ];
    /// <summary>
    /// Slime layers turn into walkers but keep their bound, so the other rungs hold their odds: a
    /// roll of 0.3 gives Walker here and SlimeCarrier in lateMix.
    /// </summary>
    private static readonly Ladder harbourMix =
    [
        .. lateMix.Select(step => EnemyStats.Of(step.Kind).LaysSlime ? (step.Below, Walker) : step),
        (0.43f, Giant),
        (0.46f, BoulderThrower),
    ];
    private static readonly Ladder factoryMix =
    [
        .. lateMix,
        (0.47f, SickleHunter),
        (0.53f, Clinger),
        (0.58f, MineSapper),
    ];
    private static readonly Ladder canyonFirstHalf = [(0.14f, Burrower), (0.2f, SlimeCarrier)];
    /// <summary>
    /// Only the slime carrier's share differs from the first half: 12% instead of 6%.
    /// </summary>
    private static readonly Ladder canyonSecondHalf = [(0.14f, Burrower), (0.26f, SlimeCarrier)];
    private static readonly Ladder forestMix = [(0.2f, DiveBird), (0.3f, Bombardier)];
    private static readonly Ladder packMix = [(0.32f, Hound), (0.43f, Howler)];

    /// <summary>
    /// On these stages a pack takes its kind from the leader's sourceType, and its members get
    /// health of their own.
    /// </summary>
    public static bool UsesNewInfected(LevelId level) => level is FrostPlateau or UndertowDepths;

    public static EnemyKind RollEighthEnemyType(float sample) => Climb(outpostMix, sample);

    /// <summary>The kind forced on a group's member, so that specials come at a steady beat; else <see cref="Any"/>.</summary>
    public static EnemyKind Forced(LevelId level, float progress, int serial) =>
        level switch
        {
            FrozenOutpost => (serial % 16) switch
            {
                7 => Jammer,
                13 => Medic,
                _ => RollEighthEnemyType(Dice.Value),
            },
            FogboundHarbour => (serial % 48) switch
            {
                15 => Giant,
                35 => BoulderThrower,
                _ => Any,
            },
            ScorchedFactory => (serial % 24) switch
            {
                4 => SickleHunter,
                12 => Clinger,
                20 => MineSapper,
                _ => Any,
            },
            WindsweptCanyon when serial % 14 == 5 => Burrower,
            WindsweptCanyon when serial % 14 == 11 => progress < 0.5f && serial % 28 == 11 ? Walker : SlimeCarrier,
            OldForestTrail or WindsweptCanyon when serial % 12 == 6 => DiveBird,
            OldForestTrail or WindsweptCanyon when serial % 12 == 10 => Bombardier,
            EmberTerminus or OldForestTrail or WindsweptCanyon when serial % 10 < 4 => Hound,
            _ => Any,
        };

    /// <param name="elapsed">The run's seconds: its opening holds only walkers and runners of the common horde.</param>
    public static EnemyKind Roll(LevelId level, float progress, float elapsed)
    {
        // Comes before the time checks, so from EmberTerminus on specials can appear even in the
        // first seconds.
        EnemyKind special = RollSpecial(level, progress);
        if (special != Any)
            return special;
        if (elapsed < 25)
            return Walker;
        if (elapsed < 50)
            return Dice.Value < 0.35f ? Runner : Walker;
        // The remainder wraps a biome past the fifth row back to the first. Repeated entries act
        // as weights: Walker fills four of the first row's eight.
        EnemyKind[] roster = biomeEnemies[(int)LevelBiome(level) % biomeEnemies.Length];
        return roster[Dice.Whole(0, roster.Length)];
    }

    /// <summary>
    /// ForbiddenSands rolls twice: 7% become slime carriers at once and the rest climb lateMix,
    /// which makes about 10.7% in all.
    /// </summary>
    private static EnemyKind RollSpecial(LevelId level, float progress) =>
        level switch
        {
            < EmberTerminus => Any,
            EmberTerminus => FirstOf(packMix),
            OldForestTrail => FirstOf(forestMix, packMix),
            WindsweptCanyon => FirstOf(progress < 0.5f ? canyonFirstHalf : canyonSecondHalf, forestMix, packMix),
            FrozenOutpost => FirstOf(outpostMix),
            FogboundHarbour => FirstOf(harbourMix),
            ScorchedFactory => FirstOf(factoryMix),
            ForbiddenSands when Dice.Value < 0.07f => SlimeCarrier,
            _ => FirstOf(lateMix),
        };

    /// <summary>Tries the ladders in turn, each with a roll of its own.</summary>
    private static EnemyKind FirstOf(params ReadOnlySpan<Ladder> ladders)
    {
        foreach (var ladder in ladders)
        {
            // The fresh roll matters: one that got past canyonFirstHalf is at least 0.2, so if
            // reused it could never fall below forestMix's 0.2 for DiveBird.
            EnemyKind kind = Climb(ladder, Dice.Value);
            if (kind != Any)
                return kind;
        }
        return Any;
    }

    private static EnemyKind Climb(Ladder ladder, float roll)
    {
        foreach (var (below, kind) in ladder)
        {
            if (roll < below)
                return kind;
        }
        return Any;
    }
}
