/*
 * Presents what one research purchase brought, until the player confirms it. The constructor
 * settles once whether the node gets an unlock show, filled by Describe, or the plain card that
 * DrawPlainCard paints itself. Either way DrawResearchResult only reports that the button was
 * pressed; ResearchScreen does the closing, and it asks MayClose first. Ages are measured in
 * unscaled time.
 */
using Grimhaul.Progression.Shows;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Progression.Research.ResearchNode;
using static Grimhaul.Progression.Research.ResearchTree;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicPacks;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>What a purchase shows: the full unlock show for something new, a plain card for a better number.</summary>
internal sealed class ResearchResultCard
{
    private const string Confirm = "确认 · 继续研究";
    private const string SavedNote = "永久提升已保存";
    /// <summary>
    /// Seconds before a plain card can be dismissed, so a second press right after the purchase
    /// does not close it unread.
    /// </summary>
    private const float PlainMinAge = 0.35f;

    /// <summary>
    /// The screen reads this on closing, to hold back the pulse of the same node in the tree.
    /// </summary>
    public readonly int id;
    private readonly IResearchDesk desk;
    private readonly IGameArt art;
    /// <summary>
    /// Null means the plain card; MayClose, the opening time and the drawing all choose by it.
    /// </summary>
    private readonly UnlockShow? show;
    private readonly float openedAt = Clock.UnscaledTime;

    public ResearchResultCard(IResearchDesk desk, IScreenFlow flow, IGameArt art, int id)
    {
        (this.desk, this.art, this.id) = (desk, art, id);
        // Describe reads desk, art and id, so they must be assigned before this.
        if (ResearchUsesShow(id))
            show = new UnlockShow(flow, art, Describe());
    }

    /// <summary>In unscaled time; skipping a show's charge moves it back.</summary>
    public float researchResultOpenedAt => show?.OpenedAt ?? openedAt;

    /// <summary>The carriage that is shown alive, or -1.</summary>
    public CarriageType PreviewType =>
        ResearchUsesCarShow(id) && !IsWeaponTierRoot(id) ? ResearchCarType(id) : CarriageTypes.None;
    /// <summary>
    /// Checked twice: it greys the plain card's button, and the screen tests it again for closing
    /// by key or gamepad, which bypasses that button.
    /// </summary>
    public bool MayClose =>
        Clock.UnscaledTime - researchResultOpenedAt >= (show == null ? PlainMinAge : UnlockShow.ButtonAge);

    private Colour Accent => ResearchNodeIcons.ResearchNodeColor(id);

    /// <summary>True when its button is pressed.</summary>
    public bool DrawResearchResult() => show?.DrawUnlockShow() ?? DrawPlainCard(Clock.UnscaledTime - openedAt);

    /// <summary>
    /// The bound comes first, so ResearchUnlocksCar is asked only about ids below
    /// ResearchNodeCount.
    /// </summary>
    private static bool ResearchUsesCarShow(int id) => id < ResearchNodeCount && ResearchUnlocksCar(id);

    /// <summary>
    /// One match is enough. A grapple hook node has no arm of its own in Describe, so unless
    /// another arm matches, it keeps the general text there.
    /// </summary>
    private static bool ResearchUsesShow(int id) =>
        id is ResearchNode.Core or FusionResearchId or StationReorderResearchId or StationUnloadResearchId
        || ResearchUsesCarShow(id)
        || ResearchUnlocksRelic(id)
        || IsGrappleHookResearch(id)
        || IsRelicPackResearch(id);

    /// <summary>A tier's root brings three weapons at once.</summary>
    private static CarriageType[] CarShowTypes(int id) =>
        IsWeaponTierRoot(id) ? BlueprintCars(id).ToArray() : [ResearchCarType(id)];

    /// <summary>
    /// Builds the content in layers: the core's text, then the node's own title, effect and note,
    /// then whatever its kind replaces. Anything a layer does not name is carried over by the copy,
    /// such as the accent, the button and the plus badge.
    /// </summary>
    private ShowContent Describe()
    {
        var basic = new ShowContent(
            Accent,
            "新内容已解锁",
            "列车核心",
            ResearchDescriptions.CoreEffect + "\n列车核心升级完成",
            "确认后展开科技分支",
            Confirm
        )
        {
            Emblem = DrawPlusBadge,
        };
        // The core must leave here, before the title lookup, because its words are written out
        // above.
        if (id == ResearchNode.Core)
            return basic;
        basic = basic with
        {
            Name = ResearchTitles.ResearchTitle(id),
            Effect = ResearchDescriptions.ResearchEffect(id, desk.Convoy),
            Note = SavedNote,
        };
        // Arms are tried from the top and the first match wins, so a relic pack shows an icon for
        // each of its relics even if it would also match the single relic arm.
        return id switch
        {
            StationReorderResearchId => basic with { Note = "补给站前移、后移功能已开放" },
            StationUnloadResearchId => basic with { Note = "补给站卸下车厢功能已开放" },
            FusionResearchId => basic with { Emblem = () => FusionMarks.DrawFusionIcon(Vector2.Zero, 120) },
            _ when IsRelicPackResearch(id) => basic with
            {
                Icons = Array.ConvertAll(relicPacks[RelicPackIndex(id)], art.Icons.RelicIcon),
                Note = "整包遗物已加入局内选择与商店",
            },
            _ when ResearchUnlocksRelic(id) && ResearchRelic(id) is var relic => basic with
            {
                Icons = [art.Icons.RelicIcon(relic)],
                Name = RelicName(relic),
                Effect = RelicEffect(relic),
                Note = "已加入遗物选择与商店",
            },
            _ when ResearchUsesCarShow(id) => basic with
            {
                Icons = Array.ConvertAll(CarShowTypes(id), type => art.Icons.carIcons.Of(type)),
                // The name says what is unlocked and the note where it now appears, so a single carriage shows its
                // card; a tier's root lists the blueprints it opens.
                Effect = CarShowTypes(id) is [var only] ? CarriageTags.CarEffect(only, desk.Convoy) : basic.Effect,
                Note = "已加入车厢选择与商店",
                Preview = PreviewType,
            },
            _ => basic,
        };
    }

    /// <summary>
    /// Drawn around the origin, so it lands wherever the transform in force puts it. The bars cross
    /// at the centre: one spans -34 to 34 across, the other the same range down.
    /// </summary>
    private void DrawPlusBadge()
    {
        CutCard(-58, -58, 116, 116, Accent.Lightened(0.2f), 14);
        CutCard(-52, -52, 104, 104, new Colour(0.05f, 0.09f, 0.12f), 12);
        HudPixel(-34, -7, 68, 14, Accent);
        HudPixel(-7, -34, 14, 68, Accent);
    }

    private bool DrawPlainCard(float age)
    {
        ShowStyles styles = art.ShowStyles;
        DrawScreenBackdrop(new Colour(0.018f, 0.035f, 0.06f));
        // Runs from -1 at opening to 0 after 0.38 seconds, then stays there.
        float remaining = Clamp01(age / 0.38f) - 1;
        // The card pops in with a slight overshoot: scale 0.82 at the start, full size after about
        // 0.16 seconds, a peak near 1.013, then 1. The scope lasts to the end of the method, so
        // the button scales too, while the backdrop drawn earlier does not.
        using var pop = Gui.ScaleAround(CanvasArea.Centre, 1 + 0.18f * Square(remaining) * (2.4f * remaining + 1.4f));
        CutCard(319, 109, 650, 510, Accent.WithAlpha(0.17f), 16);
        CutCard(330, 120, 620, 488, Accent, 12);
        CutCard(334, 124, 612, 480, new Colour(0.06f, 0.115f, 0.17f), 10);
        // Twelve sparks, 30 degrees apart on an ellipse, drift outward and are fully faded at 1.2
        // seconds.
        for (int angle = 0; angle < 360; angle += 30)
            HudPixel(
                Rect.Around(CanvasArea.Centre + Lerp(1, 1.12f, age) * Direction(angle) * new Vector2(345, 280), 6, 6),
                Accent.WithAlpha(Clamp01(1 - age / 1.2f))
            );
        Text(356, 147, 568, 55, "属性提升成功", styles.researchResultHeading);
        CutCard(604, 224, 72, 72, Accent, 12);
        HudPixel(617, 257, 46, 7, new Colour(0.045f, 0.1f, 0.13f));
        HudPixel(637, 237, 7, 46, new Colour(0.045f, 0.1f, 0.13f));
        Text(356, 327, 568, 43, ResearchTitles.ResearchTitle(id), styles.researchResultName);
        using (Gui.ContentTint(Accent.Lightened(0.45f)))
            DrawBonusText(
                new Rect(376, 382, 528, 86),
                ResearchDescriptions.ResearchEffect(id, desk.Convoy),
                styles.researchResultEffect
            );
        Text(370, 478, 540, 30, SavedNote, styles.researchResultNote);
        using var enabled = Gui.EnabledIf(MayClose);
        return SoundButton(new Rect(440, 529, 400, 68), Confirm, serviceButton);
    }
}
