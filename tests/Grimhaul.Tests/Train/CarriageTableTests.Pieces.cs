/*
 * Breaks a copy of the carriage rows and checks the exact list of faults the table reports for it,
 * then checks that the real rows give none.
 */
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Train;

public sealed partial class CarriageTableTests
{
    /// <summary>The table refuses to load with a piece missing, and says which carriage lacks what.</summary>
    [Fact]
    public void AnIncompleteTableNamesEachCarriageAndWhatItLacks()
    {
        CarriageType last = (CarriageType)(CarriageTypes.Count - 1);
        // The spread makes a new array, so the edits below leave the shared table alone. Dropping
        // the last row keeps the other indexes, so a type's number still finds its row.
        CarriageRow[] rows = [.. CarriageTable.Rows[..^1]];
        rows[(int)Laser] = CarriageTable.Of(Laser) with { Fire = WeaponFire.None, Turret = null, Blueprint = null };
        rows[(int)Repair] = CarriageTable.Of(Repair) with { Fire = WeaponFire.Volley };
        // The list is compared in order: the missing row first, then faults by rising carriage
        // number.
        Assert.Equal(
            [
                $"Carriage {last} ({(int)last}) has no row.",
                "Carriage Repair (4) names a fire kind but has no weapon tier.",
                "Carriage Laser (7) names no blueprint node (a research node, or StartingKit).",
                "Carriage Laser (7) is a weapon but names no fire kind.",
                "Carriage Laser (7) is a weapon but names no turret.",
            ],
            CarriageTable.TableFaults(rows)
        );
        Assert.Empty(CarriageTable.TableFaults(CarriageTable.Rows));
    }
}
