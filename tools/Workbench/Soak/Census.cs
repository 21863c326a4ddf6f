/*
 * Counts what is alive in a running game, so that two counts can be compared for leaks. It first
 * sets aside the objects that belong to the level and the pool, then lists the remaining objects,
 * the tweens by owner, and the event handlers, which it finds by reflection in instance fields and
 * static events. Each entry is a plain text that names its kind, and Counts adds up equal texts.
 */
using System.Collections;
using System.Reflection;
using Game;

namespace Workbench.Soak;

/// <summary>What is alive, by kind. What the standing level and the pool own is left out, for it differs from level to level.</summary>
internal sealed record Census(string[] Objects, string[] Tweens, string[] Handlers)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. typeof(ProcessState).Assembly.GetTypes().Append(typeof(Log))
            .SelectMany(type => type.GetEvents(Declared | BindingFlags.Static))
            .Select(found => found.DeclaringType!.GetField(found.Name, Declared | BindingFlags.Static)!),
    ];

    /// <summary>
    /// Compare these and not the records, whose arrays are equal only if they are the same
    /// instance.
    /// </summary>
    public Dictionary<string, int> Counts => new(Objects.Concat(Tweens).Concat(Handlers).CountBy(kind => kind));

    public static Census Take(HeadlessGame game)
    {
        var runtime = game.Runtime;
        HashSet<SceneObject> passing =
            [.. game.Level.Object.Descend(includeInactive: true), .. game.Find<ObjectPool>().Object.Descend(includeInactive: true)];
        SceneObject[] lasting = [.. runtime.Scenes.Objects(includeInactive: true).Except(passing)];
        object[] holders = [.. lasting.SelectMany(each => each.Components), .. game.Currencies, runtime.Audio];
        var fields = holders.SelectMany(holder => FieldsOf(holder.GetType()).Select(field => (field, value: field.GetValue(holder))))
            .Concat(StaticEvents.Select(field => (field, value: field.GetValue(null))));

        return new Census(
            [.. lasting.Select(each => $"objects named '{each.Name}'")],
            [.. runtime.Tweens.Owners.Where(owner => !IsPassing(owner)).Select(owner => $"tweens of {owner?.GetType().Name ?? "nobody"}")],
            [.. fields.SelectMany(held => Enumerable.Repeat(held.field, CountHandlers(held.value))).Select(NameOf)]);

        // Takes a component by its object and a scene object as itself. Other owners, and null,
        // are not passing and so are counted.
        bool IsPassing(object? owner) => ((owner as Component)?.Object ?? owner as SceneObject) is { } place && passing.Contains(place);

        // A passing object may listen once; if it listens twice, or after its end, that counts.
        int CountHandlers(object? value) => value switch
        {
            Delegate chain when chain.GetInvocationList() is var all => all.Length - all.Distinct().Count(each => IsPassing(each.Target)),
            IDictionary table => table.Values.OfType<Delegate>().Sum(CountHandlers),
            _ => 0,
        };
    }

    private static string NameOf(FieldInfo field) => $"handlers of {field.DeclaringType!.Name}.{field.Name}";

    /// <summary>
    /// Climbs the base types one by one, because reflection on a derived type does not return the
    /// private fields of its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
