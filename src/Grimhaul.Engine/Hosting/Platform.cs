using System.Reflection;

namespace Grimhaul.Engine.Hosting;

public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
}

/// <summary>The machine the application runs on.</summary>
public static class Platform
{
    /// <summary>Tests set it to reach the branches for phones.</summary>
    public static PlatformKind Kind { get; set; }
    public static bool IsMobile => Kind != PlatformKind.Desktop;

    /// <summary>A language tag such as "en-US" or "zh-CN"; empty when the system names none.</summary>
    public static string SystemLanguage => App.Host.SystemLanguage;

    /// <summary>The player's folder for everything that is written and kept.</summary>
    public static string DataFolder => App.Host.DataFolder;

    /// <summary>The version that game and engine share, such as "1.0.0".</summary>
    public static string Version { get; } =
        typeof(Platform).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Opens a web address in the browser, or a file address in the file manager.</summary>
    public static void OpenUrl(string url) => App.Host.OpenUrl(url);
}
