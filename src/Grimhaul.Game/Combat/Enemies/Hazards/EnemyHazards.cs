namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>What the kinds' behaviours leave in the world, each with its own room.</summary>
internal sealed record EnemyHazards(
    AcidShots AcidShots,
    EnemyBombs Bombs,
    SlimePools SlimePools,
    CorpseMines CorpseMines,
    CastVines Vines
);
