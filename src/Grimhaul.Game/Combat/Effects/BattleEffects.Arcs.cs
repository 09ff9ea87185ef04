/*
 * Lightning is drawn one arc at a time. DrawBasicArc tries the baked PixelBolt first and falls
 * back to DrawPlainBolt, which builds the bolt from short segments and adds side forks.
 * DrawStormStrike is made of four such arcs, one from above and three along the ground. The shared
 * energyVisualSerial moves on with each arc and feeds the sine phases and ray angles, so the look
 * of an arc depends on how many came before it.
 */
using static Grimhaul.Combat.Effects.WeaponColours;

namespace Grimhaul.Combat.Effects;

// Lightning: chain arcs and storm strikes.
internal sealed partial class BattleEffects
{
    // The layers beneath the body of a procedural bolt or beam.
    private const int GlowOrder = 14;
    private const int HazeOrder = 15;
    /// <summary>
    /// Also the layer of the plain laser's body and of the wide ball lightning filaments, so a
    /// change here moves them too.
    /// </summary>
    private const int StrandOrder = 16;

    /// <param name="hop">0 for the jump out of the weapon.</param>
    public void DrawBasicArc(Vector2 from, Vector2 to, int hop) => DrawBasicArc(from, to, hop, ToneArc, 1);

    public void DrawBasicArc(Vector2 from, Vector2 to, int hop, in EnergyTone tone, float thickness)
    {
        energyVisualSerial++;
        // Ends closer than 0.01 have no usable direction, and DrawPlainBolt would divide by their
        // distance, so only a contact is drawn, facing up.
        if (Vector2.DistanceSquared(from, to) < 0.0001f)
            EnergyContact(to, Vector2.UnitY, 0.31f, tone);
        else if (!PixelBolt(from, to, hop, tone, thickness))
            DrawPlainBolt(from, to, hop, tone, thickness);
    }

    public void DrawStormStrike(Vector2 position, float radius)
    {
        DrawBasicArc(position + 7 * ViewUp, position, 0, ToneStorm, 1.8f);
        if (!PixelStormBurst(position, radius))
        {
            EnergyPixel(position, new(0.9f), new(0.96f, 0.93f, 1, 0.85f), 0.08f, 45, order: SortingOrder.Muzzle);
            EnergyRing(position, radius, new(0.62f, 0.45f, 1, 0.55f), 0.26f);
            EnergyRing(position, 0.55f * radius, new(0.85f, 0.78f, 1, 0.6f), 0.18f);
        }
        // Each ray reads the serial before its own arc raises it, so the next one lies 120 degrees
        // plus 0.37 radian further on, about 141 degrees in all. Hops 1 to 3 make the later rays
        // thinner in the plain drawing.
        for (int i = 0; i < 3; i++)
            DrawBasicArc(
                position,
                position + 0.9f * radius * DirectionRadians(Tau * i / 3 + 0.37f * energyVisualSerial),
                i + 1,
                ToneStorm,
                0.8f
            );
        if (Capturing)
            EnergyPixel(
                position,
                new Vector2(0.55f, 0.38f) * radius,
                new(0.12f, 0.08f, 0.22f, 0.45f),
                0.9f,
                0,
                order: SortingOrder.GroundWarning
            );
        else
            Shake.Trigger(0.07f, 0.12f);
    }

    private void DrawPlainBolt(Vector2 from, Vector2 to, int hop, in EnergyTone tone, float thickness)
    {
        float length = Vector2.Distance(from, to);
        Vector2 forward = (to - from) / length;
        // About one piece per 0.75 of length: 4 units give 6 pieces. Beyond 10.5 units the count
        // stays at 14 and the pieces grow longer.
        int pieces = Clamp(CeilToInt(length / 0.75f), 3, 14);
        float width = thickness / (1 + 0.12f * hop);
        // The sway is a tenth of the length, up to 0.42 from 4.2 units on. Thickness widens it
        // only above 1.25.
        Vector2 amplitude = forward.Perpendicular() * Max(0.8f * thickness, 1) * Min(0.1f * length, 0.42f);
        EnergySegment(from, to, 0.3f * width, tone.Glow.Faded(0.45f), 0.34f, GlowOrder);
        var (boltEnd, strandEnd) = (from, from);
        for (int i = 1; i <= pieces; i++)
        {
            float along = (float)i / pieces;
            Vector2 straight = Lerp(from, to, along);
            // The bow falls to nothing at the far end, so bolt and strand still meet the target
            // however they sway between.
            Vector2 bow = amplitude * Sin(Pi * along);
            Vector2 bolt = straight + bow * Sin(7.71f * energyVisualSerial + 17.13f * i);
            Vector2 strand = straight + 0.8f * bow * Sin(3.3f * energyVisualSerial + 11.7f * i + 1.9f);
            EnergySegment(boltEnd, bolt, 0.22f * width, tone.Glow, 0.23f, HazeOrder);
            EnergySegment(boltEnd, bolt, 0.095f * width, tone.Mid, 0.16f);
            EnergySegment(boltEnd, bolt, 0.038f * width, tone.Core, 0.1f, SortingOrder.EnergyCore);
            if (hop <= 1)
                EnergySegment(strandEnd, strand, 0.03f * width, tone.Mid.WithAlpha(0.55f), 0.12f, StrandOrder);
            // Six pieces fork once, at 3. Ten fork at 5 and 8, on opposite sides because the side
            // follows whether i is odd.
            if (i == pieces / 2 || pieces > 6 && i == pieces - 2)
                DrawBoltFork(bolt, forward, (i % 2 == 0 ? 0.42f : -0.42f) * Max(0.7f * thickness, 1), tone.Spark);
            (boltEnd, strandEnd) = (bolt, strand);
        }
        EnergyContact(to, forward, 0.31f * Sqrt(thickness), tone);
        if (hop == 0)
            EnergyRing(from, 0.25f, tone.Mid.WithAlpha(0.7f), 0.18f);
    }

    private void DrawBoltFork(Vector2 root, Vector2 forward, float sideways, Colour colour)
    {
        Vector2 tip = root + forward.Perpendicular() * sideways + 0.27f * forward;
        // Pulling the knee back makes the kink: for a sideways of 0.42 it lies 0.23 aside but only
        // 0.02 ahead, and the tip 0.42 aside and 0.27 ahead.
        Vector2 knee = Lerp(root, tip, 0.55f) - 0.13f * forward;
        EnergySegment(root, knee, 0.045f, colour, 0.13f);
        EnergySegment(knee, tip, 0.026f, colour, 0.13f);
    }
}
