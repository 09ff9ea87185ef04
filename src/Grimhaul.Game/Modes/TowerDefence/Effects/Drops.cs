/*
 * Grants materials for kills and cleared waves, and animates each piece on its way to the bar.
 * TdGrantDrop is the one way in: it deposits to the purse at once, marks the purse unsaved, and
 * adds a pickup that is only for show. TdUpdatePickups must run each frame to move pieces through
 * fall, rest and flight; on arrival, Shown catches up with Granted. Kills only mark the purse
 * unsaved, so something must call TdFlushDrops later, while a cleared wave does so itself.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.Hub;
using Grimhaul.Modes.TowerDefence.Rules;
using Grimhaul.Route;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>One material in the drop bar.</summary>
internal sealed class DropTally(ResourceKind kind, int slot)
{
    public readonly ResourceKind Kind = kind;
    public readonly int Slot = slot;
    /// <summary>
    /// Raised at the moment of the drop, so it runs ahead of Shown by whatever is still falling or
    /// flying.
    /// </summary>
    public int Granted;

    /// <summary>What has reached the bar so far.</summary>
    public int Shown;
    /// <summary>
    /// Seconds of highlight left; set to 0.25 by each arrival and counted down to 0.
    /// </summary>
    public float Pulse;
}

/// <summary>A dropped piece: it falls, rests, and flies to its place in the bar.</summary>
internal sealed class TdPickup(DropTally tally, int amount)
{
    public const float TdPickupRest = 0.2f;
    public const float TdPickupFly = 0.5f;

    public readonly DropTally Tally = tally;
    public readonly int Amount = amount;
    public Vector2 Ground;
    public float Height;
    /// <summary>
    /// Upward speed in board units per second; gravity turns it negative.
    /// </summary>
    public float Lift;
    public float Drift;
    public bool Landed;
    public float SinceLanding;

    /// <summary>From 0 to 1 on its way to the bar; negative before it sets off.</summary>
    public float Flown => (SinceLanding - TdPickupRest) / TdPickupFly;
}

/// <summary>Materials from kills and held waves. They enter the research wallet as they drop, so a lost game pays too.</summary>
internal sealed class Drops(IScreenFlow flow, IResearchPurse purse, BoardSound sound)
{
    private const float TdDropChance = 0.16f;
    private const float TdBruteDropChance = 0.4f;
    private const int TdBruteDropAmount = 2;
    private const int TdBossDropAmount = 10;
    private const float TdPickupGravity = 700;

    /// <summary>
    /// Indexed by wave - 1, so waves must run from 1 to 6; any other number throws.
    /// </summary>
    private static readonly int[] TdWaveClearDropPieces = [2, 3, 4, 5, 6, 8];

    /// <summary>In the order of their first drop.</summary>
    public readonly List<DropTally> Tallies = [];
    public readonly List<TdPickup> Pickups = [];

    /// <summary>
    /// Built once from the level unlocked at construction; a later unlock does not widen it.
    /// </summary>
    private readonly ResourceKind[] tdDropPool = TdBuildDropPool((int)purse.highestUnlockedLevel);
    private bool tdDropsUnsaved;

    /// <summary>Wood, and the materials of every pair of stages won so far.</summary>
    public static ResourceKind[] TdBuildDropPool(int highestUnlockedLevel)
    {
        // Level 0 gives 0, raised to 1 group; level 3 gives 2 groups, hence the pairs (0,0),
        // (0,1), (1,0) and (1,1); from level 15 it stays at 8.
        int groups = Clamp((highestUnlockedLevel + 1) / 2, 1, 8);
        return [ResourceKind.Wood, .. Enumerable.Range(0, 2 * groups).Select(i => StageResource(i / 2, i % 2))];
    }

    /// <summary>A source text; empty when nothing has dropped.</summary>
    public string TdDropSummary() =>
        Tallies.Count == 0
            ? ""
            : "击杀掉落："
                + string.Join(" · ", Tallies.Select(tally => $"{ResourceName(tally.Kind)} +{tally.Granted}"));

    public void TdOnKill(TdEnemy enemy)
    {
        // Y grows downwards, so feet minus body is the height of the body above the ground, where
        // the piece starts.
        float height = enemy.Position.Y - enemy.TdEnemyBody.Y;
        // A boss always drops ten single pieces, fanned evenly and each rolling its own kind.
        // Others roll once: a brute has a 40% chance of one piece worth 2, the rest 16% of one
        // worth 1.
        if (enemy.IsBoss)
            for (int i = 0; i < TdBossDropAmount; i++)
                TdGrantDrop(1, enemy.Position, height, Fan(i, TdBossDropAmount));
        else if (Dice.Value < (enemy.IsBrute ? TdBruteDropChance : TdDropChance))
            TdGrantDrop(enemy.IsBrute ? TdBruteDropAmount : 1, enemy.Position, height, Dice.Between(-1, 1));
    }

    public void TdWaveClearDrops(int wave)
    {
        int pieces = TdWaveClearDropPieces[wave - 1];
        for (int i = 0; i < pieces; i++)
        {
            Vector2 feet = Board.Path[^1] + new Vector2(Dice.Between(-56, -20), Dice.Between(-8, 8));
            // The pickup is already listed, but as a class instance it can still be given this
            // higher toss in place of the usual 110 to 140.
            TdGrantDrop(1, feet, height: 24, 1.6f * Fan(i, pieces)).Lift = Dice.Between(170, 230);
        }
        TdFlushDrops();
    }

    public void TdFlushDrops()
    {
        if (tdDropsUnsaved)
            purse.SaveResearch();
        tdDropsUnsaved = false;
    }

    public void TdUpdatePickups(float dt)
    {
        foreach (DropTally tally in Tallies)
            tally.Pulse = Max(0, tally.Pulse - dt);
        // Runs backwards so that RemoveAt shifts only pieces already handled.
        for (int i = Pickups.Count - 1; i >= 0; i--)
        {
            TdPickup pickup = Pickups[i];
            if (pickup.Landed)
                pickup.SinceLanding += dt;
            else
                Fall(pickup, dt);
            // A falling piece has SinceLanding 0 and so Flown -0.4, which keeps it here; it
            // arrives 0.7 s after landing.
            if (pickup.Flown < 1)
                continue;
            pickup.Tally.Shown += pickup.Amount;
            pickup.Tally.Pulse = 0.25f;
            flow.PlaySfx(Sfx.Deposit);
            Pickups.RemoveAt(i);
        }
    }

    /// <summary>From -1 for the first piece to 1 for the last.</summary>
    private static float Fan(int index, int count) => 2f * index / (count - 1) - 1;

    private TdPickup TdGrantDrop(int amount, Vector2 feet, float height, float side)
    {
        ResourceKind kind = tdDropPool[Dice.Whole(0, tdDropPool.Length)];
        purse.research.Deposit(kind, amount);
        tdDropsUnsaved = true;
        // The slot is the count before adding, so it equals the tally's index in the list.
        if (Tallies.Find(known => known.Kind == kind) is not { } tally)
            Tallies.Add(tally = new(kind, Tallies.Count));
        tally.Granted += amount;
        var pickup = new TdPickup(tally, amount)
        {
            Ground = feet + new Vector2(0, 4),
            Height = height,
            Lift = Dice.Between(110, 140),
            Drift = Dice.Between(30, 45) * side,
        };
        Pickups.Add(pickup);
        return pickup;
    }

    private void Fall(TdPickup pickup, float dt)
    {
        // Once Landed is set this is no longer called, so drift ends with the fall.
        pickup.Lift -= TdPickupGravity * dt;
        pickup.Height += pickup.Lift * dt;
        pickup.Ground.X += pickup.Drift * dt;
        if (pickup.Height > 0)
            return;
        (pickup.Height, pickup.Landed) = (0, true);
        sound.TdSfx(GatherSound(pickup.Tally.Kind), 0.75f);
    }
}
