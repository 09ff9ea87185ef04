namespace Grimhaul.Combat;

/// <summary>Credits player damage to one carriage until it is disposed. Scopes nest.</summary>
internal readonly struct DamageScope : IDisposable
{
    private readonly GrimhaulPrototype game;
    private readonly CarState? previous;

    public DamageScope(GrimhaulPrototype game, CarState? owner)
    {
        this.game = game;
        previous = game.damageOwner;
        game.damageOwner = owner;
    }

    public void Dispose() => game.damageOwner = previous;
}
