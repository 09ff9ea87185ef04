using Grimhaul.Combat;
using static Grimhaul.Relics.RelicRarity;

namespace Grimhaul.Relics;

internal static partial class RelicCatalog
{
    /// <summary>
    /// Relics with a rule of their own in the main game. They keep nothing of their shared effect but its traits, and a
    /// run holds each once.
    /// </summary>
    private static readonly Dictionary<RelicId, RelicDefinition> redesigns = new()
    {
        [RelicId.SecondCharge] = new("二次装药", "命中触发延迟爆炸", "通用 · 连锁", Advanced)
        {
            // A blast of this share of the hit, these seconds later, reaching these metres from where it landed.
            Effect = 0.3f,
            Seconds = 0.4f,
            Metres = 1,
        },
        [RelicId.HeavySlug] = new("重型弹头", "子弹击退僵尸并造成碰撞伤害", "子弹类 · 控场", Common)
        {
            // Thrown at this many metres a second; the collision hurts both by this share of the hit.
            PerSecond = 7,
            Effect = 0.5f,
        },
        // Its factor stays written as a word: Chinese, Spanish, Polish and Portuguese say "three times" in a word of its
        // own, which no mark writes.
        [RelicId.DrumFire] = new("弹鼓速射", "子弹武器三倍射速，连射后换弹", "子弹类 · 射速", Common)
        {
            // The wait between shots is divided by the factor for a drum of this many, then the reload takes its seconds.
            Factor = 3,
            Count = 12,
            Seconds = 2,
        },
        [RelicId.RicochetAlloy] = new("跳弹合金", "子弹命中后弹跳", "子弹类 · 弹跳", Advanced)
        {
            // The bullet bounces on to the nearest zombie within these metres with this share of the hit.
            Effect = 0.5f,
            Metres = 4,
        },
        [RelicId.Capacitor] = new("电容蓄能", "能量武器待机蓄能，强化下一击", "能量类 · 蓄力", Advanced)
        {
            // Full after these seconds idle; each second stored adds this share of damage, a full store these jumps.
            Seconds = 4,
            Effect = 0.5f,
            Count = 2,
        },
        [RelicId.SalvoProtocol] = new("齐射协议", "所有武器射速 +{effect %}%", "通用 · 射速", Advanced)
        {
            Effect = 0.4f,
            Raises = RelicStat.FireRate,
        },
        [RelicId.IncendiaryAmmo] = new("超燃弹药", "命中点燃，遇减速触发蒸汽爆炸", "通用 · 冷热", Advanced)
        {
            // The burn deals this share of the hit over its seconds; on a chilled zombie the hit times the factor bursts
            // in steam across these metres, at most once in the interval.
            Effect = 0.3f,
            Seconds = 3,
            Factor = 2,
            Metres = 2,
            Interval = 0.5f,
        },
        // Each worker mends the most damaged hull by PerSecond a second from aboard, and by Amount a second beside it.
        [RelicId.EngineeringManual] = new("工程手册", "车上工人持续维修受损车厢", "科技 · 维修", Common)
        {
            PerSecond = 0.4f,
            Amount = 3,
        },
        // The share of a full shot that a wrecked weapon still fires.
        [RelicId.WreckTurret] = new("残骸炮台", "报废武器以 {effect %}% 伤害继续开火", "科技 · 废车", Common)
        {
            Effect = 0.3f,
        },
        [RelicId.FocusCrystal] = new("聚焦晶体", "激光连续命中同一目标增伤", "能量类 · 专注", Common)
        {
            // Each shot in a row on one target adds this share, up to the cap's stacks.
            Effect = 0.15f,
            Cap = 10,
        },
        [RelicId.HydraulicBooster] = new("液压增压器", "机械武器击退 ×{factor}，附带碰撞伤害", "机械类 · 控场", Common)
        {
            // The collision hurts both by this share of the hit.
            Factor = 2,
            Effect = 0.5f,
        },
        [RelicId.CultureDish] = new("菌群培养皿", "中毒或孢子云内死亡的僵尸扩散孢子云", "生化类 · 扩散", Common)
        {
            // A corpse poisoned, or in spores within the interval, leaves a puff of this share of the dose a second, of
            // these metres and seconds, when the share comes to the threshold.
            Effect = 0.3f,
            Threshold = 1,
            Metres = 1.4f,
            Seconds = 2,
            Interval = 0.6f,
        },
        [RelicId.ClusterCharge] = new("集束装药", "爆炸武器一次发射 {count} 枚小弹", "爆炸类 · 覆盖", Common)
        {
            // Each small shell carries this share of the damage and the bonus share of the blast's radius.
            Count = 3,
            Effect = 0.45f,
            Bonus = 0.7f,
        },
        // Each carriage fewer than Threshold is a level, up to Cap; each level adds Effect of damage and the odds Chance
        // that a unit of harvest comes Factor times.
        [RelicId.TravelLight] = new("轻装上阵", "短编组提升伤害和采集产出", "编组 · 短编组", Advanced)
        {
            Threshold = 6,
            Cap = 5,
            Effect = 0.15f,
            Chance = 0.2f,
            Factor = 2,
        },
        // What a ram kill's coins are multiplied by, and the seconds it takes off every weapon's cooldown.
        [RelicId.RammingEngine] = new("撞击车头", "车头撞杀金币 ×{factor}，缩短武器冷却", "战斗 · 撞击", Common)
        {
            Factor = 3,
            Seconds = 0.15f,
        },
        // The share of a full shot that the locomotive's copy of the last weapon fires.
        [RelicId.EngineTurret] = new("车头炮座", "主车头复制尾部武器", "编组 · 车头", Rare) { Effect = 0.5f },
        // The share of a full shot that the tail's copy of the first weapon fires.
        [RelicId.MirrorAxle] = new("镜像车轴", "尾部武器复制首部武器攻击", "编组 · 首尾", Advanced) { Effect = 0.6f },
        // The dash lasts its seconds at its factor of speed, and leaves the locomotive its share of hull.
        [RelicId.EmergencyTow] = new("紧急拖行", "主车头濒死时无敌冲刺并回血", "生存 · 翻盘", Rare)
        {
            Seconds = 8,
            Factor = 1.6f,
            Effect = 0.3f,
        },
        // A restock prices each shelf anew, up to the share Effect below or above its list price, in steps of the share
        // Bonus of it.
        [RelicId.GamblersDice] = new("赌徒骰子", "商店免费刷新，价格随机浮动", "商店 · 刷新", Common)
        {
            Effect = 0.5f,
            Bonus = 0.05f,
        },
        // While cruising every hull raises a shield of the share Cap of its health, regrowing by the share PerSecond
        // of it each second; the grapples and the crew work at Factor of their speed.
        [RelicId.CruisingFortress] = new("巡航堡垒", "行驶时全车展开恢复护盾，抓钩变慢", "防御 · 行驶", Rare)
        {
            While = RelicWhen.Moving,
            Cap = 0.2f,
            PerSecond = 0.04f,
            Factor = 0.5f,
        },
        // A carriage's last shield breaking sends a wave of Amount damage out to Metres, throwing zombies at PerSecond
        // metres a second; the carriage's next wave waits Seconds.
        [RelicId.ReactiveShield] = new("反应护盾", "护盾破碎时释放击退冲击波", "生存 · 护盾", Rare)
        {
            Amount = 40,
            Metres = 4,
            PerSecond = 9,
            Seconds = 3,
        },
        // Every hull keeps the share Effect of its health, and the weapons deal Factor times their damage. The text
        // says the share as a word ("halved" in every language), which no mark writes.
        [RelicId.GlassCannon] = new("玻璃大炮", "全车耐久减半，武器伤害 ×{factor}", "诅咒 · 高风险", Rare)
        {
            Effect = 0.5f,
            Factor = 2,
        },
        // Every Threshold kills raise every weapon's fire rate by the share Effect.
        [RelicId.BloodGear] = new("嗜血齿轮", "每击杀 {threshold} 只僵尸，射速 +{effect %}%", "战斗 · 成长", Rare)
        {
            Threshold = 100,
            Effect = 0.02f,
        },
        // Every Seconds a weapon survives raise its damage by the share Effect, up to Cap such steps.
        [RelicId.VeteranMedal] = new("老兵勋章", "武器车厢存活越久，伤害越高", "战斗 · 成长", Rare)
        {
            Effect = 0.1f,
            Seconds = 60,
            Cap = 6,
        },
    };

    /// <summary>Relics that work while driving in the main game, and while parked in the shared catalogue.</summary>
    private static readonly Dictionary<RelicId, RelicDefinition> cruisingVersions = new()
    {
        [RelicId.CruisingWorkshop] = new("巡航工坊", "维修车厢维修频率 ×{factor}", "行驶 · 维修", Common)
        {
            Factor = 1.5f,
        },
        [RelicId.CruisingSight] = new("巡航瞄具", "行驶时武器射程 +{effect %}%", "战斗 · 行驶", Common)
        {
            Effect = 0.25f,
            Raises = RelicStat.Range,
            While = RelicWhen.Moving,
        },
        [RelicId.RollingSalvage] = new("行驶回收", "行驶时金币掉落 ×{factor}", "资源 · 行驶", Rare)
        {
            Factor = 1.5f,
            While = RelicWhen.Moving,
        },
    };

    public static readonly RelicId[] RedesignedRelicIds = [.. redesigns.Keys];

    /// <summary>The main game's relics, one row for each id in id order.</summary>
    public static readonly RelicDefinition[] mainRelicCatalog = BuildMainRelicCatalog();

    public static bool IsRedesignedRelic(RelicId id) => redesigns.ContainsKey(id);

    /// <summary>
    /// The main game's row: its own texts, rarity and numbers, with the shared row's place in the weapons, blueprint and
    /// hold.
    /// </summary>
    private static RelicDefinition Reworded(RelicDefinition shared, RelicDefinition text) =>
        text with
        {
            Hold = shared.Hold,
            Power = shared.Power,
            Category = shared.Category,
            Family = shared.Family,
            Blueprint = shared.Blueprint,
        };

    private static RelicDefinition[] BuildMainRelicCatalog()
    {
        RelicDefinition[] catalog = [.. GrimhaulSharedCombat.Relics];
        foreach (var (id, text) in cruisingVersions)
            catalog[(int)id - RelicIds.First] = Reworded(catalog[(int)id - RelicIds.First], text);
        foreach (var (id, text) in redesigns)
            catalog[(int)id - RelicIds.First] = Reworded(catalog[(int)id - RelicIds.First], text) with
            {
                Hold = RelicHold.Once,
            };
        return RelicTable.Numbered(catalog);
    }
}
