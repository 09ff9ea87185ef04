/*
 * Supplies the English for the map of the second phase: names of regions and stages, their
 * descriptions, whether they can be played, and the briefing on enemies, oil and the boss before
 * setting out. Most descriptions are whole texts, but the stage heading and the route lines are
 * pieces to be joined around a number or a theme. The oil hint exists once per way of playing:
 * keyboard, gamepad and touch.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The runs of two or three spaces are layout within the pieces and match on both sides: "第二阶段
    /// /  第 ", 03 and " 关  ·  待开发" join to "Phase 2  /  Stage 03  ·  In development". The 50 oil
    /// and the 62% of the route are typed into the sentences, so a new value for either must be
    /// written in both columns, and in the three oil hints alike. Those hints differ only in the
    /// control they name, [F], LT or the turbo button, so a change of wording belongs in all three.
    /// The notice on unfinished regions also names the stage that is open, and goes out of date
    /// when another opens.
    /// </summary>
    private static (string, string)[] ConvoyMapTexts =>
        [
            ("焦油裂谷", "Tar Rift"),
            ("废车坟场", "Wreck Graveyard"),
            ("狂沙油田", "Sandstorm Oilfield"),
            ("暴君高速", "Tyrant Highway"),
            ("绿洲终堡", "Oasis Bastion"),
            ("狂飙序幕", "The Rush Begins"),
            ("黑油伏击", "Black Oil Ambush"),
            ("铁骸迷城", "Scrap Maze"),
            ("烈焰钻井", "Burning Rigs"),
            ("高架狂飙", "Overpass Chase"),
            ("沙海尽头", "The Desert's End"),
            (
                "炽烈黄沙、荒野土道与改装飞车僵尸——驾驶领航战车率领越野车与武装摩托杀出沙海！",
                "Burning sand, dirt roads and zombies on wheels. Take the war rig and lead your convoy out of the desert!"
            ),
            (
                "裂谷深处遍布沸腾焦油池与燃油伏击阵地，飞车尸群将在狭窄峡道夹击车队。",
                "Boiling tar pits and fuel traps line the rift, where raiders close in on the convoy from both sides."
            ),
            (
                "堆积如山的报废车骸迷宫中潜伏着重装冲撞车队与废土拾荒精英。",
                "Heavy ramming crews and elite scavengers lurk in a maze of piled wrecks."
            ),
            (
                "熊熊燃烧的荒漠钻井台与炼油厂区，沙尘暴将遮蔽视野并强化暴徒攻势。",
                "Among blazing rigs and refineries, sandstorms blind you and embolden the raiders."
            ),
            (
                "废弃高架沙海公路上的全速追逐战，直面重型武装车队与巨型油罐战车。",
                "A flat-out chase on an abandoned overpass, against heavy convoys and a giant war tanker."
            ),
            (
                "突破最后一道锈铁防线，杀入沙海尽头的废土绿洲要塞，终结废土狂飙。",
                "Break the last rusted line and storm the oasis fortress at the desert's end."
            ),
            ("当前选择 · 可游玩", "Selected · Playable"),
            ("可游玩 · 前线站点", "Playable · Front line"),
            ("待开发", "In development"),
            ("第二阶段  /  第 01 关", "Phase 2  /  Stage 01"),
            ("第二阶段  /  第 ", "Phase 2  /  Stage "),
            (" 关  ·  待开发", "  ·  In development"),
            ("待开发 · 敬请期待", "In development · Coming soon"),
            (
                "该区域关卡与专属敌人正在施工中。\n目前第二阶段已开放第 01 关「锈铁沙海」，后续路线将随版本陆续解锁！",
                "This region and its enemies are still being built.\nStage 01, the Rust Dunes, is open now; more routes will follow in later versions!"
            ),
            ("规划里程：", "Planned length: "),
            (" 米   ·   主题：", " m   ·   Theme: "),
            ("路线长度：", "Route: "),
            (" 米   ·   继承全部永久科技与武器", " m   ·   All research and weapons carry over"),
            ("废土飞车尸群", "Wasteland raiders"),
            (
                "摩托飞车高速绕侧、锯片越野蓄力侧撞、焦油三轮投掷燃烧油弹。",
                "Bikers flank at speed, saw buggies wind up to ram, and tar trikes throw firebombs."
            ),
            ("机油 · 涡轮喷火", "Oil · Turbo flames"),
            (
                "击毁敌车或抓钩钩取油桶攒机油；满 50 按 [F] 发动狂飙冲撞。",
                "Wreck raiders or hook drums for oil. At 50, press [F] for a ramming turbo."
            ),
            (
                "击毁敌车或抓钩钩取油桶攒机油；满 50 按 LT 发动狂飙冲撞。",
                "Wreck raiders or hook drums for oil. At 50, press LT for a ramming turbo."
            ),
            (
                "击毁敌车或抓钩钩取油桶攒机油；满 50 轻触涡轮按钮发动狂飙冲撞。",
                "Wreck raiders or hook drums for oil. At 50, tap the turbo button for a ramming turbo."
            ),
            ("油罐尸车 Boss", "Tanker boss"),
            (
                "62% 里程处「焦油暴君·油罐尸车」追击，击毁掉落大量机油与金币。",
                "The Tar Tyrant gives chase at 62% of the route. Wreck it for plenty of oil and coins."
            ),
            ("点火 · 冲进锈铁沙海  →", "Ignition · Into the sand  →"),
        ];
}
