/*
 * Dresses a body for its stage by adding costume pieces to it. Dress picks an outfit method from a
 * table by level, wraps the body and level in a Dressing, and hands over that kit, to which the
 * method adds its pieces through Part and Pair. The outfits share no state, only the two sorting
 * orders. A new stage needs a method and a table entry.
 */
using Grimhaul.Route;

namespace Grimhaul.Art.Landmarks;

/// <summary>What the common zombies wear on the later stages.</summary>
internal static class Costumes
{
    /// <summary>
    /// Trim is derived from this, so a change here moves both and keeps them one apart.
    /// </summary>
    private const int Cloth = SortingOrder.EnemyDetail;
    private const int Trim = Cloth + 1;

    /// <summary>
    /// Indexed entries overwrite, so a level listed twice would quietly keep its last outfit
    /// instead of throwing.
    /// </summary>
    private static readonly Dictionary<LevelId, Action<Dressing>> ByStage = new()
    {
        [LevelId.OldForestTrail] = Scavenger,
        [LevelId.WindsweptCanyon] = Drifter,
        [LevelId.FrozenOutpost] = Sentry,
        [LevelId.FogboundHarbour] = Docker,
        [LevelId.ScorchedFactory] = Labourer,
        [LevelId.ThornheartWilds] = Overgrown,
        [LevelId.ForbiddenSands] = SunPriest,
        [LevelId.FrostPlateau] = Crystallised,
        [LevelId.UndertowDepths] = Diver,
        [LevelId.FinalFurnace] = Technician,
    };

    /// <summary>
    /// A level without an entry gives null, and the conditional call then skips its argument too:
    /// no Dressing is made and the body stays as it was.
    /// </summary>
    public static void Dress(SceneObject body, LevelId theme) =>
        ByStage.GetValueOrDefault(theme)?.Invoke(new Dressing(body, theme));

    /// <summary>
    /// The only outfit that takes nothing from kit.Accent, so it keeps its colours when the accent
    /// changes.
    /// </summary>
    private static void Scavenger(Dressing kit)
    {
        kit.Part("Forest scavenger hood", 0, 0.3f, 0.58f, 0.33f, new(0.47f, 0.29f, 0.17f), Cloth);
        kit.Part("Hood eye slit", 0, 0.29f, 0.32f, 0.065f, ink, Trim);
    }

    private static void Drifter(Dressing kit)
    {
        kit.Part("Canyon dust scarf", 0, 0.03f, 0.58f, 0.18f, kit.Accent, Cloth);
        kit.Part("Dust goggles", 0, 0.32f, 0.47f, 0.12f, ink, Cloth);
        // A single lens, set off centre. It needs Trim because the goggles beneath it are on
        // Cloth.
        kit.Part("Goggle lens", -0.12f, 0.33f, 0.12f, 0.07f, kit.Accent, Trim);
    }

    private static void Sentry(Dressing kit)
    {
        kit.Part("Outpost helmet", 0, 0.46f, 0.61f, 0.23f, kit.Accent, Cloth);
        kit.Part("Outpost visor", 0, 0.3f, 0.5f, 0.17f, new(0.13f, 0.29f, 0.36f), Trim);
    }

    private static void Docker(Dressing kit)
    {
        kit.Pair("Harbor life vest", 0.2f, -0.04f, 0.2f, 0.52f, new(0.79f, 0.4f, 0.18f), Cloth);
        kit.Part("Harbor cap", 0, 0.47f, 0.6f, 0.16f, kit.Accent, Cloth);
    }

    private static void Labourer(Dressing kit)
    {
        kit.Part("Factory hardhat", 0, 0.47f, 0.6f, 0.24f, kit.Accent, Cloth);
        kit.Part("Hardhat brim", 0, 0.36f, 0.75f, 0.08f, kit.Accent, Trim);
        kit.Part("Factory apron", 0, -0.11f, 0.38f, 0.51f, new(0.32f, 0.35f, 0.38f), Cloth);
    }

    private static void Overgrown(Dressing kit)
    {
        kit.Pair("Infected thorn shoulder", 0.3f, 0.05f, 0.18f, 0.4f, kit.Accent, Cloth, turn: 35);
        kit.Part("Bloom infection", 0, 0.49f, 0.4f, 0.3f, new(0.8f, 0.4f, 0.5f), Trim);
    }

    private static void SunPriest(Dressing kit)
    {
        kit.Part("Sun priest headcloth", 0, 0.34f, 0.64f, 0.45f, kit.Accent, Cloth);
        kit.Part("Priest face opening", 0, 0.3f, 0.28f, 0.23f, ink, Trim);
        kit.Part("Sun medallion", 0, -0.08f, 0.23f, 0.23f, kit.Accent, Trim);
    }

    /// <summary>
    /// Both calls use the accent, so this outfit has no fixed colour to stand out against it.
    /// </summary>
    private static void Crystallised(Dressing kit)
    {
        kit.Pair("Crystal infection spike", 0.3f, 0.28f, 0.16f, 0.56f, kit.Accent, Cloth, turn: 25);
        kit.Part("Crystal chest plate", 0, -0.04f, 0.3f, 0.35f, kit.Accent, Cloth);
    }

    private static void Diver(Dressing kit)
    {
        kit.Part("Ancient diving hood", 0, 0.33f, 0.65f, 0.48f, new(0.41f, 0.52f, 0.6f), Cloth);
        kit.Part("Diving hood porthole", 0, 0.34f, 0.3f, 0.27f, kit.Accent, Trim);
        kit.Pair("Diving hose", 0.27f, -0.03f, 0.12f, 0.45f, kit.Accent, Cloth);
    }

    /// <summary>
    /// The pale mask is fixed while visor and core follow the accent; Trim puts the visor one order
    /// above the mask.
    /// </summary>
    private static void Technician(Dressing kit)
    {
        kit.Part("Containment mask", 0, 0.29f, 0.5f, 0.34f, new(0.75f, 0.75f, 0.79f), Cloth);
        kit.Part("Containment visor", 0, 0.32f, 0.38f, 0.1f, kit.Accent, Trim);
        kit.Part("Reactor chest core", 0, -0.12f, 0.2f, 0.35f, kit.Accent, Trim);
    }
}
