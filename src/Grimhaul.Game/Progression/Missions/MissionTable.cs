/*
 * Defines what each stage asks for, as rows of missions that the scoring, the stars and the
 * mission cards look up by stage and slot. A slot's position is also its bit in the saved star
 * mask, so reordering a row would hand an earned star to a different mission. The target drives
 * the scoring while the title is only text, so a number changed in one must be changed in the
 * other. Hunt titles also supply the enemy's name through MissionEnemyName, and so must keep their
 * wording pattern.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Progression.Missions;

/// <summary>The three missions of every campaign stage.</summary>
internal static class MissionTable
{
    /// <summary>
    /// Scoring and drawing loop up to this count, so a shorter row would throw and extra entries
    /// would be ignored. MissionStars derives its full mask from it, and the settlement lays its
    /// cards out 364 units apart for each slot.
    /// </summary>
    public const int MissionsPerStage = 3;

    /// <summary>By stage and slot.</summary>
    public static readonly LevelMission[][] levelMissions =
    [
        [
            new(MissionKind.Arrival, 1, "初次远征 · 抵达终点"),
            new(MissionKind.Material, 25, "林场补给 · 收集25份木材", (int)ResourceKind.Wood),
            new(MissionKind.Kills, 80, "边境清扫 · 击杀80名敌人"),
        ],
        [
            new(MissionKind.Hunt, 25, "沙海追猎 · 击杀25名疾行者", EnemyKind.Runner),
            new(MissionKind.Spend, 180, "沙漠贸易 · 消费180金币"),
            new(MissionKind.Material, 18, "废铁回收 · 收集18份铁", (int)ResourceKind.Iron),
        ],
        [
            new(MissionKind.Hunt, 20, "压制远程 · 击杀20名喷吐者", EnemyKind.Spitter),
            new(MissionKind.Material, 20, "冰下寻晶 · 收集20份晶体", (int)ResourceKind.Crystal),
            new(MissionKind.CarKinds, 4, "雪原编组 · 获得4种车厢"),
        ],
        [
            new(MissionKind.Hunt, 25, "抑制感染 · 击杀25名分裂者", EnemyKind.BroodMother),
            new(MissionKind.RelicKinds, 4, "沼泽寻宝 · 获得4种遗物"),
            new(MissionKind.Material, 22, "深层采掘 · 收集22份钛矿", (int)ResourceKind.Titanium),
        ],
        [
            new(MissionKind.Hunt, 70, "猎犬克星 · 击杀70只野狗", EnemyKind.Hound),
            new(MissionKind.EarlyKills, 120, "熔火先锋 · 前半程击杀120名"),
            new(MissionKind.Material, 24, "核心回收 · 收集24份能源核心", (int)ResourceKind.EnergyCore),
        ],
        [
            new(MissionKind.Hunt, 50, "林间防空 · 击杀50只感染鸟", EnemyKind.DiveBird),
            new(MissionKind.Hunt, 16, "拆除威胁 · 击杀16名投弹者", EnemyKind.Bombardier),
            new(MissionKind.RelicKinds, 5, "旧道拾遗 · 获得5种遗物"),
        ],
        [
            new(MissionKind.Hunt, 24, "伏击反制 · 击杀24名遁地者", EnemyKind.Burrower),
            new(MissionKind.Material, 28, "峡谷淘砂 · 收集28份硅砂", (int)ResourceKind.Silicon),
            new(MissionKind.Spend, 400, "商路投资 · 消费400金币"),
        ],
        [
            new(MissionKind.Hunt, 30, "干扰清除 · 击杀30名磁暴者", EnemyKind.Jammer),
            new(MissionKind.Hunt, 22, "阻断治疗 · 击杀22名缝合医师", EnemyKind.Medic),
            new(MissionKind.CarKinds, 6, "哨站车队 · 获得6种车厢"),
        ],
        [
            new(MissionKind.Hunt, 4, "巨兽猎手 · 击杀4名摧城者", EnemyKind.Giant),
            new(MissionKind.Hunt, 4, "炮台反击 · 击杀4名投石巨尸", EnemyKind.BoulderThrower),
            new(MissionKind.Material, 32, "危险开采 · 收集32份铀矿", (int)ResourceKind.Uranium),
        ],
        [
            new(MissionKind.Hunt, 25, "侧翼警戒 · 击杀25名镰爪尸", EnemyKind.SickleHunter),
            new(MissionKind.Hunt, 25, "寄生清理 · 击杀25名寄生尸", EnemyKind.Clinger),
            new(MissionKind.Hunt, 20, "工厂排雷 · 击杀20名工兵", EnemyKind.MineSapper),
        ],
        [
            new(MissionKind.Material, 35, "合金储备 · 收集35份复合合金", (int)ResourceKind.Alloy),
            new(MissionKind.EarlyKills, 260, "荆棘突击 · 前半程击杀260名"),
            new(MissionKind.RelicKinds, 7, "腹地探秘 · 获得7种遗物"),
        ],
        [
            new(MissionKind.Hunt, 40, "净化路障 · 击杀40名黏液尸", EnemyKind.SlimeCarrier),
            new(MissionKind.Material, 38, "生物样本 · 收集38份生物凝胶", (int)ResourceKind.BioGel),
            new(MissionKind.Spend, 800, "远征整备 · 消费800金币"),
        ],
        [
            new(MissionKind.Material, 40, "高原暗晶 · 收集40份暗晶", (int)ResourceKind.DarkCrystal),
            new(MissionKind.CarKinds, 8, "极地列阵 · 获得8种车厢"),
            new(MissionKind.EarlyKills, 320, "破冰强攻 · 前半程击杀320名"),
        ],
        [
            new(MissionKind.Material, 42, "等离子捕获 · 收集42份等离子体", (int)ResourceKind.Plasma),
            new(MissionKind.Hunt, 45, "深渊肃清 · 击杀45名缝合医师", EnemyKind.Medic),
            new(MissionKind.RelicKinds, 8, "暗潮珍藏 · 获得8种遗物"),
        ],
        [
            new(MissionKind.Material, 45, "虚空开采 · 收集45份虚空矿", (int)ResourceKind.VoidOre),
            new(MissionKind.Material, 45, "星尘收藏 · 收集45份星尘", (int)ResourceKind.StarDust),
            new(MissionKind.Kills, 1200, "终末清算 · 击杀1200名敌人"),
        ],
    ];

    /// <summary>
    /// The slot must be from 0 to 2; a toast's index of -1, meaning none, would throw.
    /// </summary>
    public static string MissionDescription(LevelId stage, int slot) => levelMissions.Of(stage)[slot].title;

    /// <summary>The quarry of a hunt: what follows the verb, the number and its counter word in the title.</summary>
    public static string MissionEnemyName(LevelMission mission)
    {
        const string Verb = "击杀";
        // For "沙海追猎 · 击杀25名疾行者" the verb is found at 7, and the text after it starts at 9 with
        // "25名疾行者".
        int verbAt = mission.title.IndexOf(Verb, StringComparison.Ordinal);
        // Without the verb there is no name to cut out, so the whole title serves.
        if (verbAt < 0)
            return mission.title;
        // Trims all leading digits whatever their number, leaving "名疾行者" in the example.
        var name = mission.title.AsSpan(verbAt + Verb.Length).TrimStart("0123456789");
        // Drops a single counter word, giving "疾行者". The pattern does not match an empty span, and
        // a counter missing from this list would stay at the front of the name.
        if (name is ['名' or '只' or '头' or '个', ..])
            name = name[1..];
        // A title that ends at its counter, such as "前半程击杀260名", leaves nothing, so the full title
        // is returned instead of an empty label.
        return name.IsEmpty ? mission.title : name.ToString();
    }
}
