using Grimhaul.Art.Props;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul;

// What grows and lies beside the track.
internal sealed partial class GrimhaulPrototype
{
    private const int RoadsideProps = 95;

    private readonly BakedProps biomeProps = new();
    internal readonly LivingColonies livingColonies = new();

    private void BuildBiomeProps()
    {
        livingColonies.Clear();
        string name = $"Biome prop {(int)CurrentBiome}";
        for (int index = 0; index < RoadsideProps; index++)
        {
            var prop = new SceneObject(name, root) { Rotation = cam.Rotation };
            scenery.Add(prop);
            if (phase2Mode)
                WastelandProps.BuildPhase2WastelandProp(prop, index);
            else
                biomeProps.Of(CurrentBiome).BuildProp(prop, index);
        }
        if (CurrentBiome != LevelId.FinalFurnace)
            return;
        livingColonies.BuildLivingGroundColonies(root);
        scenery.AddRange(livingColonies.Roots);
    }

    private void PositionLivingGroundColonies()
    {
        livingColonies.Scatter(run.runSeed, cam.Rotation);
        foreach (SceneObject colony in livingColonies.Roots)
            sceneryOrigins[colony] = colony.Position;
    }

    private void UpdateLivingGround()
    {
        const float BeatsPerSecond = 152 / 60f;
        const float RouteClearance = 6.5f;
        if (
            selectedLevel != LevelId.FinalFurnace
            || !started
            || run.ended
            || musicSuspended
            || music?.finalMusic is not { Clip: not null } track
        )
            return;
        float beats = track.Time * BeatsPerSecond;
        Vector2 routeAt = ActiveForkWorldPoint(run.distance / MetresPerStation);
        foreach (LivingGround flesh in livingColonies.livingGround)
        {
            Vector2 at = flesh.Root.Position;
            bool nearView = new Rect(0, 0, 1, 1).Grown(0.25f).Contains(cam.WorldToViewport(at));
            flesh.Root.Active = nearView && SceneryClearOfRoute(at, routeAt, RouteClearance);
            if (flesh.Root.Active)
                flesh.Throb(beats);
        }
    }
}
