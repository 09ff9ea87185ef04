/*
 * Pairs each mounted enemy with the raider object that steers it, from the spawn roll to the
 * reward. A spawn picks a kind, builds the enemy and its body, registers the pair and then hands
 * the enemy to the horde; a move looks the enemy up and passes the step to its raider. A pair is
 * dropped by a kill, by the sweep of the departed or by a reset, and all three take down the
 * raider's warning. The sweep drops dead enemies too and pays nothing, so a kill has to be
 * reported before the sweep runs.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Enemies;
using Grimhaul.Modes.PhaseTwo.Formation;
using Grimhaul.Modes.PhaseTwo.Turbo;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul.Modes.PhaseTwo.Raiders;

/// <summary>The zombies on wheels among the horde: their share of the spawns, and what destroying one pays.</summary>
internal sealed class Phase2Raiders(
    IBattleFeedback feedback,
    IBattlefield battle,
    ICombat combat,
    IGameArt art,
    Phase2FirePools firePools,
    Phase2Turbo turbo
)
{
    /// <summary>Above the parts of what it rides.</summary>
    private const int RiderOrder = 6;
    private const float BomberBlastRadius = 3.2f;
    /// <summary>
    /// The same at the centre and at the rim of the blast, before the battle's damage scale.
    /// </summary>
    private const float BomberBlastDamage = 28;

    public readonly Dictionary<Enemy, Phase2Raider> phase2Raiders = [];

    public void Reset()
    {
        // The warnings go first, since after the clear nothing here leads to the raiders any more.
        foreach (Phase2Raider raider in phase2Raiders.Values)
            raider.RemoveWarning();
        phase2Raiders.Clear();
    }

    /// <summary>Lets go of those that left the battle without being killed.</summary>
    public void ForgetDeparted()
    {
        // Removing entries inside the loop is allowed, as a dictionary's enumerator survives
        // Remove; adding one here would break the loop.
        foreach (var (enemy, raider) in phase2Raiders)
        {
            if (!enemy.dead && enemy.body.Exists)
                continue;
            raider.RemoveWarning();
            phase2Raiders.Remove(enemy);
        }
    }

    /// <summary>False when this spawn is to be a zombie on foot.</summary>
    public bool TrySpawnPhase2Enemy(EnemyKind forcedType)
    {
        // The limits are cumulative: a roll of 0.5 fails the first and passes the second, so it
        // gives a buggy. An even roll from 0 to 1 makes 42% bikers, 18% buggies, 12% oil bombers
        // and 28% on foot. A forced type skips the roll, and the boss cannot come from it.
        Phase2RaiderKind? kind =
            forcedType != EnemyKind.Any
                ? null
                : Dice.Value switch
                {
                    < 0.42f => Phase2RaiderKind.Biker,
                    < 0.6f => Phase2RaiderKind.Buggy,
                    < 0.72f => Phase2RaiderKind.OilBomber,
                    _ => null,
                };
        if (kind != null)
            SpawnPhase2Raider(kind.Value);
        return kind != null;
    }

    public Enemy SpawnPhase2Raider(Phase2RaiderKind kind)
    {
        bool boss = kind == Phase2RaiderKind.WarRigBoss;
        var stats = RaiderStats.Of(kind);
        int side = Dice.Value < 0.5f ? -1 : 1;
        var enemy = new Enemy
        {
            type = stats.Rider,
            sourceType = stats.Rider,
            pos = battle.ConfineOutsideHaven(EntryPoint(boss, side), battle.HavenMargin(stats.Rider)),
            hp = battle.EnemyHealth(stats.Rider, siege: false) * stats.HealthScale,
            speed = stats.Speed,
            targetCar = Dice.Whole(-1, battle.weaponCars.Count),
            animation = Dice.Value * WalkFrames,
        };
        string name = boss ? "焦油暴君·油罐尸车" : "废土飞车僵尸";
        // The height is 1.25 times the width, so a buggy of 1.12 stands 1.4 high.
        enemy.body = Shape(
            name,
            enemy.pos,
            stats.Width * new Vector2(1, 1.25f),
            Colour.White,
            RiderOrder,
            art.ZombieSprites.zombieArt[stats.Rider, 0]
        );
        enemy.body.Rotation = battle.cam.Rotation;
        enemy.renderer = enemy.body.SpriteRenderer!;
        // Registered before it joins the horde, so that the enemy can be looked up as a raider
        // from its first moment there.
        phase2Raiders[enemy] = new Phase2Raider(feedback, battle, combat, firePools, enemy, kind, side);
        combat.JoinHorde(enemy);
        return enemy;
    }

    /// <summary>False for a zombie on foot.</summary>
    public bool TryMovePhase2Raider(Enemy enemy, Vector2 target, SceneObject car, float dt)
    {
        // A lost car gives false even for a raider, and the move is then left to the caller.
        if (!car.Exists || !phase2Raiders.TryGetValue(enemy, out Phase2Raider? raider))
            return false;
        raider.Move(target, car, ConvoyRoad.BehindLead(battle, 0), dt);
        return true;
    }

    public void OnPhase2EnemyKilled(Enemy enemy)
    {
        // Remove both tests and claims the entry, so a second report of the same death pays
        // nothing.
        if (!phase2Raiders.Remove(enemy, out Phase2Raider? raider))
            return;
        raider.RemoveWarning();
        // The boss's reward is paid by its own step.
        if (raider.kind == Phase2RaiderKind.WarRigBoss)
            return;
        turbo.GrantPhase2Oil(RaiderStats.Of(raider.kind).Oil, enemy.pos);
        feedback.PlaySfxVoice(Sfx.Explosion, enemy.pos, 0.55f);
        feedback.Burst(
            enemy.pos,
            raider.kind == Phase2RaiderKind.Buggy ? 2.6f : 1.8f,
            new Colour(1, 0.46f, 0.1f, 0.75f)
        );
        feedback.HitSparks(enemy.pos, Vector2.UnitY, amber, 10);
        // The bomber's own entry is already gone here, so its blast cannot earn its reward again.
        if (raider.kind == Phase2RaiderKind.OilBomber)
            BlowUpFuel(enemy.pos);
    }

    private Vector2 EntryPoint(bool boss, int side)
    {
        // Offsets are taken along the road, not the world's axes. With side -1, outwards 16 and
        // ahead -5 the raider enters 16 to the left of the train's centre and 5 behind it.
        RoadSample road = ConvoyRoad.BehindLead(battle, 0);
        var (outwards, ahead) = boss ? (18, 12) : (Dice.Between(15, 20), Dice.Between(-14, 10));
        return battle.TrainCenter + ahead * road.Forward + side * outwards * road.Right;
    }

    private void BlowUpFuel(Vector2 centre)
    {
        // By index: a kill may add to the list.
        for (int i = 0; i < battle.enemies.Count; i++)
        {
            Enemy other = battle.enemies[i];
            if (!other.dead && Vector2.Distance(other.pos, centre) <= BomberBlastRadius)
                combat.DamageFromSource(
                    other,
                    BomberBlastDamage * battle.DamageScale,
                    (other.pos - centre).Normalized(),
                    playerOwned: true
                );
        }
    }
}
