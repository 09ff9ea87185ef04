using Grimhaul.Progression.Research;

namespace Grimhaul;

// The research record as the research screen's panels see it.
internal sealed partial class GrimhaulPrototype : IResearchDesk
{
    ResearchSave IResearchDesk.research => research;

    bool IResearchDesk.Convoy => phase2Mode;
}
