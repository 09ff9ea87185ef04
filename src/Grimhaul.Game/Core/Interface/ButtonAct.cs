namespace Grimhaul.Core.Interface;

/// <summary>What pressing a control does, as far as the pad's focus must know: where a screen may open it.</summary>
internal enum ButtonAct
{
    /// <summary>Looks, chooses or goes on; a screen may open on it.</summary>
    Plain,

    /// <summary>What a player wants first on this screen: the focus opens here, whatever its size.</summary>
    First,

    /// <summary>Works the game at once: pauses it, fires a skill, throws a grapple, starts or stops the train, switches a setting.</summary>
    Acts,

    /// <summary>Pays coins, materials or anything else that is counted.</summary>
    Spends,

    /// <summary>Throws away a carriage, a card, a pick or progress.</summary>
    Discards,

    /// <summary>Goes back or gives up: closes the screen for an earlier one, ends the run, quits.</summary>
    Leaves,
}
