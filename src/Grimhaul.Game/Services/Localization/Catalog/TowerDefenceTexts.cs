/*
 * Gives the English for the tower defence mode's Chinese texts: wave status, building and
 * upgrading towers, picking relics, the player guide and the result screen.
 * `EnglishCatalog.Entries` reads the array by reflection and `Merge` copies its pairs into `Rows`,
 * with the Chinese text as key. When a language is chosen, `GrimhaulLocalization.Activate` walks
 * `Rows` and takes the locale file's text for each key, or the English from here if that text is
 * missing or fails `FillsLikeEnglish`. That loop looks up only keys found in `Rows`, so a locale
 * file cannot bring in a catalogue text that has no row.
 */
namespace Grimhaul.Services.Localization;

internal static partial class EnglishCatalog
{
    /// <summary>
    /// Prompts that depend on the input device have one row per wording. The first two guide pages
    /// come in four (click, tap, arrow keys with Return, D-pad with A), while the page on starting
    /// a wave and the status before the first wave come in three. A changed rule must be carried
    /// through each of them: the 70% refund is plain text in four rows, on both sides, and is not
    /// filled in from a value. Numbered placeholders can carry a .NET format: `{0:0.#}` writes 12
    /// as 12, while `{1:0.0}` writes 2 as 2.0. `{0} · Lv.{1}` equals its source, yet its row lets
    /// another language word it differently.
    /// </summary>
    private static (string, string)[] TowerDefenceTexts =>
        [
            ("补给", "Supplies"),
            ("基地", "Base"),
            ("补给基地", "Supply Base"),
            ("入口 →", "Entrance →"),
            ("尸王 · BOSS", "Zombie King · BOSS"),
            ("开始", "Start"),
            ("第 {0} / {1} 波", "Wave {0} / {1}"),
            ("未开始 · 布置完成后点击播放", "Build your towers, then press Start"),
            ("未开始 · 布置完成后按 X 开始", "Build your towers, then press X to start"),
            ("未开始 · 布置完成后轻触播放", "Build your towers, then tap Start"),
            ("已完成 · 整备后开始第 {0} 波", "Held · Prepare for wave {0}"),
            ("已完成 · 选择本波遗物", "Held · Choose a relic"),
            ("全部守住", "Every wave held"),
            ("防线失守", "The line has fallen"),
            ("已暂停 · 播放继续当前波", "Paused · Resume to go on"),
            ("进行中 · 剩余 {0}", "Under attack · {0} left"),
            ("建造防御塔", "Build a tower"),
            ("机枪", "Machine Gun"),
            ("迫击炮", "Mortar"),
            ("制冰机", "Ice Maker"),
            ("喷火器", "Flamethrower"),
            ("集束轰炸", "Cluster Bomb"),
            ("追踪导弹", "Homing Missile"),
            ("地毯轰炸", "Carpet Bomb"),
            ("二段震爆", "Twin Blast"),
            ("弹丸连射", "Rapid fire"),
            ("延时炮击", "Delayed shelling"),
            ("扇形冷气", "Cone of frost"),
            ("{0} 补给", "{0} supplies"),
            ("出售 · +{0} 补给", "Sell · +{0} supplies"),
            ("伤害 {0:0.#}  ·  {1:0.0} 次/秒", "Damage {0:0.#}  ·  {1:0.0} shots/s"),
            ("射程 {0:0.#} 米", "Range {0:0.#} m"),
            ("选择升级方向", "Choose an upgrade"),
            ("继续进阶", "Next upgrade"),
            ("已完成最终升级", "Fully upgraded"),
            ("三发点射 · 集中压制", "Three-round bursts · Focused fire"),
            ("追踪目标 · 稳定命中", "Follows its target · Rarely misses"),
            ("三枚落弹 · 密集轰炸", "Three shells · Dense barrage"),
            ("贯穿整线 · 重击尸群", "Pierces a whole line · Heavy hits"),
            ("二次爆破 · 扩圈震爆", "Blasts twice · The second is wider"),
            ("四轮地毯轰炸", "Four blasts in a line"),
            ("扇形喷火 · 更高伤害", "Cone of fire · More damage"),
            ("扇形冷气 · 持续减速", "Cone of frost · Keeps them slowed"),
            ("第 {0} 波防守成功", "Wave {0} held"),
            ("正在清点战利品…", "Counting the spoils…"),
            ("第 {0} 波守住了 · 选择遗物", "Wave {0} held · Choose a relic"),
            ("三选一 · 遗物在本局持续生效 · 已有 {0} 件", "Pick one of three · Relics last for this game · {0} owned"),
            ("唯一遗物", "Unique relic"),
            ("每份效果 · {0} → {1} 份", "Effect per copy · {0} → {1} copies"),
            ("每份效果 · 可叠加", "Effect per copy · Stacks"),
            ("叠加强化", "Add a copy"),
            ("最后一波已完成，选择后进入通关结算。", "That was the last wave. Choose a relic to see your result."),
            (
                "选择后返回布防阶段，再手动开始下一波。",
                "After choosing you can build again, then start the next wave when you are ready."
            ),
            ("获得 {0}", "Gained {0}"),
            ("{0} · {1} 份", "{0} · ×{1}"),
            ("塔防新手引导  {0} / {1}", "Tower defence guide  {0} / {1}"),
            ("先布置防线", "Build your line first"),
            (
                "僵尸沿道路前往基地，漏怪会损失基地耐久。点击路旁带「+」的空地基，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "Zombies follow the road to your base, and each one that gets through damages it. Click an empty pad marked + and choose a tower.\nStart with machine guns, then add mortars for crowds and ice makers to slow them."
            ),
            (
                "僵尸沿道路前往基地，漏怪会损失基地耐久。轻触路旁带「+」的空地基，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "Zombies follow the road to your base, and each one that gets through damages it. Tap an empty pad marked + and choose a tower.\nStart with machine guns, then add mortars for crowds and ice makers to slow them."
            ),
            (
                "僵尸沿道路前往基地，漏怪会损失基地耐久。用方向键选中路旁带「+」的空地基，按回车键，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "Zombies follow the road to your base, and each one that gets through damages it. Move to an empty pad marked + with the arrow keys, press Return and choose a tower.\nStart with machine guns, then add mortars for crowds and ice makers to slow them."
            ),
            (
                "僵尸沿道路前往基地，漏怪会损失基地耐久。用十字键选中路旁带「+」的空地基，按 A 键，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "Zombies follow the road to your base, and each one that gets through damages it. Move to an empty pad marked + with the D-pad, press A and choose a tower.\nStart with machine guns, then add mortars for crowds and ice makers to slow them."
            ),
            ("整备时升级", "Upgrade between waves"),
            (
                "点击已有防御塔可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "Click a tower to see its range, choose an upgrade, or sell it for 70% of all you spent on it.\nYou can build, upgrade and sell only between waves. A gold glow marks a pad where you can afford something."
            ),
            (
                "轻触已有防御塔可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "Tap a tower to see its range, choose an upgrade, or sell it for 70% of all you spent on it.\nYou can build, upgrade and sell only between waves. A gold glow marks a pad where you can afford something."
            ),
            (
                "用方向键选中已有防御塔并按回车键，可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "Move to a tower with the arrow keys and press Return to see its range, choose an upgrade, or sell it for 70% of all you spent on it.\nYou can build, upgrade and sell only between waves. A gold glow marks a pad where you can afford something."
            ),
            (
                "用十字键选中已有防御塔并按 A 键，可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "Move to a tower with the D-pad and press A to see its range, choose an upgrade, or sell it for 70% of all you spent on it.\nYou can build, upgrade and sell only between waves. A gold glow marks a pad where you can afford something."
            ),
            ("战斗暂停 ≠ 整备阶段", "Pausing a wave does not let you build"),
            ("准备好再开波", "Start when you are ready"),
            (
                "布置完成后，点击右上角播放按钮开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。空格也可开波或暂停。",
                "Press the play button at the top right to start the next wave. Towers fire by themselves.\nDuring a wave you can pause or switch between 1× and 2× speed, but not build or upgrade. Space also starts and pauses a wave."
            ),
            (
                "布置完成后，按 X 开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。X 也可暂停。",
                "Press X to start the next wave. Towers fire by themselves.\nDuring a wave you can pause or switch between 1× and 2× speed, but not build or upgrade. X also pauses."
            ),
            (
                "布置完成后，轻触右上角播放按钮开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。",
                "Tap the play button at the top right to start the next wave. Towers fire by themselves.\nDuring a wave you can pause or switch between 1× and 2× speed, but not build or upgrade."
            ),
            ("整备和引导期间不计入战斗用时", "Time spent building or reading this guide is not counted"),
            ("每波选择遗物", "A relic after every wave"),
            (
                "每波守住后，必须从三件遗物中选一件，再进入整备阶段。遗物会强化本局所有适用的防御塔。\n左下角可查看已获得的遗物。最后一波也要选完遗物才结算。",
                "After each wave you pick one of three relics before building again. A relic strengthens every tower it suits for the rest of the game.\nYour relics are shown at the bottom left. The last wave ends with a pick too."
            ),
            ("守住全部波次，领取通关奖励", "Hold every wave to claim the reward"),
            ("目标：守住 {0} 波 · 基地耐久 {1}", "Goal: hold {0} waves · Base health {1}"),
            ("跳过引导", "Skip guide"),
            ("上一步", "Back"),
            ("下一步", "Next"),
            ("明白了，开始布防", "Got it, start building"),
            ("随时点击右上角「玩法」重新查看", "Press How to Play at the top right to see this again"),
            ("随时打开右上角「玩法」重新查看", "Open How to Play at the top right to see this again"),
            ("恭喜解锁", "Unlocked: "),
            ("恭喜通关", "Victory!"),
            ("已加入车厢选择、商店与工厂获取池", "Now found in carriage offers, shops and factories"),
            ("守住 {0} / {1} 波    ·    击杀 {2}", "Waves held {0} / {1}    ·    Kills {2}"),
            ("通关用时 {0} · 按1倍战斗时间", "Cleared in {0} · Combat time at 1× speed"),
            (
                "调整塔位，搭配制冰机与迫击炮，再挑战一次。",
                "Move your towers, pair ice makers with mortars, and try again."
            ),
            ("击杀掉落：", "Drops: "),
            ("{0} · Lv.{1}", "{0} · Lv.{1}"),
        ];
}
