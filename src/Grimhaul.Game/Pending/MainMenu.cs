/*
 * Shares the menu scene's clock, siege flag and last drawn frame number, none of which the methods
 * here alter.
 */
namespace Grimhaul;

// The main menu.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateMainMenuEnvironment(float dt) { }

    internal float menuSceneTime = 0;

    internal bool menuSiegeActive = false;

    internal int menuSiegeDrawnFrame;

    internal void DrawMenuSiegeShade() { }
}
