namespace Grimhaul.Core;

/// <summary>
/// The world's shared layers; higher draws on top. Orders are absolute, so the parts of one carriage or building
/// take 0 to 10 among themselves, and negative orders lie flat on the ground.
/// </summary>
internal static class SortingOrder
{
    public const int Ground = -20;
    public const int IdleTrack = -10;
    public const int Track = -9;
    public const int CloudShadow = -4;
    public const int Beacon = -3;
    public const int GroundDecal = -2;
    public const int GroundEffect = 2;
    public const int GroundWarning = 3;
    public const int Enemy = 4;
    public const int Boss = 5;
    public const int EnemyDetail = 6;
    public const int HitFlash = 7;
    public const int Impact = 8;
    public const int Bullet = 11;
    public const int Projectile = 12;
    public const int ProjectileGlow = 13;
    public const int Blade = 14;
    public const int Spark = 15;
    public const int Worker = 15;
    public const int Gore = 16;
    public const int Energy = 17;
    public const int EnergyCore = 18;
    public const int Flash = 19;
    public const int FlashCore = 20;
    public const int NumberShadow = 19;
    public const int Number = 20;
    public const int Muzzle = 21;
    public const int HealthBarTick = 31;
}
