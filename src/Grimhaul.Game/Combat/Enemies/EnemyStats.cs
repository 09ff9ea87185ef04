using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// One zombie kind before any stage has scaled it: its row in <see cref="EnemyStats.Kinds"/>, naming every trait a rule
/// reads of it, so that no rule tells kinds apart by their numbers.
/// </summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Size">The body's width in world units.</param>
internal sealed partial record EnemyStats(EnemyKind Kind, string BodyName, float Health, float Speed, float Size)
{
    /// <summary>How much larger than its body a zombie is drawn.</summary>
    public const float ZombieSizeScale = 1.25f;

    /// <summary>How far from its centre a shot or a blast's edge touches it, in world units.</summary>
    public float HitRadius { get; init; }

    /// <summary>Its plain bite on a carriage, or <see cref="ZombieBite.None"/> where it attacks only through its behaviour.</summary>
    public ZombieBite? Bite { get; init; }

    /// <summary>What its kill pays on a campaign stage.</summary>
    public Bounty Bounty { get; init; }

    /// <summary>
    /// Shoves pass it by, and so do the relics' pushes that throw zombies aside; a hit's knockback still moves it.
    /// </summary>
    public bool Unshovable { get; init; }

    /// <summary>Its armour lets only <see cref="HitResponse.ArmouredDamageShare"/> of each hit through.</summary>
    public bool Armoured { get; init; }

    /// <summary>
    /// It flies: it comes without rising from the ground, the crowd and the train's bodies do not hold it, and the
    /// locomotive passes under it.
    /// </summary>
    public bool Flies { get; init; }

    /// <summary>
    /// In units a second, how fast a hit throws it back; none where a hit throws it back by more than it walks (its
    /// speed and 2 more).
    /// </summary>
    public float? HitKnockback { get; init; }

    /// <summary>What the locomotive does to it when it runs into it.</summary>
    public RamEffect Ram { get; init; }

    /// <summary>Its move and attack each step; the plain kinds walk to their carriage and bite.</summary>
    public EnemyBehaviour? Behaviour { get; init; }

    /// <summary>
    /// What a support kind does to the horde or the train when its timer runs out. That timer counts plain seconds,
    /// whatever the stage's attack rate.
    /// </summary>
    public Action<IBattleFeedback, IBattlefield, Enemy>? Rally { get; init; }

    /// <summary>A hit that it survives sends it underground, to rise on the train's far side.</summary>
    public bool Burrows { get; init; }

    /// <summary>It ties a carriage with a vine, which holds the whole train back while it lasts.</summary>
    public bool Vines { get; init; }

    /// <summary>Its death leaves hatchlings where it fell.</summary>
    public bool Brood { get; init; }

    /// <summary>How many companions come with a leader of its kind, from the first up to below the second.</summary>
    public (int From, int Below)? Pack { get; init; }

    /// <summary>On the frozen outpost it is larger and tougher.</summary>
    public bool OutpostBulk { get; init; }

    /// <summary>A factor on its health on the early stages, where they are tuned gentler.</summary>
    public float EarlyStageHealth { get; init; } = 1;

    /// <summary>On the stages of the new infected it comes in place of the kind rolled, with most of that one's health.</summary>
    public bool StandIn { get; init; }

    /// <summary>It lays slime on the track; the fogbound harbour sends a walker in its place.</summary>
    public bool LaysSlime { get; init; }

    /// <summary>It comes only when a stage's plan sends it, so the final stage's roster never takes its place.</summary>
    public bool SetPiece { get; init; }

    /// <summary>
    /// Its picture is seen from above: drawn at its body's size, squat, turned rather than mirrored, over a contact
    /// shadow that stays under its middle.
    /// </summary>
    public bool SeenFromAbove { get; init; }

    /// <summary>Walk frames a second.</summary>
    public float Stride { get; init; } = 9;

    /// <summary>The size of the blood stain its death leaves, before the stain's own variation.</summary>
    public float StainScale { get; init; } = 1.05f;

    /// <summary>The colour of its coat in its picture.</summary>
    public Colour Coat { get; init; } = new(0.32f, 0.46f, 0.55f);

    /// <summary>Seconds before its first special move, rolled between the two; none for the kinds without one.</summary>
    public (float From, float To)? SpecialDelay { get; init; }

    /// <summary>The cap on the living that it counts towards, if any.</summary>
    public HordeCap Cap { get; init; }

    /// <summary>One of the final stage's own kinds: a hatchling turned into one keeps its name.</summary>
    public bool FinalStage { get; init; }

    /// <summary>It wears the biome's costume over its picture.</summary>
    public bool Dressed { get; init; }

    /// <summary>It has a picture from behind, for when it walks away from the view.</summary>
    public bool BackView { get; init; }

    /// <summary>The skin of its picture and of the limbs it leaves behind.</summary>
    public Colour Skin { get; init; }

    /// <summary>The character map of one walk frame (0 to 3) of its front view.</summary>
    public Func<EnemyKind, int, string[]>? Picture { get; init; }

    public bool Bites => Bite is { Damage: > 0 };

    public static EnemyStats Of(EnemyKind type) => Kinds.Of(type);

    /// <summary>Stage 8 is the stage of the heavies: there they are larger and tougher.</summary>
    public static bool IsOutpostHeavy(EnemyKind type, LevelId level) =>
        level == LevelId.FrozenOutpost && Of(type).OutpostBulk;

    public static float BodySize(EnemyKind type, LevelId level) => IsOutpostHeavy(type, level) ? 1.65f : Of(type).Size;

    public static float DrawnSize(EnemyKind type, LevelId level) =>
        BodySize(type, level) * (Of(type).SeenFromAbove ? 1 : ZombieSizeScale);

    public static float BiteDamage(EnemyKind type) => Of(type).Bite?.Damage ?? 0;

    public static float BiteInterval(EnemyKind type) => Of(type).Bite?.Interval ?? 0;

    /// <summary>These count their special timer in plain seconds, whatever the stage's attack rate.</summary>
    public static bool IsSupport(EnemyKind type) => Of(type).Rally != null;

    /// <summary>
    /// Rows stand at their kind's index, which the kill counts, the sheets and every table by kind rely on, and each
    /// names all that the rules look up by it.
    /// </summary>
    private static EnemyStats[] InKindOrder(EnemyStats[] rows)
    {
        string[] faults = [.. TableFaults(rows)];
        return faults.Length == 0
            ? rows
            : throw new InvalidOperationException(
                "The zombie kinds table is incomplete:\n" + string.Join("\n", faults)
            );
    }

    /// <summary>What the table lacks or has out of place, one line for each fault, each naming its kind.</summary>
    public static IEnumerable<string> TableFaults(IReadOnlyList<EnemyStats> rows)
    {
        for (int index = 0; index < rows.Count; index++)
            if ((int)rows[index].Kind != index)
                yield return $"The row of zombie {rows[index].Kind} ({(int)rows[index].Kind}) stands at {index}.";
        for (int kind = rows.Count; kind < EnemyKinds.Count; kind++)
            yield return $"Zombie {(EnemyKind)kind} ({kind}) has no row.";
        foreach (EnemyStats row in rows)
        foreach (string missing in MissingTraits(row))
            yield return $"Zombie {row.Kind} ({(int)row.Kind}) {missing}.";
    }

    private static IEnumerable<string> MissingTraits(EnemyStats row)
    {
        if (row.HitRadius <= 0)
            yield return "names no hit radius";
        if (row.Bite == null)
            yield return "names no bite (ZombieBite.None if it attacks only through its behaviour)";
        if (row.Bounty.Chance <= 0)
            yield return "names no bounty";
        if (row.Skin.A <= 0)
            yield return "names no skin";
        if (row.Picture == null)
            yield return "names no picture";
        if (row.Behaviour == null)
            yield return "names no behaviour (EnemyBehaviours.Walks if it walks to the train and bites)";
    }
}

/// <summary>One zombie's move and attack for a step.</summary>
internal delegate void EnemyBehaviour(in EnemyMove move);

/// <summary>What the locomotive does to a zombie it runs into.</summary>
internal enum RamEffect
{
    /// <summary>Crushed like any small body.</summary>
    Crushed,

    /// <summary>Too large to crush: only a plough strikes it, and throws it ahead.</summary>
    Ploughed,

    /// <summary>Nothing: the locomotive cannot move it at all.</summary>
    Untouched,
}

/// <summary>How hard a plain bite strikes a carriage, and the seconds until the next.</summary>
internal readonly record struct ZombieBite(float Damage, float Interval)
{
    /// <summary>The kind attacks only through its behaviour.</summary>
    public static readonly ZombieBite None = new(0, 0);
}

/// <summary>A kill pays <paramref name="Coins"/> with this chance, else nothing.</summary>
internal readonly record struct Bounty(int Coins, double Chance = 1);

/// <summary>The caps on how many of some kinds may live at once, which the spawners and the stages keep.</summary>
internal enum HordeCap
{
    None,
    Giants,
    VineElites,
    StitchedGiants,
    FinalElites,
}
