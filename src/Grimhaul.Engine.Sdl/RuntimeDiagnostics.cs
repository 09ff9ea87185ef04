using System.Collections;
using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Sdl;

/// <summary>
/// Turns off the runtime's diagnostics in the published game: the socket and the debugger's pipes through which any
/// program of the player's could attach to the game, read its memory or change what it runs. The runtime takes the
/// switch from the environment alone, before any code of ours runs (neither its configuration file nor the app host
/// can set it), so the game starts itself once more with it set, in the same process.
/// </summary>
internal static unsafe partial class RuntimeDiagnostics
{
    /// <summary>Set for the published build, whose folder carries its own runtime.</summary>
    private const string Switch = "Grimhaul.TurnOffRuntimeDiagnostics";
    private const string Variable = "DOTNET_EnableDiagnostics";

    /// <summary>Returns only when the diagnostics are off already, are not to be turned off, or cannot be.</summary>
    public static void TurnOff()
    {
        bool wanted = AppContext.TryGetSwitch(Switch, out bool on) && on;
        if (!wanted || Environment.GetEnvironmentVariable(Variable) == "0" || OperatingSystem.IsWindows())
            return;
        if (Environment.ProcessPath is not { } self)
            return;
        string[] arguments = [self, .. Environment.GetCommandLineArgs()[1..]];
        string[] environment =
        [
            .. Environment
                .GetEnvironmentVariables()
                .Cast<DictionaryEntry>()
                .Where(entry => (string)entry.Key != Variable)
                .Select(entry => $"{entry.Key}={entry.Value}"),
            $"{Variable}=0",
        ];
        RemoveOwnChannels(Path.GetTempPath());
        Replace(self, arguments, environment);
        // Only a failure comes back, and the game goes on as it is.
        Console.Error.WriteLine($"The runtime's diagnostics stay on: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>
    /// The new image of the process opens none of its own, and would never remove the old one's, which name the same
    /// process: they would outlive the game in the temporary folder.
    /// </summary>
    internal static void RemoveOwnChannels(string folder)
    {
        try
        {
            foreach (string channel in OwnChannels(folder))
                File.Delete(channel);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Left behind, they lead nowhere.
        }
    }

    /// <summary>The debugger's two pipes and the diagnostic socket that the runtime has opened for this process.</summary>
    internal static IEnumerable<string> OwnChannels(string folder)
    {
        string process = $"{Environment.ProcessId}-{StartKey()}";
        return (
            (string[])
                [$"clr-debug-pipe-{process}-in", $"clr-debug-pipe-{process}-out", $"dotnet-diagnostic-{process}-socket"]
        ).SelectMany(name => Directory.EnumerateFiles(folder, name));
    }

    /// <summary>
    /// The runtime tells apart processes that had the same number, as those of containers that share a temporary folder
    /// may, by when they started: on Linux the start time that the kernel gives in clock ticks. Elsewhere any key is
    /// taken.
    /// </summary>
    private static string StartKey()
    {
        if (!OperatingSystem.IsLinux())
            return "*";
        string status = File.ReadAllText("/proc/self/stat");
        // The fields after the program's name, which may hold spaces and brackets, from the third on.
        string[] fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        const int StartTimeField = 22;
        return fields[StartTimeField - 3];
    }

    private static void Replace(string program, string[] arguments, string[] environment)
    {
        nint[] argumentList = Terminated(arguments);
        nint[] environmentList = Terminated(environment);
        fixed (nint* argumentPointers = argumentList)
        fixed (nint* environmentPointers = environmentList)
            execve(program, argumentPointers, environmentPointers);
        foreach (nint text in argumentList.Concat(environmentList))
            Marshal.FreeCoTaskMem(text);
    }

    private static nint[] Terminated(string[] texts) => [.. texts.Select(Marshal.StringToCoTaskMemUTF8), 0];

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int execve(string path, nint* arguments, nint* environment);
}
