using Grimhaul.Train;

namespace Grimhaul.Progression.Shows;

/// <summary>What an unlock show presents. The texts are untranslated.</summary>
internal sealed record ShowContent(
    Colour Accent,
    string Heading,
    string Name,
    string Effect,
    string Note,
    string Button
)
{
    /// <summary>Shown side by side; a slot without a texture shows the emblem.</summary>
    public Texture?[] Icons { get; init; } = [null];

    /// <summary>Draws in a 140-unit frame centred on the origin.</summary>
    public Action? Emblem { get; init; }

    /// <summary>Drawn last, once the box has burst.</summary>
    public Action? Extra { get; init; }

    /// <summary>The carriage type to show alive, or -1.</summary>
    public CarriageType Preview { get; init; } = CarriageTypes.None;
}
