namespace Grimhaul.Route.Stations;

/// <summary>Mending the train at a station: hull back on a carriage, a wreck brought back, and the train's make-up settled.</summary>
internal interface ITrainRepairs
{
    /// <summary>The research's repair on entering a station building.</summary>
    void ApplyResearchBuildingRepair();

    /// <summary>Returns the hull actually restored.</summary>
    float HealCar(CarState state, float amount);

    /// <summary>Gives a wreck back its colours and some hull.</summary>
    void ReviveCar(CarState state, float hull);

    /// <summary>With a step of 0 no clock advances, but shields and looks follow the train's make-up.</summary>
    void UpdateFunctionalCars(float dt);
}
