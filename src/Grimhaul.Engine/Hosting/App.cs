using System.Globalization;
using Grimhaul.Engine.Gui;

namespace Grimhaul.Engine.Hosting;

/// <summary>The running application: its components and the order of a frame. One runs at a time.</summary>
public static class App
{
    // Replaced, never changed in place, so a step may add and destroy components while the array is walked.
    private static Component[] components = [];
    private static Component[] backToFront = [];
    private static MainThread mainThread = new();
    private static Host? host;

    // Set from the thread that hears a signal, read by the frame loop.
    private static volatile bool quitRequested;

    public static bool Running => host != null;
    public static bool Focused { get; private set; }
    public static bool Suspended { get; private set; }
    public static bool QuitRequested => quitRequested;

    internal static Host Host => host ?? throw new InvalidOperationException("No application is running.");

    /// <summary>Resets the whole engine, loads the stored settings and calls <paramref name="boot"/> to add the first components.</summary>
    public static void Start(Host newHost, Action boot)
    {
        Stop();
        host = newHost;
        (Focused, Suspended, quitRequested) = (true, false, false);
        mainThread = new MainThread();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        ResetEngine(newHost);
        Run(boot);
    }

    /// <summary>Runs an action between frames as if it were a step: faults are logged and tasks resume in a frame.</summary>
    internal static void Run(Action action)
    {
        using var scope = mainThread.Enter();
        Guarded(action, static run => run());
    }

    /// <summary>Adds a component to the frame and starts it at once.</summary>
    public static T Add<T>(T component)
        where T : Component
    {
        component.Exists = true;
        components = [.. components, component];
        Guarded(component, static c => c.Start());
        return component;
    }

    public static T? Find<T>()
        where T : Component
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Ends the application after this frame. Safe from any thread.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public static void Frame(double seconds)
    {
        using var scope = mainThread.Enter();
        Clock.Advance(seconds);
        Input.BeginFrame();
        mainThread.RunPosted();
        Step(static c => c.SimulationStep());
        Step(static c => c.PresentationStep());
        RunInterface();
        Guarded(Host, static h => h.Render());
        Step(static c => c.EndOfFrame());
    }

    public static void SetFocus(bool focused)
    {
        if (focused == Focused)
            return;
        Focused = focused;
        if (!focused)
            InputFeed.ReleaseAll();
        Notify(c => c.OnFocus(focused));
    }

    public static void SetSuspended(bool suspended)
    {
        if (suspended == Suspended)
            return;
        Suspended = suspended;
        Log.Info(suspended ? "[App] Suspended" : "[App] Resumed");
        Notify(c => c.OnSuspend(suspended));
        // A suspended application may be ended without another word.
        if (suspended)
            StoredSettings.Save();
    }

    /// <summary>Tells every component of the end, shuts them down newest first and saves the stored settings.</summary>
    public static void Stop()
    {
        if (host == null)
            return;
        Notify(static c => c.OnQuit());
        while (components.Length > 0)
            Remove(components[^1]);
        StoredSettings.Save();
        SceneGraph.Clear();
        Mixer.Reset();
        Log.Close();
        host = null;
    }

    internal static void Remove(Component component)
    {
        if (!component.Exists)
            return;
        component.Exists = false;
        components = [.. components.Where(other => other != component)];
        Guarded(component, static c => c.Shutdown());
    }

    private static void ResetEngine(Host newHost)
    {
        Log.Open(newHost.DataFolder, newHost.EchoLog);
        Dice.Seed(newHost.Seed);
        Clock.Reset();
        SceneGraph.Clear();
        Atlas.Reset();
        Screen.Reset(newHost.Width, newHost.Height);
        Platform.Kind = newHost.PlatformKind;
        Input.Reset();
        Cursor.Reset();
        GuiLoop.Reset();
        Mixer.Reset();
        GameResources.Reset(newHost.ResourceFolder);
        StoredSettings.Load(newHost.DataFolder);
    }

    private static void RunInterface()
    {
        SortByDepth();
        GuiLoop.DeliverEvents(backToFront, Screen.Frame.DrawList);
        // After the events, so that the world already shows what a click did.
        Guarded(Screen.Frame, static frame => frame.Build(Screen.Width, Screen.Height));
        GuiLoop.Repaint(backToFront, Screen.Frame.DrawList);
    }

    // An insertion sort, because it is stable and allocates nothing.
    private static void SortByDepth()
    {
        if (backToFront.Length != components.Length)
            backToFront = new Component[components.Length];
        for (int i = 0; i < components.Length; i++)
        {
            int place = i;
            for (; place > 0 && backToFront[place - 1].InterfaceDepth < components[i].InterfaceDepth; place--)
                backToFront[place] = backToFront[place - 1];
            backToFront[place] = components[i];
        }
    }

    private static void Step(Action<Component> step)
    {
        foreach (var component in components)
            if (component is { Exists: true, Enabled: true })
                Guarded(component, step);
    }

    private static void Notify(Action<Component> notice)
    {
        using var scope = mainThread.Enter();
        foreach (var component in components)
            if (component.Exists)
                Guarded(component, notice);
    }

    /// <summary>A fault costs the step it happened in, not the player's run.</summary>
    internal static void Guarded<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }
}
