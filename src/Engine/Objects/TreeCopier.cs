/*
 * Duplicates a scene object's subtree in two passes. CopyShape builds matching objects and
 * components and pairs each source with its twin in _copies; then CopyValues carries public
 * members across, and Remap turns references into the subtree into references to the twins. The
 * shape has to be complete first, since a component may refer to one that comes later in the tree.
 * The pairs stay in the instance, so each copy needs a new one.
 */
using System.Reflection;

namespace Engine.Objects;

/// <summary>Copies a subtree: first its shape, then the public values of its components.</summary>
sealed class TreeCopier
{
    static readonly Dictionary<Type, MemberInfo[]> MembersByType = [];

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> _components = [];

    public SceneObject Copy(SceneObject source)
    {
        var root = CopyShape(source, null);
        foreach (var (from, to) in _components)
            CopyValues(from, to);
        return root;
    }

    SceneObject CopyShape(SceneObject source, Transform? parent)
    {
        var transform = (Transform)Activator.CreateInstance(source.Transform.GetType())!;
        var copy = new SceneObject(source.Name, transform) { Layer = source.Layer, Tag = source.Tag };
        _copies[source] = copy;
        copy.SetActive(source.ActiveSelf);
        // The local values are still defaults here and CopyValues sets them later, so there is no
        // world placement to keep.
        transform.SetParent(parent, keepWorld: false);
        foreach (var component in source.ComponentList)
        {
            // The transform was made along with the object, so it is paired here and not added
            // again.
            var twin = component is Transform ? transform : copy.Add(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in source.Transform.ChildList)
            CopyShape(child.SceneObject, transform);
        return copy;
    }

    /// <summary>
    /// Public setters run on the copy, with their side effects. A list property without one is
    /// refilled in place, or left alone if either side is null.
    /// </summary>
    void CopyValues(object from, object to)
    {
        foreach (var member in MembersOf(from.GetType()))
        {
            if (member is FieldInfo field)
                field.SetValue(to, Remap(field.GetValue(from)));
            else if (member is PropertyInfo { SetMethod.IsPublic: true } property)
                property.SetValue(to, Remap(property.GetValue(from)));
            else if (
                member is PropertyInfo list
                && list.GetValue(from) is IList items
                && list.GetValue(to) is IList target
            )
                Refill(target, items);
        }
    }

    object? Remap(object? value)
    {
        if (value is null or string)
            return value;
        if (_copies.TryGetValue(value, out var copy))
            return copy;
        var type = value.GetType();
        switch (value)
        {
            // The clone is shallow; elements are remapped only in one-dimensional arrays of
            // reference types.
            case Array array:
                var cloned = (Array)array.Clone();
                if (array.Rank == 1 && !type.GetElementType()!.IsValueType)
                    for (var i = 0; i < cloned.Length; i++)
                        cloned.SetValue(Remap(array.GetValue(i)), i);
                return cloned;
            case IList items when IsList(type):
                return Refill((IList)Activator.CreateInstance(type)!, items);
            case Delegate handlers:
                return Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]);
            // A record of settings is part of its component; everything else is shared.
            case not EngineObject
                when type.IsDefined(typeof(SerializableAttribute))
                    && type.Namespace?.StartsWith("System") != true
                    && !type.IsEnum:
                var record = _copies[value] = Activator.CreateInstance(type, nonPublic: true)!;
                // The record is in _copies before its members are copied, so one that refers back
                // to itself ends the recursion, and two references to it share one copy.
                CopyValues(value, record);
                return record;
            default:
                return value;
        }
    }

    /// <summary>
    /// A handler bound to something already copied moves to the twin; static handlers and those on
    /// outside objects stay as they are.
    /// </summary>
    Delegate Retarget(Delegate handler) =>
        handler.Target is { } target && _copies.TryGetValue(target, out var copy)
            ? handler.Method.CreateDelegate(handler.GetType(), copy)
            : handler;

    IList Refill(IList target, IList items)
    {
        // Remapped in full before Clear, so that nothing is lost if both are the same list. Clear
        // drops what the copy's constructor put in.
        var copied = items.Cast<object?>().Select(Remap).ToList();
        target.Clear();
        copied.ForEach(item => target.Add(item));
        return target;
    }

    static MemberInfo[] MembersOf(Type type) =>
        MembersByType.TryGetValue(type, out var members)
            ? members
            : MembersByType[type] = [.. type.GetMembers(BindingFlags.Instance | BindingFlags.Public).Where(IsCopied)];

    /// <summary>
    /// A field or property that cannot be set publicly passes only if it is a List, and such a
    /// property must also store it. Indexers never pass.
    /// </summary>
    static bool IsCopied(MemberInfo member) =>
        !Attribute.IsDefined(member, typeof(NotCopiedAttribute))
        && member switch
        {
            FieldInfo field => !field.IsInitOnly || IsList(field.FieldType),
            PropertyInfo { GetMethod.IsPublic: true } property when property.GetIndexParameters() is [] => property
                .SetMethod
                ?.IsPublic == true
                || (IsList(property.PropertyType) && HasBackingField(property)),
            _ => false,
        };

    /// <summary>
    /// Tells a stored list from one computed on each read, which is not the copy's own state to
    /// refill. The declaring type is asked because a derived type does not report its base's
    /// private fields.
    /// </summary>
    static bool HasBackingField(PropertyInfo property) =>
        property.DeclaringType!.GetField(
            $"<{property.Name}>k__BackingField",
            BindingFlags.Instance | BindingFlags.NonPublic
        )
            is not null;

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
