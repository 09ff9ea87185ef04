using Grimhaul.Services.Localization;
using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>Small counts as text, built once since they are drawn every frame.</summary>
internal static class CountLabels
{
    private const int Cached = 100;

    private static readonly string?[] times = new string?[Cached];
    private static readonly string?[] plus = new string?[Cached];

    public static string Times(int count) => count < Cached ? times[count] ??= "×" + count : "×" + count;

    public static string Plus(int count) => count < Cached ? plus[count] ??= "+" + count : "+" + count;

    /// <summary>Translated; whole sentences, so that each language can word the counts its own way.</summary>
    /// <param name="convoy">The convoy counts vehicles, not carriages.</param>
    public static string OwnedCarriageLabel(TrainCarriages carriages, bool convoy, CarriageType type)
    {
        int owned = carriages.CountOf(type);
        int wrecks = owned - carriages.CountWorking(type);
        return (convoy, wrecks > 0) switch
        {
            (false, false) => Phrase.Of("已有 {0} 节", owned),
            (true, false) => Phrase.Of("已有 {0} 辆", owned),
            (false, true) => Phrase.Of("已有 {0} 节 · {1} 节报废", owned, wrecks),
            (true, true) => Phrase.Of("已有 {0} 辆 · {1} 辆报废", owned, wrecks),
        };
    }
}
