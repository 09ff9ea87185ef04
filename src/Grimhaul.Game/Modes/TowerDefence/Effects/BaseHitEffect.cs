/*
 * Throws one burst of particles into the effect pool when a zombie reaches the gate. A pale flash,
 * fast sparks, looser chips, an orange glow and slower debris are all added in a single call, and
 * a heavy hit adds smoke. Nothing is kept here: the pool owns the particles and moves them
 * afterwards. Distances and speeds are multiples of TdTrainUnit.
 */
using static Grimhaul.Modes.TowerDefence.Effects.EffectPool;
using static Grimhaul.Train.Damage.CarHitFx;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>The sparks and debris where a zombie gets through the base's gate.</summary>
internal static class BaseHitEffect
{
    /// <summary>
    /// The outward direction is expected at unit length, since the speeds are multiplied onto it.
    /// </summary>
    public static void TdBaseHitFx(EffectPool pool, Vector2 gate, Vector2 outward, bool heavy)
    {
        float force = heavy ? 1.5f : 1;
        pool.Puff(gate, 0.75f * force * TdTrainUnit, new(1, 0.95f, 0.8f), 0.12f);
        // 14 sparks, or 21 for a heavy hit.
        for (int i = 0; i < RoundToInt(14 * force); i++)
        {
            // Sparks leave within 55 degrees of outward and are turned along their flight, so the
            // long side trails like a streak.
            Vector2 velocity = outward.Rotated(Dice.Between(-55, 55)) * Dice.Between(4.5f, 10) * TdTrainUnit;
            Vector2 size = Dice.Between(0.05f, 0.085f) * TdTrainUnit * new Vector2(1, Dice.Between(3, 5.5f));
            // The first two are white for a bright core; the rest split evenly between two spark
            // colours.
            Colour colour =
                i < 2 ? Colour.White
                : Dice.Value < 0.5f ? CarHitSparkA
                : CarHitSparkB;
            pool.Chip(gate, size, colour, Dice.Between(0.16f, 0.32f), velocity, TdDirAngle(velocity));
        }
        for (int i = 0; i < RoundToInt(6 * force); i++)
        {
            // The random disc outweighs a weak outward push, so some of these chips scatter
            // sideways or back.
            Vector2 velocity = (outward * Dice.Between(2, 5) + Dice.InDisc * 4.5f) * TdTrainUnit;
            Colour colour = Dice.Value < 0.6f ? CarHitSparkA : Colour.White;
            pool.Chip(gate, new(Dice.Between(0.06f, 0.1f) * TdTrainUnit), colour, Dice.Between(0.3f, 0.45f), velocity);
        }
        pool.Puff(gate, 0.4f * force * TdTrainUnit, new(1, 0.62f, 0.2f), 0.16f);
        for (int i = 0; i < (heavy ? 4 : 2); i++)
        {
            Vector2 velocity = (outward * Dice.Between(1.5f, 3.5f) + Dice.InDisc * 2) * TdTrainUnit;
            Vector2 size = Dice.Between(0.12f, 0.2f) * TdTrainUnit * new Vector2(1, Dice.Between(0.6f, 1));
            pool.Chip(gate, size, CarHitDebrisColor, Dice.Between(0.35f, 0.5f), velocity, Dice.Between(0, 90));
        }
        // The smoke starts a little way out and drifts on outwards, away from the gate.
        if (heavy)
            pool.Puff(
                gate + 0.2f * TdTrainUnit * outward,
                0.9f * TdTrainUnit,
                CarHitSmoke,
                0.4f,
                0.8f * TdTrainUnit * outward
            );
    }
}
