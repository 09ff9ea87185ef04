using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Modes.Shared;
using Grimhaul.Progression.Shows;
using Grimhaul.Relics;
using Grimhaul.Relics.Icons;
using Grimhaul.Train;
using Grimhaul.Train.Turrets;

namespace Grimhaul.Core.Services;

/// <summary>
/// The pictures the game bakes once and every screen and mode draws with: carriage and relic icons, the horde's
/// frames, the towers and turrets, and the reveal styles. Reading them changes nothing.
/// </summary>
internal interface IGameArt
{
    /// <summary>Each carriage type's card picture, by type.</summary>
    Texture[] carIcons { get; }

    /// <summary>The card pictures of relics and the other choices, as <c>RelicIcon</c> indexes them.</summary>
    Texture[] choiceIcons { get; }

    Texture RelicIcon(RelicId relic);

    /// <summary>A new picture of a carriage, or of the locomotive for a negative type.</summary>
    Texture BuildCarriageIcon(
        CarriageType type,
        float angle = CarriageIconBaker.CarriageIconRoll,
        int skin = -1,
        int carSkin = -1
    );

    ZombieSprites ZombieSprites { get; }
    TurretPictures TurretPictures { get; }
    TowerArt TowerArt { get; }
    ShowStyles ShowStyles { get; }
    void DrawRelicPackIcon(Vector2 centre, float size, int node);
    void DrawOfferedMarkII(Rect icon, bool markII);
    void DrawCarUnlockPreview(Rect area, Colour accent, float panelAlpha);
    Texture SupplyCarIcon(CarriageType type);
}
