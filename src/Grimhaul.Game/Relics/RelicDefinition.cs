namespace Grimhaul.Relics;

/// <param name="build">The tag that says which play style the relic serves.</param>
/// <param name="rarity">One of <see cref="RelicRarity"/>.</param>
internal sealed record RelicDefinition(string name, string effect, string build, int rarity);

internal static class RelicRarity
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Advanced = 2;
    public const int Legendary = 3;
    public const int Count = 4;
}
