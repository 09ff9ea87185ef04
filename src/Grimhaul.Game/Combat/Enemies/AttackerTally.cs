namespace Grimhaul.Combat.Enemies;

/// <summary>How many live enemies go for each body, so that choosing a target never scans the horde.</summary>
internal sealed class AttackerTally
{
    private int[] counts = new int[32];

    /// <param name="target">A carriage's index, or -1 for the locomotive.</param>
    public int this[int target] => Holds(target) ? counts[target + 1] : 0;

    public void Recount(List<Enemy> enemies, int carriages, Enemy? except = null)
    {
        if (counts.Length <= carriages)
            counts = new int[2 * carriages];
        Array.Clear(counts);
        foreach (Enemy enemy in enemies)
            if (!enemy.dead && enemy != except)
                Change(enemy.targetCar, 1);
    }

    public void Change(int target, int by)
    {
        if (Holds(target))
            counts[target + 1] += by;
    }

    private bool Holds(int target) => (uint)(target + 1) < counts.Length;
}
