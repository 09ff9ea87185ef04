namespace Grimhaul.Frontend.Story;

/// <summary>The people of the story.</summary>
internal static class Speaker
{
    /// <summary>Tony speaks the even lines and Lei the odd ones.</summary>
    public const int Alternating = -1;
    public const int Tony = 0;
    public const int Lei = 1;
    public const int Survivor = 2;
    public const int Wife = 3;
    public const int Mary = 4;

    public static int Resolve(int speaker, int line) => speaker < 0 ? line % 2 : speaker;
}
