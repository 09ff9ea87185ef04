/*
 * Runs the relic choice on one clock, session.RelicAge: until TdRelicHold a banner stands alone
 * over the board, then the backdrop, the panel and the cards fade in. TdDrawRelicChoice turns that
 * clock into a separate age for each card, and DrawCard uses the age for position and opacity.
 * Painting happens in the repaint pass, while the card's button is read in every pass and hands
 * its index to session.TryTowerDefenseRelic. Session.CanPickRelic decides when cards react, both
 * to a click and to a hovering pointer. The two static helpers give relic colours and lettering,
 * and need no view.
 */
using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Core.Devices;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Modes.TowerDefence.Rules.GrimhaulTowerDefense;
using static Grimhaul.Modes.TowerDefence.TowerDefenceLayout;
using static Grimhaul.Relics.Choices.CardAuras;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>After a held wave: a banner, then three relic cards that rise one after the other.</summary>
internal sealed class RelicOfferView(
    TowerDefenceHost host,
    IGameArt gameArt,
    IChoiceCardKit cardKit,
    TowerDefenceSession session
)
{
    /// <summary>
    /// Hold, fade and stagger share the unit of session.RelicAge. The third card starts at 0.9 + 2
    /// × 0.12 = 1.14 and stands fully revealed at 1.14 + 0.45 = 1.59, so a change to any of them
    /// moves that end.
    /// </summary>
    private const float TdRelicHold = 0.9f;
    private const float TdRelicFade = 0.45f;
    private const float TdRelicStagger = 0.12f;

    /// <summary>
    /// Taken once at construction, so a view serves a single battle: were the session to get
    /// another Battle, this field would still point to the old one.
    /// </summary>
    private readonly GrimhaulTowerDefense battle = session.Battle;
    /// <summary>
    /// PaintCard passes the card's place in battle.RelicChoices as index, so the count of 3 has to
    /// keep up with the number of relics on offer.
    /// </summary>
    private readonly CardTilt tilt = new(cards: 3, () => session.Effects.Sound.TdSfx(Sfx.Click, 0.26f));
    private readonly GuiStyle tdRelicName = serviceName with { FontSize = 25, Alignment = Alignment.MiddleCentre };
    private readonly GuiStyle tdRelicBody = serviceNote with { FontSize = 16, Alignment = Alignment.MiddleCentre };

    /// <summary>
    /// The colour follows from the rarity alone, so a rarity without an entry in rarityColors
    /// cannot be drawn.
    /// </summary>
    public static Colour Accent(RelicId relic) => rarityColors[Definition(relic).rarity];

    /// <summary>Only legendary relics have their lettering in their own colour.</summary>
    public static void DrawRelicText(Rect area, string translated, GuiStyle style, RelicId relic) =>
        TintedText(
            area,
            translated,
            style,
            Definition(relic).rarity == RelicRarity.Legendary ? Accent(relic) : style.TextColour
        );

    public void TdDrawRelicChoice()
    {
        // Negative while the banner holds: a RelicAge of 0.5 gives -0.4, and the method returns
        // before any card or button exists. At 0.9 it reaches 0 and the cards begin.
        float age = session.RelicAge - TdRelicHold;
        if (age < 0)
        {
            DrawBanner();
            return;
        }
        // Lives to the end of the method, so the backdrop, the panel and the buttons all appear
        // under this fade.
        using var fade = Gui.Fade(Revealed(age));
        DrawScreenBackdrop(new(0.015f, 0.025f, 0.035f, 0.87f));
        // The larger card shows as a rim of 3 around the next one, which is inset by 3 on each
        // side: 1096 - 6 = 1090 wide and 498 - 6 = 492 high.
        CutCard(92, 111, 1096, 498, new(0.2f, 0.3f, 0.35f), 12);
        CutCard(95, 114, 1090, 492, new(0.04f, 0.07f, 0.1f), 10);
        TranslatedText(new(124, 136, 820, 44), Phrase.Of("第 {0} 波守住了 · 选择遗物", battle.Wave), tdTitle);
        TranslatedText(
            new(124, 184, 930, 27),
            Phrase.Of("三选一 · 遗物在本局持续生效 · 已有 {0} 件", battle.RelicsChosen),
            tdSmall
        );
        // Card 2 runs 0.24 behind card 0, so its age starts below zero; Revealed clamps that to
        // nothing shown. The count is read again on each turn, since a successful pick acts on the
        // battle while the loop is still running.
        for (int card = 0; card < battle.RelicChoices.Count; card++)
            if (DrawCard(card, age - TdRelicStagger * card))
                session.TryTowerDefenseRelic(card);
        // With the cards, so that a gamepad's focus does not settle on it before they can be taken.
        using (Gui.EnabledIf(session.CanPickRelic || !GrimhaulGamepad.Active))
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new Rect(1018, 140, 136, 36), "返回地图", tdButton))
                host.Exit();
        Text(
            124,
            564,
            1030,
            25,
            battle.Wave == TotalWaves
                ? "最后一波已完成，选择后进入通关结算。"
                : "选择后返回布防阶段，再手动开始下一波。",
            tdCenter
        );
        cardKit.DrawChoiceAdButtons(625, session.CanPickRelic);
    }

    /// <summary>
    /// Clamping comes before smoothing, so ages below 0 stay at the start and ages past 0.45 stay
    /// at the end.
    /// </summary>
    private static float Revealed(float age) => Smooth(Clamp01(age / TdRelicFade));

    private void DrawBanner()
    {
        // The smaller of time since the start and time to the end gives both fades: at 0.1 and at
        // 0.8 the opacity is 0.5, and between 0.2 and 0.7 it is full.
        using var fade = Gui.Fade(Clamp01(Min(session.RelicAge, TdRelicHold - session.RelicAge) / 0.2f));
        CutCard(395, 105, 490, 76, tdPanel, 8);
        TranslatedText(new(415, 111, 450, 42), Phrase.Of("第 {0} 波防守成功", battle.Wave), tdTitle);
        Text(415, 152, 450, 22, "正在清点战利品…", tdSmall);
    }

    private bool DrawCard(int index, float age)
    {
        // Computed in every pass, not just for painting, so the clickable area rises together with
        // the picture.
        Rect card = TdRelicCardRect(index, Revealed(age));
        if (Gui.IsRepaint)
            using (Gui.Fade(Revealed(age)))
                PaintCard(card, index, Max(0, age));
        // Comes after the painting, so the disabled state governs the button and not the look of a
        // card that is still rising.
        using var ready = Gui.EnabledIf(session.CanPickRelic);
        return SoundButton(card);
    }

    private void PaintCard(Rect card, int index, float age)
    {
        RelicId relic = battle.RelicChoices[index];
        RelicDefinition definition = Definition(relic);
        Colour accent = Accent(relic);
        bool hovered = session.CanPickRelic && Gui.PointerIn(card);
        bool owned = battle.RelicRank(relic) > 0;
        // The returned shift is applied to the icon further down; the texts stay at their places
        // on the card.
        Vector2 raised = tilt.TiltChoiceCard(card, index, hovered);
        DrawCardRarityAuraBack(card, accent, definition.rarity, age, (int)relic);
        DrawRankedSurface(card, accent, definition.rarity, hovered);
        // The lights run over the surface and under the texts.
        DrawCardSheen(card, accent, definition.rarity, (int)relic);
        tilt.DrawChoiceEdgeLight(card, index, accent);
        DrawRelicText(
            card.Inner(20, 14, 280, 24),
            Phrase.Of("{0} · {1}", L(rarityNames[definition.rarity]), L(definition.build)),
            tdSmall,
            relic
        );
        GrimhaulFocusFx.DrawTexture(TdRelicCardIcon(card).Moved(raised), gameArt.Icons.RelicIcon(relic));
        DrawRelicText(card.Inner(14, 135, 292, 37), L(definition.name), tdRelicName, relic);
        TranslatedText(card.Inner(14, 174, 292, 25), StackLine(relic), tdCenter);
        DrawBonusText(card.Inner(20, 201, 280, 80), definition.effect, tdRelicBody);
        Rect footer = card.Inner(18, 287, 284, 27);
        CutCard(footer, Colour.Lerp(tdPanel, accent, 0.24f), 4);
        // The number keys pick a card; a finger and a pad pick it where it stands.
        string pick = L(owned ? "叠加强化" : "选择遗物");
        TranslatedText(footer, HandInUse.KeysAtHand ? Phrase.Of("[{0}]  {1}", index + 1, pick) : pick, tdCenter);
        // Second half of the aura: the back half went under the surface, this one goes over the
        // texts, so it has to stay last.
        DrawCardRarityAuraFront(card, accent, definition.rarity, (int)relic);
    }

    private string StackLine(RelicId relic)
    {
        // A unique relic is answered first and so never shows a count. For others the rank before
        // the pick decides: rank 2 reads "2 → 3", rank 0 just says that it stacks.
        int rank = battle.RelicRank(relic);
        return GrimhaulSharedCombat.UniqueRelic(relic) ? L("唯一遗物")
            : rank > 0 ? Phrase.Of("每份效果 · {0} → {1} 份", rank, rank + 1)
            : L("每份效果 · 可叠加");
    }
}
