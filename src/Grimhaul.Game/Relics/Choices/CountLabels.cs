namespace Grimhaul.Relics.Choices;

/// <summary>Small counts as text, built once since they are drawn every frame.</summary>
internal static class CountLabels
{
    private const int Cached = 100;

    private static readonly string?[] times = new string?[Cached];
    private static readonly string?[] plus = new string?[Cached];

    public static string Times(int count) => count < Cached ? times[count] ??= "×" + count : "×" + count;

    public static string Plus(int count) => count < Cached ? plus[count] ??= "+" + count : "+" + count;
}
