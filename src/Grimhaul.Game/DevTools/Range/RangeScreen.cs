/*
 * Lays out the weapon range's controls and figures, redrawing them on every interface event. A
 * press becomes a call on the WeaponTestRange, and the setup is not edited in place: each control
 * builds a changed RangeSetup and passes it to range.Change. The chosen category, tier, firing
 * mode and pause live in the range, so beyond cached styles this class keeps just the list's
 * scroll position. The backing panels are drawn before the controls that lie on them.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Relics.Skills.SkillCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.DevTools;

/// <summary>The panels around the weapon range: the weapon list, the skills, the targets' settings and the figures.</summary>
internal sealed class RangeScreen(IGameArt art, IBattlefield battle, NoticeLine noticeLine, WeaponTestRange range)
{
    private static readonly Colour PanelColour = new(0.035f, 0.07f, 0.1f, 0.96f);
    private static readonly Colour ChosenCard = new(0.17f, 0.4f, 0.44f);
    private static readonly Colour OtherCard = new(0.075f, 0.13f, 0.18f);
    /// <summary>
    /// A tab's position is the category number that Listed compares with WeaponCategory, so the
    /// order here is fixed by that function.
    /// </summary>
    private static readonly Tab[] Categories = [new("子弹"), new("能量"), new("机械"), new("生化"), new("爆炸")];
    /// <summary>
    /// The first tab lists every tier, so tier n sits at tab n + 1; DrawWeaponPanel converts in
    /// both directions.
    /// </summary>
    private static readonly Tab[] Tiers =
    [
        new("全部"),
        new(weaponTierNames[0]),
        new(weaponTierNames[1]),
        new(weaponTierNames[2]),
    ];
    /// <summary>
    /// The distance from one card's top to the next, gap included: each card is 52 high.
    /// </summary>
    private const float CardPitch = 57;
    private const float CardGap = 5;

    /// <summary>Where the weapons' cards show, down to the line that names the weapon under test.</summary>
    public static readonly Rect WeaponList = new(26, 262, 274, 340);

    /// <summary>
    /// Positions are cast straight to RangeLayout, so the tabs must follow that enum's order.
    /// </summary>
    private static readonly Tab[] Layouts = [new("单靶", "◆ "), new("直线多靶", "◆ "), new("密集靶群", "◆ ")];

    private Vector2 listScroll;

    private RangeSetup Setup => range.Setup;
    private GuiStyle TabStyle => field ??= serviceButton with { FontSize = 15, Padding = new Insets(2) };
    private GuiStyle Note => field ??= serviceNote with { Alignment = Alignment.MiddleLeft };
    private GuiStyle TierNote =>
        field ??= Note with { FontSize = 14, Padding = Note.Padding with { Top = 0, Bottom = 0 } };
    private GuiStyle WeaponName =>
        field ??= serviceName with { FontSize = 18, WordWrap = false, Padding = TierNote.Padding };
    private GuiStyle SkillLabel => field ??= Note with { WordWrap = false };
    private GuiStyle Warning => field ??= serviceName with { Alignment = Alignment.MiddleCentre, TextColour = amber };

    public void DrawWeaponRange()
    {
        DrawHeader();
        DrawSkills();
        DrawWeaponPanel();
        Panel(new Rect(326, 552, 938, 144), PanelColour);
        DrawTargetControls();
        DrawFiringControls();
        // The figures take no input, so formatting them and counting targets is left out of other
        // events.
        if (Gui.IsRepaint)
            DrawFigures();
        // The skills' notices, over the range and under its warning.
        noticeLine.Draw(new Vector2(795, 188), 700);
    }

    private static bool Button(float x, float y, float width, string caption) =>
        SoundButton(new Rect(x, y, width, 32), caption, serviceButton);

    /// <summary>
    /// Draws tabs in rows of so many, each row as wide as the area and shared out by how long each caption is in the
    /// player's language, so that no caption is cut or shrunk alone; returns the tab chosen after this event. The
    /// weapon panel is too narrow for five captions of a long language in one row.
    /// </summary>
    private static int Choose(Tab[] tabs, int chosen, Rect row, int perRow, GuiStyle style)
    {
        const float Gap = 4;
        // One buffer serves all the rows; a shorter last row uses just the front of it.
        Span<Rect> chips = stackalloc Rect[perRow];
        // Five categories at three a row take two rows, at 102 and 138, and end at 170, above the
        // tiers at 182. Four tiers at two a row end at 250, above the list at 262.
        for (int first = 0; first < tabs.Length; first += perRow, row = row.Moved(0, row.Height + Gap))
        {
            int count = Min(perRow, tabs.Length - first);
            // Measured with the mark on, so choosing a tab does not change the widths in its row.
            string[] captions = [.. tabs.Skip(first).Take(count).Select(tab => L(tab.Chosen))];
            GuiStyle lettering = ChipRow(row, Gap, captions, chips[..count], style);
            for (int i = first; i < first + count; i++)
                if (SoundButton(chips[i - first], i == chosen ? tabs[i].Chosen : tabs[i].Name, lettering))
                    chosen = i;
        }
        return chosen;
    }

    private void DrawHeader()
    {
        Panel(new Rect(16, 16, 1248, 62), PanelColour);
        Text(34, 23, 280, 45, "武器靶场", serviceTitle);
        Text(308, 27, 650, 36, "全武器开放 · 靶子自动复原 · 不产生关卡收益", Note);
        if (SoundButton(new Rect(1090, 27, 154, 38), DevToolPrompts.RangeBack.Now, serviceButton))
            range.CloseWeaponRange();
    }

    private void DrawSkills()
    {
        Panel(new Rect(326, 90, 938, 50), PanelColour.WithAlpha(0.92f));
        // Ends before the first skill button, and shrinks rather than running under it.
        Text(338, 97, 88, 36, "技能测试", SkillLabel);
        // Buttons stand 118 apart. Seven fit, the last ending at 1250 inside the panel's edge at
        // 1264; an eighth would run past it.
        for (int skill = 0; skill < skillNames.Length; skill++)
            if (SoundButton(new Rect(430 + 118 * skill, 97, 112, 36), skillNames[skill], TabStyle))
                range.RangeCastSkill(skill);
    }

    private void DrawWeaponPanel()
    {
        Panel(new Rect(16, 90, 294, 606), PanelColour);
        int category = Choose(Categories, range.rangeCategory, new Rect(26, 102, 274, 32), 3, TabStyle);
        int tier = Choose(Tiers, (int)range.rangeTier + 1, new Rect(26, 182, 274, 32), 2, TabStyle);
        // Another tab's list starts at its top.
        if (category != range.rangeCategory || tier != (int)range.rangeTier + 1)
            listScroll = Vector2.Zero;
        (range.rangeCategory, range.rangeTier) = (category, (WeaponTier)(tier - 1));
        DrawWeaponList();
        Text(28, 607, 270, 38, "当前：" + wagonNames.Of(Setup.Weapon), Note);
        if (Button(26, 651, 274, Setup.UseResearch ? "使用当前科技加成" : "基础数值（无科技 / 遗物）"))
            range.Change(Setup with { UseResearch = !Setup.UseResearch });
    }

    /// <summary>
    /// The listed weapons' cards, in a view that scrolls by wheel, bar or the pad's focus when a tab lists more than
    /// fit above the weapon under test; the bar then takes its width from the cards.
    /// </summary>
    private void DrawWeaponList()
    {
        // Counted in a pass of its own, because the view needs its full height before the first
        // card is drawn.
        int listed = 0;
        for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
            listed += Listed(type) ? 1 : 0;
        // The last card has no gap under it. Six cards come to 337 and fit in 340; seven come to
        // 394 and bring the bar.
        float height = listed * CardPitch - CardGap;
        float width =
            height > WeaponList.Height ? WeaponList.Width - Gui.ScrollBarThickness - CardGap : WeaponList.Width;
        using var view = FocusedScrollView(WeaponList, ref listScroll, width, height);
        int row = 0;
        for (CarriageType type = 0; (int)type < CarriageTypes.Count; type++)
        {
            if (!Listed(type))
                continue;
            // The row moves on for cards out of view too, so that the ones in view keep their
            // places.
            var card = new Rect(0, CardPitch * row++, width, CardPitch - CardGap);
            // Skips cards wholly outside the window. Scrolled to 57, card 0 ends at 52 and is left
            // out, while card 1 starts at 57 and is drawn.
            if (card.Bottom > listScroll.Y && card.Y < listScroll.Y + WeaponList.Height)
                DrawWeaponCard(type, card);
        }
    }

    /// <summary>
    /// Carriages that carry no weapon are ruled out first. The tier None stands for no filter.
    /// </summary>
    private bool Listed(CarriageType type) =>
        IsWeaponCar(type)
        && WeaponCategory(type) == range.rangeCategory
        && (range.rangeTier == WeaponTier.None || GetWeaponTier(type) == range.rangeTier);

    private void DrawWeaponCard(CarriageType type, Rect card)
    {
        CutCard(card, type == Setup.Weapon ? ChosenCard : OtherCard, 5);
        Gui.DrawTexture(card.Inner(8, 5, 42, 42), art.Icons.carIcons.Of(type));
        Text(card.Inner(58, 2, card.Width - 64, 28), wagonNames.Of(type), WeaponName);
        Text(card.Inner(58, 28, card.Width - 64, 20), weaponTierNames[(int)GetWeaponTier(type)], TierNote);
        // The whole card is the button. Pressing the weapon already under test does nothing, so
        // its figures are not lost to a reset.
        if (SoundButton(card) && type != Setup.Weapon)
            range.Change(Setup.WithWeapon(type));
    }

    private void DrawTargetControls()
    {
        var layout = (RangeLayout)Choose(Layouts, (int)Setup.Layout, new Rect(340, 562, 368, 32), 3, serviceButton);
        // Choose returns a layout on every event, so without this test each event would change the
        // setup and restart the figures.
        if (layout != Setup.Layout)
            range.Change(Setup with { Layout = layout });
        if (Button(720, 562, 170, Setup.Armoured ? "装甲靶（减伤40%）" : "无甲靶"))
            range.Change(Setup with { Armoured = !Setup.Armoured });
        if (Button(900, 562, 172, $"耐久 {Setup.RangeTargetHealth:0}"))
            range.Change(Setup.WithNextHealth());
        if (Button(1082, 562, 166, DevToolPrompts.RangeReset.Now))
            range.RebuildWeaponRange();
        Text(340, 602, 156, 30, $"首靶距离：{Setup.Distance:0} 米", Note);
        if (Button(499, 602, 40, "−"))
            range.Change(Setup.MovedBy(-1));
        if (Button(547, 602, 40, "+"))
            range.Change(Setup.MovedBy(1));
    }

    private void DrawFiringControls()
    {
        // The ^= flips the setting on a press and leaves it alone otherwise. Firing mode and pause
        // are not part of the setup, so switching them does not go through Change.
        range.rangeAuto ^= Button(603, 602, 160, range.rangeAuto ? "自动开火：开" : "自动开火：关");
        if (Button(775, 602, 144, "发射一次"))
            range.FireOnce();
        range.rangePaused ^= Button(
            931,
            602,
            317,
            (range.rangePaused ? DevToolPrompts.RangeResume : DevToolPrompts.RangePause).Now
        );
    }

    private void DrawFigures()
    {
        RangeScore score = range.Score;
        // Filled in after translation, or the running figures would flood the phrasebook's cache.
        string figures = string.Format(
            NumberMarks.Current,
            L("单次 {0:0.0}   最高 {1:0.0}   累计 {2:0.0}   DPS {3:0.0}   命中 {4}   击破 {5}"),
            score.LastDamage,
            score.MaxDamage,
            score.TotalDamage,
            score.DamagePerSecond,
            score.Hits,
            score.Breaks
        );
        // The string is already in the player's language, so it takes the call for translated
        // text.
        TranslatedText(new Rect(340, 645, 900, 32), figures, serviceName);
        Text(338, 511, 908, 32, "DPS = 累计命中伤害 / 本轮模拟时间（含溢出伤害）；修改配置会重置测试。", Note);
        if (Setup.Weapon == CarriageType.IceMaker)
        {
            // Counted afresh at each repaint from the time left on each enemy's chill, so a target
            // drops out as soon as its time reaches zero.
            int chilled = 0;
            foreach (Enemy enemy in battle.enemies)
                if (enemy.chillTime > 0)
                    chilled++;
            Text(338, 473, 908, 32, $"冷却中的靶子：{chilled} · 移速降低 45% · 停喷后 1.5 秒恢复", Note);
        }
        // The reach is the weapon's own range times the research factor. With a range of 20 and a
        // factor of 1.1, a first target at 23 brings the warning and one at 21 does not.
        if (Setup.Distance > WeaponRange(Setup.Weapon) * battle.ResearchRange)
            Text(450, 148, 660, 34, "首靶超出射程，请缩短距离。", Warning);
    }

    private sealed record Tab(string Name, string Mark = "•")
    {
        /// <summary>
        /// Worked out once, when the tab is made. A copy made by a with expression would keep the
        /// old text even if its Name or Mark changed.
        /// </summary>
        public string Chosen { get; } = Mark + Name;
    }
}
