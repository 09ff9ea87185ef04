using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Each formation relic whose text gives a share, measured on a train whose formation earns it against its row: a
/// relic whose rule lost its number or changed its sign fails here.
/// </summary>
public sealed class FormationShareTests
{
    /// <summary>Each relic, the weapons of a train that earns it (the first measured) and what it raises.</summary>
    public static TheoryData<int, int[], bool, int> Formations =>
        new()
        {
            {
                (int)RelicId.PairedCars,
                [(int)CarriageType.MachineGun, (int)CarriageType.MachineGun],
                false,
                (int)RelicStat.FireRate
            },
            {
                (int)RelicId.AlternatingBelt,
                [(int)CarriageType.MachineGun, (int)CarriageType.Laser],
                false,
                (int)RelicStat.FireRate
            },
            { (int)RelicId.FlawlessReload, [(int)CarriageType.MachineGun], true, (int)RelicStat.FireRate },
            {
                (int)RelicId.SpecialistCore,
                [(int)CarriageType.MachineGun, (int)CarriageType.Shotgun],
                false,
                (int)RelicStat.Damage
            },
        };

    [Measures(RelicMode.Campaign, RelicId.PairedCars, RelicId.AlternatingBelt, RelicId.SpecialistCore)]
    [Theory]
    [MemberData(nameof(Formations))]
    public void AFormationRelicGivesTheShareItsRowSays(int id, int[] train, bool unhurt, int raises)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        using var driver = new Driver();
        var game = driver.StartRun();
        foreach (int type in train)
            game.AttachWeaponCar((CarriageType)type);
        WeaponCar car = game.carriages.Cars[0];
        game.GetCarState(car.body)!.noHitTime = unhurt ? 6 : 0;
        float Measure() =>
            (RelicStat)raises == RelicStat.Damage ? game.CarDamageMod(car) : game.WeaponCooldownRate(car);
        float plain = Measure();
        game.run.upgrades.Of(row.Id) = 1;
        Assert.Equal(1 + row.Effect, Measure() / plain, 4);
    }
}
