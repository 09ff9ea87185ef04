namespace Grimhaul.Train.Fusion;

/// <summary>The fusion rule as the automatic fusion runs it: which carriages can be fused, and the fusing.</summary>
internal interface IFusionBench
{
    /// <summary>The carriages of the type that may be fused, the one that is kept first.</summary>
    List<WeaponCar> FusionCandidates(CarriageType type);

    /// <summary>Fuses three of the type into one of the next grade; false when they cannot be fused.</summary>
    bool FuseCarriages(CarriageType type);
}
