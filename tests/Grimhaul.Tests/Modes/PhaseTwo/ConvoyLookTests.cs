/*
 * Checks that the convoy mode changes the look and wording of objects shared with railway runs,
 * that a later railway run gets them back, and that the stage opens only after its unlock. Each
 * test starts its own game through a Driver. Look turns an object's renderers into sorted strings,
 * so the same object can be compared before, during and after a convoy run although it is changed
 * in place.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Tests.Modes.PhaseTwo;

public sealed class ConvoyLookTests
{
    [Fact]
    public void ALaterRailwayRunLooksAsIfTheConvoyHadNeverBeen()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun(LevelId.WindsweptCanyon);
        // The references are taken once, and the same objects are read again in each mode.
        SceneObject[] lasting =
        [
            game.carriages.Locomotive,
            game.wagonPickup,
            game.supply.Building!,
            game.shops.Buildings[0].root,
            game.shops.Buildings[1].root,
            game.havenGrounds.Destination!,
        ];
        string[][] railway = [.. lasting.Select(Look)];
        // Spreading copies the entries into a new array, so icons replaced later in the game do
        // not alter this record.
        Texture[] icons = [.. game.Icons.carIcons, .. game.Icons.choiceIcons];

        // Starting twice checks that dressing an already dressed convoy does not add a second war
        // rig or take the convoy look for the railway one.
        driver.StartConvoy();
        driver.StartConvoy();
        // Every object has to change here, or its match with the railway look below would prove
        // nothing.
        Assert.All(lasting, (thing, i) => Assert.NotEqual(railway[i], Look(thing)));
        Assert.Single(game.carriages.Locomotive.Children, part => part.Name == "Phase2LeadWarRig");
        Assert.Equal("Machine Gun Bike", L(game.convoyLook.Names.Of(CarriageType.MachineGun)));
        Assert.DoesNotContain(game.Icons.carIcons.Of(CarriageType.Mortar), icons);

        driver.StartRun(LevelId.WindsweptCanyon);
        Assert.Equal(railway, lasting.Select(Look));
        Assert.Equal(icons, [.. game.Icons.carIcons, .. game.Icons.choiceIcons]);
        Assert.Equal("Machine Gun Car", L(game.convoyLook.Names.Of(CarriageType.MachineGun)));
        Assert.False(game.trackPieces.BuiltForPhase2);
    }

    [Fact]
    public void EveryVehicleIsNamedAndDescribedInEnglish()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartConvoy();
        // Collects name, category and effect for every carriage type, translates them and splits
        // them at line breaks, so a failure points to a single line.
        IEnumerable<string> lines = Enumerable
            .Range(0, CarriageTypes.Count)
            .Select(type => (CarriageType)type)
            .SelectMany(type =>
                new[]
                {
                    game.convoyLook.Names.Of(type),
                    CarriageTags.CarCategory(type, game.phase2Mode),
                    CarriageTags.CarEffect(type, game.phase2Mode),
                }
            )
            .SelectMany(text => L(text).Split('\n'));
        // A line fails on a Chinese character left untranslated, on the whole words carriage,
        // train or capitalised Car, or on a vehicle or convoy glued to the word before it, as in
        // "thevehicle". "Cargo" passes because of the word boundary.
        Assert.All(lines, line =>
            Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}|\b([Cc]arriages?|[Tt]rain|Car)\b|\w(vehicle|convoy)", line)
        );
    }

    [Fact]
    public void TheStageStartsOnlyOnceItIsUnlocked()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.StartRun();
        // While the stage is locked the call is ignored, so no screen transition begins. After
        // OpenEndless the same call works.
        game.StartPhase2Stage1();
        Assert.False(game.ScreenTransitionBusy);
        game.campaign.OpenEndless();
        game.StartPhase2Stage1();
        driver.FinishTransition();
        Assert.True(
            game is { phase2Mode: true, started: true, Stage.FinishDistance: 2200, Convoy.turbo.phase2Oil: 35 }
        );
    }

    /// <summary>Every part that is switched on: its colour, its lettering or, for a hull, its size.</summary>
    private static string[] Look(SceneObject thing)
    {
        List<Renderer> parts = [];
        thing.CollectRenderers(parts);
        // The hull case must stand before the general sprite case, which would otherwise match
        // first and compare colour instead of size. Other renderers give an empty string but still
        // count, so an added or missing part shows. Sorting makes the order of collection
        // irrelevant.
        return
        [
            .. parts
                .Select(part =>
                    part switch
                    {
                        WorldText sign => $"{sign.Text} {sign.Colour}",
                        SpriteRenderer { Owner.Name: "Armor" or "Hull rim" } hull => $"{hull.Owner.LocalScale}",
                        SpriteRenderer shape => $"{shape.Owner.Name} {shape.Colour}",
                        _ => "",
                    }
                )
                .Order(),
        ];
    }
}
