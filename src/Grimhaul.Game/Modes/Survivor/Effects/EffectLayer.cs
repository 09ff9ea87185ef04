/*
 * Keeps the short-lived sprites of the survivor arena and ages them until they expire. The
 * campaign's effects call Flat or Energy in metres with y up; both go through Record, which
 * converts to arena units with y down and inserts the item at its place in drawing order. Update
 * then moves and ages what is stored, and the drawing side reads Items and takes the present look
 * of an item from ColourNow and SizeNow. SvMetres and SvMetreDirection convert the other way, for
 * callers that start from arena coordinates.
 */
using System.Runtime.InteropServices;
using Grimhaul.Combat.Effects;
using Grimhaul.Modes.Survivor.Rules;

namespace Grimhaul.Modes.Survivor.Effects;

internal enum FxLook
{
    /// <summary>Swells as it fades.</summary>
    Soft,

    /// <summary>Keeps its size and fades late.</summary>
    Solid,

    /// <summary>Shrinks as it fades.</summary>
    Energy,

    /// <summary>Thins, but keeps its length.</summary>
    Beam,
}

/// <summary>One recorded picture, in arena units and with its angle clockwise.</summary>
internal record struct SvFxItem(
    Vector2 Position,
    Vector2 Size,
    Vector2 Velocity,
    Colour Colour,
    float Angle,
    float Duration,
    int Order,
    FxLook Look,
    Sprite Sprite,
    float Age = 0
)
{
    public readonly Colour ColourNow =>
        Look switch
        {
            FxLook.Soft => Colour.WithAlpha(0.65f * Left),
            FxLook.Solid => Colour.WithAlpha(Min(1, 3 * Left)),
            _ => Colour.Faded(Smooth(Left)),
        };

    public readonly Vector2 SizeNow =>
        Look switch
        {
            FxLook.Soft => Size * Lerp(1.5f, 1, Left),
            FxLook.Energy => Size * Lerp(0.65f, 1, Left),
            FxLook.Beam => Size with { X = Size.X * Lerp(0.45f, 1, Left) },
            _ => Size,
        };

    /// <summary>
    /// Share of life left, 1 when new and falling towards 0. Record keeps Duration above zero, so
    /// the division holds.
    /// </summary>
    private readonly float Left => 1 - Age / Duration;
}

/// <summary>Records the campaign's effects, which think in metres with y up, for the arena to draw.</summary>
internal sealed class EffectLayer : IEffectSink
{
    public const int SvFxLimit = 900;

    /// <summary>
    /// The negative y scales and mirrors in one step: (80, 40) in arena units is (2, -1) in metres.
    /// </summary>
    private static readonly Vector2 metre = new(Arena.UnitsPerMetre, -Arena.UnitsPerMetre);

    private readonly List<SvFxItem> svFx = new(SvFxLimit);

    /// <summary>In drawing order: by sorting order, and then by age.</summary>
    public ReadOnlySpan<SvFxItem> Items => CollectionsMarshal.AsSpan(svFx);

    public static Vector2 SvMetres(Vector2 point) => point / metre;

    public static Vector2 SvMetreDirection(Vector2 direction) =>
        direction.LengthSquared() > 0.0001f ? SvMetres(direction).Normalized() : Vector2.UnitY;

    public void Flat(
        Vector2 position,
        Vector2 size,
        Colour colour,
        int order,
        float angle,
        Vector2 velocity,
        float life,
        bool solid,
        Sprite sprite
    ) => Record(new(position, size, velocity, colour, angle, life, order, solid ? FxLook.Solid : FxLook.Soft, sprite));

    public void Energy(
        Vector2 position,
        Vector2 size,
        Colour colour,
        float life,
        float angle,
        Vector2 velocity,
        bool beam,
        int order
    ) => Record(new(position, size, velocity, colour, angle, life, order, beam ? FxLook.Beam : FxLook.Energy, rounded));

    public void Update(float dt)
    {
        foreach (ref SvFxItem item in CollectionsMarshal.AsSpan(svFx))
        {
            item.Age += dt;
            item.Position += item.Velocity * dt;
        }
        svFx.RemoveAll(static item => item.Age >= item.Duration);
    }

    private void Record(in SvFxItem inMetres)
    {
        // A full layer drops the newcomer and lets the older effects play out.
        if (svFx.Count >= SvFxLimit)
            return;
        // Walks back past higher orders and stops at an equal one: among orders 1, 3, 3, 5 a new 3
        // goes just before the 5, over the older 3s.
        int place = svFx.Count;
        while (place > 0 && Items[place - 1].Order > inMetres.Order)
            place--;
        // Size takes the plain factor, since the mirrored one would make heights negative. The
        // angle changes sign because mirroring y reverses the sense of rotation.
        svFx.Insert(
            place,
            inMetres with
            {
                Position = inMetres.Position * metre,
                Velocity = inMetres.Velocity * metre,
                Size = inMetres.Size * Arena.UnitsPerMetre,
                Angle = -inMetres.Angle,
                Duration = Max(inMetres.Duration, 0.001f),
            }
        );
    }
}
