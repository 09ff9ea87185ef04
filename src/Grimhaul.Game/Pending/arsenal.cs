namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    // The convoy.
    internal bool TryPhase2TurboRam(Enemy enemy, Vector2 noseLocal) => false;
}
