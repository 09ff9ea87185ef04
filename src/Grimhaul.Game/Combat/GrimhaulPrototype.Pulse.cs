using Grimhaul.Audio;

namespace Grimhaul;

// The steam shock that throws the horde back from the train.
internal sealed partial class GrimhaulPrototype
{
    internal const float PulseCooldownSeconds = 12;
    private const float PulseRadius = 7;
    private const float PulsePush = 2.8f;
    private const float PulseDamage = 24;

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
            if (enemy != midBoss)
            {
                enemy.pos += PulsePush * (gap <= 0.1f ? Vector2.UnitX : (enemy.pos - centre) / gap);
                ConfineEnemyToWalls(enemy);
                ConfineEnemyOutsideTrain(enemy);
            }
            Damage(enemy, DamageScale * PulseDamage);
        }
        Notice("蒸汽冲击！击退近处尸群。");
    }
}
