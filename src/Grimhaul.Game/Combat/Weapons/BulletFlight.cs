using Grimhaul.Train;

namespace Grimhaul.Combat.Weapons;

/// <summary>How projectiles fly: the plain rounds, the cap on those in flight, the lobbed shell's arc and what a hit deals.</summary>
internal static class BulletFlight
{
    /// <summary>With this many in flight, a further shot is dropped rather than launched.</summary>
    public const int BulletLimit = 250;

    /// <summary>A lobbed shell's time in the air, however far its mark; it hits nothing on the way.</summary>
    public const float LobSeconds = 0.7f;

    /// <summary>In metres, at the top of the arc.</summary>
    private const float LobHeight = 1.2f;

    /// <summary>A plain round: its spread in degrees, its flight in seconds before the research's range, its speed.</summary>
    public readonly record struct Round(float Scatter, float Life, float Speed);

    public static readonly Round MachineGunRound = new(2.2f, 1.2f, 17);
    public static readonly Round ShotgunPellet = new(3.2f, 0.6f, 14);

    /// <summary>What a bullet deals when it hits: its own damage, or a machine-gun round's at the run's damage factor.</summary>
    public static float DamageOf(Bullet bullet, IBattlefield battle) =>
        bullet.damage > 0 ? bullet.damage : CarriageTable.Of(CarriageType.MachineGun).Damage * battle.DamageScale;

    /// <summary>How far above its ground point a lobbed shell is drawn, with <paramref name="life"/> seconds left.</summary>
    public static Vector2 LobLift(Vector2 up, float life) => up * LobHeight * Sin(Clamp01(1 - life / LobSeconds) * Pi);

    /// <summary>Turns a bullet towards a new mark at a new speed.</summary>
    public static void Redirect(Bullet bullet, Vector2 way, float speed)
    {
        bullet.velocity = speed * way.Normalized();
        bullet.body.Rotation = way.Heading();
    }
}
