using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>Which carriage a station may take off the train: the train must keep an engine that pulls.</summary>
internal static class CarSurrender
{
    /// <summary>Any carriage may go but the last engine that still pulls.</summary>
    public static bool CanSurrenderCar(TrainCarriages carriages, int index)
    {
        if (index < 0 || index >= carriages.Cars.Count || carriages.Cars[index].body == carriages.Locomotive)
            return false;
        WeaponCar car = carriages.Cars[index];
        return car.type != CarriageType.AuxiliaryEngine
            || !Pulls(carriages, car.body)
            || Pulls(carriages, carriages.Locomotive)
            || carriages.ActiveEngineCount > 1;
    }

    private static bool Pulls(TrainCarriages carriages, SceneObject? body) =>
        carriages.StateOf(body) is { wrecked: false };
}
