/*
 * Builds the scenery that stands to the left and right of a station, one pair of painters for each
 * stage in the table. BuildFrontierProp wraps the root and stage in a Dressing, lays a shadow and
 * then runs the chosen painter, which adds its boxes through that kit. The painters keep no state
 * and differ only in the shapes they add. Their orders run from -6 to -1, above the shadow at -7
 * and below the positive orders that SalvageArt uses when it puts a resource entry on the same
 * root.
 */
using Grimhaul.Route;

namespace Grimhaul.Art.Landmarks;

/// <summary>The two landmarks of each later stage, which flank its stations. The left one also marks stone deposits.</summary>
internal static class LandmarkArt
{
    /// <summary>
    /// Keyed by stage, with the left painter first. A stage that passes Dressing.Applies needs an
    /// entry here, because the lookup in BuildFrontierProp has no fallback.
    /// </summary>
    private static readonly Dictionary<LevelId, (Action<Dressing> Left, Action<Dressing> Right)> ByStage = new()
    {
        [LevelId.OldForestTrail] = (RuinedArch, ForestSign),
        [LevelId.WindsweptCanyon] = (StoneBridge, FossilBed),
        [LevelId.FrozenOutpost] = (Radar, Barricade),
        [LevelId.FogboundHarbour] = (Jetty, Skiff),
        [LevelId.ScorchedFactory] = (Boiler, Chimney),
        [LevelId.ThornheartWilds] = (Greenhouse, Planter),
        [LevelId.ForbiddenSands] = (Pyramid, SunGate),
        [LevelId.FrostPlateau] = (CrystalSpires, Glacier),
        [LevelId.UndertowDepths] = (Statue, RuneGate),
        [LevelId.FinalFurnace] = (Reactor, ContainmentGate),
    };

    /// <summary>
    /// Callers must pass a stage that is in the table, as the indexer throws for a missing key.
    /// RefreshFrontierStations and RedressNodes get there by way of Dressing.Applies. Calling this
    /// twice on one root adds a second set of boxes, since nothing old is removed here.
    /// </summary>
    public static void BuildFrontierProp(SceneObject root, LevelId theme, bool left)
    {
        var kit = new Dressing(root, theme);
        if (kit.Finale)
            kit.Part("Finale landmark shadow", 0, -0.25f, 2.9f, 0.4f, kit.Shadow, -7);
        else
            kit.Part("Frontier prop shadow", 0, -0.25f, 2.8f, 0.42f, kit.Shadow, -7);
        // The lookup comes after the shadow is added, so a missing stage would throw with the
        // shadow already under the root.
        Action<Dressing> build = left ? ByStage[theme].Left : ByStage[theme].Right;
        build(kit);
    }

    private static void RuinedArch(Dressing kit)
    {
        kit.Pair("Ruined brick pier", 0.8f, 0.65f, 0.52f, 1.9f, kit.Structure, -5);
        kit.Part("Collapsed arch", 0, 1.62f, 2.2f, 0.48f, kit.Structure, -4);
        // The four tufts stand at x -0.9, -0.42, 0.06 and 0.54, along the upper edge of the arch,
        // which lies at 1.62 + 0.24 = 1.86.
        kit.Row("Arch moss", 4, new(-0.9f, 1.89f), new(0.48f, 0), 0.3f, 0.12f, kit.Accent, -3);
    }

    private static void ForestSign(Dressing kit)
    {
        kit.Part("Broken forest sign", 0, 0.65f, 0.17f, 1.7f, kit.Structure, -5);
        kit.Part("Forest arrow", 0.18f, 1.2f, 1.7f, 0.5f, kit.Accent, -4);
        kit.Part("Faded sign lettering", 0.15f, 1.2f, 1.05f, 0.09f, kit.Shadow, -3);
    }

    private static void StoneBridge(Dressing kit)
    {
        // The opposite staggers put a wide layer beside a narrow one. Their half widths add up to
        // 0.565 + 0.425 = 0.99, just under the distance of 1 between the columns, while two wide
        // layers would overlap.
        SandstoneColumn(kit, -0.5f, 0);
        SandstoneColumn(kit, 0.5f, 1);
        kit.Part("Natural stone bridge", 0, 1.9f, 2.7f, 0.4f, kit.Accent, -2);
    }

    private static void FossilBed(Dressing kit)
    {
        SandstoneColumn(kit, 0, 0);
        // The ribs start at 0.7 to clear the column, whose widest layers reach 0.565 from the
        // middle.
        kit.Row("Fossil ribs", 4, new(0.7f, 0.15f), new(0.28f, 0), 0.14f, 0.55f, new(0.78f, 0.72f, 0.58f), -3);
    }

    private static void Radar(Dressing kit)
    {
        kit.Part("Radar cabin", 0, 0.45f, 1.8f, 1.25f, kit.Structure, -5);
        kit.Part("Radar mast", 0, 1.6f, 0.14f, 1.2f, kit.Accent, -4);
        kit.Part("Radar dish", 0, 2.1f, 1.3f, 0.25f, kit.Accent, -3, turn: 25);
        kit.Part("Radar window", 0, 0.7f, 1.25f, 0.28f, kit.Shadow, -3);
    }

    private static void Barricade(Dressing kit)
    {
        kit.Part("Outpost barricade", 0, 0.6f, 2.3f, 1.1f, kit.Structure, -4);
        kit.Row("Outpost light", 3, new(-0.65f, 1.2f), new(0.65f, 0), 0.25f, 0.18f, kit.Accent, -3);
    }

    private static void Jetty(Dressing kit)
    {
        kit.Pair("Dock pile", 0.8f, 0.4f, 0.27f, 1.5f, kit.Structure, -5);
        // The step is vertical here, so the planks stack at y 0.3, 0.53 and 0.76 across both
        // piles.
        kit.Row("Broken jetty plank", 3, new(0, 0.3f), new(0, 0.23f), 2.5f, 0.14f, new(0.39f, 0.32f, 0.24f), -4);
    }

    private static void Skiff(Dressing kit)
    {
        kit.Part("Grounded skiff keel", 0, 0.25f, 2.5f, 0.55f, kit.Structure, -5);
        kit.Part("Skiff bow", 1.1f, 0.53f, 0.5f, 0.35f, kit.Structure, -4);
        kit.Part("Skiff interior", -0.1f, 0.55f, 1.6f, 0.25f, kit.Shadow, -3);
    }

    private static void Boiler(Dressing kit)
    {
        kit.Part("Boiler vessel", 0, 0.85f, 1.5f, 2, kit.Structure, -5);
        kit.Part("Boiler pipe", 0.9f, 1.55f, 0.65f, 0.28f, kit.Structure, -4);
        kit.Row("Boiler pressure window", 3, new(-0.4f, 0.8f), new(0.4f, 0), 0.2f, 0.52f, kit.Accent, -3);
    }

    private static void Chimney(Dressing kit)
    {
        kit.Part("Factory chimney", 0, 1, 0.85f, 2.6f, kit.Structure, -5);
        kit.Row("Chimney band", 3, new(0, 0.3f), new(0, 0.8f), 0.95f, 0.15f, kit.Accent, -4);
        // The mouth is centred on the top edge of the shaft, 1 + 1.3 = 2.3, and is wider than the
        // shaft so that it forms a rim.
        kit.Part("Chimney mouth", 0, 2.3f, 1.05f, 0.23f, kit.Shadow, -3);
    }

    private static void Greenhouse(Dressing kit)
    {
        kit.Part("Overgrown greenhouse glass", 0, 0.85f, 2.4f, 1.65f, kit.Dark, -6);
        kit.Row("Greenhouse rib", 3, new(-0.95f, 0.8f), new(0.95f, 0), 0.13f, 1.8f, kit.Structure, -4);
        kit.Part("Greenhouse roof ridge", 0, 1.8f, 2.65f, 0.16f, kit.Accent, -3);
        // Sides -1, 0 and 1 give panels turned by 22, 0 and -22 degrees, so the outer two mirror
        // each other around a flat one.
        for (int side = -1; side <= 1; side++)
            kit.Part("Glass roof panel", 0.62f * side, 1.95f, 0.74f, 0.15f, kit.Accent, -3, turn: -22 * side);
        kit.Part("Creeping greenhouse vine", 0.4f, 0.75f, 0.14f, 1.6f, kit.Accent, -2);
    }

    private static void Planter(Dressing kit)
    {
        // Each tier is 0.5 narrower than the one below: 2.4, 1.9, 1.4. The foliage is 0.4 narrower
        // than its own tier and one order above it, so it lies over the planter's upper edge and
        // leaves the ends bare.
        for (int tier = 0; tier < 3; tier++)
        {
            kit.Part("Terraced planter", 0, 0.45f * tier, 2.4f - 0.5f * tier, 0.33f, kit.Structure, tier - 5);
            kit.Part("Planter foliage", 0, 0.45f * tier + 0.22f, 2 - 0.5f * tier, 0.18f, kit.Accent, tier - 4);
        }
    }

    private static void Pyramid(Dressing kit)
    {
        // Steps shrink from 2.5 to 0.78 wide while the colour moves from the structure tone to
        // 0.64 of the way to the accent. The last step has order -2, which leaves -1 for the lens.
        for (int step = 0; step < 5; step++)
        {
            Colour stone = Colour.Lerp(kit.Structure, kit.Accent, 0.16f * step);
            kit.Part("Solar stepped pyramid", 0, 0.38f * step, 2.5f - 0.43f * step, 0.34f, stone, step - 6);
        }
        kit.Part("Pyramid lens", 0, 2, 0.36f, 0.35f, Colour.White, -1);
    }

    private static void SunGate(Dressing kit)
    {
        kit.Pair("Sun gate obelisk", 0.83f, 0.85f, 0.35f, 2.3f, kit.Structure, -4);
        kit.FinaleRing("Sun gate disk", 1.85f, 0.58f, kit.Accent, -3);
    }

    private static void CrystalSpires(Dressing kit)
    {
        // The side crystals start one order above the middle one, so where they overlap it they
        // stand in front. Their fixed tints set them apart from the stage accent.
        kit.FinaleCrystal(0, 1.05f, 2.25f, kit.Accent, -5);
        kit.FinaleCrystal(-0.75f, 0.5f, 1.15f, new(0.56f, 0.57f, 0.86f), -4);
        kit.FinaleCrystal(0.75f, 0.6f, 1.3f, new(0.67f, 0.55f, 0.81f), -4);
    }

    private static void Glacier(Dressing kit)
    {
        kit.Part("Suspended glacier base", 0, 0.1f, 2.2f, 0.45f, kit.Structure, -5);
        // The middle crystal reaches down to 1.8 - 0.375 = 1.425, well clear of the base, whose
        // top is at 0.325. The side crystals reach down to 0.275 and so meet the base.
        kit.FinaleCrystal(0, 1.8f, 0.75f, kit.Accent, -3);
        kit.FinaleCrystal(-0.85f, 0.65f, 0.75f, kit.Accent, -4);
        kit.FinaleCrystal(0.85f, 0.65f, 0.75f, kit.Accent, -4);
    }

    private static void Statue(Dressing kit)
    {
        kit.Part("Abyss statue plinth", 0, 0, 2, 0.4f, kit.Structure, -6);
        kit.Part("Abyss carved head", 0, 1.2f, 1.55f, 1.9f, kit.Structure, -5);
        kit.Pair("Statue luminous eye", 0.38f, 1.42f, 0.28f, 0.12f, kit.Accent, -3);
        kit.Part("Statue long nose", 0, 1, 0.22f, 0.7f, kit.Dark, -3);
        kit.Part("Statue mouth", 0, 0.55f, 0.66f, 0.12f, kit.Dark, -3);
    }

    private static void RuneGate(Dressing kit)
    {
        kit.Pair("Abyss ruin pillar", 0.85f, 0.8f, 0.42f, 1.9f, kit.Structure, -5);
        kit.Part("Abyss rune lintel", 0, 1.78f, 2.5f, 0.37f, kit.Structure, -4);
        kit.Row("Luminous runes", 3, new(-0.52f, 1.8f), new(0.52f, 0), 0.16f, 0.17f, kit.Accent, -3);
    }

    private static void Reactor(Dressing kit)
    {
        // Both rings and the core share the centre at y 1, and their orders rise inwards so that
        // the core stays on top.
        kit.FinaleRing("Reactor armored ring", 1, 1.1f, kit.Structure, -5);
        kit.FinaleRing("Reactor inner ring", 1, 0.7f, kit.Accent, -4);
        kit.Part("Reactor white core", 0, 1, 0.38f, 0.65f, Colour.White, -3);
    }

    private static void ContainmentGate(Dressing kit)
    {
        // The pylons are turned by 12 degrees and mirrored, while the energy strips in front of
        // them stay upright.
        kit.Pair("Fortress angled pylon", 0.85f, 1, 0.42f, 2.2f, kit.Structure, -5, turn: 12);
        kit.Pair("Pylon energy strip", 0.8f, 1.1f, 0.1f, 1.6f, kit.Accent, -3);
        kit.Part("Containment gate beam", 0, 2, 2.2f, 0.16f, Colour.White, -2);
    }

    /// <summary>
    /// Stacks four layers that alternate between 0.85 and 1.13 wide; a stagger of 1 starts with the
    /// wide one. The colour moves 0.17 further towards the accent with each layer, up to 0.51.
    /// Layers are 0.46 apart but 0.4 high, which leaves a thin seam between them. The orders run
    /// from -6 to -3, so the bridge at -2 covers the tops.
    /// </summary>
    private static void SandstoneColumn(Dressing kit, float x, int stagger)
    {
        for (int layer = 0; layer < 4; layer++)
        {
            float width = 0.85f + 0.28f * ((stagger + layer) % 2);
            Colour stone = Colour.Lerp(kit.Structure, kit.Accent, 0.17f * layer);
            kit.Part("Stratified red sandstone", x, 0.46f * layer, width, 0.4f, stone, layer - 6);
        }
    }
}
