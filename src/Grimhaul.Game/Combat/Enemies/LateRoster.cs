using Grimhaul.Route;
using static Grimhaul.Combat.Enemies.EnemyKind;

namespace Grimhaul.Combat.Enemies;

/// <summary>The kinds that the last three stages put in place of the ordinary roll.</summary>
internal static class LateRoster
{
    private const float EliteShare = 0.06f;
    private const int MaxFinalElites = 3;
    private const int MaxVineElites = 2;

    private static readonly float[] finalCrowdByQuarter = [1.2f, 1.4f, 1.76f, 2.07f];

    /// <summary>The last three stages put kinds of their own in place of the one asked for.</summary>
    /// <param name="serial">The run's count of spawns on the stages of the new infected, which this one advances.</param>
    public static EnemyKind StageKind(EnemyKind asked, LevelId level, float progress, List<Enemy> horde, ref int serial)
    {
        if (level == LevelId.FinalFurnace && !EnemyStats.Of(asked).SetPiece)
            return FinalRosterType(
                Dice.Value,
                progress,
                giants: SpawnRules.CountLive(horde, HordeCap.StitchedGiants),
                elites: SpawnRules.CountLive(horde, HordeCap.FinalElites)
            );
        return EnemyRoster.UsesNewInfected(level)
            ? ThirteenthReplacement(asked, serial++, SpawnRules.CountLive(horde, HordeCap.VineElites))
            : asked;
    }

    /// <summary>Of every twenty spawns ten stay, five bounce, four ram and the last is a vine elite.</summary>
    public static EnemyKind ThirteenthReplacement(EnemyKind original, int serial, int elites) =>
        (serial % 20) switch
        {
            var beat when beat % 2 == 0 => original,
            19 when elites < MaxVineElites => VineElite,
            var beat when beat % 4 == 1 => Bouncer,
            _ => Rammer,
        };

    /// <summary>The quarter of the route, 0 to 3.</summary>
    public static int FinalStagePhase(float progress) => Clamp(FloorToInt(progress * 4), 0, 3);

    public static float FinalCrowdScale(float progress) => finalCrowdByQuarter[FinalStagePhase(progress)];

    public static EnemyKind FinalRosterType(float sample, float progress, int giants, int elites)
    {
        if (sample >= EliteShare)
            return FinalEnemyType((sample - EliteShare) / (1 - EliteShare), progress, giants);
        if (elites >= MaxFinalElites)
            return FinalEnemyType(0.5f, progress, giants);
        return sample switch
        {
            < 0.02f => EliteLatcher,
            < 0.04f => EliteSlammer,
            _ => ThroatMother,
        };
    }

    public static EnemyKind FinalEnemyType(float sample, float progress, int giants)
    {
        int quarter = FinalStagePhase(progress);
        if (sample < 0.38f - 0.04f * quarter)
            return Rusher;
        if (sample < 0.65f - 0.04f * quarter)
            return BoneBlade;
        if (sample < 0.85f - 0.02f * quarter)
            return SporeMother;
        if (sample < 0.9f + 0.015f * quarter)
            return giants < quarter + 2 ? StitchedGiant : BoneBlade;
        return WeepingParasite;
    }
}
