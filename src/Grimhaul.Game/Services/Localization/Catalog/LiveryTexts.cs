/*
 * Pairs Chinese interface text with its English for the livery screens: names and descriptions of
 * the train skins, the equip prompts and the three-star reward dialogs. The class only holds data
 * here; its one property hands out the whole list, and nothing in it looks up or formats a string.
 * Each theme takes two neighbouring entries, name then description, so a new theme needs both.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// The body runs on every read and builds a new array, so a caller that loops should keep the
    /// result. Item1 is the Chinese and Item2 the English. Spaces at the ends of strings are part
    /// of the text: the one after "Owned " separates it from the count that follows. Click, A and
    /// Tap are separate entries because mouse, gamepad and touch each need their own wording. "{0}"
    /// may move within the sentence but must survive: stage 4 gives "★★★ Stage 4".
    /// </summary>
    private static (string, string)[] LiveryTexts =>
        [
            ("原厂涂装", "Factory"),
            ("出厂时的银灰车身，经典耐看。", "Silver grey, as it left the works. A classic."),
            ("赤金沙暴", "Sandstorm"),
            ("金砂车身与冲锋箭纹，像沙暴一样卷过荒原。", "Gold sand and chevrons sweep the wastes."),
            ("熔岩烈焰", "Lava Blaze"),
            ("焦黑车身与熊熊火焰，一路烧穿尸潮。", "Char and flame, to burn through the horde."),
            ("荒林迷彩", "Woodland"),
            ("林地迷彩，悄然穿行在废弃铁道之间。", "Camouflage for quiet runs on lost lines."),
            ("深海潜航", "Deep Dive"),
            ("深海蓝车身与潮汐纹，安静而危险。", "Ocean blue and tides. Silent and deadly."),
            ("荆棘骷髅", "Thorn Skull"),
            ("漆黑车身与骨白骷髅，让尸群闻风丧胆。", "A white skull on black. Even the dead fear it."),
            ("皇家金冕", "Royal Crown"),
            ("深紫车身、金边与王冠，列车中的贵族。", "Purple, gold and a crown: a noble train."),
            ("暗潮霓虹", "Neon Tide"),
            ("黑夜车身与霓虹光带，在黑暗中最显眼。", "Neon on midnight, brightest in the dark."),
            ("终焉黄金", "Final Gold"),
            ("纯金车身与烈日徽记，传说之选。", "Pure gold and a blazing sun. For legends."),
            ("车头涂装", "Locomotive livery"),
            ("车厢涂装", "Carriage livery"),
            ("车头 + 车厢涂装", "Engine + car livery"),
            (" · 所有车厢通用", " · Fits every car"),
            ("列车涂装", "Train Liveries"),
            (
                "关卡三星奖励 · 每个主题都有车头和车厢两款涂装 · 已获得 ",
                "Three-star rewards · Each theme has a locomotive and a carriage livery · Owned "
            ),
            (
                "车厢涂装 · 机枪、霰弹、电弧、维修、护盾、辅助车头等所有车厢通用",
                "Carriage livery · Shared by guns, arc, repair, shield, engines and all other carriages"
            ),
            ("使用中", "In use"),
            ("✓ 使用中", "✓ In use"),
            ("点击装备", "Click to equip"),
            ("按 A 装备", "A to equip"),
            ("轻触装备", "Tap to equip"),
            ("可领取！", "Claim it!"),
            ("第 {0} 关三星", "★★★ Stage {0}"),
            ("完成", "Done"),
            ("★ 三星奖励 ★", "★ 3-Star Reward ★"),
            ("领取奖励", "Claim reward"),
            ("装备", "Equip"),
            ("集齐三星领取", "Earn all 3 stars"),
            ("获得新涂装", "New Livery"),
            ("稍后", "Later"),
            ("立即装备", "Equip now"),
        ];
}
