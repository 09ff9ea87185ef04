/*
 * Carries a wave from StartWave through Tick to either defeat or a relic offer. Tick cuts time
 * into short steps, and each Step moves shots, brings in zombies, lets towers fire and then moves
 * the zombies, so a newcomer can be shot before it first walks. Kills pay coins through Hit, while
 * zombies that reach the base cost lives in MoveEnemies.
 */
namespace Grimhaul.Modes.TowerDefence.Rules;

// The combat step: zombies come, walk, die or get through.
internal sealed partial class GrimhaulTowerDefense
{
    private const float LongestStep = 1 / 30f;

    /// <summary>In the order they came.</summary>
    public readonly List<TdEnemy> Enemies = [];

    private float spawnTimer;
    private int nextEnemyId;

    /// <summary>From 1; 0 before the first.</summary>
    public int Wave { get; set; }
    public int Kills { get; private set; }
    public int PendingEnemies { get; private set; }

    /// <summary>Seconds of all waves together, whatever speed they were played at.</summary>
    public double CombatElapsed { get; set; }

    /// <summary>
    /// Limited before the cast, since a larger value would not fit an int.
    /// </summary>
    public int CompletionMilliseconds => (int)Math.Min(int.MaxValue, Math.Round(CombatElapsed * 1000));

    /// <summary>
    /// Valid only once StartWave has raised Wave to at least 1.
    /// </summary>
    private WavePlan Plan => WavePlan.All[Wave - 1];

    public bool StartWave()
    {
        if (!CanManage)
            return false;
        Feedback.ClearTransientFeedback();
        Wave++;
        PendingEnemies = Plan.Size;
        spawnTimer = 0;
        State = Phase.Wave;
        return true;
    }

    /// <summary>
    /// At most one second is played per call, and 0.05 s becomes steps of about 0.033 and 0.017 s.
    /// A step that ends the wave drops the time left.
    /// </summary>
    public void Tick(float dt)
    {
        // The margin keeps a rounding remainder from becoming a step of its own.
        for (float left = Min(dt, 1); left > 1e-6f && State == Phase.Wave; left -= LongestStep)
            Step(Min(left, LongestStep));
    }

    /// <summary>The one way that damage reaches a zombie. A dead one leaves <see cref="Enemies"/> at once.</summary>
    public void Hit(TdEnemy enemy, float damage, Vector2 direction)
    {
        // A zombie already dead is ignored, so it cannot pay its bounty twice.
        if (enemy.Health <= 0 || damage <= 0)
            return;
        enemy.Flinch(damage);
        enemy.Trail.BeginHealthLoss(enemy.Health);
        // Shows only health really lost: 30 damage on 12 health shows 12.
        Feedback.ShowDamageNumber(enemy, Min(enemy.Health, damage));
        enemy.Health -= damage;
        if (enemy.Health <= 0)
            Kill(enemy, direction);
    }

    private void Step(float dt)
    {
        CombatElapsed += dt;
        Feedback.DryBlood(CombatElapsed);
        foreach (TdEnemy enemy in Enemies)
            enemy.Recover(dt);
        UpdateShots(dt);
        // Adding the gap keeps the overshoot: a timer at -0.01 with a gap of 0.5 goes on from
        // 0.49. SpawnEnemy has already lowered PendingEnemies, so GapAfter receives the number
        // spawned so far, up to Plan.Size.
        for (
            spawnTimer -= dt;
            PendingEnemies > 0 && spawnTimer <= 0;
            spawnTimer += Plan.GapAfter(Plan.Size - PendingEnemies)
        )
            SpawnEnemy();
        foreach (Tower tower in Towers)
            FireTower(tower, dt);
        MoveEnemies(dt);
        // Defeat is tested first, so a last zombie that takes the last life does not clear the
        // wave.
        if (Lives == 0)
            Lose();
        else if (PendingEnemies == 0 && Enemies.Count == 0)
            ClearWave();
    }

    private void SpawnEnemy()
    {
        // The index counts from 0 and the id from 1: with 10 of 10 pending, this spawns index 0
        // and leaves 9.
        TdEnemy enemy = Plan.Spawn(Plan.Size - PendingEnemies--, ++nextEnemyId);
        Enemies.Add(enemy);
        if (enemy.IsBoss)
            Feedback.EmitFx(new(FxKind.BossSpawn, enemy.Position, Vector2.UnitX, Enemy: enemy));
    }

    private void MoveEnemies(float dt)
    {
        for (int i = Enemies.Count - 1; i >= 0 && Lives > 0; i--)
        {
            TdEnemy enemy = Enemies[i];
            enemy.Walk(dt);
            if (enemy.Progress < Board.PathLength)
                continue;
            int cost = enemy.IsBrute ? 3 : 1;
            Lives = Max(0, Lives - cost);
            Vector2 heading = (Board.Path[^1] - Board.Path[^2]).Normalized();
            Feedback.EmitFx(new(FxKind.BaseHit, Board.Path[^1], heading, Radius: cost, Enemy: enemy));
            Enemies.RemoveAt(i);
        }
    }

    private void Kill(TdEnemy enemy, Vector2 direction)
    {
        Feedback.BeginDeathBurst(enemy);
        Feedback.EmitFx(new(FxKind.Kill, enemy.Position, direction, Enemy: enemy));
        Feedback.AddBlood(new(enemy.Position, Variation: Kills, enemy.IsBrute ? 1.45f : 1.05f, CombatElapsed));
        Coins += enemy.Bounty;
        Kills++;
        Enemies.Remove(enemy);
    }

    private void Lose()
    {
        PendingEnemies = 0;
        Shots.Clear();
        State = Phase.Defeat;
    }

    private void ClearWave()
    {
        Coins += Plan.ClearCoins;
        // Unfired burst rounds and shots in flight must not carry over into the next wave.
        foreach (Tower tower in Towers)
            tower.BurstRemaining = 0;
        Shots.Clear();
        OfferRelics();
    }
}
