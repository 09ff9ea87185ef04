using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Grimhaul.Combat.Weapons;

/// <summary>
/// What the turrets see of the horde. In one step of the weapons, its feet in two flat rows: each turret searches the
/// whole horde, and reading every zombie's record for each turret cost more than the shots. The rows are taken at the
/// first search and hold until a shot, which may kill, push or bury any zombie or bring new ones.
/// </summary>
internal sealed class TurretSight
{
    /// <summary>The zombies an arc has struck so far in its shot, which its next hops pass over.</summary>
    public HashSet<Enemy> ArcVictims { get; } = [];

    private const int Lanes = 8;

    // Padded to whole runs of lanes; a zombie that cannot be shot, and each pad, stands at NaN, which no range holds.
    private float[] xs = [];
    private float[] ys = [];
    private int count;
    private List<Enemy>? taken;

    /// <summary>True between <see cref="Open"/> and <see cref="Close"/>: outside a step of the weapons, nothing is held.</summary>
    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        taken = null;
    }

    public void Close()
    {
        IsOpen = false;
        taken = null;
    }

    /// <summary>After a shot: the next search takes the horde again.</summary>
    public void Forget() => taken = null;

    /// <summary>The same zombie as the battle's own search: the closest strictly within range, the older of two as close.</summary>
    public Enemy? Nearest(List<Enemy> enemies, Vector2 point, float range)
    {
        if (taken != enemies || count != enemies.Count)
            Take(enemies);
        int nearest = Vector256.IsHardwareAccelerated
            ? NearestByLanes(point, range * range)
            : NearestOneByOne(point, range * range, 0, count, -1).nearest;
        return nearest < 0 ? null : enemies[nearest];
    }

    private void Take(List<Enemy> enemies)
    {
        count = enemies.Count;
        int padded = (count + Lanes - 1) / Lanes * Lanes;
        if (xs.Length < padded)
        {
            int size = (int)BitOperations.RoundUpToPowerOf2((uint)padded);
            (xs, ys) = (new float[size], new float[size]);
        }
        for (int i = 0; i < count; i++)
        {
            Enemy enemy = enemies[i];
            Vector2 at = !enemy.dead && enemy.burrowLeft <= 0 ? enemy.pos : new(float.NaN);
            (xs[i], ys[i]) = (at.X, at.Y);
        }
        xs.AsSpan(count, padded - count).Fill(float.NaN);
        ys.AsSpan(count, padded - count).Fill(float.NaN);
        taken = enemies;
    }

    // Eight distances at a time, worked out as the battle's search does, x before y; a run in which any is closer than
    // the best so far is gone through one by one, so the first of equals still wins.
    private int NearestByLanes(Vector2 point, float best)
    {
        ref float x = ref MemoryMarshal.GetArrayDataReference(xs);
        ref float y = ref MemoryMarshal.GetArrayDataReference(ys);
        var pointX = Vector256.Create(point.X);
        var pointY = Vector256.Create(point.Y);
        int nearest = -1;
        for (int k = 0; k < count; k += Lanes)
        {
            Vector256<float> dx = Vector256.LoadUnsafe(ref x, (nuint)k) - pointX;
            Vector256<float> dy = Vector256.LoadUnsafe(ref y, (nuint)k) - pointY;
            if (Vector256.LessThanAny(dx * dx + dy * dy, Vector256.Create(best)))
                (nearest, best) = NearestOneByOne(point, best, k, k + Lanes, nearest);
        }
        return nearest;
    }

    private (int nearest, float best) NearestOneByOne(Vector2 point, float best, int start, int end, int nearest)
    {
        for (int i = start; i < end; i++)
        {
            float squared = Vector2.DistanceSquared(new(xs[i], ys[i]), point);
            if (squared < best)
                (nearest, best) = (i, squared);
        }
        return (nearest, best);
    }
}
