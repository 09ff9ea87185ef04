using Grimhaul.Progression.Research;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Modes.Hub.MiniGames;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Hub;

/// <summary>Ties the minigames to the campaign: when they can be played, the way in and out, and their rewards.</summary>
internal sealed class MiniGameHub(IScreenFlow flow, IResearchPurse purse, IMiniGameMap map, LevelSelection selection)
{
    public const string RewardSwapKey = "Grimhaul.MiniGame.RewardSwap.v1";

    /// <summary>The last reward granted brought its carriage for the first time.</summary>
    public bool miniGameRewardNewCar { get; private set; }

    /// <summary>The last reward granted, as a source text for the result screens.</summary>
    public string miniGameRewardSummary { get; private set; } = "";

    /// <summary>The materials of the last reward granted, as a source text.</summary>
    private string rewardMaterials = "";

    /// <summary>
    /// Every carriage that the last reward granted made available, as source texts: the minigame's own, and any
    /// whose blueprint waits for the clear itself.
    /// </summary>
    private string[] rewardCarriages = [];

    /// <summary>
    /// The reward line of the result screens, translated: new carriages get a line of their own in a sentence that
    /// each language words around the names, so no language has to inflect them and the line never breaks mid-entry.
    /// </summary>
    public string RewardLine =>
        miniGameRewardSummary == ""
            ? ""
            : rewardCarriages switch
            {
                [] => L("奖励：") + L(rewardMaterials),
                [var only] => Phrase.Of("奖励：解锁 {0}\n{1}", L(only), L(rewardMaterials)),
                [var first, .. var rest] => Phrase.Of(
                    "奖励：解锁 {0} 与 {1}\n{2}",
                    L(first),
                    string.Join(" · ", rest.Select(L)),
                    L(rewardMaterials)
                ),
            };

    /// <summary>Rewards are paid in the materials of the furthest open pair of stages.</summary>
    public int MiniGameRewardGroup => Clamp((int)purse.highestUnlockedLevel / 2, 0, 7);

    public static void MarkMiniGameSeen(int stage)
    {
        string key = MiniGames.At(stage).SeenKey;
        if (StoredSettings.GetFlag(key))
            return;
        StoredSettings.SetFlag(key, true);
        StoredSettings.Save();
    }

    /// <summary>Whoever cleared tower defence while it still awarded the storm array keeps that. Runs before research loads.</summary>
    public static void MigrateTowerDefenseReward()
    {
        if (!StoredSettings.Has(RewardSwapKey) && TowerDefenseGame.Cleared)
            StoredSettings.SetFlag(Blueprints.StormArrayKey, true);
    }

    public void MigrateMiniGameRewards()
    {
        bool firstTime = !StoredSettings.Has(RewardSwapKey);
        if (firstTime)
            StoredSettings.SetFlag(RewardSwapKey, true);
        if (RestoreMiniGameRewards(purse.research) || firstTime)
            purse.SaveResearch();
    }

    /// <summary>Gives back the carriages of cleared minigames; true if one was missing. The caller saves.</summary>
    public static bool RestoreMiniGameRewards(ResearchSave research)
    {
        bool restored = false;
        foreach (MiniGame miniGame in MiniGames.All)
            if (miniGame.Cleared && !research.nodes[miniGame.RewardResearch])
                restored = research.nodes[miniGame.RewardResearch] = true;
        return restored;
    }

    public bool CanPlayMiniGame(int stage) => HasMiniGameNode(stage) && stage < (int)purse.highestUnlockedLevel;

    public bool MiniGameUnseen(int stage) =>
        CanPlayMiniGame(stage) && !StoredSettings.GetFlag(MiniGames.At(stage).SeenKey) && !MiniGameCleared(stage);

    public bool MiniGameRewardUnlocked(int stage) => purse.research.nodes[MiniGames.At(stage).RewardResearch];

    public int MiniGameRewardAmount(bool firstClear) => (4 * MiniGameRewardGroup + 12) / (firstClear ? 1 : 2);

    /// <summary>Records a won game and pays for it: materials each time, and the carriage once.</summary>
    public void GrantMiniGameReward(int stage)
    {
        MiniGame miniGame = MiniGames.At(stage);
        miniGameRewardNewCar = !MiniGameRewardUnlocked(stage);
        CarriageType[] unlockedBefore = [.. UnlockedCarriages()];
        purse.research.nodes[miniGame.RewardResearch] = true;
        StoredSettings.SetFlag(miniGame.ClearKey, true);
        rewardCarriages =
        [
            .. UnlockedCarriages()
                .Except(unlockedBefore)
                .OrderBy(type => type != miniGame.RewardCar)
                .Select(type => wagonNames.Of(type)),
        ];

        int amount = MiniGameRewardAmount(miniGameRewardNewCar);
        rewardMaterials = string.Join(
            " · ",
            Pay(ResourceKind.Wood, 2 * amount),
            Pay(StageResource(MiniGameRewardGroup, 0), amount),
            Pay(StageResource(MiniGameRewardGroup, 1), amount)
        );
        miniGameRewardSummary = string.Join(
            " · ",
            rewardCarriages.Select(name => "解锁 " + name).Append(rewardMaterials)
        );
        purse.SaveResearch();
    }

    private IEnumerable<CarriageType> UnlockedCarriages() =>
        Enumerable
            .Range(0, CarriageTypes.Count)
            .Select(type => (CarriageType)type)
            .Where(purse.research.CarBlueprintUnlocked);

    /// <summary>
    /// The start of every minigame: <c>if (!hub.Enter(stage, Begin)) return;</c>. It is true only once the
    /// transition has covered the screen and called <paramref name="begin"/> again.
    /// </summary>
    public bool Enter(int stage, Action begin)
    {
        if (
            !selection.Open
            || selection.miniGamePreview != stage
            || !CanPlayMiniGame(stage)
            || flow.QueueScreenTransition(begin)
        )
            return false;
        flow.SilenceTrainAudio();
        map.HarvestRange.HideHarvestRange();
        return true;
    }

    /// <summary>The end of every minigame: the map, resting on its node.</summary>
    public void ReturnToMap(int stage)
    {
        selection.Open = true;
        map.StageMap.FocusMiniGame(stage);
        map.StageMap.view.Settle();
    }

    private string Pay(ResourceKind kind, int amount)
    {
        purse.research.Deposit(kind, amount);
        // A no-break space keeps each amount on the line of its material.
        return $"{ResourceName(kind)}\u00A0+{amount}";
    }
}
