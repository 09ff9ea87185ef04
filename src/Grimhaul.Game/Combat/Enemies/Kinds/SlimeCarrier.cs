/*
 * Walks to within 8 of its target, winds up and drops a slime pool 4 ahead of its carriage along
 * the route. It starts only when ready and while the pools have room, and otherwise stays put.
 */
using Grimhaul.Route.Track;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Drops a sticky pool on the track ahead of its carriage.</summary>
internal static class SlimeCarrier
{
    public static void Move(in EnemyMove move)
    {
        Enemy e = move.Enemy;
        IBattlefield battle = move.Battle;
        if (e.windup > 0)
        {
            if (!move.WindUp(pose: 0.22f))
                return;
            // RouteDirection takes stations, not metres, hence the division.
            move.Hazards.SlimePools.AddSlimePool(
                move.Car.Position + 4 * battle.RouteDirection(battle.distance / TrackScale.MetresPerStation)
            );
            e.specialTimer = 6;
        }
        else if (move.Range > 8)
            move.Walk();
        else if (move.Ready && move.Hazards.SlimePools.HasRoom)
            e.windup = 0.9f;
    }
}
