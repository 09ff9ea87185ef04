namespace Grimhaul.Route;

/// <summary>Coins and the seventeen materials. The order is that of saves and of every per-resource table.</summary>
internal enum ResourceKind
{
    Wood,
    Stone,
    Iron,
    Coin,
    Crystal,
    Titanium,
    EnergyCore,
    Copper,
    Silicon,
    Sulfur,
    Uranium,
    Cobalt,
    Alloy,
    BioGel,
    DarkCrystal,
    Plasma,
    VoidOre,
    StarDust,
}
