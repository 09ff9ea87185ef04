namespace Grimhaul.NamingExceptions;

/// <summary>The words of a kept name's attribute, shared by the lists of the game, its tests and its tools.</summary>
internal static class Naming
{
    public const string Style = "Style";
    public const string Rule = "IDE1006";
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
