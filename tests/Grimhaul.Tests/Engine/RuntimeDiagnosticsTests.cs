using Grimhaul.Engine.Sdl;

namespace Grimhaul.Tests.Engine;

public sealed class RuntimeDiagnosticsTests
{
    /// <summary>
    /// The runtime that runs the tests opens its diagnostics as the published game's first image does, so the names
    /// that the game removes before it starts itself again are those the runtime really gives.
    /// </summary>
    [Fact]
    public void TheChannelsLeftByTheFirstImageAreFoundAndNoOthers()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DOTNET_EnableDiagnostics") == "0")
            return;
        string[] own = [.. RuntimeDiagnostics.OwnChannels(Path.GetTempPath()).Select(Path.GetFileName).Order()!];
        Assert.Equal(3, own.Length);
        Assert.Equal(["-in", "-out", "-socket"], own.Select(name => name![name!.LastIndexOf('-')..]));

        string folder = Directory.CreateTempSubdirectory("grimhaul-channels-").FullName;
        try
        {
            string[] others =
            [
                // The same number, started at another time: another container's process.
                .. own.Select(name => name!.Replace($"-{Environment.ProcessId}-", $"-{Environment.ProcessId}-1")),
                .. own.Select(name => name!.Replace($"-{Environment.ProcessId}-", $"-1{Environment.ProcessId}-")),
            ];
            foreach (string name in own.Concat(others))
                File.WriteAllText(Path.Combine(folder, name!), "");
            RuntimeDiagnostics.RemoveOwnChannels(folder);
            Assert.Equal(others.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
