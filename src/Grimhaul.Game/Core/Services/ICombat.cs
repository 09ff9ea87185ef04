using Grimhaul.Combat;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Core.Services;

/// <summary>What a part of the battle does to it: damage and push zombies, hurt and mend carriages, fire and spawn.</summary>
internal interface ICombat
{
    /// <summary>The shot whose hits are being resolved, and the carriage credited with them.</summary>
    CurrentShot Shot { get; }

    /// <summary>The locomotive's ram is hitting.</summary>
    bool ramHit { get; set; }

    /// <summary>Player damage that pushes straight away from the train.</summary>
    void Damage(Enemy enemy, float amount);

    void DamageFromSource(Enemy enemy, float amount, Vector2 direction, bool playerOwned);

    void DamageCircle(Vector2 centre, float radius, float amount);

    void DamageBeam(Vector2 origin, Vector2 direction, float range, float halfWidth, float amount);

    void Shove(Enemy enemy, Vector2 velocity, float damage);

    void Ignite(Enemy enemy, float amount);

    void DamageCar(SceneObject? body, float amount);

    void DamageCarsWithin(Vector2 centre, float radius, float amount);

    /// <summary>Returns the hull actually restored.</summary>
    float HealCar(CarState state, float amount);

    /// <summary>A plain projectile of the carriage now credited; null when too many are in flight.</summary>
    Bullet? LaunchBullet(
        string name,
        Vector2 size,
        Colour colour,
        int order,
        Vector2 start,
        Vector2 velocity,
        float life,
        float damage
    );

    Enemy SpawnEnemy(EnemyKind forcedType = EnemyKind.Any);

    void PlaceEnemy(Enemy enemy, Vector2 point);

    /// <summary>Raises a zombie out of the ground: true while it rises, including the step in which it finishes.</summary>
    bool UpdateEnemyEmergence(Enemy enemy, float dt);

    /// <summary>Adds a zombie built elsewhere to the horde and to the balance records.</summary>
    void JoinHorde(Enemy enemy);
}
