using Grimhaul.Art.Terrain;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Train;
using static Grimhaul.Art.SpriteBaker;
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

    /// <summary>The floating crystal that waits on the route, with its gem and the pixels that circle it.</summary>
    internal SceneObject relicPickup = null!;
    internal SceneObject relicCore = null!;
    internal readonly List<SceneObject> relicSparks = [];

    internal ZombieSprites zombieSprites = null!;

    private void BuildWorld()
    {
        GenerateDirectionalRoute(FirstRouteSeed);
        meadowTexture = MeadowArt.BuildPixelMeadow(scenery);
        BuildRoute();
        BuildDestination();
        BuildSupplyStation();
        shops.BuildRoadsideShops(root);
        BuildBiomeProps();
        zombieSprites = new ZombieSprites();
        offerIcons.BuildChoiceIcons(type => BuildCarriageIcon(type));
        BuildTrain();
        BuildWagonPickup();
        BuildRelicPickup();
    }

    private void BuildTrain()
    {
        train = new SceneObject("Locomotive and acquired cars", root);
        carriages.LeadWith(BuildCar(train, TrainAnchor.Y, CarriageType.Locomotive));
        BuildLocomotiveVisual(carriages.Locomotive);
        Fitter.ApplyLocomotiveSkin(carriages.Locomotive, liveries.loco.Selected);
    }

    private void BuildWagonPickup()
    {
        wagonPickup = new SceneObject("Unclaimed weapon carriage", root);
        BuildCar(wagonPickup, 0, CarriageType.Unclaimed);
        Shape("Pickup signal", new(0, 1.45f), new(0.65f, 0.13f), amber, 8, false, wagonPickup);
        Shape("Pickup signal", new(0, 1.45f), new(0.13f, 0.65f), amber, 8, false, wagonPickup);
    }

    private void BuildRelicPickup()
    {
        relicPickup = new SceneObject("Floating relic crystal", root) { Rotation = cam.Rotation };
        Shape(
            "Crystal shadow",
            new(0, -0.68f),
            new(1.25f, 0.28f),
            new(0.04f, 0.06f, 0.12f, 0.8f),
            2,
            true,
            relicPickup
        );
        var crystal = new Sprite(BakeTexture(16, 20, SharedArt.CrystalPixel), 16);
        relicCore = Shape("Floating crystal", Vector2.Zero, new(1.4f), Colour.White, 8, crystal, relicPickup);
        for (int i = 0; i < 4; i++)
            relicSparks.Add(
                Shape("Orbiting pixel", Vector2.Zero, new(0.1f), new(0.9f, 0.73f, 1), 9, square, relicPickup)
            );
    }
}
