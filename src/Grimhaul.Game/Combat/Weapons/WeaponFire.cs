namespace Grimhaul.Combat.Weapons;

/// <summary>How a weapon fires, as its row names it. Each kind has one shot, which every weapon of the kind shares.</summary>
internal enum WeaponFire
{
    /// <summary>A support carriage, which fires nothing.</summary>
    None,

    /// <summary>A stream of single rounds.</summary>
    Rounds,

    /// <summary>A fan of pellets.</summary>
    Pellets,

    /// <summary>A chain of arcs that strikes at once.</summary>
    Arc,
    Laser,
    Saw,
    Hammer,

    /// <summary>Shells that fly as bullets and burst over an area.</summary>
    Volley,
    SporeCloud,

    /// <summary>A short cone of flame or frost, ticking fast.</summary>
    Jet,

    /// <summary>A tier II weapon's shot, which the tier's own arsenal fires by the weapon.</summary>
    Shot,

    /// <summary>A tier III weapon's strikes, which the tier's own arsenal fires by the weapon.</summary>
    Strikes,
}
