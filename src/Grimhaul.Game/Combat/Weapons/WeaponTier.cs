namespace Grimhaul.Combat.Weapons;

/// <summary>Carriages reach <see cref="Advanced"/> at most.</summary>
internal enum WeaponTier
{
    None = -1,
    Basic,
    Intermediate,
    Advanced,
    Top,
    Divine,
}
