/*
 * Lays out the end panel from the result it is given: optional blocks for an unlock, a reward and
 * drops each add their height, and whatever lies below moves down by the same amount. It keeps no
 * state, and its two buttons call straight back into the host.
 */
using Grimhaul.Modes.Hub;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The panel at the end of a game, which grows to hold what was won.</summary>
internal static class ResultView
{
    private const float LineHeight = 40;
    private const float SecondRewardLine = 22;

    public static void TdDrawOverlay(TowerDefenceHost host, IGameArt gameArt, TowerDefenceResult result)
    {
        float unlockHeight = result.RewardJustUnlocked ? 84 : 0;
        // A reward that brings a carriage names it on a line of its own.
        float rewardHeight =
            result.Reward == "" ? 0
            : result.Reward.Contains('\n') ? LineHeight + SecondRewardLine
            : LineHeight;
        float linesHeight = rewardHeight + (result.Drops == "" ? 0 : LineHeight);
        // With an unlock, a two-line reward and drops the height is 250 + 84 + 62 + 40 = 436; with
        // none of them it is 250.
        Rect panel = Rect.Around(CanvasArea.Centre, 534, 250 + unlockHeight + linesHeight);
        DrawScreenBackdrop(new(0.015f, 0.025f, 0.03f, 0.78f));
        CutCard(panel, new(0.23f, 0.37f, 0.33f), 10);
        CutCard(panel.Grown(-3), tdPanel, 8);
        TranslatedText(panel.Inner(37, 20, 460, 51), result.Title, tdTitle);
        // The block is 74 high and unlockHeight reserves 84, which leaves a gap of 10 above the
        // summary.
        if (result.RewardJustUnlocked)
            DrawUnlock(panel.Inner(37, 84, 460, 74), gameArt.Icons.carIcons.Of(TowerDefenseGame.RewardCar));
        TranslatedServiceText(panel.Inner(37, 84 + unlockHeight, 460, 69), result.Summary, serviceNote);

        // The lines end 13 above the buttons whatever is shown, because the panel grows by exactly
        // linesHeight. Without a reward rewardHeight is 0, and the drops move up into its place.
        Rect line = panel.Inner(27, 153 + unlockHeight, 480, LineHeight);
        TintedText(line with { Height = rewardHeight }, result.Reward, tdCenter, TdRewardGold);
        TintedText(line.Moved(0, rewardHeight), result.Drops, tdCenter, new(0.72f, 0.93f, 0.82f));
        if (SoundButton(panel.Inner(37, panel.Height - 84, 218, 52), "重新挑战", tdButton))
            host.Restart();
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(panel.Inner(277, panel.Height - 84, 218, 52), "返回关卡地图", tdButton))
                host.Exit();
    }

    /// <summary>
    /// Called just when the reward was newly won, hence the fixed unlocked: true.
    /// </summary>
    private static void DrawUnlock(Rect card, Texture icon)
    {
        CutCard(card, new(0.19f, 0.17f, 0.075f), 6);
        MiniGameNodes.TdDrawRewardIcon(card.Inner(11, 6, 60, 60), unlocked: true, icon);
        TintedText(
            card.Inner(82, 6, 363, 30),
            L(MiniGameRewardName(TowerDefenseGame.Stage)),
            serviceName,
            TdRewardGold
        );
        Text(card.Inner(82, 38, 363, 25), "已加入车厢选择、商店与工厂获取池", tdSmall);
    }
}
