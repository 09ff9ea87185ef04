using Grimhaul.Progression.StageMap;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Modes.PhaseTwo.Map;

/// <summary>A station of the convoy's map.</summary>
/// <param name="distance">The route's length in metres.</param>
/// <param name="point">In map units. The map's picture is painted around these: repaint it if they move.</param>
internal sealed record Phase2MapStage(
    string name,
    string subtitle,
    int distance,
    Vector2 point,
    Colour accent,
    MapMote motes,
    string story,
    bool playable = false
)
{
    public static readonly Phase2MapStage[] phase2MapStages =
    [
        new(
            "锈铁沙海",
            "狂飙序幕",
            2200,
            new(480, 620),
            new(1, 0.64f, 0.18f),
            MapMote.Dust,
            "炽烈黄沙、荒野土道与改装飞车僵尸——驾驶领航战车率领越野车与武装摩托杀出沙海！",
            playable: true
        ),
        new(
            "焦油裂谷",
            "黑油伏击",
            2500,
            new(710, 410),
            new(0.92f, 0.42f, 0.16f),
            MapMote.Ember,
            "裂谷深处遍布沸腾焦油池与燃油伏击阵地，飞车尸群将在狭窄峡道夹击车队。"
        ),
        new(
            "废车坟场",
            "铁骸迷城",
            2800,
            new(430, 195),
            new(0.84f, 0.56f, 0.24f),
            MapMote.Dust,
            "堆积如山的报废车骸迷宫中潜伏着重装冲撞车队与废土拾荒精英。"
        ),
        new(
            "狂沙油田",
            "烈焰钻井",
            3100,
            new(690, -25),
            new(0.94f, 0.72f, 0.22f),
            MapMote.Ember,
            "熊熊燃烧的荒漠钻井台与炼油厂区，沙尘暴将遮蔽视野并强化暴徒攻势。"
        ),
        new(
            "暴君高速",
            "高架狂飙",
            3400,
            new(410, -255),
            new(0.88f, 0.3f, 0.18f),
            MapMote.Ember,
            "废弃高架沙海公路上的全速追逐战，直面重型武装车队与巨型油罐战车。"
        ),
        new(
            "绿洲终堡",
            "沙海尽头",
            3800,
            new(610, -485),
            new(0.32f, 0.76f, 0.68f),
            MapMote.Firefly,
            "突破最后一道锈铁防线，杀入沙海尽头的废土绿洲要塞，终结废土狂飙。"
        ),
    ];

    public bool LabelOnLeft => point.X > 640;

    /// <summary>How far right of the station its marker and label reach.</summary>
    public float Phase2LabelRightOffset => LabelOnLeft ? 28 : 226;

    // Composed once, since the details ask for them every frame.
    public string Caption =>
        field ??=
            "第二阶段  /  第 "
            + StageNumber(Array.IndexOf(phase2MapStages, this))
            + (playable ? " 关" : " 关  ·  待开发");
    public string RouteLine =>
        field ??= playable
            ? $"路线长度：{distance} 米   ·   继承全部永久科技与武器"
            : $"规划里程：{distance} 米   ·   主题：{subtitle}";
}
