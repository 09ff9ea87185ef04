/*
 * Holds the table of liveries and the arithmetic that ties them to stages. A theme is known by its
 * index in locomotiveSkins, and the reward methods compute with that index, so the order of the
 * table decides which stage gives what. RewardTheme, RewardIsLoco and RewardIsCar go from a stage
 * to its reward, while LocoRewardLevel and CarRewardLevel go back from a theme to its stage. The
 * two directions must be changed together.
 */
using Grimhaul.Route;
using static Grimhaul.Engine.Maths.Colour;

namespace Grimhaul.Train.Liveries;

/// <summary>The livery themes, and which stage awards which.</summary>
internal static class SkinThemes
{
    /// <summary>
    /// Index of the livery that is not won: RewardTheme gives at least 1 for any level from 0 up.
    /// </summary>
    public const int FactoryTheme = 0;

    // csharpier-ignore
    private static readonly string[] EmblemFlame =
    [
        "....A....",
        "...AA....",
        "...ABA...",
        "..ABBA.A.",
        ".ABBBBAA.",
        ".ABCCBBA.",
        "ABBCCCBBA",
        ".ABBBBBA.",
        "..AAAAA..",
    ];

    // csharpier-ignore
    private static readonly string[] EmblemSkull =
    [
        "..AAAAA..",
        ".AAAAAAA.",
        "AAAAAAAAA",
        "ABBAAABBA",
        "ABBAAABBA",
        "AAAABAAAA",
        ".AAAAAAA.",
        "..A.A.A..",
        "..AAAAA..",
    ];

    // csharpier-ignore
    private static readonly string[] EmblemCrown =
    [
        "A...A...A",
        "AA.AAA.AA",
        "AAAAAAAAA",
        "ABAABAABA",
        "AAAAAAAAA",
        ".AAAAAAA.",
    ];

    // csharpier-ignore
    private static readonly string[] EmblemBolt =
    [
        ".....AA..",
        "....AA...",
        "...AA....",
        "..AAAAA..",
        "....AA...",
        "...AA....",
        "..AA.....",
        ".AA......",
    ];

    // csharpier-ignore
    private static readonly string[] EmblemSun =
    [
        "A...A...A",
        ".A..A..A.",
        "...AAA...",
        "..ABBBA..",
        "AAABCBAAA",
        "..ABBBA..",
        "...AAA...",
        ".A..A..A.",
        "A...A...A",
    ];

    /// <summary>
    /// Must stay below the emblem arrays. Static fields are initialised in the order they are
    /// written, so an emblem declared further down would still be null here and its theme would
    /// show none. Inserting or reordering entries shifts the themes that stages award; a theme
    /// whose emblem contains C also needs c3.
    /// </summary>
    public static readonly LocomotiveSkin[] locomotiveSkins =
    [
        new()
        {
            // The factory entry sets no pattern, pattern colours or emblem, only the colours of
            // the body itself.
            name = "原厂涂装",
            story = "出厂时的银灰车身，经典耐看。",
            shell = new(0.67f, 0.75f, 0.75f),
            rim = new(0.075f, 0.1f, 0.16f),
            glass = new(0.15f, 0.43f, 0.52f),
            accent = new(1, 0.68f, 0.22f),
            light = new(0.67f, 1, 0.95f),
        },
        new()
        {
            name = "赤金沙暴",
            story = "金砂车身与冲锋箭纹，像沙暴一样卷过荒原。",
            shell = Hex(0xC9963F),
            rim = Hex(0x3D2610),
            glass = Hex(0x6B3E1C),
            accent = Hex(0xFFE08A),
            light = Hex(0xFFF2C0),
            pattern = SkinPattern.Chevrons,
            c1 = Hex(0xFFD25A),
            c2 = Hex(0x8A3A14),
        },
        new()
        {
            name = "熔岩烈焰",
            story = "焦黑车身与熊熊火焰，一路烧穿尸潮。",
            shell = Hex(0x3A2A28),
            rim = Hex(0x120808),
            glass = Hex(0x5A1E12),
            accent = Hex(0xFF7A26),
            light = Hex(0xFFD08A),
            pattern = SkinPattern.Flames,
            c1 = Hex(0xFF5A1E),
            c2 = Hex(0xFFC23A),
            c3 = Hex(0xFFF2B0),
            emblem = EmblemFlame,
        },
        new()
        {
            name = "荒林迷彩",
            story = "林地迷彩，悄然穿行在废弃铁道之间。",
            shell = Hex(0x6A7A4A),
            rim = Hex(0x1E2414),
            glass = Hex(0x3A4A2A),
            accent = Hex(0xC9B37A),
            light = Hex(0xEAF0C0),
            pattern = SkinPattern.Camo,
            c1 = Hex(0x3E4A2A),
            c2 = Hex(0x8A7A4A),
            c3 = Hex(0x2A2A1E),
        },
        new()
        {
            name = "深海潜航",
            story = "深海蓝车身与潮汐纹，安静而危险。",
            shell = Hex(0x2A4A7A),
            rim = Hex(0x0A1426),
            glass = Hex(0x0E2A44),
            accent = Hex(0x5CF0E6),
            light = Hex(0xB8FFF8),
            pattern = SkinPattern.Waves,
            c1 = Hex(0x5CF0E6),
            c2 = Hex(0xA8D8FF),
        },
        new()
        {
            name = "荆棘骷髅",
            story = "漆黑车身与骨白骷髅，让尸群闻风丧胆。",
            shell = Hex(0x26262C),
            rim = Hex(0x08080A),
            glass = Hex(0x141418),
            accent = Hex(0xE8E2D2),
            light = Hex(0xFF5A5A),
            pattern = SkinPattern.Emblem,
            c1 = Hex(0xEDE6D4),
            c2 = Hex(0x0A0A0C),
            emblem = EmblemSkull,
        },
        new()
        {
            name = "皇家金冕",
            story = "深紫车身、金边与王冠，列车中的贵族。",
            shell = Hex(0x55307A),
            rim = Hex(0x1A0C26),
            glass = Hex(0x2A1440),
            accent = Hex(0xFFD24A),
            light = Hex(0xFFF0B8),
            pattern = SkinPattern.SideStripes,
            c1 = Hex(0xFFD24A),
            c2 = Hex(0xFF4A6A),
            emblem = EmblemCrown,
        },
        new()
        {
            name = "暗潮霓虹",
            story = "黑夜车身与霓虹光带，在黑暗中最显眼。",
            shell = Hex(0x1A1A2A),
            rim = Hex(0x05050C),
            glass = Hex(0x0C0C18),
            accent = Hex(0xFF3AD2),
            light = Hex(0x6AF6FF),
            pattern = SkinPattern.Neon,
            c1 = Hex(0xFF3AD2),
            c2 = Hex(0x3AF0FF),
            emblem = EmblemBolt,
        },
        new()
        {
            name = "终焉黄金",
            story = "纯金车身与烈日徽记，传说之选。",
            shell = Hex(0xE8B840),
            rim = Hex(0x3A2408),
            glass = Hex(0x7A1E1E),
            accent = Hex(0xFFF0A0),
            light = Hex(0xFFF8D8),
            pattern = SkinPattern.Flames,
            c1 = Hex(0xFFF0A0),
            c2 = Hex(0xFF6A2A),
            c3 = Hex(0xFFFFFF),
            emblem = EmblemSun,
        },
    ];

    /// <summary>
    /// Nine entries make 8 the highest theme and so the cap in RewardTheme. Levels 0 and 1 give
    /// theme 1, levels 12 and 13 give theme 7, and from 14 on it is theme 8. A tenth entry would be
    /// reached only at level 16.
    /// </summary>
    public static int SkinThemeCount => locomotiveSkins.Length;

    // Two stages share a theme, the locomotive's livery first. The last stage awards both forms of the last theme.
    public static int RewardTheme(int level) => Min(level / 2 + 1, SkinThemeCount - 1);

    /// <summary>
    /// Even levels award the locomotive's form. From the final stage on this is true whatever the
    /// parity.
    /// </summary>
    public static bool RewardIsLoco(int level) => level >= (int)LevelId.FinalFurnace || level % 2 == 0;

    /// <summary>
    /// The counterpart for odd levels. It overlaps with RewardIsLoco only from the final stage on,
    /// where both forms are given.
    /// </summary>
    public static bool RewardIsCar(int level) => level >= (int)LevelId.FinalFurnace || level % 2 == 1;

    /// <summary>
    /// Undoes RewardTheme for the even level of a pair: theme 1 gives 0, theme 4 gives 6. Theme 0
    /// gives -2, which is no stage, so ask only about themes from 1 up.
    /// </summary>
    public static int LocoRewardLevel(int theme) => 2 * theme - 2;

    /// <summary>
    /// The odd level of the pair, so theme 4 gives 7. The cap brings the last theme's carriage form
    /// back to the final stage, which awards it together with the locomotive's.
    /// </summary>
    public static int CarRewardLevel(int theme) => Min(2 * theme - 1, (int)LevelId.FinalFurnace);

    /// <summary>
    /// Tests the carriage first, so that the middle text is reached only when both forms are
    /// awarded.
    /// </summary>
    public static string RewardKindText(int level) =>
        !RewardIsCar(level) ? "车头涂装"
        : RewardIsLoco(level) ? "车头 + 车厢涂装"
        : "车厢涂装";
}
