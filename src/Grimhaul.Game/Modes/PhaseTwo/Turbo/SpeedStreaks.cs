/*
 * Keeps a fixed set of 26 streaks and recycles them instead of making new ones. UpdatePhase2Dust
 * moves them and Draw paints them where they stand, so both have to be called, with the same turbo
 * flag for speed and brightness to agree.
 */
namespace Grimhaul.Modes.PhaseTwo.Turbo;

/// <summary>Sand and embers that blow across the canvas, faster and brighter under the turbo.</summary>
internal sealed class SpeedStreaks
{
    private const int Count = 26;
    private const int EmberEvery = 5;

    private static readonly Vector2 Wind = new(-1, 0.22f);

    private Phase2DustStreak[] phase2Dust =>
        field ??= [.. Enumerable.Range(0, Count).Select(_ => new Phase2DustStreak())];

    private sealed class Phase2DustStreak
    {
        public Vector2 position = new(Dice.Between(0, CanvasWidth), Dice.Between(0, CanvasHeight));
        public readonly float length = Dice.Between(26, 88);
        public readonly float speed = Dice.Between(240, 520);
        public readonly float alpha = Dice.Between(0.08f, 0.22f);
    }

    public void UpdatePhase2Dust(float dt, bool turbo)
    {
        foreach (Phase2DustStreak streak in phase2Dust)
        {
            // In 0.1 seconds a streak of speed 400 drifts 40 left and 8.8 down, or 84 and 18.5 on
            // turbo.
            streak.position += Wind * streak.speed * (turbo ? 2.1f : 1) * dt;
            // The wind blows left and down, so these are the two edges to test; the streak returns
            // from the right.
            if (streak.position is { X: < -100 } or { Y: > 760 })
                streak.position = new(Dice.Between(920, 1380), Dice.Between(-40, 640));
        }
    }

    public void Draw(bool turbo)
    {
        for (int i = 0; i < Count; i++)
        {
            Phase2DustStreak streak = phase2Dust[i];
            // Indices 0, 5, 10 and so on to 25 make six embers among the 26.
            if (i % EmberEvery == 0)
                HudPixel(
                    new Rect(streak.position, new(6, 4)),
                    new(1, 0.56f, 0.14f, streak.alpha * (turbo ? 2.2f : 1.3f))
                );
            else
                HudPixel(
                    new Rect(streak.position, new(streak.length, 2.5f)),
                    new(0.96f, 0.76f, 0.4f, streak.alpha * (turbo ? 1.5f : 1))
                );
        }
    }
}
