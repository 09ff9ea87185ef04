/*
 * Draws the end of a run and reads its buttons in the same pass, with DrawSettlement as the way
 * in. The run's Settlement keeps what lasts between passes: when the count-up began, whether it
 * was skipped or confirmed, and the scroll position. One age worked out from it drives the
 * count-up and the entrances, so skipping only swaps in a large age. Until the player confirms,
 * the bottom row holds the confirm button. Afterwards any unlock popup comes first, then the
 * research button and the other ways on. Later calls paint over earlier ones, so their order
 * matters.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Frontend.Story;
using Grimhaul.Frontend.Story.Dialogue;
using Grimhaul.Frontend.Story.Interludes;
using Grimhaul.Frontend.Title;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Progression;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Progression.Shows;
using Grimhaul.Route.Endless;
using Grimhaul.Route.Endless.Screens;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Localization;
using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Progression.Presentations;
using static Grimhaul.Route.Levels;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>Counts up what the run brought, then offers the ways on.</summary>
internal sealed class SettlementScreen(
    ISettlementRun ended,
    IStationPurse purse,
    IBattlefield battle,
    IScreenFlow flow,
    ITitleMenu menu,
    IStoryHost story,
    IGameArt art,
    ConvoyLook look,
    AdScreens ads,
    DepartureTalks talks,
    InterludeFlow interlude,
    PadFocus padFocus,
    ResearchUnlockNotice unlockNotice,
    EndlessRecord endlessRecord,
    UnlockPopups unlockPopups,
    RevealPages reveal,
    MissionCards missionCards,
    IMissionProgress missions
)
{
    // R is the pad's View button, which no pad player is told of; a finger has no key at all.
    private static readonly HandPrompt PlayAgainPrompt = new("再来一局  [R]", "再来一局", "再来一局  [R]", "再来一局");

    /// <summary>An age by which every animation has finished.</summary>
    private const float SkippedAge = 30;
    private const float ButtonGap = 16;
    private const int CardsPerRow = 4;

    // A little higher than the relic row needs, so the ad button below keeps a readable height inside the panel.
    public static readonly Rect ConfirmButton = new(430, 598, 420, 56);
    /// <summary>
    /// Takes the same strip of the panel as ConfirmButton; only one of the two is drawn in a pass.
    /// </summary>
    private static readonly Rect ActionRow = new(96, 598, 1088, 56);

    public static readonly Rect Panel = new(70, 32, 1140, 672);

    private readonly GuiStyle settlementTitle = title with { Alignment = Alignment.MiddleCentre, FontSize = 40 };
    private readonly GuiStyle settlementNumber = serviceNote with { Alignment = Alignment.MiddleCentre };
    private readonly SettlementSpoils spoils = new(art);
    private readonly ResearchMarker marker = new();
    /// <summary>
    /// Refilled by DrawResources on each pass, and kept as a field so that no new list is needed.
    /// </summary>
    private readonly List<ResourceKind> listedKinds = [];

    /// <summary>Runs from 0 to the total in 1.1 s, fast at first.</summary>
    public static int SettlementCount(int total, float age, float delay)
    {
        // The share still to count, cubed below so that the rest slows down. With total 200 and
        // delay 0.2, age 0.75 leaves 0.5, and 200 * (1 - 0.125) shows 175. Before the delay it is
        // held at 1, which shows 0.
        float left = 1 - Clamp01((age - delay) / 1.1f);
        // The finished count returns the total itself, since the float product could round a very
        // large one.
        return left <= 0 ? total : Min(total, RoundToInt(total * (1 - left * left * left)));
    }

    public void DrawSettlement(RunState run)
    {
        Settlement settlement = run.settlement;
        // Once the results are confirmed, what the victory opened is shown before the ways on.
        if (settlement.Confirmed && unlockPopups.Stage >= 0)
            reveal.DrawLevelUnlockPopup();
        else
            DrawResults(settlement, run);
    }

    private void DrawResults(Settlement settlement, RunState run)
    {
        // Fixed for the whole pass, so a skip or a confirmation made below shows its effect on the
        // next one.
        float age = settlement.Skipped ? SkippedAge : Clock.UnscaledTime - settlement.OpenedAt;
        DrawScreenBackdrop(new Colour(0.025f, 0.045f, 0.08f, 0.96f));
        CutCard(Panel, new Colour(0.065f, 0.105f, 0.155f), 12);
        DrawHeader(run, settlement.Retired, settlement.Kills, age);
        Text(96, 228, 1088, 26, "本局累计获取 · 采集材料已入库 · 金币仅限本局", serviceNote);
        // The latest relic starts at 0.9 + 1.2 s and counts for 1.1 s, so by 3.3 s its count is
        // over and the button goes. Skipping sets the age to 30, which hides it too.
        if (age < 3.3f && SoundButton(new Rect(1005, 226, 175, 30), "跳过结算动画", serviceButton))
            settlement.Skip();
        DrawResources(settlement, age);
        spoils.DrawSettlementTrain(settlement.Train, look.Names, age);
        spoils.DrawSettlementRelics(settlement.Items, age);
        ads.DrawSettlementAd();

        if (settlement.Confirmed)
            DrawWaysOn(settlement, run);
        else if (SettlementActionButton(ConfirmButton, "确认结算", primary: true))
            settlement.Confirm();
    }

    private void DrawHeader(RunState run, bool retired, int kills, float age)
    {
        Text(
            96,
            67,
            1088,
            60,
            run.victory ? "成功抵达"
                : retired ? "远征结束"
                : "列车失守",
            settlementTitle
        );
        // The texts take no input, so other GUI events need not build these strings.
        if (Gui.IsRepaint)
        {
            // In endless mode run.distance covers only the stretch since the last completed
            // distance was booked, so the two are added.
            string route = Phrase.Of(
                "{0} · {1}",
                L(Levels.RunTitle(battle.phase2Mode, purse.Endless, story.selectedLevel)),
                EndlessRecord.EndlessDistanceText((purse.Endless ? run.endlessCompletedDistance : 0) + run.distance)
            );
            // Whole seconds, rounded down: 125.7 s gives 125 and reads 2:05.
            int seconds = FloorToInt(run.elapsed);
            string tally = Phrase.Of(
                "  ·  用时 {0}:{1:00}  ·  击杀 {2}",
                seconds / 60,
                seconds % 60,
                SettlementCount(kills, age, 0.2f)
            );
            TranslatedText(new Rect(96, 132, 1088, 28), Phrase.Of("{0}{1}", route, tally), settlementNumber);
        }
        if (purse.Endless)
            EndlessHud.DrawEndlessSettlement(run.TotalDistance, run.endlessAssisted, endlessRecord);
        else
            missionCards.DrawSettlementMissions(story.selectedLevel, missions);
    }

    private void DrawResources(Settlement settlement, float age)
    {
        listedKinds.Clear();
        // Coins and whatever the stage can yield are listed even at zero; another kind appears
        // only if the run gathered some.
        for (ResourceKind kind = 0; (int)kind < ResourceKindCount; kind++)
            if (
                kind == ResourceKind.Coin
                || IsStageGatherable(story.selectedLevel, kind)
                || settlement.Resources[(int)kind] > 0
            )
                listedKinds.Add(kind);

        // Rounds up to whole rows: 5 kinds give (5 + 3) / 4 = 2. Two rows need 183 of height and
        // scroll in the view of 119, while one needs 95 and fits.
        int rows = (listedKinds.Count + CardsPerRow - 1) / CardsPerRow;
        using var list = Gui.ScrollView(
            new Rect(96, 261, 1088, 119),
            ref settlement.ResourceScroll,
            1070,
            88 * rows + 7
        );
        for (int i = 0; i < listedKinds.Count; i++)
        {
            // Each card starts 0.12 s after the one before. The hop rises at most 7, the same
            // margin the first row leaves above it, so the scroll view's top edge does not cut it.
            float cardAge = age - 0.12f * i,
                hop = 7 * Sin(Pi * Clamp01(cardAge / 0.45f));
            float pulse = age < 1.8f ? 0.35f * Abs(Sin(14 * cardAge)) : 0;
            DrawResourceCard(
                new Rect(268 * (i % CardsPerRow), 88 * (i / CardsPerRow) + 7 - hop, 250, 80),
                listedKinds[i],
                settlement.Resources[(int)listedKinds[i]],
                cardAge,
                pulse
            );
        }
    }

    private void DrawResourceCard(Rect card, ResourceKind kind, int amount, float age, float pulse)
    {
        CutCard(card, new Colour(0.095f, 0.17f, 0.225f), 8);
        HudPixel(card.Inner(12, 10, 3, 60), ResourceTint(kind));
        Text(card.Inner(25, 10, 158, 28), ResourceName(kind), serviceNote);
        DrawPixelResourceIcon(card.Position + new Vector2(40, 52), 32, kind);
        // Four pixels' width per digit must fit in 112: five digits still get 5.6, six get about
        // 4.7. The final amount is measured, not the running count, so the digits don't shrink as
        // they climb.
        float pixel = Min(5.6f + pulse, 112f / (4 * Max(1, DigitCount(amount))));
        DrawWoodDigits(
            card.Position + new Vector2(74, 44 - 2 * pulse),
            SettlementCount(amount, age, 0.2f),
            pixel,
            ResourceTint(kind)
        );
    }

    private void DrawWaysOn(Settlement settlement, RunState run)
    {
        // Runs on each pass, but the stored flag keeps a talk already seen from starting again. It
        // comes before the reads of researchConversation, so the whole row follows the state it
        // leaves.
        settlement.BeginSettlementResearchIntro(talks, battle.rangeActive || flow.ScreenTransitionBusy);
        bool stageWon = run.victory && !purse.Endless && !battle.phase2Mode;
        bool nextStage = stageWon && (int)story.selectedLevel < levels.Length - 1;
        // Needs nextStage to be false, so it arises only after winning the last level, and the two
        // extra buttons never appear together.
        bool interludeNext = stageWon && !nextStage && !PresentationSeen((int)story.selectedLevel);
        Rect settlementResearchRect = ActionRow with { Width = nextStage || interludeNext ? 340 : 400 };
        // The talk stands over the cards and the train: shaded, they lie behind it and its edges cut no text, while
        // the buttons it speaks of stay in view.
        if (talks.researchConversation)
            DrawScreenBackdrop(new Colour(0.018f, 0.035f, 0.045f, 0.8f));
        using (Gui.EnabledIf(!talks.researchConversation))
        {
            // The talk over them reads Return and the pad's A, so its greyed buttons must not take the focus.
            padFocus.padPointerOnly = talks.researchConversation;
            DrawResearchButton(settlementResearchRect);
            DrawOtherButtons(settlementResearchRect, nextStage, interludeNext);
            padFocus.padPointerOnly = false;
        }
        // Drawn outside the disabled scope above, so the talk itself still takes input.
        if (talks.researchConversation)
            talks.DrawDepartureConversation();
        if (unlockNotice.Showing || settlement.SettlementResearchNeedsAttention(talks.researchConversation))
            marker.DrawSettlementResearchMarker(
                settlementResearchRect,
                unlockNotice.Showing,
                withHint: !talks.researchConversation
            );
    }

    private void DrawResearchButton(Rect area)
    {
        // Swings between 0.2 and 0.45 on the clock rather than the settlement's age, so it goes on
        // pulsing after the count-up is skipped.
        float glow = 0.2f + 0.25f * (0.5f + 0.5f * Sin(3 * Clock.UnscaledTime));
        CutCard(area.Inner(-8, -6, area.Width + 16, 72), new Colour(0.4f, 0.9f, 0.8f, glow), 10);
        if (
            SettlementActionButton(
                area,
                unlockNotice.Showing ? "科技树 · 新内容解锁" : "科技树 · 研究升级",
                primary: true
            )
        )
            menu.OpenResearch();
    }

    private void DrawOtherButtons(Rect previous, bool nextStage, bool interludeNext)
    {
        // Shares out what the research button leaves, a gap before each button. With three
        // buttons, (1088 - 340) / 3 - 16 is about 233; with two, (1088 - 400) / 2 - 16 = 328.
        // Either way the last ends at the row's right edge.
        float width = (ActionRow.Width - previous.Width) / (nextStage || interludeNext ? 3 : 2) - ButtonGap;
        if (Next("选择关卡"))
            menu.OpenLevelSelection();
        if (nextStage && Next("下一关"))
            story.SelectLevel(story.selectedLevel + 1);
        if (interludeNext && Next("关后剧情"))
            interlude.BeginSunsetInterlude();
        if (Next(PlayAgainPrompt.Now))
            ended.RestartJourney();

        // Moves previous along to the button it draws, so the order of the calls is the order on
        // screen. The && before a call skips it for a button not on offer, which then leaves no
        // hole.
        bool Next(string caption)
        {
            previous = previous with { X = previous.Right + ButtonGap, Width = width };
            return SettlementActionButton(previous, caption, primary: false);
        }
    }
}
