namespace Grimhaul;

partial class GrimhaulPrototype
{
    // Core start-up. The executable and the driver call it.
    internal static void Boot() { }
}
