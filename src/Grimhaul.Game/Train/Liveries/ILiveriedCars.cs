namespace Grimhaul.Train.Liveries;

/// <summary>
/// Builds carriages' bodies for a train that is not the run's, such as the title's, and paints them in the liveries
/// that the player wears.
/// </summary>
internal interface ILiveriedCars
{
    /// <summary>A picture of a body of the type, under any parent; it never joins the run's train.</summary>
    /// <param name="road">A picture of the convoy's road vehicle.</param>
    SceneObject BuildCar(SceneObject parent, float y, CarriageType type, bool road = false);

    /// <summary>Paints a locomotive's body in the locomotive livery that is worn.</summary>
    void WearLocomotiveLivery(SceneObject body);

    /// <summary>Paints a newly built carriage's body in the carriage livery that is worn.</summary>
    void WearCarriageLivery(SceneObject body, CarriageType type);
}
