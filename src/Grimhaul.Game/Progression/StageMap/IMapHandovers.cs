using Grimhaul.Modes.PhaseTwo.Map;
using Grimhaul.Train.Liveries;

namespace Grimhaul.Progression.StageMap;

/// <summary>
/// What the stage map hands over to: the convoy's map while its tab shows, and the reveal of a livery claimed on the
/// map. Both are made when first shown.
/// </summary>
internal interface IMapHandovers
{
    Phase2MapScreen Phase2Map { get; }
    ClaimReveal ClaimReveal { get; }
}
