namespace Grimhaul.Route.Stations;

/// <summary>Mending the train at a station: hull back on a carriage.</summary>
internal interface ITrainRepairs
{
    /// <summary>The research's repair on entering a station building.</summary>
    void ApplyResearchBuildingRepair();

    /// <summary>Returns the hull actually restored.</summary>
    float HealCar(CarState state, float amount);
}
