/*
 * Holds the skills' fixed data in parallel tables indexed by the SkillId number, with
 * skillSlotOpenStage indexed by slot instead. The casting, loadout and panel code read these
 * tables directly. A further skill therefore needs an id, a higher SkillCount and an entry at the
 * same position in each skill table.
 */
namespace Grimhaul.Relics.Skills;

/// <summary>The seven active skills. The numbers are stored in the loadout.</summary>
internal static class SkillId
{
    /// <summary>
    /// Not a valid index into the tables, so callers test for it before looking anything up.
    /// </summary>
    public const int None = -1;
    /// <summary>
    /// The ids run from 0 without gaps in the order of unlocking, because SkillUnlocked compares
    /// the id with the number of unlocked skills.
    /// </summary>
    public const int Repair = 0;
    public const int Barrage = 1;
    public const int FrostPulse = 2;
    public const int Overdrive = 3;
    public const int Barrier = 4;
    public const int Thunder = 5;
    public const int FlameNova = 6;
}

internal static class SkillCatalog
{
    public const int SkillCount = 7;
    public const int SkillSlots = 3;

    public static readonly string[] skillNames =
    [
        "紧急维修",
        "炮火覆盖",
        "冰冻脉冲",
        "火力过载",
        "护盾屏障",
        "雷霆打击",
        "烈焰新星",
    ];
    public static readonly string[] skillEffects =
    [
        "全车立即修复 90 耐久",
        "发射 11 枚火箭轰炸 10 米内的僵尸\n每枚 180 范围伤害",
        "冻结列车 13 米内的僵尸\n造成 120 伤害并减速 6 秒",
        "8 秒内所有武器射速 +80%",
        "5 秒内全车免疫一切伤害\n并修复 120 耐久",
        "雷击列车 18 米内最近的 12 只僵尸\n每道 450 伤害",
        "列车 11 米内燃起火环\n造成 700 伤害、击退\n并灼烧 6 秒",
    ];
    /// <summary>
    /// In seconds, set on the slot at the moment of casting.
    /// </summary>
    public static readonly float[] skillCooldowns = [40, 30, 35, 45, 50, 35, 40];

    /// <summary>How many stages must be cleared for each skill, and for each slot.</summary>
    public static readonly int[] skillUnlockStage = [1, 3, 5, 7, 9, 11, 13];
    /// <summary>
    /// Both stage tables must ascend, as CountReached stops at the first stage not reached. With 5
    /// stages cleared, three skills (1, 3, 5) and two slots (1, 5) are open. The panel's heading
    /// spells these stages out in its own text.
    /// </summary>
    public static readonly int[] skillSlotOpenStage = [1, 5, 7];
    public static readonly Colour[] skillColors =
    [
        new(0.45f, 0.95f, 0.55f),
        new(1, 0.58f, 0.25f),
        new(0.45f, 0.85f, 1),
        new(1, 0.85f, 0.3f),
        new(0.6f, 0.75f, 1),
        new(0.78f, 0.6f, 1),
        new(1, 0.42f, 0.18f),
    ];

    /// <summary>On a 12 x 12 grid; the last block of each icon is its highlight.</summary>
    private static readonly Rect[][] Icons =
    [
        [new(5, 2, 2, 8), new(2, 5, 8, 2), new(5, 2, 2, 1)],
        [new(2, 2, 2, 4), new(6, 1, 2, 5), new(9, 3, 2, 4), new(1, 8, 10, 2), new(3, 7, 6, 1)],
        [
            new(5, 1, 2, 10),
            new(1, 5, 10, 2),
            new(3, 3, 2, 2),
            new(7, 3, 2, 2),
            new(3, 7, 2, 2),
            new(7, 7, 2, 2),
            new(5, 5, 2, 2),
        ],
        [new(6, 1, 3, 2), new(5, 3, 3, 2), new(4, 5, 5, 2), new(5, 7, 3, 2), new(4, 9, 2, 2), new(6, 1, 2, 1)],
        [new(3, 2, 6, 1), new(2, 3, 8, 4), new(3, 7, 6, 2), new(4, 9, 4, 1), new(5, 10, 2, 1), new(4, 4, 2, 2)],
        [new(2, 2, 8, 3), new(1, 3, 10, 1), new(6, 5, 2, 2), new(5, 7, 2, 2), new(6, 9, 2, 2), new(3, 2, 4, 1)],
        [new(4, 1, 2, 3), new(6, 2, 2, 3), new(3, 4, 6, 2), new(2, 6, 8, 3), new(3, 9, 6, 2), new(5, 6, 2, 3)],
    ];

    /// <summary>The effect on one line, untranslated.</summary>
    public static string SkillEffectSummary(int skill) => skillEffects[skill].Replace("\n", " · ");

    /// <summary>
    /// Needs a real skill number, not None. The cell size comes from the width alone, so the area
    /// should be square: at 60 wide a cell is 5, and a block at (5, 2) sized 2 x 8 lands at (25,
    /// 10) sized 10 x 40. The highlight is drawn last so that it lies over the other blocks.
    /// </summary>
    public static void DrawSkillIcon(Rect area, int skill, Colour colour)
    {
        CutCard(area, new Colour(0.06f, 0.1f, 0.12f), 5);
        float cell = area.Width / 12;
        Rect[] blocks = Icons[skill];
        for (int i = 0; i < blocks.Length; i++)
            HudPixel(
                new Rect(area.Position + cell * blocks[i].Position, cell * blocks[i].Size),
                i < blocks.Length - 1 ? colour : colour.Lightened(0.5f)
            );
    }
}
