/*
 * Runs a boss with three skills: a ring of sites where a pack rises, root circles on carriages,
 * and a howl centred on the boss itself. PlaceMarks lays the marks, Aim corrects their positions,
 * and Land turns them into damage, hazards or summoned enemies. PlaceMarks and Land treat Summons
 * as the case left over after Roots and Howl, so a fourth skill would need its own branch in both.
 * InTurn shares the summoned enemies out among the nearest candidates.
 */
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <summary>The forest's boss: rings the train with a pack, bars the track with roots, and howls the pack into a frenzy.</summary>
internal sealed class GroveCaller(IBattleFeedback feedback, IBattlefield battle, BossSprites sprites, MidBoss boss)
    : FocusedBoss(feedback, battle, boss, Numbers, [Summons, Roots, Howl])
{
    private const float PackRing = 5;
    private const float SiteRadius = 1.2f;
    private const float HowlRadius = 12;
    private const float Damage = 65;

    /// <summary>Keeps a site far enough from a station's fence for a heavy to stand on it.</summary>
    private const float FenceMargin = 1.84625f;

    public static readonly BossStats Numbers = new(
        "荒林唤群者",
        52000,
        EnemyKind.Howler,
        new(9.5f, 10.8f),
        new(0.78f, 0.3f, 1),
        Flank: 6.5f
    )
    {
        Gait = new(Pace: 1.15f, Sway: 0.24f, Bounce: 0.32f, Tilt: 3.5f),
    };
    private static readonly FocusedSkill Summons = new("巢群包围", 2.4f);
    private static readonly FocusedSkill Roots = new("根刺封路", 2.65f);
    private static readonly FocusedSkill Howl = new("尖啸猎令", 2.4f);

    public override Colour Signal => new(1, 0.4f, 0.95f);
    /// <summary>
    /// Measured along the camera's up axis, so the point stays above the boss on screen when the
    /// view turns.
    /// </summary>
    protected override Vector2 ChargePoint => Boss.Position + 1.3f * Battle.cam.Up;

    public override Sprite OwnSprite(int frame, bool white) => sprites.Grove.Frame(frame, white);

    protected override void PlaceMarks(List<SceneObject> candidates)
    {
        if (Skill == Roots)
            Marks.AddAtRandom(candidates, 3, BossHazards.RootRadius, NearestTargets);
        else if (Skill == Howl)
            Marks.Add(candidates[0], HowlRadius);
        else
        {
            // Free slots cap the sites: with 3 left, a boss that would mark 10 marks 3, and with
            // none it marks nothing.
            int sites = Min(Boss.Enraged ? 14 : 10, Boss.Adds.FreeSlots);
            for (int i = 0; i < sites; i++)
                Marks.Add(InTurn(candidates, i), SiteRadius);
        }
    }

    protected override void Aim()
    {
        Marks.Track(Skill == Summons ? PackRing : 0);
        // Follows Track so that these positions win. The howl's mark must sit on the boss, because
        // LandHowl strikes around the boss and not around the mark.
        foreach (BossMark mark in Marks)
        {
            if (Skill == Summons)
                mark.Position = Battle.ConfineOutsideHaven(mark.Position, FenceMargin);
            else if (Skill == Howl)
                mark.Position = Boss.Position;
        }
    }

    protected override void Land()
    {
        if (Skill == Howl)
        {
            LandHowl();
            return;
        }
        foreach (BossMark mark in Marks)
            Feedback.EnergySegment(Boss.Position, mark.Position, 0.26f, Signal, 0.45f, SortingOrder.EnergyCore);
        if (Skill == Roots)
            RaiseRoots();
        else
            RaisePackOnSites();
    }

    protected override void Lean(ref BossPose pose, float recoiling)
    {
        pose.Scale = new(1 - 0.08f * pose.Charge + 0.12f * recoiling, 1 + 0.16f * pose.Charge - 0.18f * recoiling);
        pose.Offset.Y += 0.8f * (pose.Charge - recoiling);
        pose.Tilt += (1 - pose.Charge) * 2.5f * Sin(Boss.Enemy.animation);
    }

    /// <summary>
    /// Wraps round the nearest few: with two candidates, turns 0, 1 and 2 pick the first, the
    /// second and the first again. The list must not be empty, or the remainder would divide by
    /// zero.
    /// </summary>
    private static SceneObject InTurn(List<SceneObject> nearestFirst, int turn) =>
        nearestFirst[turn % Min(nearestFirst.Count, NearestTargets)];

    private void RaiseRoots()
    {
        foreach (BossMark mark in Marks)
        {
            // Strike skips a carriage already hit since the blow began, so overlapping root
            // circles hurt it once.
            Boss.Strike(mark.Area, Damage * Fury);
            Boss.Hazards.AddRoots(mark.Position, 28 * Fury, life: 3.5f);
            ShowHazardImpact(mark.Area, flashSize: 1.2f, new(0.28f, 2.6f), splinterSpeed: 1.5f);
        }
    }

    private void RaisePackOnSites()
    {
        // Room is read again at landing, since it may have changed during the cast. With 10 marks
        // and room for 7, ten rings show but only the first seven summon.
        int room = Boss.Candidates().Count > 0 ? Boss.Adds.Room : 0;
        for (int i = 0; i < Marks.Count; i++)
        {
            BossImpactRing(Marks[i].Position, SiteRadius, Signal, 0.75f);
            if (i < room)
                Boss.Adds.Summon(i, Marks[i].Position, Marks[i].Target);
        }
        Feedback.EnergyRing(Boss.Position, 5.5f, Stats.Palette, 0.7f);
    }

    private void LandHowl()
    {
        Boss.Strike(BossArea.Circle(Boss.Position, HowlRadius), Damage * Fury);
        Boss.Adds.Incite();
        List<SceneObject> candidates = Boss.NearestCandidates();
        // Without candidates the count is 0, which keeps the loop from reaching InTurn or dividing
        // by the count.
        int count = candidates.Count > 0 ? Min(4, Boss.Adds.Room) : 0;
        for (int i = 0; i < count; i++)
        {
            SceneObject quarry = InTurn(candidates, i);
            // Newcomers stand at even angles: four at quarter turns, two on opposite sides, each
            // measured around its own quarry.
            Boss.Adds.Summon(i, quarry.Position + DirectionRadians(Tau * i / count) * PackRing, quarry);
        }
        BossImpactRing(Boss.Position, 4, Colour.White, 0.25f);
        BossImpactRing(Boss.Position, 8, Signal, 0.5f);
        BossImpactRing(Boss.Position, HowlRadius, Signal, 0.8f);
        Feedback.EnergyRing(Boss.Position, HowlRadius, Stats.Palette, 0.75f);
    }
}
