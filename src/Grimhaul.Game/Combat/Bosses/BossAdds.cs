/*
 * Keeps track of the enemies a boss has called up, so that they can be counted, driven into a
 * frenzy or killed together. Dead ones are dropped whenever Living is read, which frees their
 * slots. Summon spawns through the combat service and then strengthens the new enemy.
 */
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses;

/// <summary>The pack that a boss has summoned.</summary>
internal sealed class BossAdds(IBattleFeedback feedback, IBattlefield battle, ICombat combat, MidBoss boss)
{
    public const int Limit = 24;
    private const float FrenzyTime = 8;
    private const float RiseTime = 0.85f;

    private readonly List<Enemy> adds = [];

    public int FreeSlots => Limit - Living.Count;

    /// <summary>How many can be summoned now, with the horde's own limit counted in.</summary>
    public int Room => Min(FreeSlots, battle.EnemyLimit - battle.enemies.Count);

    private List<Enemy> Living
    {
        get
        {
            adds.RemoveAll(add => add.dead);
            return adds;
        }
    }

    /// <summary>Raises one member of a pack; every fourth is a heavy.</summary>
    public void Summon(int placeInPack, Vector2 site, SceneObject quarry)
    {
        // Neither limit is checked here, so the caller must consult Room first. Places 0, 4 and 8
        // are heavies.
        Enemy add = combat.SpawnEnemy(placeInPack % 4 == 0 ? EnemyKind.Heavy : EnemyKind.Runner);
        combat.PlaceEnemy(add, site);
        add.encounterAttackScale = 1.8f;
        add.hp *= 2.8f;
        add.speed = Max(add.speed, 6);
        add.targetCar = boss.CarIndex(quarry);
        add.emergence = add.emergenceDuration = RiseTime;
        add.renderer.Enabled = false;
        add.frenzy = boss.Enraged ? FrenzyTime : 0;
        adds.Add(add);
        feedback.EnergyRing(add.pos, 1, boss.Stats.Palette, 0.8f);
    }

    /// <summary>
    /// Sets the frenzy back to its full eight seconds rather than adding to it, and clears each
    /// bite value.
    /// </summary>
    public void Incite()
    {
        foreach (Enemy add in Living)
        {
            (add.frenzy, add.bite) = (FrenzyTime, 0);
            feedback.EnergyRing(add.pos, 0.8f, boss.Stats.Palette, 0.6f);
        }
    }

    public void KillAll()
    {
        foreach (Enemy add in adds)
            add.dead = true;
        adds.Clear();
    }
}
