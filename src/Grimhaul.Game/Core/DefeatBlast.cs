/*
 * Draws one carriage's explosion through the battle feedback it is given and keeps no state.
 * DrawDefeatExplosion shakes the camera, then tries the baked explosion; if that reports that it
 * did not play, DrawPixelBlast builds the blast from rings and pixels instead. Both paths throw
 * their debris through ThrowBlastChip, and the serial only turns the pattern.
 */
namespace Grimhaul.Core;

/// <summary>The blast of one carriage of a lost train: the baked explosion with chips thrown off, or flat pixels alone.</summary>
internal static class DefeatBlast
{
    private const int BlastSmokeOrder = 23;
    private const int BlastFireOrder = 24;
    private const int BlastChipOrder = 25;
    private const int BlastFlashOrder = 26;

    /// <summary>The <paramref name="serial"/>th carriage to go turns its blast, so that no two look alike.</summary>
    public static void DrawDefeatExplosion(IBattleFeedback feedback, Vector2 centre, int serial, Vector2 up)
    {
        // The shake is triggered once here, before the paths split, which is why both
        // PlayExplosion calls pass a shake of 0.
        feedback.TriggerCameraShake(0.42f, 0.5f);
        if (!feedback.PlayExplosion(centre, 2.4f, shake: 0, heavy: true))
        {
            DrawPixelBlast(feedback, centre, serial, up);
            return;
        }
        // The smaller second burst sits 1.1 units off centre, turned 73 degrees further for each
        // serial.
        feedback.PlayExplosion(centre + 1.1f * Vector2.UnitY.Rotated(serial * 73), 1.4f, shake: 0, heavy: false);
        // Twelve chips at 30 degree spacing close the full circle.
        for (int chip = 0; chip < 12; chip++)
            ThrowBlastChip(feedback, centre, Direction(serial * 19 + 30 * chip), chip);
    }

    /// <summary>The blast made of flat pixels alone, for when the baked explosion cannot play.</summary>
    private static void DrawPixelBlast(IBattleFeedback feedback, Vector2 centre, int serial, Vector2 up)
    {
        feedback.EnergyPixel(centre, new(3.4f), new(1, 0.91f, 0.65f), 0.24f, 45, Vector2.Zero, false, BlastFlashOrder);
        feedback.EnergyRing(centre, 1.1f, new(1, 0.56f, 0.17f, 0.9f), 0.6f);
        feedback.EnergyRing(centre, 1.8f, new(1, 0.76f, 0.38f, 0.6f), 0.75f);
        for (int ray = 0; ray < 20; ray++)
        {
            // Twenty rays at 18 degrees also close the circle.
            Vector2 outward = Direction(serial * 19 + 18 * ray);
            bool even = ray % 2 == 0;
            // Bulk cycles through 0, 1 and 2, so fire sizes run 0.85, 1.07 and 1.29 around the
            // ring.
            int bulk = ray % 3;
            Colour fire = even ? new(1, 0.38f, 0.06f) : new(1, 0.68f, 0.13f);
            feedback.EnergyPixel(
                centre + 0.25f * outward,
                new(0.85f + 0.22f * bulk),
                fire,
                0.55f + 0.13f * bulk,
                31 * ray,
                2.8f * outward,
                false,
                BlastFireOrder
            );
            ThrowBlastChip(feedback, centre, outward, ray);
            // Only even rays add smoke, ten puffs in all, which move outward more slowly than the
            // fire and also drift along up.
            if (even)
                feedback.EnergyPixel(
                    centre + 0.45f * outward,
                    new(1.35f),
                    new(0.2f, 0.18f, 0.16f, 0.8f),
                    1.6f,
                    23 * ray,
                    0.8f * outward + 0.7f * up,
                    false,
                    BlastSmokeOrder
                );
        }
    }

    private static void ThrowBlastChip(IBattleFeedback feedback, Vector2 centre, Vector2 outward, int index) =>
        feedback.EnergyPixel(
            centre + 0.4f * outward,
            new(0.13f, 0.28f),
            new(0.3f, 0.29f, 0.27f),
            0.8f,
            47 * index,
            3.8f * outward,
            false,
            BlastChipOrder
        );
}
