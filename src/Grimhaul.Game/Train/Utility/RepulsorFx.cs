/*
 * Draws one pulse as 48 directions, 7.5 degrees apart, with two shards in each. The paler shard
 * starts nearer the centre, flies at 8 against 9 and fades sooner, so its ring stays inside the
 * other. StepRepulsor does the damage and knockback itself; nothing here affects zombies.
 */
namespace Grimhaul.Train.Utility;

/// <summary>The repulsor's pulse: a ring of shards flying outwards with a paler ring inside it.</summary>
internal static class RepulsorFx
{
    public static void ShowRepulsorRing(IBattleFeedback feedback, Vector2 centre)
    {
        for (float angle = 0; angle < 360; angle += 7.5f)
        {
            Vector2 outward = Direction(angle);
            feedback.EnergyPixel(
                centre + 0.55f * outward,
                new(0.12f, 0.58f),
                new(0.46f, 0.88f, 1, 0.9f),
                0.65f,
                angle,
                9 * outward,
                false,
                SortingOrder.EnergyCore
            );
            feedback.EnergyPixel(
                centre + 0.4f * outward,
                new(0.06f, 0.36f),
                new(0.85f, 0.98f, 1, 0.8f),
                0.48f,
                angle,
                8 * outward,
                false,
                SortingOrder.Flash
            );
        }
    }
}
