/*
 * Keeps the overdrive time, which the skill update does not count down.
 */
namespace Grimhaul;

// Skills.
internal sealed partial class GrimhaulPrototype
{
    internal float skillOverdriveTime = 0;

    internal void UpdateSkills(float dt) { }

    internal void UpdateSkillInput() { }

    internal void ResetSkills() { }

    internal void DrawSkillButtons() { }
}
