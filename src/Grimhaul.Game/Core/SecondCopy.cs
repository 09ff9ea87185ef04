using Grimhaul.Services.Localization;

namespace Grimhaul.Core;

/// <summary>What a second copy of the game says before it leaves the data folder to the first, and ends.</summary>
internal static class SecondCopy
{
    internal const string AlreadyRunningText = "游戏已经在运行了，请切换到已打开的游戏窗口。";

    internal static string AlreadyRunning(string systemLanguage)
    {
        GrimhaulLocalization.Load(systemLanguage);
        return Translation.L(AlreadyRunningText);
    }
}
