namespace Grimhaul;

internal sealed partial class GrimhaulPrototype
{
    internal SkillLoadout skillLoadout => field ??= new(() => highestUnlockedLevel);
    internal SkillCaster skills => field ??= new(this);
    internal SkillButtons skillButtons => field ??= new(skillLoadout, skills);
    internal SkillLoadoutPanel skillPanel => field ??= new(skillLoadout, () => PlaySfx(Sfx.Select));
}
