using Grimhaul.Relics.Choices;

namespace Grimhaul;

// The run's card choice as the minigames borrow it.
internal sealed partial class GrimhaulPrototype : IChoiceCardKit
{
    CardTilt IChoiceCardKit.Tilt => choiceCards.Tilt;

    bool IChoiceCardKit.Convoy => phase2Mode;

    void IChoiceCardKit.DrawChoiceAdButtons(float y, bool ready) =>
        ChoiceButtons.DrawChoiceAdButtons(y, ready, train: false);
}
