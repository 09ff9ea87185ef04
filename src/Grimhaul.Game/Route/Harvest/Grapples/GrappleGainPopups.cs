/*
 * Keeps a short list of gain cards and draws them above the engine that brought the load in.
 * AddGrappleGainPopup appends a card stamped with the unscaled time, and DrawGrappleGainPopups
 * drops expired ones and draws the rest. Size, fade and height all derive from a card's age and
 * its place in the list, so no per-frame update is needed.
 */
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>The cards that pop up over an engine to say what a hook brought in.</summary>
internal sealed class GrappleGainPopups
{
    private const float GrappleGainPopupLife = 1.7f;
    private const int MaxPopups = 6;

    private readonly List<GrappleGainPopup> grappleGainPopups = [];

    /// <summary>
    /// Built on first use and then kept; the smaller name style is derived from it.
    /// </summary>
    private GuiStyle grappleGainStyle =>
        field ??= label with
        {
            FontSize = 40,
            Bold = true,
            Alignment = Alignment.MiddleLeft,
            Padding = default,
            WordWrap = false,
            TextColour = Colour.White,
        };
    private GuiStyle grappleGainNameStyle => field ??= grappleGainStyle with { FontSize = 20 };

    /// <param name="anchor">On the canvas.</param>
    public void AddGrappleGainPopup(Vector2 anchor, int amount, ResourceKind kind)
    {
        if (amount <= 0)
            return;
        // New cards go to the end, so index 0 is the oldest and makes room when six are showing.
        if (grappleGainPopups.Count == MaxPopups)
            grappleGainPopups.RemoveAt(0);
        grappleGainPopups.Add(new(anchor, "+" + amount, kind, Clock.UnscaledTime));
    }

    public void DrawGrappleGainPopups()
    {
        grappleGainPopups.RemoveAll(popup => Clock.UnscaledTime - popup.Born > GrappleGainPopupLife);
        // Each card is lifted by 64 for every newer one, whichever engine it belongs to. With
        // three cards the oldest is raised by 128 and the newest by nothing.
        for (int i = 0; i < grappleGainPopups.Count; i++)
            Draw(grappleGainPopups[i], newerPopups: grappleGainPopups.Count - 1 - i);
    }

    private void Draw(GrappleGainPopup popup, int newerPopups)
    {
        float age = Clock.UnscaledTime - popup.Born;
        // The card grows from 0.6 to 1.15 in 0.16 s, then settles to 1 by 0.28 s.
        float pop = age < 0.16f ? Lerp(0.6f, 1.15f, age / 0.16f) : Lerp(1.15f, 1, (age - 0.16f) / 0.12f);
        // Fully opaque until half a second before the end: 1 at age 1.2, 0.5 at 1.45 and 0 at 1.7.
        float alpha = Clamp01(2 * (GrappleGainPopupLife - age));
        Colour light = Colour.Lerp(GrappleEffects.GrappleChipColor(popup.Kind), Colour.White, 0.25f).WithAlpha(alpha);
        string name = L(ResourceName(popup.Kind));
        float amountWidth = grappleGainStyle.MeasureWidth(popup.Amount);
        float nameWidth = grappleGainNameStyle.MeasureWidth(name);
        // The extra 100 holds the icon and the gaps: the name starts 82 past the amount's width,
        // which leaves 18 at the right.
        float width = amountWidth + nameWidth + 100;
        // Half the width plus 12 keeps the whole card on the canvas when the engine is near a
        // side.
        float x = Clamp(popup.Anchor.X, width / 2 + 12, CanvasWidth - width / 2 - 12);
        float y = Clamp(popup.Anchor.Y - 120 - (1 - alpha) * 46 - 64 * newerPopups, 70, 640);
        Rect card = Rect.Around(Vector2.Zero, width, 60);

        using var placed = Gui.Translate(x, y);
        using var scaled = Gui.ScaleAround(Vector2.Zero, pop * (0.55f + 0.45f * alpha));
        using var faded = Gui.Fade(alpha);
        CutCard(card.Grown(6), light.Faded(0.25f), 12);
        CutCard(card, light, 10);
        CutCard(card.Grown(-3), new(0.05f, 0.09f, 0.12f, alpha * 0.94f), 8);
        HudPixel(card.Inner(12, 4, width - 24, 2), light.Faded(0.8f));
        if (alpha > 0.35f)
            DrawPixelResourceIcon(new(card.X + 40, 0), 40, popup.Kind);
        // A dark copy, offset by 2 each way, goes first so that the bright amount lies over its
        // own shadow.
        Write(card.Inner(74, 3, amountWidth + 4, 60), popup.Amount, grappleGainStyle, new(0, 0, 0, alpha * 0.7f));
        Write(card.Inner(72, 1, amountWidth + 4, 60), popup.Amount, grappleGainStyle, new(1, 0.93f, 0.62f, alpha));
        Write(card.Inner(82 + amountWidth, 4, nameWidth + 4, 60), name, grappleGainNameStyle, light);
    }

    private static void Write(Rect area, string text, GuiStyle style, Colour colour)
    {
        using (Gui.ContentTint(colour))
            GrimhaulFocusFx.Label(area, text, style);
    }

    private sealed record GrappleGainPopup(Vector2 Anchor, string Amount, ResourceKind Kind, float Born);
}
