/*
 * Supplies the ground recipe for thirteen levels: a colour ramp, two tint triples, and whichever
 * surface features that level has. The recipes sit in one static table that is built once, before
 * its first use, and StageLook is the way to read it. A lookup only fetches: it computes and
 * paints nothing, so a caller receives the stored recipe itself and shares it with other callers
 * for the same level. A level with no entry gives null, which a caller must handle before it reads
 * a colour or a feature.
 */
using Grimhaul.Route;
using static Grimhaul.Art.Ramps;
using static Grimhaul.Engine.Maths.Colour;

namespace Grimhaul.Art.Terrain;

/// <summary>
/// Adding or changing a level's ground means editing its table entry alone, since StageLook has no
/// case for any particular level. The entries are written with the dictionary's indexer, so a
/// repeated LevelId would not throw: the later entry would silently replace the earlier one.
/// Removing an entry does not fail either, but turns that level's result into null. Numbers and
/// colours are literals with no range check here, so a mistyped value goes through to whoever reads
/// the look.
/// </summary>
internal static class StageGroundLooks
{
    /// <summary>
    /// Each ramp has seven colours running from dark to light; keep both the count and the order
    /// when editing one. Shade holds red and green between 0.72 and 0.84 with blue at 0.98 or 1,
    /// while Lit has blue as its lowest channel. A feature that is not set keeps the default of
    /// StageGroundLook: WindsweptCanyon sets no Patch, and only FinalFurnace sets Plates. Some
    /// colours are repeated by hand and must be changed together to keep matching, such as 0xC66A2A
    /// in the specks and leaves of OldForestTrail, or 0x3A3560 in the ramp and ripple trough of
    /// FrostPlateau.
    /// </summary>
    private static readonly Dictionary<LevelId, StageGroundLook> stageGroundLooks = new()
    {
        [LevelId.FrozenSnowfield] = new(
            Hexes(0x5F6F92, 0x7B8CAD, 0x97A8C4, 0xB4C3D8, 0xCBD7E6, 0xDFE8F1, 0xF1F6FA),
            Shade: new(0.78f, 0.8f, 1),
            Lit: new(1.04f, 1.02f, 0.98f)
        )
        {
            Ripple = new(4, 5, 0.025f, Crest: Hex(0xFFFFFF), Trough: Hex(0xA4B2CC)),
            Patch = new(6, 0.68f, 0.55f, Hex(0x9CC4DC), Rim: Hex(0xE8F4FA), Water: true),
            Specks = [new(Hex(0xFFFFFF), 0.0015f)],
            Litter =
            [
                new(LitterKind.Pebble, 40, Hexes(0x4A5068, 0x6A7088, 0x8D93A8)),
                new(LitterKind.Tuft, 18, Hexes(0x5A6A58, 0x7D8A6A)),
            ],
        },
        [LevelId.GlowingMarsh] = new(
            Hexes(0x0E1A1C, 0x132422, 0x183028, 0x1F3A2C, 0x284632, 0x335238, 0x405E3E),
            Shade: new(0.75f, 0.82f, 1),
            Lit: new(1.06f, 1.05f, 0.92f)
        )
        {
            Patch = new(5, 0.58f, 0.85f, Hex(0x0A1A20), Rim: Hex(0x3B7F7A), Water: true),
            Specks = [new(Hex(0x7FF5E0), 0.0012f), new(Hex(0xC78BFF), 0.0008f), new(Hex(0x4A7A40), 0.006f)],
            Litter =
            [
                new(LitterKind.Tuft, 60, Hexes(0x2A5A3A, 0x4A7A44)),
                new(LitterKind.Pebble, 20, Hexes(0x2A2E2C, 0x3E4440, 0x55605A)),
            ],
        },
        [LevelId.EmberTerminus] = new(
            Hexes(0x140C0E, 0x1D1114, 0x28161A, 0x331C1E, 0x402322, 0x4C2B26, 0x59342C),
            Shade: new(0.8f, 0.76f, 1),
            Lit: new(1.08f, 1, 0.9f)
        )
        {
            Patch = new(5, 0.7f, 0.6f, Hex(0x0C0708)),
            Crack = new(7, 0.05f, Hex(0xFF7A2A), Glow: true),
            Specks = [new(Hex(0xFFB347), 0.001f), new(Hex(0x5A2316), 0.006f)],
            Litter = [new(LitterKind.Pebble, 50, Hexes(0x1A1214, 0x2E2224, 0x4A3836))],
        },
        [LevelId.OldForestTrail] = new(
            Hexes(0x1E1812, 0x2A2018, 0x382A1C, 0x463422, 0x553F28, 0x634A2E, 0x725636),
            Shade: new(0.78f, 0.8f, 1),
            Lit: new(1.08f, 1.02f, 0.9f)
        )
        {
            Patch = new(6, 0.62f, 0.6f, Hex(0x2E4A2A)),
            Specks = [new(Hex(0xC66A2A), 0.002f), new(Hex(0xE09A3A), 0.001f)],
            Litter =
            [
                new(LitterKind.Leaf, 120, Hexes(0x8A3A1C, 0xC66A2A, 0xE09A3A)),
                new(LitterKind.Pebble, 25, Hexes(0x3A3430, 0x5A524A, 0x7A7066)),
            ],
        },
        [LevelId.WindsweptCanyon] = new(
            Hexes(0x3A1C1A, 0x552822, 0x70362A, 0x8A4630, 0xA35838, 0xB86C44, 0xCC8454),
            Shade: new(0.76f, 0.72f, 0.98f),
            Lit: new(1.06f, 1, 0.9f)
        )
        {
            Ripple = new(2, 9, 0.09f, Crest: Hex(0xE09A64), Trough: Hex(0x4A201A)),
            Crack = new(9, 0.03f, Hex(0x2A1210)),
            Specks = [new(Hex(0xD8A070), 0.004f)],
            Litter = [new(LitterKind.Pebble, 60, Hexes(0x4A221C, 0x7A3A28, 0xA8603C))],
        },
        [LevelId.FrozenOutpost] = new(
            Hexes(0x2A3640, 0x34424C, 0x405058, 0x4E5E64, 0x5E6E72, 0x728084, 0x8A9698),
            Shade: new(0.8f, 0.82f, 1),
            Lit: new(1.04f, 1.02f, 0.98f)
        )
        {
            Patch = new(5, 0.62f, 0.85f, Hex(0xD8E4EA), Rim: Hex(0xA8BCC8)),
            Specks = [new(Hex(0xE8F0F4), 0.002f)],
            Litter =
            [
                new(LitterKind.Tuft, 30, Hexes(0x4A5A48, 0x6A7A5E)),
                new(LitterKind.Pebble, 35, Hexes(0x2A3038, 0x4A5258, 0x6A7278)),
            ],
        },
        [LevelId.FogboundHarbour] = new(
            Hexes(0x141C22, 0x1A242A, 0x222E34, 0x2A383C, 0x334246, 0x3D4C4E, 0x485656),
            Shade: new(0.78f, 0.82f, 1),
            Lit: new(1.04f, 1.04f, 1)
        )
        {
            Patch = new(5, 0.6f, 0.8f, Hex(0x0A141A), Rim: Hex(0x4F8597), Water: true),
            Crack = new(12, 0.025f, Hex(0x0C1216)),
            Specks = [new(Hex(0x3A6A4A), 0.006f), new(Hex(0x6A8A8A), 0.0015f)],
            Litter =
            [
                new(LitterKind.Pebble, 40, Hexes(0x1E2428, 0x3A4246, 0x5A6266)),
                new(LitterKind.Shard, 10, Hexes(0x5A3A28, 0x7A5236, 0x9A6A44)),
            ],
        },
        [LevelId.ScorchedFactory] = new(
            Hexes(0x120E0C, 0x1A1410, 0x221A14, 0x2C2218, 0x362A1E, 0x403224, 0x4A3A2A),
            Shade: new(0.8f, 0.78f, 1),
            Lit: new(1.06f, 1, 0.92f)
        )
        {
            Patch = new(6, 0.64f, 0.7f, Hex(0x0A0807)),
            Crack = new(8, 0.03f, Hex(0x140E0C)),
            Specks = [new(Hex(0xFF7A2A), 0.002f), new(Hex(0xFFB347), 0.0008f), new(Hex(0x5A5048), 0.008f)],
            Litter =
            [
                new(LitterKind.Shard, 35, Hexes(0x3A3A3E, 0x5A5A60, 0x80808A)),
                new(LitterKind.Pebble, 30, Hexes(0x1A1614, 0x2E2824, 0x4A403A)),
            ],
        },
        [LevelId.ThornheartWilds] = new(
            Hexes(0x121A10, 0x182214, 0x1E2A18, 0x26341C, 0x2E3E20, 0x384A26, 0x42562C),
            Shade: new(0.8f, 0.78f, 1),
            Lit: new(1.06f, 1.04f, 0.92f)
        )
        {
            Patch = new(5, 0.6f, 0.55f, Hex(0x2A1828)),
            Vine = new(13, 0.014f, Hex(0x7A2E5C)),
            Specks = [new(Hex(0xC04A8A), 0.0015f), new(Hex(0x5A7A34), 0.006f)],
            Litter =
            [
                new(LitterKind.Tuft, 70, Hexes(0x2A4A24, 0x4A6A30)),
                new(LitterKind.Leaf, 30, Hexes(0x5C2A4A, 0x8B3D6B, 0xC04A8A)),
            ],
        },
        [LevelId.ForbiddenSands] = new(
            Hexes(0x6A5A3E, 0x7E6C4A, 0x937E56, 0xA89262, 0xBCA670, 0xCEB880, 0xDDC892),
            Shade: new(0.8f, 0.8f, 0.98f),
            Lit: new(1.04f, 1.02f, 0.94f)
        )
        {
            Ripple = new(9, 4, 0.05f, Crest: Hex(0xEFE0B0), Trough: Hex(0x7E6C4A)),
            Patch = new(6, 0.7f, 0.5f, Hex(0x8A7A5A)),
            Crack = new(12, 0.018f, Hex(0x5A4A32)),
            Specks = [new(Hex(0x7FB8E8), 0.003f), new(Hex(0xFFFFFF), 0.002f)],
            Litter =
            [
                new(LitterKind.Shard, 25, Hexes(0x2B4F7A, 0x4A76A8, 0x8AB8E0)),
                new(LitterKind.Pebble, 35, Hexes(0x6A5A40, 0x8A7858, 0xAA9876)),
            ],
        },
        [LevelId.FrostPlateau] = new(
            Hexes(0x2E2A4E, 0x3A3560, 0x474274, 0x565088, 0x675F9C, 0x7A72B0, 0x8F88C4),
            Shade: new(0.82f, 0.8f, 1),
            Lit: new(1.04f, 1.02f, 1)
        )
        {
            Ripple = new(5, 6, 0.04f, Crest: Hex(0xD0C8F8), Trough: Hex(0x3A3560)),
            Patch = new(5, 0.66f, 0.55f, Hex(0xB8D8F0), Rim: Hex(0xEEF8FF), Water: true),
            Crack = new(8, 0.025f, Hex(0xC9C2F2), Glow: true),
            Specks = [new(Hex(0xFFFFFF), 0.004f)],
            Litter =
            [
                new(LitterKind.Shard, 40, Hexes(0x7A6AC4, 0x9F90E8, 0xD8D0FF)),
                new(LitterKind.Pebble, 20, Hexes(0x2A2640, 0x3E3858, 0x56507A)),
            ],
        },
        [LevelId.UndertowDepths] = new(
            Hexes(0x06101E, 0x081628, 0x0B1C32, 0x0F243E, 0x132C48, 0x183452, 0x1E3E5E),
            Shade: new(0.8f, 0.84f, 1),
            Lit: new(1.04f, 1.04f, 1.02f)
        )
        {
            Ripple = new(6, 5, 0.04f, Crest: Hex(0x2A5A7A), Trough: Hex(0x04101A)),
            Patch = new(5, 0.66f, 0.4f, Hex(0x1A4A5A)),
            Specks = [new(Hex(0x5FF0FF), 0.002f), new(Hex(0xFF7AD9), 0.001f)],
            Litter =
            [
                new(LitterKind.Bubble, 30, Hexes(0x2A6A8A, 0x5FF0FF, 0xC8FAFF)),
                new(LitterKind.Pebble, 30, Hexes(0x0A1A2A, 0x1A3044, 0x2A4A62)),
            ],
        },
        [LevelId.FinalFurnace] = new(
            Hexes(0x160A10, 0x1E0D15, 0x28111B, 0x321620, 0x3C1A26, 0x46202C, 0x512632),
            Shade: new(0.82f, 0.78f, 1),
            Lit: new(1.06f, 1, 0.96f)
        )
        {
            Crack = new(6, 0.03f, Hex(0xFF3D5A), Glow: true),
            Plates = true,
            Specks = [new(Hex(0xFF8A9A), 0.002f)],
            Litter = [new(LitterKind.Shard, 30, Hexes(0x2A1820, 0x4A2A34, 0x6A3A48))],
        },
    };

    /// <summary>Null for the grassland and the desert, which have painters of their own.</summary>
    public static StageGroundLook? StageLook(LevelId biome) => stageGroundLooks.GetValueOrDefault(biome);
}
