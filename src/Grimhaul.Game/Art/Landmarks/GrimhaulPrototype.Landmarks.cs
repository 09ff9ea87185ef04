using Grimhaul.Art.Landmarks;

namespace Grimhaul;

// From the sixth stage on, stations, resource nodes and zombies are dressed in the stage's style.
internal sealed partial class GrimhaulPrototype
{
    /// <param name="seamless">An endless sector begins: the last one's nodes, now behind the train, keep their look.</param>
    private void RefreshFrontierResources(bool seamless)
    {
        StationLandmarks.RefreshFrontierStations(supply, havenGrounds, shops, stylizer, Stage.CurrentBiome);
        SalvageArt.RedressNodes(ResourceNodes.timberPoints, Stage.CurrentBiome, seamless);
    }
}
