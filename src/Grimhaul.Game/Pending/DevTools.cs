namespace Grimhaul;

// Developer tools.
internal sealed partial class GrimhaulPrototype
{
    internal bool rangeActive;

    internal bool testPanelOpen;

    /// <summary>The Y and B keys; with the switch off, clears the test flags. True when it took the frame.</summary>
    internal bool StepTestShortcuts() => false;

    /// <summary>The U, T and F9 keys, and Esc while the panel is open. True when it took the frame.</summary>
    internal bool StepTestPanel() => testPanelOpen;

    internal void UpdateWeaponRange() { }

    internal void DrawWeaponRange() { }

    internal void DrawTestPanel() { }

    internal void DrawTestResourcesButton() { }

    internal void UpdatePromoSiege(float dt) { }
}
