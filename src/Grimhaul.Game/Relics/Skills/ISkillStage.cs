namespace Grimhaul.Relics.Skills;

/// <summary>What the skills ask of the run beyond the battle: whether one may be cast now, and the repair two bring.</summary>
internal interface ISkillStage
{
    /// <summary>A run is under way, neither over nor paused, and no card choice is open.</summary>
    bool SkillsCastable { get; }

    /// <summary>Mends every carriage of the train by the amount, with the repair's sound.</summary>
    void RepairCars(float amount);
}
