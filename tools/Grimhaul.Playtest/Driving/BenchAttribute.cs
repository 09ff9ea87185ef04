namespace Grimhaul.Playtest.Driving;

/// <summary>Marks a <c>static BenchResult Name(Driver driver)</c> that sets a load up and returns <see cref="Driver.Measure"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchAttribute(string name) : CaseAttribute(name);
