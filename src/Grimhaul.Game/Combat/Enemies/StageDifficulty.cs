using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Enemies.LateRoster;
using static Grimhaul.Route.LevelId;

namespace Grimhaul.Combat.Enemies;

/// <summary>How hard the horde is at one point of one route. Endless and convoy runs skip the campaign's tuning.</summary>
/// <param name="Progress">The share of the route behind the train.</param>
internal readonly record struct StageDifficulty(
    LevelId Level,
    float Progress,
    bool Endless = false,
    bool Convoy = false
)
{
    public const float LateAttackRate = 1.25f;

    private const float OneThird = 1f / 3;
    private const float TwoThirds = 2f / 3;

    private static readonly float[] baseAttackScales = [0.9f, 0.41664f, 0.85f, 1, 0.75f, 0.8f, 0.9f, 1, 0.7f];

    public bool Campaign => !Endless && !Convoy;
    public bool FirstStageTuningActive => Campaign && Level == VerdantFrontier;
    public bool FourthStageTuningActive => Campaign && Level == GlowingMarsh;
    public bool EarlyStageTuningActive => Campaign && Level < ThornheartWilds;
    public bool LateStageTuningActive => Campaign && Level > VerdantFrontier;

    public float ZombieLateCrowdScale => Tuned(firstStage: 0.8f, later: 1.6f, fourthStage: 0.85f);
    public float ZombieLateHealthScale => Tuned(firstStage: 0.65f, later: 1.3f, fourthStage: 0.8f);
    public float ZombieLateDamageScale => Tuned(firstStage: 0.65f, later: 0.7f, fourthStage: 0.7f);
    public float ZombieLateSpeedScale => LateStageTuningActive ? 0.65f : 1;
    public float ZombieLateAttackRate => LateStageTuningActive ? LateAttackRate : 1;

    public float SpitterKeepAway => EarlyStageTuningActive ? 5.5f : 7;
    public float SpitterRange => EarlyStageTuningActive ? 8.5f : 10;
    public float SpitterInterval => EarlyStageTuningActive ? 3.6f : 2.7f;
    public float SpitterDamageScale => EarlyStageScale(0.6f);
    public float SpitterShotSpeed => EarlyStageTuningActive ? 6.5f : 8;

    public float FifthLateCrowdMultiplier => Convoy ? 1 : FifthLateCrowdScale(Level, Progress);
    public float SecondStageOpeningCrowd => !Endless && Level == GoldenDunes && Progress < 0.4f ? 0.8f : 1;

    /// <summary>The cap on live zombies outside endless mode, before the crowd factor.</summary>
    public int StageEnemyLimit =>
        Level switch
        {
            GoldenDunes => 214,
            FogboundHarbour => 800,
            FinalFurnace => 440 + 100 * FinalStagePhase(Progress),
            < GlowingMarsh => 160 + 24 * (int)Level,
            _ => 392 + 24 * (int)Level,
        };

    public static int EndlessEnemyLimit(double metres) => (int)Math.Min(500, 180 + Math.Floor(16 * metres / 1000));

    /// <summary>The cap on live zombies before the stage's crowd factor.</summary>
    /// <param name="endlessMetres">How far the whole endless run has come; read only in endless mode.</param>
    public int BaseEnemyLimit(double endlessMetres) => Endless ? EndlessEnemyLimit(endlessMetres) : StageEnemyLimit;

    /// <summary>The cap on live zombies.</summary>
    /// <param name="endlessMetres">How far the whole endless run has come; read only in endless mode.</param>
    public int EnemyLimit(double endlessMetres) =>
        Convoy ? SpawnRules.ConvoyEnemyLimit : RoundToInt(BaseEnemyLimit(endlessMetres) * ZombieLateCrowdScale);

    /// <summary>The speed of a zombie that spawns now.</summary>
    public float EnemyMoveSpeed(EnemyKind type) => GrimhaulSharedCombat.EnemySpeed(type) * ZombieLateSpeedScale;

    public float FourthStageScale(float value) => FourthStageTuningActive ? value : 1;

    public float EarlyStageScale(float value) => EarlyStageTuningActive ? value : 1;

    public float EarlyHealthScale(EnemyKind type) => EarlyStageScale(EnemyStats.Of(type).EarlyStageHealth);

    /// <summary>The stage's own factor on a railway zombie's health, beside the level record's and the run's age.</summary>
    public float HealthScale(EnemyKind type) =>
        (Level == FogboundHarbour ? 0.7f : 1)
        * (EnemyStats.IsOutpostHeavy(type, Level) ? 1.5f : 1)
        * (Endless ? 1 : LateEnemyHealthScale(Level, Progress))
        * ZombieLateHealthScale
        * EarlyHealthScale(type);

    /// <summary>A railway wave before the multipliers along the route. Under pressure a longer train draws more.</summary>
    public int BaseWaveSize(float crowd, int wave, int carriages, float pressure)
    {
        int size = Min(
            RoundToInt(crowd * Lerp(2 * wave + 2, 3 * wave + carriages + 3, pressure)),
            RoundToInt(crowd * 36)
        );
        return Level == GoldenDunes ? Max(size, 12) : size;
    }

    /// <summary>The members of a wave that starts now.</summary>
    /// <param name="crowd">The level record's crowd factor.</param>
    /// <param name="fork">The chosen fork's crowd factor.</param>
    /// <param name="lateCrowd">The route's late crowd factor; the convoy ignores it.</param>
    public int WaveSize(float crowd, float fork, float lateCrowd, int wave, int carriages, float pressure)
    {
        if (Convoy)
            return ConvoyWaveSize(fork * crowd, wave, carriages, pressure);
        int size = BaseWaveSize(crowd, wave, carriages, pressure);
        return RoundToInt(
            size * lateCrowd * FifthLateCrowdMultiplier * SecondStageOpeningCrowd * ZombieLateCrowdScale * fork
        );
    }

    /// <summary>The health of a zombie that spawns now. It grows with the run's age, or in endless mode with distance.</summary>
    /// <param name="health">The kind's health times the level record's factor.</param>
    /// <param name="elapsed">Seconds into the run.</param>
    /// <param name="endlessGrowth">Endless mode's factor for the distance covered; read only in endless mode.</param>
    /// <param name="siege">Sieges stand tougher than waves.</param>
    public float SpawnHealth(EnemyKind type, float health, float elapsed, float endlessGrowth, bool siege)
    {
        if (Convoy)
            return health * (1 + 0.0009f * elapsed) * (1 + 0.35f * Clamp01(Progress)) * (siege ? 1.25f : 1);
        float growth = Endless ? endlessGrowth : 1 + 0.0015f * elapsed;
        return health * growth * (siege ? 1.45f : 1) * HealthScale(type);
    }

    public int ConvoyWaveSize(float crowd, int wave, int vehicles, float pressure)
    {
        float size = Lerp(1.9f * (wave - 1) + 7, 2.6f * (wave - 1) + 11 + vehicles, pressure);
        return Clamp(RoundToInt((0.92f + 0.48f * Clamp01(Progress)) * crowd * size), 9, 60);
    }

    /// <summary>
    /// The route's late factor on a wave's crowd. It also shortens the gap between a wave's members, so a larger crowd
    /// arrives faster.
    /// </summary>
    /// <param name="endlessCrowd">Endless mode's crowd factor where the train is; read only in endless mode.</param>
    public float LateCrowdMultiplier(float endlessCrowd) =>
        Convoy ? 1
        : Endless ? endlessCrowd
        : Level == FinalFurnace ? FinalCrowdScale(Progress)
        : LateFirstLevelCrowd(Level, Progress);

    /// <summary>The route's factor on sieges and on assaults at an obstacle.</summary>
    /// <param name="endlessCrowd">Endless mode's crowd factor where the train is; read only in endless mode.</param>
    public float EncounterCrowdScale(float endlessCrowd) =>
        FifthLateCrowdMultiplier
        * (
            Endless ? endlessCrowd
            : Level == FinalFurnace ? FinalCrowdScale(Progress)
            : 1
        );

    /// <summary>When the train crosses a health step, the living horde follows at once.</summary>
    /// <param name="previousProgress">The share of the route behind the train at the step before.</param>
    public void ApplyLateEnemyHealth(List<Enemy> horde, float previousProgress)
    {
        if (!Campaign)
            return;
        float before = LateEnemyHealthScale(Level, previousProgress);
        float now = LateEnemyHealthScale(Level, Progress);
        if (now == before || (now > before && Level < FrostPlateau))
            return;
        foreach (var enemy in horde)
        {
            if (!enemy.dead)
                enemy.hp *= now / before;
        }
    }

    /// <summary>The first stage's finale: the crowd swells over its last quarter.</summary>
    public static float LateFirstLevelCrowd(LevelId level, float progress) =>
        level == VerdantFrontier && progress >= 0.75f ? Lerp(1.35f, 1.65f, (progress - 0.75f) * 4) : 1;

    public static float FifthLateCrowdScale(LevelId level, float progress) =>
        level == EmberTerminus && progress >= 0.5f ? 1.2f : 1;

    public static bool FifthMiddleSection(LevelId level, float progress) =>
        level == EmberTerminus && progress >= OneThird;

    public static float LateEnemyHealthScale(LevelId level, float progress) =>
        level switch
        {
            FrozenSnowfield when progress >= 0.5f => 0.75f,
            EmberTerminus when FifthMiddleSection(level, progress) => progress >= 0.5f ? 0.595f : 0.7f,
            WindsweptCanyon when progress >= OneThird => 0.75f,
            FrostPlateau or UndertowDepths => 1.6f + 0.2f * Third(progress),
            FinalFurnace => 1.8f + 0.3f * FinalStagePhase(progress),
            _ => 1,
        };

    public static float BaseEnemyAttackScale(LevelId level) =>
        level >= 0 && (int)level < baseAttackScales.Length ? baseAttackScales.Of(level) : 1;

    public static float EnemyAttackScale(LevelId level) =>
        BaseEnemyAttackScale(level) * (level > VerdantFrontier ? 0.85f : 1);

    public static float LateEnemyAttackScale(LevelId level, float progress) =>
        level switch
        {
            FrozenSnowfield when progress >= 0.5f => 0.525f,
            EmberTerminus when FifthMiddleSection(level, progress) => progress >= 0.5f ? 0.56f : 0.7f,
            WindsweptCanyon when progress < 0.5f => 0.9f,
            FrostPlateau => 1.1f + 0.05f * Third(progress),
            UndertowDepths => 1.05f * LateEnemyAttackScale(FrostPlateau, progress),
            FinalFurnace => 1.2f + 0.1f * FinalStagePhase(progress),
            _ => 1,
        };

    /// <summary>A stage's factor on every enemy hit on the train, at this share of its route.</summary>
    /// <param name="beforeFirstObstacle">Whether the train has yet to reach the route's first obstacle.</param>
    public static float CampaignAttackScale(
        LevelId level,
        float progress,
        float distance,
        float finish,
        bool beforeFirstObstacle
    )
    {
        float scale = EnemyAttackScale(level) * LateEnemyAttackScale(level, progress);
        if (level != WindsweptCanyon)
            return scale;
        return scale * (distance >= finish / 3 ? 0.75f : 1) * (beforeFirstObstacle ? 0.9f : 1);
    }

    private float Tuned(float firstStage, float later, float fourthStage) =>
        Campaign
            ? (FirstStageTuningActive ? firstStage : later) * FourthStageScale(fourthStage) * EarlyStageScale(0.95f)
            : 1;

    private static int Third(float progress) =>
        progress switch
        {
            >= TwoThirds => 2,
            >= OneThird => 1,
            _ => 0,
        };
}
