/*
 * Guards the size and role of the central object by reflection. Forwarders walks the properties
 * and methods a type declares and asks ForwardsOneMember about each, which decodes the method's IL
 * and compares it with the one shape a forwarder has. One test applies this to GrimhaulPrototype,
 * another holds its member count to a fixed figure, and a third runs the rule on the small
 * Forwarder class, so that a rule gone blind does not pass unnoticed.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Grimhaul.Tests.Core;

/// <summary>
/// The central object is no door to its topics: a member whose whole body reads or calls one member of another object
/// (<c>tollOpen =&gt; toll.Open</c>) makes callers name the central object for what a topic owns. Callers name the
/// topic itself (<c>toll.Open</c>, <c>run.distance</c>).
/// </summary>
public sealed partial class ArchitectureTests
{
    /// <summary>
    /// The properties and methods the central object declares today, accessors and compiler-made members
    /// aside. Lower it when a topic takes some away.
    /// </summary>
    private const int CentralObjectMembers = 477;

    /// <summary>Forwarders that stay, each with its reason. The list only shrinks.</summary>
    private static readonly (string Member, string Reason)[] KeptForwarders = [];

    /// <summary>
    /// Compares the two lists in both directions: a forwarder that is not kept fails, and so does a
    /// kept entry that no longer forwards. Entries must be written as Forwarders yields them, type
    /// name, dot, member name.
    /// </summary>
    [Fact]
    public void TheCentralObjectForwardsNothing()
    {
        string[] forwarders = [.. Forwarders()];
        string[] kept = [.. KeptForwarders.Select(entry => entry.Member)];
        AssertNone(
            (
                "These members of the central object only pass on one member of another object. Let the callers name "
                    + "that object (see ARCHITECTURE.md, \"A caller names the topic\") and delete the member:",
                [.. forwarders.Except(kept)]
            ),
            (
                "These kept forwarders are gone or no longer forward: strike them from "
                    + "ArchitectureTests.KeptForwarders, so that they cannot come back:",
                [.. kept.Except(forwarders)]
            )
        );
    }

    [Fact]
    public void TheCentralObjectKeepsItsSurface()
    {
        const BindingFlags Declared =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        var type = typeof(GrimhaulPrototype);
        // A property counts once, since its accessors are special names and drop out of the method
        // count. Lambdas and local functions carry a '<' in their compiled names. Overloads count
        // one by one.
        int members =
            type.GetProperties(Declared).Length
            + type.GetMethods(Declared)
                .Count(method =>
                    !method.IsSpecialName
                    && !method.Name.Contains('<')
                    && !method.IsDefined(typeof(CompilerGeneratedAttribute))
                );
        Assert.True(
            members <= CentralObjectMembers,
            $"The central object declares {members} properties and methods, more than {CentralObjectMembers}. Give "
                + "the new ones to the topic they belong to (see ARCHITECTURE.md)."
        );
        // Falling below the figure fails as well: at 476 members the constant must become 476, or
        // one new member could slip in unseen.
        Assert.True(
            members == CentralObjectMembers,
            $"The central object declares {members} properties and methods now: lower "
                + "ArchitectureTests.CentralObjectMembers to match, so that they cannot come back."
        );
    }

    [Fact]
    public void TheForwarderRuleSeesForwarders()
    {
        // Properties are yielded before methods, hence the sorting. Closed, OneStep and Own must
        // stay out of the list.
        Assert.Equal(
            ["Forwarder.Open", "Forwarder.Passes", "Forwarder.Place", "Forwarder.Shared"],
            Forwarders(typeof(Forwarder)).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>The forwarders a type declares, by its name and theirs.</summary>
    private static IEnumerable<string> Forwarders(Type? type = null)
    {
        type ??= typeof(GrimhaulPrototype);
        const BindingFlags Declared =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        // Members that implement an interface are exempt, because the type must declare them
        // whatever their body does.
        HashSet<MethodInfo> implementations =
        [
            .. from face in type.GetInterfaces() from method in type.GetInterfaceMap(face).TargetMethods select method,
        ];
        foreach (var property in type.GetProperties(Declared))
        {
            var accessors = property.GetAccessors(nonPublic: true);
            if (accessors.Any(implementations.Contains) || property.Name.Contains('.'))
                continue;
            // Every accessor has to forward. A property that passes on its getter but does work of
            // its own in its setter is not reported.
            if (accessors.Length > 0 && accessors.All(accessor => ForwardsOneMember(accessor, type)))
                yield return $"{type.Name}.{property.Name}";
        }
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsSpecialName || method.Name.Contains('.') || implementations.Contains(method))
                continue;
            // Skips what the compiler made from lambdas and local functions, which no caller can
            // name.
            if (method.IsDefined(typeof(CompilerGeneratedAttribute)) || method.Name.Contains('<'))
                continue;
            if (ForwardsOneMember(method, type))
                yield return $"{type.Name}.{method.Name}";
        }
    }

    /// <summary>
    /// Lets the decoder look up an instruction by its number. Two-byte instructions have values
    /// that begin with 0xFE, which are negative as a short.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Whether the body is no more than: this object's own field or property, the parameters as they came, and one
    /// field, property or method of another type, returned.
    /// </summary>
    private static bool ForwardsOneMember(MethodInfo method, Type owner)
    {
        // Abstract and extern methods have no IL body and cannot forward.
        byte[]? body = method.GetMethodBody()?.GetILAsByteArray();
        if (body == null)
            return false;
        var steps = new List<(OpCode Code, int Token)>();
        for (int at = 0; at < body.Length; )
        {
            // 0xFE announces a two-byte instruction: the bytes FE 01 give 0xFE01, which is ceq.
            // Any other first byte is the whole instruction.
            short value = body[at] == 0xFE ? (short)(0xFE00 | body[at + 1]) : body[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            // Only field and method operands are kept, as tokens to resolve later. The token is
            // read before the position moves past the operand.
            int token = code.OperandType is OperandType.InlineField or OperandType.InlineMethod
                ? BitConverter.ToInt32(body, at)
                : 0;
            // A wrong length here would make the decoder read operands as instructions from then
            // on. A switch holds a count and then four bytes per target, so three targets take 4 +
            // 12 = 16 bytes.
            at +=
                code.OperandType == OperandType.InlineSwitch
                    ? 4 + 4 * BitConverter.ToInt32(body, at)
                    : OperandSize(code.OperandType);
            // Debug builds scatter nops through a body; without them the same source gives the
            // same steps.
            if (code != OpCodes.Nop)
                steps.Add((code, token));
        }
        if (steps.Count < 2 || steps[^1].Code != OpCodes.Ret)
            return false;
        // The member reached must be the last thing before the return. In Closed a comparison
        // stands there instead, so it is no forwarder.
        var reach = steps[^2];
        if (MemberOf(method.Module, reach) is not { } target || target.DeclaringType == owner)
            return false;
        int index = 0;
        // this object's own field or property that holds the other object
        if (!IsStatic(target))
        {
            // A holder in an instance field is loaded through this; one in a static field, as in
            // Shared, has no such load, so the step is optional.
            if (steps[index].Code == OpCodes.Ldarg_0)
                index++;
            if (MemberOf(method.Module, steps[index]) is not { } holder || holder.DeclaringType != owner)
                return false;
            index++;
        }
        // Between holder and target only parameter loads may stand. Passes has six steps: this,
        // gate, two parameters, the call and the return, so the loop checks steps 2 and 3. OneStep
        // loads the constant 1 there and is let off.
        for (; index < steps.Count - 2; index++)
            if (!IsParameterLoad(steps[index].Code))
                return false;
        return true;
    }

    /// <summary>
    /// Resolves field reads, field addresses and calls; any other instruction gives null, which the
    /// caller takes as no forwarder. The address form is needed for ref properties such as Place.
    /// Stores are not resolved, so a setter counts only when it calls another member.
    /// </summary>
    private static MemberInfo? MemberOf(Module module, (OpCode Code, int Token) step)
    {
        if (step.Code == OpCodes.Ldfld || step.Code == OpCodes.Ldflda || step.Code == OpCodes.Ldsfld)
            return module.ResolveField(step.Token);
        if (step.Code == OpCodes.Call || step.Code == OpCodes.Callvirt)
            return module.ResolveMethod(step.Token);
        return null;
    }

    private static bool IsStatic(MemberInfo member) =>
        member switch
        {
            FieldInfo field => field.IsStatic,
            MethodBase method => method.IsStatic,
            _ => false,
        };

    /// <summary>
    /// Ldarg_0 is left out because in an instance method it loads this and not a parameter.
    /// </summary>
    private static bool IsParameterLoad(OpCode code) =>
        code == OpCodes.Ldarg_1
        || code == OpCodes.Ldarg_2
        || code == OpCodes.Ldarg_3
        || code == OpCodes.Ldarg_S
        || code == OpCodes.Ldarg;

    /// <summary>
    /// Operand bytes by kind, for every kind but the switch, whose length depends on its count. The
    /// remaining kinds, tokens, long branches, 32-bit integers and single floats, take four.
    /// </summary>
    private static int OperandSize(OperandType type) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

    /// <summary>What the rule must and must not see.</summary>
    private sealed class Forwarder
    {
        private readonly Gate gate = new();
        private static readonly Gate SharedGate = new();

        internal bool Open => gate.Open;
        /// <summary>
        /// Returns a reference, so its body loads the field's address rather than its value.
        /// </summary>
        internal ref int Place => ref gate.place;

        internal int Passes(int count, int step) => gate.Pass(count, step);

        internal static bool Shared => SharedGate.Open;

        internal bool Closed => !gate.Open;

        internal int OneStep(int count) => gate.Pass(count, 1);

        /// <summary>
        /// Reads a field of its own class. It bears the same name as Gate.place, which shows that
        /// the rule goes by the declaring type and not by the name.
        /// </summary>
        internal int Own => place;
        private int place = 3;

        private sealed class Gate
        {
            internal int place;
            internal bool Open => place > 0;

            internal int Pass(int count, int step) => count + step + place;
        }
    }
}
