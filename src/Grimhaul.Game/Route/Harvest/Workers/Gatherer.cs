namespace Grimhaul.Route.Harvest.Workers;

internal enum WorkerTask
{
    Boarded,
    Walking,
    Cutting,
    Returning,
    Unloading,
    Clearing,
    Repairing,
}

/// <summary>One worker of an engine's crew.</summary>
internal sealed class Gatherer(SceneObject home, WorkerFigure figure)
{
    /// <summary>A repairer this close to its carriage works on it; further off, it walks.</summary>
    private const float RepairReach = 1.7f;

    public readonly SceneObject home = home;
    public readonly WorkerFigure figure = figure;
    public WorkerTask task;
    public TimberPoint? target;
    public SceneObject? repairTarget;
    public Vector2 pos;

    /// <summary>Seconds left on the current unit, or on handing in.</summary>
    public float timer;
    public float animation;
    public int cargoCount;
    public ResourceKind cargoKind;

    public SceneObject root => figure.root;
    public bool carrying => cargoCount > 0;

    /// <summary>Steps down from the engine to begin a task.</summary>
    public void StepOut(WorkerTask errand)
    {
        task = errand;
        pos = home.Position;
        root.Active = true;
    }

    public void Board()
    {
        ReleaseTarget();
        task = WorkerTask.Boarded;
        root.Active = false;
    }

    public void WalkTo(TimberPoint node)
    {
        node.reserved = true;
        target = node;
        task = WorkerTask.Walking;
    }

    public void ReleaseTarget()
    {
        target?.reserved = false;
        target = null;
    }

    /// <summary>Orders the worker home, unless already there.</summary>
    public void RecallWorker()
    {
        if (task is WorkerTask.Boarded or WorkerTask.Unloading)
            return;
        ReleaseTarget();
        task = WorkerTask.Returning;
    }

    /// <summary>Poses the figure for its task: walking while on its way, working at a node or beside its carriage.</summary>
    public void ShowWorker(Camera camera)
    {
        bool repairing = task == WorkerTask.Repairing;
        Vector2? carriage = repairing ? repairTarget?.Position : null;
        bool far = carriage is { } point && Vector2.Distance(point, pos) > RepairReach;
        bool walking = far || task is WorkerTask.Walking or WorkerTask.Returning;
        bool working = task == WorkerTask.Cutting || repairing && !far;
        figure.AnimateWorkerSprite(this, camera, walking, working, carriage ?? target?.root.Position);
    }

    /// <summary>Moves straight towards a point; true once nearer than <paramref name="arrivedWithin"/>.</summary>
    public bool MoveTo(Vector2 goal, float step, float arrivedWithin)
    {
        pos = Approach(pos, goal, step);
        return Vector2.Distance(pos, goal) < arrivedWithin;
    }
}
