using Grimhaul.Progression.Research;
using Grimhaul.Route.Materials;

namespace Grimhaul.Route.Crates;

/// <summary>What opening a crate asks of the run: the relics held and the research, the card choice, and the booking of what it gives.</summary>
internal interface ICrateOpener : IResourceDeposit
{
    /// <summary>The run, which a new start replaces.</summary>
    RunState Run { get; }

    /// <summary>The research held, which decides what a crate may offer.</summary>
    ResearchSave Research { get; }

    /// <summary>Opens a choice. The caller deals its cards afterwards.</summary>
    void BeginChoice(bool weapon);
}
