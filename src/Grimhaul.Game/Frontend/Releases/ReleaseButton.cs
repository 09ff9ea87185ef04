/*
 * Draws a large button from back to front: shadow, ink rim, face, inner plate, bevel and caption,
 * then reports whether it was pressed. One of two colour sets is chosen by the caller, and
 * hovering blends it toward its brighter pair. Only the drawn key moves under a press; the area
 * that takes the pointer stays still.
 */
namespace Grimhaul.Frontend.Releases;

/// <summary>The large bevelled button that closes the release notes and picks a fork.</summary>
internal static class ReleaseButton
{
    private static readonly Look Primary = new(
        new(0.36f, 0.9f, 0.82f),
        new(0.72f, 1, 0.94f),
        new(0.14f, 0.52f, 0.5f),
        new(0.24f, 0.68f, 0.64f)
    );
    private static readonly Look Secondary = new(
        new(0.27f, 0.46f, 0.55f),
        new(0.48f, 0.82f, 0.86f),
        new(0.065f, 0.135f, 0.195f),
        new(0.115f, 0.225f, 0.31f)
    );

    public static bool DrawReleaseButton(Rect area, string caption, bool primary)
    {
        // A button in a disabled GUI counts as not hovered, so it neither lights up nor sinks.
        bool hovered = Gui.Enabled && Gui.PointerIn(area);
        // The key sinks by 3 while held, but hovering and the press are tested on the unmoved
        // area, so the movement cannot carry the button out from under the pointer.
        Rect key = area.Moved(0, hovered && Input.MouseHeld(MouseButton.Left) ? 3 : 0);
        Look look = primary ? Primary : Secondary;
        // Hovering goes only part of the way: the primary face's red rises from 0.36 to 0.36 +
        // 0.55 × 0.36 = 0.558, not to 0.72.
        Colour face = Colour.Lerp(look.Face, look.HoveredFace, hovered ? 0.55f : 0);
        PlainCard(area.Moved(2, 5), new(0.012f, 0.022f, 0.042f, 0.88f), 8);
        PlainCard(key, UiInk, 8);
        PlainCard(key.Grown(-2), face, 7);
        PlainCard(key.Grown(-4), Colour.Lerp(look.Inner, look.HoveredInner, hovered ? 0.65f : 0), 6);
        DrawBevel(key.Grown(-4), face, primary, hovered);
        Rect text = key.Inner(14, 0, key.Width - 28, key.Height);
        DrawCaption(text.Moved(1, 2), caption, new(0.015f, 0.04f, 0.065f, 0.85f));
        DrawCaption(
            text,
            caption,
            primary ? new(0.96f, 1, 0.99f)
                : hovered ? new(0.95f, 0.99f, 1)
                : new(0.84f, 0.94f, 0.96f)
        );
        return SoundButton(area);
    }

    private static void DrawBevel(Rect inner, Colour face, bool primary, bool hovered)
    {
        var (width, height) = (inner.Width, inner.Height);
        // At an inner height of 50 the light ramp covers 2 to 21 and the dark one below covers 32
        // to 48, which leaves a plain band between them for the caption.
        DrawUiStepRamp(
            inner.Inner(2, 2, width - 4, 0.38f * height),
            face.Lightened(0.25f),
            primary ? 0.34f : 0.22f,
            fromTop: true,
            steps: 2
        );
        DrawUiStepRamp(
            inner.Inner(2, 0.68f * height - 2, width - 4, 0.32f * height),
            new(0.015f, 0.025f, 0.06f),
            0.5f,
            fromTop: false,
            steps: 2
        );
        RelicPixel(inner.Inner(8, 1, width - 16, 2), face.Lightened(hovered ? 0.55f : 0.35f));
        RelicPixel(inner.Inner(8, height - 3, width - 16, 2), new(0.02f, 0.055f, 0.085f, 0.85f));
        Colour mark = face.Lightened(primary ? 0.4f : 0.25f);
        RelicPixel(inner.Inner(6, 6, 7, 2), mark);
        RelicPixel(inner.Inner(6, 6, 2, 7), mark);
        RelicPixel(inner.Inner(width - 13, height - 8, 7, 2), mark);
        RelicPixel(inner.Inner(width - 8, height - 13, 2, 7), mark);
    }

    private static void DrawCaption(Rect area, string caption, Colour colour)
    {
        // The caption's alpha takes in the tint already in force, so the text fades together with
        // a fading screen.
        using var tint = Gui.Tint(colour.Faded(Gui.CurrentTint.A));
        LocalizedLabel(area, caption, releaseButtonStyle);
    }

    private sealed record Look(Colour Face, Colour HoveredFace, Colour Inner, Colour HoveredInner);
}
