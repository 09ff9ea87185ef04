/*
 * Gives the survivor views their shared colours, the step from arena to screen coordinates, and
 * strokes built on the Gui's rotation and tint. Colours are looked up from a relic's rarity or a
 * weapon's kind and category. The visible rectangle is worked out from the player's position on
 * each call, so nothing here has to be updated as the tank moves.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The colours and strokes that the survivor's pictures share.</summary>
internal static class SurvivorLook
{
    public static readonly Colour survivorPanel = new(0.045f, 0.09f, 0.12f);
    public static readonly Colour ModalShade = new(0.015f, 0.035f, 0.055f, 0.88f);

    public static Colour RarityColour(RelicId relic) => rarityColors[SurvivorRelics.Definition(relic).rarity];

    /// <summary>
    /// Arms are tried from the top, so a named kind wins over its category: a Flamethrower gets its
    /// orange whatever category its stats give.
    /// </summary>
    public static Colour SurvivorWeaponColor(WeaponKind kind) =>
        (kind, WeaponStats.Of(kind).Category) switch
        {
            (WeaponKind.Frost, _) => new(0.4f, 0.83f, 1),
            (WeaponKind.Flamethrower, _) => new(1, 0.42f, 0.18f),
            (WeaponKind.Shotgun or WeaponKind.RicochetShotgun, _) => new(1, 0.61f, 0.32f),
            (_, WeaponCategoryId.Energy) => new(0.46f, 0.77f, 1),
            (_, WeaponCategoryId.Mechanical) => new(0.8f, 0.72f, 0.54f),
            (_, WeaponCategoryId.Bio) => new(0.63f, 0.86f, 0.36f),
            (_, WeaponCategoryId.Explosive) => new(1, 0.64f, 0.29f),
            _ => new(0.46f, 0.9f, 0.66f),
        };

    /// <summary>The part of the arena on screen. The tank is always in its middle, even at the arena's edge.</summary>
    public static Rect Sight(this GrimhaulSurvivor run) => Rect.Around(run.Player, CanvasWidth, CanvasHeight);

    public static Vector2 OnScreen(this GrimhaulSurvivor run, Vector2 point) => point - run.Sight().Position;

    public static void SurvivorBeam(Vector2 from, Vector2 to, float thickness, Colour colour)
    {
        float length = Vector2.Distance(from, to);
        // Under half a unit there is nothing to see and hardly a direction to turn to.
        if (length < 0.5f)
            return;
        // The rectangle is laid out to the right of the start, centred on its thickness, then
        // turned about the start to reach the end.
        using (Gui.RotateAround(from, (to - from).Angle()))
            RelicPixel(from.X, from.Y - thickness / 2, length, thickness, colour);
    }

    public static void DrawMeter(Rect area, float fraction, Colour back, Colour fill)
    {
        RelicPixel(area, back);
        // Clamping keeps the fill inside the frame when the fraction leaves 0 to 1.
        RelicPixel(area with { Width = area.Width * Clamp01(fraction) }, fill);
    }

    public static void DrawTinted(Rect area, Sprite sprite, Colour tint)
    {
        // Multiplying by the current tint keeps an enclosing fade or shade in force.
        using (Gui.Tint(Gui.CurrentTint * tint))
            Gui.DrawSprite(area, sprite);
    }
}
