namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // Shops.

    // Feedback.

    // Side weapons.

    // Power relics and relic mechanics.

    // The minigames: each supplies its open choice to the reroll and take-all rewards.
    internal IMiniGameChoice? SurvivorChoice => null;

    // Developer tools.
}
