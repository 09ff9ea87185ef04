/*
 * Shows skills being cast, the panel that equips them, and side weapons being mounted. The casting
 * and mounting scenes begin with StartWithCarriages, then set up the train or loadout directly and
 * use key presses for the player's part. Panel and Preview start from the stage map and the
 * research screen instead.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics.Skills;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;

namespace Grimhaul.Playtest.Scenes;

internal static class SkillScenes
{
    [Scene("skills")]
    private static void Defensive(Driver driver) => Cast(driver, SkillId.Barrier, SkillId.Thunder, SkillId.Barrage);

    [Scene("skills-nova")]
    private static void Novas(Driver driver) => Cast(driver, SkillId.FlameNova, SkillId.Overdrive, SkillId.Repair);

    [Scene("skill-panel")]
    private static void Panel(Driver driver)
    {
        driver.OpenStageMap(stagesWon: 9);
        driver.Click(SkillLoadoutPanel.SkillMapButtonRect);
        driver.Wait(0.5);
    }

    [Scene("mount")]
    private static void Mount(Driver driver)
    {
        GrimhaulPrototype game = StartWithCarriages(driver);
        // One gun is already on the carriage's right side before the pickup opens, so the choice
        // is made on a train that is partly armed.
        SideGuns.AttachSideGun(game.carriages.States[1], right: true, CarriageType.Rocket);
        game.OpenSideWeaponPickup(fromFork: false);
        driver.Wait(2);
        driver.Press(Key.Digit1);
        driver.Wait(2);
    }

    [Scene("mount-long")]
    private static void LongMount(Driver driver)
    {
        GrimhaulPrototype game = StartWithCarriages(driver);
        // Twelve more on top of the two from StartWithCarriages make fourteen attached carriages.
        for (int i = 0; i < 12; i++)
            game.AttachWeaponCar(CarriageType.MachineGun);
        driver.Wait(1);
        game.OpenSideWeaponPickup(fromFork: false);
        driver.Wait(2);
        driver.Press(Key.Digit1);
        driver.Wait(2);
    }

    [Scene("preview")]
    private static void Preview(Driver driver)
    {
        driver.BootGame();
        driver.Click(290, 446);
        driver.FinishTransition();
        driver.Game.researchScreen.ShowResearchResult(ResearchNode.SmelterResearchId);
        driver.Wait(5);
    }

    /// <summary>
    /// The order of the arguments is the order of the slots, the first going to slot 0. Three keys
    /// are pressed whatever the length, so callers pass three skills.
    /// </summary>
    private static void Cast(Driver driver, params int[] loadout)
    {
        GrimhaulPrototype game = StartWithCarriages(driver);
        // The campaign is opened up before the skills are equipped.
        game.campaign.OpenUpTo(LevelId.FinalFurnace);
        for (int slot = 0; slot < loadout.Length; slot++)
            game.skillLoadout.EquipSkill(loadout[slot], slot);
        // The enemies get three seconds on the field before the skills go off, so that there is
        // something to hit.
        for (int i = 0; i < 30; i++)
            game.SpawnEnemy();
        driver.Wait(3);
        foreach (Key key in (Key[])[Key.G, Key.F, Key.Q])
            driver.Press(key);
        driver.Wait(0.4);
    }

    /// <summary>
    /// Unlike StationScenes.StartWithTrain, this leaves the distances of the next wagon and relic
    /// as the run set them.
    /// </summary>
    private static GrimhaulPrototype StartWithCarriages(Driver driver)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.OldForestTrail);
        game.AttachWeaponCar(CarriageType.MachineGun);
        game.AttachWeaponCar(CarriageType.Shotgun);
        driver.Wait(1);
        return game;
    }
}
