/*
 * Builds the supply yard as a tree of flat coloured parts. Yard makes the root object under the
 * world, and Gun and Sign then hang their objects on the root that it returns, which is the order
 * SupplyStation calls them in. Part names are a contract: SupplyStation later looks up the gate
 * walls, the barrier and the sign by name.
 */
using Grimhaul.Services.Localization;
using static Grimhaul.Route.Stations.PropPart;
using static Grimhaul.Route.Stations.StationSigns;

namespace Grimhaul.Route.Stations;

/// <summary>The plain shapes of the supply station. Its end walls are fitted to the track of each run.</summary>
internal static class SupplyProps
{
    /// <summary>What moves or is lettered, and so is left out when the station is baked.</summary>
    public static readonly string[] LiveParts = ["Supply heavy machine gun", "Supply station sign"];

    private static readonly Colour Wall = new(0.39f, 0.52f, 0.59f);

    public static SceneObject Yard(SceneObject world)
    {
        var station = new SceneObject("Midpoint fortified supply station", world);
        new PropPart("Supply yard", 0, 0, 32, 44, new(0.16f, 0.25f, 0.29f), -12).AddTo(station);
        // One pass makes a side wall and hangar, where side flips X, and a whole gate, where it
        // flips Y. The walls as built span 2.5 to 16 on either side of the axis, and the barrier,
        // 5 wide, fills the gap. FitGates looks only at direct children of the station, so these
        // parts must not be nested.
        foreach (int side in Sides)
            AddAll(
                station,
                new("Side perimeter", 16 * side, 0, 1.3f, 45, Wall, 2),
                new("Side wall light", 16 * side, 0, 0.12f, 43, mint, 3),
                new("Gate wall left", -9.25f, 22 * side, 13.5f, 1.3f, Wall, 2),
                new("Gate wall right", 9.25f, 22 * side, 13.5f, 1.3f, Wall, 2),
                new("Friendly gate barrier", 0, 22 * side, 5, 0.18f, mint, 3),
                new("Repair hangar", 10 * side, 1, 6, 7, new(0.32f, 0.44f, 0.5f), 0),
                new("Hangar roof", 10 * side, 1.3f, 5.4f, 5.7f, new(0.5f, 0.63f, 0.67f), 1),
                new("Medical cross", 10 * side, 1.3f, 3, 0.6f, mint, 2),
                new("Medical cross", 10 * side, 1.3f, 0.6f, 3, mint, 2)
            );
        return station;
    }

    /// <summary>The board by the track, lettered in large type.</summary>
    public static void Sign(SceneObject station, WorldSigns signs)
    {
        var sign = new SceneObject("Supply station sign", station, new Vector2(7, 9));
        new PropPart("Sign back", 0, 0, 7, 1.5f, ink, 6).AddTo(sign);
        LetterLargeSign(signs, new SceneObject("Sign text", sign), "中途补给站", mint, 7);
    }

    public static HavenGun Gun(SceneObject station, Vector2 position)
    {
        var gun = new SceneObject("Supply heavy machine gun", station, position);
        new PropPart("Armored turret base", 0, 0, 2.6f, 2.6f, new(0.48f, 0.61f, 0.65f), 4).AddTo(gun);
        // The barrels and the flash hang on this mount, not on the base, so turning the mount
        // carries them along while the base stays still.
        var mount = new SceneObject("Supply turret", gun);
        new PropPart("Turret", 0, 0, 1.5f, 1.5f, mint, 7, Round: true).AddTo(mount);
        foreach (int side in Sides)
            new PropPart("Heavy barrel", 0.27f * side, 0.8f, 0.27f, 1.7f, ink, 8).AddTo(mount);
        SceneObject flash = new PropPart("Muzzle flash", 0, 1.7f, 0.85f, 0.55f, amber, 9).AddTo(mount);
        flash.Active = false;
        return new HavenGun(mount, flash)
        {
            interval = 0.1f,
            damage = 65,
            range = 18,
        };
    }
}
