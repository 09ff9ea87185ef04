/*
 * Describes the three side minigames and which stage each stands beside, with their texts, rewards
 * and the setting that records a win. The record only reads that setting and composes labels. The
 * static class keeps one entry per game and answers questions by stage number, going through At to
 * find the entry. Stages without a minigame have no entry, so HasMiniGameNode has to be asked
 * before the other lookups.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Modes.Hub;

/// <summary>A minigame as the stage map presents it.</summary>
internal sealed record MiniGame
{
    /// <summary>The stage it stands beside and goes by. Winning that stage opens it.</summary>
    public required int Stage { get; init; }
    /// <summary>
    /// Names an integer setting in which any value above 0 means cleared, so changing the text
    /// loses the wins already stored under it.
    /// </summary>
    public required string ClearKey { get; init; }
    public required int RewardResearch { get; init; }
    public required CarriageType RewardCar { get; init; }
    public required string Name { get; init; }
    public required string ShortName { get; init; }
    public required string ClearedLabel { get; init; }
    public required string Heading { get; init; }
    public required string Blurb { get; init; }
    public required string StartText { get; init; }
    public required (string Title, string Caption)[] Rules { get; init; }

    /// <summary>
    /// Read from the settings at each call and not cached like the labels below, so a win shows as
    /// soon as it is stored.
    /// </summary>
    public bool Cleared => StoredSettings.GetInt(ClearKey) > 0;

    // Composed once, since the map asks for them every frame.
    public string SeenKey => field ??= "Grimhaul.MiniGameSeen.v1." + Stage;
    public string NodeLabel => field ??= "小游戏 " + StageNumber(Stage);
    public string Caption => field ??= "支线小游戏  /  " + StageNumber(Stage);
    public string StartCaption => field ??= StartText + "   →";
    public string FirstClearText => field ??= "首通 · " + wagonNames.Of(RewardCar);

    /// <summary>Translated.</summary>
    public string LockedHint => Phrase.Of("通关第 {0} 关后可挑战", Stage + 1);
    /// <summary>
    /// Drops the word for carriage from the reward's name to shorten it; a name without that word
    /// stays as it is.
    /// </summary>
    public string RewardLabel => field ??= wagonNames.Of(RewardCar).Replace("车厢", "");
}

internal static class MiniGames
{
    /// <summary>
    /// The wave count, supplies and lives in these texts are plain wording, not read from the
    /// game's rules, so a change to the rules has to be repeated here.
    /// </summary>
    public static readonly MiniGame TowerDefenseGame = new()
    {
        Stage = (int)LevelId.GlowingMarsh,
        ClearKey = "Grimhaul.MiniGame.TowerDefense4.Clear.v1",
        RewardResearch = ResearchNode.DroneResearchId,
        RewardCar = CarriageType.HarvestDrone,
        Name = "塔防 · 沼泽守线",
        ShortName = "塔防",
        ClearedLabel = "塔防 · 已通关",
        Heading = "沼泽守线",
        Blurb = "尸群正沿沼泽小径逼近据点，建塔守住六波。",
        StartText = "开始塔防",
        Rules =
        [
            ("建造防御塔 · 守住六波进攻", "机枪 · 迫击炮 · 制冰机，可分支升级或出售"),
            ("击杀赚取补给", "初始补给 180 · 据点生命 20"),
            ("每波结束三选一遗物", "搭配强化防线，选好后可自由整备"),
        ],
    };

    /// <summary>
    /// Takes its key from Blueprints instead of spelling it out, so both read the same stored win.
    /// </summary>
    public static readonly MiniGame SurvivorGame = new()
    {
        Stage = (int)LevelId.FrozenOutpost,
        ClearKey = Blueprints.SurvivorClearKey,
        RewardResearch = ResearchNode.SmelterResearchId,
        RewardCar = CarriageType.Smelter,
        Name = "幸存者模式",
        ShortName = "幸存者模式",
        ClearedLabel = "幸存者 · 已通关",
        Heading = "幸存者模式",
        Blurb = "下车迎战四面八方的尸群，撑过 180 秒。",
        StartText = "开始幸存者模式",
        Rules =
        [
            ("下车进入自由战斗场", "初始装备机枪，僵尸从四面八方逼近"),
            ("升级三选一武器", "在角色周围空格拼装，自动瞄准射击"),
            ("坚持 180 秒", "撑到计时结束即可通关"),
        ],
    };

    /// <summary>
    /// LanePushHost uses this entry's stage to enter the game, grant the reward and return to the
    /// map.
    /// </summary>
    public static readonly MiniGame LanePushGame = new()
    {
        Stage = (int)LevelId.ForbiddenSands,
        ClearKey = "Grimhaul.MiniGame.LanePush12.Clear.v1",
        RewardResearch = ResearchNode.ReinforcementResearchId,
        RewardCar = CarriageType.Reinforcement,
        Name = "铁轨对推",
        ShortName = "铁轨对推",
        ClearedLabel = "铁轨对推 · 已通关",
        Heading = "铁轨对推",
        Blurb = "僵尸沿四条铁轨进攻，派出车厢守住营地。",
        StartText = "开始铁轨对推",
        Rules =
        [
            ("四条铁轨攻防", "左边营地，右边尸巢，尸潮前目标铁轨闪红"),
            ("拖动车厢上轨", "可向相邻铁轨开火，升级营地加装机枪"),
            ("击杀首领开宝箱", "三选一火车遗物，摧毁尸巢获胜"),
        ],
    };

    /// <summary>
    /// Has to stay below the three games: static fields are set in the order they are written, and
    /// higher up it would collect nulls.
    /// </summary>
    public static readonly MiniGame[] All = [TowerDefenseGame, SurvivorGame, LanePushGame];
    /// <summary>
    /// Position i holds the stage of All[i], which is what lets At turn a found position into an
    /// entry. It needs All to be filled first.
    /// </summary>
    private static readonly int[] miniGameStages = [.. All.Select(miniGame => miniGame.Stage)];

    public static bool HasMiniGameNode(int stage) => miniGameStages.Contains(stage);

    /// <summary>The minigame beside a stage that has one.</summary>
    public static MiniGame At(int stage) => All[Array.IndexOf(miniGameStages, stage)];

    /// <summary>
    /// Throws for a stage without a minigame, since IndexOf then gives -1, and so do the three
    /// lookups below.
    /// </summary>
    public static string MiniGameName(int stage) => At(stage).Name;

    public static CarriageType MiniGameRewardCar(int stage) => At(stage).RewardCar;

    public static string MiniGameRewardName(int stage) => wagonNames.Of(MiniGameRewardCar(stage));

    /// <summary>
    /// A stage without a minigame is an error here, not an uncleared one.
    /// </summary>
    public static bool MiniGameCleared(int stage) => At(stage).Cleared;
}
