namespace Grimhaul.Progression.Research;

/// <summary>The six branches that each of the two rings has.</summary>
internal static class ResearchBranch
{
    public const int Hull = 0;

    /// <summary>Damage at even positions, fire rate at odd ones.</summary>
    public const int Weapons = 1;
    public const int Gathering = 2;

    /// <summary>Speed at even positions, range at odd ones.</summary>
    public const int Drive = 3;
    public const int Support = 4;
    public const int Resonance = 5;
}
