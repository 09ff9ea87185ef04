namespace Grimhaul.Playtest.Driving;

/// <summary>Marks a <c>static PilotResult Name(Driver driver, bool invincible)</c> that plays one mode to its end by ordinary input.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PilotAttribute(string name) : CaseAttribute(name);

internal enum Outcome
{
    Victory,
    Defeat,
    Retired,
    Stuck,
}

/// <param name="Seconds">Of game time.</param>
internal readonly record struct PilotResult(Outcome Outcome, int Seconds, int Kills);
