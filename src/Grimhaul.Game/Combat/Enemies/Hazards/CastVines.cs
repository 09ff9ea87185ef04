namespace Grimhaul.Combat.Enemies.Hazards;

/// <summary>
/// The vines that hold carriages, and how much they slow the train. Most stages have no kind that casts one, and the
/// train's speed asks every step; until a vine is cast, no zombie can hold one, and the horde need not be searched.
/// </summary>
internal sealed class CastVines(IBattlefield battle)
{
    /// <summary>How far a vine stretches before it snaps.</summary>
    public const float VineLength = 8;

    public bool AnyCast { get; private set; }

    /// <summary>The train's speed while any vine holds a carriage.</summary>
    public float VineSpeedFactor
    {
        get
        {
            if (!AnyCast)
                return 1;
            foreach (Enemy enemy in battle.enemies)
                if (EnemyVineActive(enemy))
                    return 0.88f;
            return 1;
        }
    }

    public void Cast() => AnyCast = true;

    /// <summary>Once every vine of the horde is broken.</summary>
    public void AllBroken() => AnyCast = false;

    /// <summary>The zombie's vine holds a carriage that can be reached, outside any fence, within the vine's length.</summary>
    public bool EnemyVineActive(Enemy e) =>
        e is { dead: false, vineTime: > 0, vineCar: { Exists: true } car }
        && EnemyStats.Of(e.type).Vines
        && battle.CarTargetable(car)
        && !battle.CarProtected(car)
        && Vector2.Distance(e.pos, car.Position) <= VineLength;
}
