/*
 * Supplies the English for the pause menu, the questions it asks before a run is ended, restarted
 * or left, and the headings and buttons of the card choices.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Some sentences quote a button, so the label and the quote must change together: "Choose End
    /// Expedition" refers to the row "End Expedition", and "Tap Resume" to "Resume". Different
    /// Chinese texts may share one English text, as "重新开始" and "确认重开" both give "Restart", so the
    /// table can't be read backwards. The \n breaks split the warnings into two lines in both
    /// languages.
    /// </summary>
    private static (string, string)[] CoreTexts =>
        [
            // The pause menu
            ("游戏暂停", "Paused"),
            ("继续游戏", "Resume"),
            ("重新开始本关", "Restart Stage"),
            ("重新开始", "Restart"),
            ("设置", "Settings"),
            ("返回主菜单", "Main Menu"),
            ("结束远征并结算", "End Expedition"),
            ("Esc / 返回键 · 继续游戏", "Esc / Back · Resume"),
            ("B · 继续游戏", "B · Resume"),
            ("轻触「继续游戏」回到游戏", "Tap Resume to play on"),
            ("视角回正 [C]", "Recentre View [C]"),
            ("结束本次远征？", "End this expedition?"),
            ("重新开始本关？", "Restart this stage?"),
            ("返回主菜单？", "Return to the main menu?"),
            (
                "进入结算：本局采集的材料全部入库，\n行驶里程计入最远纪录。",
                "All gathered materials are banked,\nand the distance counts for your record."
            ),
            (
                "将放弃本局未结算的资源与进度。\n想保留材料请选择「结束远征并结算」。",
                "This run's resources and progress will be lost.\nChoose End Expedition to keep your materials."
            ),
            (
                "将放弃本局未结算的资源与进度。\n已保存的科技和仓库不会改变。",
                "This run's resources and progress will be lost.\nSaved research and storage are kept."
            ),
            ("取消", "Cancel"),
            ("确认结算", "Confirm"),
            ("确认重开", "Restart"),
            ("确认返回", "Leave"),
            // Card choices
            ("选择侧身武器", "Choose a side weapon"),
            ("轨道补给箱 · 三选一", "Rail Supply Crate · Choose One"),
            ("废土空投箱 · 三选一", "Wasteland Airdrop · Choose One"),
            ("选择车厢", "Choose a Carriage"),
            ("选择武装载具", "Choose an Armed Vehicle"),
            ("选择遗物", "Choose a Relic"),
            ("暂时隐藏", "Hide"),
            ("继续选择遗物", "Back to the Relics"),
        ];
}
