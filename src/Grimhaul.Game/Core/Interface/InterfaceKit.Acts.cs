namespace Grimhaul.Core.Interface;

internal static partial class InterfaceKit
{
    /// <summary>
    /// Until the scope is disposed, the buttons and sliders drawn tell the pad's focus that they do this: a screen
    /// opens on what a player wants first, never on what spends, discards or leaves.
    /// </summary>
    public static ActScope Acting(ButtonAct act)
    {
        var scope = new ActScope(buttonAct);
        buttonAct = act;
        return scope;
    }

    public readonly struct ActScope(ButtonAct previous) : IDisposable
    {
        public void Dispose() => buttonAct = previous;
    }
}
