/*
 * Supplies the text styles, the two-coloured large button and the eased hover value used by menu
 * screens. MenuButton draws and reports a press in the same call; given a hover slot it takes its
 * movement from MainMenuHover, otherwise it only lights up. The hover states persist between draws
 * in an array indexed by slot, so controls shown together need different slots.
 */
namespace Grimhaul.Frontend.Title;

/// <summary>The lettering, large buttons and hover animation that the title shares with the story screens.</summary>
internal sealed class MenuKit(Func<bool> transitionPending)
{
    public const int NoHoverSlot = -1;
    public static readonly Colour Shadow = new(0.015f, 0.035f, 0.055f);
    private static readonly Colour Gleam = new(0.64f, 1, 0.85f);

    private static readonly ButtonLook Primary = new(
        Border: new(0.42f, 0.87f, 0.78f),
        Fill: new(0.27f, 0.72f, 0.65f),
        TopLine: Gleam,
        Text: new(0.035f, 0.12f, 0.15f)
    );
    private static readonly ButtonLook Secondary = new(
        Border: new(0.19f, 0.33f, 0.38f),
        Fill: new(0.065f, 0.13f, 0.18f),
        TopLine: new(0.22f, 0.38f, 0.42f),
        Text: new(0.82f, 0.93f, 0.91f)
    );

    /// <summary>
    /// Valid slots are 0 to 9; a higher number throws.
    /// </summary>
    private readonly MenuHoverState[] menuHoverStates = new MenuHoverState[10];

    public GuiStyle menuTitle => field ??= title with { FontSize = 66, Bold = true };
    public GuiStyle menuButtonText =>
        field ??= label with { FontSize = 24, Bold = true, Alignment = Alignment.MiddleLeft };
    public GuiStyle menuFine => field ??= label with { FontSize = 15, Alignment = Alignment.MiddleLeft };
    public GuiStyle menuNotice =>
        field ??= label with { FontSize = 22, Bold = true, Alignment = Alignment.MiddleRight };

    public static void MenuText(Rect area, string text, GuiStyle style, Colour colour)
    {
        using (Gui.Tint(colour))
            LocalizedLabel(area, text, style);
    }

    /// <param name="mark">A symbol for the right end.</param>
    public bool MenuButton(Rect area, string text, string mark, bool primary, int hoverSlot = NoHoverSlot)
    {
        float lift = hoverSlot >= 0 ? MainMenuHover(hoverSlot, area) : 0;
        // Without a slot the button brightens at once and stays in place. With one, the glow
        // follows the eased lift.
        float glow =
            hoverSlot >= 0 ? lift
            : Gui.Enabled && Gui.PointerIn(area) && !transitionPending() ? 1
            : 0;
        ButtonLook look = primary ? Primary : Secondary;
        // Only the painted face moves, 4 right and 3 up at full lift. The shadow and the pressable
        // area stay put, so the button cannot slide out from under the pointer.
        Rect face = area.Moved(4 * lift, -3 * lift);
        CutCard(area.Moved(0, 5), Shadow, 7);
        CutCard(face, Colour.Lerp(look.Border, Gleam, 0.45f * lift), 7);
        CutCard(face.Grown(-2), Colour.Lerp(look.Fill, Colour.White, 0.1f * glow), 6);
        HudPixel(face.Inner(9, 3, face.Width - 18, 2), look.TopLine);
        MenuText(face.Inner(24, 0, face.Width - 70, face.Height), text, menuButtonText, look.Text);
        MenuText(face.Inner(face.Width - 42 + 5 * lift, 0, 30, face.Height), mark, menuButtonText, look.Text);
        return SoundButton(area);
    }

    /// <summary>How hovered a control is, eased, 0 to 1. One that was not drawn in the last frame starts from 0.</summary>
    public float MainMenuHover(int slot, Rect area)
    {
        // A reference into the array, so the assignment below updates the stored slot and not a
        // copy.
        ref MenuHoverState state = ref menuHoverStates[slot];
        // Advances at most once a frame and only on repaint; other calls just read the value.
        if (Gui.IsRepaint && state.Frame != Clock.FrameNumber)
        {
            float start = Clock.FrameNumber - state.Frame < 2 ? state.Amount : 0;
            float target = Gui.PointerIn(area) ? 1 : 0;
            // Rising takes 0.16 s and falling 0.22 s. A 0.016 s frame adds 0.016 / 0.16 = 0.1, and
            // the cap of 0.05 s stops a long frame from finishing the animation in one jump.
            float step = Clamp(Clock.RealTime - state.LastTime, 0, 0.05f) / (target > start ? 0.16f : 0.22f);
            // When the menu is disabled, in transition or out of focus, the amount drops straight
            // to 0 without easing.
            bool live = Gui.Enabled && !transitionPending() && App.Focused;
            state = new MenuHoverState(live ? Approach(start, target, step) : 0, Clock.RealTime, Clock.FrameNumber);
        }
        // Smoothed only on the way out; the stored amount stays linear, so the steps add up
        // evenly.
        return Smooth(state.Amount);
    }

    private readonly record struct MenuHoverState(float Amount, float LastTime, int Frame);

    private sealed record ButtonLook(Colour Border, Colour Fill, Colour TopLine, Colour Text);
}
