/*
 * Makes the props that mark a fork in the world and moves them as the route shifts.
 * BuildRouteForkVisuals stores a switch and a rejoining point on each fork, and the update and
 * clearing methods reach them only through those fields. Positions come from the fork's metres,
 * turned into stations for the battlefield.
 */
using Grimhaul.Route.Track;
using Grimhaul.Services.Localization;

namespace Grimhaul.Route.Forks;

/// <summary>Builds what stands in the world at a fork, and keeps it on the route.</summary>
internal static class ForkProps
{
    /// <summary>
    /// The sign is created under this name and looked up by it again when it is turned to the view,
    /// so both uses must share it.
    /// </summary>
    private const string ForkSignName = "Fork sign";

    /// <summary>Builds each fork's switch with its sign and its rejoining points, numbered from 1 along the route.</summary>
    public static void BuildRouteForkVisuals(List<RouteFork> forks, SceneObject world, WorldSigns signs)
    {
        for (int i = 0; i < forks.Count; i++)
        {
            // The props start without a place on the route; UpdateRouteForkVisualPositions gives
            // them one.
            SceneObject junction = forks[i].switchRoot = Junction(forks[i], i + 1, world);
            var sign = new SceneObject(ForkSignName, junction, new Vector2(0, 2.3f));
            signs.Show(
                new WorldText(sign, order: 9)
                {
                    FontSize = 36,
                    // As tall as the station signs: at 0.14 the letters were five pixels high.
                    CharacterSize = 0.26f,
                    Colour = amber,
                },
                "前方岔路"
            );
            forks[i].rejoinRoot = Rejoin(i + 1, world);
        }
    }

    /// <summary>Takes down every fork's props, and forgets the forks.</summary>
    public static void ClearRouteForkVisuals(List<RouteFork> forks)
    {
        // Any of the three props may be null, and such a one is passed over. The list is emptied
        // last, because the forks hold the references needed to destroy the props.
        foreach (RouteFork fork in forks)
        {
            fork.switchRoot?.Destroy();
            fork.rejoinRoot?.Destroy();
            fork.midMarker?.Destroy();
        }
        forks.Clear();
    }

    /// <summary>Lays every fork's props where the route now runs, with the sign and the marker turned to the view.</summary>
    public static void UpdateRouteForkVisualPositions(ListView<RouteFork> forks, IBattlefield battle)
    {
        foreach (RouteFork fork in forks)
        {
            // Both roots must be there, or neither is moved. The sign is a child of the junction,
            // so it is turned to the camera only after the junction has been placed.
            if (fork is { switchRoot: { } junction, rejoinRoot: { } rejoin })
            {
                battle.PlaceOnRoute(junction, fork.startDistance / TrackScale.MetresPerStation);
                junction.Find(ForkSignName)?.Rotation = battle.cam.Rotation;
                battle.PlaceOnRoute(rejoin, fork.endDistance / TrackScale.MetresPerStation);
            }
            // The marker is handled apart from the two roots, so a fork without one is still laid
            // out, and a marker needs no roots to be moved.
            fork.midMarker?.Position = battle.RoutePosition(fork.midEventMetres / TrackScale.MetresPerStation);
            fork.midMarker?.Rotation = battle.cam.Rotation;
        }
    }

    /// <summary>
    /// The lamps stand 2.5 to each side in the accents of the left and right branches, the same
    /// colours that ForkScreen gives their cards.
    /// </summary>
    public static SceneObject Junction(RouteFork fork, int number, SceneObject world)
    {
        var junction = new SceneObject($"Route fork junction {number}", world);
        Shape(
            "Switch sleeper",
            Vector2.Zero,
            new(4.4f, 0.65f),
            new(0.3f, 0.24f, 0.19f),
            SortingOrder.GroundDecal,
            false,
            junction
        );
        Shape("Switch lever base", new(-2.5f, 0), new(0.7f), ink, 4, false, junction);
        Shape("Left branch lamp", new(-2.5f, 0.35f), new(0.36f), fork.left.accent, 6, true, junction);
        Shape("Right branch lamp", new(2.5f, 0.35f), new(0.36f), fork.right.accent, 6, true, junction);
        return junction;
    }

    /// <summary>
    /// Both beacons are mint whichever branch was taken, since only the number and the parent are
    /// passed in.
    /// </summary>
    public static SceneObject Rejoin(int number, SceneObject world)
    {
        var rejoin = new SceneObject($"Route fork rejoin {number}", world);
        Shape(
            "Rejoin plate",
            Vector2.Zero,
            new(4.2f, 0.55f),
            new(0.28f, 0.34f, 0.38f),
            SortingOrder.GroundDecal,
            false,
            rejoin
        );
        Shape("Rejoin beacon L", new(-2.2f, 0), new(0.26f), mint, 5, true, rejoin);
        Shape("Rejoin beacon R", new(2.2f, 0), new(0.26f), mint, 5, true, rejoin);
        return rejoin;
    }

    /// <summary>
    /// Three shapes share one centre, and the smaller ones have the higher order: 2.1 wide at 5,
    /// 1.15 at 7 and 0.48 at 8, so none is hidden. The result has to be kept in the fork's
    /// midMarker for the update and clearing methods to reach it.
    /// </summary>
    public static SceneObject EventMarker(Colour accent, SceneObject world)
    {
        var marker = new SceneObject("Fork branch event marker", world);
        Shape("Event glow", Vector2.Zero, new(2.1f), accent.WithAlpha(0.35f), 5, true, marker);
        Shape("Event core", Vector2.Zero, new(1.15f), accent, 7, true, marker);
        Shape("Event center", Vector2.Zero, new(0.48f), Colour.White, 8, true, marker);
        return marker;
    }
}
