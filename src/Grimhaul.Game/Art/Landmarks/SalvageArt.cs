/*
 * Replaces the look of metal and stone nodes with pieces made for the stage. RedressNodes picks
 * the nodes, and Redress hides what a node showed before and builds anew. Stone takes the stage's
 * left landmark from LandmarkArt on the node's root, while other kinds get a painter from the
 * table on the node's canopy. Both end with a marker in the resource's tint, which tells the
 * player what the node yields whatever its shape.
 */
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Art.Landmarks;

/// <summary>What the resource nodes of the later stages look like, trees apart.</summary>
internal static class SalvageArt
{
    /// <summary>
    /// Like the landmark table, this needs an entry for any stage that passes Dressing.Applies,
    /// since Redress indexes it directly.
    /// </summary>
    private static readonly Dictionary<LevelId, Action<Dressing>> ByStage = new()
    {
        [LevelId.OldForestTrail] = Wheel,
        [LevelId.WindsweptCanyon] = OreTray,
        [LevelId.FrozenOutpost] = Capsule,
        [LevelId.FogboundHarbour] = Drum,
        [LevelId.ScorchedFactory] = Motor,
        [LevelId.ThornheartWilds] = SeedChamber,
        [LevelId.ForbiddenSands] = SolarCell,
        [LevelId.FrostPlateau] = CrystalClamp,
        [LevelId.UndertowDepths] = Reliquary,
        [LevelId.FinalFurnace] = FuelRod,
    };

    /// <summary>Dresses the stage's metal and stone nodes, from the sixth stage on.</summary>
    /// <param name="seamless">An endless sector begins: the last one's nodes, now behind the train, keep their look.</param>
    public static void RedressNodes(List<TimberPoint> nodes, LevelId theme, bool seamless)
    {
        if (!Dressing.Applies(theme))
            return;
        // Wood is left alone, as are nodes whose root or canopy is gone. In a seamless start,
        // nodes with a negative station are skipped too.
        foreach (TimberPoint node in nodes)
            if (
                node is { kind: not ResourceKind.Wood, root.Exists: true, canopy.Exists: true }
                && !(seamless && node.station < 0)
            )
                Redress(node, theme);
    }

    /// <summary>Hides the node's plain pieces and builds the stage's own in their place.</summary>
    public static void Redress(TimberPoint node, LevelId theme)
    {
        // This must run before anything is built, or the new pieces would be hidden along with the
        // old. The old pieces are disabled, not destroyed, and stay under the root.
        foreach (SpriteRenderer piece in node.root.SpriteRenderers(includeInactive: true))
            piece.Enabled = false;
        var kit = new Dressing(node.canopy, theme);
        if (node.kind == ResourceKind.Stone)
        {
            LandmarkArt.BuildFrontierProp(node.root, theme, left: true);
            // The landmark's orders are all negative, so the entry at 3 and the marker at 5 come
            // out in front of it.
            new Dressing(node.root, theme).Part("Resource entry", 0, 0.3f, 0.8f, 0.95f, ink, 3);
            kit.Part("Stone deposit marker", 0.9f, 0.8f, 0.35f, 0.5f, ResourceTint(node.kind), 5);
            return;
        }
        ByStage[theme](kit);
        // Order 6 lies above the highest order in the painters below, which is 3 for the fuel
        // rod's clamps.
        kit.Part("Resource identity", 0, 0.64f, 0.26f, 0.3f, ResourceTint(node.kind), 6);
    }

    private static void Wheel(Dressing kit)
    {
        kit.Part("Forest salvage wheel", 0, 0.5f, 1.4f, 1.15f, kit.Metal, 0);
        kit.Part("Wheel hub", 0, 0.5f, 0.48f, 0.5f, ink, 1);
        kit.Part("Salvage axle", 0, 0.5f, 1.8f, 0.18f, kit.Accent, 2);
    }

    private static void OreTray(Dressing kit)
    {
        // The middle core is 1.15 high and the outer two are 0.9, because Abs(side) takes 0.25 off
        // at either end.
        for (int side = -1; side <= 1; side++)
            kit.Part("Excavation ore core", 0.4f * side, 0.5f, 0.28f, 1.15f - 0.25f * Abs(side), kit.Accent, 1);
        kit.Part("Excavation tray", 0, -0.05f, 1.6f, 0.24f, kit.Metal, 0);
    }

    private static void Capsule(Dressing kit)
    {
        kit.Part("Cryogenic capsule", 0, 0.65f, 0.85f, 1.65f, kit.Metal, 0);
        kit.Part("Capsule glass", 0, 0.75f, 0.5f, 1.05f, kit.Accent, 1);
        // Two caps, at y -0.05 and 1.35, close the lower and upper ends of the capsule.
        kit.Row("Capsule cap", 2, new(0, -0.05f), new(0, 1.4f), 1.05f, 0.18f, ink, 2);
    }

    private static void Drum(Dressing kit)
    {
        kit.Part("Harbor salvage drum", 0, 0.6f, 1.15f, 1.3f, kit.Metal, 0);
        // Ribs at y 0.12, 0.57 and 1.02 are 0.15 wider than the drum, so they stand out on both
        // sides.
        kit.Row("Drum rib", 3, new(0, 0.12f), new(0, 0.45f), 1.3f, 0.12f, kit.Accent, 1);
    }

    private static void Motor(Dressing kit)
    {
        kit.Part("Factory motor", 0, 0.55f, 1.4f, 0.95f, kit.Metal, 0);
        // Five ribs from x -0.46 to 0.46 are taller than the motor, 1.2 against 0.95, and show
        // above and below it.
        kit.Row("Motor cooling rib", 5, new(-0.46f, 0.55f), new(0.23f, 0), 0.08f, 1.2f, kit.Accent, 1);
        kit.Part("Motor shaft", 0.95f, 0.55f, 0.6f, 0.26f, kit.Metal, 0);
    }

    private static void SeedChamber(Dressing kit)
    {
        kit.Part("Sealed seed chamber", 0, 0.55f, 1.25f, 1.15f, kit.Metal, 0);
        kit.FinaleRing("Seed chamber rim", 0.6f, 0.48f, kit.Accent, 1);
    }

    private static void SolarCell(Dressing kit)
    {
        kit.Part("Solar storage cell", 0, 0.55f, 1.3f, 1.2f, kit.Metal, 0);
        // Faces 0.23 wide at a spacing of 0.33 leave strips of 0.1 where the metal shows through.
        kit.Row("Solar cell face", 3, new(-0.33f, 0.55f), new(0.33f, 0), 0.23f, 0.95f, kit.Accent, 1);
        kit.Part("Solar battery connector", 0, 1.24f, 0.42f, 0.16f, kit.Accent, 2);
    }

    private static void CrystalClamp(Dressing kit)
    {
        kit.Part("Crystal clamp base", 0, 0.05f, 1.65f, 0.3f, kit.Metal, 0);
        // Three crystals of equal height share order 1, and their lit faces take order 2, all in
        // front of the base.
        for (int side = -1; side <= 1; side++)
            kit.FinaleCrystal(0.43f * side, 0.7f, 1, kit.Accent, 1);
    }

    private static void Reliquary(Dressing kit)
    {
        kit.Part("Abyss reliquary base", 0, 0.4f, 1.55f, 0.72f, kit.Metal, 0);
        kit.Part("Reliquary stepped lid", 0, 0.9f, 1.24f, 0.22f, kit.Accent, 1);
        kit.Pair("Reliquary handle", 0.86f, 0.52f, 0.2f, 0.37f, kit.Accent, 1);
    }

    private static void FuelRod(Dressing kit)
    {
        kit.FinaleRing("Reactor salvage ring", 0.65f, 0.58f, kit.Metal, 0);
        kit.Part("Reactor fuel rod", 0, 0.65f, 0.32f, 1.1f, kit.Accent, 2);
        // The clamps sit at y 0.1 and 1.2, exactly the ends of the rod, which is 1.1 high around
        // 0.65.
        kit.Row("Fuel rod clamp", 2, new(0, 0.1f), new(0, 1.1f), 0.75f, 0.13f, kit.Metal, 3);
    }
}
