using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace Slingrise.Engine.Objects;

/// <summary>
/// copies an object with its children and components. references from the copied components to
/// objects or components inside the copied tree are pointed at their copies; references to
/// anything outside stay as they are. lists and arrays are copied, so a copy never shares them.
/// </summary>
/// <remarks>
/// safe to trim and to compile natively: <see cref="Component"/> asks for its types' fields and
/// public constructors to be kept, so the fields read here are there. a copied list is a fresh
/// list of the very same type, taken from a new instance of the component (its field's initialiser
/// made it), because a list cannot be made from its type alone once unused constructors are gone.
/// </remarks>
internal static class ObjectCopier
{
    /// <summary>what the copy reads of a component's type.</summary>
    public const DynamicallyAccessedMemberTypes ReadMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields |
        DynamicallyAccessedMemberTypes.PublicConstructors;

    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static SceneObject Copy(Scene scene, SceneObject source, Vector3 position)
    {
        // Keys match by identity, so a component that overrides Equals cannot be taken for
        // another.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(scene, source, null, map);
        // The root takes the given position and zero rotation in place of the source's; children
        // keep their local transforms.
        root.SetTransformRaw(position, Vector3.Zero, source.LocalScale, source.ActiveSelf);
        // Remapping waits for the full map because a component may refer to a child cloned after
        // it.
        foreach (var copy in map.Values.OfType<Component>()) Remap(copy, map);
        foreach (var copy in map.Values.OfType<Component>()) copy.AfterCopy();
        scene.StartCopy(root);
        return root;
    }

    private static SceneObject CopyTree(Scene scene, SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = scene.CreateRaw(source.Name);
        copy.Tag = source.Tag;
        copy.SetTransformRaw(source.LocalPosition, source.LocalEulerAngles, source.LocalScale, source.ActiveSelf);
        parent?.AddChildRaw(copy);
        map[source] = copy;
        foreach (var component in source.Components)
        {
            var clone = component.CopyFields();
            if (clone is Behaviour b) { b.HadFirstFrame = false; b.Order = 0; }
            copy.AddComponentRaw(clone);
            map[component] = clone;
        }
        foreach (var child in source.Children)
            if (!child.IsDestroyed) CopyTree(scene, child, copy, map);
        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        var type = copy.GetType();
        Component? fresh = null;
        foreach (var field in ComponentFields(type))
        {
            var value = field.GetValue(copy);
            if (value == null) continue;
            if (map.TryGetValue(value, out var mapped)) field.SetValue(copy, mapped);
            else if (value is Array array) field.SetValue(copy, RemapArray(array, map));
            else if (value is IList list && list.GetType().IsGenericType)
                field.SetValue(copy, RemapList(list, FreshList(field, list, fresh ??= NewInstance(type)), map));
        }
    }

    /// <summary>the instance fields of a component type and of its bases up to <see cref="Component"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075",
        Justification = "every type from a component's own up to Component derives from Component, whose annotation keeps the public and non-public fields of each")]
    private static IEnumerable<FieldInfo> ComponentFields([DynamicallyAccessedMembers(ReadMembers)] Type type)
    {
        for (Type? t = type; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var field in t.GetFields(DeclaredFields))
                yield return field;
    }

    private static Component NewInstance([DynamicallyAccessedMembers(ReadMembers)] Type type) =>
        type.GetConstructor(Type.EmptyTypes) is { } constructor
            ? (Component)constructor.Invoke(null)
            : throw new NotSupportedException($"{type.Name} holds a list and has no constructor without parameters: a copy could only share the list");

    /// <summary>the new instance's list in that field, emptied, when it is a list of the same type as the copied one's.</summary>
    private static IList FreshList(FieldInfo field, IList like, Component fresh)
    {
        if (field.GetValue(fresh) is not IList list || list.GetType() != like.GetType())
            throw new NotSupportedException($"{field.DeclaringType?.Name}.{field.Name} is a list without an initialiser that makes one: a copy could only share it");
        list.Clear();
        return list;
    }

    private static IList RemapList(IList list, IList copy, Dictionary<object, object> map)
    {
        foreach (var item in list) copy.Add(item != null && map.TryGetValue(item, out var m) ? m : item);
        return copy;
    }

    private static Array RemapArray(Array array, Dictionary<object, object> map)
    {
        var copy = (Array)array.Clone();
        // Single-index access requires a one-dimensional array.
        for (int i = 0; i < copy.Length; i++)
        {
            var item = copy.GetValue(i);
            if (item != null && map.TryGetValue(item, out var m)) copy.SetValue(m, i);
        }
        return copy;
    }
}
