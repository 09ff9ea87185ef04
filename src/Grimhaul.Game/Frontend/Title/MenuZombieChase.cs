/*
 * Animates the zombies purely from time and index, with nothing stored. For each one, MenuZombieAt
 * turns the time into a pose within a repeating cycle, and the drawing method paints that pose
 * under its fade. The stages of a cycle meet at the same position and with no attack, so there is
 * no jump between them.
 */
namespace Grimhaul.Frontend.Title;

/// <summary>Five zombies who run up to the gallery's train, claw at it twice and fall behind.</summary>
internal static class MenuZombieChase
{
    private static readonly Colour Dark = new(0.025f, 0.06f, 0.065f);

    /// <param name="left">The canvas x of the window's left edge.</param>
    public static void DrawMenuZombieChase(float time, float left, Colour accent)
    {
        for (int index = 0; index < 5; index++)
        {
            MenuZombiePose pose = MenuZombieAt(time, index, left);
            using var fade = Gui.Fade(pose.alpha);
            DrawMenuRunningZombie(pose, index, accent);
        }
    }

    private static MenuZombiePose MenuZombieAt(float time, int index, float left)
    {
        // Cycles last from 15 to 17.8 s and start 2.7 s apart, so the group keeps falling out of
        // step. The stride rate also differs by index.
        float cycle = 0.7f * index + 15,
            phase = Wrap(2.7f * index + time, cycle),
            stride = (0.7f * index + 11) * time + index;
        // Three columns and two heights give five separate places: index 0 stands at (704, 432)
        // and index 3 at (704, 439).
        Vector2 home = new(704 + 133 * (index % 3), 432 + 7 * (index % 2));
        // Six seconds to run up, fading in during the first 0.65 s.
        if (phase < 6)
            return new(Lerp(home + new Vector2(-310, 35), home, phase / 6), stride, Clamp01(phase / 0.65f));
        // From second 8 the zombie drops back to beyond the window's left edge and fades out over
        // the last 0.8 s, which hides the restart.
        if (phase >= 8)
            return new(
                Lerp(home, new(left - 48, home.Y + 28), (phase - 8) / (cycle - 8)),
                stride,
                Clamp01((cycle - phase) / 0.8f)
            );
        // Seconds 6 to 8 hold two swings of one second. The claw peaks at 0.325 and rests from
        // 0.65 on; the impact flashes only within 0.13 of that peak, so a swing of 0.26 gives 0.5.
        float swing = Fraction(phase),
            attack = Sin(Clamp01(swing / 0.65f) * Pi);
        return new(
            home + new Vector2(9, -13) * attack,
            stride,
            alpha: 1,
            attack,
            Clamp01(1 - Abs(swing - 0.325f) / 0.13f)
        );
    }

    private static void DrawMenuRunningZombie(MenuZombiePose pose, int index, Colour accent)
    {
        // Moves the origin to the zombie, rounded to whole units. The absolute sine lifts the body
        // twice per stride cycle, once for each foot.
        using var feet = Gui.Translate(Round(pose.position.X), Round(pose.position.Y - 2 * Abs(Sin(pose.stride))));
        float step = Round(5 * Sin(pose.stride)),
            reach = Round(10 * pose.attack);
        Colour skin = Colour.Lerp(new(0.38f, 0.51f, 0.3f), accent, 0.1f);
        Colour shirt = index % 2 == 0 ? new(0.19f, 0.26f, 0.29f) : new(0.28f, 0.24f, 0.23f);
        RelicPixel(-7, 13, 30, 4, new(0.015f, 0.035f, 0.045f, 0.5f));
        // The feet use the step with opposite signs, so one goes forward as the other goes back.
        // Dark shapes come before the coloured ones laid over them.
        RelicPixel(step - 1, 4, 6, 12, Dark);
        RelicPixel(10 - step, 4, 6, 12, Dark);
        RelicPixel(step - 1, 12, 9, 4, skin);
        RelicPixel(10 - step, 12, 9, 4, skin);
        RelicPixel(-3, -12, 22, 20, Dark);
        RelicPixel(0, -10, 15, 16, shirt);
        RelicPixel(3, -6, 5, 6, skin);
        // The head.
        RelicPixel(1, -28, 19, 18, Dark);
        RelicPixel(4, -26, 15, 14, skin);
        RelicPixel(5, -26, 11, 3, new(0.56f, 0.66f, 0.4f));
        RelicPixel(15, -22, 4, 3, new(0.92f, 0.69f, 0.35f));
        RelicPixel(14, -16, 6, 3, Dark);
        // The arms.
        RelicPixel(step / 2 - 7, -9, 7, 6, skin);
        RelicPixel(13, -10 - reach, 7, 8 + 0.3f * reach, shirt);
        RelicPixel(17, -10 - reach, 8 + reach, 5, skin);
        // Without a visible attack the zombie kicks up dust and drawing ends here; the raised claw
        // and the sparks belong to the swing.
        if (pose.attack <= 0.05f)
        {
            float dust = Fraction(0.12f * pose.stride);
            RelicPixel(-7 - 15 * dust, 13 - 4 * dust, 4, 2, new(0.38f, 0.44f, 0.36f, 0.5f * (1 - dust)));
            return;
        }
        RelicPixel(21 + reach, -13 - reach, 4, 8, skin);
        var spark = new Colour(1, 0.82f, 0.47f, 0.8f * pose.impact);
        RelicPixel(28, -26, 3, 9, spark);
        RelicPixel(23, -23, 13, 3, spark);
        RelicPixel(37, -30, 3, 3, spark);
        RelicPixel(22, -32, 3, 3, spark);
    }

    private readonly record struct MenuZombiePose(
        Vector2 position,
        float stride,
        float alpha,
        float attack = 0,
        float impact = 0
    );
}
