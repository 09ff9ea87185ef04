/*
 * Animates a row of cards with one damped spring state per slot, which both drawing methods share.
 * TiltChoiceCard advances the slot at most once a frame, draws the shadow and then moves, tilts
 * and scales the interface for whatever the caller draws next. DrawChoiceEdgeLight reads the
 * resulting pose without advancing it, so it belongs after the tilt and inside the same scope,
 * where the light follows the card.
 */
using static Grimhaul.Relics.Choices.CardOrnaments;

namespace Grimhaul.Relics.Choices;

/// <summary>The springs that lift a row of cards and lean them towards the pointer.</summary>
/// <param name="hovered">Called as the pointer comes onto a card.</param>
internal sealed class CardTilt(int cards, Action hovered)
{
    private readonly ChoiceMotion[] choiceMotion = new ChoiceMotion[cards];

    /// <summary>
    /// Zeroed slots have scale 0, which makes the next Step start them from rest.
    /// </summary>
    public void Reset() => Array.Clear(choiceMotion);

    /// <summary>
    /// Draws the card's shadow and leaves the interface transformed, so call it inside a scope. Returns how far the
    /// card's icon should shift to seem raised.
    /// </summary>
    public Vector2 TiltChoiceCard(Rect card, int index, bool hover)
    {
        if (index < 0 || index >= choiceMotion.Length)
            return Vector2.Zero;
        // Taken by reference, so that Step writes to the array and not to a copy of the struct.
        ref ChoiceMotion motion = ref choiceMotion[index];
        // The interface can run several times a frame; the frame check keeps the springs from
        // advancing more than once.
        if (Gui.IsRepaint && motion.frame != Clock.FrameNumber)
            Step(ref motion, card, hover);

        // The spring overshoots its target, so the lift is bounded before it drives offsets and
        // opacity.
        var (tiltX, tiltY, lift) = (motion.pose.X, motion.pose.Y, Clamp(motion.pose.Z, -0.2f, 1.35f));
        float raised = Clamp01(lift);
        float idle = Clamp01(1 - lift);
        float sway = 1.45f * index + 2.1f * Clock.UnscaledTime;
        float bob = 2.4f * Sin(sway) * idle;
        // Drawn before the transforms, so the shadow stays flat and slides away from the card as
        // it rises: at lift 1 it lies 14 lower than at rest.
        CutCard(
            card.Moved(3 - 8 * tiltX, 5 + 14 * Max(lift, 0) + 0.5f * bob),
            new(0.01f, 0.02f, 0.035f, 0.14f + 0.16f * raised),
            10
        );
        Gui.Translate(0, bob - 14 * lift);
        Gui.TiltAround(card.Centre, new(-13 * tiltY, 15 * tiltX, 3.6f * tiltX + 1.15f * Cos(0.78f * sway) * idle));
        Gui.ScaleAround(card.Centre, motion.scale > 0 ? motion.scale : 1);
        // Comes after the transforms, so this plate tilts along with the card.
        if (lift > 0.02f)
            CutCard(card.Moved(-4 * tiltX, 3.5f * lift), new(0.09f, 0.13f, 0.19f, raised), 8);
        return new(11 * tiltX, 9 * tiltY);
    }

    public void DrawChoiceEdgeLight(Rect card, int index, Colour accent)
    {
        if (index < 0 || index >= choiceMotion.Length || choiceMotion[index].pose.Z < 0.01f)
            return;
        Vector3 pose = choiceMotion[index].pose;
        float lift = Min(pose.Z, 1);
        Vector2 band =
            card.Centre + new Vector2(0, 0.36f * card.Height * Clamp(0.55f * pose.X + 0.45f * pose.Y, -1, 1));
        Colour light = Lightened(accent, 0.78f);
        RelicPixel(Rect.Around(band, card.Width - 20, 28), light.WithAlpha(0.11f * lift));
        RelicPixel(Rect.Around(band, card.Width - 28, 8), light.WithAlpha(0.18f * lift));
        // The glint is 88 wide and its centre stops 52 short of the card's side, which leaves 8
        // clear at full tilt.
        float glint = card.Centre.X + (card.Width / 2 - 52) * Clamp(pose.X, -1, 1);
        RelicPixel(
            glint - 44,
            pose.Y > 0 ? card.Bottom - 4 : card.Y + 2,
            88,
            2,
            Lightened(accent, 0.7f).WithAlpha(0.92f * lift)
        );
    }

    private void Step(ref ChoiceMotion motion, Rect card, bool hover)
    {
        // A slot that missed a frame restarts from rest, so a card shown again does not resume an
        // old swing. This also forgets the hover, so a pointer already on the card counts as a new
        // arrival.
        if (motion.frame != Clock.FrameNumber - 1 || motion.scale == 0)
            motion = new ChoiceMotion { scale = 1 };
        motion.frame = Clock.FrameNumber;
        // On mobile the pointer counts only while a finger is down.
        bool active = hover && Gui.Enabled && (!Platform.IsMobile || Input.Touches.Length > 0);
        if (active && !motion.wasHovered)
        {
            // A one-off kick on entry makes the card jump before the springs settle it.
            motion.velocity.Z += 5.5f;
            motion.scaleVelocity += 0.95f;
            hovered();
        }
        motion.wasHovered = active;

        var (pose, scale) = (Vector3.Zero, 1f);
        if (active)
        {
            // Pointer offset in half card sizes: the centre gives 0 and the right edge gives X =
            // 1. A held button lowers and shrinks the card instead of raising it.
            Vector2 tilt = Vector2.Clamp(
                (Gui.Event.Pointer - card.Centre) / (card.Size / 2),
                -Vector2.One,
                Vector2.One
            );
            (pose, scale) = Input.MouseHeld() ? (new Vector3(tilt, 0.35f), 0.965f) : (new Vector3(tilt, 1), 1.065f);
        }
        // A long frame counts as 0.05 s at most, which also bounds the number of steps.
        motion.SpringTowards(pose, scale, Min(Clock.UnscaledFrameTime, 0.05f));
    }

    private struct ChoiceMotion
    {
        /// <summary>Sideways and upward tilt, each -1 to 1, and lift.</summary>
        public Vector3 pose;
        public Vector3 velocity;
        public float scale;
        public float scaleVelocity;
        public bool wasHovered;
        public int frame;

        /// <summary>In steps of at most 1/120 s, since springs this stiff blow up on longer ones.</summary>
        public void SpringTowards(Vector3 targetPose, float targetScale, float dt)
        {
            // At least one step, so a zero dt divides safely and changes nothing; 0.02 s gives
            // three steps.
            int steps = Max(1, CeilToInt(120 * dt));
            float step = dt / steps;
            for (int i = 0; i < steps; i++)
            {
                // Velocity is updated before position, which keeps the stepping stable. Damping is
                // below critical (about 37 for a stiffness of 340), hence the overshoot.
                velocity += step * ((targetPose - pose) * 340 - 15.5f * velocity);
                scaleVelocity += step * ((targetScale - scale) * 380 - 16.5f * scaleVelocity);
                pose += step * velocity;
                scale += step * scaleVelocity;
            }
        }
    }
}
