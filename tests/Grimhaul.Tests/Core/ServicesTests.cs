/*
 * Scans the game's assembly by reflection and fails with the full names of the types that hold or
 * take a GrimhaulPrototype. The namespace list picks the candidates, the exemption list drops two
 * types together with whatever is nested in them, and HoldsTheGame judges the rest by their
 * declared fields, properties and parameters.
 */
using System.Reflection;
using Grimhaul.Combat.Bosses;
using Grimhaul.Relics.Mechanics;

namespace Grimhaul.Tests.Core;

public sealed class ServicesTests
{
    /// <summary>
    /// DeclaredOnly makes a type answer for its own members, so an inherited field is reported at
    /// the base class that declares it.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>The battle's satellites, which take the narrow services and their neighbours.</summary>
    private static readonly string[] narrowNamespaces =
    [
        "Grimhaul.Combat.Enemies",
        "Grimhaul.Combat.Enemies.Kinds",
        "Grimhaul.Combat.Enemies.Hazards",
        "Grimhaul.Combat.Weapons.Special",
        "Grimhaul.Relics.Mechanics",
        "Grimhaul.Combat.Bosses",
        "Grimhaul.Combat.Bosses.Kinds",
        "Grimhaul.Combat.Bosses.Presentation",
        "Grimhaul.Combat.Bosses.Warnings",
        "Grimhaul.Modes.PhaseTwo.Raiders",
        "Grimhaul.Route.Harvest",
        "Grimhaul.Route.Harvest.Workers",
        "Grimhaul.Train.Utility",
        "Grimhaul.Relics.Skills",
        "Grimhaul.Train.Fusion",
    ];

    /// <summary>Those that read and write the run widely, and say why in their summaries.</summary>
    private static readonly Type[] widelyReaching = [typeof(MidBoss), typeof(ProtectiveRelics)];

    [Fact]
    public void TheBattlesSatellitesNeitherKeepNorTakeTheGame()
    {
        // Namespaces are matched whole, not by prefix, which is why Enemies and Enemies.Kinds are
        // both listed.
        string[] holders =
        [
            .. typeof(GrimhaulPrototype)
                .Assembly.GetTypes()
                .Where(type => narrowNamespaces.Contains(type.Namespace) && !widelyReaching.Contains(Outermost(type)))
                .Where(HoldsTheGame)
                .Select(type => type.FullName!),
        ];
        Assert.Empty(holders);
    }

    /// <summary>
    /// Climbs to the top-level type, so a class nested in MidBoss is exempt with it.
    /// </summary>
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// Types are compared for equality, so a list of games or a method that returns the game does
    /// not count.
    /// </summary>
    private static bool HoldsTheGame(Type type) =>
        type.GetFields(Declared).Any(field => field.FieldType == typeof(GrimhaulPrototype))
        || type.GetProperties(Declared).Any(property => property.PropertyType == typeof(GrimhaulPrototype))
        || type.GetConstructors(Declared)
            .Cast<MethodBase>()
            .Concat(type.GetMethods(Declared))
            .Any(method =>
                method.GetParameters().Any(parameter => parameter.ParameterType == typeof(GrimhaulPrototype))
            );
}
