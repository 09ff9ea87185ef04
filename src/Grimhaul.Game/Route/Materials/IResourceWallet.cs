namespace Grimhaul.Route.Materials;

/// <summary>What the resource cards read of the run's wallet and of its stage.</summary>
internal interface IResourceWallet
{
    /// <summary>What the run holds of a material now, the amounts still in the air included.</summary>
    int ResourceBalance(ResourceKind kind);

    /// <summary>A material that the stage yields, whose card shows once the run holds some.</summary>
    bool StageGathers(ResourceKind kind);
}
