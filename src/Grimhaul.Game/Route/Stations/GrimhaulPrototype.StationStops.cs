using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Train;
using Grimhaul.Train.Damage;

namespace Grimhaul;

// What the stations share: coming in, stopping and setting off, and giving up a carriage.
internal sealed partial class GrimhaulPrototype : IStationPurse, IStationStop
{
    internal StationArrivals StationArrivals =>
        field ??= new(
            this,
            this,
            this,
            ShopShelves,
            this,
            this,
            supply,
            shops,
            toll,
            conversion,
            recycling,
            carriages,
            gatherers,
            CrewWork,
            balanceRecorder
        );

    int IStationPurse.Coins => storedCoins;

    bool IStationPurse.Endless => endlessMode;

    LevelId IStationPurse.Stage => selectedLevel;

    /// <summary>Takes a carriage off the train, with every shot that could refer to it.</summary>
    public void GiveUpCarriage(WeaponCar car)
    {
        RemoveCarriage(car.body);
        SpecialWeapons.ResetExtendedWeapons();
        foreach (Bullet bullet in bullets)
            bullet.body?.Destroy();
        bullets.Clear();
        fusion.RequestCheck();
        UtilityCars.UpdateFunctionalCars(0);
        SettleTrainOrder();
    }

    /// <summary>Places the train again once its places have changed.</summary>
    public void SettleTrainOrder()
    {
        UpdateRouteTransforms();
        CarImpacts.UpdateCarImpacts(carriages, run.upgrades, cam, run.elapsed, 0);
    }

    /// <param name="breather">The least time to the next wave, in seconds.</param>
    public void SetOff(float breather = 5)
    {
        run.moving = LocomotiveIntact;
        run.waves.Delay(breather);
    }
}
