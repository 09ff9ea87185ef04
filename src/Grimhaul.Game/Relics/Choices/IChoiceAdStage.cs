namespace Grimhaul.Relics.Choices;

/// <summary>What the choice's ads ask of the run: the screens that may hold a choice, and whose the train's choice is.</summary>
internal interface IChoiceAdStage
{
    /// <summary>A minigame is on screen; only its choice, if it has one up, may be paid for.</summary>
    bool MiniGameOpen { get; }

    /// <summary>The choice of the minigame on screen, while it has one.</summary>
    IMiniGameChoice? OpenMiniGameChoice { get; }

    /// <summary>A side weapon or a vehicle is being placed, which the train's choice waits for.</summary>
    bool PlacingOnTrain { get; }

    /// <summary>The run the train's choice belongs to.</summary>
    string ResearchRunId { get; }
}
