/*
 * Reflects over a class once and caches what the injector needs: a constructor with its argument
 * types, the members to set and the methods to run afterwards. Of is the way in, and the private
 * constructor does the work. Members are gathered from the base class down, so inherited slots are
 * filled and inherited initializers run before those of the derived class.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Injection;

/// <summary>What reflection says about making and filling one class, worked out once.</summary>
internal sealed class Recipe
{
    /// <summary>
    /// Lets an exception from an invoked member reach the caller as itself, not inside a
    /// TargetInvocationException.
    /// </summary>
    public const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Recipe> Known = [];

    Recipe(Type type)
    {
        // A marked constructor wins even if private; then public beats non-public, and then the
        // fewest parameters win. An abstract type gets null but can still have slots.
        Constructor = type.IsAbstract
            ? null
            : type.GetConstructors(Declared)
                .OrderByDescending(constructor => constructor.IsDefined(typeof(InjectAttribute)))
                .ThenByDescending(constructor => constructor.IsPublic)
                .ThenBy(constructor => constructor.GetParameters().Length)
                .FirstOrDefault();
        Arguments = [.. Constructor?.GetParameters().Select(parameter => parameter.ParameterType) ?? []];

        var members = MembersBaseFirst(type).ToList();
        Slots =
        [
            .. members.Where(member => member.IsDefined(typeof(InjectAttribute), false)).Select(SlotOf).OfType<Slot>(),
        ];
        // A marked method and its marked override share a base definition, so one entry remains;
        // invoking it is virtual and runs the override once.
        Initializers =
        [
            .. members
                .OfType<MethodInfo>()
                .Where(method => method.IsDefined(typeof(AfterInjectAttribute), false))
                .DistinctBy(method => method.GetBaseDefinition().MethodHandle),
        ];
    }

    public ConstructorInfo? Constructor { get; }
    public Type[] Arguments { get; }
    public Slot[] Slots { get; }
    public MethodInfo[] Initializers { get; }

    /// <summary>
    /// Threads that race may each build a recipe, but one is kept. If building throws, nothing is
    /// cached and the next call tries again.
    /// </summary>
    public static Recipe Of(Type type) => Known.GetOrAdd(type, static type => new Recipe(type));

    static IEnumerable<MemberInfo> MembersBaseFirst(Type? type) =>
        type is null
            ? []
            : MembersBaseFirst(type.BaseType).Concat(type.GetMembers(Declared).OrderBy(member => member.MetadataToken));

    /// <summary>
    /// Marked constructors are members too; they yield null here and are filtered out by OfType.
    /// </summary>
    static Slot? SlotOf(MemberInfo member)
    {
        var name = member.GetCustomAttribute<InjectAttribute>()!.Name;
        return member switch
        {
            PropertyInfo { CanWrite: false } => throw new InjectionException(
                $"{member.DeclaringType}.{member.Name} has no setter."
            ),
            PropertyInfo property => new Slot(new Key(property.PropertyType, name), property.SetValue),
            FieldInfo field => new Slot(new Key(field.FieldType, name), field.SetValue),
            _ => null,
        };
    }

    public sealed record Slot(Key Key, Action<object, object?> Set);
}
