/*
 * Keeps the camera shake's remaining time, duration, strength and age on the shared game object;
 * the methods neither move the camera nor age a shake.
 */
namespace Grimhaul;

// Gore, stains and camera shake.
internal sealed partial class GrimhaulPrototype
{
    internal float cameraShakeRemaining;

    internal float cameraShakeDuration;

    internal float cameraShakeStrength;

    internal float cameraShakeAge;

    internal void RemoveCameraShakeOffset() { }

    internal void UpdateCameraShake(float dt) { }

    internal void UpdateBloodStains(float dt, Vector2 travel) { }

    internal void ResetGoreLimbs() { }
}
