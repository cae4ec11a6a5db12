/*
 * Copies a scene object with its components and children in passes over the whole tree. CopyTree
 * builds the copy and notes each counterpart in the original's twin field, TranslateTree then
 * redirects the copied fields through those twins, and ForgetTwins clears them. Only after the
 * copy has its pose and parent does FinishTree call OnCopied. The building group held throughout
 * keeps the new objects from waking before all of this is done.
 */
using System.Collections;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>A copy shares this field's value with its original, even when it is an array or a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A plain class of which each copy of a component gets an instance of its own.</summary>
public abstract class CopiedWithOwner
{
    /// <summary>
    /// Fields that hold references still share their values with the original until TranslateFields
    /// replaces them.
    /// </summary>
    internal CopiedWithOwner ShallowCopy() => (CopiedWithOwner)MemberwiseClone();
}

/// <summary>Copies a tree of objects. Collections are copied too, and references into the tree point into the copy.</summary>
static class Copier
{
    /// <summary>
    /// Holds each type's reflected fields, inherited ones included, so that reflection searches a
    /// type just once.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> fieldsToTranslate = [];

    public static T Copy<T>(SceneObject original, T wanted, (Vector3 Position, Quaternion Rotation)? pose, Transform? parent) where T : SceneItem
    {
        if (original.IsGone)
            throw new InvalidOperationException($"'{original}' has been destroyed and cannot be copied");
        // Disposed after the return value is set, which wakes the copy, unless an outer group is
        // open and does the waking later.
        using var group = Building.Hold();
        var copy = CopyTree(original, null);
        // Needs the finished tree: a field may refer to a child or component that CopyTree reaches
        // only later.
        TranslateTree(copy);
        // The wanted item must belong to the original's tree, or it has no twin. Read it before
        // ForgetTwins clears the link.
        var result = (T)wanted.twin!;
        ForgetTwins(original);

        copy.Name += "(Clone)";
        if (pose is var (position, rotation))
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        // The local pose is kept, so a given pose counts relative to the parent: (1, 0, 0) under
        // an unrotated, unscaled parent at (5, 0, 0) ends up at (6, 0, 0).
        copy.Transform.SetParent(parent, keepWorldPose: false);
        FinishTree(copy);
        return result;
    }

    static SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        var (from, to) = (original.Transform, copy.Transform);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        (original.twin, from.twin) = (copy, to);
        foreach (var component in original.components)
        {
            var twin = (Component)component.ShallowCopy();
            // Clears the awake and running flags cloned from the original; with isAwake still set,
            // FollowObject would skip OnWake on the copy. The enabled flag carries over.
            twin.BecomeCopyOn(copy);
            copy.components.Add(twin);
            component.twin = twin;
        }
        foreach (var child in from.Children)
            CopyTree(child.Object, to);
        return copy;
    }

    static void TranslateTree(SceneObject copy)
    {
        foreach (var component in copy.components)
            TranslateFields(component);
        foreach (var child in copy.Transform.Children)
            TranslateTree(child.Object);
    }

    /// <summary>
    /// A twin left behind would make a later copy of anything that refers to this original point
    /// into the old copy.
    /// </summary>
    static void ForgetTwins(SceneObject original)
    {
        original.twin = original.Transform.twin = null;
        foreach (var component in original.components)
            component.twin = null;
        foreach (var child in original.Transform.Children)
            ForgetTwins(child.Object);
    }

    static void FinishTree(SceneObject copy)
    {
        foreach (var component in copy.components)
            component.FinishCopy();
        foreach (var child in copy.Transform.Children)
            FinishTree(child.Object);
    }

    static object TranslateFields(object copy)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            object? value = field.GetValue(copy), translated = Translate(value);
            if (translated != value)
                field.SetValue(copy, translated);
        }
        return copy;
    }

    /// <summary>
    /// Items outside the tree have no twin and stay shared. A running routine or tween is not
    /// carried over. A delegate is rebound only when its single target is an item in the tree; one
    /// with several targets, or with a closure object as its target, stays as it is.
    /// </summary>
    static object? Translate(object? value) => value switch
    {
        null or string => value,
        SceneItem item => item.twin ?? item,
        Routine => Routine.Finished,
        Tween => null,
        CopiedWithOwner plain => TranslateFields(plain.ShallowCopy()),
        Delegate { HasSingleTarget: true, Target: SceneItem { twin: { } twin } } call => Delegate.CreateDelegate(call.GetType(), twin, call.Method),
        Array array => TranslateItems((Array)array.Clone(), array.Rank == 1 ? array.GetType().GetElementType() : null),
        IEnumerable when value.GetType().Namespace == "System.Collections.Generic" => CopyCollection(value),
        _ => value,
    };

    /// <summary>
    /// Lists have their items translated as well, while a set or dictionary becomes a new container
    /// holding the same items.
    /// </summary>
    static object CopyCollection(object original)
    {
        var type = original.GetType();
        if (original is IList { Count: 0 })
            return Activator.CreateInstance(type)!;
        object copy = Activator.CreateInstance(type, original)!;
        return copy is IList list ? TranslateItems(list, type.GenericTypeArguments[0]) : copy;
    }

    static IList TranslateItems(IList items, Type? itemType)
    {
        // Value types are already copied with the container. The type is null for arrays of
        // several dimensions, whose items stay shared because the IList indexer takes only one
        // index.
        if (itemType is { IsValueType: false })
        {
            for (int i = 0; i < items.Count; i++)
                items[i] = Translate(items[i]);
        }
        return items;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsToTranslate.TryGetValue(type, out var known))
            return known;
        // Reflection leaves out a base class's private fields, so each level lists just its own
        // and the recursion adds the rest. Value types and strings need no translation.
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string) && !field.IsDefined(typeof(NotCopiedAttribute)));
        return fieldsToTranslate[type] = [.. own, .. type.BaseType == null ? [] : FieldsOf(type.BaseType)];
    }
}
