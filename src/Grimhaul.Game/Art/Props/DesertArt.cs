/*
 * Paints the desert stage's sprites texel by texel and puts them together into roadside props and
 * plants. Creating an instance bakes the sprites through PropBaker, which is handed a pixel
 * function for each kind. Those functions test the shapes from front to back, return the first
 * that covers the texel, and otherwise fall back to a ground shadow. Afterwards BuildProp chooses
 * a prop from its index, and BuildPlant chooses a plant from the object's id, so the same number
 * gives the same result.
 */
using static Grimhaul.Art.Ramps;

namespace Grimhaul.Art.Props;

/// <summary>The palms, cacti, outcrops, barrels, tumbleweeds and bones of the second stage.</summary>
internal sealed class DesertArt : IBiomeProps
{
    private static readonly Colour DesertPropInk = new(0.1f, 0.06f, 0.09f);
    /// <summary>
    /// This ramp and those below run from dark to light, and the shading code relies on that order.
    /// </summary>
    private static readonly Colour[] PalmLeaf =
    [
        new(0.12f, 0.24f, 0.22f),
        new(0.2f, 0.4f, 0.26f),
        new(0.34f, 0.58f, 0.3f),
        new(0.58f, 0.76f, 0.34f),
    ];
    private static readonly Colour[] PalmBark =
    [
        new(0.26f, 0.16f, 0.16f),
        new(0.42f, 0.28f, 0.2f),
        new(0.58f, 0.42f, 0.27f),
        new(0.72f, 0.56f, 0.36f),
    ];
    private static readonly Colour[] CactusTone =
    [
        new(0.12f, 0.24f, 0.22f),
        new(0.2f, 0.38f, 0.28f),
        new(0.32f, 0.54f, 0.34f),
        new(0.5f, 0.7f, 0.4f),
    ];
    private static readonly Colour[] SandstoneTone =
    [
        new(0.32f, 0.16f, 0.18f),
        new(0.52f, 0.26f, 0.2f),
        new(0.7f, 0.38f, 0.24f),
        new(0.84f, 0.54f, 0.32f),
        new(0.92f, 0.7f, 0.46f),
    ];
    private static readonly Colour[] BoneTone =
    [
        new(0.5f, 0.44f, 0.48f),
        new(0.72f, 0.66f, 0.62f),
        new(0.88f, 0.84f, 0.74f),
        new(0.97f, 0.95f, 0.88f),
    ];
    private static readonly Colour[] RustTone =
    [
        new(0.24f, 0.12f, 0.12f),
        new(0.44f, 0.2f, 0.14f),
        new(0.62f, 0.32f, 0.18f),
        new(0.8f, 0.5f, 0.28f),
    ];
    private static readonly Colour[] BrushTone =
    [
        new(0.3f, 0.22f, 0.16f),
        new(0.5f, 0.38f, 0.22f),
        new(0.66f, 0.54f, 0.3f),
        new(0.8f, 0.7f, 0.42f),
    ];

    /// <summary>
    /// Instance fields, so the baking happens whenever a DesertArt is created. The pixel functions
    /// read just their texel and the static ramps.
    /// </summary>
    private readonly Sprite[] desertPalmSprites = PropBaker.Bake(
        PalmShape.Variants,
        PalmShape.Width,
        PalmShape.Height,
        0.04f,
        PalmPixel,
        DesertPropInk,
        PalmShape.TexelsPerUnit
    );
    private readonly Sprite[] desertCactusSprites = PropBaker.Bake(2, 22, 32, 0.05f, CactusPixel, DesertPropInk);
    private readonly Sprite[] desertRockSprites = PropBaker.Bake(2, 32, 20, 0.12f, SandstonePixel, DesertPropInk);
    private readonly Sprite[] desertBarrelSprites = PropBaker.Bake(2, 14, 14, 0.1f, BarrelPixel, DesertPropInk);
    private readonly Sprite[] desertBrushSprites = PropBaker.Bake(2, 16, 13, 0.1f, BrushPixel, DesertPropInk);
    /// <summary>
    /// The ribs have a single variant, so the array that comes back is unwrapped at once.
    /// </summary>
    private readonly Sprite desertRibsSprite = PropBaker.Bake(
        1,
        30,
        14,
        0.12f,
        at => RockShapes.Ribs(at, BoneTone),
        DesertPropInk
    )[0];

    public IEnumerable<Sprite> Sprites =>
        [
            .. desertPalmSprites,
            .. desertCactusSprites,
            .. desertRockSprites,
            .. desertBarrelSprites,
            .. desertBrushSprites,
            desertRibsSprite,
        ];

    /// <summary>
    /// Every third index is a cactus, and the others are sorted by their remainder by 7. Index 1
    /// gives a tumbleweed and index 10 a barrel. A remainder of 6 matches no case, so index 13
    /// leaves the root without a prop.
    /// </summary>
    public void BuildProp(SceneObject root, int index)
    {
        if (index % 3 == 0)
        {
            BuildPlant(root, harvestable: false);
            return;
        }
        float size = 0.9f + PropPlacing.SizeBonus(index);
        int variant = index % 2;
        // The flip follows the variant, so variant 0 is flipped and variant 1 is not.
        bool flip = variant == 0;
        switch (index % 7)
        {
            case 0 or 4:
                PropPlacing.Prop(root, "Sandstone outcrop", desertRockSprites[variant], 1.25f * size, flip);
                break;
            case 1 or 5:
                PropPlacing.Prop(root, "Tumbleweed", desertBrushSprites[variant], size, flip);
                break;
            case 2:
                PropPlacing.Prop(root, "Bleached ribcage", desertRibsSprite, size, flip);
                break;
            case 3:
                PropPlacing.Prop(root, "Rusted barrel", desertBarrelSprites[variant], size, flip);
                PropPlacing.Plant(
                    root,
                    "Tumbleweed",
                    desertBrushSprites[index / 7 % 2],
                    0.8f * size,
                    !flip,
                    new(0.9f, -0.1f)
                );
                break;
        }
    }

    /// <summary>
    /// Harvestable plants are palms and the rest are cacti. Both variant and flip come from the id,
    /// so for cacti they go together: an odd id gives variant 1, flipped.
    /// </summary>
    public void BuildPlant(SceneObject root, bool harvestable)
    {
        bool flip = root.Id % 2 == 1;
        if (harvestable)
            PropPlacing.Tree(root, "Desert palm", desertPalmSprites[root.Id % PalmShape.Variants], flip);
        else
            PropPlacing.Plant(root, "Saguaro", desertCactusSprites[root.Id % 2], 1.1f, flip);
    }

    /// <summary>
    /// The order of the chain is the order of depth: fronds hide dates, dates hide the trunk, and
    /// the shadow fills what is left.
    /// </summary>
    private static Colour PalmPixel(PropTexel at) =>
        PalmShape.Fronds(at, PalmLeaf)
        ?? Dates(at)
        ?? PalmShape.Trunk(at, PalmBark)
        ?? at.Shadow(0.275f, 0.045f * at.Height, 0.05f * at.Height);

    /// <summary>
    /// Tests three dates hanging from the crown at x -2, 0 and 2, the middle one a texel lower.
    /// They overlap, as each has a radius of 1.6, and the leftmost match wins. Null lets the trunk
    /// or shadow show.
    /// </summary>
    private static Colour? Dates(PropTexel at)
    {
        for (int date = 0; date < 3; date++)
        {
            Vector2 offset =
                new Vector2(at.X, at.Y) - PalmShape.Crown(at.Variant) - new Vector2(2 * date - 2, -1.5f - date % 2);
            // The shade value rises towards the upper left of each date, with dither to break up
            // the bands.
            if (offset.Length() < 1.6f)
                return Tone(RustTone, 0.2f * (offset.Y - offset.X) + 0.45f + 0.3f * at.Dither);
        }
        return null;
    }

    /// <summary>
    /// Builds the cactus from limbs, each a line with a radius. Variant 0 has an arm on either side
    /// and variant 1 just the right one. The trunk is listed first, so its shading wins where an
    /// arm joins it.
    /// </summary>
    private static Colour CactusPixel(PropTexel at)
    {
        var (middle, height) = (at.Middle, at.Height);
        Limb trunk = new(middle, 2, middle, height - 3, 3.4f);
        Limb[] limbs =
            at.Variant == 0
                ? [trunk, .. Arm(6, 0.42f, 0.72f, 2.2f), .. Arm(-6, 0.32f, 0.56f, 2)]
                : [trunk, .. Arm(6, 0.5f, 0.8f, 2.2f)];
        foreach (Limb limb in limbs)
            if (at.Measure(limb).Distance < limb.Radius)
                return CactusSkin(at, limb);
        return at.Shadow(0.3f, 0.05f * height, 0.05f * height);

        // An arm is a level piece out to the elbow and an upright piece from there to the tip,
        // both given as fractions of the height. At height 32, the arm from 0.42 to 0.72 bends at
        // 13.44 and ends at 23.04.
        Limb[] Arm(float reach, float elbow, float tip, float radius) =>
            [
                new(middle, elbow * height, middle + reach, elbow * height, radius),
                new(middle + reach, elbow * height, middle + reach, tip * height, radius),
            ];
    }

    private static Colour CactusSkin(PropTexel at, Limb limb)
    {
        // The flower is tested before spines and skin so that neither breaks it up. It covers the
        // top few rows near the middle of variant 0.
        bool blooms = at.Variant == 0 && at.Y > at.Height - 4 && Abs(at.Side) < 1.5f;
        if (blooms)
            return new(0.98f, 0.55f, 0.7f);
        if (at.Hash(3) > 0.93f)
            return new(0.95f, 0.92f, 0.8f);
        bool upright = limb.FromX == limb.ToX;
        // Light comes from the upper left: upright limbs brighten to the left of their axis, level
        // ones above it. Inside a limb the distance stays under the radius, so dividing by it
        // keeps the term between -1 and 1.
        float towardsLight = upright ? limb.FromX - at.X : at.Y - limb.FromY;
        // Every other texel column of an upright limb is a groove and misses the extra 0.15 of
        // brightness. Adding the radius counts the columns from the limb's left edge.
        bool groove = upright && FloorToInt(at.X - limb.FromX + limb.Radius) % 2 == 0;
        return Tone(
            CactusTone,
            0.7f * (0.5f * towardsLight / limb.Radius + 0.45f + 0.3f * at.Dither) + (groove ? 0 : 0.15f)
        );
    }

    private static Colour SandstonePixel(PropTexel at)
    {
        Colour rock = RockShapes.Mesa(at, SandstoneTone);
        // Dark flecks go on fully opaque texels alone, which keeps them off anything translucent
        // or clear. The hash input includes the variant, so the two rocks differ in their flecks.
        return rock.A >= 1 && at.Hash(at.Variant + 5) > 0.95f ? SandstoneTone[0] : rock;
    }

    private static Colour BarrelPixel(PropTexel at)
    {
        if (JunkShapes.BarrelBody(at, RustTone) is { } body)
            return body;
        // Sand gathers in a low band around the foot of the barrel, and the hash leaves ragged
        // holes in it where the shadow shows instead.
        bool drift = at.Up is > 0.02f and < 0.18f && Abs(at.Across) < 0.95f && at.Hash(8) > 0.35f;
        return drift ? Tone(SandstoneTone, 0.75f) : at.Shadow(0.45f, 0.06f * at.Height, 0.05f * at.Height);
    }

    private static Colour BrushPixel(PropTexel at)
    {
        // The factor 1.8 flattens the circle: a limit of 0.85 reaches 0.85 / 1.8 = 0.47 above and
        // below the centre at 0.48, which just fits the sprite's height.
        float radius = Hypot(at.Across, 1.8f * (at.Up - 0.48f));
        if (radius >= 0.85f)
            return at.Shadow(0.4f, 0.06f * at.Height, 0.05f * at.Height);
        float angle = Atan2(at.Up - 0.48f, at.Across);
        // Two sets of curved lines make the tangle. The variant shifts the first set, while the
        // second is the same in both sprites. Texels between the twigs are clear, so the ground
        // shows through the ball.
        bool twig = Abs(Sin(9 * radius + 7 * angle + at.Variant)) > 0.82f || Abs(Sin(5 * angle - 13 * radius)) > 0.9f;
        return twig
            ? Tone(BrushTone, 0.35f * (at.Up - at.Across) + 0.2f * (0.5f - 0.3f * at.Up) + 0.3f + 0.3f * at.Dither)
            : Colour.Clear;
    }
}
