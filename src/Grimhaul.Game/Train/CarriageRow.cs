namespace Grimhaul.Train;

/// <summary>
/// Everything fixed about one carriage type: its names on the rails and on the road, its place among the weapons, its
/// base numbers and its card. <see cref="Damage"/> counts what the card counts: a bullet, pellet, arc hop or strike, a
/// flame tick, or a second of a spore cloud. <see cref="Card"/> is a template whose marks (<c>{damage}</c>,
/// <c>{interval}</c>, <c>{reach}</c>, <c>{blast}</c>, <c>{per second}</c>, <c>{hull}</c>, <c>{poison}</c>,
/// <c>{bounces}</c>, <c>{pulses}</c>, <c>{effect}</c>, <c>{period}</c> and the rules' own in <see cref="CarriageTable"/>) take the row's
/// numbers, so that a card always tells what the carriage does.
/// </summary>
internal sealed record CarriageRow(
    int Type,
    string Name,
    string ConvoyName,
    WeaponTier Tier,
    int Family,
    int Category,
    float Damage,
    float Cooldown,
    float Range,
    string Card
)
{
    public const float StandardHull = 220;

    /// <summary>A support carriage's label on the cards, or null for "支援车厢". A weapon shows its category.</summary>
    public string? Function { get; init; }

    public float Hull { get; init; } = StandardHull;

    /// <summary>The radius of a shell's blast, in metres.</summary>
    public float Blast { get; init; }

    /// <summary>The strikes of one tier III shot, and the seconds between them.</summary>
    public int Pulses { get; init; } = 1;

    public float Interval { get; init; }

    /// <summary>The corrosion a hit leaves on a zombie, per second, before the shot's damage scale.</summary>
    public float Poison { get; init; }

    /// <summary>
    /// What a support carriage gives the train: the hull of a repair, the points of a shield, or a share of fire rate
    /// or power.
    /// </summary>
    public float Effect { get; init; }

    /// <summary>The seconds between a support carriage's works.</summary>
    public float Period { get; init; }

    /// <summary>What a Mark II multiplies <see cref="Effect"/> by.</summary>
    public float MarkScale { get; init; } = 1;

    /// <summary>The times each pellet bounces on to the next zombie.</summary>
    public int Bounces { get; init; }

    public bool IsWeapon => Tier != WeaponTier.None;

    /// <summary>The damage of a second of fire: of the strikes of one shot, or of a stream of shots.</summary>
    public float DamagePerSecond => Damage / (Interval > 0 ? Interval : Cooldown);
}
