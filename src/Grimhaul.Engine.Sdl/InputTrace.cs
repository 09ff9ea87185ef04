using Grimhaul.Engine.Hosting;
using Grimhaul.Engine.Inputs;

namespace Grimhaul.Engine.Sdl;

/// <summary>Logs what reaches the engine from the window, for checking a machine's devices from outside.</summary>
internal sealed class InputTrace : Component
{
    public const string Variable = "GRIMHAUL_TRACE_INPUT";

    private Vector2 screenSize;

    public override void SimulationStep()
    {
        if (screenSize != Screen.Size)
            Log.Info($"[Input] Screen {Screen.Width}x{Screen.Height}");
        screenSize = Screen.Size;
        foreach (var input in Input.Events)
        {
            object subject = input.Key == Key.None ? input.Button : input.Key;
            Log.Info($"[Input] {input.Kind} {subject} at {input.Pointer.X},{input.Pointer.Y}");
        }
    }
}
