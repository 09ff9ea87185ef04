/*
 * Plays the relic choice in two stages, both timed by ages read from the choice flow, so that
 * nothing here advances the animation. LpDrawChestOpening moves the chest to the middle and bursts
 * it; LpDrawRelicChoice then deals the cards, passes a press to the flow and fades everything out
 * after the pick. The picked icon leaves its card at the moment RelicBar begins to draw it in
 * flight. Painting a card and testing its press are separate steps, since presses arrive on events
 * that paint nothing.
 */
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using static Grimhaul.Modes.LanePush.LanePushLayout;
using static Grimhaul.Modes.LanePush.RelicChoiceFlow;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.ChestIcon;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Relics.Choices.CardAuras;
using static Grimhaul.Relics.Choices.CardOrnaments;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>The chest that bursts open in the middle of the screen, and the three cards that come out of it.</summary>
internal sealed class RelicChoiceView(IGameArt gameArt, IChoiceCardKit cardKit, LanePushSession session)
{
    private const float OpenChestSize = 96;

    private static readonly Colour backdrop = new(0.015f, 0.025f, 0.035f);

    private readonly GrimhaulLanePush battle = session.Battle;
    private readonly RelicChoiceFlow choice = session.Choice;
    private readonly GuiStyle lpCardName = label with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 25,
        Bold = true,
        WordWrap = true,
        Padding = default,
    };
    private readonly GuiStyle lpCardEffect = small with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 19,
        Padding = default,
    };
    private readonly GuiStyle lpCardFooter = small with
    {
        Alignment = Alignment.MiddleCentre,
        FontSize = 17,
        Padding = default,
    };
    private readonly GuiStyle lpChoiceTitle = title with { Alignment = Alignment.MiddleCentre };
    private readonly GuiStyle chestCaption = tdTitle with { Alignment = Alignment.MiddleCentre };
    /// <summary>
    /// Keyed by count as well as relic, because the footer names how many copies are owned.
    /// </summary>
    private readonly Dictionary<(RelicId Relic, int Owned), string> footers = [];

    public void LpDrawChestOpening()
    {
        float age = choice.ChestAge;
        DrawScreenBackdrop(backdrop.WithAlpha(0.55f * Clamp01(age / LpChestOpenTime)));
        // Travel is complete exactly when the burst begins, so the chest flies, grows from 38 to
        // 96 and shakes on the way, then bursts in place.
        float travel = Smooth(age / ChestBurstsAt);
        Vector2 centre = Lerp(choice.ChestAt, CanvasArea.Centre, travel);
        float size = Lerp(38, OpenChestSize, travel);
        // The shake starts from nothing and grows to 4 pixels either way just before the burst.
        if (age < ChestBurstsAt)
            DrawSurvivorChestIcon(centre + new Vector2(age / ChestBurstsAt * 4 * Sin(80 * age), 0), size, glow: 0.6f);
        else
            DrawChestBurst(centre, age);
        // Placed from the chest's centre and size, so the caption moves along below it.
        TintedText(new(340, centre.Y + 0.6f * size + 10, 600, 40), L("打开遗物宝箱"), chestCaption, lpGold);
    }

    public void LpDrawRelicChoice()
    {
        float age = choice.Age;
        // Falls from 1 to 0 as the cards arrive, and drives both the lift and the zoom below.
        float toRise = 1 - Clamp01(age / CardsLiveAfter);
        // Starts when the picked icon leaves its card and ends when the pick is applied, so the
        // screen has faded by the time the choice closes.
        float closing = Progress(LpFlight.LeavesAt, PickAppliedAfter, choice.SincePick);
        DrawScreenBackdrop(backdrop.WithAlpha(0.72f * (1 - closing)));
        // Starts at 0.92, passes 1 and peaks near 1.004 when toRise is about 0.36, then settles at
        // 1; closing shrinks it to 0.975.
        float scale = 1 + 0.08f * Square(toRise) * (1.2f - 2.2f * toRise) - 0.025f * closing;
        using var lift = Gui.Translate(0, 24 * toRise - 16 * closing);
        using var zoom = Gui.ScaleAround(CanvasArea.Centre, scale);
        using (Gui.Fade(Clamp01(age / 0.22f) * (1 - closing)))
        {
            Text(120, 86, 1040, 64, "选择遗物", lpChoiceTitle);
            TranslatedText(
                new(120, 144, 1040, 26),
                Filled("第 {0} 波首领的宝箱 · 三选一 · 本局持续生效", Max(battle.Wave, 1)),
                tdCenter
            );
        }
        for (int index = 0; index < battle.RelicChoices.Count; index++)
        {
            // Each card starts 0.07 seconds after the one before: the third begins at 0.14 and is
            // fully dealt at 0.42. Max holds a waiting card at age 0.
            float cardAge = Max(age - 0.07f * index, 0);
            float dealt = Smooth(cardAge / 0.28f);
            // Both scopes end with each pass of the loop, so one card's drop and fade do not add
            // to the next one's.
            using var drop = Gui.Translate(0, 30 * (1 - dealt));
            using var fade = Gui.Fade(dealt * (1 - closing));
            if (Gui.IsRepaint)
                LpDrawRelicCard(index, battle.RelicChoices[index], cardAge);
            // The button has no caption, as the card itself is its picture. It sits inside the
            // same shift and zoom, so the area to press moves with what is seen.
            using (Gui.EnabledIf(choice.AcceptsPick))
                if (SoundButton(RelicCardRect(index)))
                    choice.TryPick(index);
        }
        cardKit.DrawChoiceAdButtons(646, choice.AcceptsPick);
    }

    private static void DrawChestBurst(Vector2 centre, float age)
    {
        const float Size = OpenChestSize;
        // Goes from 0 to 1 over the rest of the opening; every size and alpha of the burst hangs
        // on it.
        float burst = Progress(ChestBurstsAt, LpChestOpenTime, age);
        float fade = 1 - burst;
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays 30 degrees apart, turning together by 1.5 radians a second.
            Vector2 ray = DirectionRadians(1.5f * age + i * Pi / 6);
            TdLine(
                centre + 30 * ray,
                centre + (60 + 260 * burst) * ray,
                2 + 6 * fade,
                new(1, 0.85f, 0.4f, 0.55f * (1 - 0.6f * burst))
            );
        }
        TdCircleFill(centre, 40 + 120 * burst, new(1, 0.92f, 0.6f, 0.35f * fade));
        TdCircle(centre, 60 + 300 * burst, new(1, 0.95f, 0.7f, fade), 3, dashed: false);
        for (int i = 0; i < 14; i++)
        {
            // The squared term pulls the sparks down slowly at first and then faster, up to 80
            // pixels, as if they fell.
            Vector2 spark =
                centre + (40 + 200 * burst) * DirectionRadians(GoldenAngle * i) + new Vector2(0, 80 * Square(burst));
            HudPixel(Rect.Around(spark, 4, 4), new(1, 0.95f, 0.6f, fade));
        }
        // Comes after the rays, glow and sparks so that the chest stands in front of them; only
        // the lid and the bright rim go on top.
        DrawSurvivorChestIcon(centre, Size, glow: 0);
        // The lid is thrown up and drops again: about 31 pixels above its start when burst is
        // 0.44, and 20 below it at the end, by when it has faded out.
        Vector2 lid = centre + new Vector2(-30 * burst, -0.45f * Size - 140 * burst + 160 * Square(burst));
        CutCard(Rect.Around(lid, Size, 0.34f * Size), LidColour.WithAlpha(fade), 4);
        HudPixel(centre.X - 0.43f * Size, centre.Y - 0.36f * Size, 0.86f * Size, 6, new(1, 0.95f, 0.7f));
    }

    private void LpDrawRelicCard(int index, RelicId relic, float cardAge)
    {
        Rect card = RelicCardRect(index);
        Vector2 emblem = RelicCardEmblem(index);
        Colour accent = RelicColor(relic);
        int rarity = Relic(relic).rarity;
        bool picked = choice.Pending == index;
        // Once a pick is made no card reacts to the pointer any more, which leaves the picked one
        // alone highlighted.
        bool hovered = choice.AcceptsPick && Gui.PointerIn(card);
        CardTilt tilt = cardKit.Tilt;

        // Restores the GUI state at the end of the method, after the lift and pop have been
        // undone, so the tilt does not carry over to the next card.
        using var lean = Gui.Save();
        Vector2 parallax = tilt.TiltChoiceCard(card, index, hovered);
        using var lift = Gui.Translate(0, picked ? -7 : 0);
        // The picked card grows by 6% about its own centre within 0.12 seconds.
        using var pop = Gui.ScaleAround(card.Centre, picked ? 1 + 0.06f * Smooth(choice.SincePick / 0.12f) : 1);
        DrawCardRarityAuraBack(card, accent, rarity, cardAge, index);
        if (hovered || picked)
            CutCard(card.Grown(3), accent, 8);
        DrawRelicSurface(card, relic, hovered || picked);
        // The lights run over the surface and under the texts.
        DrawCardSheen(card, accent, rarity, index);
        tilt.DrawChoiceEdgeLight(card, index, accent);
        DrawChoiceEmblem(emblem, accent, rarity, 54);
        // The picked card loses its icon at LeavesAt, when the flight takes over; the other cards
        // keep theirs. Parallax shifts the icon alone, not the emblem behind it.
        if (!picked || choice.SincePick < LpFlight.LeavesAt)
            GrimhaulFocusFx.DrawTexture(Rect.Around(emblem + parallax, 96, 96), gameArt.Icons.RelicIcon(relic));
        DrawCardTexts(card, index, relic, accent);
        // Rarity counts from 0, so the lowest one still shows a pip.
        DrawTierPips(new(emblem.X, 618), rarity + 1, accent);
        DrawCardRarityAuraFront(card, accent, rarity, index);
    }

    private void DrawCardTexts(Rect card, int index, RelicId relic, Colour accent)
    {
        RelicDefinition texts = LanePushRelicTexts.Of(relic);
        TintedText(card.Inner(14, 181, 272, 44), L(texts.name), lpCardName, accent);
        DrawBonusText(card.Inner(20, 231, 260, 112), texts.effect, lpCardEffect);
        Text(card.Inner(12, 347, 276, 30), Footer(relic, texts), lpCardFooter);
        TranslatedText(card.Inner(266, 10, 24, 24), Digits(index + 1), lpCardFooter);
    }

    /// <summary>
    /// Builds the line once for each relic and count; the part about owned copies is left out when
    /// there are none.
    /// </summary>
    private string Footer(RelicId relic, RelicDefinition texts)
    {
        int owned = battle.RelicRank(relic);
        if (!footers.TryGetValue((relic, owned), out string? footer))
            footers[(relic, owned)] = footer =
                $"{L(rarityNames[texts.rarity])} · {L(texts.build)}{(owned > 0 ? Filled(" · 已有 {0} 份", owned) : "")}";
        return footer;
    }
}
