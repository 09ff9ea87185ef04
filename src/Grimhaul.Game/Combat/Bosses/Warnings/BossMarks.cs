using Grimhaul.Combat.Bosses.Presentation;

namespace Grimhaul.Combat.Bosses.Warnings;

/// <summary>The warnings of the skill being cast, and the shots on their way to them.</summary>
internal sealed class BossMarks(IBattleFeedback feedback, IBattlefield battle, BossScenery scenery, MidBoss boss)
{
    private readonly List<BossMark> marks = [];
    private readonly List<Shot> shots = [];
    private ShotStyle? shotStyle;
    private float shotAge;

    public int Count => marks.Count;

    /// <summary>Shots leave as the warnings lock, so that they arrive as the skill lands.</summary>
    public bool ShotsDue => !boss.Aiming && shotStyle == null;

    public BossMark this[int index] => marks[index];

    public List<BossMark>.Enumerator GetEnumerator() => marks.GetEnumerator();

    public void Add(SceneObject target, float radius) => marks.Add(new BossMark(battle.root, target, radius));

    /// <summary>Marks up to <paramref name="count"/> different carriages, each drawn from the first few still unmarked.</summary>
    public void AddAtRandom(List<SceneObject> candidates, int count, float radius, int amongFirst = int.MaxValue)
    {
        for (int i = 0; i < count && candidates.Count > 0; i++)
        {
            int pick = Dice.Whole(0, Min(candidates.Count, amongFirst));
            Add(candidates[pick], radius);
            candidates.RemoveAt(pick);
        }
    }

    /// <summary>Keeps each mark where its carriage will be when the skill lands; once locked, marks only scroll.</summary>
    /// <param name="ringRadius">Spreads the marks round their carriages.</param>
    public void Track(float ringRadius = 0)
    {
        for (int i = 0; i < marks.Count; i++)
        {
            BossMark mark = marks[i];
            mark.Position -= battle.frameTravel;
            mark.Lane = mark.Lane?.Moved(-battle.frameTravel);
            if (boss.Aiming && battle.CarOperational(mark.Target))
                mark.Position =
                    mark.Target.Position
                    + boss.Lead(MidBoss.LockTime)
                    + DirectionRadians(Tau * i / marks.Count) * ringRadius;
        }
    }

    public void Draw(Colour colour, float progress)
    {
        foreach (BossMark mark in marks)
            mark.Draw(colour, progress);
    }

    public void Flash()
    {
        foreach (BossMark mark in marks)
            scenery.Flash(mark.Outline);
    }

    /// <summary>Throws one shot at each mark.</summary>
    public void Launch(Vector2 from, ShotStyle style)
    {
        (shotStyle, shotAge) = (style, 0);
        foreach (BossMark mark in marks)
        {
            SceneObject body = Shape(
                style.Name,
                from,
                new(style.Diameter),
                style.Colour,
                SortingOrder.EnergyCore,
                true,
                battle.root
            );
            if (style.Core > 0)
                Shape("Bright core", Vector2.Zero, new(style.Core), Colour.White, SortingOrder.Flash, true, body);
            shots.Add(new Shot(body, mark, mark.Position - from));
        }
    }

    public void UpdateBossProjectiles(float dt)
    {
        if (shotStyle == null)
            return;
        shotAge += dt;
        float flown = Clamp01(shotAge / MidBoss.LockTime);
        foreach (var (body, mark, span) in shots)
        {
            Vector2 before = body.Position - battle.frameTravel;
            body.Position =
                mark.Position - span * (1 - flown) + battle.cam.Up * (Sin(Pi * flown) * shotStyle.ArcHeight);
            if (shotStyle.Trail is { } trail)
                feedback.EnergySegment(before, body.Position, 0.22f, trail, 0.22f, SortingOrder.Flash);
        }
    }

    public void ClearBossProjectiles()
    {
        foreach (Shot shot in shots)
            shot.Body.Destroy();
        shots.Clear();
        shotStyle = null;
    }

    public void Clear()
    {
        ClearBossProjectiles();
        foreach (BossMark mark in marks)
            mark.Outline.Destroy();
        marks.Clear();
    }

    private readonly record struct Shot(SceneObject Body, BossMark Mark, Vector2 Span);
}

/// <param name="Core">The share of the diameter that glows white.</param>
internal sealed record ShotStyle(
    string Name,
    float Diameter,
    Colour Colour,
    float ArcHeight,
    float Core = 0,
    Colour? Trail = null
);
