namespace Grimhaul;

// Skills.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateSkills(float dt) { }

    internal void UpdateSkillInput() { }

    internal void ResetSkills() { }

    internal void DrawSkillButtons() { }
}
