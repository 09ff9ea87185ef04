/*
 * Draws the details panel for the focused node and acts on its buttons. One rectangle, derived
 * from where the node will come to rest, places the connector and then one of three bodies: a
 * minigame's, the endless entrance's or a stage's. The focus lives in the shared selection, which
 * the screen sets before this draws; closing the panel here only clears its open flag. The one
 * thing laid out ahead and kept is the row of yield chips, which is measured again when the
 * language or the stage changes.
 */
using Grimhaul.Modes.Hub;
using Grimhaul.Progression.Missions;
using Grimhaul.Route;
using Grimhaul.Route.Endless;
using Grimhaul.Services.Localization;
using Grimhaul.Services.TapTap;
using Grimhaul.Train.Liveries;
using static Grimhaul.Art.Terrain.BiomeColours;
using static Grimhaul.Progression.Missions.MissionTable;
using static Grimhaul.Progression.StageMap.StageMapLayout;
using static Grimhaul.Route.Levels;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression.StageMap;

/// <summary>The panel beside the focused node of the stage map.</summary>
internal sealed class StageDetails(
    ICampaignMap map,
    MiniGameHosts miniGames,
    IGameArt art,
    CampaignProgress campaign,
    LevelSelection selection,
    MapKit mapKit,
    MissionCards missionCards,
    MiniGameHub miniGameHub,
    RewardWindow rewardWindow,
    EndlessRecord endlessRecord,
    GrimhaulTapTapLeaderboard leaderboard,
    MapView view
)
{
    private const float Width = 432,
        Height = 508;
    private const float LevelDetailsGap = 64;

    /// <summary>The row of what a stage yields: wood and its two materials, each a chip with its icon.</summary>
    private const int YieldSlots = 3;

    private readonly float[] yieldWidths = new float[YieldSlots];
    /// <summary>
    /// What the kept widths were measured for. No stage has index -1, so the first draw measures
    /// them.
    /// </summary>
    private (string Language, int Stage) yieldsLaidOut = ("", -1);

    private const float YieldsLeft = 78,
        YieldsWidth = 324,
        YieldGap = 6,
        YieldIcon = 34;

    /// <summary>Further right, a station's reward window would not fit beside the panel.</summary>
    private const float LevelDetailsMaxX = 548;

    /// <summary>
    /// Indexed by stage, so the order must follow LevelId and each stage needs an entry.
    /// </summary>
    public static readonly string[] levelStories =
    [
        "穿过青草与林场，在游荡尸群中开启旅程。",
        "横穿赤金沙丘，提防疾行者与突然的冲锋。",
        "驶入冰封山谷，迎战远程喷吐者与重甲尸群。",
        "深入幽光沼泽，小心不断分裂的感染者。",
        "沿熔岩裂谷前进，抵御成群野狗僵尸，优先击杀为尸群加速的嚎叫者。",
        "感染鸟群高速撞向列车，投弹僵尸在远处蓄力轰击。",
        "遁地伏击者受击后换位，黏液携带者会污染铁路、拖慢列车。",
        "磁暴干扰与缝合医师混入尸群；墙道要求交出一节附加车厢才放行。",
        "巨型摧城者与投石巨尸现身；改装站可转换车厢，墙道仍需交车放行。",
        "镰爪绕车侧袭、寄生尸攀附啃咬、工兵抢到前方布雷；沿途可补给、购买和改装车厢。",
        "穿过异化温室与巨型荆棘，突破植物覆盖的腹地。",
        "沿太阳能遗迹前进，穿越镜阵与古塔之间的禁区。",
        "登上紫晶冰峰，穿越冰晶尖塔与断裂的高原。",
        "穿行珊瑚石像与古代遗迹，深入幽蓝暗潮。",
        "突破反应堆要塞与能量环门，抵达远征终点。",
    ];

    private static readonly string[] routeCaptions =
    [
        .. Enumerable.Range(0, LevelIds.Count).Select(stage => "远征路线  /  " + StageNumber(stage)),
    ];
    /// <summary>
    /// One caption for each count from zero to all missions, indexed by the number of stars won.
    /// </summary>
    private static readonly string[] starCounts =
    [
        .. Enumerable.Range(0, MissionsPerStage + 1).Select(stars => stars + " / 3 完成"),
    ];

    private readonly MiniGameDetails miniGameDetails = new(miniGameHub, miniGames, selection, mapKit, missionCards);

    public Rect LevelDetailsRect
    {
        get
        {
            // Where the node comes to rest, so that the panel stands still while the map glides to it.
            Vector2 node = view.ToCanvasAtRest(Anchor);
            // Centres the panel on the node within limits: a node at y = 360 gives 360 - 254 =
            // 106. The pad hints may then push it up, but not above 84.
            float top = MapPadHints.KeptAbove(Clamp(node.Y - Height / 2, 84, 188), Height, 84);
            if (OnStation)
                return new Rect(
                    Clamp(node.X + view.Zoom * LevelLabelRightOffset(Stage) + LevelDetailsGap, 24, LevelDetailsMaxX),
                    top,
                    Width,
                    Height
                );
            // The panel goes right of the node unless it would pass x = 1256. A node at 470 puts
            // it at 536; a node at 800 would end at 1298, so the panel goes left, to 302.
            float left = node.X + 66 + Width > 1256 ? node.X - 66 - Width : node.X + 66;
            return new Rect(Clamp(left, 24, 824), top, Width, Height);
        }
    }

    private int Stage => selection.previewLevel;
    /// <summary>
    /// A negative index means that no minigame has the focus. The screen's focus methods set at
    /// most one of this and the endless flag, so the order in which the two are tested does not
    /// matter.
    /// </summary>
    private bool OnMiniGame => selection.miniGamePreview >= 0;
    private bool OnStation => !OnMiniGame && !selection.endlessPreview;
    private Vector2 Anchor =>
        OnMiniGame ? MiniGameMapPoint(selection.miniGamePreview)
        : selection.endlessPreview ? EndlessMapPoint
        : levelStationPoints[Stage];
    /// <summary>
    /// Mixes a little pale blue into the biome's accent; the connector and the header share the
    /// result.
    /// </summary>
    private Colour StageTint => Colour.Lerp(biomeAccent[Stage], new Colour(0.6f, 0.85f, 1), 0.28f);
    private MissionCards Cards => missionCards;

    /// <summary>A material's name in its chip, on a second line when the row has no room for one.</summary>
    private GuiStyle YieldName => field ??= Cards.missionCaption with { WordWrap = true };

    public void DrawLevelMapDetails()
    {
        Rect panel = LevelDetailsRect;
        // Drawn before the panel's body, so that the body covers the end of the line.
        DrawLevelDetailsConnector(panel);
        if (OnMiniGame)
            miniGameDetails.DrawMiniGameDetails(panel, MiniGames.At(selection.miniGamePreview));
        else if (selection.endlessPreview)
            DrawEndlessDetails(panel);
        else
            DrawStageDetails(panel);
    }

    private void DrawLevelDetailsConnector(Rect panel)
    {
        // How far right of the node's centre the line starts, in map units. It is added before the
        // conversion to the canvas, so it grows with the zoom. The start uses the view's present
        // position and follows a gliding node, while the panel already stands at its resting
        // place.
        var (reach, colour) =
            OnMiniGame ? (24, MiniGameNodes.PlayableColour)
            : selection.endlessPreview ? (27, MapKit.EndlessViolet)
            : (LevelLabelRightOffset(Stage), StageTint);
        // A castle's captions reach out beside it, so its connector bends at the panel.
        MapKit.DrawConnector(
            view.ToCanvas(Anchor + new Vector2(reach, 0)),
            panel,
            40,
            120,
            colour,
            nearPanel: OnMiniGame
        );
    }

    private void DrawStageDetails(Rect panel)
    {
        // One bit for each mission achieved, so the star count is the number of set bits: binary
        // 101 is two stars, and the mask still tells which rows they belong to.
        int mask = campaign.Stars[(LevelId)Stage];
        int stars = BitOperations.PopCount((uint)mask);
        Rect missions = panel.Inner(20, 253, Width - 40, 162);
        DrawHeader(panel);
        // Closing ends the draw at once, so no later button of the panel can act in the same pass.
        if (MapKit.CloseButton(panel))
        {
            selection.levelDetailsOpen = false;
            return;
        }
        DrawYields(panel);
        MapKit.DrawRule(panel);
        Text(panel.Inner(24, 219, 200, 26), "关卡挑战", Cards.missionSection);
        Text(panel.Inner(Width - 98, 219, 76, 26), starCounts[stars], Cards.missionCaption);
        // The rows only paint and take no input, so other events skip them.
        if (Gui.IsRepaint)
            Cards.DrawMissionRows(missions, Stage, mask);
        Text(
            panel.Inner(24, 419, Width - 48, 24),
            "单局达成目标 · 已获星星永久保留 · 三星可领取涂装奖励",
            Cards.missionCaption
        );
        // The stage's unlocked state goes to the button, because the panel itself does not check
        // it before starting a run.
        if (mapKit.LaunchButton(panel, "启程   →", campaign.Unlocked((LevelId)Stage)))
            map.SelectLevel((LevelId)Stage);
        rewardWindow.DrawLevelRewardWindow(RewardWindow.LevelRewardWindowRect(panel), Stage, stars);
        // Skipped while the screen has the panel disabled, as it does when one of the map
        // controls' panels is open. It comes last, so the preview lies over the rows and the
        // reward window.
        if (Gui.Enabled)
            Cards.DrawMissionEnemyPreview(missions, Stage, panel, art.ZombieSprites.zombieArt);
    }

    private void DrawHeader(Rect panel)
    {
        Colour tint = StageTint;
        var band = new Colour(0.065f, 0.12f, 0.18f);
        MapKit.DrawPanelFrame(panel, Colour.Lerp(new(0.14f, 0.23f, 0.29f), tint, 0.26f));
        CutCard(panel.Inner(10, 10, Width - 20, 144), Colour.Lerp(band, tint, 0.1f), 7);
        Rect story = panel.Inner(24, 98, Width - 48, 48);
        // The skyline goes over the card but under the texts drawn below. It is given the measured
        // bottom of the story, which depends on how the text wraps.
        MapKit.DrawSkyline(
            panel.Position + new Vector2(236, 151),
            35,
            0.72f,
            Stage,
            Colour.Lerp(band, tint, 0.2f),
            MapKit.StoryBottom(story, levelStories[Stage], Cards.missionStory)
        );
        HudPixel(panel.Inner(24, 24, 3, 17), tint);
        Text(panel.Inner(35, 19, 200, 26), routeCaptions[Stage], Cards.missionCaption);
        Text(panel.Inner(24, 49, Width - 48, 43), levels[Stage].name, mapKit.levelHeading);
        Text(story, levelStories[Stage], Cards.missionStory);
    }

    private void DrawYields(Rect panel)
    {
        Text(panel.Inner(24, 164, 54, 30), "产出", Cards.missionCaption);
        // Measuring text is needed only when one of these two changes; other passes reuse the
        // widths.
        if (yieldsLaidOut != (GrimhaulLocalization.Language, Stage))
            LayOutYields();
        float x = YieldsLeft;
        for (int slot = 0; slot < YieldSlots; slot++)
        {
            ResourceKind kind = YieldOf(slot);
            Rect chip = panel.Inner(x, 163, yieldWidths[slot], 32);
            CutCard(chip, MapKit.ChipColour, 4);
            // The icon's point is the middle of the chip's first 34 units, which the name's area
            // leaves free.
            DrawPixelResourceIcon(chip.Position + new Vector2(17, 16), 24, kind);
            Text(chip.Inner(YieldIcon, 0, chip.Width - YieldIcon, 32), ResourceName(kind), YieldName);
            x += yieldWidths[slot] + YieldGap;
        }
    }

    /// <summary>
    /// Slot 0 is wood for any stage. The other two come from a table row shared by two neighbouring
    /// stages: indices 4 and 5 both read row 2.
    /// </summary>
    private ResourceKind YieldOf(int slot) => slot == 0 ? ResourceKind.Wood : StageResource(Stage / 2, slot - 1);

    /// <summary>
    /// The chips share one width while every name fits it on one line. A longer name takes what the shorter ones
    /// leave; when the row has too little room for that, names of several words take a second line, and only when
    /// even their longest words do not fit do the names shrink as labels do.
    /// </summary>
    private void LayOutYields()
    {
        yieldsLaidOut = (GrimhaulLocalization.Language, Stage);
        // The width left for chips once the gaps are taken out: 324 - 12 = 312, or 104 each when
        // shared equally.
        float room = YieldsWidth - (YieldSlots - 1) * YieldGap;
        Span<float> whole = stackalloc float[YieldSlots];
        Span<float> widestWord = stackalloc float[YieldSlots];
        for (int slot = 0; slot < YieldSlots; slot++)
        {
            // Measured in the player's language, since a translated name may be much longer than
            // its key.
            string name = L(ResourceName(YieldOf(slot)));
            whole[slot] = YieldIcon + YieldName.Measure(name).X;
            // A name without spaces counts as one word, so its narrowest width equals its whole
            // width and it can gain nothing from a second line.
            widestWord[slot] = YieldIcon + name.Split(' ').Max(word => YieldName.Measure(word).X);
        }
        float needed = Sum(whole);
        float least = Sum(widestWord);
        // Each case fills the row's 312 exactly. Whole widths 130, 80 and 70 leave 32, so each
        // chip gains a third of that. Whole widths 160, 100 and 100 with longest words of 100 each
        // leave 12, which goes to the first, the only one that would wrap: 112, 100, 100. Longest
        // words of 200, 120 and 70 total 390, so all shrink by 0.8 to 160, 96 and 56. In the third
        // case needed exceeds room and least does not, so the divisor is above zero.
        for (int slot = 0; slot < YieldSlots; slot++)
            yieldWidths[slot] =
                Widest(whole) <= room / YieldSlots ? room / YieldSlots
                : needed <= room ? whole[slot] + (room - needed) / YieldSlots
                : least <= room
                    ? widestWord[slot] + (room - least) * (whole[slot] - widestWord[slot]) / (needed - least)
                : widestWord[slot] * room / least;
    }

    private static float Sum(ReadOnlySpan<float> widths)
    {
        float sum = 0;
        foreach (float width in widths)
            sum += width;
        return sum;
    }

    private static float Widest(ReadOnlySpan<float> widths)
    {
        float most = 0;
        foreach (float width in widths)
            most = MathF.Max(most, width);
        return most;
    }

    private void DrawEndlessDetails(Rect panel)
    {
        // Rows share the panel's side margins; those placed from Height keep their distance to the
        // bottom edge if the panel's height changes.
        Rect Row(float y, float height) => panel.Inner(24, y, Width - 48, height);

        CutCard(panel, MapKit.EndlessViolet, 12);
        // The body is made opaque, so the violet card beneath shows only as a 2-unit border.
        CutCard(panel.Grown(-2), MapKit.PanelBody.WithAlpha(1), 10);
        Text(Row(30, 50), "无尽模式", mapKit.levelHeading);
        if (Gui.IsRepaint)
            TranslatedText(Row(112, 40), endlessRecord.EndlessBestText, serviceName);
        ServiceText(
            Row(166, 148),
            "没有终点，尽可能走得更远。列车、装备和物资跨路段保留，敌人随累计里程逐渐增强。列车失守后结算。\n\n"
                + "地形和怪物按第1至第15关循环，路段由短到长。",
            serviceNote
        );

        // The space stays empty when no leaderboard is offered; the buttons below do not move up.
        if (leaderboard.Offered)
            DrawLeaderboardButton(Row(Height - 180, 46));
        if (SoundButton(Row(Height - 126, 48), "开始无尽远征", serviceButton))
            map.StartEndlessJourney();
        // The endless entrance keeps the focus, so confirming on the map opens this panel again.
        if (SoundButton(Row(Height - 68, 44), "关闭", serviceButton))
            selection.levelDetailsOpen = false;
    }

    private void DrawLeaderboardButton(Rect area)
    {
        string status = leaderboard.Status;
        // A connection in progress hides any status text, and a status replaces the plain caption.
        // The click does the same whichever caption shows.
        string caption =
            leaderboard.Busy ? "连接 TapTap…"
            : status.Length > 0 ? status
            : "TapTap 排行榜";
        if (SoundButton(area, caption, serviceButton))
            leaderboard.Open(endlessRecord.Best);
    }
}
