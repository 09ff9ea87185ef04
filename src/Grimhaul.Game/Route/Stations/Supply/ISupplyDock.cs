namespace Grimhaul.Route.Stations;

/// <summary>
/// What the supply station's screen asks of the docked train: what the research allows there, the repairs, moving and unloading carriages, and leaving.
/// </summary>
internal interface ISupplyDock
{
    /// <summary>The research lets the station change the order of the train.</summary>
    bool ReorderUnlocked { get; }

    /// <summary>The research lets the station take carriages off the train.</summary>
    bool UnloadUnlocked { get; }

    bool CanLeaveSupplyStation { get; }

    void LeaveSupplyStation();

    void StationRepair(SceneObject body);

    void StationRepairAll();

    /// <param name="delta">-1 towards the locomotive, +1 towards the tail.</param>
    bool CanMoveStationCar(int index, int delta);

    void MoveStationCar(int index, int delta);

    bool CanUnloadStationCar(SceneObject body);

    /// <summary>The first press asks, the second removes.</summary>
    void UnloadStationCar(SceneObject body);
}
