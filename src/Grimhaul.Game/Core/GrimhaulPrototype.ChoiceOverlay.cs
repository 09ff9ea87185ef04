using Grimhaul.Relics.Choices.Screens;

namespace Grimhaul;

// The frame around the three cards of a choice, and the extras of the run that it draws inside its motion.
internal sealed partial class GrimhaulPrototype : IChoiceReroll
{
    internal ChoiceOverlay ChoiceOverlay => field ??= new(cardChoice, choiceCards, this);

    void IChoiceReroll.DrawChoiceReroll() => ChoiceButtons.DrawChoiceReroll();
}
