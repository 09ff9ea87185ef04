/*
 * Draws one kill as a white flash in the enemy's own outline, severed limbs, a burst, a spray and
 * a mist. TdDeathFx works out the centre and a scale, then passes both on to the helpers, which
 * add their pieces to the shared EffectPool. The pieces spawned here are solid or soft, so they
 * stop at the lower cap of 420. The order of the calls therefore decides what is lost as the pool
 * fills: the flash is asked for first and the mist last.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Modes.TowerDefence.Rules;
using static Grimhaul.Combat.Gore.DeathBurst;
using static Grimhaul.Modes.TowerDefence.Effects.EffectPool;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>The flash and spray of a kill, thrown the way the killing hit went.</summary>
internal sealed class DeathEffects(EffectPool pool, BoardGore gore, ZombieSprites zombies)
{
    public void TdDeathFx(TdEnemy enemy, Vector2 direction)
    {
        float scale = TdDeathScale(enemy);
        // Kind and walk frame pick the white twin of the zombie's current pose, so the flash fits
        // its figure.
        Sprite silhouette = zombies.zombieWhite[enemy.Kind, enemy.WalkFrame];
        Rect figure = enemy.Figure(silhouette);
        Vector2 centre = figure.Centre;
        pool.TdSpawn(new(FxLook.Solid, centre, 1.08f * figure.Size, Colour.White, 0.14f) { Outline = silhouette });
        pool.TdSpawn(
            new(FxLook.Soft, centre, 1.15f * figure.Size, Colour.White, 0.26f)
            {
                Outline = silhouette,
                Velocity = 1.6f * TdTrainUnit * direction,
            }
        );
        gore.TdSpawnGoreLimbs(enemy, centre, direction, scale);
        Burst(centre, direction, scale * TdTrainUnit);
        // The square root tames large scales: a boss at 2.1 gets spray about 1.45 times normal in
        // size and speed, while its burst grows by the full 2.1.
        Spray(centre, direction, Sqrt(scale) * TdTrainUnit, heavy: enemy.IsBrute);
        Mist(centre, direction, scale);
    }

    /// <summary>
    /// The first match wins, so boss must stay above brute for an enemy that is both.
    /// </summary>
    private static float TdDeathScale(TdEnemy enemy) =>
        enemy switch
        {
            { IsBoss: true } => 2.1f,
            { IsBrute: true } => 1.45f,
            { Kind: EnemyKind.Runner } => 0.9f,
            _ => 1,
        };

    /// <summary>
    /// The unit already includes TdTrainUnit, so it must not be multiplied in again. The shift of
    /// the dark puff uses TdTrainUnit alone and stays at 6 board units for any scale.
    /// </summary>
    private void Burst(Vector2 centre, Vector2 direction, float unit)
    {
        pool.Puff(centre, 3.2f * unit, new(1, 0.92f, 0.85f), 0.18f);
        pool.Puff(centre, 2.1f * unit, DeathBloodBright, 0.28f);
        pool.Puff(centre + 0.2f * TdTrainUnit * direction, 2.1f * 0.65f * unit, DeathBloodDark, 0.36f);
    }

    /// <summary>Streaks, then droplets, then chunks.</summary>
    private void Spray(Vector2 centre, Vector2 direction, float unit, bool heavy)
    {
        float speed = 1.15f * unit;
        for (int i = 0; i < 5; i++)
        {
            // Streaks keep within 28 degrees of the hit. At scale 1 the unit is 30 and speed is
            // 34.5, giving about 241 to 380 board units per second.
            Vector2 velocity = direction.Rotated(Dice.Between(-28, 28)) * Dice.Between(7, 11) * speed;
            // The long side is y, which the angle given to Chip turns along the flight.
            Vector2 size = Dice.Between(0.07f, 0.11f) * unit * new Vector2(1, Dice.Between(3.5f, 5));
            pool.Chip(
                centre,
                size,
                i % 2 == 0 ? DeathBloodBright : DeathBloodHot,
                Dice.Between(0.16f, 0.24f),
                velocity,
                TdDirAngle(velocity)
            );
        }
        for (int i = 0; i < (heavy ? 26 : 16); i++)
        {
            Vector2 velocity = (direction * Dice.Between(2.5f, 7) + Dice.InDisc * 3.6f) * speed;
            Colour colour = Dice.Value < 0.55f ? DeathBloodBright : DeathBloodDark;
            pool.Chip(centre, new(Dice.Between(0.09f, 0.22f) * unit), colour, Dice.Between(0.32f, 0.55f), velocity);
        }
        for (int i = 0; i < (heavy ? 8 : 5); i++)
        {
            // Chunks are slower than droplets but larger and mostly longer-lived, so they are the
            // last of the spray to go.
            Vector2 velocity = (direction * Dice.Between(1.5f, 4.2f) + Dice.InDisc * 2.8f) * speed;
            Vector2 size = Dice.Between(0.2f, 0.34f) * unit * new Vector2(1, Dice.Between(0.7f, 1.2f));
            pool.Chip(
                centre,
                size,
                Dice.Value < 0.5f ? DeathGoreA : DeathGoreB,
                Dice.Between(0.5f, 0.7f),
                velocity,
                Dice.Between(0, 90)
            );
        }
    }

    private void Mist(Vector2 centre, Vector2 direction, float scale)
    {
        for (int i = 0; i < 3; i++)
        {
            // The offset serves as both place and velocity, so puffs spread from the centre while
            // drifting with the hit.
            Vector2 offset = 0.4f * scale * TdTrainUnit * Dice.InDisc;
            float size = scale * TdTrainUnit * Dice.Between(0.8f, 1.2f);
            pool.Puff(
                centre + offset,
                size,
                new(0.55f, 0.06f, 0.08f),
                Dice.Between(0.5f, 0.7f),
                0.6f * TdTrainUnit * direction + offset
            );
        }
    }
}
