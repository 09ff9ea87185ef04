namespace Grimhaul;

// Tower defence and the minigame hub.
internal sealed partial class GrimhaulPrototype
{
    internal bool towerDefenseOpen;

    internal bool towerDefensePaused;

    internal object? towerDefense;

    internal void UpdateTowerDefense() { }

    internal void DrawTowerDefense() { }
}
