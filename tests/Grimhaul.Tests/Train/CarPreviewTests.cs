/*
 * Plays the preview of each carriage type except Unclaimed inside a started game, and compares the
 * run's state before and after, so that a preview cannot leave enemies, bullets, kills or
 * carriages behind.
 */
using Grimhaul.Train;
using Grimhaul.Train.Preview;

namespace Grimhaul.Tests.Train;

public sealed class CarPreviewTests
{
    [Fact]
    public void EveryCarriagePerformsWithoutLeavingAnythingInTheRun()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.Game;
        var before = State();

        foreach (
            CarriageType type in Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(type => type != CarriageType.Unclaimed)
        )
        {
            var preview = new CarPreview(game, type);
            game.carPreview.Show(preview);
            // 240 steps of a sixtieth make four seconds of preview.
            for (int frame = 0; frame < 240; frame++)
                preview.StepCarPreview(1f / 60);
            game.carPreview.StopCarPreview();
        }

        Assert.Equal(before, State());

        // Tuples compare by value even when boxed, so one assertion covers all six parts.
        object State() =>
            (
                game.carriages.Locomotive,
                game.carriages.Order.Count,
                game.carriages.Cars.Count,
                game.enemies.Count,
                game.bullets.Count,
                game.run.kills
            );
    }
}
