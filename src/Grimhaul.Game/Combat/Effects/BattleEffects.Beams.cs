/*
 * Straight beams share one scheme: PixelBeam is tried first, and when it returns false the beam is
 * stacked from EnergySegment layers, from a wide glow to a thin core. DrawWeaponBeam serves
 * several carriage types by tone and width, and hands the main rail shot to DrawRailBolt.
 * DrawBasicLaser and DrawPrismFork have their own proportions. Sparks, marks and contacts are
 * added around the beam, mostly in both cases. Nothing is stored between calls, so a sweeping
 * lance has to pass its previous end to DrawLanceSweep.
 */
using Grimhaul.Train;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Combat.Effects;

// The laser, the prism, the rail and the lance.
internal sealed partial class BattleEffects
{
    private static readonly Colour[] PrismSpectrum = [new(0.4f, 0.95f, 1), new(1, 0.45f, 0.9f), new(1, 0.86f, 0.35f)];
    /// <summary>
    /// Needed only for rail branches and for rail shots drawn while Capturing, since DrawRailBolt
    /// brings its own colours.
    /// </summary>
    private static readonly EnergyTone ToneRail = new(
        new(1, 0.68f, 0.3f, 0.18f),
        new(1, 0.68f, 0.3f),
        energyWhite,
        new(1, 0.68f, 0.3f)
    );

    public void DrawBasicLaser(Vector2 origin, Vector2 end)
    {
        Vector2 forward = (end - origin).Normalized();
        // The direction is taken from the origin, but the beam begins 0.9 ahead of it, where the
        // muzzle flare sits.
        Vector2 muzzle = origin + 0.9f * forward;
        if (!PixelBeam(muzzle, end, ToneLaser, 0.55f, 0.22f))
        {
            DrawPlainLaser(muzzle, end, forward);
            return;
        }
        PixelSpark(muzzle, 0.22f, ToneLaser);
        // Sparks at a quarter, half and three quarters of the baked beam. DrawPlainLaser sheds its
        // own, which is why that branch returns early.
        for (int i = 1; i <= 3; i++)
            ShedLaserSpark(Lerp(muzzle, end, 0.25f * i), forward, i, 0.14f);
    }

    /// <summary>
    /// The angle is worked out from the position, so a spot gets the same mark each time without a
    /// random number: (3, 10) gives 221, wrapped to 41 degrees.
    /// </summary>
    public void LaserScorch(Vector2 position) =>
        EnergyPixel(
            position,
            new(0.36f, 0.22f),
            new(0.32f, 0.06f, 0.04f, 0.55f),
            0.65f,
            Wrap(37 * position.X + 11 * position.Y, 180f),
            order: SortingOrder.GroundWarning
        );

    public void DrawWeaponBeam(Vector2 start, Vector2 end, CarriageType type, bool branch = false)
    {
        // DrawRailBolt draws nothing while Capturing, so a captured rail shot has to go on to the
        // common beam below or it would have no picture.
        if (type == Railgun && !branch && !Capturing)
        {
            DrawRailBolt(start, end);
            return;
        }
        EnergyTone tone = type == Railgun ? ToneRail : EnergyToneFor(type);
        // Branch is tested first, so a branch is thin whatever the type. The baked beam takes 2.8
        // times this width, which is 0.784 for the lance.
        float width =
            branch ? 0.09f
            : type == SweepingLance ? 0.28f
            : 0.18f;
        if (!PixelBeam(start, end, tone, 2.8f * width, branch ? 0.16f : 0.22f))
        {
            EnergySegment(start, end, 2.6f * width, tone.Glow, 0.25f, GlowOrder);
            EnergySegment(start, end, width, tone.Mid, 0.16f);
            EnergySegment(start, end, 0.27f * width, tone.Core, 0.09f, SortingOrder.Flash);
            if (!branch)
                EnergySegment(start, end, 0.5f * width, tone.Core, 0.05f, SortingOrder.Flash);
        }
        Vector2 forward = (end - start).Normalized();
        // Marks sit at one to four fifths of the way, leaving both ends to the muzzle spark and
        // the contact. They lie on the baked beam as well as on the plain one.
        for (int i = 1; i <= 4; i++)
            DrawBeamMark(Lerp(start, end, i / 5f), forward, tone, slanted: type == Railgun);
        if (type == SweepingLance && !branch)
            DrawLanceSpray(end, forward);
        if (!PixelSpark(start, branch ? 0.12f : 0.2f, tone))
            EnergyRing(start, branch ? 0.16f : 0.3f, tone.Mid.WithAlpha(0.65f), 0.18f);
        EnergyContact(end, forward, 0.24f, tone);
    }

    /// <summary>The afterglow between two successive lines of the lance.</summary>
    public void DrawLanceSweep(Vector2 origin, Vector2 previousEnd, Vector2 end)
    {
        // One broad segment to the midpoint of the two ends stands for the whole wedge swept
        // between the lines. The thin one below joins the ends themselves.
        EnergySegment(origin, (previousEnd + end) / 2, 0.6f, ToneLance.Glow, 0.2f, GlowOrder);
        EnergySegment(previousEnd, end, 0.08f, ToneLance.Spark, 0.2f);
    }

    public void DrawPrismSplit(Vector2 position)
    {
        if (PixelSpark(position, 0.36f, TonePrism))
            return;
        EnergyPixel(position, new(0.42f), TonePrism.Core, 0.12f, 45, order: SortingOrder.Muzzle);
        EnergyPixel(position, new(0.24f), TonePrism.Mid, 0.2f, 0, order: MuzzleFlameOrder);
        EnergyRing(position, 0.34f, new(0.85f, 0.82f, 1, 0.7f), 0.24f);
    }

    public void DrawPrismFork(Vector2 from, Vector2 to, int index)
    {
        // The index wraps over the three colours, so fork 4 is coloured like fork 1. It must not
        // be negative, as the remainder would be negative too and miss the array.
        Colour colour = PrismSpectrum[index % PrismSpectrum.Length];
        var tone = new EnergyTone(colour.WithAlpha(0.2f), colour, Colour.White, colour);
        if (!PixelBeam(from, to, tone, 0.32f, 0.18f))
        {
            EnergySegment(from, to, 0.22f, colour.WithAlpha(0.18f), 0.22f, GlowOrder);
            EnergySegment(from, to, 0.08f, colour, 0.15f);
            EnergySegment(from, to, 0.026f, Colour.White, 0.09f, SortingOrder.Flash);
        }
        EnergyContact(to, (to - from).Normalized(), 0.2f, tone);
    }

    private void DrawPlainLaser(Vector2 muzzle, Vector2 end, Vector2 forward)
    {
        EnergyTone tone = ToneLaser;
        EnergySegment(muzzle, end, 0.46f, tone.Glow, 0.26f, GlowOrder);
        EnergySegment(muzzle, end, 0.17f, tone.Mid, 0.18f, StrandOrder);
        EnergySegment(muzzle, end, 0.06f, tone.Core, 0.12f, SortingOrder.EnergyCore);
        EnergySegment(muzzle, end, 0.1f, tone.Core, 0.05f, SortingOrder.Flash);
        // Six bright dashes at sevenths of the beam fly on towards the target. The further ones
        // live a little longer, so the light seems to run out along the beam.
        for (int i = 1; i <= 6; i++)
        {
            Vector2 point = Lerp(muzzle, end, i / 7f);
            EnergyPixel(
                point,
                new(0.065f, 0.26f),
                tone.Core,
                0.12f + 0.012f * i,
                forward.Heading(),
                7 * forward,
                beam: true,
                SortingOrder.Flash
            );
            ShedLaserSpark(point, forward, i, 0.12f);
        }
        // The flare is a short bar across the beam, 0.42 to either side of the muzzle.
        Vector2 flare = 0.42f * forward.Perpendicular();
        EnergyPixel(muzzle, new(0.34f), tone.Core, 0.09f, 45, order: SortingOrder.FlashCore);
        EnergySegment(muzzle - flare, muzzle + flare, 0.05f, tone.Mid.WithAlpha(0.7f), 0.1f, SortingOrder.Flash);
        EnergyRing(muzzle, 0.24f, tone.Mid.WithAlpha(0.75f), 0.18f);
    }

    private void ShedLaserSpark(Vector2 point, Vector2 forward, int index, float offset)
    {
        // Sparks change sides with the index, and each flies on to the side on which it starts,
        // away from the beam.
        Vector2 side = (index % 2 == 0 ? 1 : -1) * forward.Perpendicular();
        EnergyPixel(point + offset * side, new(0.07f), ToneLaser.Spark, 0.22f, 45, 1.1f * side);
    }

    private void DrawBeamMark(Vector2 point, Vector2 forward, in EnergyTone tone, bool slanted)
    {
        Vector2 side = 0.16f * forward.Perpendicular();
        if (slanted)
            EnergySegment(point - side - 0.14f * forward, point + side, 0.04f, tone.Mid, 0.22f);
        else
            EnergyPixel(point, new(0.1f), tone.Core, 0.15f, 45, 4 * forward);
    }

    private void DrawLanceSpray(Vector2 end, Vector2 forward)
    {
        for (int side = -1; side <= 1; side++)
        {
            // Three drops fan out past the end of the beam: one straight on and one about 24
            // degrees to either side.
            Vector2 way = (forward + 0.45f * side * forward.Perpendicular()).Normalized();
            EnergyPixel(end, new(0.06f, 0.22f), ToneLance.Spark, 0.22f + 0.02f * side, way.Heading(), 3 * way);
        }
    }
}
