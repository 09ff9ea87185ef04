namespace Grimhaul;

// The main menu.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateMainMenuEnvironment(float dt) { }

    internal void DrawMainMenu() { }
}
