/*
 * Shows one row of cards for the locomotive and one for the carriages, and handles clicks while it
 * draws. The map button toggles paintShopOpen, and the map asks PaintShopBlocks whether a point is
 * taken. Each card's standing is worked out afresh in each draw from its rack and the wardrobe,
 * and it decides the card's look, its caption and what a click does. All changes to ownership go
 * through the wardrobe.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Relics.Skills;
using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>The list of all liveries, to claim and to wear, and the map's button that opens it.</summary>
internal sealed class PaintShop(LiveryWardrobe liveries, SkinPreviews skinPreviews, SkillLoadoutPanel skillPanel)
{
    private static readonly HandPrompt EquipPrompt = new("点击装备", "轻触装备", "点击装备", "按 A 装备");

    public static readonly Rect PaintMapButtonRect = new(212, 650, 150, 46);
    public static readonly Rect DoneButton = new(530, 624, 220, 44);
    private const float ShowcaseSeconds = 1.3f;
    private static readonly Rect PaintPanelRect = new(120, 40, 1040, 640);
    /// <summary>
    /// Every theme but the factory's can be won twice, once for each form. This must stay above
    /// countLines, because static fields are initialised in order and the list would otherwise be
    /// built from 0.
    /// </summary>
    private static readonly int WinnableCount = 2 * SkinThemeCount - 2;

    /// <summary>
    /// Built once, so that drawing formats no text. The index is the number owned, from 0 to
    /// WinnableCount inclusive, hence the + 1.
    /// </summary>
    private static readonly string[] countLines =
    [
        .. Enumerable
            .Range(0, WinnableCount + 1)
            .Select(owned => $"关卡三星奖励 · 每个主题都有车头和车厢两款涂装 · 已获得 {owned} / {WinnableCount}"),
    ];

    private GuiStyle paintNameStyle =>
        field ??= serviceName with
        {
            FontSize = 16,
            Alignment = Alignment.MiddleCentre,
            WordWrap = true,
            Padding = default,
        };
    private GuiStyle paintSmallStyle =>
        field ??= serviceNote with { FontSize = 13, Alignment = Alignment.MiddleCentre, Padding = default };
    private GuiStyle ButtonCaption => field ??= paintNameStyle with { FontSize = 20, Alignment = Alignment.MiddleLeft };
    public bool paintShopOpen;

    /// <summary>Whether a map point belongs to the liveries, and so moves no map.</summary>
    /// <param name="rewardWindow">Where the stage's livery window stands, or null when it is not shown.</param>
    public bool PaintShopBlocks(Vector2 point, Rect? rewardWindow) =>
        paintShopOpen || PaintMapButtonRect.Contains(point) || rewardWindow is { } window && window.Contains(point);

    /// <summary>
    /// Cards are 108 wide and 112 apart, which leaves gaps of 4. Theme 2 of the carriages starts at
    /// x 372, y 400.
    /// </summary>
    public static Rect CardArea(int theme, bool carriage) => new(148 + 112 * theme, carriage ? 400 : 156, 108, 212);

    public void DrawPaintMapButton()
    {
        Rect area = PaintMapButtonRect;
        // The skill panel is closed on either click, so the two panels are not left open together.
        if (SoundButton(area, "", serviceButton))
            (paintShopOpen, skillPanel.skillPanelOpen) = (!paintShopOpen, false);
        LiveryMarks.DrawSkinSwatch(area.Inner(9, 11, 34, 24), liveries.loco.Selected);
        Text(area.Inner(50, 8, 96, 28), "涂装", ButtonCaption);
        // A livery that is owned but never worn takes precedence over one that can be claimed;
        // only one sign is drawn on the button.
        if (liveries.loco.AnyPending || liveries.cars.AnyPending)
            LiveryMarks.DrawPaintNotice(343, 643);
        else if (liveries.AnySkinClaimable)
            CutCard(344, 644, 16, 16, LiveryMarks.RewardGold.WithAlpha(0.85f + 0.15f * Sin(4 * Clock.UnscaledTime)), 5);
    }

    public void DrawPaintShop()
    {
        DrawPanelBackdrop();
        CutCard(PaintPanelRect, new Colour(0.36f, 0.3f, 0.16f), 12);
        CutCard(PaintPanelRect.Grown(-3), new Colour(0.045f, 0.07f, 0.09f), 10);
        Text(150, 54, 400, 44, "列车涂装", serviceTitle);
        // The racks leave out the factory's look and count only known themes, so the total cannot
        // pass the last line.
        Text(152, 98, 976, 26, countLines[liveries.OwnedSkinCount], serviceNote);
        DrawRow("车头涂装", carriage: false);
        DrawRow("车厢涂装 · 机枪、霰弹、电弧、维修、护盾、辅助车头等所有车厢通用", carriage: true);
        if (SoundButton(DoneButton, "完成", serviceButton))
            paintShopOpen = false;
    }

    private void DrawRow(string heading, bool carriage)
    {
        // High enough that a card that grows under the pointer stays clear of it.
        Text(150, CardArea(0, carriage).Y - 34, 976, 28, heading, serviceName);
        LiveryRack rack = carriage ? liveries.cars : liveries.loco;
        for (int theme = 0; theme < SkinThemeCount; theme++)
        {
            int level = carriage ? CarRewardLevel(theme) : LocoRewardLevel(theme);
            // The order matters, since a worn theme is also owned. Selected falls back to the
            // factory's look, so each row has exactly one worn card. The factory's look is owned
            // from the start and never comes out as claimable or locked.
            Standing standing =
                theme == rack.Selected ? Standing.Worn
                : rack.Owns(theme) ? Standing.Owned
                : liveries.LevelRewardClaimable(level) ? Standing.Claimable
                : Standing.Locked;
            Rect card = CardArea(theme, carriage);
            DrawCardFrame(card, standing);
            DrawCardFace(card, theme, carriage, standing == Standing.Locked);
            TranslatedText(card.Inner(3, 122, 102, 20), StatusText(standing, level), paintSmallStyle);
            if (rack.IsPending(theme))
                LiveryMarks.DrawPaintNotice(card.X + 84, card.Y + 4);

            using GuiScope unlocked = Gui.EnabledIf(standing != Standing.Locked);
            // The enabling scope ends with each pass of the loop, on continue too, so a locked
            // card does not disable the next one.
            if (!SoundButton(card))
                continue;
            // A claim takes the stage's whole reward, which may include the other row's form, and
            // does not put it on. Any other click selects, and the rack refuses a theme that is
            // not owned.
            if (standing == Standing.Claimable)
                liveries.ClaimLevelReward(level);
            else if (carriage)
                liveries.SelectCarSkin(theme, sound: true);
            else
                liveries.SelectLocoSkin(theme, sound: true);
        }
    }

    /// <summary>Translated.</summary>
    private static string StatusText(Standing standing, int level) =>
        standing switch
        {
            Standing.Worn => L("使用中"),
            Standing.Owned => L(EquipPrompt.Now),
            Standing.Claimable => L("可领取！"),
            _ => Phrase.Of("第 {0} 关三星", level + 1),
        };

    private static void DrawCardFrame(Rect card, Standing standing)
    {
        // Only an owned card brightens under the pointer; worn and claimable cards keep their own
        // colours, and the claimable one pulses in opacity between 0.4 and 1.
        Colour frame = standing switch
        {
            Standing.Worn => new(1, 0.82f, 0.35f),
            Standing.Claimable => new(1, 0.7f, 0.25f, 0.7f + 0.3f * Sin(4 * Clock.UnscaledTime)),
            Standing.Owned when Gui.PointerIn(card) => new(0.45f, 0.62f, 0.62f),
            _ => new(0.16f, 0.22f, 0.24f),
        };
        CutCard(card, frame, 8);
        CutCard(
            card.Grown(-3),
            standing is Standing.Owned or Standing.Worn ? new(0.06f, 0.1f, 0.12f) : new(0.035f, 0.05f, 0.06f),
            7
        );
    }

    private void DrawCardFace(Rect card, int theme, bool carriage, bool locked)
    {
        // Adding the theme makes neighbouring cards show different steps of the list: after 2.6
        // seconds theme 0 is at step 2 and theme 1 at step 3. The remainder wraps the step round.
        int turn = FloorToInt(Clock.UnscaledTime / ShowcaseSeconds) + theme;
        var (showcase, showcaseName) = SkinPreviews.SkinShowcaseCars[turn % SkinPreviews.SkinShowcaseCars.Length];
        using (Gui.Tint(locked ? new(0.25f, 0.25f, 0.28f) : Colour.White))
            skinPreviews.Draw(
                card.Inner(6, 5, 96, 96),
                theme,
                carriage ? showcase : CarriageType.Locomotive,
                new Vector2(40)
            );
        using (Gui.ContentTint(locked ? new(0.55f, 0.6f, 0.62f) : Colour.White))
            Text(card.Inner(3, 99, 102, 24), locomotiveSkins[theme].name, paintNameStyle);
        // The story and the showcase name share the same space, so the story replaces the name
        // while the pointer is on the card.
        if (Gui.PointerIn(card))
            ServiceText(card.Inner(6, 142, 96, 66), locomotiveSkins[theme].story, paintSmallStyle);
        else if (carriage)
            Text(card.Inner(3, 146, 102, 36), showcaseName, paintSmallStyle);
    }

    private enum Standing
    {
        Locked,
        Claimable,
        Owned,
        Worn,
    }
}
