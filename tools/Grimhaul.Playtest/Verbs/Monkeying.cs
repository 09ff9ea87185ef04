using Grimhaul.Playtest.Pilots;

namespace Grimhaul.Playtest.Verbs;

internal static class Monkeying
{
    /// <summary>Lets the monkey loose on each scene in turn. A scene's play depends on the seed and its name alone.</summary>
    public static bool Run(Arguments arguments)
    {
        int frames = arguments.Number("frames", 600);
        var options = arguments.DriverOptions();
        bool passed = true;
        var scenes = arguments.Choose(CaseAttribute.Scenes());
        foreach (var (name, scene) in scenes)
            passed &= Trial.Run($"monkey {name} --seed {options.Seed} --frames {frames}", options, null, driver =>
            {
                scene(driver);
                new Monkey(driver, name.Aggregate(options.Seed, (hash, letter) => unchecked(31 * hash + letter))).Play(
                    frames
                );
                WayOut.Find(driver);
            });
        Console.WriteLine($"{frames} frames from each of {scenes.Count} scenes");
        return passed;
    }
}
