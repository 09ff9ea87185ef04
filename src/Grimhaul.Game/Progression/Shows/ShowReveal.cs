/*
 * Draws everything from the burst on and reports the button press. UnlockShow calls
 * DrawCarShowReveal on every event: pictures and texts are painted on repaint only, while the
 * Extra callback and the button also see input. DrawPictures puts the burst's background behind
 * the icons and its dust, rings and stamp in front. Each element has its own start time on the
 * shared timeline and computes its state from age, so nothing is stored.
 */
using static Grimhaul.Progression.Shows.ShowKit;

namespace Grimhaul.Progression.Shows;

/// <summary>The last phase of a show: the icons slam in, then the stamp, the texts and the button.</summary>
internal static class ShowReveal
{
    /// <summary>
    /// Two other places repeat this value: the dust in ShowBurst.DrawForeground, and the clang at
    /// 0.86 in UnlockShow, which is CarShowBurst plus 0.24.
    /// </summary>
    private const float SlamTime = 0.24f;
    private const float TextFadeTime = 0.22f;
    private const float EmblemFrame = 140;

    /// <summary>True when the button is pressed.</summary>
    public static bool DrawCarShowReveal(IGameArt art, ShowContent content, float age)
    {
        Colour hot = content.Accent.Lightened(0.55f);
        // A carriage preview takes the band from 306 to 466, so the texts and the button move down
        // by 110 units to clear it.
        float textTop = content.Preview >= 0 ? 474 : 364;
        if (Gui.IsRepaint)
        {
            DrawPictures(content, art.ShowStyles, age, hot, textTop);
            DrawTexts(content, art.ShowStyles, age, textTop, hot);
        }
        // The var pattern always matches and only names the eased value, which fades the preview
        // in while it slides up 24 units.
        if (content.Preview >= 0 && RevealEase(age, 0.97f, 0.3f) is var shown)
            art.DrawCarUnlockPreview(new Rect(330, 306 + 24 * (1 - shown), 620, 160), content.Accent, shown);
        content.Extra?.Invoke();
        using var enabled = Gui.EnabledIf(age >= CarShowButton);
        using var fade = Gui.Fade(RevealEase(age, CarShowButton, 0.2f));
        // Before CarShowButton the short circuit skips SoundButton altogether, so the button is
        // neither drawn nor pressed.
        return age >= CarShowButton
            && SoundButton(new Rect(440, textTop + 132, 400, 68), content.Button, serviceButton);
    }

    private static void DrawPictures(ShowContent content, ShowStyles styles, float age, Colour hot, float textTop)
    {
        float burst = age - CarShowBurst;
        bool several = content.Icons.Length > 1;
        float size = several ? 104 : 150;
        ShowBurst.DrawBackground(burst, content.Accent, hot);
        for (int i = 0; i < content.Icons.Length; i++)
            DrawIcon(content, styles, i, age, size);
        // The pulse ring grows past the name; it stops at the text column rather than striking through the name.
        using (Gui.ClipTo(Rect.FromEdges(-CanvasWidth, -CanvasHeight, 2 * CanvasWidth, textTop)))
            ShowBurst.DrawForeground(burst, size, content.Accent);
        if (age >= CarShowStamp)
            DrawStamp(
                CarShowCenter + new Vector2(several ? 320 : 170, -50),
                Clamp01((age - CarShowStamp) / 0.16f),
                styles
            );
    }

    private static void DrawIcon(ShowContent content, ShowStyles styles, int index, float age, float size)
    {
        float burst = age - CarShowBurst;
        // Each icon starts 0.07 s after the one before it, and is not drawn until its own time is
        // positive.
        float own = burst - 0.07f * index;
        if (own <= 0)
            return;
        float presence = Min(own / SlamTime, 1);
        // The icon falls from three times its size, being at 1.25 halfway, then rings around 1 and
        // settles. The ringing runs on burst, not own, so landed icons wobble together.
        float scale =
            presence < 1
                ? 1 + 2 * Pow(1 - presence, 3)
                : 1 + 0.1f * Sin(38 * (burst - SlamTime)) * Exp(-9 * (burst - SlamTime));
        Vector2 centre = CarShowCenter + new Vector2(120 * (index - (content.Icons.Length - 1) / 2f), 0);
        HudPixel(
            centre.X - 0.42f * size,
            centre.Y + size / 2 + 6,
            0.84f * size,
            6,
            new Colour(0, 0, 0, 0.35f * presence)
        );
        Rect square = Rect.Around(centre + new Vector2(0, Round(3 * Sin(2.2f * age))), size * scale, size * scale);
        Colour solid = Colour.White.WithAlpha(Clamp01(3 * presence));
        // During the fall the clamp holds the white at its full 0.85. After landing it fades
        // within 0.25 s.
        Colour flash = Colour.White.WithAlpha(0.85f * Clamp01(1 - 4 * (own - SlamTime)));
        if (content.Icons[index] is { } icon)
        {
            DrawGhosts(square, icon, strength: Max(0, 1 - own / 0.45f));
            DrawTinted(square, icon, solid);
            DrawTinted(square, styles.ShowWhite(icon), flash);
        }
        else
        {
            DrawShowEmblem(square, content.Emblem, solid);
            HudPixel(square.Grown(-0.1f * square.Width), flash);
        }
        // From half a second after the burst a glint crosses each icon for 0.45 s out of every 1.8
        // s, 0.15 s later for each further icon.
        if (burst > 0.5f && Wrap(burst - 0.5f - 0.15f * index, 1.8f) / 0.45f is < 1 and var sweep)
            DrawGlint(square, sweep);
    }

    private static void DrawGhosts(Rect square, Texture icon, float strength)
    {
        // The red and cyan copies start 14 units to either side and close in as they fade, so the
        // icon seems to come into focus.
        float offset = Round(14 * strength);
        DrawTinted(square.Moved(-offset, 0), icon, new(1, 0.15f, 0.2f, 0.55f * strength));
        DrawTinted(square.Moved(offset, 0.4f * offset), icon, new(0.15f, 0.9f, 1, 0.55f * strength));
    }

    private static void DrawShowEmblem(Rect square, Action? emblem, Colour tint)
    {
        // Scaling must come before the move. In the other order the centre would be scaled too and
        // the emblem would land elsewhere.
        using var placed = Gui.Transform(
            Matrix3x2.CreateScale(square.Width / EmblemFrame) * Matrix3x2.CreateTranslation(square.Centre)
        );
        using var tinted = Gui.Tint(tint);
        emblem?.Invoke();
    }

    private static void DrawGlint(Rect square, float sweep)
    {
        // The glint enters 30 units left of the square and leaves 10 units past its right side.
        // Six overlapping bars, each further right and lower, form the slant.
        float x = square.X - 30 + sweep * (square.Width + 40);
        for (int i = 0; i < 6; i++)
            HudPixel(
                Round(x + 3 * i),
                Round(square.Y + square.Height * (0.18f + 0.1f * i)),
                8,
                0.12f * square.Height,
                new Colour(1, 1, 1, 0.32f)
            );
    }

    private static void DrawStamp(Vector2 centre, float slam, ShowStyles styles)
    {
        // Moving the origin to the stamp first lets the turn and the scaling work around zero. The
        // scale drops from 2.8 to 1, with 1.45 at half time, when the fade is already complete.
        using var placed = Gui.Translate(centre);
        using var turned = Gui.RotateAround(Vector2.Zero, -12);
        using var scaled = Gui.ScaleAround(Vector2.Zero, 1 + 1.8f * Square(1 - slam));
        using var faded = Gui.Fade(Clamp01(2 * slam));
        var plate = new Rect(-80, -34, 160, 64);
        CutCard(-74, -28, 156, 64, new Colour(0, 0, 0, 0.5f), 8);
        CutCard(plate, new Colour(1, 0.78f, 0.25f), 8);
        CutCard(plate.Grown(-6), new Colour(0.85f, 0.2f, 0.12f), 6);
        using (Gui.ContentTint(new Colour(1, 0.95f, 0.8f)))
            GrimhaulFocusFx.Label(plate, "NEW!", styles.carShowStamp);
    }

    private static void DrawTexts(ShowContent content, ShowStyles styles, float age, float top, Colour hot)
    {
        CarShowText(
            age,
            0.74f,
            new Rect(340, 70, 600, 56),
            content.Heading,
            styles.researchResultHeading,
            Colour.White
        );
        CarShowText(age, CarShowName, new Rect(340, top, 600, 40), content.Name, styles.researchResultName, hot);
        // The effect line repeats the steps of CarShowText because it is drawn with DrawBonusText
        // instead of Text.
        float shown = RevealEase(age, CarShowEffect, TextFadeTime);
        using (Gui.Fade(shown))
        using (Gui.ContentTint(content.Accent.Lightened(0.45f)))
            DrawBonusText(
                new Rect(376, top + 38 + 10 * (1 - shown), 528, 60),
                content.Effect,
                styles.researchResultEffect
            );
        CarShowText(
            age,
            1.32f,
            new Rect(370, top + 96, 540, 26),
            content.Note,
            styles.researchResultNote,
            new(0.75f, 0.85f, 0.88f)
        );
    }

    private static void CarShowText(float age, float at, Rect area, string text, GuiStyle style, Colour tint)
    {
        // One eased value drives both the fade and the 12-unit rise, so the text comes to rest
        // just as it becomes opaque.
        float shown = RevealEase(age, at, TextFadeTime);
        using (Gui.Fade(shown))
        using (Gui.ContentTint(tint))
            Text(area.Moved(0, 12 * (1 - shown)), text, style);
    }
}
