/*
 * Runs the zombies of a preview through a loop of entering, walking, biting, dying and returning.
 * SpawnFirst places the opening four; Step then adds more up to a limit, moves each living one
 * with PvWalk and sends finished ones round again with PvRecycle. PvHit takes the damage done to
 * them. Each zombie is also in game.enemies, so the battle code can aim at it, while pvTargets
 * holds its Visit: whom it attacks and how long it has stood or been dead.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Combat.Gore;
using Grimhaul.Train.Damage;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul.Train.Preview;

/// <summary>The preview's zombies, who walk up, bite, die and come round again. Their deaths earn nothing.</summary>
/// <param name="view">What the preview's camera sees, in the world.</param>
/// <param name="scrollSpeed">Above 0 beside a moving train, where they come from both flanks and bite.</param>
internal sealed class PreviewHorde(GrimhaulPrototype game, SceneObject root, Rect view, float scrollSpeed)
{
    private const float RespawnTime = 0.9f;
    private const float BiteDistance = 1.45f;

    /// <summary>How much harder a zombie's bite strikes a carriage in the preview than in a run.</summary>
    private const float PreviewBiteScale = 1.6f;
    private static readonly EnemyKind[] PvEnemyTypes =
    [
        EnemyKind.Walker,
        EnemyKind.Runner,
        EnemyKind.Walker,
        EnemyKind.Spitter,
        EnemyKind.Walker,
        EnemyKind.Heavy,
        EnemyKind.Runner,
        EnemyKind.Walker,
    ];

    /// <summary>
    /// Entries are added but not removed, as zombies are reused, so its count is the size of the
    /// horde, dead ones included.
    /// </summary>
    private readonly Dictionary<Enemy, Visit> pvTargets = [];
    private float pvSpawnTimer = 0.3f;

    private bool pvTrainMode => scrollSpeed > 0;

    public bool Contains(Enemy enemy) => pvTargets.ContainsKey(enemy);

    /// <summary>Four start close by, so that there is something to see at once.</summary>
    public void SpawnFirst(float weaponRange)
    {
        // PvSpawnEnemy has already put each one outside the view; this pulls it in. By a train it
        // keeps its flank and moves to within 1.6 to 2.1 of the track. Before a weapon they stand
        // at 0.55, 0.7, 0.85 and 1 times the range, at most 0.8 inside the right edge, alternately
        // below and above the middle. The bodies follow on the first PvWalk.
        for (int i = 0; i < 4; i++)
        {
            Enemy enemy = PvSpawnEnemy();
            enemy.pos = pvTrainMode
                ? enemy.pos with
                {
                    X = root.Position.X + Sign(enemy.pos.X - root.Position.X) * Dice.Between(1.6f, 2.1f),
                }
                : root.Position
                    + new Vector2(
                        Min(weaponRange * (0.55f + 0.15f * i), view.Width - 3.2f),
                        (i % 2 * 2 - 1) * (0.35f + 0.3f * i) * view.Height / 4
                    );
        }
    }

    public void Step(float dt)
    {
        // Spawning stays ahead of the loop below, since adding to the dictionary while it is
        // enumerated would throw.
        if ((pvSpawnTimer -= dt) <= 0 && pvTargets.Count < (pvTrainMode ? 8 : 7))
        {
            PvSpawnEnemy();
            pvSpawnTimer = pvTrainMode ? 0.5f : 0.7f;
        }
        foreach (var (enemy, visit) in pvTargets)
        {
            if (!enemy.dead)
                PvWalk(enemy, visit, dt);
            bool bored = visit.standing > (pvTrainMode ? 4.5f : 2.5f);
            // For a train view 16 high this is 2.6 units past the rear edge.
            bool leftBehind = enemy.pos.Y < view.Y - 0.1f * view.Height - 1;
            // deadFor advances only in this test and only for the dead, who return after 0.9
            // seconds. The living return when they have stood biting too long or have dropped
            // behind.
            if (enemy.dead ? (visit.deadFor += dt) >= RespawnTime : bored || leftBehind)
                PvRecycle(enemy, visit);
        }
    }

    public void PvHit(Enemy enemy, float amount, Vector2 direction)
    {
        if (enemy.dead)
            return;
        enemy.flash = 0.1f;
        // Set before the effects below, which ask whether this hit was the fatal one. Later hits
        // on a dead zombie stop at the check above.
        enemy.dead = (enemy.hp -= amount) <= 0;
        enemy.knockback = direction * HitResponse.KnockbackSpeed(enemy);
        game.EffectPools.Numbers.SpawnDamageNumber(enemy.pos, CeilToInt(amount), enemy.dead);
        game.HitSparks(enemy.pos, direction, HitResponse.HitSparkColour, enemy.dead ? 7 : 4);
        if (!enemy.dead)
        {
            game.PlaySfxVoice(Sfx.Hit, enemy.pos, 0.7f);
            return;
        }
        game.EffectPools.stains.SpawnBloodStain(enemy);
        Silhouette.ShowSilhouette(
            game.fx,
            enemy,
            game.run.boss.MidBossVisualSprite(enemy, white: true, game.zombieSprites),
            "Death flash",
            1,
            SortingOrder.EnemyDetail,
            0.1f,
            solid: true
        );
        game.SpawnZombieDeathFx(enemy, direction);
        // Hidden and not destroyed, because PvRecycle shows the same body again.
        enemy.body.Active = false;
    }

    private Enemy PvSpawnEnemy()
    {
        // The count is read before this zombie is added, so the first is a Walker. A train's eight
        // use the whole list, a weapon's seven all but its last entry.
        EnemyKind kind = PvEnemyTypes[pvTargets.Count % PvEnemyTypes.Length];
        var enemy = new Enemy
        {
            type = kind,
            sourceType = kind,
            speed = game.Difficulty.EnemyMoveSpeed(kind),
            targetCar = -1,
            animation = Dice.Value * WalkFrames,
        };
        ZombieBodies.BuildEnemyBody(
            enemy,
            game.zombieSprites,
            EnemyStats.DrawnSize(kind, game.selectedLevel),
            game.cam.Rotation,
            game.Stage.CurrentBiome
        );
        enemy.body.SetParent(root, keepWorldPlacement: true);
        game.enemies.Add(enemy);
        // The Visit enters pvTargets as the argument is evaluated, and PvRecycle then fills in its
        // victim and places the body. The body must therefore exist by now.
        PvRecycle(enemy, pvTargets[enemy] = new Visit());
        return enemy;
    }

    /// <summary>Sends a zombie in again, as good as new, from just outside the view.</summary>
    private void PvRecycle(Enemy enemy, Visit visit)
    {
        (enemy.hp, enemy.dead, enemy.knockback, enemy.body.Active) = (
            GrimhaulSharedCombat.EnemyHealth(enemy.type),
            false,
            Vector2.Zero,
            true
        );
        enemy.flash =
            enemy.burnTime =
            enemy.poisonTime =
            enemy.chillTime =
            enemy.attack =
            visit.standing =
            visit.deadFor =
                0;
        // By a train they start 0.7 outside either flank, between 0.28 of the view's height behind
        // its centre and 0.52 ahead, as they drift back while walking. For a weapon they enter
        // from the right.
        enemy.body.Position = enemy.pos = pvTrainMode
            ? view.Centre
                + new Vector2(
                    Sign(Dice.Value - 0.5f) * (view.Width / 2 + 0.7f),
                    (Dice.Value - 0.35f) * view.Height * 0.8f
                )
            : new Vector2(view.Right + 0.6f, view.Centre.Y + (Dice.Value - 0.5f) * view.Height * 0.7f);
        // A decoy carriage draws every zombie to itself. Without one the victim is drawn at
        // random, so at least one carriage must have joined.
        WeaponCar? decoy = game.carriages.Cars.Find(car => car.type == CarriageType.Decoy);
        visit.victim = game.GetCarState(decoy?.body)
            ?? game.carriages.States[Dice.Whole(0, game.carriages.States.Count)];
    }

    private void PvWalk(Enemy enemy, Visit visit, float dt)
    {
        enemy.chillTime = Max(0, enemy.chillTime - dt);
        game.UpdateBurn(enemy, dt);
        game.UpdatePoison(enemy, dt);
        // Burning or poison may just have killed it, and a dead zombie must neither walk nor bite.
        if (enemy.dead)
            return;
        enemy.flash = Max(0, enemy.flash - dt);
        enemy.attack = Max(0, enemy.attack - dt);
        enemy.animation += EnemyStats.Of(enemy.type).Stride * dt;
        enemy.frame = FloorToInt(enemy.animation) % WalkFrames;
        Vector2 offset = enemy.pos - visit.victim.car.Position;
        // The place to bite from: 1.45 to the side the zombie is on, always the right for a
        // weapon, and at most 0.8 along the carriage. An offset of (3, 2) gives (1.45, 0.8).
        Vector2 spot =
            visit.victim.car.Position
            + new Vector2(pvTrainMode ? Sign(offset.X) * BiteDistance : BiteDistance, Clamp(offset.Y, -0.8f, 0.8f));
        // Until its first moment within reach the zombie falls back at 0.35 of the train's speed;
        // after that it keeps pace with the carriage.
        if (visit.standing == 0)
            enemy.pos.Y -= 0.35f * scrollSpeed * dt;
        if (Vector2.Distance(enemy.pos, spot) > 0.4f)
            enemy.pos = Approach(enemy.pos, spot, 0.75f * ChilledSpeed(enemy) * dt);
        else
            Bite(enemy, visit, spot, dt);
        enemy.body.Position = enemy.pos += enemy.knockback * dt;
        enemy.knockback = Approach(enemy.knockback, Vector2.Zero, 16 * dt);
        game.UpdateEnemyVisual(enemy, spot);
        game.UpdateEnemyGroundShadow(enemy);
        StatusOverlay.Update(enemy, game.cam, game.selectedLevel, game.run.elapsed);
    }

    private void Bite(Enemy enemy, Visit visit, Vector2 spot, float dt)
    {
        // Counts time within reach, not bites, and ends the visit in Step. The bite timer also
        // runs only here, leaving 0.85 seconds between bites. Against a lone weapon the bite is
        // only for show.
        visit.standing += dt;
        if ((enemy.bite -= dt) > 0)
            return;
        (enemy.attack, enemy.bite) = (0.22f, 0.85f);
        game.DamageMarks.carHitFx.HintCarHit(spot);
        if (pvTrainMode)
            PvDamageCar(visit.victim, PreviewBiteScale * EnemyStats.BiteDamage(enemy.type));
    }

    /// <summary>A bite in the preview: shields work as ever, but no hull falls below 1.</summary>
    private void PvDamageCar(CarState state, float amount)
    {
        if (game.StealthAttackBlocked(state.car))
            return;
        (state.noHitTime, state.hitShake) = (0, HullMarks.HitShakeTime);
        // Shields absorb first, even when the hull has nothing left to give. With 5 health, a bite
        // of 8 and 2 absorbed, the lesser of 6 and 4 is dealt and 1 remains. At 1 health the
        // result is 0 and DamageHull is not called.
        if (
            Min(
                amount
                    - Armour.AbsorbWithShields(
                        state,
                        amount,
                        game.RuleRelics.protectiveRelics,
                        game.DamageMarks.carHitFx
                    ),
                state.health - 1
            )
            is > 0
                and var damage
        )
            game.DamageHull(state, damage);
    }

    /// <summary>
    /// A class and not a struct, so that Step can change it while enumerating the dictionary.
    /// </summary>
    private sealed class Visit
    {
        public CarState victim = null!;

        // Seconds at the carriage, and seconds since dying.
        public float standing;
        public float deadFor;
    }
}
