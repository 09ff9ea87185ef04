/*
 * Holds the shapes and colours that StageArt turns into sprites, keyed by stage. A set has three
 * slots: Tree for harvestable growth, Plant for small filler and Props for the roadside. The slot,
 * not the shape, decides scale and layer, so one shape can serve in several: in FrostPlateau,
 * Shards stands alone as the plant at 1.1 and is also a prop at 0.95 to 1.22, while
 * FrozenSnowfield uses TreeBare as a prop. The pixel functions read the specs only while sprites
 * are baked, so a colour changed later does not reach sprites already made.
 */
using Grimhaul.Route;
using static Grimhaul.Art.Ramps;
using static Grimhaul.Engine.Maths.Colour;

namespace Grimhaul.Art.Props;

/// <summary>The recipes of one stage's harvestable tree, small plant and roadside props.</summary>
internal sealed record StageArtSet(StageArtSpec Tree, StageArtSpec Plant, StageArtSpec[] Props);

/// <summary>
/// Each ramp runs from dark to light, since the pixel functions ask for a higher tone where light
/// falls; the two mesa ramps have five shades, the others four. An accent shows only if the shape's
/// function reads it: Boulder reads Cap and Vein, Fir reads Snow, and Shards reads the ramp alone.
/// The order of Props matters, because BuildProp takes index / 3 % length: with three props, spots
/// 1 and 2 show the first, 5 the second, 7 and 8 the third, and 10 the first again. Props must not
/// be empty, or that remainder divides by zero.
/// </summary>
internal static class StageArtSets
{
    /// <summary>
    /// Must stay above the table: static fields are initialised in the order they are written, so
    /// below it the trees would be given a null Stem. The two firs and the round tree share this
    /// one array, and a change to a shade recolours all three trunks. A spec that sets no Stem
    /// falls back to its Ramp, which would paint a trunk in the colours of its crown; bare and
    /// coral trees can leave Stem out, as their functions never read it.
    /// </summary>
    private static readonly Colour[] Bark = Hexes(0x2A1A18, 0x43291E, 0x5C3C28, 0x755034);

    /// <summary>By stage; the grassland and the desert have art of their own.</summary>
    public static readonly Dictionary<LevelId, StageArtSet> stageArtSets = new()
    {
        [LevelId.FrozenSnowfield] = new(
            Tree: new(StageGen.TreeFir, Hexes(0x16302E, 0x204440, 0x2E5A52, 0x3F7066)) { Stem = Bark, Snow = true },
            Plant: new(StageGen.Bush, Hexes(0x2C4848, 0x3E6060, 0x527A78, 0x6A908C)) { Snow = true },
            Props:
            [
                new(StageGen.Boulder, Hexes(0x3A4258, 0x56607A, 0x76809A, 0x9AA4BC)) { Cap = Hex(0xEEF6FB) },
                new(StageGen.Shards, Hexes(0x5A86B0, 0x86B4DC, 0xB8DCF4, 0xEAF8FF)),
                new(StageGen.TreeBare, Hexes(0x3A3A48, 0x565666, 0x727286, 0x9090A4)),
            ]
        ),
        [LevelId.GlowingMarsh] = new(
            Tree: new(StageGen.TreeFungal, Hexes(0x2A1A3E, 0x46285E, 0x6A3C86, 0x9458B0))
            {
                Stem = Hexes(0x5A5A4A, 0x7A7A64, 0x9C9A80, 0xC0BEA0),
                Glow = Hex(0x7FF5E0),
            },
            Plant: new(StageGen.Mushrooms, Hexes(0x1A3A3A, 0x2A5A56, 0x3E7E74, 0x5AA496))
            {
                Stem = Hexes(0x8A8A70, 0xB0AE90, 0xD0CEB0, 0xE8E6CC),
                Glow = Hex(0xC78BFF),
            },
            Props:
            [
                new(StageGen.Reeds, Hexes(0x1A3A28, 0x2A5236, 0x3E6A44, 0x56845A)) { Tip = Hex(0x7FF5E0) },
                new(StageGen.Log, Hexes(0x22180F, 0x3A2A1A, 0x523C26, 0x6A5034))
                {
                    Growth = Hexes(0x1E3E26, 0x2E5634, 0x447048, 0x5C8A5C),
                },
                new(StageGen.Boulder, Hexes(0x1C2624, 0x2C3A36, 0x40524C, 0x587068)) { Cap = Hex(0x3E6A44) },
            ]
        ),
        [LevelId.EmberTerminus] = new(
            Tree: new(StageGen.TreeBare, Hexes(0x120A0A, 0x22140F, 0x342018, 0x4A2C20)) { Glow = Hex(0xFF7A2A) },
            Plant: new(StageGen.Bush, Hexes(0x140C0C, 0x22161A, 0x342426, 0x4A3434)) { Flower = Hex(0xFF7A2A) },
            Props:
            [
                new(StageGen.Boulder, Hexes(0x140E10, 0x241A1C, 0x382A2A, 0x4E3C3A)) { Vein = Hex(0xFF8A2A) },
                new(StageGen.Shards, Hexes(0x08060A, 0x18121C, 0x2E2238, 0x4A3A5A)),
                new(StageGen.Ribs, Hexes(0x4A3A36, 0x6A5650, 0x8C766C, 0xAE9888)),
            ]
        ),
        [LevelId.OldForestTrail] = new(
            Tree: new(StageGen.TreeRound, Hexes(0x4A1C0E, 0x7A3214, 0xB0521C, 0xE08A34)) { Stem = Bark },
            Plant: new(StageGen.Bush, Hexes(0x4A2A10, 0x74421A, 0xA06228, 0xC88A3A)),
            Props:
            [
                new(StageGen.Log, Hexes(0x22180F, 0x3A2A1A, 0x523C26, 0x6A5034))
                {
                    // The wood of this log has the same four shades as the one in GlowingMarsh, so
                    // the Growth ramp is the only difference between the two specs. Its third
                    // shade, 0x5E6E32, is also the Cap of this stage's boulder, so change both
                    // together to keep the greens matched. GlowingMarsh ties its boulder to its
                    // surroundings in the same way: the Cap there, 0x3E6A44, is the third shade of
                    // its reeds.
                    Growth = Hexes(0x2E3A1A, 0x465426, 0x5E6E32, 0x7A8A40),
                },
                new(StageGen.Mushrooms, Hexes(0x5A1A14, 0x8A2A1E, 0xB8402A, 0xE0603C))
                {
                    Stem = Hexes(0x8A8270, 0xB0A890, 0xD0C8B0, 0xE8E0CC),
                    Glow = Hex(0xF0E0C0),
                },
                new(StageGen.Post, Hexes(0x2E2016, 0x4A3424, 0x664A34, 0x806048)),
                new(StageGen.Boulder, Hexes(0x2E2A26, 0x4A4440, 0x66605A, 0x868078)) { Cap = Hex(0x5E6E32) },
            ]
        ),
        [LevelId.WindsweptCanyon] = new(
            Tree: new(StageGen.TreeBare, Hexes(0x2A1A14, 0x44291C, 0x5E3C28, 0x7A5236))
            {
                Growth = Hexes(0x1A2E22, 0x28442E, 0x3A5A3A, 0x507248),
            },
            Plant: new(StageGen.Reeds, Hexes(0x4A3A22, 0x6A5530, 0x8A7040, 0xAA8C54)),
            Props:
            [
                new(StageGen.Mesa, Hexes(0x32161A, 0x522620, 0x703826, 0x8C5230, 0xA8703E)),
                new(StageGen.Ribs, Hexes(0x6A605A, 0x8C8278, 0xB0A698, 0xD8D0BC)),
                new(StageGen.Boulder, Hexes(0x3A1C18, 0x5A2C22, 0x7A3E2C, 0x9A563A)),
            ]
        ),
        [LevelId.FrozenOutpost] = new(
            Tree: new(StageGen.TreeFir, Hexes(0x14282A, 0x1E3A3A, 0x2A4E4A, 0x3A645C)) { Stem = Bark, Snow = true },
            Plant: new(StageGen.Bush, Hexes(0x2A3A36, 0x3A4E48, 0x4E665E, 0x668076)) { Snow = true },
            Props:
            [
                new(StageGen.Boulder, Hexes(0x2A3036, 0x40484E, 0x5A6268, 0x7A8288)) { Cap = Hex(0xE4EEF2) },
                new(StageGen.Crate, Hexes(0x2E2016, 0x4A3424, 0x664A34, 0x806048)),
                new(StageGen.Barrel, Hexes(0x1C2A30, 0x2A4048, 0x3E5A64, 0x567884)),
                new(StageGen.Post, Hexes(0x3A3A40, 0x56565E, 0x74747C, 0x94949C)) { Light = Hex(0xFFCF5A) },
            ]
        ),
        [LevelId.FogboundHarbour] = new(
            Tree: new(StageGen.TreeBare, Hexes(0x1E1C1C, 0x36302C, 0x504640, 0x6C5E54))
            {
                Growth = Hexes(0x1A2A28, 0x283C38, 0x38504A, 0x4A665C),
            },
            Plant: new(StageGen.Reeds, Hexes(0x1A2C28, 0x28403A, 0x38564C, 0x4C6E60)),
            Props:
            [
                new(StageGen.Crate, Hexes(0x22180F, 0x3A2A1A, 0x523C26, 0x6A5034)),
                new(StageGen.Barrel, Hexes(0x2A1210, 0x4A2018, 0x6A3220, 0x8A4A2C)),
                new(StageGen.Post, Hexes(0x1E2226, 0x33393E, 0x4A5258, 0x646C72)) { Light = Hex(0xFF8A3A) },
                new(StageGen.Pipe, Hexes(0x2A1A14, 0x4A2A1E, 0x6A3E28, 0x8A5634)),
            ]
        ),
        [LevelId.ScorchedFactory] = new(
            Tree: new(StageGen.TreeBare, Hexes(0x1E1814, 0x342A22, 0x4A3E32, 0x645446)),
            Plant: new(StageGen.Bush, Hexes(0x141210, 0x22201C, 0x34302A, 0x4A443C)) { Flower = Hex(0xFF7A2A) },
            Props:
            [
                new(StageGen.Pipe, Hexes(0x2A1210, 0x4A2018, 0x6A3220, 0x8A4A2C)),
                new(StageGen.Machine, Hexes(0x1C1C20, 0x2E2E34, 0x46464E, 0x62626C)) { Light = Hex(0xFFB347) },
                new(StageGen.Barrel, Hexes(0x14181C, 0x24303A, 0x36485A, 0x4E6478)),
                new(StageGen.Crate, Hexes(0x1A1612, 0x2E2820, 0x463C30, 0x5E5242)),
            ]
        ),
        [LevelId.ThornheartWilds] = new(
            Tree: new(StageGen.TreeBare, Hexes(0x1A1014, 0x2E1A22, 0x442630, 0x5C3440))
            {
                Growth = Hexes(0x3A1A32, 0x5C2A4A, 0x8B3D6B, 0xC04A8A),
                Thorn = true,
                Bud = Hex(0xFF7AD9),
            },
            Plant: new(StageGen.Bramble, Hexes(0x1E2A16, 0x2E3E20, 0x40542A, 0x567036)) { Bud = Hex(0xC04A8A) },
            Props:
            [
                new(StageGen.Shards, Hexes(0x2E1A26, 0x4A2A3C, 0x6A3C56, 0x8E5274)),
                new(StageGen.Boulder, Hexes(0x1A2018, 0x2A3426, 0x3E4A38, 0x56644C)) { Cap = Hex(0x5C2A4A) },
                new(StageGen.Bush, Hexes(0x1E3018, 0x2C4422, 0x3E5A2C, 0x547438)) { Flower = Hex(0xFF7AD9) },
            ]
        ),
        [LevelId.ForbiddenSands] = new(
            Tree: new(StageGen.Palm, Hexes(0x2A3A24, 0x3E5430, 0x56703C, 0x78904A))
            {
                Stem = Hexes(0x4A3A2A, 0x6A5440, 0x8A7258, 0xAA9070),
            },
            Plant: new(StageGen.Reeds, Hexes(0x6A5A3A, 0x8A7850, 0xAA9668, 0xC8B482)),
            Props:
            [
                new(StageGen.Post, Hexes(0x3A3A40, 0x56565E, 0x74747C, 0x94949C)) { Stripe = Hex(0xE0B030) },
                new(StageGen.Machine, Hexes(0x1A2A3E, 0x2B4F7A, 0x4A76A8, 0x8AB8E0)) { Light = Hex(0xFFCF5A) },
                new(StageGen.Mesa, Hexes(0x5A4A32, 0x7A6644, 0x9A8458, 0xB8A06C, 0xD0BA84)),
            ]
        ),
        [LevelId.FrostPlateau] = new(
            Tree: new(StageGen.TreeCrystal, Hexes(0x4A3A8A, 0x6A5AB4, 0x9A8AE0, 0xD8D0FF))
            {
                Stem = Hexes(0x2A2440, 0x3E3658, 0x544A74, 0x6C6090),
            },
            Plant: new(StageGen.Shards, Hexes(0x4A3A8A, 0x7A6AC4, 0xA89AEC, 0xE0D8FF)),
            Props:
            [
                new(StageGen.Boulder, Hexes(0x2E2A4E, 0x454070, 0x5E5890, 0x7A74B0)) { Cap = Hex(0xEEF6FB) },
                new(StageGen.Shards, Hexes(0x3A5A8A, 0x5A86B8, 0x8AB8E0, 0xD8F0FF)),
            ]
        ),
        [LevelId.UndertowDepths] = new(
            Tree: new(StageGen.TreeCoral, Hexes(0x4A1A3A, 0x7A2A5A, 0xB04080, 0xE070B0)) { Tip = Hex(0xFFD0F0) },
            Plant: new(StageGen.CoralFan, Hexes(0x0E3A4A, 0x1A5A6A, 0x2A8090, 0x4AB0B8)) { Tip = Hex(0x5FF0FF) },
            Props:
            [
                new(StageGen.Pillar, Hexes(0x1A2A3A, 0x2A4054, 0x3E5870, 0x58748C)) { Glow = Hex(0x5FF0FF) },
                new(StageGen.Reeds, Hexes(0x0E2A22, 0x1A4232, 0x2A5A44, 0x3E7458)) { Tip = Hex(0x5FF0FF) },
                new(StageGen.Boulder, Hexes(0x0A1424, 0x142238, 0x20344E, 0x2E4864)) { Vein = Hex(0x5FF0FF) },
            ]
        ),
        [LevelId.FinalFurnace] = new(
            Tree: new(StageGen.TreeBare, Hexes(0x100608, 0x1E0C10, 0x2E1218, 0x401A22)) { Glow = Hex(0xFF3D5A) },
            Plant: new(StageGen.Pipe, Hexes(0x1E0C12, 0x34161E, 0x4C222C, 0x66303C)),
            Props:
            [
                new(StageGen.Machine, Hexes(0x140A0E, 0x24121A, 0x381C28, 0x4E2838)) { Light = Hex(0xFF3D5A) },
                new(StageGen.Pipe, Hexes(0x1A0A10, 0x2E121C, 0x46202C, 0x60303E)),
                new(StageGen.Shards, Hexes(0x2A0A12, 0x4A1220, 0x7A2032, 0xC03A50)),
            ]
        ),
    };
}
