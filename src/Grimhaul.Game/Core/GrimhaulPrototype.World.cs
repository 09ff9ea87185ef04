using Grimhaul.Art.Structures;
using Grimhaul.Art.Terrain;
using Grimhaul.Art.Weather;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Route.Art;
using Grimhaul.Train;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Route.Track.TrackScale;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul;

// The objects that exist from start-up to shutdown.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>Lays the track that shows until the first reset rolls a route of its own.</summary>
    private const int FirstRouteSeed = 711;

    /// <summary>The parent of every train body.</summary>
    internal SceneObject train = null!;

    /// <summary>The unclaimed carriage that waits on the route.</summary>
    internal SceneObject wagonPickup = null!;

    internal RelicPickupMarker relicPickup = null!;

    internal ZombieSprites zombieSprites = null!;

    /// <summary>Clouds and wind, and the plants of the route that the wind moves.</summary>
    internal readonly Weather weather = new();

    /// <summary>The buildings' pixel art, which every station stylizes right after building it.</summary>
    internal readonly StructureStylizer stylizer;

    private void BuildWorld()
    {
        routeLine.GenerateDirectionalRoute(Stage, FirstRouteSeed);
        routeMap.Invalidate();
        stageScenery.meadowTexture = MeadowArt.BuildPixelMeadow(scenery);
        trackPieces.BuildRoute(Stage, run.distance);
        BuildDestination();
        supply.BuildSupplyStation(root, worldSigns, WallGuns);
        shops.BuildRoadsideShops(root);
        biomeProps.BuildBiomeProps(scenery, root, cam.Rotation, Stage.CurrentBiome, phase2Mode);
        zombieSprites = new ZombieSprites();
        Icons.BuildChoiceIcons();
        BuildTrain();
        BuildWagonPickup();
        relicPickup = new RelicPickupMarker(root, cam.Rotation);
    }

    private void BuildTrain()
    {
        train = new SceneObject("Locomotive and acquired cars", root);
        carriages.LeadWith(CarriageBodies.BuildTrainCar(train, TrainAnchor.Y, CarriageType.Locomotive));
        BuildLocomotiveVisual(carriages.Locomotive);
        Fitter.ApplyLocomotiveSkin(carriages.Locomotive, liveries.loco.Selected);
    }

    private void BuildWagonPickup()
    {
        wagonPickup = new SceneObject("Unclaimed weapon carriage", root);
        CarriageBodies.BuildCar(wagonPickup, 0, CarriageType.Unclaimed);
        Shape("Pickup signal", new(0, 1.45f), new(0.65f, 0.13f), amber, 8, false, wagonPickup);
        Shape("Pickup signal", new(0, 1.45f), new(0.13f, 0.65f), amber, 8, false, wagonPickup);
    }
}
