/*
 * Chooses a colour and a picture for a research node from its id alone. DrawResearchNodeIcon tries
 * short lettering first, then a texture, and falls back on a drawn pictogram; a null from
 * Lettering or Picture means that the next source is asked. Badges go on last so that they lie
 * over the picture. The order of the tests matters throughout, because an id can satisfy several
 * of them and the first match wins.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicPacks;
using static Grimhaul.Route.Materials.ResourceIcons;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>The colour and the picture of each node.</summary>
internal static class ResearchNodeIcons
{
    /// <summary>
    /// Indexed by ResearchCategory, so the order has to follow the category numbers, one colour for
    /// each of the tree's four columns.
    /// </summary>
    private static readonly Colour[] CategoryColours =
    [
        new(1, 0.34f, 0.32f),
        new(0.4f, 0.86f, 0.46f),
        new(0.4f, 0.78f, 1),
        new(0.79f, 0.52f, 1),
    ];

    /// <summary>By kind of extra gathering node, the ring position whose pictogram it borrows.</summary>
    private static readonly int[] ExtraGatherPictures = [3, 3, 2, 0, 6];

    /// <summary>The materials whose pictures the other nodes take in turn, by their branch.</summary>
    private static readonly ResourceKind[] BranchMaterials =
    [
        ResourceKind.Crystal,
        ResourceKind.Titanium,
        ResourceKind.EnergyCore,
    ];

    /// <summary>
    /// The core and the grapple hooks are picked out before the category is looked up, so their
    /// colours do not depend on a column.
    /// </summary>
    public static Colour ResearchNodeColor(int id) =>
        id == ResearchNode.Core ? mint
        : IsGrappleHookResearch(id) ? new(1, 0.8f, 0.28f)
        : CategoryColours[ResearchCategory(id)];

    public static void DrawResearchNodeIcon(IGameArt art, int id, Vector2 centre, float size, GuiStyle lettering)
    {
        Rect card = Rect.Around(centre, size, size);
        if (Lettering(id) is { } text)
            Text(card, text, lettering);
        else if (Picture(art, id) is { } picture)
            GrimhaulFocusFx.DrawTexture(Rect.Around(centre, 0.72f * size, 0.72f * size), picture);
        else
            DrawPictogram(art, id, centre, size);
        // Comes after the picture because it marks the same square; drawn earlier, it could be
        // covered.
        if (id is FinalBasicLuckyResearchId or FinalIntermediateLuckyResearchId)
            art.Icons.DrawOfferedMarkII(card, markII: true);
        if (!HasRankMark(id))
            return;
        // Two upright bars, 2 wide and 3 apart, in the card's upper left corner.
        HudPixel(card.Inner(4, 4, 2, 8), Colour.White);
        HudPixel(card.Inner(9, 4, 2, 8), Colour.White);
    }

    public static void DrawResearchLockedIcon(Vector2 centre)
    {
        var grey = new Colour(0.64f, 0.68f, 0.73f);
        // A rectangle without size at the centre lets the offsets below count from the middle of
        // the lock, negative ones to the left and upwards. The body follows the shackle and
        // overlaps the ends of its legs by 1; the keyhole goes on top.
        var at = new Rect(centre, Vector2.Zero);
        HudPixel(at.Inner(-7, -11, 14, 3), grey);
        HudPixel(at.Inner(-7, -8, 3, 7), grey);
        HudPixel(at.Inner(4, -8, 3, 7), grey);
        CutCard(at.Inner(-10, -2, 20, 16), grey, 3);
        HudPixel(at.Inner(-2, 3, 4, 6), new Colour(0.09f, 0.12f, 0.16f));
    }

    /// <summary>
    /// Takes in the ids from OuterRingStart upwards, less the groups named here. A new group of
    /// nodes in that range gets the bars unless it is excluded as well.
    /// </summary>
    private static bool HasRankMark(int id) =>
        id >= OuterRingStart
        && id != FusionResearchId
        && !ResearchUnlocksCar(id)
        && !IsExtraGatherResearch(id)
        && !IsGrappleHookResearch(id)
        && !IsRelicPackResearch(id);

    /// <summary>
    /// Nodes given text here do not reach Picture or DrawPictogram, even if those have something
    /// for the same id.
    /// </summary>
    private static string? Lettering(int id) =>
        id switch
        {
            StationReorderResearchId => "↔",
            CarRerollResearchId or RelicRerollResearchId => "刷新",
            >= FinalBanResearchStart and <= FinalBanResearchEnd => "+1",
            CarSkipResearchId => "跳过",
            StationUnloadResearchId => "卸",
            _ => null,
        };

    /// <summary>
    /// An unlocked relic shows its own icon, and ids strictly between RelicBlueprintEnd and
    /// OuterRingStart share a single one. Emblem comes last; it tests for an unlocked carriage
    /// before any range, so such a node shows that very carriage. Below RelicBlueprintStart the
    /// branch alone decides, and a branch without a carriage gives null, which leads to the
    /// pictogram.
    /// </summary>
    private static Texture? Picture(IGameArt art, int id) =>
        ResearchUnlocksRelic(id) ? art.Icons.RelicIcon(ResearchRelic(id))
        : id is > RelicBlueprintEnd and < OuterRingStart ? art.Icons.RelicIcon(RelicId.WarEngine)
        : Emblem(id) is { } type ? art.Icons.carIcons.Of(type)
        : null;

    /// <summary>The carriage that stands for what a node improves.</summary>
    private static CarriageType? Emblem(int id) =>
        id switch
        {
            _ when ResearchUnlocksCar(id) => ResearchCarType(id),
            < RelicBlueprintStart => BranchOf(id) switch
            {
                ResearchBranch.Hull => CarriageType.Shield,
                ResearchBranch.Weapons => CarriageType.MachineGun,
                ResearchBranch.Drive => CarriageType.AuxiliaryEngine,
                ResearchBranch.Support => CarriageType.Repair,
                _ => null,
            },
            ThirdHullResearchId or FifthHullResearchId or AcquisitionShieldResearchId or SixthHullResearchId =>
                CarriageType.Shield,
            ThirdSpeedResearchId or SeventhSpeedResearchId or InitialAuxiliaryResearchId =>
                CarriageType.AuxiliaryEngine,
            CarExplosionResearchId or SeventhExplosionResearchId => CarriageType.Arc,
            CarRevivalResearchId or ObstacleEfficiencyResearchId or SeventhClearResearchId => CarriageType.Repair,
            SeventhDamageResearchId or FinalBasicLuckyResearchId => CarriageType.MachineGun,
            MarkIIDamageResearchId or FinalIntermediateLuckyResearchId => CarriageType.TripleAutocannon,
            >= FinalCombatResearchStart and <= FinalCombatResearchEnd => FinalCombatGroup(id) < 2
                ? CarriageType.MachineGun
                : CarriageType.Shield,
            _ when IsStageCombatResearch(id) => StageCombatKind(id) == 0
                ? CarriageType.Shield
                : CarriageType.MachineGun,
            _ => null,
        };

    /// <summary>
    /// The bound on the id is tested first, so BranchOf is not asked about ids past OuterRingEnd.
    /// Extra gathering nodes pass a borrowed ring position in place of their id. What is left takes
    /// a material by its branch within the ring: the remainder gives the place in the ring, the
    /// division the branch, and % 3 the entry, so branch 4 gets 4 % 3 = 1, titanium.
    /// </summary>
    private static void DrawPictogram(IGameArt art, int id, Vector2 centre, float size)
    {
        if (id <= OuterRingEnd && BranchOf(id) == ResearchBranch.Gathering)
            GatheringIcons.DrawGatherResearchIcon(centre, 0.8f * size, id);
        else if (IsExtraGatherResearch(id))
            GatheringIcons.DrawGatherResearchIcon(centre, 0.8f * size, ExtraGatherPictures[ExtraGatherKind(id)]);
        else if (IsGrappleHookResearch(id))
            GatheringIcons.DrawGrappleHookResearchIcon(centre, 0.85f * size, id == GrappleHookResearchFirst ? 2 : 3);
        else if (id == FusionResearchId)
            FusionMarks.DrawFusionIcon(centre, 0.8f * size);
        else if (IsRelicPackResearch(id))
            art.Icons.DrawRelicPackIcon(centre, size, id);
        else
            DrawPixelResourceIcon(centre, 0.65f * size, BranchMaterials[id % RingLength / BranchLength % 3]);
    }
}
