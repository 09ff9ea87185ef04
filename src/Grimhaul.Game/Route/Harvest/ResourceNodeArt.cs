/*
 * Assembles a node's look from coloured pieces at fixed offsets. Build creates the root and the
 * canopy, stores both on the node and chooses the pieces by kind: wood, iron and stone have their
 * own, while the other kinds share the shapes of BuildDeposit. ResourceVisual picks that shape and
 * ResourceTint its colour. ResourceNodes later switches the canopy off when nothing remains, so
 * the parent given to a piece decides how long it is seen.
 */
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest;

/// <summary>Builds the scene objects of resource nodes. Pieces on the root stay when the node is empty.</summary>
internal static class ResourceNodeArt
{
    /// <summary>
    /// The shapes that the remaining kinds share; within one shape, the tint tells the kinds apart.
    /// </summary>
    private enum DepositLook
    {
        Crystal,
        Ore,
        Capsule,
    }

    /// <summary>A tree's canopy is left bare, for the biome to dress.</summary>
    public static void Build(TimberPoint node, SceneObject parent, Colour accent)
    {
        var (rootName, canopyName) = node.kind switch
        {
            ResourceKind.Wood => ("Roadside timber", "Harvestable tree"),
            ResourceKind.Iron => ("Salvage iron crate", "Crate to dismantle"),
            ResourceKind.Stone => ("Enterable stone mine", "Remaining stone veins"),
            _ => ("Advanced resource " + node.kind, "Recoverable advanced material"),
        };
        node.root = new SceneObject(rootName, parent);
        // Being a child of the root, the canopy is moved, hidden and destroyed along with it.
        node.canopy = new SceneObject(canopyName, node.root);
        switch (node.kind)
        {
            case ResourceKind.Wood:
                BodyPart(node.root, "Tree shadow", 0.12f, -0.25f, 1.35f, 0.45f, ink, -4);
                BodyPart(node.root, "Tree stump", 0, 0, 0.42f, 0.38f, new(0.47f, 0.34f, 0.23f), -2);
                break;
            case ResourceKind.Iron:
                BuildIronCrate(node.root, node.canopy, accent);
                break;
            case ResourceKind.Stone:
                BuildStoneMine(node.root, node.canopy, accent);
                break;
            // A kind without its own case lands here, and ResourceVisual falls back to the
            // capsule, so a new kind gets a shape without a change in this class.
            default:
                BodyPart(node.root, "Resource footing", 0, 0, 1.7f, 0.6f, ink, -3);
                BuildDeposit(node.canopy, ResourceVisual(node.kind), ResourceTint(node.kind));
                break;
        }
    }

    /// <summary>
    /// The grouping goes by look and not by name: VoidOre is drawn as crystal, while DarkCrystal is
    /// drawn as ore.
    /// </summary>
    private static DepositLook ResourceVisual(ResourceKind kind) =>
        kind switch
        {
            ResourceKind.Crystal
            or ResourceKind.Copper
            or ResourceKind.Uranium
            or ResourceKind.BioGel
            or ResourceKind.VoidOre => DepositLook.Crystal,
            ResourceKind.Titanium
            or ResourceKind.Silicon
            or ResourceKind.Cobalt
            or ResourceKind.DarkCrystal
            or ResourceKind.StarDust => DepositLook.Ore,
            _ => DepositLook.Capsule,
        };

    private static void BuildIronCrate(SceneObject root, SceneObject crate, Colour accent)
    {
        // Sits on the root at order -2, behind the crate's pieces at -1 to 3, and is what remains
        // when the crate is gone.
        BodyPart(root, "Scrap remains", 0, -0.2f, 1.1f, 0.28f, new(0.22f, 0.31f, 0.36f), -2);
        BodyPart(crate, "Crate shadow", 0, 0, 1.45f, 1.1f, ink, -1);
        BodyPart(crate, "Steel crate", 0, 0.12f, 1.22f, 0.97f, new(0.36f, 0.49f, 0.56f), 0);
        BodyPart(crate, "Crate lid", 0, 0.64f, 1.3f, 0.2f, new(0.65f, 0.76f, 0.8f), 1);
        // The step of 2 skips the middle, which gives one band at -0.4 and one at 0.4.
        for (int side = -1; side <= 1; side += 2)
            BodyPart(crate, "Steel band", 0.4f * side, 0.15f, 0.12f, 0.9f, accent, 2);
        BodyPart(crate, "Metal emblem", 0, 0.14f, 0.4f, 0.19f, new(0.79f, 0.88f, 0.9f), 3);
    }

    private static void BuildStoneMine(SceneObject root, SceneObject veins, Colour accent)
    {
        // The orders rise from the shadow at -4 to the lintel at 2, so the entrance covers the
        // mound and the timbers frame the entrance.
        BodyPart(root, "Mine shadow", 0, 0.05f, 2.9f, 1.5f, ink, -4);
        BodyPart(root, "Rock mound", 0, 0.9f, 2.65f, 1.9f, new(0.33f, 0.4f, 0.47f), -3);
        // Mixed 60 percent towards the accent, so of the mine's pieces this one takes on the
        // colour of the ground.
        BodyPart(root, "Rock crown", -0.12f, 1.85f, 1.7f, 0.6f, Colour.Lerp(new(0.55f, 0.64f, 0.7f), accent, 0.6f), -2);
        BodyPart(root, "Rock facet", -0.8f, 1.1f, 0.55f, 1.1f, new(0.47f, 0.57f, 0.64f), -2);
        BodyPart(root, "Mine entrance", 0, 0.3f, 1.12f, 1.45f, new(0.035f, 0.065f, 0.09f), 0);
        for (int side = -1; side <= 1; side += 2)
            BodyPart(root, "Mine support", 0.7f * side, 0.4f, 0.22f, 1.5f, new(0.5f, 0.38f, 0.27f), 1);
        BodyPart(root, "Mine lintel", 0, 1.2f, 1.75f, 0.25f, new(0.64f, 0.49f, 0.32f), 2);
        // The glint and the lamp are the only pieces on the canopy, so an emptied mine loses just
        // these two and keeps its shape.
        BodyPart(veins, "Ore glint", 0.91f, 1.02f, 0.26f, 0.38f, new(0.79f, 0.89f, 0.94f), 3);
        BodyPart(veins, "Mine lamp", 0, 1.27f, 0.25f, 0.2f, amber, 3);
    }

    private static void BuildDeposit(SceneObject deposit, DepositLook look, Colour tint)
    {
        switch (look)
        {
            case DepositLook.Crystal:
                // Makes a fan of three: the middle shard stands upright at height 0.75 with length
                // 1.4, and the outer two sit at 0.55 with length 1, turned by 18 and -18.
                for (int i = -1; i <= 1; i++)
                {
                    BodyPart(
                        deposit,
                        "Crystal shard",
                        0.42f * i,
                        0.75f - 0.2f * Abs(i),
                        0.43f,
                        1.4f - 0.4f * Abs(i),
                        tint,
                        -1
                    ).LocalRotation = -18 * i;
                    // One order above its shard, and left unturned even where the shard leans.
                    BodyPart(
                        deposit,
                        "Crystal light",
                        0.42f * i - 0.08f,
                        0.8f,
                        0.1f,
                        0.6f,
                        Colour.Lerp(tint, Colour.White, 0.6f),
                        0
                    );
                }
                break;
            case DepositLook.Ore:
                // The object names say titanium for each kind drawn as ore. The rock's colour is
                // fixed, and only the veins carry the kind's tint.
                BodyPart(deposit, "Titanium ore", 0, 0.65f, 1.65f, 1.25f, new(0.3f, 0.4f, 0.48f), -1);
                // The veins climb from (-0.4, 0.6) to (0.44, 0.96), all with the same slant.
                for (int i = 0; i < 3; i++)
                    BodyPart(
                        deposit,
                        "Titanium vein",
                        0.42f * i - 0.4f,
                        0.18f * i + 0.6f,
                        0.17f,
                        0.8f,
                        tint,
                        0
                    ).LocalRotation = -28;
                break;
            default:
                BodyPart(deposit, "Power capsule casing", 0, 0.7f, 1.2f, 1.5f, new(0.31f, 0.38f, 0.46f), -1);
                BodyPart(deposit, "Power capsule core", 0, 0.7f, 0.65f, 0.9f, tint, 0);
                // Puts a brace at 0.08 and at 1.32, evenly about the capsule's centre at 0.7.
                // Their mint is fixed, so the core alone shows the kind.
                for (int end = -1; end <= 1; end += 2)
                    BodyPart(deposit, "Capsule brace", 0, 0.7f + 0.62f * end, 1.4f, 0.22f, mint, 1);
                break;
        }
    }
}
