namespace Grimhaul.Frontend.Story;

/// <summary>
/// All that the story's painters know: one instant of a conversation. Outside an interlude only the clocks are set.
/// Times are in seconds.
/// </summary>
internal readonly record struct StoryMoment
{
    public const int NightmareTurnLine = 3;
    public const int NightmareBiteLine = 4;
    public const int PracticeShotLine = 7;
    public const float PracticeShotTime = 0.25f;
    public const int OutbreakTurnLine = 10;
    public const int OutbreakSilenceLine = 13;
    public const int FinalShotLine = 10;
    public const int GravesideLine = 19;
    public const int EndingCardLine = 20;

    /// <summary>An <see cref="InterludeId"/>, or 0 outside the interludes.</summary>
    public int Interlude { get; init; }
    public int Line { get; init; }

    /// <summary>Since the interlude began; drives the ambient loops.</summary>
    public float Age { get; init; }

    /// <summary>Since the line began; drives the actions.</summary>
    public float LineAge { get; init; }

    /// <summary>Drives the portraits' breathing, blinking and mouths.</summary>
    public float PortraitAge { get; init; }

    /// <summary>The <see cref="Speaker"/> whose line it is.</summary>
    public int LineSpeaker { get; init; }
    public bool Typing { get; init; }

    /// <summary>Tony has no words for this line.</summary>
    public bool Silent { get; init; }

    /// <summary>Where the people of the outbreak memory stand.</summary>
    public float OutbreakTonyX { get; init; }
    public float OutbreakWifeX { get; init; }
    public float[]? OutbreakAttackX { get; init; }

    public bool GrowingUpMaryScared =>
        Interlude == InterludeId.GrowingUp && Reached(PracticeShotLine, PracticeShotTime);
    public bool RoofAttackMaryScared => Interlude == InterludeId.RoofAttack && Line > 1;
    public bool MaryScared =>
        GrowingUpMaryScared || RoofAttackMaryScared || Interlude == InterludeId.Final && Line >= 4;
    public bool WifeInfected =>
        Interlude == InterludeId.Nightmare && Line >= NightmareTurnLine
        || Interlude == InterludeId.OutbreakMemory && Line >= OutbreakTurnLine;

    public bool Speaks(int speaker) => Typing && LineSpeaker == speaker;

    public bool Reached(int line, float lineAge) => Line > line || Line == line && LineAge >= lineAge;

    /// <summary>How far the action of a line has come: 0 before that line, 1 after it.</summary>
    public float Eased(int line, float duration, float delay = 0) =>
        Line < line ? 0
        : Line > line ? 1
        : Smooth(Clamp01((LineAge - delay) / duration));
}
