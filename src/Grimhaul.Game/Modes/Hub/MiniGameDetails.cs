/*
 * Draws the detail panel of one minigame, reading its state afresh on each call.
 * DrawMiniGameDetails works from the header through rewards and rules to the start button, at
 * offsets from the panel's top-left corner. The hub decides whether the stage is playable, and a
 * click on the start button goes to MiniGameHosts.Begin, which picks the game by its stage.
 * Closing clears a flag in the shared LevelSelection.
 */
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Hub;

/// <summary>The panel of a minigame's node: its rewards, its rules and its start button.</summary>
internal sealed class MiniGameDetails(
    MiniGameHub hub,
    MiniGameHosts miniGames,
    LevelSelection selection,
    MapKit mapKit,
    MissionCards cards
)
{
    private static readonly Colour Accent = new(0.544f, 0.89f, 0.728f);
    private static readonly Colour Silhouette = new(0.1608f, 0.274f, 0.2896f);
    /// <summary>
    /// Indexed by rule row, so a minigame may have at most three rules; a fourth would run past the
    /// end.
    /// </summary>
    private static readonly string[] ruleNumbers = ["1", "2", "3"];
    /// <summary>
    /// Top-left corners of 4 x 4 dots, measured from the chip: down to (14, 20), then up to (23,
    /// 8). The mark ends at x 27, clear of the chip text at 34.
    /// </summary>
    private static readonly Vector2[] checkMark =
    [
        new(8, 14),
        new(11, 17),
        new(14, 20),
        new(17, 16),
        new(20, 12),
        new(23, 8),
    ];

    private GuiStyle ChipCaption => field ??= cards.missionCaption with { WordWrap = true };
    private GuiStyle RightCaption => field ??= cards.missionCaption with { Alignment = Alignment.MiddleRight };
    private GuiStyle RuleNumber =>
        field ??= cards.missionSection with { Alignment = Alignment.MiddleCentre, TextColour = Accent };

    public void DrawMiniGameDetails(Rect panel, MiniGame miniGame)
    {
        bool playable = hub.CanPlayMiniGame(miniGame.Stage);
        DrawHeader(panel, miniGame);
        if (MapKit.CloseButton(panel))
        {
            // Returning here leaves out the start button as well, so a pass that closes the panel
            // cannot also launch the game.
            selection.levelDetailsOpen = false;
            return;
        }
        DrawRewards(panel, miniGame);
        MapKit.DrawRule(panel);
        Text(panel.Inner(24, 219, 200, 26), "玩法", cards.missionSection);
        Text(panel.Inner(panel.Width - 120, 219, 96, 26), miniGame.Cleared ? "已通关" : "未通关", RightCaption);
        // Rows 49 high at a pitch of 54 put the third one's end at 253 + 108 + 49 = 410, just
        // above the hint at 419.
        for (int rule = 0; rule < miniGame.Rules.Length; rule++)
            DrawRule(panel.Inner(20, 253 + 54 * rule, panel.Width - 40, 49), ruleNumbers[rule], miniGame.Rules[rule]);
        TranslatedText(
            panel.Inner(24, 419, panel.Width - 48, 24),
            playable ? L("首通解锁车厢 · 每次通关获得资源") : miniGame.LockedHint,
            cards.missionCaption
        );
        // MiniGameHub.Enter checks again that the stage is playable, and that it is the one being
        // previewed, before a game starts.
        if (mapKit.LaunchButton(panel, playable ? miniGame.StartCaption : "暂不可挑战", playable))
            miniGames.Begin(miniGame.Stage);
    }

    /// <summary>
    /// These offsets do not follow the panel's width. The last merlon ends at 250 + 135 + 16 = 401,
    /// so the panel must be at least 411 wide to keep the castle on the header card.
    /// </summary>
    private static void DrawCastle(Rect panel)
    {
        HudPixel(panel.Inner(250, 118, 150, 33), Silhouette);
        for (int merlon = 0; merlon < 6; merlon++)
            HudPixel(panel.Inner(250 + 27 * merlon, 104, 16, 14), Silhouette);
        HudPixel(panel.Inner(302, 74, 42, 44), Silhouette);
        for (int merlon = 0; merlon < 3; merlon++)
            HudPixel(panel.Inner(302 + 16 * merlon, 62, 10, 12), Silhouette);
        HudPixel(panel.Inner(317, 131, 12, 20), Colour.Lerp(Silhouette, ink, 0.5f));
    }

    private void DrawHeader(Rect panel, MiniGame miniGame)
    {
        MapKit.DrawPanelFrame(panel, new Colour(0.24504f, 0.4016f, 0.40388f));
        CutCard(panel.Inner(10, 10, panel.Width - 20, 144), new Colour(0.1129f, 0.197f, 0.2348f), 7);
        // The castle goes over the card but under the texts, which may run across it.
        DrawCastle(panel);
        HudPixel(panel.Inner(24, 24, 3, 17), Accent);
        Text(panel.Inner(35, 19, 200, 26), miniGame.Caption, cards.missionCaption);
        Text(panel.Inner(24, 49, panel.Width - 48, 43), miniGame.Heading, mapKit.levelHeading);
        ServiceText(panel.Inner(24, 98, panel.Width - 48, 48), miniGame.Blurb, cards.missionStory);
    }

    private void DrawRewards(Rect panel, MiniGame miniGame)
    {
        Text(panel.Inner(24, 164, 54, 30), "奖励", cards.missionCaption);
        // The 110 is 78 on the left, 6 between the chips and 26 on the right. A panel 440 wide
        // gets two chips of 165, at x 78 and 249.
        Rect first = panel.Inner(78, 163, (panel.Width - 110) / 2, 32);
        CutCard(first, miniGame.Cleared ? new Colour(0.12f, 0.19f, 0.2f) : MapKit.ChipColour, 4);
        if (miniGame.Cleared)
            foreach (Vector2 dot in checkMark)
                HudPixel(first.Inner(dot.X, dot.Y, 4, 4), mint);
        else
            cards.DrawMissionStar(first.X + 17, first.Centre.Y, 22, complete: false);
        DrawChipText(first, miniGame.FirstClearText);

        Rect every = first.Moved(first.Width + 6, 0);
        CutCard(every, MapKit.ChipColour, 4);
        // Wood stands for the whole payout, as GrantMiniGameReward pays it whatever the reward
        // group.
        DrawPixelResourceIcon(new Vector2(every.X + 17, every.Centre.Y), 24, ResourceKind.Wood);
        DrawChipText(every, "每次通关得资源");
    }

    private void DrawChipText(Rect chip, string text) =>
        Text(chip.Inner(34, 0, chip.Width - 36, chip.Height), text, ChipCaption);

    private void DrawRule(Rect row, string number, (string Title, string Caption) rule)
    {
        CutCard(row, new Colour(0.075f, 0.12f, 0.17f), 5);
        Rect badge = row.Inner(8, 6, 36, 36);
        CutCard(badge, new Colour(0.045f, 0.08f, 0.12f), 5);
        Text(badge, number, RuleNumber);
        Text(row.Inner(54, 2, row.Width - 62, 25), rule.Title, cards.missionText);
        Text(row.Inner(54, 25, row.Width - 62, 19), rule.Caption, cards.missionCaption);
    }
}
