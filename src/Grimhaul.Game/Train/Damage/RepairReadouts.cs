using Grimhaul.Services.Localization;

namespace Grimhaul.Train.Damage;

/// <summary>The green number over a repaired carriage, and the ring of a wreck that is reassembling.</summary>
/// <param name="reassemblyDuration">The seconds a wreck takes to come back together.</param>
internal sealed class RepairReadouts(IBattlefield battle, float reassemblyDuration)
{
    private const float Life = 1.1f;

    /// <summary>Repairs within this many seconds of a read-out's start add up in it.</summary>
    private const float SummingTime = 0.9f;
    private const int RingDots = 64;

    private GuiStyle repairFeedbackStyle =>
        field ??= small with { FontSize = 14, Bold = true, Alignment = Alignment.MiddleCentre, WordWrap = false };

    public static void RecordRepairFeedback(CarState state, float restored)
    {
        if (restored <= 0)
            return;
        if (Clock.UnscaledTime - state.repairShownAt >= SummingTime)
            (state.repairShownAt, state.repairShown) = (Clock.UnscaledTime, 0);
        state.repairShown += restored;
    }

    /// <summary>The read-outs over the carriages on the rails.</summary>
    public void DrawWorldRepairFeedback()
    {
        foreach (CarState state in battle.carStates)
        {
            if (state.repairShown > 0 && VisibleHudPoint(state.car.Position + 0.9f * battle.cam.Up) is { } anchor)
                DrawRepairFeedback(state, anchor.X, anchor.Y);
        }
    }

    public void DrawCarReassemblyProgress()
    {
        foreach (CarState state in battle.carStates)
        {
            if (state is { wrecked: true, revivalRemaining: > 0 } && VisibleHudPoint(state.car.Position) is { } centre)
                DrawReassemblyRing(centre, 1 - state.revivalRemaining / reassemblyDuration);
        }
    }

    /// <summary>A world point on the canvas, or null when it is out of view.</summary>
    private Vector2? VisibleHudPoint(Vector2 world) =>
        battle.cam.WorldToViewport(world) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? battle.WorldToHud(world) : null;

    public void DrawRepairFeedback(CarState state, float anchorX, float anchorY)
    {
        float age = Clock.UnscaledTime - state.repairShownAt;
        if (!Gui.IsRepaint || age is < 0 or >= Life || state.repairShown <= 0)
            return;
        var (x, y) = (anchorX - 20, anchorY - 12 * age);
        var green = new Colour(0.36f, 1, 0.48f, Clamp01((Life - age) / 0.3f));
        HudPixel(x, y - 2, 2, 8, green);
        for (int i = 0; i <= 4; i += 2)
        {
            HudPixel(x - i, y - 4 + i, 2, 2, green);
            HudPixel(x + i, y - 4 + i, 2, 2, green);
        }
        repairFeedbackStyle.TextColour = green;
        GrimhaulFocusFx.Label(
            new Rect(anchorX - 13, y - 9, 40, 18),
            state.repairShown < 0.05f ? "+" : string.Create(NumberMarks.Current, $"+{state.repairShown:0.#}"),
            repairFeedbackStyle
        );
    }

    private static void DrawReassemblyRing(Vector2 centre, float progress)
    {
        for (int i = 0; i < RingDots; i++)
        {
            Vector2 dot = centre + 10 * Direction(360f * i / RingDots - 90);
            HudPixel(
                Rect.Around(dot, 2, 2),
                progress > (float)i / RingDots ? new(0.57f, 0.85f, 1, 0.9f) : new(0.38f, 0.65f, 0.8f, 0.3f)
            );
        }
    }
}
