using Grimhaul.Audio;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;
using static Grimhaul.Route.Crates.CratePlanner;

namespace Grimhaul.Route.Crates;

/// <summary>The run's supply crates on the track, from where they stand to the moment the train splinters them.</summary>
internal sealed class RailSupplyBoxes(IBattleFeedback feedback, IBattlefield battle)
{
    /// <summary>The locomotive's nose reaches a crate this many metres before its centre would.</summary>
    private const float CrateReach = 5;

    private readonly List<RailSupplyBox> boxes = [];

    public int Count => boxes.Count;

    public RailSupplyBox this[int index] => boxes[index];

    /// <summary>
    /// Forgets the crates still waiting to be opened, and lays this route's crates clear of its stations.
    /// </summary>
    /// <param name="reached">The queue of crates the train has splintered but not yet opened.</param>
    public void ResetRailSupplyBoxes(
        Queue<RailSupplyBox> reached,
        RouteStops stops,
        LevelId level,
        int runSeed,
        float routeLength
    )
    {
        reached.Clear();
        Lay(PlanCrates(level, runSeed, routeLength, metres => TooNearStationForCrate(stops, metres)));
    }

    /// <summary>Takes the last run's crates off the track and sets out this run's at their distances.</summary>
    private void Lay(float[] metres)
    {
        foreach (RailSupplyBox crate in boxes)
            crate.root.Destroy();
        boxes.Clear();
        foreach (float at in metres)
            AddSupplyBox("Track supply crate", at);
    }

    /// <summary>A crate that a fork's branch adds to the track.</summary>
    public void AddForkSupplyBox(float metres) => AddSupplyBox("Fork supply crate", metres);

    public void UpdateRailSupplyBoxPositions()
    {
        foreach (RailSupplyBox crate in boxes)
            if (!crate.collected && crate.root.Exists)
                PlaceCrate(crate);
    }

    /// <summary>Splinters every crate that the train has reached since it stood at the previous distance.</summary>
    /// <param name="reached">Takes the crates splintered, in the order of the track, to be opened one by one.</param>
    public void CollectRailSupplyBoxes(float previousDistance, Queue<RailSupplyBox> reached)
    {
        foreach (RailSupplyBox crate in boxes)
        {
            float trigger = crate.metres - CrateReach;
            if (crate.collected || trigger <= previousDistance || trigger > battle.distance)
                continue;
            crate.collected = true;
            crate.root.Active = false;
            SplinterCrate(crate);
            reached.Enqueue(crate);
        }
    }

    private void AddSupplyBox(string name, float metres)
    {
        var crate = new RailSupplyBox(name, battle.root, metres, boxes.Count);
        boxes.Add(crate);
        PlaceCrate(crate);
    }

    private void PlaceCrate(RailSupplyBox crate) =>
        battle.PlaceOnRoute(crate.root, crate.metres / TrackScale.MetresPerStation);

    private void SplinterCrate(RailSupplyBox crate)
    {
        Vector2 centre = crate.root.Position;
        feedback.PlaySfxVoice(Sfx.Wood, centre, 0.8f);
        for (int i = 0; i < 8; i++)
        {
            Vector2 outward = Direction(13 * crate.serial + 45 * i);
            feedback.EnergyPixel(
                centre + 0.2f * outward,
                new(0.12f, 0.32f),
                new(0.82f, 0.57f, 0.27f),
                0.45f,
                37 * i,
                2.6f * outward,
                false,
                SortingOrder.Spark
            );
        }
    }
}
