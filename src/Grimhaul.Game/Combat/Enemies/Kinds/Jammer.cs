/*
 * Holds the closest unwrecked weapon carriage within 7 of the jammer by raising its cooldown to at
 * least 1.4, then draws a line and sparks to it. With no such carriage nothing changes, the
 * jammer's own timer included.
 */
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Holds the fire of the nearest weapon carriage.</summary>
internal static class Jammer
{
    private const float Reach = 7;

    private static readonly Colour spark = new(0.5f, 0.7f, 1);

    public static void Jam(IBattleFeedback feedback, IBattlefield battle, Enemy jammer)
    {
        if (NearestWeapon(battle, jammer.pos) is not { } car)
            return;
        // Max keeps a longer cooldown: 0.5 becomes 1.4 but 2 stays 2, so repeated jams do not add
        // up.
        car.cooldown = Max(car.cooldown, 1.4f);
        jammer.specialTimer = 6;
        feedback.Line(jammer.pos, car.body.Position, spark, 0.13f);
        feedback.HitSparks(car.body.Position, Vector2.UnitY, spark, 8);
    }

    private static WeaponCar? NearestWeapon(IBattlefield battle, Vector2 from)
    {
        WeaponCar? nearest = null;
        // Compared squared, from 49 down, so a carriage exactly 7 away is out of reach.
        float least = Square(Reach);
        foreach (WeaponCar car in battle.weaponCars)
        {
            float gap = Vector2.DistanceSquared(from, car.body.Position);
            if (gap < least && IsWeaponCar(car.type) && battle.GetCarState(car.body) is { wrecked: false })
                (nearest, least) = (car, gap);
        }
        return nearest;
    }
}
