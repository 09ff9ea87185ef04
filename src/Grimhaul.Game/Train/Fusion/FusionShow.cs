/*
 * Paints the fusion sequence on the canvas, and the glow and caption round cards that would
 * complete a fusion. Draw picks a phase from AutomaticFusion's prelude flag and age: the sources
 * lift off the train, gather at the centre and merge, then the result flies to its carriage and
 * lands. Type, timing, sources and result are read from AutomaticFusion, and no state of its own
 * is kept between frames. The prelude ends in the places and sizes the gathering starts from, and
 * the flight leaves from where the result was shown, so those numbers must change together.
 */
using Grimhaul.Progression.Missions;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.CardShapes;
using static Grimhaul.Train.Fusion.AutomaticFusion;

namespace Grimhaul.Train.Fusion;

/// <summary>The fusion on the canvas. Every phase is a function of the sequence's age alone.</summary>
internal sealed class FusionShow(
    IGameArt art,
    IBattlefield battle,
    ICarriageNames names,
    MissionCards missionCards,
    AutomaticFusion fusion
)
{
    private const int Spokes = 24;
    private const float ResultSide = 224;

    private static readonly Vector2 Centre = new(640, 342);
    /// <summary>
    /// One place per source, indexed in step with fusion.Sources, so the count must match
    /// FusionRule.FusionIngredients.
    /// </summary>
    private static readonly Vector2[] Row = [new(380, 372), new(640, 320), new(900, 372)];
    private static readonly Rect TitleArea = new(180, 118, 920, 62);
    private static readonly Colour Night = new(0.018f, 0.032f, 0.055f);
    private static readonly Colour Violet = new(0.72f, 0.48f, 1);
    private static readonly Colour ResultFace = new(0.07f, 0.14f, 0.2f);

    private static readonly GradeTexts MarkIITexts = new(
        "3 节同款普通车厢  →  1 节二型车厢",
        "合成成功 · 二型觉醒",
        "火力约 ×2.5    耐久 ×2    重量 ×1.5",
        "二型觉醒"
    );
    private static readonly GradeTexts MarkIIITexts = new(
        "3 节同款二型车厢  →  1 节三型车厢",
        "合成成功 · 三型觉醒",
        "火力约 ×6.25    耐久 ×4    重量 ×2.25",
        "三型觉醒"
    );

    private readonly GuiStyle fusionTitleStyle = serviceTitle with
    {
        FontSize = 40,
        Alignment = Alignment.MiddleCentre,
    };
    private readonly GuiStyle fusionResultStyle = serviceName with
    {
        FontSize = 28,
        Alignment = Alignment.MiddleCentre,
    };
    private readonly GuiStyle readyCaptionStyle = small with { FontSize = 17, Alignment = Alignment.MiddleCentre };

    private GradeTexts Texts => fusion.ToMarkIII ? MarkIIITexts : MarkIITexts;
    private Texture Icon => art.Icons.carIcons.Of(fusion.Type);

    /// <summary>
    /// Running is not consulted. After a reset the age is 0 and the prelude is off, which would
    /// paint the first merging frame, so call this only while a sequence runs.
    /// </summary>
    public void Draw()
    {
        if (!Gui.IsRepaint)
            return;
        if (fusion.InPrelude)
            DrawFusionSources(fusion.Age);
        else if (fusion.Age < FlightTime)
            DrawMerging(fusion.Age);
        else
            DrawFusionLanding(fusion.Age);
    }

    /// <summary>The plate over an offered card whose pick would complete a fusion.</summary>
    /// <summary>The glow around a card whose carriage completes a fusion, with the grade it leads to.</summary>
    public void DrawFusionReadyFrame(Rect card, bool caption, bool toMarkIII, bool tight = false)
    {
        FusionMarks.DrawReadyGlow(card, tight);
        if (caption)
            DrawReadyCaption(card, toMarkIII);
    }

    private void DrawReadyCaption(Rect card, bool toMarkIII)
    {
        var plate = new Rect(card.Centre.X - 104, card.Y - 36, 208, 27);
        CutCard(plate, new Colour(0.24f, 0.13f, 0.4f), 5);
        missionCards.DrawMissionStar(plate.X + 16, plate.Centre.Y, 20, complete: true);
        ServiceText(
            plate.Inner(30, 0, 172, 27),
            toMarkIII ? "选择即合成 · 三型" : "选择即合成 · 二型",
            readyCaptionStyle
        );
    }

    private void DrawFusionSources(float age)
    {
        // The input goes from 0 to 1 between LiftTime (1 s) and PreludeDuration (2 s), taking the
        // backdrop from 0.22 to the 0.95 that DrawMerging holds.
        float lifted = Smooth(age - LiftTime);
        DrawScreenBackdrop(Night.WithAlpha(0.22f + 0.73f * lifted));
        Text(180, 100, 920, 60, "即将合成 · 锁定三节车厢", fusionTitleStyle);
        Colour pulse = Colour.Lerp(amber, mint, 0.5f + 0.5f * Sin(7 * age));
        for (int i = 0; i < Row.Length; i++)
        {
            Rect card = Card(i);
            // AutomaticFusion hides the carriages' sprites at LiftTime. Until then a bare frame
            // surrounds each carriage; afterwards a card takes its place.
            if (age < LiftTime)
                DrawFrame(card.Grown(4), 4, pulse);
            else
                DrawSourceCard(card, pulse);
        }
        // After all the frames, since neighbouring carriages' frames overlap the labels.
        for (int i = 0; i < Row.Length; i++)
        {
            Rect card = Card(i);
            TranslatedText(
                new Rect(card.Centre.X - 130, card.Bottom + 8, 260, 34),
                string.Format(L("第 {0} 节"), fusion.Sources[i].Slot),
                fusionResultStyle
            );
        }

        // Grows from 64 at the carriage's recorded point to 180 at its place in the row, which is
        // where DrawGathering picks the card up.
        Rect Card(int i) => SquareAt(CardArc(fusion.Sources[i].Point, Row[i], lifted, 55), 64 + 116 * lifted);
    }

    private void DrawMerging(float age)
    {
        DrawScreenBackdrop(Night.WithAlpha(0.95f));
        float gathered = Smooth(Progress(0.55f, MergeTime, age));
        // The ring of dots closes as the cards gather and reopens over 0.7 s after the merge: the
        // innermost dot goes from radius 255 to 75 at 1.12 s, and is back at 255 by 1.82 s.
        float openness = age < MergeTime ? 1 - gathered : Clamp01((age - MergeTime) / 0.7f);
        for (int spoke = 0; spoke < Spokes; spoke++)
        for (int dot = 0; dot < 5; dot++)
        {
            Vector2 point =
                Centre + DirectionRadians(Tau * spoke / Spokes + 0.12f * age) * (75 + 180 * openness + 18 * dot);
            HudPixel(point.X - 2, point.Y - 2, dot + 4, dot + 4, new(1, 0.72f, 0.25f, 0.45f * (1 - dot / 5f)));
        }
        if (age < MergeTime)
            DrawGathering(age, gathered);
        else
            DrawResult(age - MergeTime);
    }

    private void DrawGathering(float age, float gathered)
    {
        Text(TitleArea, "同款集结 · 自动合成", fusionTitleStyle);
        for (int i = 0; i < Row.Length; i++)
        {
            Rect card = SquareAt(Lerp(Row[i], Centre, gathered), 180 - 92 * gathered);
            // The shake grows with the gathering, up to 4 units either way, and the 2 * i phase
            // keeps the three cards from moving as one.
            DrawSourceCard(card.Moved(4 * gathered * Sin(65 * age + 2 * i), 0), amber);
        }
        Text(280, 516, 720, 40, Texts.Recipe, fusionResultStyle);
    }

    private void DrawResult(float sinceMerge)
    {
        Text(TitleArea, Texts.Title, fusionTitleStyle);
        // Half a sine wave makes the card pop: 224 at the merge, about 264 at 0.16 s, and 224
        // again from 0.32 s on.
        Rect card = SquareAt(Centre, ResultSide * (1 + 0.18f * Sin(Pi * Clamp01(sinceMerge / 0.32f))));
        CutCard(card.Grown(8), new Colour(0.74f, 0.48f, 0.12f), 14);
        CutCard(card, ResultFace, 10);
        GrimhaulFocusFx.DrawTexture(card.Grown(-6), Icon);
        // The fusion was carried out as the prelude ended, so the badge and the name below already
        // give the new grade.
        FusionMarks.DrawMarkIIBadge(missionCards, card, fusion.Result);
        if (fusion.Result is { } result)
            Text(180, 484, 920, 46, names.CarModelName(result), fusionResultStyle);
        Text(180, 540, 920, 34, Texts.Stats, fusionResultStyle);
        // Painted last so that it tints the card and texts too; it is gone 0.18 s after the merge.
        float flash = 0.22f * Clamp01(1 - sinceMerge / 0.18f);
        if (flash > 0)
            DrawScreenBackdrop(new(1, 0.83f, 0.45f, flash));
    }

    private void DrawFusionLanding(float age)
    {
        // Without a result, or once its carriage has left the scene, the rest of the show paints
        // nothing, not even the backdrop.
        if (fusion.Result is not { body.Exists: true } result)
            return;
        // Worked out anew on each repaint, so the card still meets the carriage if the view moves.
        Vector2 target = battle.WorldToHud(result.body.Position);
        DrawScreenBackdrop(Night.WithAlpha(0.95f * (1 - Smooth((age - FlightTime) / 0.8f))));
        if (age < LandingTime)
            DrawFlight(target, Smooth(age - FlightTime));
        else
            DrawImpact(target, age - LandingTime);
    }

    private void DrawFlight(Vector2 target, float flown)
    {
        const float Rise = 100;
        for (int dot = 1; dot <= 16; dot++)
        {
            // Each dot trails the one before by 0.017 of the flight. The clamp holds those that
            // would lie behind the start at the centre.
            Vector2 point = CardArc(Centre, target, Clamp01(flown - 0.017f * dot), Rise);
            HudPixel(SquareAt(point, 12 * (1 - dot / 20f)), Violet.WithAlpha(0.65f * (1 - dot / 17f)));
        }
        Rect card = SquareAt(CardArc(Centre, target, flown, Rise), Lerp(ResultSide, 48, flown));
        CutCard(card.Grown(4), Violet, 7);
        CutCard(card, ResultFace, 6);
        GrimhaulFocusFx.DrawTexture(card, Icon);
        FusionMarks.DrawMarkIIBadge(missionCards, card, fusion.Result);
    }

    private void DrawImpact(Vector2 target, float sinceLanding)
    {
        // Falls from 1 to 0 over the 1.1 s between LandingTime and FusionDuration, so the show has
        // faded out when the sequence ends.
        float opacity = 1 - Smooth(sinceLanding / (FusionDuration - LandingTime));
        for (int spoke = 0; spoke < Spokes; spoke++)
        for (int dot = 0; dot < 4; dot++)
        {
            Vector2 point = target + DirectionRadians(Tau * spoke / Spokes) * (28 + 115 * sinceLanding + 9 * dot);
            HudPixel(SquareAt(point, 6), Colour.Lerp(amber, Violet, dot / 3f).WithAlpha(opacity * (1 - 0.18f * dot)));
        }
        // Covers the star and the text below until the method returns; the dots above carry the
        // opacity in their own colour.
        using var fade = Gui.Fade(opacity);
        missionCards.DrawMissionStar(target.X, target.Y - 55 - 15 * sinceLanding, 48, complete: true);
        Text(target.X - 140, target.Y + 40, 280, 42, Texts.Landing, fusionResultStyle);
    }

    private void DrawSourceCard(Rect card, Colour rim)
    {
        CutCard(card.Grown(3), rim, 9);
        CutCard(card, new Colour(0.08f, 0.16f, 0.22f), 7);
        GrimhaulFocusFx.DrawTexture(card.Grown(-0.07f * card.Width), Icon);
    }

    private sealed record GradeTexts(string Recipe, string Title, string Stats, string Landing);
}
