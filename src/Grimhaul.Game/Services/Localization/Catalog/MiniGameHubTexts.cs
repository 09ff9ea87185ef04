/*
 * Supplies the English for the side minigames: their titles, rules, start buttons, rewards and
 * locked or cleared states. Three modes share the list: tower defence, survivor and lane push.
 * Each has a title, a cleared variant, a one-sentence briefing, a start button and short pairs of
 * heading and explanation. The state and reward labels after them name no mode, so a change to one
 * of those has to read well for all three.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Game figures are typed into both languages here, not filled in: six waves, 180 seconds, 180
    /// starting supplies and 20 base health. If the rules change, the Chinese and the English must
    /// both be edited, and the 180 seconds appears in the briefing as well as in the short heading.
    /// Only the stage number and the materials paid are placeholders, so a reward of 30 reads "+30
    /// materials per clear". "Minigame " and "First clear · " end in a space because something is
    /// joined on after them. "小游戏 " and "尚未解锁" are also listed in ResearchScreenTexts with the same
    /// English; keep the two in step, so that the wording doesn't depend on which list is used.
    /// </summary>
    private static (string, string)[] MiniGameHubTexts =>
        [
            ("小游戏 ", "Minigame "),
            ("支线小游戏  /  ", "Side minigame  /  "),
            ("塔防", "Tower Defence"),
            ("塔防 · 已通关", "Defence · Cleared"),
            ("塔防 · 沼泽守线", "Tower Defence · Marsh Line"),
            ("沼泽守线", "Marsh Line"),
            ("幸存者模式", "Survivor Mode"),
            ("幸存者 · 已通关", "Survivor · Cleared"),
            ("铁轨对推", "Lane Push"),
            ("铁轨对推 · 已通关", "Lane Push · Cleared"),
            (
                "尸群正沿沼泽小径逼近据点，建塔守住六波。",
                "The horde is coming down the marsh path. Build towers and hold for six waves."
            ),
            (
                "下车迎战四面八方的尸群，撑过 180 秒。",
                "Leave the train, face the horde on all sides and last 180 seconds."
            ),
            (
                "僵尸沿四条铁轨进攻，派出车厢守住营地。",
                "Zombies attack along four tracks. Send out carriages to hold the camp."
            ),
            ("开始塔防", "Start Tower Defence"),
            ("开始幸存者模式", "Start Survivor Mode"),
            ("开始铁轨对推", "Start Lane Push"),
            ("建造防御塔 · 守住六波进攻", "Build towers · Hold six waves"),
            ("机枪 · 迫击炮 · 制冰机，可分支升级或出售", "Machine gun · Mortar · Ice maker; upgrade or sell them"),
            ("击杀赚取补给", "Kills earn supplies"),
            ("初始补给 180 · 据点生命 20", "180 supplies to start · Base health 20"),
            ("每波结束三选一遗物", "Pick a relic after each wave"),
            ("搭配强化防线，选好后可自由整备", "Strengthen your line, then prepare at leisure"),
            ("下车进入自由战斗场", "Fight in an open arena"),
            ("初始装备机枪，僵尸从四面八方逼近", "Start with a machine gun; zombies close in all round"),
            ("升级三选一武器", "Pick a weapon at each level"),
            ("在角色周围空格拼装，自动瞄准射击", "Fit it to a free cell around you; it fires by itself"),
            ("坚持 180 秒", "Last 180 seconds"),
            ("撑到计时结束即可通关", "Outlive the timer to win"),
            ("四条铁轨攻防", "Four tracks to fight over"),
            ("左边营地，右边尸巢，尸潮前目标铁轨闪红", "Camp left, nest right; a track flashes red before a surge"),
            ("拖动车厢上轨", "Drag carriages onto the tracks"),
            ("可向相邻铁轨开火，升级营地加装机枪", "They cover nearby tracks; camp upgrades add guns"),
            ("击杀首领开宝箱", "Kill bosses to open chests"),
            ("三选一火车遗物，摧毁尸巢获胜", "Pick one of three relics; destroy the nest to win"),
            ("尚未解锁", "Locked"),
            ("奖励", "Reward"),
            ("首通 · ", "First clear · "),
            ("每次通关得资源", "Materials every clear"),
            ("未通关", "Not cleared"),
            ("已通关", "Cleared"),
            ("首通解锁车厢 · 每次通关获得资源", "First clear unlocks the carriage · Every clear pays materials"),
            ("通关第 {0} 关后可挑战", "Win stage {0} to play"),
            ("暂不可挑战", "Not yet available"),
            ("通关奖励", "Clear reward"),
            ("已解锁", "Unlocked"),
            ("首通解锁", "On first clear"),
            ("每次通关 +{0} 资源", "+{0} materials per clear"),
            ("冶炼", "Smelter"),
            ("加固", "Reinforcement"),
        ];
}
