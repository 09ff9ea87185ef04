namespace Grimhaul.Relics.Mechanics;

/// <summary>Until it is disposed, hits set off no relic effects. This is what ends chains of them.</summary>
internal readonly struct RelicDamageScope : IDisposable
{
    private readonly ICombat combat;

    public RelicDamageScope(ICombat combat)
    {
        this.combat = combat;
        combat.Shot.relicDepth++;
    }

    public void Dispose() => combat.Shot.relicDepth--;
}
