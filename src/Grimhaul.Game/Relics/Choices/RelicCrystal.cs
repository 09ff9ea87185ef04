namespace Grimhaul.Relics.Choices;

/// <summary>How the relic crystal that waits on the route bobs, with its sparks circling it.</summary>
internal static class RelicCrystal
{
    private const float PixelsPerUnit = 20;

    /// <summary>Moves in whole pixels, and the orbit in eight steps a second, like hand-drawn frames.</summary>
    /// <param name="elapsed">The run's clock, in seconds.</param>
    public static void AnimateRelicPickup(SceneObject core, List<SceneObject> sparks, float elapsed)
    {
        core.LocalPosition = new(0, Round(3 * Sin(2.8f * elapsed)) / PixelsPerUnit + 0.16f);
        for (int i = 0; i < sparks.Count; i++)
        {
            float angle = i * Pi / 2 + Floor(8 * elapsed) * 0.225f;
            sparks[i].LocalPosition = new(
                Round(18 * Cos(angle)) / PixelsPerUnit,
                Round(12 * Sin(angle)) / PixelsPerUnit + 0.15f
            );
        }
    }
}
