/*
 * Stages the card choices, a crate opening, the relic strip and a relic's lines over the train.
 * StartWithTrain begins a run with some carriages, and Deal then opens a choice and replaces its
 * hand with named cards, so the same cards show each time. What sets scenes with the same hand
 * apart is how long they wait and where the pointer rests.
 */
using Grimhaul.Progression.Research;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Track;
using Grimhaul.Train;

namespace Grimhaul.Playtest.Scenes;

internal static class ChoiceScenes
{
    [Scene("choice-carriage")]
    private static void Carriages(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver);
        // Unlocks reroll and skip before the choice opens, so that it is opened with both
        // researched.
        game.research.nodes[ResearchNode.CarRerollResearchId] = game.research.nodes[ResearchNode.CarSkipResearchId] =
            true;
        Deal(
            game,
            carriages: true,
            (int)CarriageType.MachineGun,
            (int)CarriageType.PrismCannon,
            (int)CarriageType.TwinBlast
        );
        // Marks a card of the hand already dealt, so it has to follow Deal.
        game.cardChoice.Grade(2, markII: true);
        driver.MoveMouse(720, 330);
        driver.Wait(1.8);
    }

    /// <summary>The relic hand that the relic choice's scenes show.</summary>
    private static void DealRelics(Driver driver) =>
        Deal(
            StartWithTrain(driver),
            carriages: false,
            (int)RelicId.FeedGear,
            (int)RelicId.HiveMagazine,
            (int)RelicId.WarEngine
        );

    [Scene("choice-reveal")]
    private static void Reveal(Driver driver)
    {
        DealRelics(driver);
        // The same hand as in Relics, stopped after a third of the time to catch the cards while
        // they are still being revealed.
        driver.Wait(0.6);
    }

    [Scene("choice-relic")]
    private static void Relics(Driver driver)
    {
        DealRelics(driver);
        driver.Wait(1.8);
    }

    /// <summary>The card beside the hide button, lifted under the pointer.</summary>
    [Scene("choice-relic-hover")]
    private static void Hovered(Driver driver)
    {
        DealRelics(driver);
        // The pointer is in place before the wait, which gives the card time to rise.
        driver.MoveMouse(1080, 250);
        driver.Wait(1.8);
    }

    [Scene("choice-crate")]
    private static void Crate(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver);
        // OpenNextCrate takes its crate from this queue, so one has to be waiting there.
        game.run.pendingCrates.Enqueue(game.railSupplyBoxes[0]);
        game.crateOpening.OpenNextCrate();
        // Rolls again until the crate holds exactly one relic, which relies on this box being able
        // to give that.
        while (game.cardChoice.Crate!.RelicCount != 1)
            game.crateOpening.RollOpenCrate();
        driver.Wait(1.8);
    }

    [Scene("relic-strip")]
    private static void Strip(Driver driver)
    {
        GrimhaulPrototype game = StartWithTrain(driver);
        // The repeated relic shows how the strip treats a second copy.
        foreach (
            RelicId relic in (RelicId[])
                [
                    RelicId.FeedGear,
                    RelicId.FeedGear,
                    RelicId.RepairKit,
                    RelicId.HiveMagazine,
                    RelicId.WarEngine,
                    RelicId.EagleEye,
                ]
        )
            game.Relics.relicStrip.BeginRelicFlight(0, relic);
        driver.Wait(1.5);
        game.Relics.GrantRelic(RelicId.FeedGear);
        // This later flight gets 0.36 seconds where the first ones had 1.5, so it is caught on its
        // way with the coin number still fresh.
        game.Relics.relicStrip.BeginRelicFlight(2, RelicId.TwinBolt);
        game.EffectPools.Numbers.SpawnCoinGain(TrackScale.TrainAnchor + new Vector2(5, 0), 12);
        Vector2 tile = game.Relics.relicStrip.RelicSlotCenter(0);
        driver.MoveMouse(tile.X, tile.Y);
        driver.Wait(0.36);
    }

    /// <summary>
    /// A relic that says one thing over the weapons and another over the rest, over a train of both: the weapons'
    /// lines and the others' stand apart, each with how many carriages it speaks for.
    /// </summary>
    [Scene("relic-lines-mixed-train")]
    private static void MixedTrainLines(Driver driver)
    {
        // Three weapons and one repair car, so that both of the relic's lines have carriages to
        // speak for.
        GrimhaulPrototype game = StartWithTrain(
            driver,
            CarriageType.MachineGun,
            CarriageType.Laser,
            CarriageType.Repair,
            CarriageType.Shotgun
        );
        game.Relics.GrantRelic(RelicId.GlassCannon);
        driver.Wait(0.5);
    }

    /// <summary>
    /// The offers are CarriageType or RelicId numbers, as the flag says, and the two must agree.
    /// BeginChoice comes first because DealIds fills the choice it has opened.
    /// </summary>
    private static void Deal(GrimhaulPrototype game, bool carriages, params int[] offers)
    {
        game.TrainChoice.BeginChoice(carriages);
        game.cardChoice.DealIds(offers);
    }

    /// <summary>
    /// A call with the driver alone binds here and not to the params overload, since C# prefers the
    /// form that needs no expanding. It therefore gets this train, not an empty one.
    /// </summary>
    private static GrimhaulPrototype StartWithTrain(Driver driver) =>
        StartWithTrain(
            driver,
            CarriageType.MachineGun,
            CarriageType.Laser,
            CarriageType.MachineGun,
            CarriageType.Shotgun
        );

    private static GrimhaulPrototype StartWithTrain(Driver driver, params CarriageType[] train)
    {
        GrimhaulPrototype game = driver.StartRun(LevelId.GoldenDunes);
        foreach (CarriageType type in train)
            game.AttachWeaponCar(type);
        // Lets the new train settle before a scene opens anything over it.
        driver.Wait(0.3);
        return game;
    }
}
