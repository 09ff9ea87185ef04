using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grimhaul.Tests.Core;

/// <summary>
/// Every value reachable from an object through the fields of the game's own types, by path: the records it holds,
/// their lists, and the records in those. The engine's objects are described by whether they still exist or sound.
/// </summary>
internal sealed class StateSnapshot
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Assembly Game = typeof(GrimhaulPrototype).Assembly;

    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<object> walked = new(ReferenceEqualityComparer.Instance);
    private readonly Func<FieldInfo, bool> skip;

    private StateSnapshot(Func<FieldInfo, bool> skip) => this.skip = skip;

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>The paths start at the root's fields.</summary>
    /// <param name="skip">Fields that are not walked, such as those that belong to no one run.</param>
    public static StateSnapshot Of(object root, Func<FieldInfo, bool> skip)
    {
        var snapshot = new StateSnapshot(skip);
        snapshot.walked.Add(root);
        snapshot.WalkFields("", root);
        return snapshot;
    }

    /// <summary>Records a value that no field holds, such as where a body stands.</summary>
    public void Add(string path, object value) => values[path] = Describe(value);

    /// <summary>The paths whose values differ from the other snapshot's, or that only one of the two has.</summary>
    public string[] Differences(StateSnapshot other) =>
        [
            .. values
                .Keys.Union(other.values.Keys)
                .Where(path => values.GetValueOrDefault(path) != other.values.GetValueOrDefault(path))
                .Order(StringComparer.Ordinal),
        ];

    private void Walk(string path, object? value)
    {
        switch (value)
        {
            // The central object is the root of every walk that meets it.
            case GrimhaulPrototype:
                values[path] = "the game";
                return;
            case null or string or Random or SceneObject or AudioSource:
                values[path] = Describe(value);
                return;
        }
        bool record = IsRecord(value.GetType());
        if (!record && value is not IEnumerable)
        {
            values[path] = Describe(value);
            return;
        }
        // A record met twice is the same record: the first path stands for it.
        if (!walked.Add(value))
            return;
        if (value is IEnumerable items)
            WalkItems(path, items);
        else
            WalkFields(path, value);
    }

    private void WalkFields(string path, object value)
    {
        for (Type? type = value.GetType(); type != null && type.Assembly == Game; type = type.BaseType)
            foreach (FieldInfo field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                if (!skip(field) && (IsBacking(field) || !field.IsDefined(typeof(CompilerGeneratedAttribute))))
                    Walk(path.Length == 0 ? Name(field) : $"{path}.{Name(field)}", field.GetValue(value));
    }

    /// <summary>A list of plain values is one value; a list of records is walked record by record.</summary>
    private void WalkItems(string path, IEnumerable items)
    {
        object?[] all = [.. items.Cast<object?>()];
        if (!all.Any(item => item is not null and not string && (IsRecord(item.GetType()) || item is IEnumerable)))
        {
            values[path] = $"[{string.Join(", ", all.Select(Describe))}]";
            return;
        }
        for (int index = 0; index < all.Length; index++)
            Walk($"{path}[{index}]", all[index]);
        values[$"{path}.Count"] = all.Length.ToString(CultureInfo.InvariantCulture);
    }

    private static bool IsRecord(Type type) => type.Assembly == Game && !type.IsEnum;

    private static bool IsBacking(FieldInfo field) => field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);

    /// <summary>An auto-property's backing field goes by the property's name.</summary>
    public static string Name(FieldInfo field) =>
        IsBacking(field) ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

    private static string Describe(object? value) =>
        value switch
        {
            null => "none",
            // The stream's next draws stand for its state.
            Random random => $"{random.Next()} {random.Next()}",
            SceneObject body => body.Exists ? "in the world" : "gone",
            AudioSource voice => voice.Playing ? $"playing {voice.Clip?.Name}" : "silent",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
