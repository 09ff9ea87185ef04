/*
 * Paints the arena from back to front, so the order of calls in DrawSurvivorArena decides what
 * covers what. That method first stores the visible rectangle in sight, which the culling and the
 * ground then use, and shifts the interface so that the layers can draw at arena positions.
 * Zombies, shots and the tank have views of their own; the rest is drawn here from the run's
 * lists. Animation follows the run's elapsed time or an item's age, so it stands still when the
 * run does.
 */
using Grimhaul.Modes.Survivor.Rules;
using static Grimhaul.Art.PixelNoise;
using static Grimhaul.Modes.Shared.ChestIcon;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The arena's layers in their order. All of it is drawn in arena units, shifted under the tank.</summary>
internal sealed class ArenaView(IGameArt gameArt, SurvivorSession session, SurvivorArt art, TankView tank)
{
    private const float BorderWidth = 6;

    private readonly GrimhaulSurvivor run = session.Run;
    private readonly ZombieView zombies = new(session.Run, gameArt.ZombieSprites);
    private readonly ShotView shots = new(session, art);
    /// <summary>
    /// A copy of the note style, because the popups overwrite its size and colour.
    /// </summary>
    private readonly GuiStyle survivorDamage = art.survivorNote with { Bold = true, WordWrap = false };
    private Rect sight;

    public void DrawSurvivorArena()
    {
        sight = run.Sight();
        // Filled before the camera shift, in canvas units; it shows wherever the view reaches past
        // the arena's edge.
        HudPixel(CanvasArea, new(0.065f, 0.12f, 0.15f));
        // Arena point sight.Position lands on the canvas origin. The shift lasts until the method
        // ends, so the layers below all share it.
        using var camera = Gui.Translate(-sight.Position);
        DrawSurvivorGround();
        DrawSurvivorBlood();
        shots.DrawSurvivorSporeClouds();
        shots.DrawSurvivorFx(lowLayer: true);
        HudOutline(new(Vector2.Zero, Arena.Size), BorderWidth, new(0.38f, 0.52f, 0.5f));
        DrawGems();
        DrawSurvivorChests();
        zombies.Draw();
        DrawSurvivorTreadDust();
        tank.DrawInArena();
        shots.DrawSurvivorProjectiles();
        shots.DrawSurvivorFlameJets();
        shots.DrawSurvivorFx(lowLayer: false);
        DrawSurvivorDamagePopups();
        tank.DrawRepairReadouts();
        DrawSurvivorChestLabels();
    }

    /// <summary>
    /// The margin keeps an item drawn while its centre is just outside the view, so it should cover
    /// the item's reach from that centre.
    /// </summary>
    private bool Visible(Vector2 point, float margin) => sight.Grown(margin).Contains(point);

    private void DrawSurvivorGround()
    {
        // Clipped to the arena, so that the source rectangle below stays within the texture.
        Rect shown = Rect.FromEdges(
            Max(sight.X, 0),
            Max(sight.Y, 0),
            Min(sight.Right, Arena.ArenaWidth),
            Min(sight.Bottom, Arena.ArenaHeight)
        );
        // The source is given in fractions of the texture with its vertical axis running upwards:
        // a view touching the arena's bottom edge starts at 0.
        Gui.DrawTexture(
            shown,
            art.Ground,
            new Rect(new Vector2(shown.X, Arena.ArenaHeight - shown.Bottom) / Arena.Size, shown.Size / Arena.Size)
        );
        foreach (Obstacle obstacle in run.Arena.Obstacles)
            if (obstacle.Kind == TerrainKind.Pond && Visible(obstacle.Center, obstacle.Radius))
                DrawSurvivorPondRipples(obstacle);
    }

    private void DrawSurvivorPondRipples(Obstacle pond)
    {
        const int Texel = GroundPainter.SurvivorGroundTexel;
        for (int ripple = 0; ripple < 7; ripple++)
        {
            // Hashes of the ripple's number and the pond's seed give the same spot in each frame;
            // only the phase moves it.
            Vector2 offset =
                (0.2f + 0.5f * FlameHash(ripple, 4, pond.Seed))
                * pond.Radius
                * Direction(360 * FlameHash(ripple, 3, pond.Seed));
            float width = 9 + 12 * FlameHash(ripple, 5, pond.Seed);
            float phase = 1.7f * ripple + 0.9f * run.Elapsed;
            // The opacity swings between 0.02 and 0.34.
            var colour = new Colour(0.62f, 0.82f, 0.8f, 0.18f + 0.16f * Sin(1.6f * phase));
            // Rounded to whole texels, so that the drifting ripple stays on the ground's pixel
            // grid.
            Vector2 place =
                Texel * Vector2.Round((pond.Center + new Vector2(offset.X + 5 * Sin(phase), 0.8f * offset.Y)) / Texel);
            HudPixel(place.X - width / 2, place.Y, width, Texel, colour);
            HudPixel(place.X - width / 4, place.Y + Texel, width / 2, Texel, colour.Faded(0.5f));
        }
    }

    private void DrawSurvivorBlood()
    {
        foreach (Remains corpse in run.Corpses)
        {
            if (!Visible(corpse.Position, 40))
                continue;
            // The stain greys over 12 seconds and is opaque until its last 6: with 3 seconds left
            // the alpha is 0.5.
            Colour tint = Colour
                .Lerp(Colour.White, new(0.65f, 0.6f, 0.65f), corpse.Age / 12)
                .WithAlpha(Clamp01((GrimhaulSurvivor.RemainsLifetime - corpse.Age) / 6));
            // The seed varies the size by up to a quarter: seed 3 gives 51 % 11 = 7, so a factor
            // of 1.175 and a width of 47 for a common zombie. The stain starts at 0.45 of that and
            // is full after a quarter of a second.
            float size =
                (corpse.Kind == ZombieKind.Brute ? 58 : 40)
                * (1 + 0.025f * (17 * corpse.Seed % 11))
                * Lerp(0.45f, 1, 4 * corpse.Age);
            // A negative width mirrors the picture for odd seeds.
            Rect stain = Rect.Around(corpse.Position + new Vector2(0, 8), corpse.Seed % 2 == 1 ? -size : size, size);
            DrawTinted(stain, art.Blood[corpse.Seed % art.Blood.Length], tint);
        }
    }

    private void DrawGems()
    {
        foreach (Gem gem in run.Gems)
        {
            Vector2 place = gem.Position;
            if (!Visible(place, 15))
                continue;
            // The gem's x shifts the phase, so neighbours do not pulse together; the alpha stays
            // between 0.198 and 0.27.
            float glow = 0.15f + 0.12f * (0.7f + 0.3f * Sin(place.X + 4 * run.Elapsed));
            CutCard(Rect.Around(place, 16, 16), new(0.3f, 0.91f, 0.76f, glow), 6);
            CutCard(Rect.Around(place, 8, 10), new(0.4f, 1, 0.79f), 3);
            HudPixel(place.X - 2, place.Y - 3, 2, 3, Colour.White);
        }
    }

    private void DrawSurvivorChests()
    {
        foreach (Chest chest in run.Chests)
        {
            if (!Visible(chest.Position, 60))
                continue;
            DrawSurvivorChestIcon(chest.Position, 36, glow: 0.34f + 0.16f * Sin(4 * run.Elapsed));
        }
    }

    /// <summary>A chest's name is read over the horde, the flames and the damage numbers, as the chest is what to drive to.</summary>
    private void DrawSurvivorChestLabels()
    {
        foreach (Chest chest in run.Chests)
            if (Visible(chest.Position, 60))
                Text(chest.Position.X - 70, chest.Position.Y - 52, 140, 25, "遗物宝箱", art.survivorNote);
    }

    private void DrawSurvivorTreadDust()
    {
        foreach (SurvivorDust puff in session.Treads.Dust)
        {
            // Runs from 0 towards 1, as Treads removes a puff at the end of its life. Halfway, the
            // puff is 7.5 wide, has risen by 2 and has an alpha of 0.16.
            float spent = puff.Age / Treads.SurvivorDustLife;
            float size = 4 + 7 * spent;
            CutCard(
                Rect.Around(puff.Position - new Vector2(0, 4 * spent), size, size),
                new(0.47f, 0.53f, 0.49f, 0.32f * (1 - spent)),
                3
            );
        }
    }

    /// <summary>In a horde the numbers pile up on one another and on what they rise from, as they are meant to.</summary>
    private void DrawSurvivorDamagePopups()
    {
        using var piled = Gui.MayOverflow();
        foreach (DamagePopup popup in run.DamagePopups)
        {
            if (!Visible(popup.Position, 35))
                continue;
            (survivorDamage.FontSize, Colour colour) = popup switch
            {
                { Critical: true } => (19, new Colour(1, 0.86f, 0.28f)),
                { Periodic: true } => (14, new Colour(0.74f, 0.95f, 0.56f)),
                _ => (16, new Colour(1, 0.92f, 0.72f)),
            };
            // Size and colour belong to one shared style, so both are set anew before each label.
            // In the switch above, a hit that is both critical and periodic counts as critical.
            survivorDamage.TextColour = colour;
            using (Gui.Fade(1 - popup.Age / popup.Duration))
                Gui.Label(
                    Rect.Around(popup.Position, 120, 40),
                    Filled(popup.Critical ? "✦ {0}" : "{0}", RoundToInt(popup.Amount)),
                    survivorDamage
                );
        }
    }
}
