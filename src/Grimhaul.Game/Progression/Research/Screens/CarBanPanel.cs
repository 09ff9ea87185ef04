/*
 * Draws the carriage ban grid and handles its clicks in one pass. DrawCarBanPanel takes the tab
 * clicks, filters the carriage types through OnTab, cuts them into pages and draws a card for each
 * type on the current one. Only the tab and page are kept here; bans, capacity and unlocks are
 * read from the desk on each draw, and a card's button changes them through the research screen.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.Icons.TierColours;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>The grid on which the player strikes carriage types from the offers.</summary>
internal sealed class CarBanPanel(IResearchDesk desk, IGameArt art, ResearchScreen screen)
{
    /// <summary>
    /// Two rows of PerRow cards; a third would run into the paging buttons at y 610.
    /// </summary>
    private const int PerPage = 12;
    private const int PerRow = 6;
    /// <summary>
    /// Tab 0 shows everything and tab 1 the support carriages, so weapon category c is on tab c +
    /// 2. Tabs and OnTab both depend on this offset.
    /// </summary>
    private const int FirstWeaponTab = 2;
    private static readonly string[] Tabs = ["全部", "功能车厢", .. weaponCategories];

    private int carBanPage;
    private int carBanCategory;

    /// <summary>
    /// Built on first use and then kept, as a copy of serviceNote, so changing this style leaves
    /// the shared one alone.
    /// </summary>
    private GuiStyle carBanNameStyle =>
        field ??= serviceNote with { Alignment = Alignment.MiddleCentre, FontSize = 18, Padding = default };
    private GuiStyle carBanTierStyle => field ??= carBanNameStyle with { FontSize = 13, Bold = true };

    /// <summary>True when the player goes back.</summary>
    public bool DrawCarBanPanel()
    {
        DrawScreenBackdrop(new Colour(0.03f, 0.045f, 0.07f));
        Text(90, 35, 740, 52, "车厢禁用 · 自定义获取池", serviceTitle);
        Text(
            90,
            92,
            1100,
            32,
            $"已禁用 {desk.research.CarBanCount} / {desk.research.CarBanCapacity} · 至少保留 3 种已解锁车厢 · 设置自动保存",
            serviceNote
        );
        Text(90, 128, 1100, 28, "作用于选择、刷新、商店和工厂；禁用辅助车头也会取消开场赠送。", serviceNote);
        // Tabs are handled before the pages are built. A click also resets the page, since the old
        // number may lie beyond the new tab's last page and would fail as an index.
        for (int tab = 0; tab < Tabs.Length; tab++)
        {
            if (
                SoundButton(
                    new Rect(90 + 159 * tab, 162, 150, 54),
                    tab == carBanCategory ? "◆ " + Tabs[tab] : Tabs[tab],
                    serviceButton
                )
            )
                (carBanCategory, carBanPage) = (tab, 0);
        }
        // Fourteen matching types make a page of 12 and a page of 2. Chunk yields no page for an
        // empty sequence, so each tab must match at least one type.
        CarriageType[][] pages =
        [
            .. Enumerable.Range(0, CarriageTypes.Count).Select(type => (CarriageType)type).Where(OnTab).Chunk(PerPage),
        ];
        // A further ban needs both a free slot and more available types than the minimum: with a
        // minimum of three, four available types allow one more ban and three allow none.
        bool roomForMore =
            desk.research.CarBanCount < desk.research.CarBanCapacity
            && desk.AvailableCarBlueprints().Count > CarBans.FewestOfferedTypes;
        // Place 7 falls in column 1, row 1, so its card starts at x 274, y 412.
        foreach (var (place, type) in pages[carBanPage].Index())
            DrawCard(type, new Rect(90 + 184 * (place % PerRow), 222 + 190 * (place / PerRow), 172, 182), roomForMore);
        if (SoundButton(new Rect(90, 610, 132, 62), "上一页", serviceButton))
            carBanPage = Wrap(carBanPage - 1, pages.Length);
        if (SoundButton(new Rect(354, 610, 132, 62), "下一页", serviceButton))
            carBanPage = Wrap(carBanPage + 1, pages.Length);
        Text(232, 626, 112, 28, $"{carBanPage + 1} / {pages.Length}", carBanNameStyle);
        using var leaves = Acting(ButtonAct.Leaves);
        return SoundButton(new Rect(758, 610, 432, 62), "返回科技树", serviceButton);
    }

    /// <summary>
    /// A weapon of category 1 matches tab 3; a type that is no weapon matches tab 1.
    /// </summary>
    private bool OnTab(CarriageType type) =>
        carBanCategory == 0 || carBanCategory == (IsWeaponCar(type) ? FirstWeaponTab + WeaponCategory(type) : 1);

    private void DrawCard(CarriageType type, Rect card, bool roomForMore)
    {
        bool unlocked = desk.research.CarBlueprintUnlocked(type);
        bool banned = desk.CarBanned(type);
        // Negative for a support carriage. The surface gets 0 instead, and the title falls back to
        // "功能车厢" rather than indexing the tier titles.
        int tier = (int)GetWeaponTier(type);
        DrawRankedSurface(card, CarriageTierColor(type), Max(tier, 0), active: false, sold: !unlocked);
        // The cards share this style, so the colour must be set before each title or the previous
        // card's would carry over. Locked types are blended halfway to grey.
        carBanTierStyle.TextColour = Colour.Lerp(CarriageTierColor(type), new(0.5f, 0.5f, 0.5f), unlocked ? 0 : 0.5f);
        // The icon's clear top reaches under the tier's title, which goes on top.
        GrimhaulFocusFx.DrawTexture(card.Inner(55, 24, 62, 62), art.Icons.carIcons.Of(type));
        ServiceText(card.Inner(12, 8, 148, 20), tier < 0 ? "功能车厢" : weaponTierTitles[tier], carBanTierStyle);
        if (banned)
            DrawBanBadge(card.Inner(135, 29, 25, 25));
        Text(card.Inner(7, 84, 158, 38), wagonNames.Of(type), carBanNameStyle);
        // A banned type can be restored even when there is no room for another ban; otherwise a
        // full list could not be changed. Locked types cannot be toggled either way.
        using var enabled = Gui.EnabledIf(unlocked && (banned || roomForMore));
        if (
            SoundButton(
                card.Inner(6, 123, 160, 55),
                !unlocked ? "尚未解锁"
                    : banned ? "已禁用 · 恢复"
                    : "允许出现",
                serviceButton
            )
        )
            screen.ToggleCarBan(type);
    }

    private static void DrawBanBadge(Rect badge)
    {
        // The loop draws two diagonals of five pixels each, which meet at offset 11 when step is 6
        // and form a cross.
        CutCard(badge, new Colour(0.65f, 0.2f, 0.25f), 4);
        for (int step = 0; step <= 12; step += 3)
        {
            HudPixel(badge.Inner(5 + step, 5 + step, 3, 3), Colour.White);
            HudPixel(badge.Inner(17 - step, 5 + step, 3, 3), Colour.White);
        }
    }
}
