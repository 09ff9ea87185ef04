namespace Grimhaul.Engine.Gui;

/// <summary>
/// The immediate-mode interface layer. Screens run their drawing code once for every input event and once more to
/// repaint; only the repaint puts anything on screen. Space is y down, in window pixels until a transform is set.
/// State is changed for a scope: <c>using (Gui.Tint(colour)) { ... }</c>.
/// </summary>
public static partial class Gui
{
    private static GuiState state = GuiState.Initial;
    private static DrawList target = new();

    /// <summary>The event that this pass is about.</summary>
    public static GuiEvent Event { get; } = new();

    public static bool IsRepaint => Event.Kind == GuiEventKind.Repaint;

    /// <summary>Multiplies everything drawn, except fills that name their own colour.</summary>
    public static Colour CurrentTint
    {
        get => state.Tint;
        set => state.Tint = value;
    }

    /// <summary>While off, controls neither react nor take events.</summary>
    public static bool Enabled
    {
        get => state.Enabled;
        set => state.Enabled = value;
    }

    /// <summary>From the current space to window pixels.</summary>
    public static Matrix3x2 Matrix
    {
        get => state.Matrix;
        set => state.Matrix = value;
    }

    /// <summary>Everything changed before the scope ends (tints, enabled flag, matrix, clip) is put back.</summary>
    public static GuiScope Save() => new(state);

    /// <summary>Replaces the tint.</summary>
    public static GuiScope Tint(Colour tint) => Change(state with { Tint = tint });

    /// <summary>Multiplies the tint's alpha.</summary>
    public static GuiScope Fade(float alpha) => Tint(state.Tint.Faded(alpha));

    public static GuiScope ContentTint(Colour tint) => Change(state with { ContentTint = tint });

    /// <summary>Controls stay enabled only if they were already and the condition holds.</summary>
    public static GuiScope EnabledIf(bool condition) => Change(state with { Enabled = state.Enabled && condition });

    /// <summary>
    /// Labels inside the scope are cut, run over or covered on purpose, as a text that scrolls behind a window does,
    /// and are reported neither to <see cref="Overflowing"/> nor to <see cref="Covered"/>.
    /// </summary>
    public static GuiScope MayOverflow() => Change(state with { MayOverflow = true });

    /// <summary>
    /// What is drawn inside the scope lies over the labels beneath on purpose, as a shade over a panel or a pop-up
    /// opened over its screen, and is not reported to <see cref="Covered"/>. Its own labels are still checked.
    /// </summary>
    public static GuiScope Overlay() => Change(state with { Overlays = true });

    /// <summary>
    /// What is drawn inside the scope is a game's world painted through the interface, as a minigame's field: like
    /// the cameras' sprites, its pictures and texts are not reported to <see cref="Covered"/>, neither as covering
    /// nor as covered.
    /// </summary>
    public static GuiScope World() => Change(state with { World = true });

    /// <summary>Applies a transform inside the current one: points go through it first.</summary>
    public static GuiScope Transform(Matrix3x2 local) => ReplaceTransform(local * state.Matrix);

    /// <summary>Discards the current transform; the identity gives window pixels.</summary>
    public static GuiScope ReplaceTransform(Matrix3x2 toWindow) => Change(state with { Matrix = toWindow });

    public static GuiScope Translate(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    public static GuiScope Translate(Vector2 offset) => Translate(offset.X, offset.Y);

    public static GuiScope ScaleAround(Vector2 pivot, float scale) => ScaleAround(pivot, scale, scale);

    public static GuiScope ScaleAround(Vector2 pivot, float x, float y) =>
        Transform(Matrix3x2.CreateScale(x, y, pivot));

    /// <summary>Positive angles turn clockwise on screen.</summary>
    public static GuiScope RotateAround(Vector2 pivot, float degrees) =>
        Transform(Matrix3x2.CreateRotation(degrees * RadiansPerDegree, pivot));

    /// <summary>A turn in space (degrees about z, then x, then y) as seen flat, without perspective.</summary>
    public static GuiScope TiltAround(Vector2 pivot, Vector3 degrees)
    {
        Vector3 radians = degrees * RadiansPerDegree;
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        var flat = new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, pivot.X, pivot.Y);
        return Transform(Matrix3x2.CreateTranslation(-pivot) * flat);
    }

    /// <summary>Confines drawing and hit tests to an area of the current space.</summary>
    public static GuiScope ClipTo(Rect area)
    {
        target.PushClip(area, state.Matrix);
        return Change(state with { ClipDepth = target.Clips.Depth, Shown = state.Shown.Intersection(ToWindow(area)) });
    }

    /// <summary>Clips to an area and moves the origin to its corner.</summary>
    public static GuiScope Group(Rect area)
    {
        GuiScope scope = ClipTo(area);
        state.Matrix = Matrix3x2.CreateTranslation(area.Position) * state.Matrix;
        return scope;
    }

    public static Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, state.Matrix);

    /// <summary>The upright rectangle in window pixels that holds an area of the current space.</summary>
    public static Rect ToWindow(Rect area)
    {
        Matrix3x2 matrix = state.Matrix;
        return Rect.Around(
            ToWindow(area.Centre),
            Abs(area.Width * matrix.M11) + Abs(area.Height * matrix.M21),
            Abs(area.Width * matrix.M12) + Abs(area.Height * matrix.M22)
        );
    }

    /// <summary>Under a transform that collapses space, every window point is far away.</summary>
    public static Vector2 FromWindow(Vector2 point) =>
        Matrix3x2.Invert(state.Matrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : GuiEvent.Nowhere;

    /// <summary>Whether the pointer is over the part of an area that no clip hides.</summary>
    public static bool PointerIn(Rect area) => area.Contains(Event.Pointer) && target.Clips.Shows(Event.WindowPointer);

    internal static void Restore(in GuiState saved)
    {
        state = saved;
        target.Clips.PopTo(saved.ClipDepth);
    }

    private static GuiScope Change(in GuiState changed)
    {
        var scope = new GuiScope(state);
        state = changed;
        return scope;
    }
}
