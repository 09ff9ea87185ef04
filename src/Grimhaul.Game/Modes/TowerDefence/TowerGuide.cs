/*
 * Holds the text of the guide's pages and remembers whether it is open and at which page. Open
 * takes its first value from a stored flag when the object is made. Close stores that flag, so the
 * guide stays shut at later starts, while TdOpenTutorial brings it back at page 0 and leaves the
 * flag alone.
 */
namespace Grimhaul.Modes.TowerDefence;

/// <summary>The guide, which opens by itself until it has once been closed.</summary>
internal sealed class TowerGuide
{
    /// <summary>
    /// The flag is read and written under this name, so a changed key would show the guide again to
    /// players who have already closed it.
    /// </summary>
    public const string TdTutorialSeenKey = "Grimhaul.MiniGame.TowerDefense.Tutorial.v1";

    /// <summary>
    /// The first page shows the towers where the others have a note. The first two tell each hand how to build and
    /// how to upgrade.
    /// </summary>
    public static readonly (string Title, HandPrompt Body, string? Note)[] Pages =
    [
        (
            "先布置防线",
            new(
                "僵尸沿道路前往基地，漏怪会损失基地耐久。点击路旁带「+」的空地基，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "僵尸沿道路前往基地，漏怪会损失基地耐久。轻触路旁带「+」的空地基，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "僵尸沿道路前往基地，漏怪会损失基地耐久。用方向键选中路旁带「+」的空地基，按回车键，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。",
                "僵尸沿道路前往基地，漏怪会损失基地耐久。用十字键选中路旁带「+」的空地基，按 A 键，再选择防御塔。\n先用机枪建立火力，再用迫击炮清理密集尸群、制冰机减速。"
            ),
            null
        ),
        (
            "整备时升级",
            new(
                "点击已有防御塔可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "轻触已有防御塔可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "用方向键选中已有防御塔并按回车键，可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。",
                "用十字键选中已有防御塔并按 A 键，可查看射程、选择升级分支，或出售并返还累计投入的 70%。\n建造、升级和出售仅在整备阶段开放。金色光边表示补给足够执行至少一种操作。"
            ),
            "战斗暂停 ≠ 整备阶段"
        ),
        (
            "准备好再开波",
            new(
                "布置完成后，点击右上角播放按钮开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。空格也可开波或暂停。",
                "布置完成后，轻触右上角播放按钮开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。",
                "布置完成后，点击右上角播放按钮开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。空格也可开波或暂停。",
                "布置完成后，按 X 开始下一波，防御塔会自动攻击。\n战斗中可暂停或切换 1× / 2× 速度；暂停时仍不能建造和升级。X 也可暂停。"
            ),
            "整备和引导期间不计入战斗用时"
        ),
        (
            "每波选择遗物",
            HandPrompt.Alike(
                "每波守住后，必须从三件遗物中选一件，再进入整备阶段。遗物会强化本局所有适用的防御塔。\n左下角可查看已获得的遗物。最后一波也要选完遗物才结算。"
            ),
            "守住全部波次，领取通关奖励"
        ),
    ];

    public bool Open { get; private set; } = !StoredSettings.GetFlag(TdTutorialSeenKey);
    /// <summary>
    /// Counts from 0 and indexes Pages, but the setter checks nothing: whoever turns the pages must
    /// keep it from 0 to Pages.Length - 1.
    /// </summary>
    public int Page { get; set; }

    public bool OnLastPage => Page == Pages.Length - 1;

    public void TdOpenTutorial() => (Open, Page) = (true, 0);

    public void Close()
    {
        // Page keeps its value here; only TdOpenTutorial sets it back to the start. Saving at once
        // keeps the flag from depending on a later save.
        Open = false;
        StoredSettings.SetFlag(TdTutorialSeenKey, true);
        StoredSettings.Save();
    }
}
