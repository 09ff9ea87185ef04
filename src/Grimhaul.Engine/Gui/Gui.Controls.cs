namespace Grimhaul.Engine.Gui;

public static partial class Gui
{
    public const float ScrollBarThickness = 14;
    private const float ShortestThumb = 28;
    private const float WheelStep = 60;

    private static HotControl? hot;
    private static int controlCount;

    /// <summary>Where along the dragged thumb the pointer holds it.</summary>
    private static float thumbHeldAt;

    /// <summary>Whether a control holds the pointer: it was pressed and has not been released.</summary>
    public static bool HasHotControl => hot != null;

    /// <summary>Cancels the press in progress, so that its release clicks nothing.</summary>
    public static void ClearHotControl() => hot = null;

    /// <summary>True when a press on it is released on it. Of overlapping buttons the first drawn takes the press.</summary>
    public static bool Button(Rect area, GuiContent content, GuiStyle? style = null)
    {
        Grip grip = Track(area);
        DrawControl(area, content, style ?? GuiSkin.button, grip.Hovered, grip.Held && grip.Hovered);
        return grip.Released && grip.Hovered;
    }

    /// <summary>A horizontal slider; returns the value after this event.</summary>
    public static float Slider(
        Rect area,
        float value,
        float low,
        float high,
        GuiStyle? track = null,
        GuiStyle? thumb = null
    )
    {
        track ??= GuiSkin.slider;
        thumb ??= GuiSkin.sliderThumb;
        float share = Progress(low, high, value);
        float length = thumb.FixedWidth > 0 ? thumb.FixedWidth : area.Height;
        Grip grip = Track(area);
        if (DragThumb(grip, Event.Pointer.X - area.X, area.Width, length, ref share))
            value = Lerp(low, high, share);

        Rect groove = Rect.Around(area.Centre, area.Width, track.FixedHeight > 0 ? track.FixedHeight : area.Height);
        var centre = new Vector2(area.X + length / 2 + (area.Width - length) * share, area.Centre.Y);
        DrawControl(groove, default, track, grip.Hovered, grip.Held);
        if (track.Background != null && thumb.Background != null)
            DrawScaled(
                (groove with { Width = centre.X - area.X }).Grown(-3),
                thumb.Background,
                new Rect(0.5f, 0.5f, 0.01f, 0.01f),
                ScaleMode.Stretch,
                state.Tint.Shaded(0.7f)
            );
        DrawControl(
            Rect.Around(centre, length, thumb.FixedHeight > 0 ? thumb.FixedHeight : area.Height),
            default,
            thumb,
            grip.Hovered,
            grip.Held
        );
        return value;
    }

    /// <summary>
    /// A window onto content of the given size, with bars where it does not fit. Inside the scope, (0, 0) is the
    /// content's corner.
    /// </summary>
    public static GuiScope ScrollView(Rect viewport, ref Vector2 scroll, float contentWidth, float contentHeight)
    {
        bool across = contentWidth > viewport.Width;
        bool down = contentHeight > viewport.Height - (across ? ScrollBarThickness : 0);
        across = contentWidth > viewport.Width - (down ? ScrollBarThickness : 0);
        Rect window = viewport.Inner(
            0,
            0,
            viewport.Width - (down ? ScrollBarThickness : 0),
            viewport.Height - (across ? ScrollBarThickness : 0)
        );
        Vector2 range = Vector2.Max(new Vector2(contentWidth, contentHeight) - window.Size, Vector2.Zero);

        if (Event.Kind == GuiEventKind.ScrollWheel && Enabled && (across || down) && PointerIn(viewport))
        {
            // A strip that only scrolls sideways answers to the ordinary wheel too.
            Vector2 wheel = Event.Wheel;
            scroll += WheelStep * (down ? new Vector2(wheel.X, -wheel.Y) : new Vector2(wheel.X - wheel.Y, 0));
            Event.Consume();
        }
        scroll = Vector2.Clamp(scroll, Vector2.Zero, range);
        if (across)
            ScrollBar(
                window with
                {
                    Y = window.Bottom,
                    Height = ScrollBarThickness,
                },
                vertical: false,
                range.X,
                ref scroll.X
            );
        if (down)
            ScrollBar(
                window with
                {
                    X = window.Right,
                    Width = ScrollBarThickness,
                },
                vertical: true,
                range.Y,
                ref scroll.Y
            );

        GuiScope scope = Group(window);
        state.Matrix = Matrix3x2.CreateTranslation(-scroll) * state.Matrix;
        return scope;
    }

    internal static void BeginPass(DrawList list)
    {
        target = list;
        Restore(GuiState.Initial);
        controlCount = 0;
    }

    private static void ScrollBar(Rect area, bool vertical, float range, ref float offset)
    {
        float track = vertical ? area.Height : area.Width;
        float length = Min(track, Max(ShortestThumb, track * track / (track + range)));
        float share = offset / range;
        Vector2 pointer = Event.Pointer - area.Position;
        Grip grip = Track(area);
        if (DragThumb(grip, vertical ? pointer.Y : pointer.X, track, length, ref share))
            offset = share * range;

        float start = (track - length) * share;
        Rect thumb = vertical ? area.Inner(0, start, area.Width, length) : area.Inner(start, 0, length, area.Height);
        DrawControl(area, default, GuiSkin.groove, hovered: false, pressed: false);
        DrawControl(thumb, default, GuiSkin.scrollThumb, grip.Hovered, grip.Held);
    }

    /// <summary>A press on the thumb holds it where it was taken; a press beside it brings it to the pointer.</summary>
    private static bool DragThumb(Grip grip, float pointer, float track, float length, ref float share)
    {
        float travel = track - length;
        if (grip.Began)
        {
            thumbHeldAt = pointer - travel * share;
            if (thumbHeldAt >= 0 && thumbHeldAt <= length)
                return false;
            thumbHeldAt = length / 2;
        }
        if (!(grip.Began || grip.Dragged) || travel <= 0)
            return false;
        share = Clamp01((pointer - thumbHeldAt) / travel);
        return true;
    }

    /// <summary>Takes presses in the area, and returns how far this event has dragged one.</summary>
    public static Vector2 DragWithin(Rect area) => Track(area).Dragged ? Event.Movement : Vector2.Zero;

    /// <summary>Lets a control take the press, keep it while dragged, and give it up on release.</summary>
    private static Grip Track(Rect area)
    {
        var control = new HotControl(controlCount++, ToWindow(area));
        if (!Enabled)
            return default;
        bool inside = PointerIn(area);
        bool primary = Event.Button == MouseButton.Left;
        if (Event.Kind == GuiEventKind.MouseDown && primary && inside)
        {
            hot = control;
            Event.Consume();
            return new Grip(Hovered: true, Held: true, Began: true);
        }
        if (hot?.Is(control) != true)
            return new Grip(Hovered: inside && hot == null);

        bool dragged = Event.Kind == GuiEventKind.MouseDrag;
        bool released = Event.Kind == GuiEventKind.MouseUp && primary;
        if (dragged || released)
            Event.Consume();
        if (released)
            hot = null;
        return new Grip(inside, Held: !released, Dragged: dragged, Released: released);
    }

    private readonly record struct Grip(
        bool Hovered,
        bool Held = false,
        bool Began = false,
        bool Dragged = false,
        bool Released = false
    );

    /// <summary>
    /// Controls have no names. One is known again by its place, which survives passes that skip other controls, or
    /// by its number in the pass, which survives its being animated.
    /// </summary>
    private readonly record struct HotControl(int Number, Rect Place)
    {
        public bool Is(HotControl other) =>
            Place == other.Place || (Number == other.Number && Place.Overlaps(other.Place));
    }
}
