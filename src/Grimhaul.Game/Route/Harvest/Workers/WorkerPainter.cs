/*
 * Paints each frame of each pose pixel by pixel and bakes them into the sprites that WorkerCrew
 * makes once and shares among its workers. BakeWorkerArt goes through the poses, BakePose makes
 * the frames of one, and WorkerFrame paints a canvas from back to front: far arm, legs, body, then
 * near arm with any tool. Later strokes cover earlier ones, so their order is part of the picture.
 * The worker is painted in one direction only, and WorkerFigure mirrors the sprite for the other.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Route.Harvest.Workers;

/// <summary>
/// The values index the baked frames, and BakeWorkerArt fills those in the ascending order of
/// Enum.GetValues, so the values must run from 0 without gaps.
/// </summary>
internal enum WorkerPose
{
    Idle,
    Walking,
    Carrying,
    Working,
    Repairing,
}

/// <summary>Paints the worker, facing right: hard hat, vest, and an axe or a spanner.</summary>
internal static class WorkerPainter
{
    private static readonly Colour WHat = new(0.98f, 0.76f, 0.16f),
        WHatLight = new(1, 0.93f, 0.55f),
        WHatShade = new(0.78f, 0.5f, 0.1f);
    private static readonly Colour WSkin = new(0.95f, 0.76f, 0.58f),
        WSkinShade = new(0.8f, 0.57f, 0.42f),
        WEye = new(0.1f, 0.1f, 0.14f);
    private static readonly Colour WVest = new(0.98f, 0.52f, 0.16f),
        WVestShade = new(0.78f, 0.34f, 0.1f),
        WStripe = new(0.96f, 0.96f, 0.82f);
    private static readonly Colour WShirt = new(0.3f, 0.44f, 0.62f),
        WShirtShade = new(0.2f, 0.3f, 0.45f);
    private static readonly Colour WPants = new(0.22f, 0.27f, 0.42f),
        WPantsFar = new(0.15f, 0.18f, 0.29f),
        WBoot = new(0.36f, 0.23f, 0.14f),
        WBootFar = new(0.25f, 0.16f, 0.1f);
    private static readonly Colour WWood = new(0.56f, 0.38f, 0.22f),
        WSteel = new(0.72f, 0.76f, 0.8f),
        WSteelEdge = new(0.96f, 0.97f, 0.99f),
        WOutline = new(0.07f, 0.08f, 0.11f);

    // Columns over the four frames of a stride.
    private static readonly int[] ArmSwing = [0, 1, 2, 1];
    /// <summary>
    /// Phases 0 and 2 are full strides with the legs swapped, 4 and 9 against 9 and 4; in phases 1
    /// and 3 the legs pass close together.
    /// </summary>
    private static readonly int[] FarLegX = [4, 6, 9, 6];
    private static readonly int[] NearLegX = [9, 8, 4, 8];

    /// <summary>
    /// Painted in this order, so shades, stripe and eye must come after the larger areas they lie
    /// on. Nothing rises above row 18, which leaves the canvas's top row, 19, for a bob of 1.
    /// </summary>
    private static readonly Area[] Body =
    [
        new(5, 6, 10, 11, WShirt),
        new(5, 6, 9, 11, WVest),
        new(5, 6, 5, 11, WVestShade),
        new(5, 8, 9, 8, WStripe),
        new(5, 6, 10, 6, WPantsFar),
        new(6, 12, 10, 15, WSkin),
        new(6, 12, 6, 15, WSkinShade),
        new(11, 13, 11, 13, WSkin),
        new(9, 14, 9, 14, WEye),
        new(10, 12, 10, 12, WSkinShade),
        new(5, 17, 10, 17, WHat),
        new(6, 18, 9, 18, WHat),
        new(5, 16, 12, 16, WHatShade),
        new(7, 18, 8, 18, WHatLight),
        new(6, 17, 6, 17, WHatLight),
    ];

    /// <summary>Behind the head, overhead, level and striking.</summary>
    private static readonly Swing[] Swings =
    [
        new(
            Arm: new(8, 12, 7, 15, WShirt),
            Hand: (7, 16),
            Handle: new(6, 17, 4, 19, WWood),
            Axe: [new(2, 18, 3, 19, WSteel), new(2, 19, 2, 19, WSteelEdge)],
            Spanner: [new(3, 19, 4, 19, WSteel), new(3, 19, 3, 19, WOutline)]
        ),
        new(
            Arm: new(9, 12, 9, 16, WShirt),
            Hand: (9, 17),
            Handle: new(10, 18, 11, 19, WWood),
            Axe: [new(11, 18, 13, 19, WSteel), new(13, 19, 13, 19, WSteelEdge)],
            Spanner: [new(11, 18, 12, 19, WSteel)]
        ),
        new(
            Arm: new(9, 10, 10, 10, WShirt),
            Hand: (11, 10),
            Handle: new(12, 10, 13, 10, WWood),
            Axe: [new(14, 8, 15, 11, WSteel), new(15, 8, 15, 11, WSteelEdge)],
            Spanner: [new(14, 9, 15, 11, WSteel), new(15, 10, 15, 10, WOutline)]
        ),
        new(
            Arm: new(9, 10, 10, 9, WShirt),
            Hand: (11, 9),
            Handle: new(12, 8, 13, 7, WWood),
            Axe: [new(14, 4, 15, 7, WSteel), new(14, 4, 15, 4, WSteelEdge)],
            Spanner: [new(14, 5, 15, 7, WSteel)]
        ),
    ];

    /// <summary>The frames of every pose, indexed by <see cref="WorkerPose"/>.</summary>
    public static Sprite[][] BakeWorkerArt() => Array.ConvertAll(Enum.GetValues<WorkerPose>(), BakePose);

    /// <summary>
    /// Idle has two frames and the other poses four, the length of ArmSwing, the leg columns and
    /// Swings, which are indexed by frame. The canvases are finished before baking, so Outlined
    /// traces the whole silhouette.
    /// </summary>
    private static Sprite[] BakePose(WorkerPose pose)
    {
        WorkerCanvas[] frames =
        [
            .. Enumerable.Range(0, pose == WorkerPose.Idle ? 2 : 4).Select(frame => WorkerFrame(pose, frame)),
        ];
        return BakeFrames(WorkerCanvas.Width, WorkerCanvas.Height, frames.Length, new(0.5f, 0), 20, (frame, x, y) =>
            frames[frame].Outlined(x, y, WOutline)
        );
    }

    private static WorkerCanvas WorkerFrame(WorkerPose pose, int frame)
    {
        var canvas = new WorkerCanvas();
        // Idle stands on the close legs of phase 1. A stride rises on odd frames; in the tool
        // poses the body is up by 1 on frames 0 and 1 and drops for the last two, over legs that
        // stay apart.
        var (bob, legPhase) = pose switch
        {
            WorkerPose.Idle => (0, 1),
            WorkerPose.Walking or WorkerPose.Carrying => (frame % 2, frame),
            _ => (frame < 2 ? 1 : 0, 0),
        };
        BackArm(canvas, pose, frame, bob);
        WorkerLegs(canvas, legPhase);
        Fill(canvas, Body, bob);
        FrontArm(canvas, pose, frame, bob);
        return canvas;
    }

    /// <summary>
    /// Idle and the tool poses get no far arm.
    /// </summary>
    private static void BackArm(WorkerCanvas canvas, WorkerPose pose, int frame, int bob)
    {
        if (pose == WorkerPose.Carrying)
        {
            canvas.Line(5, 10 + bob, 4, 14 + bob, WShirtShade);
            canvas.Box(4, 15 + bob, 4, 16 + bob, WSkinShade);
        }
        else if (pose == WorkerPose.Walking)
        {
            canvas.Line(6, 10 + bob, 5 + ArmSwing[frame], 8 + bob, WShirtShade);
            canvas.Set(5 + ArmSwing[frame], 7 + bob, WSkinShade);
        }
    }

    private static void WorkerLegs(WorkerCanvas canvas, int phase)
    {
        // An odd phase raises the near foot by one row: its boot fills rows 1 and 2 instead of 0
        // and 1, and the leg above it shortens, since its top stays at row 5.
        var (far, near, lift) = (FarLegX[phase], NearLegX[phase], phase % 2);
        canvas.Box(far, 2, far + 1, 5, WPantsFar);
        canvas.Box(far, 0, far + 2, 1, WBootFar);
        canvas.Box(near, 2 + lift, near + 1, 5, WPants);
        canvas.Box(near, lift, near + 2, lift + 1, WBoot);
    }

    private static void FrontArm(WorkerCanvas canvas, WorkerPose pose, int frame, int bob)
    {
        switch (pose)
        {
            case WorkerPose.Idle:
                canvas.Line(8, 10, 8, 8, WShirt);
                // The hand sits just below the arm on frame 0 and covers the arm's lowest pixel on
                // frame 1, which is the whole idle movement.
                canvas.Set(8, 7 + frame, WSkin);
                break;
            case WorkerPose.Walking:
                canvas.Line(8, 10 + bob, 7 + ArmSwing[frame], 9 + bob, WShirt);
                canvas.Set(7 + ArmSwing[frame], 8 + bob, WSkin);
                break;
            case WorkerPose.Carrying:
                canvas.Line(10, 10 + bob, 11, 13 + bob, WShirt);
                canvas.Box(11, 14 + bob, 11, 16 + bob, WSkin);
                break;
            default:
                SwingTool(canvas, frame, repairing: pose == WorkerPose.Repairing);
                break;
        }
    }

    /// <summary>
    /// Swing coordinates are absolute and take no bob. Arm and handle are drawn as lines, which may
    /// run downwards; the tool heads are boxes.
    /// </summary>
    private static void SwingTool(WorkerCanvas canvas, int frame, bool repairing)
    {
        var (arm, hand, handle, axe, spanner) = Swings[frame];
        canvas.Line(arm.X0, arm.Y0, arm.X1, arm.Y1, arm.Colour);
        canvas.Set(hand.X, hand.Y, WSkin);
        canvas.Line(handle.X0, handle.Y0, handle.X1, handle.Y1, handle.Colour);
        Fill(canvas, repairing ? spanner : axe, bob: 0);
        if (frame < Swings.Length - 1)
            return;
        // The strike throws sparks.
        canvas.Set(15, 2, WHatLight);
        canvas.Set(13, 3, WHatLight);
    }

    /// <summary>
    /// Bob lifts both edges, so an area keeps its height. Box counts upwards, so an area whose X1
    /// or Y1 is less than its X0 or Y0 would paint nothing.
    /// </summary>
    private static void Fill(WorkerCanvas canvas, Area[] areas, int bob)
    {
        foreach (Area area in areas)
            canvas.Box(area.X0, area.Y0 + bob, area.X1, area.Y1 + bob, area.Colour);
    }

    private readonly record struct Area(int X0, int Y0, int X1, int Y1, Colour Colour);

    private sealed record Swing(Area Arm, (int X, int Y) Hand, Area Handle, Area[] Axe, Area[] Spanner);
}
