/*
 * Throws limbs and scraps from a killed enemy and moves them until they fade. Each piece keeps a
 * ground point and a height above it, so it can slide across the board while it rises and falls.
 * TdUpdateGore steps pieces through flight, one bounce at most, rest and removal. Drawing is split
 * by the grounded flag, so the caller can put other things between lying and flying pieces. Blood
 * drips and splashes go to the shared effect pool and outlive the piece if need be.
 */
using Grimhaul.Combat.Effects.Art;
using Grimhaul.Combat.Gore;
using Grimhaul.Modes.TowerDefence.Rules;
using static Grimhaul.Modes.TowerDefence.Effects.EffectPool;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>Limbs and scraps that fly, drip, bounce once, lie a while and fade.</summary>
internal sealed class BoardGore(EffectPool pool, GoreArt art)
{
    /// <summary>
    /// A cap on pieces alive at once; at the limit each new one pushes out the oldest.
    /// </summary>
    private const int TdGoreMax = 160;
    private const float Gravity = 960;
    private const float RestSeconds = 4;
    private const float FadeSeconds = 0.8f;

    private readonly List<TdGorePiece> tdGore = [];

    public void TdSpawnGoreLimbs(TdEnemy enemy, Vector2 centre, Vector2 direction, float size)
    {
        Sprite[] sprites = art.GoreSpritesFor(enemy.Kind);
        foreach (int limb in GoreLimbs.RollLimbs(heavy: enemy.IsBrute))
            Throw(limb, 1);
        // Scraps come on top of the rolled limbs: 6 for a brute, 4 for others, each varied in
        // size.
        for (int i = 0; i < (enemy.IsBrute ? 6 : 4); i++)
            Throw(Dice.Whole(GoreArt.FirstScrap, GoreArt.PieceCount), Dice.Between(0.85f, 1.25f));

        void Throw(int kind, float variation)
        {
            // Pieces are added at the end, so index 0 is the oldest.
            if (tdGore.Count >= TdGoreMax)
                tdGore.RemoveAt(0);
            // Scales both the sideways speed and the lift, so lighter pieces fly farther and
            // higher.
            float speed = GoreLimbs.Lightness(kind) * TdTrainUnit;
            // The ground point is scattered around the enemy's feet, and the height starts at the
            // body's centre but no lower than 6, so a piece does not land at once.
            tdGore.Add(
                new(sprites[kind], 1.7f * size * variation)
                {
                    Ground = enemy.Position + Dice.InDisc * 0.2f * TdTrainUnit,
                    Velocity = Sqrt(size) * (direction * Dice.Between(2, 5.5f) + Dice.InDisc * 2.6f) * 1.4f * speed,
                    Height = Max(6, enemy.Position.Y - centre.Y),
                    Lift = Dice.Between(6.5f, 10.5f) * 1.3f * speed,
                    Angle = Dice.Between(0, 360),
                    Spin = Dice.Between(420, 900) * (Dice.Value < 0.5f ? -1 : 1),
                }
            );
        }
    }

    public void TdUpdateGore(float dt)
    {
        // Runs backwards, so removing a piece does not make the loop skip the next one.
        for (int i = tdGore.Count - 1; i >= 0; i--)
        {
            TdGorePiece piece = tdGore[i];
            piece.Ground += piece.Velocity * dt;
            if (!piece.Landed)
                Fly(piece, dt);
            else if ((piece.Rested += dt) > RestSeconds + FadeSeconds)
                tdGore.RemoveAt(i);
            else
                piece.Velocity = Approach(piece.Velocity, Vector2.Zero, 420 * dt);
        }
    }

    /// <summary>
    /// Call it once with true and once with false to draw every piece.
    /// </summary>
    public void TdDrawGore(bool grounded)
    {
        foreach (TdGorePiece piece in tdGore)
        {
            if (piece.Landed != grounded)
                continue;
            // Stays 1 while flying and for 4 seconds of rest, then falls: 0.5 at 4.4 seconds, 0 at
            // 4.8.
            float alpha = 1 - Clamp01((piece.Rested - RestSeconds) / FadeSeconds);
            float tone = 1 - 0.2f * Clamp01(piece.Rested / RestSeconds);
            float unit = piece.Scale * TdTrainUnit;
            // The shadow shrinks with height, from full size on the ground to 0.7 at 60 and 0.4 at
            // 120.
            float shadow = unit * Lerp(1, 0.4f, piece.Height / 120);
            using (Gui.Tint(Colour.Black.WithAlpha(0.35f * alpha)))
                Gui.DrawSprite(Rect.Around(piece.Ground, 0.5f * shadow, 0.22f * shadow), disc);
            Vector2 size = TdSpriteSize(piece.Sprite, unit);
            using (Gui.RotateAround(piece.Position, piece.Angle))
            using (Gui.Tint(new(tone, tone, tone, alpha)))
                Gui.DrawSprite(Rect.Around(piece.Position, size.X, size.Y), piece.Sprite);
        }
    }

    private void Fly(TdGorePiece piece, float dt)
    {
        piece.Lift -= Gravity * dt;
        piece.Angle += piece.Spin * dt;
        piece.Height += piece.Lift * dt;
        // The timer starts at 0, so a new piece drips on its first step, then about every 0.05
        // seconds and at most once per step.
        if ((piece.TrailTimer -= dt) <= 0)
        {
            piece.TrailTimer = 0.05f;
            Colour blood = Dice.Value < 0.6f ? DeathBurst.DeathBloodBright : DeathBurst.DeathBloodDark;
            pool.Chip(piece.Position, new(TdTrainUnit * Sqrt(piece.Scale) * Dice.Between(0.11f, 0.18f)), blood, 0.5f);
        }
        if (piece.Height <= 0)
            HitGround(piece);
    }

    private void HitGround(TdGorePiece piece)
    {
        // Puts a piece that sank below the ground back onto it.
        piece.Height = 0;
        // Lands on the second touch, or on the first if it falls at 150 or slower. Landing ends
        // the method before the splash and keeps the ground speed for the slide.
        piece.Landed = piece.Bounced || piece.Lift >= -150;
        if (piece.Landed)
            return;
        piece.Bounced = true;
        // Turns the fall into a weaker rise: -400 becomes 128.
        piece.Lift *= -0.32f;
        piece.Velocity *= 0.45f;
        piece.Spin *= 0.4f;
        pool.Puff(piece.Ground, 0.6f * piece.Scale * TdTrainUnit, new(0.7f, 0.06f, 0.08f), 0.45f, ground: true);
    }

    /// <summary>
    /// A record class, so changes made through a local variable reach the piece in the list.
    /// </summary>
    private sealed record TdGorePiece(Sprite Sprite, float Scale)
    {
        /// <summary>The point under the piece.</summary>
        public Vector2 Ground;
        public Vector2 Velocity;
        public float Height;

        /// <summary>Upward speed.</summary>
        public float Lift;
        public float Angle;
        public float Spin;
        public float TrailTimer;
        public float Rested;
        public bool Bounced;
        public bool Landed;

        /// <summary>
        /// Screen y grows downwards, so height is subtracted.
        /// </summary>
        public Vector2 Position => Ground - new Vector2(0, Height);
    }
}
