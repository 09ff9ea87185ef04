using Grimhaul.Modes.Hub;
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Relics.Icons;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Combat.Weapons.WeaponLabels;
using static Grimhaul.Progression.Research.ResearchTitles;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicPacks;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Codex;

/// <summary>A page of the encyclopedia: one carriage or one relic. Its texts are translated.</summary>
/// <summary>
/// What the pages read: the research that unlocks them, the run's train and relics, and the pictures, of which the
/// workshop bakes the locomotive's when it is first asked for.
/// </summary>
internal sealed record CodexSources(
    IBattlefield Battle,
    IGameArt Art,
    IResearchPurse Purse,
    ICodexShelf Shelf,
    TrainCarriages Carriages,
    WorkshopIcons Icons
);

internal abstract class CodexEntry
{
    protected const string Available = "已解锁 · 可在旅程中获得";

    public abstract bool EncyclopediaUnlocked { get; }
    public abstract Texture EncyclopediaIcon { get; }
    public string EncyclopediaName => EncyclopediaUnlocked ? L(Name) : "???";
    public string Body => L(EncyclopediaUnlocked ? Effect : "尚未解锁，解锁后揭晓详情。");
    public abstract string Tag { get; }
    public abstract string RuleNote { get; }
    public virtual bool HasTiers => false;
    public abstract string EncyclopediaUnlockHint { get; }
    public abstract string RunStatus { get; }
    protected abstract string Name { get; }
    protected abstract string Effect { get; }

    public abstract void DrawCard(Rect card, bool selected);

    public abstract void DrawCardTag(Rect area);

    public abstract void DrawPanel(Rect panel);

    /// <summary>A black silhouette while it is locked.</summary>
    public void DrawEncyclopediaIcon(Rect area)
    {
        using var tint = Gui.Tint(EncyclopediaUnlocked ? Gui.CurrentTint : Colour.Black.WithAlpha(Gui.CurrentTint.A));
        GrimhaulFocusFx.DrawTexture(area, EncyclopediaIcon);
    }

    protected static string PlaceInTree(int node, string name) =>
        Phrase.Of("永久科技 → 第 {0} 关 → {1}", researchStageById[node] + 1, L(name));
}

internal sealed class CarriageEntry(CodexSources sources, CarriageType type) : CodexEntry
{
    private static readonly Colour PlainFrame = new(0.18f, 0.28f, 0.34f);

    public CarriageType Type => type;
    public override bool EncyclopediaUnlocked => IsEngine || sources.Purse.research.CarBlueprintUnlocked(type);
    public override Texture EncyclopediaIcon =>
        IsEngine ? sources.Icons.EncyclopediaEngineIcon : sources.Art.Icons.carIcons.Of(type);
    public override bool HasTiers => IsWeaponCar(type);

    public override string Tag =>
        L(
            IsEngine ? "基础动力 · 初始车头"
            : type == CarriageType.AuxiliaryEngine ? "动力 · 抓钩"
            : HasTiers ? CarriageTags.CarEquipmentTag(type, sources.Battle.phase2Mode, compact: false)
            : CarriageTags.CarCategory(type, sources.Battle.phase2Mode)
        );

    public override string RuleNote =>
        IsEngine || type == CarriageType.AuxiliaryEngine
            ? L("额外有效车头提供 30% 动力；报废后失效。")
            : L("每节增加 10% 负载；报废后仍有重量。")
                + (type == CarriageType.RapidFire ? L("\n此车厢提高武器射速，不提高行进速度。") : "");

    public override string EncyclopediaUnlockHint =>
        IsEngine ? L("初始自带 · 每次旅程从主车头出发")
        : type == CarriageType.ThunderstormArray
            ? L(EncyclopediaUnlocked ? "高级武器已解锁 · 可在旅程中获得" : "研究「高级武器」解锁")
        : EncyclopediaUnlocked ? L(Available)
        : HasTiers ? Phrase.Of("科技未解锁 · 前往科技树研究{0}武器蓝图", L(weaponTierNames[(int)GetWeaponTier(type)]))
        : PlaceInTree(CarBlueprintNode(type), Name);

    public override string RunStatus =>
        !IsEngine
            ? CountLabels.OwnedCarriageLabel(sources.Carriages, sources.Battle.phase2Mode, type)
            : L(
                sources.Carriages.StateOf(sources.Carriages.Locomotive) is { wrecked: false }
                    ? "本局状态：运行正常"
                    : "本局状态：已报废"
            );

    protected override string Name => IsEngine ? "主车头" : wagonNames.Of(type);
    protected override string Effect =>
        IsEngine
            ? "单车头基础速度 14 米/秒\n自带一根抓钩\n可释放蒸汽冲击"
            : CarriageTags.CarEffect(type, sources.Battle.phase2Mode);
    private bool IsEngine => type == CarriageType.Locomotive;

    public override void DrawCard(Rect card, bool selected)
    {
        CutCard(
            card,
            selected ? CarriageTierColor(type)
                : HasTiers ? Colour.Lerp(CarriageTierColor(type), Colour.Black, 0.3f)
                : PlainFrame,
            8
        );
        CutCard(card.Grown(selected ? -4 : -2), new(0.07f, 0.12f, 0.18f), 6);
    }

    public override void DrawCardTag(Rect area) =>
        Text(
            area,
            IsEngine ? "动力车头" : CarriageTags.CarEquipmentTag(type, sources.Battle.phase2Mode, compact: true),
            routeLabel
        );

    public override void DrawPanel(Rect panel) => CutCard(panel, new(0.075f, 0.135f, 0.19f), 10);
}

internal sealed class RelicEntry(CodexSources sources, RelicId id) : CodexEntry
{
    private const string AnyWeaponHint = "解锁任意{0}武器后，加入遗物选择与商店";

    public int Rarity => Relic(id).rarity;
    public override bool EncyclopediaUnlocked => sources.Purse.research.RelicBlueprintUnlocked(id);
    public override Texture EncyclopediaIcon => sources.Art.Icons.choiceIcons[(int)id + ChoiceIcons.RelicOffset];
    public override string Tag => L(RelicTag(id));
    public override string RuleNote => L(UniqueRelic(id) ? "唯一遗物 · 每局最多获得 1 件" : "同类效果可叠加");
    public override string RunStatus => Phrase.Of("本局已获得：{0} 件", sources.Battle.upgrades.Of(id));

    public override string EncyclopediaUnlockHint =>
        EncyclopediaUnlocked ? L(Available)
        : RelicPackNode(id) is >= 0 and var pack ? PackHint(pack)
        : RelicFamily(id) is >= 0 and var family ? Phrase.Of(AnyWeaponHint, L(WeaponFamilyNames[family]))
        : RelicCategory(id) is >= 0 and var category ? Phrase.Of(AnyWeaponHint, L(weaponCategories[category]))
        : BranchHint(Relic(id).Blueprint);

    protected override string Name => Relic(id).name;
    protected override string Effect => Relic(id).effect;

    public override void DrawCard(Rect card, bool selected)
    {
        CutCard(card, RelicColor(id), 8);
        CutCard(card.Grown(selected ? -4 : -2), Face(selected ? 0.58f : 0.5f), 6);
    }

    public override void DrawCardTag(Rect area)
    {
        using var tint = Gui.Tint(RelicColor(id).Lightened(0.65f));
        TranslatedText(area, L(rarityNames[Rarity]) + (EncyclopediaUnlocked ? "" : L(" · 未解锁")), routeLabel);
    }

    public override void DrawPanel(Rect panel)
    {
        CutCard(panel, RelicColor(id), 10);
        CutCard(panel.Grown(-3), Face(0.45f), 8);
    }

    private static string BranchHint(int node) =>
        Phrase.Of("永久科技 → {0} → {1}", L(researchBranches[BranchOf(node)]), L(ResearchTitle(node)));

    /// <summary>With its pack researched, only a power relic can still be locked: for want of a weapon.</summary>
    private string PackHint(int pack) =>
        sources.Purse.research.nodes[pack]
            ? L(Blueprints.PowerRelicUnlockHint(id))
            : Phrase.Of("第 {0} 关 · {1}，整包解锁", researchStageById[pack] + 1, L(ResearchTitle(pack)));

    private Colour Face(float share) => Colour.Lerp(new(0.035f, 0.05f, 0.075f), RelicColor(id), share);
}
