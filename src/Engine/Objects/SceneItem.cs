using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>An object, a transform or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    /// <summary>While a tree is being copied, this item's counterpart in the copy.</summary>
    [NotCopied]
    internal SceneItem? twin;

    internal abstract bool IsGone { get; }

    internal SceneItem ShallowCopy() => (SceneItem)MemberwiseClone();
}

public static class SceneItems
{
    /// <summary>False for null, for what has been destroyed, and for a component that was never added to an object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsGone: false };

    /// <summary>The item while it exists, else null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Copies the component's whole object and returns the copy's counterpart of the component.</summary>
    public static T Copy<T>(this T original) where T : Component => Copier.Copy(original.Object, original, null, null);

    public static T Copy<T>(this T original, Vector3 position) where T : Component => original.Copy(position, Quaternion.Identity);

    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation) where T : Component =>
        Copier.Copy(original.Object, original, (position, rotation), null);

    /// <summary>A copy that keeps its local pose and wakes under <paramref name="parent"/>.</summary>
    public static T CopyUnder<T>(this T original, Transform parent) where T : Component => Copier.Copy(original.Object, original, null, parent);

    /// <summary>Destroys the component's whole object after so much game time.</summary>
    public static T DestroyAfter<T>(this T component, float seconds) where T : Component
    {
        component.Object.DestroyAfter(seconds);
        return component;
    }
}
