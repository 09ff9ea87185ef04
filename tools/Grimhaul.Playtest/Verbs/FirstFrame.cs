/*
 * Boots the game, rasterises a frame and only then prints the announcement, so that the printed
 * line marks the moment when the title has been drawn.
 */
namespace Grimhaul.Playtest.Verbs;

/// <summary>The process that the start-up benchmark times.</summary>
internal static class FirstFrame
{
    public const string Announcement = "The title is drawn.";

    public static bool Run(Arguments arguments)
    {
        using var rasteriser = new Rasteriser();
        return Trial.Run("first-frame", arguments.DriverOptions(), rasteriser, driver =>
        {
            driver.BootGame();
            rasteriser.Draw();
            Console.WriteLine(Announcement);
        });
    }
}
