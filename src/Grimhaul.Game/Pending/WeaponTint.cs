global using static Grimhaul.WeaponStandIns;

namespace Grimhaul;

// Weapons: delete this file when these two are built.
internal static class WeaponStandIns
{
    public static Colour WeaponTint(int type) => WeaponIdentityColor(type);

    public static float ChilledSpeed(Enemy enemy) => enemy.speed * EnemyMove.ChillFactor(enemy);
}
