/*
 * Draws and steps a modal set of developer shortcuts in immediate mode: a draw call both paints a
 * button and acts on its press. StepTestPanel reads the keys and tells its caller whether the
 * panel holds the frame, while DrawTestPanel picks one of three pages from the two picker flags.
 * The work itself is done by game.testActions, its bossJump or the weapon range, so the state kept
 * here is which page is open, the chosen carriage, the scroll position and the notice. Close
 * lowers Open and both flags together, so the next opening by T starts on the main page.
 */
using Grimhaul.Combat.Bosses;
using Grimhaul.Frontend;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;

namespace Grimhaul.DevTools;

/// <summary>The developer's three pages: the actions, every carriage, and the bosses. The battle waits while it shows.</summary>
internal sealed class TestPanel(GrimhaulPrototype game)
{
    private const int PickerColumns = 4;
    private static readonly Colour Backdrop = new(0.02f, 0.035f, 0.06f, 0.98f);
    private static readonly Colour CardColour = new(0.075f, 0.13f, 0.19f);
    private static readonly Rect Card = new(180, 74, 920, 606);
    private static readonly Rect TitleArea = new(214, 96, 720, 46);
    private static readonly Rect CornerButton = new(944, 101, 120, 40);
    /// <summary>
    /// Both columns share these tops, so a row index must lie in 0 to 6. Buttons are 48 high, which
    /// leaves 18 between the upper rows and 16 between the lower ones; the last ends at 644, inside
    /// the card's bottom edge of 680.
    /// </summary>
    private static readonly float[] RowTops = [204, 270, 336, 402, 468, 532, 596];
    /// <summary>
    /// Looked up by carriage type in DrawPickerCell, so the names must stand in the enum's order.
    /// </summary>
    private static readonly string[] CarCaptions = [.. wagonNames.Select(name => name + "\n+ 添加")];
    /// <summary>
    /// The position in this array is the boss number that StageOf and BossButton take. The stage is
    /// printed as its enum value plus one, so value 2 reads as 3.
    /// </summary>
    private static readonly string[] BossCaptions =
    [
        .. BossRules.MidBossNames.Select(
            (name, boss) =>
                $"第 {(int)BossJump.StageOf(boss) + 1} 关 · {name}  · 至少 {BossJump.BossPreviewCarFloor(boss)} 节车厢 → 测试"
        ),
    ];
    private static readonly string PickerTitle = $"自由添加车厢 · 全部 {CarriageTypes.Count} 种";

    /// <summary>
    /// Both flags can be up at once, when U is pressed on the boss page. DrawTestPanel then shows
    /// the carriages, and Close lowers the pair.
    /// </summary>
    private bool testCarPickerOpen;
    private bool testBossPickerOpen;
    private CarriageType testCarType;
    private Vector2 testCarPickerScroll;

    public bool Open { get; private set; }
    public string testPanelNotice { get; set; } = DevToolPrompts.PanelNotice.Now;

    /// <summary>The notice, with the panel's and the picker's own worded for the hand in use now rather than when it was set.</summary>
    private string ShownNotice =>
        DevToolPrompts.CarsNotice.Worded(testPanelNotice) ? DevToolPrompts.CarsNotice.Now
        : DevToolPrompts.PanelNotice.Worded(testPanelNotice) ? DevToolPrompts.PanelNotice.Now
        : testPanelNotice;

    private TestActions Actions => game.testActions;
    /// <summary>
    /// This style and the next are made on first use and kept, so drawing does not copy a style on
    /// every call.
    /// </summary>
    private GuiStyle CentredName => field ??= serviceName with { Alignment = Alignment.MiddleCentre };
    private GuiStyle NoticeStyle => field ??= serviceNote with { Alignment = Alignment.MiddleRight, TextColour = mint };

    public static Rect LeftButton(int row) => new(214, RowTops[row], 404, 48);

    public static Rect RightButton(int row) => new(650, RowTops[row], 404, 48);

    /// <summary>
    /// Cards are 54 high with 15 between them. Boss 0 spans 232 to 286 and a fifth would end at
    /// 562, above the note drawn at 596; a sixth would reach 631 and run into it.
    /// </summary>
    public static Rect BossButton(int boss) => new(214, 232 + 69 * boss, 840, 54);

    public void Close() => Open = testCarPickerOpen = testBossPickerOpen = false;

    /// <summary>Reads the keys that open and close the panel. True when it owns the frame.</summary>
    public bool StepTestPanel()
    {
        // This gates the opening keys but not Escape or the result: an open panel can still be
        // closed, and still owns the frame, when the guide is at a step other than zero.
        bool listening = GrimhaulRelease.TestFeaturesEnabled && game.harvestGuide.harvestGuideStep == 0;
        if (listening && game.testActions.TestRunGoing && GrimhaulGamepad.KeyDown(Key.U))
            ToggleCarPicker();
        else if (listening && (GrimhaulGamepad.KeyDown(Key.T) || GrimhaulGamepad.KeyDown(Key.F9)))
            Toggle();
        else if (Open && GrimhaulGamepad.KeyDown(Key.Escape))
            Close();
        else
            return Open;
        // A handled key claims the frame even when it closed the panel, so the frame of an Escape
        // press still counts as the panel's.
        return true;
    }

    public void DrawTestPanel()
    {
        DrawScreenBackdrop(Backdrop);
        if (testCarPickerOpen)
            DrawTestCarPicker();
        else if (testBossPickerOpen)
            DrawTestBossPicker();
        else
            DrawMainPage();
    }

    /// <summary>The way in from the research screen.</summary>
    public void DrawTestResourcesButton()
    {
        if (!GrimhaulRelease.TestFeaturesEnabled)
            return;
        // Raising Open is enough to reach the main page, because Close lowered the picker flags
        // with it.
        if (Button(new Rect(20, 680, 180, 32), DevToolPrompts.Open.Now))
            Open = true;
        // Unscaled time lets the notice run out even while the game's time scale is zero.
        if (Clock.UnscaledTime < Actions.testResourceNoticeUntil)
            Text(
                214,
                680,
                740,
                32,
                game.run.ended ? "全部材料各 +10000 · 已存入科技仓库" : "全部资源 +10000 · 材料已存入科技仓库",
                serviceNote
            );
    }

    private static bool Button(Rect area, string caption, bool enabled = true)
    {
        using (Gui.EnabledIf(enabled))
            return SoundButton(area, caption, serviceButton);
    }

    private void Toggle()
    {
        if (Open)
            Close();
        else
            Open = true;
    }

    private void ToggleCarPicker()
    {
        // U on the picker closes the whole panel instead of going back a page; from anywhere else
        // it leads straight to the picker.
        if (testCarPickerOpen)
        {
            Close();
            return;
        }
        Open = testCarPickerOpen = true;
        testPanelNotice = DevToolPrompts.CarsNotice.Now;
    }

    private void DrawMainPage()
    {
        CutCard(Card, CardColour, 12);
        Text(TitleArea, "测试功能", serviceTitle);
        if (Button(CornerButton, DevToolPrompts.Close.Now))
            Close();
        Text(214, 154, 840, 32, "解锁与科技仓库资源会保存；金币、维修、无敌和添加车厢仅用于当前旅程。", serviceNote);
        DrawLeftColumn();
        DrawRightColumn();
        // Drawn after the columns, so a notice set by a button in this same pass shows at once.
        ServiceText(new Rect(400, 98, 530, 48), ShownNotice, NoticeStyle);
    }

    private void DrawLeftColumn()
    {
        bool inRun = game.testActions.TestRunGoing;
        if (Button(LeftButton(0), "解锁全部关卡（含无尽模式）"))
            Actions.TestUnlockLevels();
        if (Button(LeftButton(1), "解锁全部科技与武器"))
            Actions.TestUnlockResearch();
        if (Button(LeftButton(2), "免费修复并重建全列车", inRun))
            Actions.TestRepairTrain();
        if (Button(LeftButton(3), game.testActions.testInvincible ? "列车无敌：开" : "列车无敌：关", inRun))
            Actions.ToggleInvincible();
        if (Button(LeftButton(4), "打开平衡记录文件夹"))
            TestActions.OpenBalanceFolder();
        if (Button(LeftButton(5), "选择 / 切换 Boss 关卡"))
            testBossPickerOpen = true;
        // The && calls TryQuickStageVictory just on a press, and a false answer from it sets the
        // notice.
        if (Button(LeftButton(6), "一键完成本局关卡", inRun) && !Actions.TryQuickStageVictory())
            testPanelNotice = "请先进入一局可完成的普通关卡";
    }

    private void DrawRightColumn()
    {
        bool inRun = game.testActions.TestRunGoing;
        if (Button(RightButton(0), "所有资源 +10000"))
            Actions.GrantTestResources();
        if (Button(RightButton(1), "金币 +10000", inRun))
            Actions.GrantTestCoins();
        if (Button(RightButton(2), "清空当前敌人", inRun))
            Actions.TestClearEnemies();
        DrawCarChooser(RightButton(3));
        if (Button(RightButton(4), "添加所选测试车厢", Actions.CanAddTestCar))
            Actions.AddSelectedTestCar(testCarType);
        if (Button(RightButton(5), DevToolPrompts.RetestBoss.Now, game.testActions.bossJump.CanJumpToMidBoss))
            game.testActions.bossJump.JumpToMidBoss();
        if (Button(RightButton(6), "武器靶场", !inRun))
        {
            // Closed first, so that the panel does not stay open over the range.
            Close();
            game.weaponRange.OpenWeaponRange();
        }
    }

    private void DrawCarChooser(Rect row)
    {
        // Adding Count - 1 before the remainder steps back without going below zero, since C#
        // gives -1 % n as -1. Type 0 becomes Count - 1, the last type; going forward from there,
        // Count % Count brings back 0.
        if (Button(row.Inner(0, 0, 48, 48), "‹"))
            testCarType = (CarriageType)(((int)testCarType + CarriageTypes.Count - 1) % CarriageTypes.Count);
        Text(row.Inner(60, 0, 284, 48), wagonNames.Of(testCarType), CentredName);
        if (Button(row.Inner(356, 0, 48, 48), "›"))
            testCarType = (CarriageType)(((int)testCarType + 1) % CarriageTypes.Count);
    }

    private void DrawTestCarPicker()
    {
        CutCard(112, 48, 1056, 624, CardColour, 12);
        Text(142, 68, 770, 46, PickerTitle, serviceTitle);
        if (Button(new Rect(994, 73, 142, 40), DevToolPrompts.CloseCars.Now))
            Close();
        Text(142, 124, 984, 34, DevToolPrompts.CarsNote.Now, serviceNote);
        // Read once, so the cells and the line under them agree within a pass even if a press in
        // it adds a carriage.
        bool canAdd = Actions.CanAddTestCar;
        // The content is 984 high: twelve rows of 82, or 48 types at four a row. The number does
        // not follow CarriageTypes.Count, so more types than that need a larger one.
        using (Gui.ScrollView(new Rect(140, 172, 1000, 422), ref testCarPickerScroll, 974, 984))
            for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
                DrawPickerCell(type, canAdd);
        Text(142, 610, 970, 42, canAdd ? ShownNotice : DevToolPrompts.CarsBusy.Now, serviceNote);
    }

    private void DrawPickerCell(CarriageType type, bool canAdd)
    {
        // Fills each row from the left: type 5 falls in column 1 of row 1, at (242, 82). The
        // fourth column ends at 960, inside the content's width of 974.
        Rect cell = new(242 * ((int)type % PickerColumns), 82 * ((int)type / PickerColumns), 234, 74);
        CutCard(cell, new Colour(0.1f, 0.18f, 0.25f), 6);
        Gui.DrawTexture(cell.Inner(6, 13, 48, 48), game.Icons.carIcons.Of(type));
        if (Button(cell.Inner(60, 9, 168, 56), CarCaptions.Of(type), canAdd))
            Actions.AddSelectedTestCar(type);
    }

    private void DrawTestBossPicker()
    {
        CutCard(Card, CardColour, 12);
        Text(TitleArea, "选择 Boss 测试关卡", serviceTitle);
        if (Button(CornerButton, "返回"))
            testBossPickerOpen = false;
        Text(
            214,
            154,
            840,
            64,
            "选择下方关卡将新开测试局，自动补齐 Boss 前的车厢和遗物。\n无需先解锁关卡；不会修改已解锁的关卡进度。",
            serviceNote
        );
        for (int boss = 0; boss < BossCaptions.Length; boss++)
        {
            if (!Button(BossButton(boss), BossCaptions[boss]))
                continue;
            game.testActions.bossJump.StartTestBossLevel(BossJump.StageOf(boss));
            // Leaving here means one pass cannot start two levels.
            return;
        }
        Text(214, 596, 840, 48, DevToolPrompts.BossesNote.Now, serviceNote);
    }
}
