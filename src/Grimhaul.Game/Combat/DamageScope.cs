namespace Grimhaul.Combat;

/// <summary>Credits player damage to one carriage until it is disposed. Scopes nest.</summary>
internal readonly struct DamageScope : IDisposable
{
    private readonly ICombat combat;
    private readonly CarState? previous;

    public DamageScope(ICombat combat, CarState? owner)
    {
        this.combat = combat;
        previous = combat.damageOwner;
        combat.damageOwner = owner;
    }

    public void Dispose() => combat.damageOwner = previous;
}
