/*
 * Moves both kinds by one routine that reads their differences from a Style. The enemy walks until
 * its target is within reach, winds up once ready and slams when the windup ends. Range is not
 * checked again after the windup starts, so the slam comes even if the target has moved off.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>The bone blade and the stitched giant: both strike every carriage around them.</summary>
internal static class Slammer
{
    /// <summary>
    /// Radius exceeds Reach in both styles, 3.2 to 2.5 and 4.8 to 3.8, which leaves a margin for a
    /// target that drifts during the windup.
    /// </summary>
    private sealed record Style(float Reach, float Windup, float Radius, float Damage, float Cooldown);

    private static readonly Style boneBlade = new(Reach: 2.5f, Windup: 0.8f, Radius: 3.2f, Damage: 17, Cooldown: 3.2f);
    private static readonly Style stitchedGiant = new(
        Reach: 3.8f,
        Windup: 1.35f,
        Radius: 4.8f,
        Damage: 30,
        Cooldown: 4.5f
    );

    public static void BoneBladeSlam(in EnemyMove move) => Move(move, boneBlade);

    public static void StitchedGiantSlam(in EnemyMove move) => Move(move, stitchedGiant);

    private static void Move(in EnemyMove move, Style style)
    {
        Enemy e = move.Enemy;
        if (e.windup > 0)
        {
            if (!move.WindUp(pose: 0.25f))
                return;
            move.Slam(style.Radius, style.Damage);
            move.Burst(style.Radius, new(0.84f, 0.22f, 0.34f, 0.55f));
            move.Spray(amber, 12);
            e.specialTimer = style.Cooldown;
        }
        else if (move.Range > style.Reach)
            move.Walk();
        else if (move.Ready)
        {
            e.windup = style.Windup;
            move.Burst(0.6f * style.Reach, new(0.9f, 0.22f, 0.43f, 0.5f));
            move.Telegraph(0.13f, new(1, 0.3f, 0.45f, 0.65f));
        }
    }
}
