/*
 * Draws the marks that tell a carriage's condition at a glance: a health bar, a cross over a
 * wreck, a red flash and a shake. Build makes the bar and cross once, hidden; Show then runs for
 * each update to place, size and colour them from the CarState, where all changing values are
 * kept. ApplyWreckTint and LiftWreckTint are a pair, the first storing the colours that the second
 * puts back.
 */
namespace Grimhaul.Train.Damage;

/// <summary>The health bar, the wreck's cross and the red flash of a body.</summary>
internal static class HullMarks
{
    /// <summary>
    /// Show divides the remaining time by this, so the body is fully red at 0.22 seconds left and
    /// half red at 0.11.
    /// </summary>
    public const float HitFlashTime = 0.22f;

    /// <summary>How long a hit body shakes, in seconds.</summary>
    public const float HitShakeTime = 0.18f;
    public static readonly Colour HitRed = new(1, 0.34f, 0.25f);
    private const float BarWidth = 2.8f;
    /// <summary>
    /// Health between two dividers on the bar, so that a larger hull shows more segments on a bar
    /// of the same width.
    /// </summary>
    private const float HullPerSegment = 100;
    private static readonly Colour BarBackground = new(0.035f, 0.05f, 0.065f);

    /// <summary>Bar and cross live in the world, not on the body, so that they always face the camera.</summary>
    public static void Build(CarState state, SceneObject world)
    {
        state.healthBar = new SceneObject("Conditional carriage health", world) { Active = false };
        BodyPart(state.healthBar, "Health outline", 0, 0, 3.02f, 0.46f, new(0.76f, 0.85f, 0.87f), 28);
        BodyPart(state.healthBar, "Health background", 0, 0, 2.92f, 0.36f, BarBackground, 29);
        state.healthFill = BodyPart(state.healthBar, "Health remaining", 0, 0, BarWidth, 0.28f, mint, 30);
        state.wreckMarker = new SceneObject("Wreck indicator", world) { Active = false };
        for (int turn = -45; turn <= 45; turn += 90)
            BodyPart(state.wreckMarker, "Wreck cross", 0, 0, 0.55f, 0.09f, new(0.85f, 0.4f, 0.31f), 28).LocalRotation =
                turn;
    }

    /// <summary>Rattles a body that has just been placed on the route.</summary>
    public static void ApplyCarHitShake(CarState? state, Camera camera)
    {
        // The offset is added to the current position and rotation, so the body must be placed
        // afresh before each call or the offsets would pile up.
        if (state is not { hitShake: > 0 })
            return;
        // hitShake counts down, so age counts up from 0. The sines start at zero and the strength
        // fades to zero, which lets the shake begin and end without a jump.
        float age = HitShakeTime - state.hitShake;
        float strength = Clamp01(state.hitShake / HitShakeTime);
        state.car.Position += (camera.Right * 0.09f * Sin(125 * age) + camera.Up * 0.045f * Sin(93 * age)) * strength;
        state.car.Rotation += 1.2f * Sin(105 * age) * strength;
    }

    public static void Show(CarState state, Camera camera)
    {
        // A wreck is left out, since this would paint its armour over the grey.
        if (!state.wrecked)
            state.armor.Colour = Colour.Lerp(state.color, HitRed, state.timer / HitFlashTime);
        state.wreckMarker?.Position = state.car.Position;
        state.wreckMarker?.Rotation = camera.Rotation;
        if (state is not { healthBar: { } bar, healthFill: { } fill })
            return;
        // The bar appears only on a hurt carriage that still has health; a full or wrecked one
        // shows none.
        bar.Active = !state.wrecked && state.health > 0 && state.health < state.maxHealth;
        if (!bar.Active)
            return;
        UpdateCarHealthSegments(state, bar);
        bar.Position = state.car.Position + 1.35f * camera.Up;
        bar.Rotation = camera.Rotation;
        float share = state.health / state.maxHealth;
        fill.LocalScale = new(Max(0.0001f, BarWidth * share), 0.28f);
        // The fill is placed by its centre, so it moves left by half the missing width to keep its
        // left end still. At a share of 0.25 it is 0.7 wide and centred on -1.05, reaching from
        // -1.4 to -0.7.
        fill.LocalPosition = new(-BarWidth / 2 * (1 - share), 0);
        fill.SpriteRenderer!.Colour = share switch
        {
            < 0.3f => new(1, 0.25f, 0.16f),
            < 0.6f => new(1, 0.74f, 0.16f),
            _ => new(0.3f, 1, 0.68f),
        };
    }

    /// <summary>Restores the colours from before the wreck, and forgets them so they cannot cover a later livery.</summary>
    public static void LiftWreckTint(CarState state)
    {
        // With no stored colours nothing is repainted, so this may be called on a body that was
        // not wrecked, as the locomotive's renewal does.
        if (state is { wreckRenderers: { } renderers, originalColors: { } colours })
            for (int i = 0; i < renderers.Length; i++)
                renderers[i].Colour = colours[i];
        state.wreckRenderers = null;
        state.originalColors = null;
    }

    /// <summary>Turns a body into a grey wreck, remembering its colours.</summary>
    public static void ApplyWreckTint(CarState state)
    {
        // The plain colour goes back first; otherwise a red flash still fading would be stored as
        // the original and return on revival.
        state.armor.Colour = state.color;
        state.wreckRenderers = state.car.SpriteRenderers();
        state.originalColors = Array.ConvertAll(state.wreckRenderers, renderer => renderer.Colour);
        foreach (SpriteRenderer renderer in state.wreckRenderers)
        {
            // Brightness is squeezed into a narrow dark band with a blue cast: black becomes 0.12,
            // 0.14, 0.17 and white 0.28, 0.30, 0.33. Alpha is kept, so clear pieces stay clear.
            float grey = 0.16f * renderer.Colour.Luminance;
            renderer.Colour = new(grey + 0.12f, grey + 0.14f, grey + 0.17f, renderer.Alpha);
        }
        state.healthBar?.Active = false;
        state.wreckMarker?.Active = true;
        state.shieldVisual?.Active = false;
    }

    private static void UpdateCarHealthSegments(CarState state, SceneObject bar)
    {
        // The dividers depend on the maximum alone, so they are laid out again only when it
        // changes.
        if (NearlyEqual(state.maxHealth, state.healthDividerMaximum))
            return;
        state.healthDividerMaximum = state.maxHealth;
        // No divider falls on the bar's end: 300 health gives 2, and so does 250, at x -0.28 and
        // 0.84.
        int count = Max(0, CeilToInt(state.maxHealth / HullPerSegment) - 1);
        while (state.healthDividers.Count < count)
            state.healthDividers.Add(
                BodyPart(bar, "Health segment divider", 0, 0, 0.04f, 0.32f, BarBackground, SortingOrder.HealthBarTick)
            );
        for (int i = 0; i < state.healthDividers.Count; i++)
        {
            // Dividers are not removed when the maximum drops; the surplus is hidden and used
            // again if it rises.
            state.healthDividers[i].Active = i < count;
            state.healthDividers[i].LocalPosition = new(
                BarWidth * ((i + 1) * HullPerSegment / state.maxHealth - 0.5f),
                0
            );
        }
    }
}
