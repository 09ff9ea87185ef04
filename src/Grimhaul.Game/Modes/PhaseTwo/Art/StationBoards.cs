using Grimhaul.Route.Stations;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>What the boards of the stations by the route say, and in which colour, on the railway and on the road.</summary>
internal static class StationBoards
{
    public static (string Text, Colour Colour) Supply(bool road) =>
        road ? ("荒漠加油汽修站", WastelandLooks.Flame) : ("中途补给站", mint);

    public static (string Text, Colour Colour) Shop(bool road, bool workshop) =>
        (road, workshop) switch
        {
            (true, true) => ("荒漠改装厂", WastelandLooks.Flame),
            (true, false) => ("废土黑市", WastelandLooks.Flame),
            (false, true) => ("强化车厢", ShopBuilding.WorkshopBlue),
            (false, false) => ("路边商店", amber),
        };

    public static (string Text, Colour Colour) Haven(bool road) =>
        road ? ("废土绿洲要塞", new Colour(1, 0.86f, 0.44f)) : ("避难基地", HavenProps.Lettering);
}
