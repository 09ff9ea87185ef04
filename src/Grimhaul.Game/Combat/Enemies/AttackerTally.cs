namespace Grimhaul.Combat.Enemies;

/// <summary>
/// How many live enemies go for each body, and whether it stands inside a fenced yard, so that choosing a target never
/// scans the horde nor asks the fences again.
/// </summary>
internal sealed class AttackerTally
{
    private int[] counts = new int[32];

    /// <summary>By target plus one, for the horde's step under way, in which nothing moves the train or the yards.</summary>
    private bool[] sheltered = new bool[32];

    /// <summary>How many targets the fences were asked about for the step under way; none between steps.</summary>
    private int shelterMeasured;

    /// <param name="target">A carriage's index, or -1 for the locomotive.</param>
    public int this[int target] => Holds(target) ? counts[target + 1] : 0;

    public void Recount(ListView<Enemy> enemies, int carriages, Enemy? except = null)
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

    /// <summary>
    /// The least beset body, for a wave's member; a carriage inside a fenced yard is the last choice. The scan starts
    /// elsewhere for each member and wave, so ties spread too.
    /// </summary>
    /// <param name="serial">The member's place in its wave.</param>
    /// <param name="wave">The wave's number.</param>
    public int PickBalancedFlankTarget(IBattlefield battle, int serial, int wave)
    {
        ListView<WeaponCar> cars = battle.weaponCars;
        Recount(battle.enemies, cars.Count);
        int bodies = cars.Count + 1;
        int best = -1;
        float lowest = float.MaxValue;
        for (int i = 0; i < bodies; i++)
        {
            int index = (serial + i + wave) % bodies - 1;
            if (
                (index < 0 ? battle.locomotive : cars[index].body) is not { Exists: true } body
                || !battle.CarTargetable(body)
            )
                continue;
            float score =
                this[index] + (battle.CarProtected(body) ? WaveTiming.ProtectedFlankPenalty : 0) + 0.35f * Dice.Value;
            if (score < lowest)
                (best, lowest) = (index, score);
        }
        return best;
    }

    /// <summary>Asks the fences once about every body of the train, for the horde's step that follows.</summary>
    public void MeasureShelter(IBattlefield battle)
    {
        ListView<WeaponCar> cars = battle.weaponCars;
        shelterMeasured = cars.Count + 1;
        if (sheltered.Length < shelterMeasured)
            sheltered = new bool[2 * shelterMeasured];
        sheltered[0] = battle.CarProtected(battle.locomotive);
        for (int i = 0; i < cars.Count; i++)
            sheltered[i + 1] = battle.CarProtected(cars[i].body);
    }

    /// <summary>Ends the step: from here on the fences are asked each time.</summary>
    public void ForgetShelter() => shelterMeasured = 0;

    /// <summary>Whether the target's body, <paramref name="body"/>, stands inside a fenced yard.</summary>
    public bool Shelters(IBattlefield battle, int target, SceneObject body) =>
        (uint)(target + 1) < (uint)shelterMeasured ? sheltered[target + 1] : battle.CarProtected(body);

    private bool Holds(int target) => (uint)(target + 1) < counts.Length;
}
