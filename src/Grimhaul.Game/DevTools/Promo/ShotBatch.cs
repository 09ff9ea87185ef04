/*
 * Takes one picture or a timed series for PromoCapture, which calls a Shoot method whenever Due is
 * true and drops the batch once Finished. Both Shoot methods save first and then call CountShot,
 * which moves the number on and sets the time of the next shot.
 */
namespace Grimhaul.DevTools;

/// <summary>One screenshot, or a numbered burst of them.</summary>
internal sealed class ShotBatch(int count)
{
    private const int Upscale = 2;

    /// <summary>In real seconds.</summary>
    private const float BurstInterval = 0.08f;

    /// <summary>
    /// Fixed when the batch is made, so its files share one stem however long the burst lasts.
    /// </summary>
    private readonly string stem = FreeStem(Clock.LocalNow);
    private int taken;
    /// <summary>
    /// Starts at zero, so the first shot is due at once.
    /// </summary>
    private float nextAt;

    public bool Due => Clock.RealTime >= nextAt;
    public bool Finished => taken >= count;

    /// <summary>
    /// Counts from one and reads taken before CountShot raises it: the first of a burst is _01,
    /// while a single shot has no number.
    /// </summary>
    private string Number => count > 1 ? $"_{taken + 1:00}" : "";

    public static Texture UpscaleNearest(Texture source, int scale)
    {
        Texture large = new(source.Width * scale, source.Height * scale);
        Span<Texel> from = source.Texels;
        Span<Texel> to = large.Texels;
        for (int y = 0; y < large.Height; y++)
        for (int x = 0; x < large.Width; x++)
            to[y * large.Width + x] = from[y / scale * source.Width + x / scale];
        return large;
    }

    public void ShootScreen()
    {
        Save(Screen.Capture(), $"{stem}{Number}_ui.png");
        CountShot();
    }

    /// <summary>The world without the interface, at the window's size and enlarged.</summary>
    public void ShootScene()
    {
        Texture scene = Screen.CaptureScene();
        // The enlarged copy is made before anything is saved, because Save destroys the scene it
        // is given.
        Texture[] pictures = [scene, UpscaleNearest(scene, Upscale)];
        try
        {
            foreach (Texture picture in pictures)
                Save(picture, $"{stem}_clean{Number}_{picture.Width}x{picture.Height}.png");
        }
        finally
        {
            // If saving the first picture throws, the loop does not reach the enlarged one, and
            // this releases it.
            pictures[^1].Destroy();
        }
        CountShot();
    }

    /// <summary>The time names a batch to the second, so a batch in the same second as another takes a number too.</summary>
    private static string FreeStem(DateTime startedAt)
    {
        string time = $"gh_{startedAt:yyyyMMdd_HHmmss}";
        string stem = time;
        for (int number = 2; Taken(stem); number++)
            stem = $"{time}-{number}";
        return stem;
    }

    private static bool Taken(string stem) =>
        Directory.Exists(PromoCapture.OutputDir) && Directory.EnumerateFiles(PromoCapture.OutputDir, stem + "_*").Any();

    /// <summary>Uses the picture up.</summary>
    private static void Save(Texture picture, string fileName)
    {
        byte[] png = ImageFiles.EncodePng(picture);
        // Destroyed before the file is touched, so a disk fault does not leave the texture behind.
        picture.Destroy();
        DataFiles.Unlinked(PromoCapture.OutputDir);
        using var file = DataFiles.CreateNew(Path.Combine(PromoCapture.OutputDir, fileName));
        file.Write(png);
    }

    private void CountShot()
    {
        taken++;
        nextAt = Clock.RealTime + BurstInterval;
        if (Finished)
            PromoCapture.Say($"完成 {count} 张 → {PromoCapture.OutputDir}");
    }
}
