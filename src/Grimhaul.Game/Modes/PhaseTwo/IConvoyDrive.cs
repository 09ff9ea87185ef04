using Grimhaul.Modes.PhaseTwo.Formation;

namespace Grimhaul.Modes.PhaseTwo;

/// <summary>
/// The convoy on the road as its HUD, its dust, its raiders and its turbo see it: whether it drives, its lead and the
/// road behind it, the turbo and the Tar Tyrant.
/// </summary>
internal interface IConvoyDrive
{
    /// <summary>The player has the train driving.</summary>
    bool moving { get; }

    /// <summary>The body that the convoy's effects come from.</summary>
    SceneObject Phase2LeadAnchor();

    /// <summary>The turbo is charged and the convoy is under way with nothing over the run.</summary>
    bool CanTriggerPhase2Turbo { get; }

    /// <summary>The road at a number of stations behind the lead.</summary>
    RoadSample RoadBehindLead(float stations);

    /// <summary>The Tar Tyrant from its arrival until it is destroyed.</summary>
    Enemy? phase2Boss { get; }

    /// <summary>Pays coins where they were won, counted up on the spot rather than flown to the HUD.</summary>
    void PayCoinsAt(Vector2 point, int coins);
}
