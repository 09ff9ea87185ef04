namespace Grimhaul.Core.Devices;

// How the focus shows on a button: a gold frame that pulses, with a shadow and corner studs.
internal sealed partial class PadFocus
{
    /// <summary>The pulsing frame of the focused button; screens that keep a pad choice of their own wear it too.</summary>
    public static void DrawFocusFrame(Rect button)
    {
        float scale = GrimhaulFocusFx.CurrentScale;
        float pulse = 0.55f + 0.45f * Sin(7 * Clock.UnscaledTime);
        Rect frame = Rect.Around(button.Centre, button.Width * scale, button.Height * scale)
            .Grown(Round(2 * pulse) + 3);
        Colour gold = Colour.Lerp(new(1, 0.86f, 0.32f), Colour.White, pulse / 2);
        DrawEdges(frame.Moved(2, 2), new Colour(0, 0, 0, 0.55f));
        DrawEdges(frame, gold);
        for (int corner = 0; corner < 4; corner++)
            Gui.Fill(frame.Inner(corner % 2 * (frame.Width - 3) - 2, corner / 2 * (frame.Height - 3) - 2, 7, 7), gold);
    }

    private static void DrawEdges(Rect frame, Colour colour)
    {
        for (int far = 0; far < 2; far++)
        {
            Gui.Fill(frame.Inner(0, far * (frame.Height - 3), frame.Width, 3), colour);
            Gui.Fill(frame.Inner(far * (frame.Width - 3), 0, 3, frame.Height), colour);
        }
    }
}
