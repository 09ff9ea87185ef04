using Grimhaul.Art.Structures;
using Grimhaul.Relics.Icons;
using Grimhaul.Route;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponLabels;

namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>
/// Which look, the railway's or the road's, what outlives a run wears now: the names of the carriage types, their card
/// pictures and the buildings by the route.
/// </summary>
internal sealed class ConvoyLook(
    SupplyStation supply,
    RoadsideShops shops,
    HavenGrounds haven,
    WorldSigns signs,
    StructureStylizer stylizer
)
{
    private readonly WastelandDressing wasteland = new();
    private bool buildingsDressed;
    private bool iconsShown;
    private Texture[]? railwayIcons;
    private Texture[]? roadIcons;

    /// <summary>What the run calls each carriage type. Menus outside the run keep to the railway's names.</summary>
    public string[] Names { get; private set; } = wagonNames;

    /// <summary>The road that the convoy drives on in place of the rails, baked when the first convoy route is laid.</summary>
    public Sprite phase2HighwayPlain => field ??= HighwayArt.Phase2HighwaySprite();

    /// <summary>
    /// Switches the lead, the pickup, the buildings by the route, the names and the card pictures between railway and
    /// road.
    /// </summary>
    /// <param name="icons">The card pictures that the choices show.</param>
    /// <param name="bake">Paints one carriage type's card picture, as a road vehicle.</param>
    /// <returns>Whether the haven was dressed anew, whose bounds then follow its new look.</returns>
    public bool SyncPhase2Look(
        bool road,
        SceneObject locomotive,
        SceneObject wagonPickup,
        LevelId level,
        GameIcons icons,
        Func<CarriageType, Texture> bake
    )
    {
        VehicleArt.ApplyPhase2LocomotiveMode(locomotive, road);
        VehicleArt.ApplyPhase2WagonPickupMode(wagonPickup, road);
        bool havenDressed = ApplyPhase2NeutralBuildings(road, level);
        if (havenDressed)
            haven.Props?.Restyle();
        Rename(road);
        if (SwitchIcons(road, icons.carIcons, bake) is { } shown)
            icons.ShowCarriages(shown);
        return havenDressed;
    }

    private void Rename(bool road) => Names = road ? Phase2Vehicles.Names : wagonNames;

    /// <summary>
    /// The card pictures of the carriages to show now, or null when they are shown already. The railway's are kept
    /// from before the first switch, and the road's are baked once.
    /// </summary>
    /// <param name="bake">Paints one carriage type's card picture, as a road vehicle.</param>
    private Texture[]? SwitchIcons(bool road, Texture[] shown, Func<CarriageType, Texture> bake)
    {
        if (road == iconsShown)
            return null;
        railwayIcons ??= [.. shown];
        Texture[] icons = road ? roadIcons ??= BakePhase2CarIcons(bake) : railwayIcons;
        iconsShown = road;
        return icons;
    }

    private static Texture[] BakePhase2CarIcons(Func<CarriageType, Texture> bake) =>
        [.. Enumerable.Range(0, CarriageTypes.Count).Select(type => (CarriageType)type).Select(bake)];

    /// <summary>Whether the buildings are to be dressed again: not while they wear the railway's look already.</summary>
    private bool SwitchBuildings(bool road)
    {
        if (!road && !buildingsDressed)
            return false;
        buildingsDressed = road;
        return true;
    }

    /// <summary>Dresses the supply station, the shops and the haven for the road, or back for the railway.</summary>
    /// <returns>Whether the haven was dressed, whose props and bounds then follow its new look.</returns>
    private bool ApplyPhase2NeutralBuildings(bool road, LevelId level)
    {
        if (!SwitchBuildings(road))
            return false;
        ApplyPhase2SupplyStationVisual(supply.Building, road, signs, stylizer);
        for (int shop = 0; shop < shops.Buildings.Length; shop++)
            ApplyPhase2ShopVisual(shops.Buildings[shop], road, RoadsideShops.IsWorkshop(level, shop), signs, stylizer);
        return ApplyPhase2HavenVisual(haven.Destination, haven.DestinationText, road, signs, stylizer);
    }

    public void ApplyPhase2SupplyStationVisual(
        SceneObject? station,
        bool road,
        WorldSigns signs,
        StructureStylizer stylizer
    )
    {
        if (station == null)
            return;
        Redress(station, WastelandLooks.Supply, road, stylizer);
        // The convoy's boss bar lies over the far end of the docked yard, so its board stands two units nearer.
        station.Find("Supply station sign")?.LocalPosition = new Vector2(7, road ? 7 : 9);
        signs.Reletter(station.FindDescendant("Sign text"), StationBoards.Supply(road));
        stylizer.StylizeStructure(station, SupplyProps.LiveParts);
    }

    public void ApplyPhase2ShopVisual(
        ShopBuilding building,
        bool road,
        bool workshop,
        WorldSigns signs,
        StructureStylizer stylizer
    )
    {
        Redress(building.root, WastelandLooks.Shop, road, stylizer);
        signs.Reletter(building.sign.Owner, StationBoards.Shop(road, workshop));
        stylizer.StylizeStructure(building.root, ShopBuilding.LiveParts);
    }

    /// <returns>Whether there is a haven, whose props and bounds then follow its new look.</returns>
    public bool ApplyPhase2HavenVisual(
        SceneObject? haven,
        SceneObject? board,
        bool road,
        WorldSigns signs,
        StructureStylizer stylizer
    )
    {
        if (haven == null)
            return false;
        Redress(haven, WastelandLooks.Haven, road, stylizer);
        signs.Reletter(board, StationBoards.Haven(road));
        return true;
    }

    /// <summary>The building's pixel art is undone first, as its shapes change.</summary>
    private void Redress(SceneObject building, WastelandLook look, bool road, StructureStylizer stylizer)
    {
        stylizer.UnstylizeStructure(building);
        wasteland.Apply(building, look, road);
    }
}
