using System.Collections.Concurrent;

namespace Grimhaul.Engine.Hosting;

/// <summary>Makes tasks awaited during a frame resume at the start of a later one.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame, so a yielding loop cannot hang this one.</summary>
    public void RunPosted()
    {
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            App.Guarded(work, static w => w.Callback(w.State));
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
