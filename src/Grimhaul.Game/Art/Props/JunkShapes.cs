/*
 * Colours single texels of barrels, crates, pipes, posts and machines from a stage's recipe. Each
 * public shape tests its solid parts first and falls back to a ground shadow. Crate and Machine
 * share InBox and BoxShadow, so a change to either helper alters both. Optional recipe colours
 * such as Light and Stripe only add detail, and a shape still draws without them.
 */
using static Grimhaul.Art.Ramps;

namespace Grimhaul.Art.Props;

/// <summary>The pixel functions of what people left beside the track.</summary>
internal static class JunkShapes
{
    public static Colour Barrel(PropTexel at, StageArtSpec look) =>
        BarrelBody(at, look.Ramp) ?? at.Shadow(0.45f, 0.06f * at.Height, 0.06f * at.Height);

    /// <summary>
    /// Null means outside the barrel, which lets a caller choose its own background, as Barrel does
    /// with a shadow.
    /// </summary>
    public static Colour? BarrelBody(PropTexel at, Colour[] ramp)
    {
        // Variant 1 has a slanting top: the dent is 0 at Across -0.6 and 0.144 at 0.6, lowering
        // the rim there from 0.85 to about 0.71.
        float dent = at.Variant == 1 ? 0.12f * (at.Across + 0.6f) : 0;
        if (at.Up <= 0.1f || Abs(at.Across) >= 0.62f || at.Up >= 0.85f - dent)
            return null;
        bool hoop = Abs(at.Up - 0.32f) < 0.05f || Abs(at.Up - 0.62f) < 0.05f;
        return at.Hash(7) > 0.9f
            ? ramp[0]
            : Tone(ramp, (hoop ? 0.5f : 0.3f) + 0.5f * (0.3f * at.Dither - 0.6f * at.Across));
    }

    public static Colour Crate(PropTexel at, StageArtSpec look)
    {
        if (!InBox(at))
            return BoxShadow(at);
        bool lid = at.Y > at.Height - 4;
        bool frame = lid || at.X < 3.5f || at.Y < 4 || at.X > at.Width - 3.5f;
        if (!frame && (at.Row + 3 * at.Column) % 7 == 0)
            return Tone(look.Ramp, 0.2f);
        // The brace is the diagonal from (2, 2) to (Width - 2, Height - 2), measured sideways from
        // the texel.
        bool brace = Abs(at.X - 2 - (at.Y - 2) * (at.Width - 4) / (at.Height - 4)) < 1.1f;
        return Tone(
            look.Ramp,
            (lid ? 0.65f : 0.35f) + (frame || brace ? 0.15f : 0) - 0.2f * at.X / at.Width + 0.2f * at.Dither
        );
    }

    public static Colour Pipe(PropTexel at, StageArtSpec look)
    {
        float elbow = at.Width - 6;
        ReadOnlySpan<Limb> pipes =
            at.Variant == 0
                ? [new(2, 4, elbow, 4, 2.6f), new(elbow, 4, elbow, at.Height - 3, 2.6f)]
                : [new(3, 3.5f, at.Width - 3, 6, 2.4f)];
        foreach (Limb pipe in pipes)
        {
            var (distance, along) = at.Measure(pipe);
            if (distance >= pipe.Radius)
                continue;
            // An upright pipe is lit from the left, a lying one from above. Where two pipes meet,
            // the first in the list wins.
            float towardsLight = pipe.FromX == pipe.ToX ? pipe.FromX - at.X : at.Y - pipe.FromY;
            // Eighths 0 and 4 of the length are brighter, which puts a flange at the start and
            // just past the middle.
            bool flange = (int)(8 * along) % 4 == 0;
            return Tone(look.Ramp, 0.4f * towardsLight / pipe.Radius + (flange ? 0.65f : 0.45f) + 0.2f * at.Dither);
        }
        return at.Shadow(0.55f, 1.4f, 1.2f);
    }

    /// <summary>A sign post, or in its second variant a lamp post if the recipe has a light.</summary>
    public static Colour Post(PropTexel at, StageArtSpec look)
    {
        if (Abs(at.Side) < 1.2f && at.Up < 0.8f)
            return Tone(look.Ramp, 0.4f - 0.3f * at.Side + 0.2f * at.Dither);
        Colour shadow = at.Shadow(0.5f, 1.2f, 1, shift: 1);
        // Without a light, variant 1 falls through and becomes a sign like variant 0.
        if (at.Variant == 1 && look.Light is { } lamp)
            return at.SquaredDistance(at.Middle, 0.86f * at.Height) < 5 ? lamp : shadow;
        if (at.Up is <= 0.6f or >= 0.85f || Abs(at.Side) >= at.Middle - 1)
            return shadow;
        // Bands run diagonally: X + Y from 4 up to 6 is striped, from 6 up to 8 is not.
        return look.Stripe is { } stripe && (int)((at.X + at.Y) / 2) % 2 == 0
            ? stripe
            : Tone(look.Ramp, at.Up > 0.8f ? 0.7f : 0.5f);
    }

    public static Colour Machine(PropTexel at, StageArtSpec look)
    {
        // The beacon sits in the top two texels, above the body, so it must be tested outside the
        // box.
        if (!InBox(at))
            return look.Light is { } beacon && at.Y >= at.Height - 2 && Abs(at.X - 0.3f * at.Width) < 1
                ? beacon
                : BoxShadow(at);
        if (at.Y > at.Height - 4)
            return Tone(look.Ramp, 0.8f);
        bool vent = at.Y > 4 && at.Y < at.Height - 6 && at.Column % 6 == 3;
        if (vent)
            return Tone(look.Ramp, 0.15f);
        if (look.Light is { } indicator && at.SquaredDistance(0.7f * at.Width, 0.55f * at.Height) < 3)
            return indicator;
        return Tone(look.Ramp, 0.4f - 0.2f * at.X / at.Width + 0.2f * at.Dither);
    }

    private static bool InBox(PropTexel at) => Abs(at.Side) < at.Middle - 1.5f && at.Y > 2 && at.Y < at.Height - 2;

    private static Colour BoxShadow(PropTexel at) => at.Shadow(0.6f, 1.4f, 1, shift: 1);
}
