namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>
/// The drivers of one run's convoy, one for each vehicle on the road, and the vehicles destroyed since the train's
/// lists were last flushed.
/// </summary>
internal sealed class ConvoyDrivers
{
    private readonly Dictionary<SceneObject, Phase2DriveState> drivers = [];

    /// <summary>A vehicle dies in the middle of someone's loop over the train, so it leaves the lists later.</summary>
    private readonly List<CarState> destroyed = [];

    /// <summary>The vehicle's driver, who takes the wheel in the slot's lane when it first drives.</summary>
    public Phase2DriveState DriverOf(SceneObject body, float lane)
    {
        if (!drivers.TryGetValue(body, out Phase2DriveState? driver))
            drivers[body] = driver = new Phase2DriveState(lane);
        return driver;
    }

    /// <summary>The vehicle's driver, or null while it has not yet driven.</summary>
    public Phase2DriveState? Driving(SceneObject body) => drivers.GetValueOrDefault(body);

    /// <summary>Its driver leaves the road; another takes the wheel if the vehicle drives again.</summary>
    public void Forget(SceneObject body) => drivers.Remove(body);

    /// <summary>A destroyed vehicle leaves the road at once: no health, no shield, nothing of it shown, no driver.</summary>
    public void TakeOffTheRoad(CarState section)
    {
        section.health = section.timer = 0;
        section.repairShield = section.entryShield = section.acquisitionShield = section.fortressShield = 0;
        section.wrecked = true;
        section.healthBar?.Active = false;
        section.wreckMarker?.Active = false;
        section.shieldVisual?.Active = false;
        section.car.Active = false;
        Forget(section.car);
    }

    /// <summary>The vehicles destroyed since the last flush.</summary>
    public ListView<CarState> Destroyed => destroyed;

    public void Destroy(CarState section) => destroyed.Add(section);

    public void Flushed() => destroyed.Clear();
}
