/*
 * Bakes the battlefield's ground into one texture, texel by texel. LpBuildFieldArt scatters the
 * props once, then has Paint work out each texel as a stack of layers: soil and grass, flesh, camp
 * floor, props, track and a darkening towards the edges. A Spot carries the texel's canvas
 * position, creep and speckle, so that the layers agree on them. Variation comes from hashes and
 * noise with fixed seeds, and the layers keep no state between texels.
 */
using Grimhaul.Art.Terrain;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Modes.LanePush.Rules.LaneField;
using static Grimhaul.Modes.LanePush.View.FieldNoise;
using static Grimhaul.Modes.LanePush.View.LanePushLook;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>Paints the ground: a dark plain between the camp's steel floor and the nest's creep, crossed by four rails.</summary>
internal static class BattlefieldPainter
{
    /// <summary>
    /// With Grain at 4 the texture covers 1280 by 720 canvas units, whose middle is the 640, 360
    /// that Paint darkens away from.
    /// </summary>
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>Canvas units to a texel.</summary>
    private const int Grain = 4;
    /// <summary>
    /// An upper limit; fewer are placed if the attempts run out first.
    /// </summary>
    private const int MaxProps = 46;

    private enum PropKind
    {
        Crater,
        Rock,
        Scrub,
        Bones,
    }

    public static Texture LpBuildFieldArt()
    {
        List<LpProp> props = ScatterProps();
        Texture field = BakeTexture(Width, Height, (x, y) => Paint(new Spot(x, y), props));
        field.Name = "Rail push battlefield";
        // Works on the texels in memory, so it has to come before Upload.
        GrimhaulStyle.StylizeGround(field.Texels, Width, Height, Grain, seed: 77, strength: 1);
        field.Upload();
        return field;
    }

    private static List<LpProp> ScatterProps()
    {
        List<LpProp> props = [];
        // The attempt number feeds the hash, so each try gets its own place. Rejected tries count
        // too, which bounds the loop.
        for (int attempt = 0; attempt < 500 && props.Count < MaxProps; attempt++)
        {
            float x = 200 + 900 * LpHash(attempt, 1, 21);
            float y = 110 + 470 * LpHash(attempt, 2, 21);
            float radius = 8 + 18 * LpHash(attempt, 3, 21);
            // Track reaches 24 units from a lane's middle, so 28 leaves a gap of 4. Rails lie 112
            // apart, so even the largest radius, 26, still fits near the midpoint between two.
            if (Abs(y - LaneY[NearestLane(y)]) < radius + 28)
                continue;
            // The cast yields Crater, Rock or Scrub for a hash below 1, for example 3 * 0.5 = 1.5
            // gives Rock. It relies on Bones being last in the enum.
            PropKind kind = LpCreep(x, y) > 0.4f ? PropKind.Bones : (PropKind)(int)(3 * LpHash(attempt, 4, 21));
            props.Add(new LpProp(x, y, kind == PropKind.Rock ? radius / 2 : radius, kind));
        }
        return props;
    }

    /// <summary>
    /// Later layers cover earlier ones, so the track must follow the props and the darkening must
    /// come last to reach everything.
    /// </summary>
    private static Colour Paint(Spot spot, List<LpProp> props)
    {
        Colour colour = Ground(spot);
        if (spot.Creep > 0)
            colour = Colour.Lerp(colour, Flesh(spot), Smooth(spot.Creep));
        // Pure camp floor up to 146, then a blend into the plain: at 153 it is half of each.
        if (spot.X < 160)
            colour = Colour.Lerp(CampFloor(spot), colour, Clamp01((spot.X - 146) / 14));
        foreach (LpProp prop in props)
            colour = WithProp(colour, spot, prop);
        if (spot.X > 131)
            colour = WithTrack(colour, spot, LaneY[NearestLane(spot.Y)]);
        // 0 in the middle of the canvas and 1 at the middle of each edge. Where Smooth gives 0 the
        // colour is scaled by 0.84, and where it gives 1 by 0.632.
        float fromCentre = Hypot((spot.X - 640) / 640, (spot.Y - 360) / 360);
        return colour.Shaded(1 - 0.32f * (0.5f + 0.65f * Smooth(fromCentre)));
    }

    private static Colour Ground(Spot spot)
    {
        float tone = 0.6f * spot.Noise(96, 2) + 0.3f * spot.Noise(40, 3) + 0.1f * spot.Speckle;
        Colour colour = Colour.Lerp(new(0.15f, 0.135f, 0.1f), new(0.27f, 0.235f, 0.16f), tone);
        // Grass begins where the noise passes 0.52 and is full at 0.68. Creep thins it out, down
        // to none at 1.
        float cover = (1 - spot.Creep) * Clamp01((spot.Noise(110, 7) - 0.52f) / 0.16f);
        if (cover > 0)
        {
            Colour grass = Colour.Lerp(
                new(0.18f, 0.24f, 0.12f),
                new(0.3f, 0.36f, 0.17f),
                0.3f * spot.Speckle + 0.7f * spot.Noise(18, 8)
            );
            colour = Colour.Lerp(colour, grass, 0.85f * cover);
        }
        return colour.Shaded(
            spot.Speckle switch
            {
                > 0.94f => 1.12f,
                < 0.04f => 0.82f,
                _ => 1,
            }
        );
    }

    private static Colour Flesh(Spot spot)
    {
        // A narrow band around the middle of the noise follows its contour, which gives thin
        // winding lines.
        bool vein = Abs(spot.Noise(34, 10) - 0.5f) < 0.035f;
        return vein
            ? new(0.48f, 0.11f, 0.15f)
            : Colour.Lerp(lpFleshDark, lpFlesh, 0.2f * spot.Speckle + 0.8f * spot.Noise(26, 9));
    }

    private static Colour CampFloor(Spot spot)
    {
        // Texel centres lie at 2, 6, 10 and so on, so a remainder below 4 picks one texel in 16.
        bool seam = spot.X % 64 < 4 || spot.Y % 64 < 4;
        bool stain = spot.Noise(22, 12) > 0.78f;
        return new Colour(0.26f, 0.27f, 0.28f).Shaded(
            (0.93f + 0.12f * spot.Noise(30, 11)) * (seam ? 0.78f : 1) * (stain ? 0.85f : 1)
        );
    }

    private static Colour WithProp(Colour under, Spot spot, LpProp prop)
    {
        var (dx, dy) = (spot.X - prop.X, spot.Y - prop.Y);
        // The weight on dy flattens the shape: a prop is about 0.79 of its radius high to either
        // side.
        float distance = Sqrt(dx * dx + 1.6f * dy * dy);
        if (distance >= prop.Radius)
            return prop.Kind == PropKind.Rock && distance <= prop.Radius + 3 ? under.Shaded(0.75f) : under;
        // The order of the arms matters: the crater's floor is tested before its rim, and scrub or
        // bone texels that miss their hash fall through to the ground below.
        return prop.Kind switch
        {
            PropKind.Crater when distance < 0.7f * prop.Radius => under.Shaded(0.62f + 0.1f * distance / prop.Radius),
            PropKind.Crater => Colour.Lerp(under, new(0.36f, 0.31f, 0.22f), 0.6f),
            PropKind.Rock => dx + dy < 0 ? new(0.5f, 0.49f, 0.46f) : new(0.33f, 0.32f, 0.31f),
            PropKind.Scrub when spot.Hash(13) > 0.55f => Colour.Lerp(
                new(0.2f, 0.14f, 0.09f),
                new(0.32f, 0.24f, 0.14f),
                spot.Hash(14)
            ),
            PropKind.Bones when spot.Hash(15) > 0.8f => new(0.82f, 0.78f, 0.68f),
            _ => under,
        };
    }

    private static Colour WithTrack(Colour under, Spot spot, float laneY)
    {
        float across = Abs(spot.Y - laneY);
        // Up to 20 units is bed, up to 24 a darkened edge, and beyond that the ground stays as it
        // was.
        if (across > 20)
            return across <= 24 ? under.Shaded(0.7f) : under;
        Colour bed = RailBed(under, spot, laneY);
        // The hash takes the 18-unit stretch and the lane, not the texel, so both rails of a
        // stretch go missing together.
        bool broken = spot.Creep > 0.65f && LpHash(FloorToInt(spot.X / 18), (int)laneY, 20) < 0.35f;
        if (broken)
            return bed;
        Colour rust = new(0.45f, 0.22f, 0.16f);
        // Measured from the nearer of the two rails, 10 units either side of the lane. For lane
        // 178, a Y of 166 gives 166 - 168 = -2, the bright top of the rail.
        float belowRail = spot.Y - (spot.Y < laneY ? laneY - 10 : laneY + 10);
        return belowRail switch
        {
            >= -2 and < 0 => Colour.Lerp(new(0.74f, 0.76f, 0.78f), rust, 0.8f * spot.Creep),
            >= 0 and < 2 => Colour.Lerp(new(0.48f, 0.5f, 0.53f), rust, 0.8f * spot.Creep),
            >= 2 and < 4 => bed.Shaded(0.65f),
            _ => bed,
        };
    }

    private static Colour RailBed(Colour under, Spot spot, float laneY)
    {
        const float SleeperPitch = 22;
        // Shifts the sleepers by lane, so that they do not line up across the field.
        float along = 0.3f * laneY + spot.X;
        int sleeper = FloorToInt(along / SleeperPitch);
        // Decided per sleeper, so that a rotted one disappears whole. The limit grows with creep,
        // 0.3 at a creep of 0.5.
        bool rotted = spot.Creep > 0.45f && LpHash(sleeper, (int)laneY, 18) < 0.6f * spot.Creep;
        if (Abs(spot.Y - laneY) < 17 && along - SleeperPitch * sleeper < 10 && !rotted)
            return Colour.Lerp(
                new(0.22f, 0.14f, 0.08f),
                new(0.38f, 0.24f, 0.13f),
                0.3f * spot.Speckle + 0.7f * LpHash(sleeper, (int)laneY, 19)
            );
        Colour ballast = Colour.Lerp(
            new(0.24f, 0.23f, 0.21f),
            new(0.4f, 0.38f, 0.34f),
            0.8f * spot.Hash(16) + 0.2f * spot.Noise(12, 17)
        );
        return Colour.Lerp(ballast, under, 0.55f * spot.Creep);
    }

    private readonly record struct LpProp(float X, float Y, float Radius, PropKind Kind);

    /// <summary>One texel, and its centre on the canvas.</summary>
    private readonly struct Spot
    {
        public readonly float X,
            Y,
            Creep,
            Speckle;
        private readonly int column,
            row;

        /// <summary>
        /// Row 0 gets the largest Y, since rows count up while canvas Y grows downwards. The order
        /// of the assignments matters: the creep reads X and Y, and Hash reads the column and row.
        /// </summary>
        public Spot(int column, int row)
        {
            (this.column, this.row) = (column, row);
            (X, Y) = (Grain * (column + 0.5f), CanvasHeight - Grain * (row + 0.5f));
            (Creep, Speckle) = (LpCreep(X, Y), Hash(1));
        }

        public float Hash(int seed) => LpHash(column, row, seed);

        /// <summary>
        /// The cell is the size of a noise patch in canvas units, so a larger one gives broader
        /// shapes.
        /// </summary>
        public float Noise(float cell, int seed) => LpNoise(X / cell, Y / cell, seed);
    }
}
