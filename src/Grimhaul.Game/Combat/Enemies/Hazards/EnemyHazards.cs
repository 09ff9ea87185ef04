namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>What the kinds' behaviours leave in the world, each with its own room.</summary>
internal sealed record EnemyHazards(
    AcidShots AcidShots,
    EnemyBombs Bombs,
    SlimePools SlimePools,
    CorpseMines CorpseMines,
    CastVines Vines
)
{
    public void Update(float dt)
    {
        Bombs.UpdateEnemyBombs(dt);
        SlimePools.UpdateSlimePools(dt);
        CorpseMines.UpdateCorpseMines(dt);
        AcidShots.Update(dt);
    }

    /// <summary>Clears them all away; the zombies' own vines are broken by whoever clears the horde.</summary>
    public void Reset()
    {
        Vines.AllBroken();
        AcidShots.Reset();
        Bombs.ResetEnemyBombs();
        SlimePools.ResetSlimePools();
        CorpseMines.ResetCorpseMines();
    }
}
