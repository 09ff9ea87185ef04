namespace Grimhaul.Route.Stations;

/// <summary>Mending the train at a station: hull back on a carriage, and a wreck brought back.</summary>
internal interface ITrainRepairs
{
    /// <summary>Returns the hull actually restored.</summary>
    float HealCar(CarState state, float amount);

    /// <summary>Gives a wreck back its colours and some hull.</summary>
    void ReviveCar(CarState state, float hull);
}
