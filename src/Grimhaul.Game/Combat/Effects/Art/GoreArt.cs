using Grimhaul.Combat.Enemies;
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Enemies.Art.ZombiePainter;

namespace Grimhaul.Combat.Effects.Art;

/// <summary>Severed pieces in each zombie kind's skin colour, and the splatters on the ground.</summary>
internal sealed class GoreArt
{
    public const int Arm = 0;
    public const int Leg = 1;
    public const int Head = 2;
    public const int Ribs = 3;

    /// <summary>This piece and all after it are scraps of flesh.</summary>
    public const int FirstScrap = 4;
    public const int PieceCount = 7;

    private const int SplatterCount = 12;
    private const int SplatterSize = 48;

    private static readonly Colour FreshBlood = new(0.48f, 0.065f, 0.105f, 0.85f);
    private static readonly Colour PooledBlood = new(0.29f, 0.045f, 0.07f, 0.93f);

    // Rows from the top.
    private static readonly string[][] GoreRows =
    [
        [".oohhhrR", "ohhHhhbR", ".oosssrR"],
        ["rRRr", "CCCC", "CSCC", "CCSC", ".hh.", ".hs.", "ohhs", "ooo."],
        [".oooo.", "ohHhho", "hEhhEh", "hhhhhs", "osooso", ".rRRr."],
        [".rRRr.", "rbRbRr", "RbrbRR", "rRbRbr", ".rrRr."],
        [".oRRo.", "oRPRro", "RPRRrR", "orRrRo", ".orro."],
        ["oRPo.", "RRRro", "oRrRR", ".oro."],
        ["oRPRPRo", ".rRrRr."],
    ];

    private readonly Dictionary<EnemyKind, Sprite[]> goreSprites = [];

    public Sprite[] bloodArt => field ??= FxTexel.Variants(SplatterCount, BuildBloodArt);

    /// <summary>The pieces of one zombie kind, by piece.</summary>
    public Sprite[] GoreSpritesFor(EnemyKind type)
    {
        if (!goreSprites.TryGetValue(type, out Sprite[]? sprites))
            goreSprites[type] = sprites = BakePieces(ZombieSkinColor(type));
        return sprites;
    }

    private static Sprite[] BakePieces(Colour skin) =>
        Array.ConvertAll(GoreRows, rows => new Sprite(
            BakeTexture(rows[0].Length, rows.Length, (x, y) => PieceColour(rows[^(y + 1)][x], skin)),
            16
        ));

    private static Colour PieceColour(char letter, Colour skin) =>
        letter switch
        {
            'o' => ink,
            'h' => skin,
            'H' => Colour.Lerp(skin, Colour.White, 0.2f),
            's' => skin * 0.75f,
            'R' => new(0.95f, 0.16f, 0.12f),
            'r' => new(0.62f, 0.05f, 0.07f),
            'b' => new(0.92f, 0.88f, 0.78f),
            'P' => new(1, 0.58f, 0.56f),
            'C' => new(0.32f, 0.46f, 0.55f),
            'S' => new(0.22f, 0.3f, 0.39f),
            'E' => new(1, 0.31f, 0.19f),
            _ => Colour.Clear,
        };

    private static Sprite BuildBloodArt(int index)
    {
        var random = new Random(index * 97 + 2705);
        Texture texture = KeepArt(new Texture(SplatterSize, SplatterSize));
        int arms = 7 + random.Next(7);
        float turn = random.NextSingle() * Tau;
        for (int arm = 0; arm < arms; arm++)
            PaintArm(texture, DirectionRadians(turn + (random.NextSingle() * 0.65f + arm) * Tau / arms), random);
        for (int i = 0; i < 9; i++)
        {
            var centre = new Vector2(random.NextSingle() * 7 - 3.5f, random.NextSingle() * 6 - 3);
            BloodPixelCluster(
                texture,
                centre,
                random.NextSingle() * 1.8f + 1.5f,
                i % 3 == 0 ? FreshBlood : PooledBlood
            );
        }
        texture.Upload();
        return new Sprite(texture, SplatterSize / 2);
    }

    private static void PaintArm(Texture texture, Vector2 direction, Random random)
    {
        float length = random.NextSingle() * 12 + 9;
        float width = random.NextSingle() * 1.8f + 1;
        for (float along = 2; along < length; along += 0.7f)
            if (along <= 0.72f * length || random.NextSingle() < 0.28f)
                BloodPixelCluster(texture, direction * along, Lerp(width, 0.25f, along / length), FreshBlood);
        Vector2 droplet = direction * (length + 1 + random.NextSingle() * 2);
        BloodPixelCluster(texture, droplet, random.NextSingle() < 0.4f ? 1 : 0, FreshBlood);
    }

    // Squashed and sheared, so that the splatter lies on the ground.
    private static void BloodPixelCluster(Texture texture, Vector2 point, float radius, Colour colour)
    {
        int column = RoundToInt(point.X + SplatterSize / 2 + 0.26f * point.Y);
        int row = RoundToInt(0.62f * point.Y + SplatterSize / 2);
        int reach = RoundToInt(radius);
        for (int y = -reach; y <= reach; y++)
        for (int x = -reach; x <= reach; x++)
            if (x * x + y * y <= radius * radius + 0.5f)
                texture[column + x, row + y] = colour;
    }
}
