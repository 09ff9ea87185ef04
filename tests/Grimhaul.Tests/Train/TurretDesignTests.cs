/*
 * Holds every weapon carriage to a turret design distinct from the others, marked by an identity
 * or glow piece and placed within the mount's bounds.
 */
using Grimhaul.Train;
using Grimhaul.Train.Turrets;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Tests.Train;

public class TurretDesignTests
{
    [Fact]
    public void EveryWeaponHasItsOwnTurretThatFitsTheMount()
    {
        // Designs are compared by the joined text of their pieces. Seeding the set with Repair's
        // makes a weapon that shares that design fail at Add, just as two weapons alike would.
        HashSet<string> designs = [string.Concat(TurretDesigns.PiecesOf(CarriageType.Repair))];
        foreach (
            CarriageType type in Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(IsWeaponCar)
        )
        {
            IReadOnlyList<TurretPiece> pieces = TurretDesigns.PiecesOf(type);
            Assert.True(designs.Add(string.Concat(pieces)), $"Weapon {type} has no turret of its own");
            Assert.Contains(pieces, piece => piece.Tone is TurretTone.Identity or TurretTone.Glow);
            foreach (TurretPiece piece in pieces)
            {
                Assert.InRange(piece.Order, 7, 13);
                Assert.InRange(piece.Position.X, -0.81f, 0.81f);
                Assert.InRange(piece.Position.Y, -0.62f, 1.18f);
            }
        }
    }
}
