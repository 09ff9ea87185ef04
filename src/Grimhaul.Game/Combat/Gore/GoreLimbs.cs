/*
 * Simulates the body parts and scraps that kills throw, each as a sprite with a shadow on the
 * ground beneath it. SpawnGoreLimbs picks the pieces and launches them; UpdateGoreLimbs must then
 * run each frame to move them through Fly, HitGround and Rest, and to place or remove them. Height
 * is kept apart from the ground position, and only PlaceGorePiece joins the two for drawing.
 * Removed records wait in sparePieces for the next spawn.
 */
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Effects.Art;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Gore;

/// <summary>The pieces a killed zombie throws: they fly, bounce once, slide to a stop and fade.</summary>
internal sealed class GoreLimbs(BattleEffects fx)
{
    private const int PieceLimit = 240;
    private const float Gravity = 32;
    private const float RestSeconds = 4;
    private const float FadeSeconds = 0.8f;
    private const float ShadowAlpha = 0.35f;
    /// <summary>
    /// A piece is ordered just above the zombies in flight and just below them once landed, with
    /// its blood trail between.
    /// </summary>
    private const int LandedOrder = SortingOrder.Enemy - 1;
    private const int FlyingOrder = SortingOrder.Enemy + 1;

    private static readonly int[] HeavyPieces = [GoreArt.Arm, GoreArt.Arm, GoreArt.Leg, GoreArt.Ribs, GoreArt.Head];
    /// <summary>
    /// Shared by all light rolls. Its length is the most that one can give: a first limb, a second
    /// and a head.
    /// </summary>
    private static readonly int[] rolledLimbs = new int[3];

    private readonly List<GorePiece> gorePieces = [];

    // A heavy battle throws pieces every frame and each lies for seconds: made new, every one would outlive a collection.
    private readonly Stack<GorePiece> sparePieces = [];

    public int Count => gorePieces.Count;

    /// <summary>The body parts that one kill throws, apart from scraps. Valid until the next roll.</summary>
    public static ReadOnlySpan<int> RollLimbs(bool heavy)
    {
        if (heavy)
            return HeavyPieces;
        // One limb is certain, a second comes 35% of the time and a head 40%, so a light kill
        // averages 1.75 parts.
        int count = 0;
        rolledLimbs[count++] = Dice.Value < 0.55f ? GoreArt.Arm : GoreArt.Leg;
        if (Dice.Value < 0.35f)
            rolledLimbs[count++] = Dice.Value < 0.5f ? GoreArt.Arm : GoreArt.Leg;
        if (Dice.Value < 0.4f)
            rolledLimbs[count++] = GoreArt.Head;
        return rolledLimbs.AsSpan(0, count);
    }

    /// <summary>How far a piece flies, as a share of an arm's throw.</summary>
    public static float Lightness(int kind) =>
        kind switch
        {
            GoreArt.Leg or GoreArt.Ribs => 0.8f,
            GoreArt.Head => 0.9f,
            _ => 1,
        };

    public void SpawnGoreLimbs(Enemy enemy, Vector2 direction, float size, bool heavy)
    {
        // Detail 2 drops all light kills and detail 1 half of them. Heavy kills pass at any
        // detail, though with fewer scraps.
        if (!heavy && (effectsDetail == 2 || effectsDetail == 1 && Dice.Value < 0.5f))
            return;
        Sprite[] sprites = fx.Art.Gore.GoreSpritesFor(enemy.type);
        foreach (int limb in RollLimbs(heavy))
            Throw(limb);
        int scraps = effectsDetail switch
        {
            0 => heavy ? 6 : 4,
            1 => 1,
            _ => 0,
        };
        for (int i = 0; i < scraps; i++)
            Throw(Dice.Whole(GoreArt.FirstScrap, GoreArt.PieceCount));

        void Throw(int kind) => SpawnGorePiece(sprites[kind], enemy.pos, direction, size, kind);
    }

    /// <summary>
    /// The travel is a distance for this step, not a speed: it is subtracted whole, while the
    /// velocity is multiplied by dt.
    /// </summary>
    public void UpdateGoreLimbs(float dt, Vector2 travel)
    {
        Vector2 up = fx.ViewUp;
        float roll = fx.ViewRotation;
        // Runs backwards because a removal shifts the later pieces down by one.
        for (int i = gorePieces.Count - 1; i >= 0; i--)
        {
            GorePiece piece = gorePieces[i];
            piece.ground += piece.velocity * dt - travel;
            if (piece.landed)
                Rest(piece, dt);
            else
                Fly(piece, dt);
            // A piece goes after 4 + 0.8 seconds on the ground, or at once if its scene object no
            // longer exists.
            if (piece.rested > RestSeconds + FadeSeconds || !piece.body.Exists)
                RemoveGorePiece(i);
            else
                PlaceGorePiece(piece, up, roll);
        }
    }

    public void ResetGoreLimbs()
    {
        for (int i = gorePieces.Count - 1; i >= 0; i--)
            RemoveGorePiece(i);
    }

    private void SpawnGorePiece(Sprite sprite, Vector2 position, Vector2 direction, float size, int kind)
    {
        // New pieces are added at the end, so index 0 is the oldest. Its record goes to the spares
        // and can be taken again just below.
        if (gorePieces.Count >= PieceLimit)
            RemoveGorePiece(0);
        float scale = size * 1.7f * (kind >= GoreArt.FirstScrap ? Dice.Between(0.85f, 1.25f) : 1);
        float lightness = Lightness(kind);
        // A spare still holds the numbers of its last flight, so every field of GorePiece is set
        // again below; a new field must be too.
        GorePiece piece = sparePieces.TryPop(out GorePiece? spare) ? spare : new GorePiece();
        piece.body = Shape("Gore piece", position, new(scale), Colour.White, FlyingOrder, sprite);
        piece.shadow = Shape(
            "Gore shadow",
            position,
            new(scale),
            Colour.Black.WithAlpha(ShadowAlpha),
            SortingOrder.GroundDecal,
            disc
        );
        piece.baseScale = scale;
        piece.ground = position + Dice.InDisc * 0.2f;
        piece.velocity = (direction * Dice.Between(2, 5.5f) + Dice.InDisc * 2.6f) * 1.4f * lightness * Sqrt(size);
        piece.height = 0.2f;
        piece.lift = lightness * Dice.Between(6.5f, 10.5f) * 1.3f;
        piece.angle = Dice.Between(0, 360);
        piece.spin = Dice.Between(420, 900) * (Dice.Value < 0.5f ? -1 : 1);
        piece.trailTimer = piece.rested = 0;
        piece.bounced = piece.landed = false;
        gorePieces.Add(piece);
        // Poses the piece at once, so that it does not show unturned before its first update.
        PlaceGorePiece(piece, fx.ViewUp, fx.ViewRotation);
    }

    private void Fly(GorePiece piece, float dt)
    {
        piece.lift -= Gravity * dt;
        piece.angle += piece.spin * dt;
        piece.height += piece.lift * dt;
        piece.trailTimer -= dt;
        // Without room the timer stays at or below zero, and the drop falls as soon as there is
        // room. At most one falls per update: with steps of 1/60 second, one every second update.
        if (piece.trailTimer <= 0 && DeathBurst.HasRoom(fx))
        {
            piece.trailTimer = 0.03f;
            float size = Dice.Between(0.11f, 0.18f) * Sqrt(piece.baseScale);
            Colour blood = Dice.Value < 0.6f ? DeathBurst.DeathBloodBright : DeathBurst.DeathBloodDark;
            fx.World.Flat(
                piece.body.LocalPosition,
                new(size),
                blood,
                SortingOrder.Enemy,
                fx.ViewRotation,
                default,
                0.5f,
                solid: true,
                square
            );
        }
        if (piece.height <= 0)
            HitGround(piece);
    }

    /// <summary>
    /// The first landing bounces if the piece falls faster than 5, and the second always ends the
    /// flight. A fall at 10 turns into a rise at 3.2, with 45% of the ground speed left.
    /// </summary>
    private void HitGround(GorePiece piece)
    {
        piece.height = 0;
        if (piece.bounced || piece.lift >= -5)
        {
            piece.landed = true;
            piece.body.SpriteRenderer?.Order = LandedOrder;
            return;
        }
        piece.bounced = true;
        piece.lift *= -0.32f;
        piece.velocity *= 0.45f;
        piece.spin *= 0.4f;
        if (DeathBurst.HasRoom(fx))
            fx.World.Flat(
                piece.ground,
                new(0.6f * piece.baseScale),
                new(0.7f, 0.06f, 0.08f, 0.9f),
                LandedOrder,
                0,
                default,
                0.45f,
                solid: false,
                disc
            );
    }

    private static void Rest(GorePiece piece, float dt)
    {
        piece.velocity = Approach(piece.velocity, Vector2.Zero, 14 * dt);
        piece.rested += dt;
        // The clamp holds alpha at 1 for the first 4 seconds; at 4.4 it is 0.5. Meanwhile the
        // shade darkens from 1 to 0.8 over those same 4 seconds.
        float alpha = 1 - Clamp01((piece.rested - RestSeconds) / FadeSeconds);
        float shade = 1 - 0.2f * Clamp01(piece.rested / RestSeconds);
        piece.body.SpriteRenderer?.Colour = new Colour(shade, shade, shade, alpha);
        piece.shadow.SpriteRenderer?.Alpha = ShadowAlpha * alpha;
    }

    private static void PlaceGorePiece(GorePiece piece, Vector2 up, float roll)
    {
        // Height is added along the view's up, so a piece rises on screen however the view is
        // turned.
        piece.body.LocalPosition = piece.ground + up * piece.height;
        piece.body.LocalRotation = roll + piece.angle;
        piece.shadow.LocalPosition = piece.ground;
        piece.shadow.LocalRotation = roll;
        // The shadow shrinks as the piece rises: at height 2 it has 0.7 of its full size.
        piece.shadow.LocalScale = new Vector2(0.5f, 0.22f) * piece.baseScale * Lerp(1, 0.4f, 0.25f * piece.height);
    }

    /// <summary>
    /// RemoveAt keeps the rest in order of age, which SpawnGorePiece relies on to drop the oldest.
    /// </summary>
    private void RemoveGorePiece(int index)
    {
        GorePiece piece = gorePieces[index];
        RecycleShape(piece.body);
        RecycleShape(piece.shadow);
        gorePieces.RemoveAt(index);
        // A spare must not keep hold of shapes that have been handed back for reuse.
        piece.body = piece.shadow = null!;
        if (sparePieces.Count < PieceLimit)
            sparePieces.Push(piece);
    }

    private sealed class GorePiece
    {
        public SceneObject body = null!;
        public SceneObject shadow = null!;

        /// <summary>The point under the piece, which it floats above by <see cref="height"/>.</summary>
        public Vector2 ground;
        public Vector2 velocity;
        public float height;

        /// <summary>Upward speed.</summary>
        public float lift;
        public float angle;
        public float spin;
        public float trailTimer;
        public float baseScale;
        public bool bounced;
        public bool landed;

        /// <summary>Seconds since it landed.</summary>
        public float rested;
    }
}
