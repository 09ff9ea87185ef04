/*
 * Turns a battle that has ended into finished text once, in the constructor, so the result screen
 * has nothing left to compute. The phase picks between the wording of victory and of defeat, and
 * the caller supplies the drops and the reward.
 */
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Services.Localization;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.TowerDefence;

/// <summary>How a game ended, in the translated lines that the result shows; a line with nothing to say is empty.</summary>
internal sealed class TowerDefenceResult
{
    public readonly bool RewardJustUnlocked;
    public readonly string Title;
    public readonly string Summary;
    public readonly string Reward;
    public readonly string Drops;

    public TowerDefenceResult(
        GrimhaulTowerDefense battle,
        string drops,
        string reward = "",
        bool rewardJustUnlocked = false
    )
    {
        bool victory = battle.State == GrimhaulTowerDefense.Phase.Victory;
        RewardJustUnlocked = rewardJustUnlocked;
        Title = rewardJustUnlocked
            ? L("恭喜解锁") + L(MiniGameRewardName(TowerDefenseGame.Stage))
            : L(victory ? "恭喜通关" : "防线失守");
        // A lost wave does not count as held: defeat in wave 4 shows 3 of 6.
        string tally = Phrase.Of(
            "守住 {0} / {1} 波    ·    击杀 {2}",
            victory ? battle.Wave : battle.Wave - 1,
            GrimhaulTowerDefense.TotalWaves,
            battle.Kills
        );
        string remark = victory
            ? Phrase.Of("通关用时 {0} · 按1倍战斗时间", TdFormatCompletionTime(battle.CompletionMilliseconds))
            : L("调整塔位，搭配制冰机与迫击炮，再挑战一次。");
        Summary = tally + "\n" + remark;
        Reward = reward;
        Drops = L(drops);
    }

    /// <summary>
    /// Fractions of a second are cut off, so 125999 becomes 02:05. Minutes are not split into
    /// hours: 3600000 becomes 60:00.
    /// </summary>
    public static string TdFormatCompletionTime(int milliseconds) =>
        $"{milliseconds / 60000:00}:{milliseconds / 1000 % 60:00}";
}
