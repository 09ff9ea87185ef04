/*
 * Ties holds, sounds and camera movement to single lines, found by interlude number and line
 * index. InterludeFlow asks HoldOf and SoundOf when a line may pass and when its cue is due, and
 * InterludeScreen asks StorySceneCameraOffset as it draws. Nothing here keeps state: the results
 * follow from the line and its age.
 */
using Grimhaul.Audio;
using static Grimhaul.Frontend.Story.StoryMoment;

namespace Grimhaul.Frontend.Story.Interludes;

/// <summary>The stage directions of the interludes: which lines wait for their action, which sound and which shake.</summary>
internal static class InterludeCues
{
    /// <summary>
    /// The gun sound and the flash in InterludeScreen both start at this line age, so it must stay
    /// below the line's 1.2-second hold, after which the line passes.
    /// </summary>
    public const float FinalShotTime = 0.48f;

    private const float ScareTime = 0.08f;
    private const float FinalGravesideDuration = 10;

    /// <summary>
    /// Plain numbers here are indexes into the arrays of InterludeScripts and have to move when
    /// lines are inserted there.
    /// </summary>
    private static readonly Hold[] holds =
    [
        new(InterludeId.Nightmare, [NightmareTurnLine], 1.2f),
        new(InterludeId.Nightmare, [NightmareBiteLine], 1.1f),
        new(InterludeId.GrowingUp, [PracticeShotLine], 1.1f),
        new(InterludeId.RoofAttack, [3, 4, 5, 6, 10, 11], 0.9f),
        new(InterludeId.Final, [2, 4, 7, 9, 11, 15, EndingCardLine, EndingCardLine + 1], 1.2f),
        new(InterludeId.Final, [FinalShotLine], 1.2f, PassesByItself: true),
        new(InterludeId.Final, [GravesideLine], FinalGravesideDuration, PassesByItself: true),
    ];

    public static Hold? HoldOf(int interlude, int line)
    {
        foreach (Hold hold in holds)
            if (hold.Interlude == interlude && hold.Lines.Contains(line))
                return hold;
        return null;
    }

    /// <summary>A line's sound, and how many seconds into the line it plays.</summary>
    public static (Sfx Cue, float Time)? SoundOf(int interlude, int line) =>
        (interlude, line) switch
        {
            (InterludeId.Nightmare, NightmareTurnLine) => (Sfx.Horror, ScareTime),
            (InterludeId.GrowingUp, PracticeShotLine) => (Sfx.Gun, PracticeShotTime),
            (InterludeId.Final, FinalShotLine) => (Sfx.Gun, FinalShotTime),
            _ => null,
        };

    public static Vector2 StorySceneCameraOffset(in StoryMoment now) =>
        now switch
        {
            { Interlude: InterludeId.Nightmare, Line: NightmareTurnLine, LineAge: >= ScareTime } => Shudder(
                now.LineAge - ScareTime
            ),
            { Interlude: InterludeId.GrowingUp, Line: PracticeShotLine, LineAge: >= PracticeShotTime } => Recoil(
                now.LineAge - PracticeShotTime
            ),
            _ => Vector2.Zero,
        };

    /// <summary>
    /// Starts from rest, stays within 10 units sideways and 6.5 vertically, and dies out after 1.1
    /// seconds. Counted from ScareTime that is line age 1.18, just inside the 1.2-second hold.
    /// </summary>
    private static Vector2 Shudder(float age) =>
        10 * Clamp01(1 - age / 1.1f) * new Vector2(Sin(67 * age), 0.65f * Sin(83 * age));

    private static Vector2 Recoil(float age)
    {
        // Half a sine wave, out and back in 0.75 seconds, with its peak at 0.375.
        float kick = Sin(Pi * Clamp01(age / 0.75f));
        float shake = 3 * Clamp01(1 - age / 0.4f);
        return new(shake * Sin(79 * age) - 22 * kick, shake * Sin(97 * age) + 5 * kick);
    }

    /// <summary>These lines cannot be advanced for their first seconds.</summary>
    internal sealed record Hold(int Interlude, int[] Lines, float Seconds, bool PassesByItself = false);
}
