using Grimhaul.Combat.Enemies;
using static Grimhaul.Combat.Enemies.EnemyKind;

namespace Grimhaul.Tests.Combat.Enemies;

/// <summary>
/// Which zombie kinds the rules give which trait, written down apart from the kinds table: a row that loses or gains a
/// trait disagrees with this, and the tests that walk every kind through the game say where.
/// </summary>
internal static class ZombieTraits
{
    public static readonly EnemyKind[] All = [.. Enumerable.Range(0, EnemyKinds.Count).Select(kind => (EnemyKind)kind)];

    /// <summary>A shove passes them by: the two giants and every final-stage kind after the weeping parasite.</summary>
    public static readonly EnemyKind[] Unshovable =
    [
        Giant,
        BoulderThrower,
        EliteLatcher,
        EliteSlammer,
        ThroatMother,
        CrawlingColossus,
    ];

    /// <summary>Only 60 % of each hit gets through.</summary>
    public static readonly EnemyKind[] ArmouredKinds = [Armoured];

    /// <summary>A hit throws them back at 2.5 units a second, not at more than they walk.</summary>
    public static readonly EnemyKind[] BarelyKnocked = [Heavy];

    /// <summary>They fly in without rising, and neither the crowd nor the train's bodies hold them.</summary>
    public static readonly EnemyKind[] Fliers = [DiveBird];

    /// <summary>Their special timer runs in plain seconds, whatever the stage's attack rate.</summary>
    public static readonly EnemyKind[] Supporters = [Howler, Jammer, Medic];

    /// <summary>A hit they survive sends them underground.</summary>
    public static readonly EnemyKind[] Burrowers = [Burrower];

    /// <summary>Their vine, tied to a carriage close by, holds the train back.</summary>
    public static readonly EnemyKind[] VineCasters = [VineElite];

    /// <summary>Their death leaves hatchlings.</summary>
    public static readonly EnemyKind[] Broods = [BroodMother];

    /// <summary>How many companions come with a leader, least and most.</summary>
    public static readonly Dictionary<EnemyKind, (int Least, int Most)> Packs = new()
    {
        [Hound] = (1, 2),
        [DiveBird] = (2, 4),
    };

    /// <summary>On the frozen outpost their body is 1.65 units and their health half again.</summary>
    public static readonly EnemyKind[] OutpostBulky = [Heavy, Armoured];

    /// <summary>Below the eleventh stage they have 0.8 of their health.</summary>
    public static readonly EnemyKind[] FrailEarly = [Spitter];

    /// <summary>On the thirteenth and fourteenth stages they take 85 % of the health of the kind they replace.</summary>
    public static readonly EnemyKind[] StandIns = [Bouncer, Rammer];

    /// <summary>The fogbound harbour sends a walker in their place.</summary>
    public static readonly EnemyKind[] KeptOffTheHarbour = [SlimeCarrier];

    /// <summary>The final stage's roster never takes their place when they are asked for.</summary>
    public static readonly EnemyKind[] SetPieces = [CrawlingColossus];

    /// <summary>Drawn at their body's size, squat, over a contact shadow.</summary>
    public static readonly EnemyKind[] SeenFromAbove = [CrawlingColossus];

    /// <summary>Too large for the locomotive to crush: only its plough strikes them.</summary>
    public static readonly EnemyKind[] Ploughed =
    [
        Giant,
        BoulderThrower,
        StitchedGiant,
        EliteLatcher,
        EliteSlammer,
        ThroatMother,
    ];

    /// <summary>The locomotive never strikes them, plough or not.</summary>
    public static readonly EnemyKind[] NeverRammed = [DiveBird, CrawlingColossus];

    /// <summary>A frenzy quickens their walk by 1.35 even at four units with their special ready.</summary>
    public static readonly EnemyKind[] FrenziedWalkers =
    [
        Walker,
        Runner,
        Heavy,
        BroodMother,
        Armoured,
        Hound,
        Howler,
        DiveBird,
        Burrower,
        Jammer,
        Medic,
    ];

    /// <summary>A frenzy quickens their walk while they are far off and their special is not ready.</summary>
    public static readonly EnemyKind[] FrenziedFromAfar = [.. FrenziedWalkers, Spitter, Charger];

    /// <summary>Walk frames a second, where they differ from the 9 of the rest.</summary>
    public static readonly Dictionary<EnemyKind, float> Strides = new()
    {
        [Runner] = 13,
        [Hound] = 18,
        [DiveBird] = 22,
        [CrawlingColossus] = 3.2f,
    };

    /// <summary>They bite the carriage they stand at; the rest attack only through their own moves.</summary>
    public static readonly EnemyKind[] Biters =
    [
        Walker,
        Runner,
        Heavy,
        Spitter,
        Charger,
        BroodMother,
        Armoured,
        Hound,
        Howler,
        DiveBird,
        Bombardier,
        Burrower,
        SlimeCarrier,
        Jammer,
        Medic,
    ];

    /// <summary>A biter's hull damage and the pause after each bite, where they differ from 5 every 0.85 s.</summary>
    public static readonly Dictionary<EnemyKind, (float Damage, float Pause)> Bites = new()
    {
        [Runner] = (4, 0.85f),
        [Heavy] = (12, 1.15f),
        [Hound] = (3, 0.85f),
    };

    public static (float Damage, float Pause) BiteOf(EnemyKind kind) => Bites.GetValueOrDefault(kind, (5, 0.85f));

    /// <summary>Biters that crash into their carriage and are spent before a bite can land.</summary>
    public static readonly EnemyKind[] SpentOnArrival = [DiveBird];

    /// <summary>Fails, naming the trait, unless exactly the expected kinds show it.</summary>
    public static void Show(string trait, IEnumerable<EnemyKind> expected, Func<EnemyKind, bool> shows) =>
        Assert.Equal(
            $"{trait}: {string.Join(", ", expected.Order())}",
            $"{trait}: {string.Join(", ", All.Where(shows))}"
        );
}
