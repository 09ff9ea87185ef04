namespace Grimhaul.Relics.Mechanics;

/// <summary>Until it is disposed, hits set off no relic effects. This is what ends chains of them.</summary>
internal readonly struct RelicDamageScope : IDisposable
{
    private readonly GrimhaulPrototype game;

    public RelicDamageScope(GrimhaulPrototype game)
    {
        this.game = game;
        game.relicDepth++;
    }

    public void Dispose() => game.relicDepth--;
}
