/*
 * Draws the blood of one kill as short-lived flat shapes in the battle's effect world. Play
 * decides once whether the burst appears at all, then lays three puffs and throws streaks, drops,
 * chunks and mist, each random within its own ranges. Puff sizes discs by the full body scale,
 * Fling sizes squares by its square root. GoreLimbs asks the same HasRoom before it adds blood of
 * its own.
 */
using Grimhaul.Combat.Effects;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Gore;

/// <summary>The spray of one kill, thrown the way the killing hit went.</summary>
internal readonly struct DeathBurst(BattleEffects fx, Vector2 position, Vector2 direction, float size, bool heavy)
{
    /// <summary>The body scale from which a kill counts as heavy.</summary>
    public const float HeavySize = 1.4f;
    private const int EffectLimit = 460;

    public static readonly Colour DeathBloodDark = new(0.48f, 0.03f, 0.06f);
    public static readonly Colour DeathBloodBright = new(0.95f, 0.14f, 0.1f);
    public static readonly Colour DeathBloodHot = new(1, 0.45f, 0.3f);
    public static readonly Colour DeathGoreA = new(0.42f, 0.52f, 0.36f);
    public static readonly Colour DeathGoreB = new(0.62f, 0.2f, 0.18f);

    /// <summary>
    /// Rolls afresh at each read, so Play reads it once. At detail 1 a light kill is skipped 55% of
    /// the time; at 2 light kills are all skipped, and heavy ones half the time.
    /// </summary>
    private bool ThinnedOut =>
        effectsDetail switch
        {
            1 => !heavy && Dice.Value < 0.55f,
            2 => !heavy || Dice.Value < 0.5f,
            _ => false,
        };

    public static bool HasRoom(BattleEffects fx) => fx.World.FlatCount < EffectLimit;

    /// <summary>
    /// Needs a unit direction, since the speeds below are multiples of it. A full burst is 3 + 5 +
    /// 16 + 5 + 3 = 32 shapes, or 45 for a heavy kill.
    /// </summary>
    public void Play()
    {
        if (!HasRoom(fx) || ThinnedOut)
            return;
        Puff(position, 3.2f, new(1, 0.92f, 0.85f, 0.55f), SortingOrder.EnemyDetail, 0.18f);
        Puff(position, 2.1f, DeathBloodBright.WithAlpha(0.95f), SortingOrder.HitFlash, 0.28f);
        Puff(position + direction * 0.2f, 2.1f * 0.65f, DeathBloodDark, SortingOrder.Impact, 0.36f);
        // Room is asked for again before each shape from here on, so a crowded battle cuts the
        // burst short from its end, mist first.
        for (int i = 0; i < 5 && HasRoom(fx); i++)
            Streak(i % 2 == 0 ? DeathBloodBright : DeathBloodHot);
        for (int i = 0; i < (heavy ? 26 : 16) && HasRoom(fx); i++)
            Drop();
        for (int i = 0; i < (heavy ? 8 : 5) && HasRoom(fx); i++)
            Chunk();
        for (int i = 0; i < 3 && HasRoom(fx); i++)
            Mist();
        if (heavy)
            fx.Shake.Trigger(0.1f, 0.16f);
    }

    private void Streak(Colour colour)
    {
        Vector2 velocity = direction.Rotated(Dice.Between(-28, 28)) * Dice.Between(7, 11);
        Vector2 shape = new Vector2(Dice.Between(3.5f, 5), 1) * Dice.Between(0.07f, 0.11f);
        // Turned to the angle of its flight, so that the long side trails along the path.
        Fling(shape, colour, velocity.Angle(), velocity, Dice.Between(0.16f, 0.24f));
    }

    private void Drop()
    {
        Vector2 velocity = direction * Dice.Between(2.5f, 7) + Dice.InDisc * 3.6f;
        Colour colour = Dice.Value < 0.55f ? DeathBloodBright : DeathBloodDark;
        Fling(new(Dice.Between(0.09f, 0.22f)), colour, fx.ViewRotation, velocity, Dice.Between(0.32f, 0.55f));
    }

    private void Chunk()
    {
        Vector2 velocity = direction * Dice.Between(1.5f, 4.2f) + Dice.InDisc * 2.8f;
        Vector2 shape = new Vector2(1, Dice.Between(0.7f, 1.2f)) * Dice.Between(0.2f, 0.34f);
        Colour colour = Dice.Value < 0.5f ? DeathGoreA : DeathGoreB;
        Fling(shape, colour, fx.ViewRotation + Dice.Between(0, 90), velocity, Dice.Between(0.5f, 0.7f));
    }

    private void Mist()
    {
        // The offset serves as both place and drift, so mist that starts further out also spreads
        // outwards faster.
        Vector2 offset = size * Dice.InDisc * 0.4f;
        Puff(
            position + offset,
            Dice.Between(0.8f, 1.2f),
            new(0.55f, 0.06f, 0.08f, 0.5f),
            SortingOrder.EnemyDetail,
            Dice.Between(0.5f, 0.7f),
            direction * 0.6f + offset
        );
    }

    private void Puff(Vector2 at, float bodies, Colour colour, int order, float life, Vector2 velocity = default) =>
        fx.World.Flat(at, new(bodies * size), colour, order, 0, velocity, life, solid: false, disc);

    /// <summary>
    /// The square root tames large bodies: at size 1.44 the shapes are 1.2 times as large and fly
    /// 1.2 × 1.15 = 1.38 times as fast.
    /// </summary>
    private void Fling(Vector2 shape, Colour colour, float angle, Vector2 velocity, float life) =>
        fx.World.Flat(
            position,
            shape * Sqrt(size),
            colour,
            SortingOrder.Gore,
            angle,
            velocity * Sqrt(size) * 1.15f,
            life,
            solid: true,
            square
        );
}
