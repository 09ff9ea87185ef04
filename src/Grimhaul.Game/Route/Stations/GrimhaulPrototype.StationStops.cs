using Grimhaul.Progression.Research;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Damage;

namespace Grimhaul;

// What the stations share: stopping and setting off, standing on the route, and giving up a carriage.
internal sealed partial class GrimhaulPrototype : IStationPurse, IStationStop
{
    int IStationPurse.Coins => storedCoins;

    bool IStationPurse.Endless => endlessMode;

    LevelId IStationPurse.Stage => selectedLevel;

    ResearchSave IStationPurse.Research => research;

    /// <summary>Any carriage may go but the last engine that still pulls.</summary>
    public bool CanSurrenderCar(int index)
    {
        if (index < 0 || index >= carriages.Cars.Count || carriages.Cars[index].body == carriages.Locomotive)
            return false;
        WeaponCar car = carriages.Cars[index];
        return car.type != CarriageType.AuxiliaryEngine
            || !CarOperational(car.body)
            || LocomotiveIntact
            || carriages.ActiveEngineCount > 1;
    }

    /// <summary>Takes a carriage off the train, with every shot that could refer to it.</summary>
    public void GiveUpCarriage(WeaponCar car)
    {
        RemoveCarriage(car.body);
        SpecialWeapons.ResetExtendedWeapons();
        foreach (Bullet bullet in bullets)
            bullet.body?.Destroy();
        bullets.Clear();
        fusion.RequestCheck();
        UpdateFunctionalCars(0);
        SettleTrainOrder();
    }

    /// <summary>Places the train again once its places have changed.</summary>
    public void SettleTrainOrder()
    {
        UpdateRouteTransforms();
        CarImpacts.UpdateCarImpacts(carriages, run.upgrades, cam, run.elapsed, 0);
    }

    /// <summary>Stops the train at a site that it has just reached. A negative site is none.</summary>
    private bool TryHaltAt(float site, float previous)
    {
        if (site < 0 || previous > site || site > run.distance)
            return false;
        run.distance = site;
        HaltTrain();
        gatherers.RecallWorkers();
        return true;
    }

    public void HaltTrain()
    {
        run.moving = false;
        run.currentSpeed = 0;
    }

    /// <param name="breather">The least time to the next wave, in seconds.</param>
    public void SetOff(float breather = 5)
    {
        run.moving = LocomotiveIntact;
        run.waves.Delay(breather);
    }

    private void PlaceStation(SceneObject? station, float metres, string signName)
    {
        if (station is not { Exists: true })
            return;
        PlaceOnRoute(station, metres / MetresPerStation);
        station.Find(signName)?.Rotation = cam.Rotation;
    }
}
