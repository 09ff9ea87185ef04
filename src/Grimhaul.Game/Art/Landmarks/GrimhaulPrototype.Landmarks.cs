using Grimhaul.Art.Landmarks;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Stations;

namespace Grimhaul;

// From the sixth stage on, stations, resource nodes and zombies are dressed in the stage's style.
internal sealed partial class GrimhaulPrototype
{
    /// <param name="seamless">An endless sector begins: the last one's nodes, now behind the train, keep their look.</param>
    private void RefreshFrontierResources(bool seamless)
    {
        StationLandmarks.RefreshFrontierStations(supply, havenGrounds, shops, stylizer, CurrentBiome);
        if (!Dressing.Applies(CurrentBiome))
            return;
        foreach (TimberPoint node in timberPoints)
            if (
                node is { kind: not ResourceKind.Wood, root.Exists: true, canopy.Exists: true }
                && !(seamless && node.station < 0)
            )
                SalvageArt.Redress(node, CurrentBiome);
    }
}
