/*
 * Draws heat and frost from plain pixels and segments, with one code path for both and a Spray
 * record holding their differences. DrawThermalSpray fans out five jets, has DrawSprayJet build
 * each one, and uses the tip it returns to place the loose flecks. It steps energyVisualSerial on
 * each call so that successive sprays wobble differently.
 */
namespace Grimhaul.Combat.Effects;

// Heat and frost, where no plume sprite shows them.
internal sealed partial class BattleEffects
{
    /// <summary>
    /// Width plus Widening gives a jet's glow width at its tip, Rise is the upward speed of the tip
    /// flecks, and Nozzle is the width of the short stroke at the mouth.
    /// </summary>
    private readonly record struct Spray(
        Colour Core,
        Colour Outer,
        Colour Glow,
        float Width,
        float Widening,
        Vector2 TipSize,
        float Rise,
        float Nozzle
    );

    /// <summary>
    /// Fire widens from 0.32 on the first piece to 0.59 on the last; frost goes only from 0.24 to
    /// 0.42 and its flecks rise more slowly.
    /// </summary>
    private static readonly Spray FireSpray = new(
        new(1, 0.94f, 0.55f, 0.88f),
        new(1, 0.58f, 0.09f, 0.66f),
        new(1, 0.24f, 0.035f, 0.3f),
        0.23f,
        0.36f,
        new(0.08f, 0.16f),
        0.55f,
        0.2f
    );
    private static readonly Spray FrostSpray = new(
        new(0.9f, 0.99f, 1, 0.75f),
        new(0.65f, 0.91f, 1, 0.5f),
        new(0.38f, 0.71f, 1, 0.22f),
        0.18f,
        0.24f,
        new(0.055f, 0.19f),
        0.15f,
        0.15f
    );

    public void ThermalContactVisual(Vector2 position, bool ice) =>
        EnergyPixel(
            position,
            new(0.15f),
            ice ? new(0.66f, 0.94f, 1) : new(1, 0.63f, 0.2f),
            0.18f,
            45,
            ViewUp * (ice ? 0.25f : 0.6f),
            order: SortingOrder.FlashCore
        );

    public void DrawThermalSpray(Vector2 origin, Vector2 forward, float range, bool ice)
    {
        int serial = ++energyVisualSerial;
        Spray spray = ice ? FrostSpray : FireSpray;
        for (int jet = -2; jet <= 2; jet++)
        {
            // The jets lie 13 degrees apart, from -26 to 26 degrees around forward.
            Vector2 way = forward.Rotated(13 * jet);
            // Adding jet to the phase keeps neighbouring jets from swaying in step.
            Vector2 tip = DrawSprayJet(origin, way, range, spray, 0.73f * serial + jet);
            float angle = 36.5f * serial + 27 * jet;
            EnergyPixel(
                tip,
                spray.TipSize,
                spray.Outer,
                0.18f,
                angle,
                0.6f * way + ViewUp * spray.Rise,
                order: SortingOrder.EnergyCore
            );
            if (ice)
                EnergyPixel(tip, new(0.16f, 0.045f), spray.Core, 0.15f, angle, 0.6f * way, order: SortingOrder.Flash);
        }
        EnergySegment(
            origin + 0.6f * forward,
            origin + 1.3f * forward,
            spray.Nozzle,
            spray.Core,
            0.12f,
            SortingOrder.Flash
        );
    }

    /// <summary>Returns the jet's tip.</summary>
    private Vector2 DrawSprayJet(Vector2 origin, Vector2 way, float range, in Spray spray, float phase)
    {
        const float Start = 0.65f;
        Vector2 previous = origin + Start * way;
        for (int piece = 1; piece <= 4; piece++)
        {
            float along = 0.25f * piece;
            // The sway grows with distance, up to 0.07 at the tip. With a range of 4.65 the points
            // lie 1.65, 2.65, 3.65 and 4.65 out; a range under 0.65 would make the jet run
            // backwards.
            Vector2 point =
                origin + way * Lerp(Start, range, along) + way.Perpendicular() * 0.07f * along * Sin(phase + 2 * piece);
            float width = spray.Width + spray.Widening * along;
            EnergySegment(previous, point, width, spray.Glow, 0.22f, GlowOrder);
            // The inner strand is about half as wide as the glow and fades sooner. Its nearer two
            // pieces use the core colour and the farther two the outer one.
            EnergySegment(previous, point, 0.48f * width, piece <= 2 ? spray.Core : spray.Outer, 0.15f, StrandOrder);
            // Each piece starts where the last one ended, which keeps the jet unbroken and leaves
            // the tip as the result.
            previous = point;
        }
        return previous;
    }
}
