/*
 * Steers the zombie to a point on the rails nine stations ahead of the train, or to a spot beside
 * it while the move is not ready. Once within 1 of the rails, and with room for a mine, it winds
 * up; when that ends it lays the mine where it stands.
 */
using Grimhaul.Route.Track;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Runs ahead of the train, buries a mine on the rails and steps aside.</summary>
internal static class MineSapper
{
    private const float StationsAhead = 9;

    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        IBattlefield battle = move.Battle;
        if (e.windup > 0)
        {
            if (!move.WindUp())
                return;
            move.Hazards.CorpseMines.AddCorpseMine(e.pos);
            e.specialTimer = 7;
            return;
        }
        float station = battle.distance / TrackScale.MetresPerStation;
        Vector2 rails = battle.RoutePosition(station + StationsAhead);
        // The waiting spot is 5 times Side off the rails, square to the route's direction at the
        // train.
        move.StepTowards(
            move.Ready ? rails : rails - battle.RouteDirection(station).Perpendicular() * (move.Side * 5),
            e.speed
        );
        if (!move.Ready || Vector2.Distance(e.pos, rails) >= 1 || !move.Hazards.CorpseMines.HasRoom)
            return;
        e.windup = 1;
        move.Burst(1, new(1, 0.65f, 0.2f));
    }
}
