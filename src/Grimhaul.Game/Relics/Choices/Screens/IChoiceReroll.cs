namespace Grimhaul.Relics.Choices.Screens;

/// <summary>The extras of a choice that reach the run: skipping, new offers and taking all three.</summary>
internal interface IChoiceReroll
{
    /// <summary>Drawn inside the panel's motion, over the cards.</summary>
    void DrawChoiceReroll();
}
