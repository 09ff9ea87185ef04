namespace Grimhaul.Playtest.Verbs;

internal static class Shots
{
    public static bool List(Arguments arguments)
    {
        foreach (var (name, _) in arguments.Choose(CaseAttribute.Scenes()))
            Console.WriteLine(name);
        return true;
    }

    public static bool Take(Arguments arguments)
    {
        string folder = arguments.Option("out") ?? throw new UsageException("shots needs --out DIR.");
        var options = arguments.DriverOptions();
        var scenes = arguments.Choose(CaseAttribute.Scenes());
        Directory.CreateDirectory(folder);
        using var rasteriser = new Rasteriser();
        bool passed = true;
        foreach (var (name, scene) in scenes)
            // A data folder named after the scene, so that a picture that shows the folder is the same on every run.
            passed &= Trial.Run(name, options with { DataFolderName = name }, rasteriser, driver =>
                Shoot(driver, scene, Path.Combine(folder, name + ".png"))
            );
        return passed;
    }

    private static void Shoot(Driver driver, Action<Driver> scene, string file)
    {
        scene(driver);
        try
        {
            driver.StepPicture();
        }
        finally
        {
            // A picture whose frame logged an error is written all the same, so that the fault can be seen.
            var picture = Screen.Capture();
            File.WriteAllBytes(file, ImageFiles.EncodePng(picture));
            picture.Destroy();
            Console.WriteLine(file);
        }
    }
}
