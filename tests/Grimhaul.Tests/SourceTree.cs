namespace Grimhaul.Tests;

/// <summary>The checkout the tests run from, for the tests that read the sources.</summary>
internal static class SourceTree
{
    private static readonly Lazy<string> root = new(() =>
    {
        string folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "Grimhaul.slnx")))
            folder = Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Grimhaul.slnx");
        return folder;
    });

    public static string Root => root.Value;

    /// <summary>The game project's folder.</summary>
    public static string Game => Path.Combine(Root, "src", "Grimhaul.Game");
}
