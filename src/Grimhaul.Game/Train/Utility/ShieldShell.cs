/*
 * Bakes one shell picture, fits it to carriages and animates it from their shield state.
 * SupportSteps.StepShields calls Fit when a carriage without a shell first gains a shield, then
 * UpdateShieldShell each step once shield and capacity are up to date. The picture is computed
 * texel by texel from the distance to the shell's edge, with a honeycomb inside.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Train.Utility;

/// <summary>The glowing shell around a carriage that has any kind of shield.</summary>
internal sealed class ShieldShell
{
    private const int Size = 80;

    private readonly Sprite carriageShieldArt = BakeFrames(Size, Size, 1, Sprite.Centred, 28, (_, x, y) =>
        Pixel(x + 0.5f - Size / 2, y + 0.5f - Size / 2)
    )[0];

    public void Fit(CarState state)
    {
        state.shieldVisual = Shape(
            "Carriage energy shield",
            Vector2.Zero,
            Vector2.One,
            Colour.White,
            11,
            carriageShieldArt,
            state.car
        );
        state.shieldRenderer = state.shieldVisual.SpriteRenderer;
    }

    /// <summary>A shell pulses while it holds, and swells and fades as it breaks.</summary>
    public static void UpdateShieldShell(CarState state, float dt, float elapsed)
    {
        // A carriage that was never fitted has no shell to animate.
        if (state is not { shieldVisual: { } shell, shieldRenderer: { } picture })
            return;
        state.shieldFlash = Max(0, state.shieldFlash - dt);
        float total = state.TotalShield;
        // A spent shield stays visible until its flash runs out, which leaves time for the break
        // to show.
        shell.Active = !state.wrecked && (total > 0 || state.shieldFlash > 0);
        if (total > 0)
        {
            // The id shifts the phase, so that carriages need not pulse in unison.
            float pulse = 0.5f + 0.5f * Sin(2.8f * elapsed + state.car.Id % 13);
            // Max keeps the division sound when the capacity is zero but another kind of shield
            // still holds.
            float fill = Clamp01(total / Max(1, state.shieldCapacity));
            float flash = Clamp01(state.shieldFlash / 0.19f);
            picture.Colour = Colour.White.WithAlpha(Clamp01(0.56f + 0.22f * fill + 0.12f * pulse + 0.36f * flash));
            shell.LocalScale = new(1 + 0.009f * pulse + 0.055f * flash);
        }
        else
        {
            // With 0.16 seconds of flash left, this is 0.5: half faded and swollen to 1.11.
            float left = Clamp01(state.shieldFlash / 0.32f);
            picture.Colour = Colour.White.WithAlpha(left);
            shell.LocalScale = new(1 + 0.22f * (1 - left));
        }
    }

    /// <summary>
    /// Coordinates are measured from the picture's centre. The distance inside is 32 there, 0 on
    /// the edge and negative beyond it, where the glow dies away before the cut at -5.
    /// </summary>
    private static Colour Pixel(float x, float y)
    {
        // How far the texel lies inside a chamfered square.
        float inside = Min(Min(33 - Abs(x), 32 - Abs(y)), (54 - Abs(x) - Abs(y)) * 0.7071f);
        if (inside < -5)
            return Colour.Clear;
        float glow = Exp(-0.53f * Abs(inside));
        float rim = Clamp01(1 - 0.5f * Abs(inside));
        float ring = Clamp01(1 - Abs(inside - 4) / 1.1f);
        // The mesh starts 4 texels in, clear of the rim, and has faded out by 26.
        float mesh = inside > 4 ? HexagonEdge(x, y) * Clamp01(1 - inside / 26) : 0;
        return Colour
            .Lerp(new(0.08f, 0.53f, 0.92f), new(0.72f, 1, 1), 0.85f * rim + 0.15f * ring)
            .WithAlpha(Clamp01(0.32f * glow + 0.67f * rim + 0.35f * ring + 0.2f * mesh));
    }

    /// <summary>
    /// Gives 1 on a border of the honeycomb, falling to 0 at 0.85 texels away.
    /// </summary>
    private static float HexagonEdge(float x, float y)
    {
        // Hexagons of side 5 standing on a corner: half the width is 5 * 0.866, and rows lie 1.5
        // sides apart.
        const float HalfWidth = 4.33f,
            RowHeight = 7.5f;
        float row = Round(y / RowHeight);
        float up = Abs(y - RowHeight * row);
        // Each row is shifted by half a cell against the last, which makes the hexagons interlock.
        float across = Abs(Wrap(x + HalfWidth * (1 + row), 2 * HalfWidth) - HalfWidth);
        // The upright sides reach only 2.5 from the row's middle; beyond that, 9 is too far to
        // draw anything.
        float toSide = up <= 2.5f ? HalfWidth - across : 9;
        float toSlope = Abs(0.866f * up + 0.5f * across - HalfWidth);
        return Clamp01(1 - Min(toSide, toSlope) / 0.85f);
    }
}
