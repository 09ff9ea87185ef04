/*
 * Walks in beyond the stage's keep-away distance, backs off at half pace when nearer than 4 and
 * stands still between. Shooting is decided separately after the movement, so one step can do
 * both. The stage's difficulty sets the shot's range, interval, speed and damage.
 */
using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Keeps its distance and spits at its carriage.</summary>
internal static class Spitter
{
    private const float RetreatRange = 4;

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        StageDifficulty stage = move.Battle.Difficulty;
        if (move.Range > stage.SpitterKeepAway)
            move.Walk(move.Frenzy);
        else if (move.Range < RetreatRange)
            move.Walk(-0.5f * move.Frenzy);
        // Range exceeds the keep-away distance, 8.5 to 5.5 or 10 to 7, so it can spit while still
        // closing in.
        if (move.Range >= stage.SpitterRange || !move.Ready || !move.Hazards.AcidShots.HasRoom)
            return;
        e.specialTimer = stage.SpitterInterval;
        e.attack = 0.35f;
        Colour colour =
            move.Battle.Stage.CurrentBiome == LevelId.FrozenSnowfield ? new(0.6f, 0.9f, 1) : new(0.7f, 1, 0.3f);
        move.Hazards.AcidShots.Spit(
            e.pos,
            move.Heading * stage.SpitterShotSpeed,
            move.Car,
            e.encounterAttackScale * stage.SpitterDamageScale,
            colour
        );
        move.Burst(0.55f, colour);
    }
}
