namespace Grimhaul.Train.Fusion;

/// <summary>The fusing itself, as the automatic fusion runs it.</summary>
internal interface IFusionBench
{
    /// <summary>Nothing in the run holds the fusing back.</summary>
    bool FusionPossible { get; }

    /// <summary>Fuses three of the type into one of the next grade; false when they cannot be fused.</summary>
    bool FuseCarriages(CarriageType type);
}
