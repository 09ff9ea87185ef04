namespace Grimhaul.Frontend.Story;

/// <summary>The people of the story.</summary>
internal static class Speaker
{
    public const int Tony = 0;
    public const int Lei = 1;
    public const int Survivor = 2;
    public const int Wife = 3;
    public const int Mary = 4;
}
