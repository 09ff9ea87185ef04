/*
 * Holds the exception lists that the architecture checks in this partial class compare with what
 * they find in the sources. The two presentation lists decide which paths count as rules code at
 * all: a folder name matches at any depth of a path, while a listed folder matches only as the
 * start of one. The other lists are checked both ways, so a finding without an entry fails, and so
 * does an entry whose file is gone or no longer matches. Entries must therefore change in the same
 * step as the code they name. Paths use forward slashes and are compared exactly; they start under
 * src/Grimhaul.Game, except those of the zombie kind list, which start at the root of the
 * repository.
 */
namespace Grimhaul.Tests.Core;

public sealed partial class ArchitectureTests
{
    /// <summary>Folder names that hold presentation in whatever topic they are.</summary>
    private static readonly string[] PresentationFolderNames = ["Art", "Presentation", "Screens", "View"];

    /// <summary>Folders of the rule topics that hold only presentation, though their names do not say it.</summary>
    private static readonly (string Folder, string Reason)[] PresentationFolders =
    [
        (
            "Combat/Effects/",
            "battle feedback: the bursts, sparks, numbers and shakes that the rules ask for through fx"
        ),
        ("Combat/Gore/", "what a kill leaves to see: stains, limbs and sprays, none of which touches the battle"),
        ("Relics/Icons/", "the pictures of relics and cards"),
        ("Route/Map/", "the HUD's map of the route"),
        ("Train/Liveries/", "how the train looks; all they decide is which looks the player owns and wears"),
        ("Train/Turrets/", "the turrets' pictures and the pieces they are built from"),
        ("Train/Preview/", "the research preview, a stage of its own whose fights count for nothing"),
    ];

    /// <summary>
    /// Moving such a file settles it by path alone: Route/Forks/ForkScreen.cs put at
    /// Route/Forks/Screens/ForkScreen.cs has a Screens segment, so IsRulesCode turns it down. The
    /// old entry then fails as mended until it is struck.
    /// </summary>
    private const string Screen = "a screen of its topic, to move into the topic's Screens/";
    /// <summary>
    /// Names one fixed folder, since the files given this reason all sit in Relics/Choices/. Each
    /// needs its own entry, even the two CardAuras parts, because the check matches whole file
    /// paths and not classes.
    /// </summary>
    private const string Cards = "draws the card choice's cards, to move into Relics/Choices/Screens/";
    /// <summary>
    /// Shares its destination with Screen and differs only in wording. The reason never decides
    /// whether a file passes; it is printed beside the path when the entry has to be struck.
    /// </summary>
    private const string Hud = "a part of the run's HUD, to move into the topic's Screens/";
    private const string Hook =
        "the central object's step that draws its topic's line of the HUD, to move to its screen";
    /// <summary>
    /// Only a folder called Art exempts a file. The file name is cut off before the segments are
    /// compared, so Train/Docking/DockArt.cs still counts as rules code and needs its entry.
    /// </summary>
    private const string Picture = "paints a picture into the interface, to move into the topic's Art/";
    /// <summary>
    /// Concerns the marks .AddSprite( and new SpriteRenderer(, which DrawingMarks finds in the
    /// text. An entry goes stale once its file has no drawing mark left, so moving out just the
    /// code that makes the renderers can be enough if nothing else there draws.
    /// </summary>
    private const string OwnSprites = "makes the renderers of its own world objects, to move into the topic's Art/";

    /// <summary>Rules files that draw today. The list only shrinks: a file that moves or stops drawing is struck.</summary>
    private static readonly (string File, string Reason)[] DrawingRules =
    [
        ("Combat/Weapons/Special/FlameJets.cs", OwnSprites),
        ("Relics/Choices/CardAuras.Back.cs", Cards),
        ("Relics/Choices/CardAuras.Front.cs", Cards),
        ("Relics/Choices/CardOrnaments.cs", Cards),
        ("Relics/Choices/CardTilt.cs", Cards),
        ("Relics/Choices/CarriageMarks.cs", Cards),
        ("Relics/Choices/ChoiceCardTexts.cs", Cards),
        ("Relics/Choices/ChoiceCards.cs", Cards),
        ("Relics/Collection/RelicBoostEffects.cs", OwnSprites),
        ("Relics/Collection/RelicBoostLabel.cs", Hud),
        ("Relics/Collection/RelicFeedback.cs", Hud),
        ("Relics/Collection/RelicStrip.cs", Hud),
        ("Relics/Collection/RelicTooltip.cs", Hud),
        ("Relics/RelicSparkle.cs", Picture),
        ("Relics/Skills/SkillButtons.cs", Hud),
        ("Relics/Skills/SkillCatalog.cs", Picture),
        ("Relics/Skills/SkillEffects.cs", OwnSprites),
        ("Relics/Skills/SkillLoadoutPanel.cs", Screen),
        ("Route/Forks/ForkScreen.cs", Screen),
        ("Route/Harvest/GatheringIcons.cs", Hud),
        ("Route/Harvest/Grapples/GrappleArt.cs", OwnSprites),
        ("Route/Harvest/Grapples/GrappleGainPopups.cs", Hud),
        ("Route/Harvest/Grapples/GrappleHints.cs", Hud),
        ("Route/Harvest/Grapples/GrappleHooks.cs", Hud),
        ("Route/Harvest/Workers/WorkerFigure.cs", OwnSprites),
        ("Route/Materials/ResourceHud.cs", Hud),
        ("Route/Materials/ResourceIcons.cs", Hud),
        ("Route/Stations/Conversion/ConversionScreen.cs", Screen),
        ("Route/Stations/Haven/ArrivalCelebration.cs", Screen),
        ("Route/Stations/Recycling/RecyclingScreen.cs", Screen),
        ("Route/Stations/Recycling/RecyclingShow.cs", Screen),
        ("Route/Stations/Settlement/ResearchMarker.cs", Screen),
        ("Route/Stations/Settlement/SettlementScreen.cs", Screen),
        ("Route/Stations/Settlement/SettlementSpoils.cs", Screen),
        ("Route/Stations/Shops/ShopScreen.cs", Screen),
        ("Route/Stations/StationWidgets.cs", Screen),
        ("Route/Stations/Supply/SupplyScreen.cs", Screen),
        ("Route/Stations/Toll/TollScreen.cs", Screen),
        ("Train/CardShapes.cs", Picture),
        ("Train/Damage/CarDamagePanel.cs", Screen),
        ("Train/Damage/RepairReadouts.cs", Hud),
        ("Train/Docking/CarriageFlight.cs", Hud),
        ("Train/Docking/DockArt.cs", Picture),
        ("Train/Fusion/FusionMarks.cs", Hud),
        ("Train/Fusion/FusionShow.cs", Screen),
        ("Train/SideWeapons/MountOverlay.cs", Hud),
        ("Train/Workshop/RetrofitArt.cs", Picture),
    ];

    /// <summary>
    /// The classes outside <c>Core/</c> that take or keep the central object today, by file. The list only shrinks:
    /// a file that no longer holds it is struck, so that it cannot take it back.
    /// </summary>
    private static readonly string[] Holders =
    [
        "DevTools/Balance/BalanceLedger.cs",
        "DevTools/Balance/BalanceManifest.cs",
        "DevTools/Balance/BalanceRecorder.cs",
        "DevTools/Balance/BalanceRecording.cs",
        "DevTools/Balance/BalanceSnapshot.cs",
        "DevTools/Panel/BossJump.cs",
        "DevTools/Panel/TestActions.cs",
        "DevTools/Panel/TestPanel.cs",
        "DevTools/Promo/PromoSiege.cs",
        "DevTools/Range/WeaponTestRange.cs",
        "Relics/Mechanics/ProtectiveRelics.cs",
        "Train/Preview/CarPreview.cs",
        "Train/Preview/PreviewHorde.cs",
    ];

    /// <summary>
    /// An Art folder gives no exemption here: the kind check skips only tests/ and the file of the
    /// rows, so a picture file with a case such as EnemyKind.Spitter must be listed. The check
    /// reads only the path, and this reason does not appear in its failure message.
    /// </summary>
    private const string KindPicture =
        "a picture: the maps that the rows' Picture names, with a case for each kind drawn";

    /// <summary>
    /// Files that tell zombie kinds apart today, by path from the root. The list only shrinks: a file that reads its
    /// rows instead is struck.
    /// </summary>
    private static readonly (string File, string Reason)[] KindChoosers =
    [
        ("src/Grimhaul.Game/Combat/Enemies/Art/HorrorMaps.cs", KindPicture),
        ("src/Grimhaul.Game/Combat/Enemies/Art/ShamblerMaps.cs", KindPicture),
        ("src/Grimhaul.Game/Combat/Enemies/Art/StalkerMaps.cs", KindPicture),
        (
            "src/Grimhaul.Game/Frontend/Siege/MenuSiegeHorde.cs",
            "the title screen's siege, a horde with numbers of its own"
        ),
        (
            "src/Grimhaul.Game/Frontend/Siege/MenuSiegeSlots.cs",
            "the title screen's siege, a horde with numbers of its own"
        ),
        ("src/Grimhaul.Game/Modes/TowerDefence/Effects/DeathEffects.cs", "the tower defence's own enemies"),
        ("src/Grimhaul.Game/Modes/TowerDefence/Rules/FeedbackRecords.cs", "the tower defence's own enemies"),
        ("src/Grimhaul.Game/Modes/TowerDefence/Rules/TdEnemy.cs", "the tower defence's own enemies"),
        ("tools/Grimhaul.Playtest/Scenes/HordeScenes.cs", "a contact sheet that leaves the plainest kinds out"),
    ];
}
