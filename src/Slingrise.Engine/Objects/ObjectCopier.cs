/*
 * Copying runs in passes over one map from each source object and component to its copy. The tree
 * is cloned first and fills the map, then the fields of the cloned components are redirected
 * through it, then their AfterCopy hooks run. Only after that does the scene start the copy, so
 * creation hooks see finished references.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Slingrise.Engine.Objects;

/// <summary>
/// copies an object with its children and components. references from the copied components to
/// objects or components inside the copied tree are pointed at their copies; references to
/// anything outside stay as they are. lists and arrays are copied, so a copy never shares them.
/// </summary>
internal static class ObjectCopier
{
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
            var clone = CloneComponent(component);
            copy.AddComponentRaw(clone);
            map[component] = clone;
        }
        foreach (var child in source.Children)
            if (!child.IsDestroyed) CopyTree(scene, child, copy, map);
        return copy;
    }

    private static readonly MethodInfo CloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static Component CloneComponent(Component component)
    {
        var clone = (Component)CloneMethod.Invoke(component, null)!;
        // The copy gets its own first frame, and its order is assigned when the scene registers
        // it.
        if (clone is Behaviour b) { b.HadFirstFrame = false; b.Order = 0; }
        return clone;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        // Reflection omits private fields of base types, so each level is walked; stopping at
        // Component leaves the owner set by AddComponentRaw alone.
        for (var type = copy.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(copy);
                if (value == null) continue;
                if (map.TryGetValue(value, out var mapped)) field.SetValue(copy, mapped);
                else if (value is Array array) field.SetValue(copy, RemapArray(array, map));
                else if (value is IList list && list.GetType().IsGenericType) field.SetValue(copy, RemapList(list, map));
            }
        }
    }

    private static IList RemapList(IList list, Dictionary<object, object> map)
    {
        // The list type needs a parameterless constructor. Items outside the tree are kept:
        // [child, outsider] becomes [child's copy, outsider].
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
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
