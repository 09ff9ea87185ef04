/*
 * Holds the workshop's motion flag and its locomotive; update, reset and draw change neither.
 */
namespace Grimhaul;

// The workshop.
internal sealed partial class GrimhaulPrototype
{
    internal bool workshopMotion;

    internal WeaponCar? workshopLocomotive;

    internal void UpdateWorkshopMotion() { }

    internal void ResetWorkshopMotion() { }

    internal void DrawWorkshopMotion() { }
}
