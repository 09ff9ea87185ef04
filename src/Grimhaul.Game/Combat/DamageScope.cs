namespace Grimhaul.Combat;

/// <summary>Credits player damage to one carriage until it is disposed. Scopes nest.</summary>
internal readonly struct DamageScope : IDisposable
{
    private readonly CurrentShot shot;
    private readonly CarState? previous;

    public DamageScope(CurrentShot shot, CarState? owner)
    {
        this.shot = shot;
        previous = shot.damageOwner;
        shot.damageOwner = owner;
    }

    public void Dispose() => shot.damageOwner = previous;
}
