namespace Grimhaul.Route.Harvest.Workers;

/// <summary>
/// The engines' crews, in the order they were hired, and the frames that every worker is drawn from, baked when the
/// first is hired.
/// </summary>
internal sealed class WorkerCrew
{
    private readonly List<Gatherer> workers = [];
    private Sprite[][]? workerFrames;

    public int Count => workers.Count;

    public Gatherer this[int index] => workers[index];

    /// <summary>Every worker, for those that only look.</summary>
    public ListView<Gatherer> View => workers;

    public bool WorkersBoarded => workers.TrueForAll(worker => worker.task == WorkerTask.Boarded);

    public List<Gatherer>.Enumerator GetEnumerator() => workers.GetEnumerator();

    public int IndexOf(Gatherer worker) => workers.IndexOf(worker);

    /// <summary>Hires an engine's crew into the world, numbered from 1.</summary>
    public void CreateGatherers(SceneObject home, int count, SceneObject world)
    {
        workerFrames ??= WorkerPainter.BakeWorkerArt();
        for (int number = 1; number <= count; number++)
            workers.Add(new Gatherer(home, new WorkerFigure("Gatherer " + number, world, workerFrames)));
    }

    public void RecallWorkers()
    {
        foreach (Gatherer worker in workers)
            worker.RecallWorker();
    }

    /// <summary>An engine's crew leaves with it: each lets go of its node, hands in its load and goes.</summary>
    public void DismissHarvesters(SceneObject home, Action<Gatherer> handIn)
    {
        for (int i = workers.Count - 1; i >= 0; i--)
        {
            Gatherer worker = workers[i];
            if (worker.home != home)
                continue;
            worker.ReleaseTarget();
            handIn(worker);
            worker.root.Destroy();
            workers.RemoveAt(i);
        }
    }

    /// <summary>Takes every worker out of the world.</summary>
    public void Clear()
    {
        foreach (Gatherer worker in workers)
            worker.root.Destroy();
        workers.Clear();
    }
}
