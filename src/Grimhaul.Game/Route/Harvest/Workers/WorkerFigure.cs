/*
 * Builds one worker's scene objects once, under a root that starts inactive, and afterwards only
 * switches, moves and recolours them. Gatherer.StepOut and Board turn the root on and off, and
 * ShowWorker calls AnimateWorkerSprite with the task already reduced to moving, working and a
 * point to look at. That call sets the load, then the facing, then the frame; the facing carries
 * over between calls through lastPos and faceLeft.
 */
using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest.Workers;

/// <summary>What is seen of a worker: the animated sprite and the load on its head.</summary>
internal sealed class WorkerFigure
{
    private static readonly Colour StoneGrey = new(0.56f, 0.65f, 0.72f);
    private static readonly Vector2 Feet = new(0, -0.42f);

    public readonly SceneObject root;
    private readonly Sprite[][] workerFrames;
    private readonly SceneObject figure;
    private readonly SpriteRenderer sprite;
    private readonly SceneObject log,
        stone,
        iron,
        cargoNumber;
    /// <summary>
    /// Marks for the second and third unit; the log, stone or iron stands for the first.
    /// </summary>
    private readonly SceneObject[] extraCargo = new SceneObject[2];
    private Vector2 lastPos;
    private bool faceLeft;

    public WorkerFigure(string name, SceneObject world, Sprite[][] frames)
    {
        workerFrames = frames;
        root = new SceneObject(name, world) { Active = false };
        figure = new SceneObject("Worker pixels", root);
        sprite = new SceneObject("Worker sprite", figure) { LocalPosition = Feet }.AddSprite(
            frames[(int)WorkerPose.Idle][0],
            SortingOrder.Worker
        );
        Shape("Worker shadow", Feet, new(0.62f, 0.16f), new(0, 0, 0, 0.28f), 12, round: true, figure);
        log = Shape("Carried timber", new(0, 0.98f), new(1.02f, 0.25f), new(0.65f, 0.43f, 0.25f), 18, parent: figure);
        Shape("Log bark", new(-0.08f, 0.12f), new(0.65f, 0.16f), new(0.4f, 0.25f, 0.16f), 19, parent: log);
        Shape("Log end", new(0.36f, 0), new(0.17f, 0.8f), new(0.89f, 0.69f, 0.4f), 19, parent: log);
        stone = Shape("Carried stone", new(0, 0.96f), new(0.57f, 0.42f), StoneGrey, 18, parent: figure);
        Shape("Stone facet", new(-0.12f, 0.16f), new(0.5f, 0.25f), new(0.78f, 0.85f, 0.88f), 19, parent: stone);
        iron = Shape("Recovered iron", new(0, 0.94f), new(0.65f, 0.25f), new(0.44f, 0.65f, 0.72f), 18, parent: figure);
        Shape("Iron shine", new(0, 0.25f), new(0.85f, 0.22f), mint, 19, parent: iron);
        for (int i = 0; i < extraCargo.Length; i++)
            extraCargo[i] = Shape("Extra carried resource", Vector2.Zero, Vector2.One, mint, 20 + i, parent: figure);
        cargoNumber = Shape("Carried quantity", new(0.7f, 1.3f), new(0.25f, 0.38f), Colour.White, 24, parent: figure);
    }

    /// <summary>Shows the worker where it now is, doing what it now does.</summary>
    public void AnimateWorkerSprite(Gatherer worker, Camera camera, bool moving, bool working, Vector2? lookAt)
    {
        root.Position = worker.pos;
        root.Rotation = camera.Rotation;
        // Hides only the inner figure while stone is cut; the root stays on, since Gatherer
        // switches that by task.
        figure.Active = worker is not { task: WorkerTask.Cutting, target.kind: ResourceKind.Stone };
        UpdateCargoBundle(worker.cargoKind, worker.task == WorkerTask.Clearing ? 0 : worker.cargoCount);

        // At work the worker faces its target, otherwise the way it moved since the last call. Up
        // to the threshold the old facing stays, so tiny sideways steps don't flip the sprite.
        var (facing, threshold) =
            working && lookAt is { } point ? (point - worker.pos, 0.05f) : (worker.pos - lastPos, 0.002f);
        float rightwards = Vector2.Dot(camera.Right, facing);
        if (Abs(rightwards) > threshold)
            faceLeft = rightwards < 0;
        lastPos = worker.pos;

        // The order of the cases is the priority: work beats a load and a load beats walking, so a
        // laden worker on its way home is Carrying, not Walking.
        var (pose, framesPerSecond) = (working, worker.carrying, moving) switch
        {
            (true, _, _) => (worker.task == WorkerTask.Repairing ? WorkerPose.Repairing : WorkerPose.Working, 9),
            (_, true, _) => (WorkerPose.Carrying, 9),
            (_, _, true) => (WorkerPose.Walking, 10),
            _ => (WorkerPose.Idle, 2),
        };
        Sprite[] frames = workerFrames[(int)pose];
        bool standingLaden = pose == WorkerPose.Carrying && !moving;
        // Time picks the frame: 0.65 seconds of walking at 10 a second gives 6, and 6 % 4 is frame
        // 2. A laden worker at rest holds frame 1, where the legs are close together.
        sprite.Sprite = frames[standingLaden ? 1 : FloorToInt(worker.animation * framesPerSecond) % frames.Length];
        sprite.FlipX = faceLeft;
    }

    private void UpdateCargoBundle(ResourceKind kind, int count)
    {
        bool wood = kind == ResourceKind.Wood;
        log.Active = count > 0 && wood;
        iron.Active = count > 0 && kind == ResourceKind.Iron;
        // Kinds other than wood and iron share the stone shape and differ by tint.
        stone.Active = count > 0 && !wood && kind != ResourceKind.Iron;
        stone.SpriteRenderer!.Colour = kind == ResourceKind.Stone ? StoneGrey : ResourceTint(kind);
        for (int i = 0; i < extraCargo.Length; i++)
        {
            SceneObject mark = extraCargo[i];
            // A load of 2 shows the first mark; 3 or more shows both.
            mark.Active = i + 1 < count;
            mark.LocalPosition = wood ? new(0, 1.16f + 0.18f * i) : new(0.26f * i - 0.14f, 1.14f + 0.14f * i);
            mark.LocalScale = wood ? new(0.83f, 0.17f) : new(0.3f, 0.24f);
            mark.SpriteRenderer!.Colour = wood ? new(0.75f, 0.51f, 0.28f) : ResourceTint(kind);
        }
        cargoNumber.Active = count > 1;
        // Clamped to a single digit, so a load of 12 picks entry 9.
        cargoNumber.SpriteRenderer!.Sprite = numberArt[Clamp(count, 0, 9)];
    }
}
