namespace Grimhaul.Route.Materials;

/// <summary>Banking a material the run has earned: a boss's spoils, a crate's pick, a smelter's or gatherer's haul.</summary>
internal interface IResourceDeposit
{
    /// <summary>Books the material and shows it flying to the wallet from a point of the world.</summary>
    void DepositResource(
        Vector2 world,
        ResourceKind kind,
        bool animateFlight = true,
        int amount = 1,
        bool scatter = false
    );
}
