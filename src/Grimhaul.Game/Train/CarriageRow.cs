using Grimhaul.Combat.Weapons;
using Grimhaul.Train.Turrets;

namespace Grimhaul.Train;

/// <summary>
/// Everything fixed about one carriage type: its names on the rails and on the road, its place among the weapons, its
/// base numbers and its card. <see cref="Damage"/> counts what the card counts: a bullet, pellet, arc hop or strike, a
/// flame tick, or a second of a spore cloud. <see cref="Card"/> is a template whose marks (<c>{damage}</c>,
/// <c>{interval}</c>, <c>{effect}</c> and the rest that <see cref="CarriageTable.ComposeCard"/> fills) take the row's
/// numbers and the constants of the rules that every row shares, so that a card always tells what the carriage does.
/// </summary>
internal sealed record CarriageRow(
    CarriageType Type,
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

    /// <summary>The <see cref="Blueprint"/> of a carriage that every player owns from the start.</summary>
    public const int StartingKit = -1;

    /// <summary>How the weapon fires; none for a support carriage.</summary>
    public WeaponFire Fire { get; init; }

    /// <summary>The pieces of the weapon's turret. A support carriage has none and shows the plain gun.</summary>
    public TurretPiece[]? Turret { get; init; }

    /// <summary>
    /// The research node that holds the carriage's blueprint, or <see cref="StartingKit"/>. A tier's root node holds
    /// several weapons; a tier III blueprint also needs that root.
    /// </summary>
    public int? Blueprint { get; init; }

    /// <summary>A support carriage's label on the cards, or null for "支援车厢". A weapon shows its category.</summary>
    public string? Function { get; init; }

    public float Hull { get; init; } = StandardHull;

    /// <summary>The radius of a shell's blast, in metres.</summary>
    public float Blast { get; init; }

    /// <summary>
    /// The strikes of one tier III shot or ball lightning, and the seconds between a tier III shot's strikes.
    /// </summary>
    public int Pulses { get; init; } = 1;

    public float Interval { get; init; }

    /// <summary>The corrosion a hit leaves on a zombie, per second, before the shot's damage scale.</summary>
    public float Poison { get; init; }

    /// <summary>
    /// What a support carriage gives: the hull of a repair or a reinforcement, the points of a shield, the damage of a
    /// shockwave, or a share of fire rate, power or speed.
    /// </summary>
    public float Effect { get; init; }

    /// <summary>The seconds between a support carriage's works.</summary>
    public float Period { get; init; }

    /// <summary>How far a support carriage pulls, pushes or searches, in metres.</summary>
    public float Radius { get; init; }

    /// <summary>How long what the carriage does lasts, in seconds: a nitro boost, or the ice maker's chill.</summary>
    public float Lasting { get; init; }

    /// <summary>What each Mark multiplies <see cref="Effect"/> by.</summary>
    public float MarkScale { get; init; } = 1;

    /// <summary>The times each pellet bounces on to the next zombie.</summary>
    public int Bounces { get; init; }

    public bool IsWeapon => Tier != WeaponTier.None;

    /// <summary>The damage of a second of fire: of the strikes of one shot, or of a stream of shots.</summary>
    public float DamagePerSecond => Damage / (Interval > 0 ? Interval : Cooldown);
}
