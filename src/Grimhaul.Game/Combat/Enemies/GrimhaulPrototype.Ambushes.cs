using Grimhaul.Combat.Enemies.Hazards;

namespace Grimhaul;

// The final stage's ambushes, which keep their tentacles; the run keeps the count of colossi risen.
internal sealed partial class GrimhaulPrototype
{
    internal FinalAmbushes FinalAmbushes => field ??= new(this, this, this, this);
}
