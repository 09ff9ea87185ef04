/*
 * Holds the balance and layout data of the stages and answers questions about them. Two tables,
 * levels and levelPacing, run side by side: LevelIds.Of picks a row by the number behind a
 * LevelId, so both must keep the enum's order. The endless and convoy modes have records outside
 * the tables, and RunTitle tests for those modes before it looks up a stage. SupplySlot and
 * ShopSlot give slot numbers, which LevelPacing.SlotFraction turns into places on the route.
 */
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route;

/// <summary>The fifteen stages, the two other modes' records, and where each route's stops and pickups lie.</summary>
internal static class Levels
{
    /// <summary>
    /// The tints must stay above the tables that use them. Static fields are initialised from top
    /// to bottom, so a tint declared below levels would still hold its default value when the rows
    /// copy it.
    /// </summary>
    private static readonly Colour Plain = Colour.White;
    private static readonly Colour Sandy = new(1, 0.94f, 0.86f);
    private static readonly Colour Icy = new(0.86f, 0.94f, 1);
    private static readonly Colour Violet = new(0.92f, 0.86f, 1);
    private static readonly Colour Ember = new(1, 0.84f, 0.82f);

    /// <summary>The name of a run as its pause and its settlement head it.</summary>
    public static string RunTitle(bool convoy, bool endless, LevelId level) =>
        convoy ? L("第二阶段 · 锈铁沙海")
        : endless ? L("无尽模式")
        : $"{L("第 ")}{(int)level + 1}{L(" 关 · ")}{L(levels.Of(level).name)}";

    /// <summary>
    /// One row for each LevelId, LevelIds.Count in all; a missing row makes Of throw for the last
    /// stage. Length grows by 200 m a row, from 1200 to 4000, and the five tints repeat in the same
    /// order. The other numbers are set by hand and don't rise steadily: row 7 drops to a crowd of
    /// 1.584 at an interval of 0.95, then row 8 jumps to 8.8 at 0.5. A smaller interval means
    /// faster spawns. Of returns a reference into this shared array, so assigning through it
    /// replaces the row for later readers too.
    /// </summary>
    public static readonly LevelDefinition[] levels =
    [
        new("青草边境", 1200, 0.9f, 1, 1, Plain),
        new("赤金沙海", 1400, 0.6375f, 2.754f, 0.72f, Sandy),
        new("极寒雪原", 1600, 1.55f, 1.4f, 0.9f, Icy),
        new("幽光沼泽", 1800, 1.9f, 3.3f, 0.85f, Violet),
        new("熔火终途", 2000, 2.3f, 3.75f, 0.8f, Ember),
        new("荒林旧道", 2200, 2.6f, 4.15f, 0.78f, Plain),
        new("风蚀峡谷", 2400, 2.9f, 4.55f, 0.76f, Sandy),
        new("冻土哨站", 2600, 3.2f, 1.584f, 0.95f, Icy),
        new("迷雾废港", 2800, 3.5f, 8.8f, 0.5f, Violet),
        new("焦土工厂", 3000, 3.8f, 5.75f, 0.7f, Ember),
        new("荆棘腹地", 3200, 4.1f, 6.15f, 0.69f, Plain),
        new("黄沙禁区", 3400, 4.4f, 6.55f, 0.68f, Sandy),
        new("永冻高原", 3600, 4.7f, 6.95f, 0.67f, Icy),
        new("暗潮深渊", 3800, 5, 7.35f, 0.66f, Violet),
        new("终末熔炉", 4000, 5.4f, 7.75f, 0.65f, Ember),
    ];

    /// <summary>
    /// Has no LevelId, so Of can't reach it. RunTitle heads an endless run with its own copy of
    /// this name, so a change of wording has to be made in both places.
    /// </summary>
    public static readonly LevelDefinition endlessLevel = new("无尽模式", 4000, 4.875f, 1.4f, 0.9f, Plain);
    /// <summary>
    /// RunTitle doesn't read this name either: its convoy heading spells it out after a phase
    /// prefix, and the two have to be changed together.
    /// </summary>
    public static readonly LevelDefinition phase2Level = new(
        "锈铁沙海",
        2200,
        0.82f,
        1.65f,
        0.82f,
        new(1, 0.92f, 0.8f)
    );

    /// <summary>
    /// Row for row with levels. The places are fractions, so supply 0.5 on the first stage's 1200 m
    /// means 600 m, but firstCar is in metres and doesn't stretch with the route. Cars and relics
    /// are listed in ascending order, and their counts differ between stages, so go by the array's
    /// length. The three stops need not come in the order supply, shopA, shopB: row 7 has supply at
    /// 0.27, before both shops, and row 9 has it at 0.73, after both.
    /// </summary>
    public static readonly LevelPacing[] levelPacing =
    [
        new(
            "渐进启程",
            supply: 0.5f,
            shopA: 0.22f,
            shopB: 0.78f,
            firstCar: 45,
            heading: 0,
            sweep: 0,
            cars: [0.14f, 0.3f, 0.41f, 0.65f, 0.86f],
            relics: [0.08f, 0.19f, 0.35f, 0.6f, 0.72f, 0.91f]
        ),
        new(
            "前段扩编",
            supply: 0.62f,
            shopA: 0.29f,
            shopB: 0.86f,
            firstCar: 35,
            heading: 10,
            sweep: 35,
            cars: [0.08f, 0.16f, 0.25f, 0.39f, 0.49f, 0.73f, 0.91f],
            relics: [0.12f, 0.33f, 0.44f, 0.55f, 0.78f]
        ),
        new(
            "早补给长后程",
            supply: 0.34f,
            shopA: 0.16f,
            shopB: 0.69f,
            firstCar: 60,
            heading: 85,
            sweep: -40,
            cars: [0.12f, 0.18f, 0.25f, 0.46f, 0.55f, 0.6f, 0.7f, 0.76f, 0.89f],
            relics: [0.06f, 0.2f, 0.41f, 0.52f, 0.65f, 0.8f, 0.83f, 0.94f]
        ),
        new(
            "遗物密集",
            supply: 0.57f,
            shopA: 0.2f,
            shopB: 0.81f,
            firstCar: 50,
            heading: 95,
            sweep: -95,
            cars: [0.16f, 0.32f, 0.46f, 0.7f, 0.89f],
            relics: [0.07f, 0.12f, 0.25f, 0.37f, 0.42f, 0.65f, 0.76f, 0.94f]
        ),
        new(
            "晚段整备",
            supply: 0.7f,
            shopA: 0.32f,
            shopB: 0.89f,
            firstCar: 40,
            heading: 5,
            sweep: 85,
            cars: [0.1f, 0.21f, 0.4f, 0.51f, 0.61f, 0.8f, 0.94f],
            relics: [0.06f, 0.15f, 0.27f, 0.45f, 0.56f, 0.85f]
        ),
        new(
            "林场扩编",
            supply: 0.43f,
            shopA: 0.25f,
            shopB: 0.73f,
            firstCar: 55,
            heading: 30,
            sweep: 65,
            cars: [0.09f, 0.17f, 0.31f, 0.36f, 0.55f, 0.65f, 0.81f, 0.92f],
            relics: [0.05f, 0.13f, 0.21f, 0.49f, 0.6f, 0.77f, 0.87f, 0.95f]
        ),
        new(
            "峡谷接力",
            supply: 0.66f,
            shopA: 0.17f,
            shopB: 0.83f,
            firstCar: 65,
            heading: 65,
            sweep: -110,
            cars: [0.13f, 0.29f, 0.45f, 0.58f, 0.76f, 0.93f],
            relics: [0.07f, 0.22f, 0.35f, 0.4f, 0.51f, 0.71f, 0.88f]
        ),
        new(
            "哨站先行",
            supply: 0.27f,
            shopA: 0.45f,
            shopB: 0.77f,
            firstCar: 45,
            heading: 55,
            sweep: 140,
            cars: [0.08f, 0.16f, 0.36f, 0.53f, 0.65f, 0.84f, 0.94f],
            relics: [0.05f, 0.12f, 0.32f, 0.4f, 0.59f, 0.71f, 0.89f]
        ),
        new(
            "港区遗物链",
            supply: 0.54f,
            shopA: 0.13f,
            shopB: 0.85f,
            firstCar: 70,
            heading: 22,
            sweep: -235,
            cars: [0.19f, 0.34f, 0.46f, 0.64f, 0.78f, 0.92f],
            relics: [0.06f, 0.09f, 0.24f, 0.29f, 0.4f, 0.59f, 0.7f, 0.74f, 0.89f, 0.96f]
        ),
        new(
            "工厂双扩编",
            supply: 0.73f,
            shopA: 0.24f,
            shopB: 0.48f,
            firstCar: 40,
            heading: 40,
            sweep: 210,
            cars: [0.08f, 0.14f, 0.2f, 0.34f, 0.4f, 0.58f, 0.64f, 0.83f, 0.93f],
            relics: [0.05f, 0.17f, 0.29f, 0.44f, 0.53f, 0.69f, 0.88f, 0.96f]
        ),
        new(
            "温室早整备",
            supply: 0.31f,
            shopA: 0.52f,
            shopB: 0.82f,
            firstCar: 50,
            heading: 25,
            sweep: -80,
            cars: [0.1f, 0.21f, 0.4f, 0.47f, 0.64f, 0.75f, 0.89f],
            relics: [0.06f, 0.15f, 0.25f, 0.36f, 0.57f, 0.69f, 0.79f, 0.94f]
        ),
        new(
            "镜阵长途",
            supply: 0.6f,
            shopA: 0.15f,
            shopB: 0.88f,
            firstCar: 75,
            heading: 68,
            sweep: 175,
            cars: [0.12f, 0.27f, 0.42f, 0.52f, 0.71f, 0.82f, 0.95f],
            relics: [0.06f, 0.2f, 0.24f, 0.34f, 0.47f, 0.66f, 0.76f, 0.92f]
        ),
        new(
            "冰峰阶梯",
            supply: 0.46f,
            shopA: 0.26f,
            shopB: 0.72f,
            firstCar: 60,
            heading: 60,
            sweep: -155,
            cars: [0.09f, 0.18f, 0.34f, 0.39f, 0.56f, 0.65f, 0.81f, 0.93f],
            relics: [0.05f, 0.14f, 0.23f, 0.3f, 0.51f, 0.6f, 0.77f, 0.88f, 0.96f]
        ),
        new(
            "深渊遗物潮",
            supply: 0.68f,
            shopA: 0.36f,
            shopB: 0.84f,
            firstCar: 55,
            heading: 35,
            sweep: 240,
            cars: [0.13f, 0.28f, 0.44f, 0.57f, 0.77f, 0.92f],
            relics: [0.05f, 0.09f, 0.19f, 0.24f, 0.32f, 0.4f, 0.5f, 0.61f, 0.73f, 0.88f, 0.96f]
        ),
        new(
            "要塞三段推进",
            supply: 0.56f,
            shopA: 0.19f,
            shopB: 0.79f,
            firstCar: 35,
            heading: 45,
            sweep: -280,
            cars: [0.07f, 0.12f, 0.26f, 0.32f, 0.43f, 0.49f, 0.66f, 0.72f, 0.86f, 0.94f],
            relics: [0.04f, 0.15f, 0.23f, 0.37f, 0.46f, 0.61f, 0.69f, 0.82f, 0.9f, 0.97f]
        ),
    ];

    /// <summary>Every stage has a biome of its own.</summary>
    public static LevelId LevelBiome(LevelId index) => index;

    /// <summary>The slot of the supply station; from stage 7 on it rotates. The roadside buildings take the next two.</summary>
    public static int SupplySlot(LevelId level) =>
        level < LevelId.WindsweptCanyon ? 0 : (level - LevelId.WindsweptCanyon) % 3;

    /// <summary>
    /// For buildings 0 and 1 the remainder wraps round the three slots, so that the supply station
    /// and the two buildings never share one. In row 7 the supply slot is (7 - 6) % 3 = 1, so
    /// building 0 gets slot 2 and building 1 gets slot 0. A building number of 2 would land on the
    /// supply slot again.
    /// </summary>
    public static int ShopSlot(LevelId level, int building) => (SupplySlot(level) + building + 1) % 3;
}
