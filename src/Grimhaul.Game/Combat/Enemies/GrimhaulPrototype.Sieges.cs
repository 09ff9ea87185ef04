using Grimhaul.Combat.Enemies;

namespace Grimhaul;

// The standing hordes around the supply station and in front of the haven.
internal sealed partial class GrimhaulPrototype
{
    internal Sieges Sieges => field ??= new(this, this, this, this, this, supply, havenGrounds, enemies);
}
