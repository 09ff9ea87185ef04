using Grimhaul.Route;
using Grimhaul.Route.Forks;
using Grimhaul.Route.Stations;
using Grimhaul.Route.Track;

namespace Grimhaul;

// Stretches of broken track, which slow the train and shake its carriages.
internal sealed partial class GrimhaulPrototype
{
    internal readonly DamagedRail damagedRail = new();

    internal void PlanDamagedRail()
    {
        damagedRail.Clear();
        if (!DamagedRail.StageHasDamagedRail(selectedLevel))
            return;
        if (selectedLevel == LevelId.FinalFurnace)
            foreach (float centre in run.obstacles.FinalConvertedRail)
                damagedRail.Add(centre, 40);
        float half = selectedLevel == LevelId.OldForestTrail ? 40 : 30;
        RouteStops stops = PlannedStops;
        foreach (float fraction in DamagedRail.DamagedRailTargets(selectedLevel, run.runSeed))
            if (
                RouteSites.Nearest(140, FinishDistance - 150, fraction * FinishDistance, at =>
                    DamagedRail.DamagedRailFits(stops, at, half)
                ) is
                { } centre
            )
                damagedRail.Add(centre, half);
        if (selectedLevel == LevelId.WindsweptCanyon && run.obstacles.SeventhConvertedRail >= 0)
            damagedRail.Add(run.obstacles.SeventhConvertedRail, half);
        damagedRail.Sort();
    }

    internal bool DamagedRailAt(float metres) =>
        RouteFork.ForkDamagedRailAt(routeForks, metres) || DamagedSectionAt(metres) != null;

    private Vector2? DamagedSectionAt(float metres) =>
        DamagedRail.StageHasDamagedRail(selectedLevel) ? damagedRail.At(metres) : null;

    /// <summary>A carriage's sideways offset, its bob and its roll in degrees.</summary>
    internal Vector3 DamagedRailJolt(int index, float metres, float speed)
    {
        const float FadeMetres = 4,
            FullSpeed = 5;
        if (speed <= 0.01f)
            return Vector3.Zero;
        float weight = DamagedSectionAt(metres) is { } section
            ? Min(1, Min(metres - section.X, section.Y - metres) / FadeMetres)
            : 0;
        if (weight <= 0 && RouteFork.ForkDamagedRailAt(routeForks, metres))
            weight = 1;
        float phase = 2.8f * metres + 0.73f * index;
        float strength = 0.35f * Clamp01(speed / FullSpeed) * weight;
        return strength * new Vector3(0.1f * Sin(phase), 0.075f * Sin(1.63f * phase), 1.6f * Sin(0.87f * phase));
    }

    private void ApplyDamagedRailJolt(SceneObject body, float station, int index)
    {
        Vector3 jolt = DamagedRailJolt(index, station * MetresPerStation, run.currentSpeed);
        body.Position += body.Right * jolt.X + cam.Up * jolt.Y;
        body.Rotation += jolt.Z;
    }
}
