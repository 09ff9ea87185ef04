/*
 * Sets off the steam shock around the train: it starts the cooldown, then shoves and damages each
 * living zombie nearer than the pulse radius. The cooldown is not tested here, so the caller must
 * do that.
 */
using Grimhaul.Audio;
using static Grimhaul.Combat.SteamPulse;

namespace Grimhaul;

// The steam shock that throws the horde back from the train.
internal sealed partial class GrimhaulPrototype
{
    internal void Pulse()
    {
        Vector2 centre = TrainCenter;
        PlaySfxVoice(Sfx.Pulse, centre, 1);
        run.pulseCooldown = PulseCooldownSeconds;
        Burst(centre, PulseRadius, new Colour(0.35f, 0.8f, 1, 0.5f));
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            float gap = Vector2.Distance(enemy.pos, centre);
            if (enemy.dead || gap >= PulseRadius)
                continue;
            // The mid-boss holds its ground but still takes the damage.
            if (enemy != midBoss)
            {
                enemy.pos += PulseShove(enemy.pos, centre, gap);
                ConfineEnemyToWalls(enemy);
                ConfineEnemyOutsideTrain(enemy);
            }
            // Comes after the move, so the knockback points away from the train as seen from the
            // zombie's new place.
            Damage(enemy, DamageScale * PulseDamage);
        }
        Notice("蒸汽冲击！击退近处尸群。");
    }
}
