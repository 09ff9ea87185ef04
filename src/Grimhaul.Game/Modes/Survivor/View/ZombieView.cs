/*
 * Draws the horde near the visible part of the arena, then the corpses on top. A living zombie is
 * built up from its attack warning, shadow, body, hit chips, slashes and health bar. A corpse tips
 * over while pieces burst from it. Every movement is worked out afresh from the timers, ids and
 * seeds that the run keeps, so drawing stores nothing and the scattered pieces follow steady paths
 * from frame to frame. The figure table, indexed by zombie kind, gives sizes, piece counts and
 * skin.
 */
using Grimhaul.Art.Props;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Modes.Survivor.Rules;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The arena's zombies, living and dying.</summary>
internal sealed class ZombieView(GrimhaulSurvivor run, ZombieSprites sprites)
{
    /// <summary>
    /// Shorter than the burst, so for the last 0.13 seconds only the flying pieces remain.
    /// </summary>
    private const float SurvivorDeathFall = 0.42f;
    private const float SurvivorDeathBurst = 0.55f;
    private const float FeetBelowCentre = 14;

    /// <summary>By <see cref="ZombieKind"/>.</summary>
    private static readonly Figure[] figures =
    [
        new(EnemyKind.Walker, Height: 44, Bulk: 1, Pieces: 9, Chips: 3, new(0.41f, 0.66f, 0.54f)),
        new(EnemyKind.Runner, Height: 37, Bulk: 0.82f, Pieces: 7, Chips: 3, new(0.41f, 0.66f, 0.54f)),
        new(EnemyKind.Heavy, Height: 62, Bulk: 1.28f, Pieces: 11, Chips: 5, new(0.55f, 0.43f, 0.65f)),
    ];

    public void Draw()
    {
        // The margin of 80 keeps zombies whose position is just off screen but whose body or
        // effects still reach into view.
        Rect seen = run.Sight().Grown(80);
        foreach (Zombie enemy in run.Enemies)
            if (!enemy.Dead && seen.Contains(enemy.Position))
                DrawSurvivorEnemy(enemy);
        foreach (Remains corpse in run.Corpses)
        {
            if (corpse.Age >= SurvivorDeathBurst || !seen.Contains(corpse.Position))
                continue;
            if (corpse.Age < SurvivorDeathFall)
                DrawFall(corpse);
            // Drawn after the fall, so the pieces fly in front of the body.
            DrawSurvivorDeathBurst(corpse);
        }
    }

    /// <summary>
    /// The feet are the bottom middle of the rectangle, so changing the size leaves them on the
    /// ground.
    /// </summary>
    private static Rect Standing(Vector2 feet, Vector2 size) =>
        new(feet.X - size.X / 2, feet.Y - size.Y, size.X, size.Y);

    private static void DrawSurvivorAttackTelegraph(Zombie enemy)
    {
        const int Segments = 6;
        float progress = enemy.AttackProgress;
        float rim = enemy.StrikeDistance;
        // The spokes grow from a quarter of the strike distance to all of it as the attack nears,
        // while the rim shows the full range from the start.
        float reach = rim * (0.25f + 0.75f * progress);
        for (int i = 0; i <= Segments; i++)
        {
            // The inner end stays at 0.3 of the rim once the reach passes it. Before that both
            // ends meet, and SurvivorBeam skips the empty stroke.
            SurvivorBeam(
                OnSpoke(i, Min(reach, 0.3f * rim)),
                OnSpoke(i, reach),
                3,
                new(1, 0.45f, 0.16f, 0.1f + 0.16f * progress)
            );
            // Seven spokes have six gaps, so the last spoke starts no rim piece.
            if (i < Segments)
                SurvivorBeam(OnSpoke(i, rim), OnSpoke(i + 1, rim), 2, new(1, 0.62f, 0.22f, 0.35f + 0.4f * progress));
        }

        // Spreads the spokes evenly over the attack's arc: spoke 0 lies at minus the half angle, 3
        // straight ahead and 6 at plus the half angle.
        Vector2 OnSpoke(int spoke, float distance) =>
            enemy.Position
            + distance * enemy.AttackDirection.Rotated(enemy.Stats.HalfAngle * (2f * spoke / Segments - 1));
    }

    private static void DrawSlashes(Zombie enemy)
    {
        Vector2 forward = enemy.AttackDirection;
        Colour colour = enemy.AttackMissed ? new(0.75f, 0.6f, 0.76f, 0.78f) : new(1, 0.95f, 0.25f, 0.7f);
        for (int claw = -1; claw <= 1; claw++)
        {
            // The three strokes lie 5 apart along the attack, around three quarters of the strike
            // distance.
            Vector2 middle = enemy.Position + (0.75f * enemy.StrikeDistance + 5 * claw) * forward;
            // The middle claw reaches 11 to each side and the outer two 8; the added forward part
            // slants them all.
            Vector2 half = (11 - 3 * Abs(claw)) * forward.Perpendicular() + 6 * forward;
            SurvivorBeam(
                middle - half,
                middle + half,
                3 - Abs(claw),
                colour.Faded(enemy.AttackFlash / Zombie.AttackFlashDuration)
            );
        }
    }

    private static void DrawSurvivorHitChips(Zombie enemy, Vector2 origin, float kick)
    {
        Figure figure = figures[(int)enemy.Kind];
        // Chips fly along the blow in a narrow fan. Without a direction the id picks one of eight
        // headings and the fan is much wider.
        var (heading, spread) =
            enemy.HitDirection == Vector2.Zero
                ? (enemy.Id % 8 * 0.785f, 2.1f)
                : (enemy.HitDirection.Angle() * RadiansPerDegree, 0.55f);
        float flown = 1 - kick;
        float reach = (enemy.Kind == ZombieKind.Brute ? 1.25f : 1) * (flown + 0.35f);
        for (int i = 0; i < figure.Chips; i++)
        {
            // Whole-number division centres the fan: 3 chips give steps of -1, 0 and 1. The jitter
            // of up to 0.2 radians comes from the id and index, since a random one would change
            // every frame and make the chips jump.
            float angle = heading + spread * (i - figure.Chips / 2) + ((7 * enemy.Id + 13 * i) % 9 - 4) * 0.05f;
            // Each chip starts 9 to 15 units out, scaled by reach, and the squared term bends its
            // path downwards.
            Vector2 chip =
                origin
                + reach * ((enemy.Id + 5 * i) % 7 + 9) * DirectionRadians(angle)
                + new Vector2(0, 26 * Square(flown));
            Colour colour = i % 2 == 0 ? new(0.58f, 0.11f, 0.12f) : figure.Skin;
            HudPixel(new(Vector2.Round(chip), new Vector2(4 - 2 * flown)), colour.WithAlpha(kick));
        }
    }

    private static void DrawSurvivorDeathBurst(in Remains corpse)
    {
        Figure figure = figures[(int)corpse.Kind];
        float age = corpse.Age;
        float spent = age / SurvivorDeathBurst;
        // Pieces stay solid for the first 58% of the burst and fade over the remaining 42%.
        float fade = Clamp01((1 - spent) / 0.42f);
        Vector2 centre = corpse.Position - new Vector2(0, 0.38f * figure.Height);
        if (age < 0.09f)
            HudPixel(
                Rect.Around(centre, 18 * figure.Bulk, 14 * figure.Bulk),
                new(0.97f, 0.68f, 0.42f, 0.55f * (1 - age / 0.09f))
            );
        for (int i = 0; i < figure.Pieces; i++)
        {
            // Steps of the golden angle spread any number of pieces evenly, and the seed turns the
            // whole pattern so that corpses differ. Height is flattened to 0.64, and the killing
            // blow's direction pulls all pieces its way.
            Vector2 heading =
                DirectionRadians(LivingGround.GoldenAngle * i + 0.37f * (corpse.Seed % 17)) * new Vector2(1, 0.64f)
                + 0.8f * corpse.Direction;
            float speed = figure.Bulk * ((17 * i + corpse.Seed % 7) % 42 + 65);
            // Pieces rise before they fall. With i = 0 the height is 85t² - 24t, which peaks at
            // about 0.14 seconds and is back level at about 0.28.
            float drop = 85 * Square(age) - age * (24 + 7 * (i % 3));
            // The divisor works like drag: at 0.55 seconds a piece has gone only as far as 0.19
            // seconds at full speed would take it.
            Vector2 place = centre + age / (1 + 3.5f * age) * speed * heading + new Vector2(0, drop);
            // Swaps the long side 16 times a second, with neighbours out of step, which reads as
            // tumbling without any rotation.
            Vector2 tumble = (i + (int)(16 * age)) % 2 == 0 ? new(1.45f, 1) : new(1, 1.45f);
            var piece = new Rect(Vector2.Round(place), (1 - 0.35f * spent) * figure.Bulk * (i % 3 + 3) * tumble);
            Colour colour = (i % 3) switch
            {
                0 => new(0.69f, 0.24f, 0.19f),
                1 => figure.Skin,
                _ => new(0.22f, 0.35f, 0.44f),
            };
            HudPixel(piece.Moved(1, 1), new(0.035f, 0.065f, 0.06f, 0.65f * fade));
            HudPixel(piece, colour.WithAlpha(fade));
        }
    }

    private Vector2 SizeOf(ZombieKind kind)
    {
        // Measured from frame 0, so the scale is the same for the whole walk. A region 40 by 80 at
        // height 62 becomes 31 by 62.
        Rect region = sprites.zombieArt[figures[(int)kind].Sheet, 0].Region;
        return figures[(int)kind].Height / region.Height * region.Size;
    }

    /// <summary>
    /// Takes a running frame count and wraps it. The flash lays the white sprite over the tinted
    /// one, and a flash of zero or below adds nothing, which DrawFall relies on.
    /// </summary>
    private void DrawBody(Rect area, ZombieKind kind, int frame, Colour tint, float flash)
    {
        EnemyKind sheet = figures[(int)kind].Sheet;
        DrawTinted(area, sprites.zombieArt[sheet, frame % WalkFrames], tint);
        if (flash > 0)
            DrawTinted(area, sprites.zombieWhite[sheet, frame % WalkFrames], Colour.White.WithAlpha(flash));
    }

    private void DrawSurvivorEnemy(Zombie enemy)
    {
        if (enemy.IsAttacking)
            DrawSurvivorAttackTelegraph(enemy);
        Vector2 size = SizeOf(enemy.Kind);
        // Placed from the zombie's position rather than its feet, so the shadow stays put while a
        // hit shoves the body.
        CutCard(enemy.Position.X - 0.35f * size.X, enemy.Position.Y + 8, 0.7f * size.X, 8, new(0, 0, 0, 0.25f), 3);

        float kick = enemy.HitKick / Zombie.HitKickDuration;
        float squash = kick * (enemy.Kind == ZombieKind.Brute ? 0.55f : 1);
        // The shove depends on the square of the kick, so it dies down fast: 7 units at the start,
        // 1.75 at half time, and less for a Brute.
        Vector2 feet = enemy.Position + 7 * squash * kick * enemy.HitDirection + new Vector2(0, FeetBelowCentre);
        float flash = enemy.HitFlash > 0 ? 0.35f + 0.6f * enemy.HitFlash / Zombie.HitFlashDuration : 0;
        // At full squash the body is 18% wider and 13% lower, still standing on its feet.
        Rect body = Standing(feet, size * new Vector2(1 + 0.18f * squash, 1 - 0.13f * squash));
        // Adding the id puts neighbours at different steps of the walk, which advances 7 frames
        // per second of the run.
        DrawBody(body, enemy.Kind, enemy.Id + (int)(7 * run.Elapsed), StatusTint(enemy), flash);
        if (kick > 0)
            DrawSurvivorHitChips(enemy, feet - new Vector2(0, 0.55f * size.Y), kick);
        if (enemy.AttackFlash > 0)
            DrawSlashes(enemy);
        // Unhurt zombies show no bar. This return ends the method, so anything for all zombies
        // must come before it.
        if (enemy.Health >= enemy.MaxHealth)
            return;
        var bar = new Rect(feet.X - 17, feet.Y - size.Y - 6, 34, 4);
        DrawMeter(bar, enemy.Health / enemy.MaxHealth, survivorPanel, new(0.9f, 0.41f, 0.28f));
    }

    /// <summary>
    /// Effects multiply, so they show together: slowed and poisoned gives about 0.40, 0.82, 0.58.
    /// Burning flickers between two oranges, shifted by id so the horde does not pulse as one. The
    /// hit pulse is blended in last and shows over any of them.
    /// </summary>
    private Colour StatusTint(Zombie enemy)
    {
        Colour tint = Colour.White;
        if (enemy.SlowRemaining > 0)
            tint *= new Colour(0.55f, 0.82f, 1);
        if (enemy.Poison.Active)
            tint *= new Colour(0.72f, 1, 0.58f);
        if (enemy.Burn.Active)
            tint *= Colour.Lerp(
                new(1, 0.62f, 0.42f),
                new(1, 0.85f, 0.6f),
                0.5f + 0.5f * Sin(22 * run.Elapsed + enemy.Id)
            );
        return Colour.Lerp(tint, new(1, 0.55f, 0.42f), 0.6f * enemy.HitPulse / Zombie.HitPulseDuration);
    }

    /// <summary>The body tips over, away from the blow.</summary>
    private void DrawFall(in Remains corpse)
    {
        // The body falls to the side the blow pushed it. When that is nearly straight up or down,
        // the seed's parity picks the side and keeps it through the fall.
        float side = Abs(corpse.Direction.X) > 0.05f ? Sign(corpse.Direction.X) : 1 - 2 * (corpse.Seed % 2);
        float left = 1 - corpse.Age / SurvivorDeathFall;
        // Starts fast and settles: halfway through the time the fall is 0.75 done, about 61 of its
        // 82 degrees.
        float fall = 1 - Square(left);
        Vector2 feet = corpse.Position + new Vector2(0, FeetBelowCentre) + 10 * fall * corpse.Direction;
        Rect body = Standing(feet, SizeOf(corpse.Kind) * new Vector2(1, 1 - 0.25f * fall));
        // Turning about the feet makes the body topple instead of spin. It holds one walk frame,
        // chosen by the seed, and fades during the last 45% of the fall. The white flash is gone
        // after 0.12 seconds.
        using (Gui.RotateAround(feet, 82 * side * fall))
            DrawBody(
                body,
                corpse.Kind,
                corpse.Seed,
                new(0.75f, 0.75f, 0.75f, Clamp01(left / 0.45f)),
                flash: 1 - corpse.Age / 0.12f
            );
    }

    /// <param name="Bulk">Scales the burst it dies in, which has <paramref name="Pieces"/>.</param>
    /// <param name="Chips">Knocked off by each hit.</param>
    /// <param name="Sheet">Its row of the campaign's zombie sheet.</param>
    private sealed record Figure(EnemyKind Sheet, float Height, float Bulk, int Pieces, int Chips, Colour Skin);
}
