namespace Grimhaul.Train.Utility;

/// <summary>The smelter's chimney throws up a fan of embers each time it turns out a material.</summary>
internal static class SmelterFx
{
    private const int Embers = 5;

    /// <param name="camera">The view the embers rise in, so that they go up the screen however it is turned.</param>
    public static void ShowSmelt(IBattleFeedback feedback, Camera camera, SceneObject body)
    {
        for (int i = 0; i < Embers; i++)
        {
            Vector2 drift = (0.8f + 0.15f * i) * camera.Up + (i - 2) * 0.18f * camera.Right;
            feedback.EnergyPixel(
                body.LocalToWorld(new(-0.43f, 0.89f)),
                new(0.06f, 0.13f),
                new(1, 0.66f, 0.15f),
                0.45f + 0.04f * i,
                31 * i,
                drift,
                false,
                SortingOrder.EnergyCore
            );
        }
    }
}
