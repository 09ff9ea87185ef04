namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Special weapon families.
    internal void FireExtendedWeapon(WeaponCar car, Enemy target, Vector2 direction) => car.cooldown = 1;

    internal void ExtendedProjectileImpact(Bullet bullet) { }

    internal void UpdateProjectileVisual(Bullet bullet, float dt) { }

    internal void DrawBulletContact(Vector2 position, Vector2 direction, bool ricochet) =>
        fx.PlayBulletImpact(position, direction, ricochet);

    internal void DrawBasicArc(Vector2 from, Vector2 to, int hop) => fx.PixelBolt(from, to, hop, ToneArc, 1);

    internal void ThermalContactVisual(Vector2 position, bool ice) { }

    // Relic mechanics.
    internal WeaponCar? locomotiveGun = null;
    internal WeaponCar? mirrorGun = null;

    internal void UpdateRelicGuns() { }

    internal void RemoveRelicGuns() { }

    internal void UpdateVeteranMedal(WeaponCar car, float dt) { }

    internal void OnRelicKill(Enemy enemy) { }

    internal void OnRelicWeaponHit(Enemy enemy, float amount, Vector2 direction) { }

    internal bool TryReturnBullet(Bullet bullet) => false;

    internal void SteamBurst(Vector2 position, float damage) { }

    // The mid-boss.

    // The carriage preview.

    // The convoy.
    internal void OnPhase2EnemyKilled(Enemy enemy) { }

    // Developer tools.
    internal readonly HashSet<Enemy> rangeTargets = [];

    internal void RecordRangeHit(Enemy enemy, float amount, Vector2 direction) { }

    internal void RecordBalanceEnemyDamage(Enemy enemy, float amount, bool playerOwned) { }
}
