/*
 * Keeps the boss's lasting ground hazards, each a body with an outline, a lifetime and a strike
 * timer. AddAcid and AddRoots create the body through Add and then decorate it. Update ages the
 * hazards, shifts them with the frame's travel, redraws them and strikes through the boss when
 * their timers run out. Every removal goes through RemoveAt, which keeps the scene objects and the
 * list in step.
 */
using Grimhaul.Combat.Bosses.Warnings;

namespace Grimhaul.Combat.Bosses;

/// <summary>Acid pools and root thickets, which stay on the ground and hurt whatever stands in them.</summary>
internal sealed class BossHazards(IBattlefield battle, MidBoss boss)
{
    public const int Limit = 24;
    public const float AcidRadius = 2.7f;
    public const float RootRadius = 2.3f;
    private const float TickInterval = 0.75f;
    private const float Opacity = 0.55f;
    private const float DecorSpread = 0.32f;

    private readonly List<Hazard> hazards = [];

    public int Count => hazards.Count;

    public void AddAcid(Vector2 position, float damage, float life)
    {
        SceneObject pool = Add("Boss persistent acid", position, AcidRadius, damage, life);
        for (int i = 0; i < 5; i++)
            Shape(
                "Acid bubble",
                Dice.InDisc * DecorSpread,
                new(0.13f),
                new(0.75f, 1, 0.2f),
                SortingOrder.Enemy,
                true,
                pool
            );
    }

    public void AddRoots(Vector2 position, float damage, float life)
    {
        SceneObject thicket = Add("Boss thorn thicket", position, RootRadius, damage, life);
        // So that the spikes stand upright on the screen.
        thicket.Rotation = battle.cam.Rotation;
        for (int i = 0; i < 7; i++)
        {
            SceneObject spike = Shape(
                "Root spike",
                Dice.InDisc * DecorSpread,
                new(0.075f, 0.58f),
                new(0.75f, 0.35f, 0.85f),
                SortingOrder.Bullet,
                parent: thicket
            );
            Shape(
                "Glowing root tip",
                new(0, 0.35f),
                new(0.65f, 0.3f),
                Colour.White,
                SortingOrder.Projectile,
                parent: spike
            );
        }
    }

    public void Update(float dt)
    {
        // Called once for the whole pass, ahead of every strike in it.
        boss.BeginBlow();
        // Runs backwards, so that removing an entry does not make the loop skip the next one.
        for (int i = hazards.Count - 1; i >= 0; i--)
        {
            Hazard hazard = hazards[i];
            hazard.Life -= dt;
            // Life is checked before the timer, so a hazard does not strike as it expires. One
            // that lives 3 s strikes at about 0.75, 1.5 and 2.25 s.
            if (hazard.Life <= 0)
            {
                RemoveAt(i);
                continue;
            }
            // The body must move before the drawing and the strike, since both take their area
            // from its position.
            hazard.Body.Position -= battle.frameTravel;
            Show(hazard);
            hazard.Tick -= dt;
            if (hazard.Tick > 0)
                continue;
            hazard.Tick = TickInterval;
            boss.Strike(hazard.Area, hazard.Damage, sparks: boss.Stats.Palette);
        }
    }

    public void Clear()
    {
        while (hazards.Count > 0)
            RemoveAt(hazards.Count - 1);
    }

    private SceneObject Add(string name, Vector2 position, float radius, float damage, float life)
    {
        // At the limit the oldest hazard makes way, as new ones are added at the end.
        if (hazards.Count >= Limit)
            RemoveAt(0);
        SceneObject body = Shape(
            name,
            position,
            new(2 * radius),
            boss.Stats.Palette,
            SortingOrder.GroundWarning,
            true,
            battle.root
        );
        hazards.Add(new Hazard(body, new BossAreaOutline(battle.root), radius, damage) { Life = life });
        Show(hazards[^1]);
        return body;
    }

    private void Show(Hazard hazard)
    {
        // Opacity equals the remaining life once that is below 0.55, so the body fades out over
        // its last 0.55 s.
        hazard.Body.SpriteRenderer!.Alpha = Min(hazard.Life, Opacity);
        hazard.Outline.Draw(hazard.Area, boss.Kind.Signal, progress: 0);
    }

    private void RemoveAt(int index)
    {
        // The outline hangs from the battle's root, not from the body, and so has to be destroyed
        // separately.
        hazards[index].Body.Destroy();
        hazards[index].Outline.Destroy();
        hazards.RemoveAt(index);
    }

    private sealed record Hazard(SceneObject Body, BossAreaOutline Outline, float Radius, float Damage)
    {
        public float Life { get; set; }
        /// <summary>
        /// Starts at a full interval, which gives a target 0.75 s to leave before the first strike.
        /// </summary>
        public float Tick { get; set; } = TickInterval;
        public BossArea Area => BossArea.Circle(Body.Position, Radius);
    }
}
