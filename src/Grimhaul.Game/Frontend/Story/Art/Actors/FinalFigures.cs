/*
 * Draws the last struggle from rectangles and jointed limbs. DrawFinalBody sets up a mirrored,
 * turned and moved space around the middle of a body, then paints torso, head and, if asked, limbs
 * in it; DrawFinalFigure calls it with the middle raised so that the body rests on the floor.
 * DrawFinalGrapple calls it twice without limbs and adds arms and legs itself in canvas
 * coordinates, because they join two bodies that move apart from each other. Paint order decides
 * what lies in front.
 */
using Grimhaul.Frontend.Story.Art.Interludes;
using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;
using static Grimhaul.Frontend.Story.Art.StoryBrush;

namespace Grimhaul.Frontend.Story.Art.Actors;

/// <summary>How a jointed body is drawn. Tony, unless <see cref="Lei"/> is set, and Tony has always turned.</summary>
internal readonly record struct BodyPose(bool Lei, bool Reaching = false, bool Limbs = true, bool FaceUp = false);

/// <summary>The jointed bodies of the last interlude, their struggle, and Mary with the gun.</summary>
internal static class FinalFigures
{
    /// <summary>Lei faces Tony until this line, and Mary from then on.</summary>
    public const int LeiTurnsLine = 15;

    /// <summary>A body resting on the floor, whatever its angle.</summary>
    public static void DrawFinalFigure(in StoryMoment now, float x, float floor, float angle, BodyPose pose) =>
        DrawFinalBody(now, new(x, floor - StandingFigures.RestingHeight(angle, 71, 27)), angle, pose);

    /// <summary>
    /// The scale comes first in the product, so a body is mirrored before it is turned, and an
    /// angle turns it the same way whichever side it faces. Upright and with limbs it runs from 70
    /// above the middle to 71 below, which is the half height that DrawFinalFigure passes on.
    /// </summary>
    public static void DrawFinalBody(in StoryMoment now, Vector2 middle, float angle, BodyPose pose)
    {
        float facing = pose.Lei && now.Line < LeiTurnsLine ? -1 : 1;
        Colour coat = pose.Lei ? LeiCoat : TonyCoat;
        Colour skin = pose.Lei ? CrewSkin : InfectedSkin;
        using GuiScope placed = Gui.Transform(
            Matrix3x2.CreateScale(facing, 1)
                * Matrix3x2.CreateRotation(angle * RadiansPerDegree)
                * Matrix3x2.CreateTranslation(middle)
        );
        HudPixel(-20, -22, 40, 48, coat);
        HudPixel(-7, -28, 14, 6, Shade(skin, 0.25f)); // neck
        DrawHead(pose, skin, now.Age);
        if (pose.Limbs)
            DrawLimbs(coat, skin, pose.Reaching);
        // The bandage goes with Tony's arm. In the grapple, where Limbs is off, its place is all
        // that Reaching decides.
        if (!pose.Lei)
            HudPixel(pose.Reaching ? new(40, -29, 15, 9) : new(-27, 13, 15, 9), Bandage);
    }

    public static void DrawFinalMary(in StoryMoment now, float x, float floor, bool gun)
    {
        // Head, arm and gun tremble while the body stands still. The arm runs 3 units into the
        // shirt, so a shift of 0.7 opens no gap.
        float trembling = x + 0.7f * Sin(14 * now.Age);
        StandingFigures.DrawMaryBody(x, floor);
        StandingFigures.DrawMaryHead(now, trembling - 28, floor - 105, 56, scared: true);
        if (!gun)
            return;
        HudPixel(trembling - 45, floor - 60, 31, 8, MarySkin);
        HudPixel(trembling - 61, floor - 65, 26, 7, Gunmetal);
        HudPixel(trembling - 61, floor - 65, 26, 2, Props.Steel);
        HudPixel(trembling - 41, floor - 60, 7, 12, GunGrip);
    }

    /// <param name="collapse">From both upright, 0, to Tony over Lei on the floor, 1.</param>
    /// <param name="bite">Tony's last lunge, 0 to 1.</param>
    public static void DrawFinalGrapple(in StoryMoment now, float collapse, float bite)
    {
        // Added only to the lying positions, so Joint scales it by collapse and an upright Tony
        // does not lunge.
        float lunge = 2 * bite;
        Vector2 shake = Struggle(now, collapse);

        // Painted first, so Lei lies under Tony. While he is mirrored to face left, a turn of -90
        // would lay him face down; past 0.55 FaceUp flips the head alone.
        DrawFinalBody(
            now,
            Joint(671, 346, 760, 390),
            -90 * collapse,
            new(Lei: true, Limbs: false, FaceUp: collapse > 0.55f)
        );
        DrawLeg(Joint(659, 371, 780, 381), Joint(659, 395, 808, 375), Joint(659, 414, 833, 409));
        DrawLeg(Joint(679, 371, 780, 399), Joint(679, 395, 810, 400), Joint(679, 414, 844, 413));
        using (Gui.Translate(shake))
        {
            DrawFinalBody(
                now,
                Joint(579, 346, 646 + lunge, 355 + lunge),
                90 * collapse,
                new(Lei: false, Reaching: true, Limbs: false)
            );
            DrawLeg(Joint(566, 371, 632, 401), Joint(566, 395, 615, 406), Joint(566, 414, 602, 413));
            Limb(Joint(587, 371, 638, 410), Joint(587, 395, 659, 411), 13, Trousers);
            DrawArm(
                Joint(592, 332, 663, 354),
                Joint(622, 323, 686, 394),
                Joint(636, 322, 700, 411),
                TonyCoat,
                InfectedSkin
            );
        }
        // Lei's arms come last, in front of Tony. They are drawn outside the shaken scope, so the
        // hands add lunge and shake themselves to stay on him.
        for (int arm = 0; arm < 2; arm++)
        {
            Vector2 shoulder = Joint(660, 333 + 13 * arm, 745, 382 + 14 * arm);
            Vector2 elbow = Joint(636, 322 + 12 * arm, 731, 360 + 12 * arm);
            Vector2 hand = Joint(628, 317 + 10 * arm, 690 + lunge + shake.X, 359 + 9 * arm + lunge + shake.Y);
            DrawArm(shoulder, elbow, hand, LeiCoat, CrewSkin);
        }

        // Moves a joint in a straight line between its two poses: at collapse 0.5 the x of Lei's
        // middle is (671 + 760) / 2 = 715.5.
        Vector2 Joint(float uprightX, float uprightY, float downX, float downY) =>
            Lerp(new Vector2(uprightX, uprightY), new Vector2(downX, downY), collapse);
    }

    private static Vector2 Struggle(in StoryMoment now, float collapse)
    {
        // Nothing moves for the first 0.4 of the line; the struggle then grows to full strength at
        // 0.9.
        float strength = Clamp01(2 * (now.LineAge - 0.4f)) * collapse;
        // Never negative, so it only pushes downward. The return multiplies by strength again, so
        // at half strength it peaks at 1 and not 2.
        float heave = 4 * strength * (0.5f * Sin(7 * now.Age) + 0.5f);
        return strength
            * new Vector2(1.4f * Sin(37 * now.Age) + 0.7f * Sin(19 * now.Age), 1.1f * Sin(43 * now.Age) + heave);
    }

    private static void DrawHead(BodyPose pose, Colour skin, float age)
    {
        using GuiScope turned = Gui.ScaleAround(Vector2.Zero, pose.FaceUp ? -1 : 1, 1);
        HudPixel(-17, -65, 34, 37, skin);
        HudPixel(-19, -70, 38, 12, pose.Lei ? LeiCoat : TonyHair);
        if (pose.Lei)
            HudPixel(12, -61, 17, 5, LeiBrim);
        HudPixel(8, -51, 4, 3, pose.Lei ? ink : new(0.73f, 0.17f, 0.12f));
        HudPixel(-13, -37, 30, 9, pose.Lei ? LeiBeard : TonyHair);
        HudPixel(12, -40, 7, 3, ink); // mouth
        HudPixel(16, -50, 6, 8, skin); // nose
        // Only a Tony without limbs, as in the grapple, gnashes: the jaw below varies between 2
        // and 6 high under a fixed row of teeth.
        if (pose.Lei || pose.Limbs)
            return;
        HudPixel(16, -39, 8, 2 + 4 * Abs(Sin(23 * age)), ink); // gnashing jaw
        HudPixel(17, -39, 5, 2, new(0.83f, 0.82f, 0.67f));
    }

    private static void DrawLimbs(Colour coat, Colour skin, bool reaching)
    {
        SBox(-17, 24, 13, 40, Trousers, 1, 1);
        SBox(4, 24, 13, 40, Trousers, 1, 1);
        HudPixel(-19, 63, 22, 8, ink);
        HudPixel(3, 63, 23, 8, ink);
        if (reaching)
        {
            DrawArm(new(13, -15), new(39, -28), new(60, -30), coat, skin);
            DrawArm(new(-7, -12), new(26, -8), new(55, -19), coat, skin, width: 10);
            return;
        }
        HudPixel(-27, -16, 10, 32, coat);
        HudPixel(20, -16, 10, 32, coat);
        HudPixel(-27, 13, 10, 15, skin);
        HudPixel(20, 13, 10, 15, skin);
    }

    /// <summary>
    /// The forearm is 2 narrower than the sleeve and painted after it, so skin covers the joint at
    /// the elbow.
    /// </summary>
    private static void DrawArm(
        Vector2 shoulder,
        Vector2 elbow,
        Vector2 hand,
        Colour sleeve,
        Colour skin,
        float width = 11
    )
    {
        Limb(shoulder, elbow, width, sleeve);
        Limb(elbow, hand, width - 2, skin);
    }

    private static void DrawLeg(Vector2 hip, Vector2 knee, Vector2 foot)
    {
        Limb(hip, knee, 13, Trousers);
        Limb(knee, foot, 12, Trousers);
    }
}
