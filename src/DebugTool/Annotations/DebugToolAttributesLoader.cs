/*
 * Turns the marked members of the scene's components into calls to the static Create methods of
 * DebugTool. DebugTool's OnStart calls Initialize, by which time the tool must be registered, or
 * those calls only warn. BindMethods ties a marked method to its component as a delegate;
 * BindValues does the same and then wraps marked fields and properties in setters. All of them
 * draw their members from Marked, and a member whose binding throws ArgumentException is logged
 * and passed over.
 */
using System.Reflection;

namespace Tarnis.DebugTool;

/// <summary>Makes a widget for every annotated member of the components that are active when it is run.</summary>
public sealed class DebugToolAttributesLoader : DebugToolBehaviour
{
    /// <summary>
    /// Only instance members are searched, so a mark on a static member has no effect. Reflection
    /// also leaves out private members that a base class declares.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public void Initialize() => BindTools();

    /// <summary>
    /// The IsDefined filter comes first, which is why the mark can be taken as non-null afterwards.
    /// </summary>
    private static IEnumerable<(TMember Member, TMark Mark, string Description)> Marked<TMember, TMark>(TMember[] members)
        where TMember : MemberInfo
        where TMark : DebugToolAttribute =>
        from member in members
        where member.IsDefined(typeof(TMark))
        let mark = member.GetCustomAttribute<TMark>()!
        select (member, mark, string.IsNullOrEmpty(mark.Description) ? member.Name : mark.Description);

    private void BindTools()
    {
        // A copy, for the widgets join the scene while it is walked.
        foreach (var component in Runtime.Scenes.FindAll<Component>().ToList())
        {
            BindMethods<DTButton, Action>(component, (callback, text, mark) => DebugTool.CreateButton(callback, text, mark.IsOnMain));
            BindValues<DTRange, float>(
                component,
                (callback, text, mark) => DebugTool.CreateRange(callback, text, mark.DefaultValue, mark.Min, mark.Max, mark.IsOnMain));
            BindValues<DTToggle, bool>(
                component, (callback, text, mark) => DebugTool.CreateToggle(callback, text, mark.DefaultValue, mark.IsOnMain));
        }
    }

    private void BindMethods<TMark, TCallback>(Component component, Action<TCallback, string, TMark> create)
        where TMark : DebugToolAttribute
        where TCallback : Delegate
    {
        foreach (var (method, mark, description) in Marked<MethodInfo, TMark>(component.GetType().GetMethods(Members)))
        {
            TCallback callback;
            try
            {
                // Throws ArgumentException when the signature does not fit: a DTRange method that
                // takes an int cannot become an Action<float>. Only this call is guarded; create
                // runs outside the try.
                callback = method.CreateDelegate<TCallback>(component);
            }
            catch (ArgumentException exception)
            {
                Err($"Exception in method: '{method.Name}' of '{component.GetType().FullName}. {exception.Message}'", component);
                continue;
            }

            create(callback, description, mark);
        }
    }

    private void BindValues<TMark, TValue>(Component component, Action<Action<TValue>, string, TMark> create)
        where TMark : DebugToolAttribute
    {
        var type = component.GetType();
        // The type of create fixes TCallback as Action<TValue>, so one mark type serves methods
        // with a single parameter as well as fields and properties.
        BindMethods(component, create);
        foreach (var (field, mark, description) in Marked<FieldInfo, TMark>(type.GetFields(Members)))
        {
            // Reflection checks the type only when a value is written: a float handed to an int
            // field throws ArgumentException, while a double field accepts it by widening.
            Bind("field", field, () => create(value => field.SetValue(component, value), description, mark));
        }

        foreach (var (property, mark, description) in Marked<PropertyInfo, TMark>(type.GetProperties(Members)))
        {
            Bind("property", property, () => create(value => property.SetValue(component, value), description, mark));
        }

        // A member of another type shows only when the widget's set-up hands it the default value.
        void Bind(string kind, MemberInfo member, Action createWidget)
        {
            try
            {
                createWidget();
            }
            catch (ArgumentException exception)
            {
                Err($"Exception in {kind}: '{member.Name}' of '{type.FullName}'. {exception.Message}", component);
            }
        }
    }
}
