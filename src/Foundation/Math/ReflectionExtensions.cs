using System.Reflection;

namespace Tarnis.Extensions;

/// <summary>Queries over types and their members.</summary>
public static class ReflectionExtensions
{
    /// <summary>
    /// The instance fields of the type and of its direct base, then the public properties of both. Inherited members come twice.
    /// </summary>
    public static MemberInfo[] GetAllPublicMembers(this Type type, bool getPrivate = false)
    {
        const BindingFlags publicOnly = BindingFlags.Instance | BindingFlags.Public;
        var fields = getPrivate ? publicOnly | BindingFlags.NonPublic : publicOnly;
        return
        [
            .. type.GetFields(fields),
            .. type.BaseType?.GetFields(fields) ?? [],
            .. type.GetProperties(publicOnly),
            .. type.BaseType?.GetProperties(publicOnly) ?? [],
        ];
    }

    public static Type[] GetAllDerivedTypes(this AppDomain domain, Type type) =>
        [.. AllTypes(domain).Where(candidate => candidate.IsSubclassOf(type))];

    public static Type[] GetAllDerivedGenericTypes(this AppDomain domain, Type type) =>
        [.. AllTypes(domain).Where(candidate => IsSubclassOfRawGeneric(type, candidate))];

    /// <summary>Whether <paramref name="toCheck"/> or one of its bases is <paramref name="generic"/>, type arguments aside.</summary>
    public static bool IsSubclassOfRawGeneric(Type generic, Type? toCheck)
    {
        for (; toCheck is not null && toCheck != typeof(object); toCheck = toCheck.BaseType)
        {
            if (generic == (toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck))
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<Type> AllTypes(AppDomain domain) => domain.GetAssemblies().SelectMany(assembly => assembly.GetTypes());
}
