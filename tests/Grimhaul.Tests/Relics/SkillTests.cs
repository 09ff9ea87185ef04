/*
 * Casts skills with the Q key in a started game and checks what they do to zombies, carriages and
 * stored loadouts. StartWith begins a run and puts the skill in slot 0, the slot whose cooldown is
 * read after Q is pressed. Slots reads the whole loadout back for comparison.
 */
using Grimhaul.Progression;
using Grimhaul.Relics.Skills;
using Grimhaul.Route;
using static Grimhaul.Relics.Skills.SkillCatalog;

namespace Grimhaul.Tests.Relics;

public sealed class SkillTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame();

    private GrimhaulPrototype Game => driver.Game;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(SkillId.Barrage)]
    [InlineData(SkillId.FrostPulse)]
    [InlineData(SkillId.Thunder)]
    [InlineData(SkillId.FlameNova)]
    public void AnAttackHurtsNearbyZombiesAndThenCoolsDown(int skill)
    {
        StartWith(skill);
        Enemy zombie = Game.SpawnEnemy();
        (zombie.pos, zombie.hp) = (Game.TrainCenter + new Vector2(6, 0), 1e6f);

        driver.Press(Key.Q);
        driver.Wait(2);
        driver.Press(Key.Q);

        // The huge starting health keeps the zombie alive, so the loss can be measured.
        Assert.True(zombie.hp < 1e6f - 100);
        // About two seconds of cooldown have run off since the first press. Had the second press
        // cast again, the cooldown would be full and the difference near zero.
        Assert.InRange(skillCooldowns[skill] - Game.skills.skillSlotCooldown[0], 1.5f, 2.5f);
    }

    [Fact]
    public void TheBarrierRepairsAndStopsAllDamageForFiveSeconds()
    {
        StartWith(SkillId.Barrier);
        CarState engine = Game.carriages.States[0];
        (engine.health, engine.acquisitionShield) = (50, 0);

        driver.Press(Key.Q);
        Game.DamageCar(engine.car, 30);
        // The cast repairs 120, from 50 to 170; a hit of 30 let through would leave 140.
        Assert.Equal(170, engine.health, 0.5f);

        Game.skills.UpdateSkills(5.1f);
        Game.DamageCar(engine.car, 30);
        Assert.True(engine.health < 170);
    }

    [Fact]
    public void StagesFillTheOpenSlotsAndAChosenLoadoutSurvivesARestart()
    {
        // Progress is stored before the restart, which reads it back and fills two of the three
        // slots.
        StoredSettings.SetInt(CampaignProgress.LevelProgressKey, 5);
        driver.Restart();
        Game.skillPanel.Open();
        Assert.Equal([SkillId.Repair, SkillId.Barrage, SkillId.None], Slots());

        Game.skillLoadout.EquipSkill(SkillId.FrostPulse, slot: 0);
        driver.Restart();

        Assert.Equal([SkillId.FrostPulse, SkillId.Barrage, SkillId.None], Slots());
    }

    private int[] Slots() => [.. Enumerable.Range(0, SkillSlots).Select(slot => Game.skillLoadout[slot])];

    private void StartWith(int skill)
    {
        driver.StartRun(LevelId.OldForestTrail).campaign.OpenUpTo(LevelId.FinalFurnace);
        Game.skillLoadout.EquipSkill(skill, slot: 0);
    }
}
