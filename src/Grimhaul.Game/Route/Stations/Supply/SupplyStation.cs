using Grimhaul.Core.Services;
using Grimhaul.Services.Localization;
using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// The supply station of one run: whether the train is docked or has been, the carriage strip, the last swap of two
/// carriages and the carriage waiting for its second unload press. Times are unscaled seconds.
/// </summary>
internal sealed class SupplyStation
{
    /// <summary>A swap this long ago has long finished.</summary>
    private const float LongAgo = -100;

    /// <summary>How long two carriages take to change places.</summary>
    public const float SwapDuration = 0.3f;

    /// <summary>How long an unload waits for its second press.</summary>
    private const float UnloadConfirmSeconds = 3;

    private Vector2 supplyScroll;
    private SceneObject? stationUnloadArmed;
    private float stationUnloadArmedAt;

    /// <summary>The yard on the route; built once, and kept from run to run.</summary>
    public SceneObject? Building { get; private set; }

    public bool Docked { get; private set; }

    /// <summary>The station serves once a run.</summary>
    public bool Visited { get; private set; }

    /// <summary>The scroll of the carriage strip in interface pixels; y is always 0.</summary>
    public ref Vector2 Scroll => ref supplyScroll;

    /// <summary>When the last swap began.</summary>
    public float SwapStarted { get; private set; } = LongAgo;

    /// <summary>The two carriages of the last swap, in their order before it.</summary>
    public SceneObject? SwapFirst { get; private set; }

    public SceneObject? SwapSecond { get; private set; }

    /// <summary>The places that the two carriages of the last swap came from.</summary>
    public int SwapFrom { get; private set; }

    public int SwapTo { get; private set; }

    /// <summary>Raises the yard under the world's root, once for the game, with its turrets among the wall guns.</summary>
    public void BuildSupplyStation(SceneObject root, WorldSigns signs, WallGuns guns)
    {
        SceneObject yard = Building = SupplyProps.Yard(root);
        foreach (int side in PropPart.Sides)
        foreach (int end in PropPart.Sides)
            guns.Add(SupplyProps.Gun(yard, new(13 * side, 19 * end)));
        SupplyProps.Sign(yard, signs);
    }

    /// <summary>Stands the yard on the route, its sign upright on the screen.</summary>
    /// <param name="facing">The camera's rotation.</param>
    public void UpdateSupplyStationPosition(IBattlefield route, float station, float facing)
    {
        if (Building is not { Exists: true } building)
            return;
        route.PlaceOnRoute(building, station);
        building.Find("Supply station sign")?.Rotation = facing;
    }

    public void Reset()
    {
        Docked = Visited = false;
        supplyScroll = Vector2.Zero;
        SwapStarted = LongAgo;
        SwapFirst = SwapSecond = null;
    }

    /// <param name="scrollEnd">The strip opens at its end, where the locomotive is.</param>
    public void Dock(float scrollEnd)
    {
        Docked = Visited = true;
        supplyScroll = new(scrollEnd, 0);
    }

    public void Undock() => Docked = false;

    /// <summary>Keeps the strip's scroll within a range that has just changed.</summary>
    public void ClampScroll(float range) => supplyScroll.X = Clamp(supplyScroll.X, 0, range);

    /// <summary>Two neighbours change places, the first from <paramref name="from"/>, the second from <paramref name="to"/>.</summary>
    public void BeginSwap(int from, int to, SceneObject first, SceneObject second, float now)
    {
        (SwapFrom, SwapTo) = (from, to);
        (SwapFirst, SwapSecond) = (first, second);
        SwapStarted = now;
    }

    /// <summary>A swap is still under way; the train cannot be changed or leave until it ends.</summary>
    public bool SwapBusy(float now) => Docked && now - SwapStarted < SwapDuration;

    public bool IsUnloadArmed(SceneObject body, float now) =>
        stationUnloadArmed == body && now - stationUnloadArmedAt <= UnloadConfirmSeconds;

    public void ArmUnload(SceneObject body, float now)
    {
        stationUnloadArmed = body;
        stationUnloadArmedAt = now;
    }

    public void DisarmUnload() => stationUnloadArmed = null;

    /// <summary>The carriage type that a repair of the body is booked under; the locomotive counts as an engine.</summary>
    public static CarriageType CarModuleType(TrainCarriages carriages, SceneObject body) =>
        body == carriages.Locomotive
            ? CarriageType.AuxiliaryEngine
            : carriages.CarOf(body)?.type ?? CarriageType.MachineGun;

    /// <summary>A jump along the route that passes the station counts it as visited.</summary>
    public void MarkPassed() => Visited = true;

    /// <summary>Opens each gate where the track crosses its fence, which a bend may move off the yard's axis.</summary>
    /// <param name="front">The track's offset from the axis at the front fence.</param>
    /// <param name="back">The same at the back fence.</param>
    public void FitGates(float front, float back)
    {
        if (Building is not { Exists: true })
            return;
        foreach (SceneObject part in Building.Children)
        {
            float gate = part.LocalPosition.Y < 0 ? front : back;
            if (part.Name == "Gate wall left")
                FenceBox.StretchWall(part, -FenceBox.SupplyFenceHalfWidth, gate - FenceBox.SupplyGateHalfWidth);
            else if (part.Name == "Gate wall right")
                FenceBox.StretchWall(part, gate + FenceBox.SupplyGateHalfWidth, FenceBox.SupplyFenceHalfWidth);
            else if (part.Name == "Friendly gate barrier")
                part.LocalPosition = part.LocalPosition with { X = gate };
        }
    }
}
