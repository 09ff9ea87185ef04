namespace Grimhaul.Train.Liveries;

internal enum SkinPattern
{
    None,
    SideStripes,
    Chevrons,
    Emblem,
    Flames,
    Camo,
    RacingStripes,
    Waves,
    Hazard,
    Neon,
    Aurora,
}

/// <summary>A livery theme. Each but the factory's comes as a locomotive's livery and as the carriages'.</summary>
internal sealed record LocomotiveSkin
{
    public required string name { get; init; }
    public required string story { get; init; }
    public required Colour shell { get; init; }
    public required Colour rim { get; init; }
    public required Colour glass { get; init; }

    /// <summary>The locomotive's energy strip and bumper.</summary>
    public required Colour accent { get; init; }
    public required Colour light { get; init; }
    public SkinPattern pattern { get; init; }

    // The pattern's colours, and those of the emblem's A, B and C.
    public Colour c1 { get; init; }
    public Colour c2 { get; init; }
    public Colour c3 { get; init; }
    public string[]? emblem { get; init; }
}
