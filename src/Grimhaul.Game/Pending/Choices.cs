/*
 * Gives card choices and pickups their entry points; choosing or applying a card changes no state
 * here.
 */
namespace Grimhaul;

// Card choices and pickups.
internal sealed partial class GrimhaulPrototype
{
    internal bool adAllPlacementActive;

    /// <summary>
    /// Constantly true, so a caller waiting for the reveal proceeds at once.
    /// </summary>
    internal bool ChoiceRevealReady => true;

    internal void Choose(int card) { }

    internal void ApplyChoice(int card) { }

    internal void SkipChoiceReveal() { }

    internal void DrawChoiceCard(int index, int choice, float age) { }

    internal void DrawChoiceReroll() { }

    internal void UpdateWagonPickup() { }

    internal void AnimateRelicPickup() { }

    internal void UpdateRelicPickup() { }
}
