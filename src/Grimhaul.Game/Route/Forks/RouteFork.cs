namespace Grimhaul.Route.Forks;

/// <summary>A stretch where the route splits into two branches that rejoin. Distances are metres.</summary>
internal sealed class RouteFork(float start, float length, RouteBranchInfo leftBranch, RouteBranchInfo rightBranch)
{
    public const int Left = 0;
    public const int Right = 1;

    public readonly float startDistance = start;
    public readonly float endDistance = start + length;
    public readonly float midEventMetres = start + 0.52f * length;

    /// <summary>World units between a branch and the centre line at full spread.</summary>
    public readonly float halfSpread = 13.5f + 5 * Clamp01((length - 320) / 300);
    public readonly RouteBranchInfo left = leftBranch,
        right = rightBranch;

    public int chosenBranch = -1;
    public bool midEventTriggered;
    public SceneObject? switchRoot,
        rejoinRoot,
        midMarker;

    /// <summary>How many forks a stage has, and how long each is in metres.</summary>
    public static (int Count, float Length) StagePlan(LevelId level) =>
        level switch
        {
            LevelId.ScorchedFactory => (1, 320),
            LevelId.ThornheartWilds => (1, 460),
            LevelId.ForbiddenSands => (2, 440),
            LevelId.FrostPlateau => (2, 560),
            LevelId.UndertowDepths => (3, 520),
            _ => (3, 620),
        };

    /// <summary>The fork whose stretch holds the point, both ends included; null off every fork.</summary>
    public static RouteFork? FindForkAtMetres(ListView<RouteFork> forks, float metres)
    {
        foreach (RouteFork fork in forks)
            if (metres >= fork.startDistance && metres <= fork.endDistance)
                return fork;
        return null;
    }

    /// <summary>The fork whose stretch holds the point, once its branch has been chosen; null elsewhere.</summary>
    public static RouteFork? ActiveChosenFork(ListView<RouteFork> forks, float metres) =>
        FindForkAtMetres(forks, metres) is { ChosenInfo: not null } fork ? fork : null;

    /// <summary>Whether the point lies on the broken track halfway along a chosen branch that has it.</summary>
    public static bool ForkDamagedRailAt(ListView<RouteFork> forks, float metres) =>
        FindForkAtMetres(forks, metres) is { ChosenInfo.hasDamagedRail: true } fork
        && Abs(metres - fork.MetresAt(0.5f)) <= 45;

    /// <summary>The factor on the coins of a kill at the point: a chosen branch may pay more.</summary>
    public static float ForkCoinScale(ListView<RouteFork> forks, float metres) =>
        FindForkAtMetres(forks, metres)?.ChosenInfo?.coinScale ?? 1;

    /// <summary>The factor on the size of a wave that comes at the point: a chosen branch may bring more.</summary>
    public static float ForkCrowdScale(ListView<RouteFork> forks, float metres) =>
        FindForkAtMetres(forks, metres)?.ChosenInfo?.crowdScale ?? 1;

    public float Length => endDistance - startDistance;
    public RouteBranchInfo? ChosenInfo => chosenBranch < 0 ? null : Branch(chosenBranch);

    public RouteBranchInfo Branch(int branch) => branch == Left ? left : right;

    public bool PassedOver(int branch) => chosenBranch >= 0 && chosenBranch != branch;

    public float MetresAt(float fraction) => startDistance + fraction * Length;

    /// <summary>World units to the right of the centre line.</summary>
    public float ForkBranchLateralOffset(float metres, int branch)
    {
        float ramp = Min(105, 0.36f * Length);
        float spread = Smooth(Clamp01(Min(metres - startDistance, endDistance - metres) / ramp));
        return spread * (branch == Left ? -halfSpread : halfSpread);
    }
}
