using Grimhaul.Combat.Weapons;
using Grimhaul.Core.Devices;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Codex;

/// <summary>
/// Every carriage and relic, eight to a page, with the details of the selected one beside them. Its entries read the
/// research, the train and the relics held.
/// </summary>
internal sealed class Encyclopedia(IScreenFlow flow, CodexSources sources)
{
    private static readonly HandPrompt BackPrompt = new("返回  [Esc]", "返回", "返回  [Esc]", "返回");

    public const int PerPage = 8;
    private const int All = -1;

    private readonly CarriageEntry[] carriages =
    [
        .. Enumerable
            .Range((int)CarriageType.Locomotive, CarriageTypes.Count + 1)
            .Select(type => new CarriageEntry(sources, (CarriageType)type)),
    ];
    private readonly RelicEntry[] relics =
    [
        .. Enumerable
            .Range(RelicIds.First, RelicIds.Count)
            .Select(id => new RelicEntry(sources, (RelicId)id))
            .OrderBy(relic => relic.Rarity),
    ];
    private bool encyclopediaRelics;
    private int encyclopediaCategory;
    private int encyclopediaTier;
    private int encyclopediaRarity;

    /// <summary>A position in <see cref="Listed"/>; the page shown is the one that holds it.</summary>
    private int encyclopediaSelection;

    public bool Open { get; set; }
    public IReadOnlyList<CodexEntry> Listed { get; private set; } = [];
    public int encyclopediaPage => encyclopediaSelection / PerPage;
    private GuiStyle encyclopediaName =>
        field ??= serviceName with { FontSize = 18, Alignment = Alignment.MiddleCentre, WordWrap = true };
    private GuiStyle encyclopediaBody => field ??= serviceNote with { FontSize = 19, WordWrap = true };

    public void OpenEncyclopedia(bool relics)
    {
        if (flow.QueueScreenTransition(() => OpenEncyclopedia(relics), soft: true))
            return;
        Show(relics);
        Open = true;
    }

    public void CloseEncyclopedia()
    {
        if (!flow.QueueScreenTransition(CloseEncyclopedia, soft: true))
            Open = false;
    }

    public void StepEncyclopedia()
    {
        if (GrimhaulGamepad.EscapePressed)
            CloseEncyclopedia();
    }

    public void Show(bool relicCatalogue)
    {
        (encyclopediaRelics, encyclopediaCategory, encyclopediaTier, encyclopediaRarity) = (
            relicCatalogue,
            All,
            All,
            All
        );
        ResetEncyclopediaSelection();
    }

    public void DrawEncyclopedia()
    {
        DrawScreenBackdrop(new(0.025f, 0.045f, 0.075f));
        LocalizedLabel(new(52, 28, 760, 52), "旅途图鉴", serviceTitle);
        if (encyclopediaRelics)
            DrawRelicFilters();
        else
            DrawCarriageFilters();
        using (Acting(ButtonAct.Leaves))
            if (SoundButton(new(1084, 36, 144, 44), BackPrompt.Now, serviceButton))
                CloseEncyclopedia();
        if (Tab(new(52, 128, 190, 46), Phrase.Of("列车图鉴 · {0}", carriages.Length), !encyclopediaRelics))
            Show(relicCatalogue: false);
        if (Tab(new(254, 128, 190, 46), Phrase.Of("遗物图鉴 · {0}", relics.Length), encyclopediaRelics))
            Show(relicCatalogue: true);
        DrawPage();
        DrawPager();
        if (Listed.Count > 0)
            DrawEncyclopediaDetail(Listed[encyclopediaSelection]);
    }

    private static bool Tab(Rect area, string caption, bool active, GuiStyle? lettering = null) =>
        TranslatedButton(area, active ? "◆ " + caption : caption, lettering ?? serviceButton);

    private void ResetEncyclopediaSelection()
    {
        encyclopediaSelection = 0;
        Listed = encyclopediaRelics
            ? [.. EncyclopediaRelicEntries(encyclopediaRarity)]
            : [.. carriages.Where(entry => PassesFilters(entry.Type))];
    }

    private IEnumerable<RelicEntry> EncyclopediaRelicEntries(int rarity) =>
        relics.Where(relic => rarity == All || relic.Rarity == rarity);

    private bool PassesFilters(CarriageType type) =>
        (encyclopediaCategory == All || IsWeaponCar(type) && WeaponCategory(type) == encyclopediaCategory)
        && (encyclopediaTier == All || IsWeaponCar(type) && (int)GetWeaponTier(type) == encyclopediaTier);

    private void Filter(Rect area, string caption, ref int filter, int value, GuiStyle? lettering = null)
    {
        if (!Tab(area, caption, filter == value, lettering))
            return;
        filter = value;
        ResetEncyclopediaSelection();
    }

    private void DrawRelicFilters()
    {
        for (int rarity = All; rarity < RelicRarity.Count; rarity++)
        {
            using var tint = Gui.Tint(rarity == All ? Colour.White : rarityColors[rarity]);
            string caption =
                $"{L(rarity == All ? "全部" : rarityNames[rarity])} ({EncyclopediaRelicEntries(rarity).Count()})";
            Filter(new(192 + 140 * rarity, 83, 132, 32), caption, ref encyclopediaRarity, rarity);
        }
    }

    private void DrawCarriageFilters()
    {
        for (int category = All; category < weaponCategories.Length; category++)
            Filter(
                new(168 + 116 * category, 83, 108, 32),
                L(category == All ? "全部" : weaponCategories[category]),
                ref encyclopediaCategory,
                category
            );
        DrawTierFilters();
    }

    /// <summary>
    /// Four chips of 76 at the right end of the category row while every caption fits one; longer tier names
    /// (Russian, Portuguese) have the four share the row from the categories to the detail panel's edge, each as
    /// wide as its caption asks.
    /// </summary>
    private void DrawTierFilters()
    {
        const int Tiers = (int)WeaponTier.Advanced + 2;
        const float Gap = 4;
        const float Width = 76;
        var row = Rect.FromEdges(752, 83, 1228, 115);
        string[] captions = [.. Enumerable.Range(All, Tiers).Select(tier => "◆ " + TierCaption(tier))];
        Span<Rect> chips = stackalloc Rect[Tiers];
        GuiStyle lettering = serviceButton;
        bool fits = true;
        foreach (string caption in captions)
            fits &= ButtonWidth(caption, lettering) <= Width;
        if (!fits)
            lettering = ChipRow(row, Gap, captions, chips, lettering);
        for (int tier = All; tier < Tiers - 1; tier++)
        {
            // The chips of 76 end at the row's right, the last tier's there.
            float fromRight = (Width + Gap) * (Tiers - 2 - tier);
            Rect chip = fits ? new(row.Right - Width - fromRight, row.Y, Width, row.Height) : chips[tier + 1];
            Filter(chip, TierCaption(tier), ref encyclopediaTier, tier, lettering);
        }
    }

    private static string TierCaption(int tier) => L(tier == All ? "全档" : weaponTierNames[tier]);

    private void DrawPage()
    {
        if (Listed.Count == 0)
            Text(52, 265, 700, 60, "没有符合筛选条件的条目", serviceNote);
        for (
            int place = 0, position = encyclopediaPage * PerPage;
            place < PerPage && position < Listed.Count;
            place++, position++
        )
        {
            CodexEntry entry = Listed[position];
            var card = new Rect(52 + 179 * (place % 4), 198 + 205 * (place / 4), 165, 191);
            entry.DrawCard(card, position == encyclopediaSelection);
            entry.DrawEncyclopediaIcon(card.Inner(34, 9, 96, 96));
            TranslatedText(card.Inner(7, 107, 151, 44), entry.EncyclopediaName, encyclopediaName);
            entry.DrawCardTag(card.Inner(7, 158, 151, 24));
            if (SoundButton(card))
                encyclopediaSelection = position;
        }
    }

    private void DrawPager()
    {
        int pages = Max(1, (Listed.Count + PerPage - 1) / PerPage);
        TranslatedText(
            new(266, 634, 268, 28),
            Phrase.Of("{0} / {1} 页 · 共 {2} 项", encyclopediaPage + 1, pages, Listed.Count),
            routeLabel
        );
        if (pages == 1)
            return;
        TurnButton(52, "上一页", encyclopediaPage - 1);
        TurnButton(610, "下一页", encyclopediaPage + 1);

        void TurnButton(float x, string caption, int page)
        {
            using var enabled = Gui.EnabledIf(page >= 0 && page < pages);
            if (SoundButton(new(x, 625, 140, 44), caption, serviceButton))
                encyclopediaSelection = page * PerPage;
        }
    }

    private void DrawEncyclopediaDetail(CodexEntry entry)
    {
        entry.DrawPanel(new(792, 128, 436, 548));
        entry.DrawEncyclopediaIcon(new(930, 143, 160, 160));
        TranslatedText(new(816, 305, 388, 40), entry.EncyclopediaName, serviceTitle);
        TranslatedText(new(816, 354, 388, 30), entry.Tag, serviceNote);
        TranslatedBonusText(new(816, 396, 388, 103), entry.Body, encyclopediaBody);
        TranslatedText(new(816, 509, 388, entry.HasTiers ? 35 : 65), entry.RuleNote, serviceNote);
        if (entry.HasTiers)
            TranslatedText(new(816, 550, 388, 25), string.Join(" → ", weaponTierNames.Select(L)), serviceNote);
        TranslatedText(new(816, 583, 388, 49), entry.EncyclopediaUnlockHint, serviceNote);
        if (sources.Shelf.RunUnderWay)
            TranslatedText(new(816, 639, 388, 25), entry.RunStatus, serviceNote);
    }
}
