/*
 * Keeps the mines lying on the ground, from laying to blast or expiry. AddCorpseMine builds a body
 * with its lamp and ring as children, and UpdateCorpseMines ages each mine, carries it back with
 * the ground and removes it once it goes off or grows too old. The blast goes through ICombat and
 * hurts whatever carriages are in range, not just the one that set it off.
 */
namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>The sappers' mines: they arm after a moment and go off under the first carriage to pass.</summary>
internal sealed class CorpseMines(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    private const int Capacity = 16;
    private const float ArmingSeconds = 1.2f;
    private const float LifeSeconds = 16;
    private const float TriggerRadius = 1.6f;
    /// <summary>
    /// Wider than the trigger, so a carriage 2 away does not set the mine off but is hurt when
    /// another does.
    /// </summary>
    private const float BlastRadius = 2.8f;

    private sealed record CorpseMine(SceneObject Body, SpriteRenderer Lamp)
    {
        public float age;
    }

    private readonly List<CorpseMine> mines = [];

    public int Count => mines.Count;
    public bool HasRoom => Count < Capacity;

    public void AddCorpseMine(Vector2 position)
    {
        // A full field drops the new mine silently, so a caller that must know asks HasRoom
        // beforehand.
        if (!HasRoom)
            return;
        SceneObject body = Shape(
            "工兵尸地雷",
            position,
            new(0.85f, 0.55f),
            new(0.43f, 0.48f, 0.23f),
            SortingOrder.GroundWarning
        );
        SceneObject lamp = Shape(
            "Mine warning lamp",
            Vector2.Zero,
            new(0.22f),
            amber,
            SortingOrder.GroundWarning + 1,
            false,
            body
        );
        Shape(
            "Mine danger ring",
            Vector2.Zero,
            new(3.5f),
            new(1, 0.5f, 0.12f, 0.15f),
            SortingOrder.GroundEffect,
            true,
            body
        );
        mines.Add(new CorpseMine(body, lamp.SpriteRenderer!));
    }

    public void UpdateCorpseMines(float dt)
    {
        for (int i = mines.Count - 1; i >= 0; i--)
        {
            CorpseMine mine = mines[i];
            mine.age += dt;
            Vector2 at = mine.Body.Position -= battle.frameTravel;
            // The sine swings the blend between 0 (amber) and 1 (red), a little under twice a
            // second.
            mine.Lamp.Colour = Colour.Lerp(amber, new(1, 0, 0), 0.5f + 0.5f * Sin(12 * mine.age));
            // Both a blast and old age fall through to the removal below; only a mine that has
            // neither gone off nor passed LifeSeconds continues. An unarmed mine under a carriage
            // just waits.
            if (mine.age >= ArmingSeconds && IsRunOver(at))
                Detonate(at);
            else if (mine.age <= LifeSeconds)
                continue;
            mine.Body.Destroy();
            mines.RemoveAt(i);
        }
    }

    private bool IsRunOver(Vector2 at)
    {
        foreach (CarState state in battle.carStates)
            if (!state.wrecked && Vector2.Distance(state.car.Position, at) < TriggerRadius)
                return true;
        return false;
    }

    private void Detonate(Vector2 at)
    {
        // The damage scale is read at the blast, so a mine laid earlier hits with the difficulty
        // of the present moment.
        combat.DamageCarsWithin(at, BlastRadius, 18 * battle.Difficulty.ZombieLateDamageScale);
        feedback.Burst(at, BlastRadius, amber);
        feedback.HitSparks(at, Vector2.UnitY, amber, 10);
    }

    public void ResetCorpseMines()
    {
        foreach (CorpseMine mine in mines)
            mine.Body.Destroy();
        mines.Clear();
    }
}
