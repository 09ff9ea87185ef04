using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Modes.Shared;
using Grimhaul.Progression.Shows;
using Grimhaul.Relics.Icons;
using Grimhaul.Train.Turrets;

namespace Grimhaul.Core.Services;

/// <summary>
/// The pictures the game bakes once and every screen and mode draws with: carriage and relic icons, the horde's
/// frames, the towers and turrets, and the reveal styles. Reading them changes nothing.
/// </summary>
internal interface IGameArt
{
    GameIcons Icons { get; }
    ZombieSprites ZombieSprites { get; }
    TurretPictures TurretPictures { get; }
    TowerArt TowerArt { get; }
    ShowStyles ShowStyles { get; }
    void DrawCarUnlockPreview(Rect area, Colour accent, float panelAlpha);
}
