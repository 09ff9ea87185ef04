namespace Grimhaul.Modes.PhaseTwo;

/// <summary>
/// The convoy on the road as its HUD, its dust, its raiders and its turbo see it: whether it drives, whether the turbo
/// may fire, the Tar Tyrant and the coins it pays out. The lead is the carriages' and the road behind it the route's.
/// </summary>
internal interface IConvoyDrive
{
    /// <summary>The player has the train driving.</summary>
    bool moving { get; }

    /// <summary>The turbo is charged and the convoy is under way with nothing over the run.</summary>
    bool CanTriggerPhase2Turbo { get; }

    /// <summary>The Tar Tyrant from its arrival until it is destroyed.</summary>
    Enemy? phase2Boss { get; }

    /// <summary>Pays coins where they were won, counted up on the spot rather than flown to the HUD.</summary>
    void PayCoinsAt(Vector2 point, int coins);
}
