/*
 * Turns the run's distance into positions for the stations, track, train, relic pickup, haven and
 * scenery. UpdateRouteTransforms is the entry point: it converts distance to stations, shifts the
 * route under the fixed train anchor, places each group and finally hides props that stand in the
 * way. On rails the carriages follow the route by their index; in phase 2 the convoy formation
 * moves them instead.
 */
using Grimhaul.Art.Terrain;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Obstacles;
using Grimhaul.Route.Stations;
using Grimhaul.Train.Damage;
using static Grimhaul.Route.Track.TrackScale;

namespace Grimhaul;

// The world scrolls and the train stays: everything on the route is placed from the one number `distance`.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>
    /// In stations, not metres: it is added after the distance has been divided by
    /// MetresPerStation.
    /// </summary>
    private const float RelicPickupLead = 1.6f;
    private const float RailSceneryClearance = 3.872983f;
    private const float RoadSceneryClearance = 7.6f;

    /// <summary>The parent of everything that is fixed to the track.</summary>
    internal SceneObject? routeRoot;

    internal readonly List<SceneObject> scenery = [];
    /// <summary>
    /// Where the props go back to: a reset passes this to SceneryWrap before the new layout takes
    /// their positions as resting places.
    /// </summary>
    internal readonly Dictionary<SceneObject, Vector2> sceneryOrigins = [];

    /// <summary>
    /// Midpoint of the first and last carriage: (0, 0) and (0, -6) give (0, -3), and a single
    /// carriage gives its own position. The check for an empty train keeps the indexing from
    /// throwing.
    /// </summary>
    public Vector2 TrainCenter =>
        phase2Mode ? carriages.ConvoyCenter()
        : carriages.Order.Count == 0 ? Vector2.Zero
        : (carriages.Order[0].Position + carriages.Order[^1].Position) / 2;

    /// <summary>The train's rear end, measured along the train from the locomotive.</summary>
    public bool LocomotiveIntact => GetCarState(carriages.Locomotive) is { wrecked: false };
    /// <summary>
    /// A locomotive that is wrecked or has no record counts as not moving, whatever the speed says.
    /// </summary>
    public bool IsTrainMoving => run.currentSpeed > 0.01f && LocomotiveIntact;

    /// <summary>Call after changing <see cref="RunState.distance"/> or the make-up of the train.</summary>
    public void UpdateRouteTransforms()
    {
        float station = run.distance / MetresPerStation;
        // Must come before PlaceTrain, which derives a carriage's place from its index in the
        // order.
        carriages.KeepTailBoostersLast();
        PlaceStations();
        // Brings the route point at the current station onto the anchor: with the anchor at (0, 0)
        // and the point at (3, 40), the root goes to (-3, -40).
        routeRoot?.Position = TrainAnchor - ActiveForkWorldPoint(station);
        PlaceTrain(station);
        UpdateScheduledWagonVisual();
        PlaceRelicPickup();
        havenGrounds.PlaceHaven(
            this,
            Stage.FinishDistance / MetresPerStation,
            shown: !endlessMode,
            HavenGrounds.HavenDepth(carriages),
            cam.Rotation,
            stylizer
        );
        HideSceneryOnRoute(station);
    }

    /// <summary>Stands an object on the route, its up direction along the track.</summary>
    public void PlaceOnRoute(SceneObject body, float station)
    {
        body.Position = RoutePosition(station);
        body.Rotation = RouteRotation(station);
    }

    private void PlaceStations()
    {
        railSupplyBoxes.UpdateRailSupplyBoxPositions();
        StationGrounds.UpdateTollGatePosition();
        StationGrounds.UpdateConversionStationPosition();
        StationGrounds.UpdateRecyclingYardPosition();
        ForkProps.UpdateRouteForkVisualPositions(routeForks, this);
        RailObstacle.UpdateRailObstaclePositions(railObstacles, this);
        supply.UpdateSupplyStationPosition(this, Stage.SupplyDistance / MetresPerStation, cam.Rotation);
        StationGrounds.UpdateShopPositions();
    }

    private void PlaceTrain(float frontStation)
    {
        for (int i = 0; i < carriages.Order.Count; i++)
        {
            SceneObject body = carriages.Order[i];
            // Later carriages lie further back: a front at station 20 and a pitch of 2 would give
            // 20, 18, 16.
            float station = frontStation - CarriagePitch * i;
            if (phase2Mode)
                Convoy.convoyFormation.UpdatePhase2ConvoyVehicle(body, this, carriages, Clock.FrameTime);
            else
            {
                PlaceOnRoute(body, station);
                // The jolt has to follow PlaceOnRoute, which overwrites position and rotation.
                // That overwrite also keeps jolts from adding up over frames.
                damagedRail.ApplyDamagedRailJolt(body, cam.Up, selectedLevel, routeForks, i, station, run.currentSpeed);
            }
            // Applied last in both modes, on top of the placement just made.
            HullMarks.ApplyCarHitShake(GetCarState(body), cam);
        }
    }

    public void PlaceRelicPickup()
    {
        // The pickup stands a little beyond the distance at which it is due. One due at or past
        // the finish is not shown as waiting.
        relicPickup.Place(
            RoutePosition(run.nextRelicDistance / MetresPerStation + RelicPickupLead),
            waiting: run.nextRelicDistance < Stage.FinishDistance
        );
    }

    private void HideSceneryOnRoute(float station)
    {
        float clearance = phase2Mode ? RoadSceneryClearance : RailSceneryClearance;
        // Every prop is tested against the same stretch of route.
        Vector2 routeAt = ActiveForkWorldPoint(station);
        List<SceneObject> colonies = biomeProps.livingColonies.Roots;
        foreach (SceneObject prop in scenery)
        {
            // Meadows are passed over, so their active state stays as it was.
            if (prop.Name == MeadowArt.MeadowName)
                continue;
            // Set in both directions, so a hidden prop returns once it is clear of the route.
            // Living colonies stay active even on it.
            prop.Active = colonies.Contains(prop) || SceneryClearOfRoute(prop.Position, routeAt, clearance);
        }
    }
}
