using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Decides what becomes of new objects: live at once, held back until their whole group exists, or templates.</summary>
public static class Building
{
    static List<SceneObject>? heldBack;

    internal static bool IsTemplate { get; private set; }

    /// <summary>Every object made inside <paramref name="build"/> is a template.</summary>
    public static T Template<T>(Func<T> build)
    {
        bool before = IsTemplate;
        IsTemplate = true;
        try
        {
            return build();
        }
        finally
        {
            IsTemplate = before;
        }
    }

    /// <summary>Objects made inside <paramref name="build"/> wake together when it returns.</summary>
    public static void Together(Action build)
    {
        using (Hold())
            build();
    }

    internal static Group Hold() => new(heldBack == null ? heldBack = [] : null);

    internal static bool HoldBack(SceneObject newcomer)
    {
        heldBack?.Add(newcomer);
        return heldBack != null;
    }

    /// <param name="members">Null for a group inside another, which leaves the waking to the outer one.</param>
    internal readonly struct Group(List<SceneObject>? members) : IDisposable
    {
        public void Dispose()
        {
            if (members == null)
                return;
            heldBack = null;
            SceneObject.GoLive(CollectionsMarshal.AsSpan(members));
        }
    }
}
