/*
 * Advances the horde by one step in two passes. UpdateEnemies first measures what the enemies
 * share (the camera's up, the train's centre and outline, the attackers on each carriage), then
 * StepEnemy takes each one through statuses, emergence, rally, target, movement, ram, bite and
 * pose. The crowd is then spread apart once, and the second pass places bodies, shadows and status
 * overlays. The outline must be measured before an enemy is pushed out of the train, so
 * ConfineEnemyOutsideTrain measures it anew.
 */
using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Kinds;
using Grimhaul.Route;
using Grimhaul.Train.Bodies;
using static Grimhaul.Combat.EnemyStatus;

namespace Grimhaul;

// One step of every enemy: the order in which its statuses, target, movement, bite and pose are worked out.
internal sealed partial class GrimhaulPrototype
{
    private const float BiteReach = 0.4f;
    /// <summary>
    /// Speed lost each second: a knockback of 8 is gone after 0.5 seconds, having thrown the enemy
    /// about 2 units.
    /// </summary>
    private const float KnockbackDecay = 16;
    private const float DespawnMargin = 24;

    private readonly TrainOutline trainOutline = new();
    private readonly HordeStep hordeStep = new();

    /// <summary>The stage's factor on every enemy hit on the train.</summary>
    public float CurrentEnemyAttackScale
    {
        get
        {
            // The floor of 1 prevents a division by zero. In phase 2 the factor climbs from 0.68
            // at the start through 0.84 halfway to 1 at the finish, where the clamp holds it.
            float progress = run.distance / Max(Stage.FinishDistance, 1);
            if (phase2Mode)
                return 0.68f + 0.32f * Clamp01(progress);
            if (endlessMode)
                return EndlessAttackScale;
            return StageDifficulty.CampaignAttackScale(
                selectedLevel,
                progress,
                run.distance,
                Stage.FinishDistance,
                beforeFirstObstacle: run.obstacles.Reserved is [float first, ..] && run.distance < first
            );
        }
    }

    internal void UpdateEnemies(float dt)
    {
        hordeStep.Begin(cam.Up, TrainCenter);
        trainOutline.Measure(carriages.Order);
        attackers.Recount(enemies, carriages.Cars.Count);
        attackers.MeasureShelter(this);
        float despawnRange = cam.HalfExtent.Length() + DespawnMargin;
        // By index: a boss may summon while the list is walked.
        for (int i = 0; i < enemies.Count; i++)
        {
            HordeFetch.AheadOfStep(enemies, i);
            Enemy enemy = enemies[i];
            if (enemy.dead)
                continue;
            steppingEnemy = enemy;
            // StepEnemy may change the target, so the old one is discounted before it and the new
            // one counted after; an enemy that dies is not counted back in.
            attackers.Change(enemy.targetCar, -1);
            StepEnemy(enemy, dt, despawnRange);
            if (!enemy.dead)
                attackers.Change(enemy.targetCar, 1);
        }
        // From here UpdateEnemyVisual reads the camera and the train's centre afresh instead of
        // trusting this step's values.
        steppingEnemy = null;
        attackers.ForgetShelter();
        SeparateGroundEnemies(dt, placeNow: false);
        // The crowd's passes run whenever time passes, and leave the bodies they moved to be placed here.
        bool spaced = dt > 0;
        hordeStep.End();
        float turn = cam.Rotation;
        // Each zombie is placed where the crowd's passes left it and its shadow follows at once: a second loop over
        // the horde would fetch every record and body again.
        for (int i = 0; i < enemies.Count; i++)
        {
            HordeFetch.AheadOfShadows(enemies, i);
            Enemy enemy = enemies[i];
            if (spaced)
                jostledCrowd.Place(i, enemy, crowdSpacing);
            if (enemy.dead)
                continue;
            UpdateEnemyGroundShadow(enemy, turn);
            StatusOverlay.Update(enemy, cam, selectedLevel, run.elapsed);
        }
    }

    private void StepEnemy(Enemy enemy, float dt, float despawnRange)
    {
        // The mid-boss takes only its statuses and its own pursuit: the travel shift, walls, rally
        // and despawn range below do not apply to it.
        if (enemy == midBoss)
        {
            if (SurvivesStatuses(enemy, dt))
                run.boss.Fight!.UpdateMidBossPursuit(dt);
            return;
        }
        enemy.pos -= run.frameTravel;
        ConfineEnemyToWalls(enemy);
        if (!SurvivesStatuses(enemy, dt))
            return;
        if (UpdateEnemyEmergence(enemy, dt))
        {
            enemy.body.Position = ConfineOutsideHaven(enemy.body.Position, HavenMargin(enemy.type));
            return;
        }
        UpdateEnemyRally(enemy, dt);
        // A distracted enemy never reaches the target choice, so it keeps its old target. The
        // range test comes only after a full attacking step, so neither a distracted enemy nor one
        // without a target despawns here.
        if (StepDistraction(enemy, dt) || ChooseTargetBody(enemy) is not { } car)
            enemy.body.Position = enemy.pos;
        else if (
            StepAttacker(enemy, car, dt)
            && Vector2.DistanceSquared(enemy.pos, hordeStep.centre) > Square(despawnRange)
        )
            enemy.dead = true;
    }

    private bool SurvivesStatuses(Enemy enemy, float dt)
    {
        UpdateChill(enemy, dt);
        UpdatePoison(enemy, dt);
        UpdateBurn(enemy, dt);
        return !enemy.dead;
    }

    /// <summary>True while it is underground or follows a lure, and so ignores the train.</summary>
    private bool StepDistraction(Enemy enemy, float dt)
    {
        // The burrow goes first, and while it holds the enemy the lure is not stepped.
        if (!Burrower.UpdateEnemyBurrow(this, zombieSprites, enemy, dt) && !run.lures.UpdateEnemyLureTarget(enemy, dt))
            return false;
        ConfineEnemyToWalls(enemy);
        if (enemy.emergence <= 0)
            KeepOutsideMeasuredTrain(enemy);
        return true;
    }

    private SceneObject? ChooseTargetBody(Enemy enemy)
    {
        int target = FindLiveTarget(enemy);
        if (target == NoTarget)
        {
            // With no carriage left to attack, the vine is broken but the old target index stays,
            // and UpdateEnemies counts the enemy under it.
            VineElite.BreakEnemyVine(enemy);
            return null;
        }
        enemy.targetCar = target;
        SceneObject? car = CarTransformByIndex(target);
        // A latch holds only on the current target; a stale one would go on cancelling the
        // knockback in StepAttacker.
        if (enemy.latchedCar != car)
            enemy.latchedCar = null;
        return car;
    }

    /// <summary>Moves, attacks and poses. False when that killed it.</summary>
    private bool StepAttacker(Enemy enemy, SceneObject car, float dt)
    {
        Vector2 goal = Standoff.CarStandoffPoint(
            car,
            car.WorldToLocal(enemy.pos),
            enemy,
            EnemyStats.DrawnSize(enemy.type, selectedLevel)
        );
        EnemyPose.AdvanceEnemyAnimation(enemy, dt);
        AssistEnemyPursuit(enemy, goal, dt);
        MoveEnemyBehavior(enemy, goal, car, dt);
        if (enemy.dead)
            return false;
        if (enemy.latchedCar != null)
            enemy.knockback = Vector2.Zero;
        enemy.pos += enemy.knockback * dt;
        enemy.knockback = Approach(enemy.knockback, Vector2.Zero, KnockbackDecay * dt);
        ConfineEnemyToWalls(enemy);
        // The ram reads the position before the train pushes the enemy out, so one that reaches
        // into the locomotive is still found there.
        RuleRelics.ram.RamEnemy(enemy, carriages.Locomotive.WorldToLocal(enemy.pos));
        if (enemy.dead)
            return false;
        KeepOutsideMeasuredTrain(enemy);
        if (EnemyStats.Of(enemy.type).Bites && Vector2.DistanceSquared(enemy.pos, goal) < Square(BiteReach))
            Bite(enemy, car, goal, dt);
        UpdateEnemyVisual(enemy, goal);
        return true;
    }

    private void Bite(Enemy enemy, SceneObject car, Vector2 point, float dt)
    {
        // The timer runs only within reach, so an enemy knocked away resumes its wait where it
        // stopped. At a rate of 1.5, a step of 0.1 seconds takes off 0.15.
        enemy.bite -= dt * Difficulty.ZombieLateAttackRate;
        if (enemy.bite > 0)
            return;
        DamageMarks.carHitFx.HintCarHit(point);
        DamageCar(car, EnemyStats.BiteDamage(enemy.type) * enemy.encounterAttackScale);
        // Starts the full interval again and drops any overshoot, so one step gives at most one
        // bite.
        enemy.bite = EnemyStats.BiteInterval(enemy.type);
        enemy.attack = EnemyPose.LungeSeconds;
        run.hitFlash = 0.16f;
        HitSparks(point, (point - enemy.pos).Normalized(), amber, 4);
    }

    /// <summary>For callers outside the enemy step, where the train may have moved since it was measured.</summary>
    internal void ConfineEnemyOutsideTrain(Enemy enemy)
    {
        trainOutline.Measure(carriages.Order);
        KeepOutsideMeasuredTrain(enemy);
    }

    private void KeepOutsideMeasuredTrain(Enemy enemy)
    {
        // The push uses the drawn width, not the body's: a body of 0.8 not seen from above is kept
        // out as 1.
        if (TrainOutline.KeepsOut(enemy, midBoss))
            enemy.pos = trainOutline.PushedOut(enemy.pos, EnemyStats.DrawnSize(enemy.type, selectedLevel), enemy);
    }
}
