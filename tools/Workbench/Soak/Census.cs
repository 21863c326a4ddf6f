using System.Collections;
using System.Reflection;
using Game;

namespace Workbench.Soak;

/// <summary>What is alive, but for what the standing level and the pool's items account for: those differ from match to match by right.</summary>
internal readonly record struct Census(int Objects, int Tweens, int Handlers)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly FieldInfo[] StaticEvents =
    [
        .. typeof(ProcessState).Assembly.GetTypes().Append(typeof(Log))
            .SelectMany(type => type.GetEvents(Declared | BindingFlags.Static))
            .Select(found => found.DeclaringType!.GetField(found.Name, Declared | BindingFlags.Static)!),
    ];

    public static Census Take(HeadlessGame game)
    {
        var runtime = game.Runtime;
        HashSet<SceneObject> passing =
            [.. game.Level.Object.Descend(includeInactive: true), .. game.Find<ObjectPool>().Object.Descend(includeInactive: true)];
        SceneObject[] lasting = [.. runtime.Scenes.Objects(includeInactive: true).Except(passing)];
        object[] holders = [.. lasting.SelectMany(each => each.Components), .. game.Currencies, runtime.Audio];
        var handlers = holders.SelectMany(ValuesIn)
            .Concat(StaticEvents.Select(field => field.GetValue(null)))
            .SelectMany(value => value is IDictionary table ? table.Values.Cast<object?>() : [value])
            .OfType<Delegate>()
            .Sum(chain => CountHandlers(chain.GetInvocationList(), passing));
        var tweens = runtime.Tweens.Owners.Count(owner => !passing.Contains(((owner as Component)?.Object ?? owner as SceneObject)!));
        return new Census(lasting.Length, tweens, handlers);
    }

    /// <summary>A passing object may listen once; if it listens twice, or after its end, that counts.</summary>
    private static int CountHandlers(Delegate[] chain, HashSet<SceneObject> passing) =>
        chain.Length - chain.Distinct().Count(handler => handler.Target is Component owner && passing.Contains(owner.Object));

    private static IEnumerable<object?> ValuesIn(object holder)
    {
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                yield return field.GetValue(holder);
            }
        }
    }
}
