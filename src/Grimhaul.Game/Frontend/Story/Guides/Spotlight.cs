using Grimhaul.Train.Driving.Screens;

namespace Grimhaul.Frontend.Story.Guides;

/// <summary>How the first stage's guides point at something: the dark closes in on it, then the words appear.</summary>
internal sealed class Spotlight
{
    /// <summary>The words have appeared, and a press meant for the step before can no longer act by mistake.</summary>
    public const float DepartureGuideReadyTime = 1.15f;

    public static readonly Rect FramedControl = TrainControlPanel.TrainDriveButtonRect.Grown(9);

    private const float DepartureGuideFocusDuration = 0.9f;

    private static readonly Colour Light = new(0.62f, 1, 0.84f);

    public GuiStyle departureGuideStyle =>
        field ??= label with { FontSize = 26, Bold = true, Alignment = Alignment.MiddleCentre, WordWrap = true };

    public static float WordsAlpha(float age) => Progress(DepartureGuideFocusDuration, DepartureGuideReadyTime, age);

    /// <summary>Moves the lit frame from one place to the next.</summary>
    /// <param name="fromDaylight">The dark is not there yet and fades in.</param>
    public static void DrawHarvestGuideFocus(Rect from, Rect target, float age, bool fromDaylight)
    {
        Rect frame = DimAround(from, target, age, fromDaylight);
        using (Gui.Overlay())
            HudOutline(frame, 2, Light.WithAlpha(0.8f * Smooth(age / DepartureGuideFocusDuration)));
    }

    /// <summary>A bobbing arrow that points down at the start control.</summary>
    public static void DrawArrow(float gap, float age, float alpha)
    {
        // Part of the guide's spotlight, it bobs over what stands above the control.
        using var over = Gui.Overlay();
        float top = FramedControl.Y - gap + 3 * Sin(4 * age);
        for (int row = 0; row < 4; row++)
            HudPixel(FramedControl.Centre.X - 10 + 3 * row, top + 3 * row, 20 - 6 * row, 3, Light.WithAlpha(alpha));
    }

    internal static readonly HandPrompt StartPrompt = new(
        "点击启动按钮，启动列车",
        "轻触启动按钮，启动列车",
        "按回车键启动列车",
        "按 A 键启动列车"
    );

    /// <summary>Asks for the very first start of the train.</summary>
    public void DrawDepartureLaunchGuide(TrainControlPanel controls, float age)
    {
        using (Gui.EnabledIf(age >= DepartureGuideReadyTime))
            controls.DrawTrainControl();
        DimAround(WindowOnCanvas, FramedControl, age, fromDaylight: true);
        float shown = WordsAlpha(age);
        float pulse = shown * (0.7f + 0.2f * Sin(4 * age));
        using (Gui.Overlay())
            HudOutline(FramedControl, 2, Light.WithAlpha(pulse));
        // Above the control, but moved in far enough that a long sentence keeps a margin from the screen's edge.
        const float Width = 560;
        var words = new Rect(
            Min(FramedControl.Centre.X - Width / 2, CanvasWidth - 24 - Width),
            FramedControl.Y - 85 + 12 * (1 - shown),
            Width,
            45
        );
        using (Gui.Fade(shown))
            Text(words, StartPrompt.Now, departureGuideStyle);
        DrawArrow(20, age, pulse);
    }

    private static Rect DimAround(Rect from, Rect target, float age, bool fromDaylight)
    {
        float closed = Smooth(age / DepartureGuideFocusDuration);
        Rect frame = new(
            Vector2.Lerp(from.Position, target.Position, closed),
            Vector2.Lerp(from.Size, target.Size, closed)
        );
        Rect screen = WindowOnCanvas;
        // The dark and the frame lie over the screen on purpose.
        using var over = Gui.Overlay();
        Colour dark = Colour.Black.WithAlpha(0.82f * (fromDaylight ? Clamp01(age / 0.2f) : 1));
        Gui.Fill(Rect.FromEdges(screen.X, screen.Y, screen.Right, frame.Y), dark);
        Gui.Fill(Rect.FromEdges(screen.X, frame.Bottom, screen.Right, screen.Bottom), dark);
        Gui.Fill(Rect.FromEdges(screen.X, frame.Y, frame.X, frame.Bottom), dark);
        Gui.Fill(Rect.FromEdges(frame.Right, frame.Y, screen.Right, frame.Bottom), dark);
        return frame;
    }
}
