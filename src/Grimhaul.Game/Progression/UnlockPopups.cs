namespace Grimhaul.Progression;

/// <summary>
/// The cards that a won stage has earned, shown after its settlement one after another: the newly opened stage's,
/// then a minigame's, then a skill's.
/// </summary>
internal sealed class UnlockPopups
{
    private const int StagePhase = 0,
        MiniGamePhase = 1,
        SkillPhase = 2;

    /// <summary>The stage that has opened, or -1 while no card is due.</summary>
    public int Stage { get; private set; } = -1;

    /// <summary>The minigame that has opened, or -1.</summary>
    public int MiniGame { get; private set; } = -1;

    /// <summary>The skill that has opened, or -1.</summary>
    public int Skill { get; private set; } = -1;

    public int Phase { get; private set; }

    public bool ShowsMiniGame => Phase == MiniGamePhase && MiniGame >= 0;
    public bool ShowsSkill => Phase == SkillPhase && Skill >= 0;

    /// <param name="miniGame">The minigame, or -1.</param>
    /// <param name="skill">The skill, or -1.</param>
    public void Earn(int stage, int miniGame, int skill)
    {
        (Stage, MiniGame, Skill) = (stage, miniGame, skill);
        Phase = StagePhase;
    }

    /// <summary>Moves on to the next card, skipping those not earned.</summary>
    public void Dismiss()
    {
        if (Phase == StagePhase && MiniGame >= 0)
            Phase = MiniGamePhase;
        else if (Phase < SkillPhase && Skill >= 0)
            Phase = SkillPhase;
        else
            Clear();
    }

    public void Clear()
    {
        Stage = MiniGame = Skill = -1;
        Phase = StagePhase;
    }
}
