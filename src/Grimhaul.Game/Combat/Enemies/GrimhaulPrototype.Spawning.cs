using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Combat.Enemies.Hazards;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul;

// Creates zombies for every spawner: waves, sieges, obstacles, ambushes and bosses; their packs are EnemyPacks'.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Plans the run's waves and raises their members beside the train.</summary>
    internal WaveTimer WaveTimer =>
        field ??= new(this, this, this, this, this, this, attackers, routeForks, railObstacles, balanceRecorder);

    /// <summary>The standing hordes around the supply station and in front of the haven.</summary>
    internal Sieges Sieges => field ??= new(this, this, this, this, this, supply, havenGrounds, enemies);

    /// <summary>The final stage's ambushes, which keep their tentacles; the run keeps the count of colossi risen.</summary>
    internal FinalAmbushes FinalAmbushes => field ??= new(this, this, this, this);

    public int EnemyLimit => Difficulty.EnemyLimit(run.TotalDistance);
    public bool HordeHasRoom => enemies.Count < EnemyLimit;

    /// <summary>Appends one enemy, standing at the edge of the view, and returns it. A negative kind is rolled.</summary>
    public Enemy SpawnEnemy(EnemyKind forcedType = EnemyKind.Any)
    {
        if (phase2Mode && Convoy.raiders.TrySpawnPhase2Enemy(forcedType))
            return enemies[^1];
        Vector2 edge = cam.ViewportToWorld(ViewportPlaces.RollEdge());
        EnemyKind sourceType = SpawnRules.AllowedKind(
            forcedType != EnemyKind.Any
                ? forcedType
                : EnemyRoster.Roll(selectedLevel, Difficulty.Progress, run.elapsed),
            selectedLevel,
            enemies
        );
        EnemyKind type = LateRoster.StageKind(
            sourceType,
            selectedLevel,
            Difficulty.Progress,
            enemies,
            ref run.thirteenthSpawnSerial
        );
        var enemy = new Enemy
        {
            type = type,
            sourceType = sourceType,
            pos = ConfineOutsideHaven(edge, HavenMargin(type)),
            hp = SpawnRules.SpawnEnemyHealth(this, selectedLevel, type, sourceType, siege: false),
            speed = Difficulty.EnemyMoveSpeed(type),
            encounterAttackScale = Difficulty.ZombieLateDamageScale,
            targetCar = Dice.Whole(LocomotiveTarget, carriages.Cars.Count),
            animation = Dice.Value * WalkFrames,
            emergenceDuration = Dice.Between(1.35f, 1.75f),
            specialTimer = SpawnRules.FirstSpecialDelay(type),
        };
        enemy.emergence = EnemyStats.Of(type).Flies ? 0 : enemy.emergenceDuration;
        ZombieBodies.BuildEnemyBody(
            enemy,
            zombieSprites,
            EnemyStats.DrawnSize(type, selectedLevel),
            cam.Rotation,
            Stage.CurrentBiome
        );
        JoinHorde(enemy);
        return enemy;
    }

    public void JoinHorde(Enemy enemy)
    {
        enemies.Add(enemy);
        balanceRecorder.QueueSpawn(enemy);
    }

    /// <summary>How far from the haven's fence a kind must stay for its picture not to overlap it.</summary>
    public float HavenMargin(EnemyKind type) => SpawnRules.HavenMargin(EnemyStats.DrawnSize(type, selectedLevel));

    /// <summary>Moves an enemy and its body to a point, or as near to it as the haven allows.</summary>
    public void PlaceEnemy(Enemy enemy, Vector2 point) =>
        enemy.body.Position = enemy.pos = ConfineOutsideHaven(point, HavenMargin(enemy.type));
}
