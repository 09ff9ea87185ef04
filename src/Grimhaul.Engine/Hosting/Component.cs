namespace Grimhaul.Engine.Hosting;

/// <summary>
/// Something that takes part in the frame. Hand it to <see cref="App.Add"/> and override the steps it needs.
/// Each step runs for all components, in the order they were added, before the next step begins.
/// </summary>
public abstract class Component
{
    /// <summary>A disabled component is left out of the frame but still hears of focus, suspension and shutdown.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The lower the depth, the further in front the component's interface is.</summary>
    public int InterfaceDepth { get; set; }

    /// <summary>True from being added until being destroyed.</summary>
    public bool Exists { get; internal set; }

    /// <summary>Runs once, inside <see cref="App.Add"/>.</summary>
    public virtual void Start() { }

    public virtual void SimulationStep() { }

    public virtual void PresentationStep() { }

    /// <summary>Runs once for each input event of the frame, then exactly once to repaint.</summary>
    public virtual void InterfacePass() { }

    /// <summary>Runs once the frame has been drawn and before it is shown: the moment for a screenshot.</summary>
    public virtual void EndOfFrame() { }

    public virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored. No frames run while suspended.</summary>
    public virtual void OnSuspend(bool suspended) { }

    /// <summary>The application is about to end; every component still exists.</summary>
    public virtual void OnQuit() { }

    /// <summary>Runs once, when the component is destroyed or the application ends.</summary>
    public virtual void Shutdown() { }

    /// <summary>Takes the component out of the frame at once and shuts it down.</summary>
    public void Destroy() => App.Remove(this);
}
