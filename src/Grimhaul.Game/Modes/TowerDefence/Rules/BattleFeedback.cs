namespace Grimhaul.Modes.TowerDefence.Rules;

/// <summary>What the battle leaves for the screen to show. Nothing in the rules reads it back.</summary>
internal sealed class BattleFeedback
{
    public const int MaxFxEvents = 256;
    private const int MaxDamageNumbers = 48;
    private const int MaxDeathBursts = 32;
    private const int MaxBloodMarks = 180;
    private const float DamageNumberMerge = 0.18f;

    /// <summary>
    /// Numbers whose heads lie closer than this side by side may overlap: a number of four digits, and two drifts
    /// towards each other of up to 62 units each, where there is no room to rise and the numbers step aside.
    /// </summary>
    private const float DamageNumberReach = 170;

    public readonly List<FxEvent> FxEvents = [];
    public readonly List<BloodMark> Blood = [];
    public readonly TdDamageNumber[] DamageNumbers =
    [
        .. Enumerable.Range(0, MaxDamageNumbers).Select(_ => new TdDamageNumber()),
    ];
    public readonly TdDeathBurst[] DeathBursts =
    [
        .. Enumerable.Range(0, MaxDeathBursts).Select(_ => new TdDeathBurst()),
    ];

    private int damageNumberSequence;

    public void EmitFx(in FxEvent happening)
    {
        // A kill may drop materials, so it is never left out.
        if (FxEvents.Count < MaxFxEvents || happening.Kind == FxKind.Kill)
            FxEvents.Add(happening);
    }

    /// <summary>
    /// Quick hits add up in one number, and a zombie never shows more than two. Over a crowd the numbers stand in
    /// rows, so that those of neighbouring zombies never run together; once every row is taken, a hit adds to the
    /// youngest number in its way.
    /// </summary>
    public void ShowDamageNumber(TdEnemy enemy, float amount)
    {
        TdDamageNumber? free = null,
            oldestOwn = null;
        TdDamageNumber oldest = DamageNumbers[0];
        int own = 0;
        foreach (TdDamageNumber number in DamageNumbers)
        {
            if (!number.Active)
            {
                free ??= number;
                continue;
            }
            if (number.Age > oldest.Age)
                oldest = number;
            if (number.EnemyId != enemy.Id)
                continue;
            if (number.Age < DamageNumberMerge)
            {
                number.Amount += amount;
                return;
            }
            own++;
            if (oldestOwn == null || number.Age > oldestOwn.Age)
                oldestOwn = number;
        }
        TdDamageNumber chosen = (own >= 2 ? oldestOwn : free) ?? oldest;
        Vector2 head = enemy.Position - new Vector2(0, enemy.TdEnemyHeight);
        if (FreeRow(head, chosen) is not { } row)
        {
            InTheWay(head, TdDamageNumber.Rows - 1, chosen)!.Amount += amount;
            return;
        }
        (chosen.EnemyId, chosen.Head, chosen.Row) = (enemy.Id, head, row);
        chosen.Side = damageNumberSequence++ % 2 == 0 ? -1 : 1;
        (chosen.Amount, chosen.Age) = (amount, 0);
    }

    /// <summary>The lowest row over a head that no other number covers, or none.</summary>
    private int? FreeRow(Vector2 head, TdDamageNumber reused)
    {
        for (int row = 0; row < TdDamageNumber.Rows; row++)
            if (InTheWay(head, row, reused) == null)
                return row;
        return null;
    }

    /// <summary>
    /// The youngest number beside this head that holds the row, or that a new one in the row would overlap. Numbers
    /// rise alike, so two that stand apart when the second appears stay apart; and where there is no room to rise,
    /// each stands still in its row.
    /// </summary>
    private TdDamageNumber? InTheWay(Vector2 head, int row, TdDamageNumber reused)
    {
        TdDamageNumber? youngest = null;
        float height = head.Y - TdDamageNumber.RowHeight * row;
        foreach (TdDamageNumber number in DamageNumbers)
        {
            if (number == reused || !number.Active || Abs(number.Head.X - head.X) >= DamageNumberReach)
                continue;
            bool sameRow = number.Row == row && Abs(number.Head.Y - head.Y) < TdDamageNumber.RowHeight;
            bool overlaps = Abs(number.Head.Y - number.Lift - height) < TdDamageNumber.RowHeight;
            if ((sameRow || overlaps) && (youngest == null || number.Age < youngest.Age))
                youngest = number;
        }
        return youngest;
    }

    public void BeginDeathBurst(TdEnemy enemy)
    {
        TdDeathBurst burst = Array.Find(DeathBursts, burst => burst.Enemy == null)
            ?? DeathBursts.MaxBy(burst => burst.Age)!;
        (burst.Enemy, burst.Trail, burst.Age) = (enemy, enemy.Trail.Restarted, 0);
    }

    public void AddBlood(BloodMark mark)
    {
        if (Blood.Count >= MaxBloodMarks)
            Blood.RemoveAt(0);
        Blood.Add(mark);
    }

    public void DryBlood(double combatTime)
    {
        while (Blood.Count > 0 && combatTime - Blood[0].MadeAt >= BloodMark.BloodLifetime)
            Blood.RemoveAt(0);
    }

    /// <summary>Runs on frame time, so that numbers stay readable at double speed.</summary>
    public void AdvanceDamageNumbers(float dt, List<TdEnemy> enemies)
    {
        foreach (TdDamageNumber number in DamageNumbers)
            if (number.Active && (number.Age += dt) >= TdDamageNumber.DamageNumberDuration)
                number.Amount = 0;
        foreach (TdEnemy enemy in enemies)
            enemy.Trail.AdvanceHealthTrail(enemy.Health, enemy.MaxHealth, dt);
        foreach (TdDeathBurst burst in DeathBursts)
        {
            if (burst.Enemy == null)
                continue;
            burst.Trail.AdvanceHealthTrail(0, burst.Enemy.MaxHealth, dt);
            if ((burst.Age += dt) >= burst.Duration)
                burst.Enemy = null;
        }
    }

    public void ClearTransientFeedback()
    {
        FxEvents.Clear();
        foreach (TdDeathBurst burst in DeathBursts)
            burst.Enemy = null;
        foreach (TdDamageNumber number in DamageNumbers)
            number.Amount = 0;
    }
}
