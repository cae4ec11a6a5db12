/*
 * Looks up one-instance scripts lazily and caches the result, with a separate cache for each T.
 * Instance goes through Find and falls back to Report, which logs and yields null. SceneSingleton
 * adds a check on waking that keeps only the copy Find settled on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>A script of which the scene has one, found on first use.</summary>
public abstract class Singleton<T> : Script where T : Singleton<T>
{
    static T? instance;

    [SuppressMessage("Design", "CA1000:Do not declare static members on generic types", Justification = "Each kind of one-instance script is reached as Kind.Instance, as the game's scripts always have.")]
    public static T? Instance => Find() ?? Report($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");

    /// <summary>
    /// A cached instance that no longer exists counts as null here, so the scene is searched again.
    /// </summary>
    private protected static T? Find() => instance = instance.OrNull() ?? Scene.Find<T>();

    private protected static T? Report(string missing)
    {
        Log.Error(missing);
        return null;
    }
}

/// <summary>A <see cref="Singleton{T}"/> whose second copy destroys its own object when it wakes.</summary>
public abstract class SceneSingleton<T> : Singleton<T> where T : SceneSingleton<T>
{
    [SuppressMessage("Design", "CA1000:Do not declare static members on generic types", Justification = "Each kind of one-instance script is reached as Kind.Instance, as the game's scripts always have.")]
    public static new T? Instance => Find() ?? Report(typeof(T).FullName + "is nothing");

    protected override void OnWake() => CheckInstance();

    /// <summary>
    /// False means this copy is being destroyed; an override of OnWake that skips the base call
    /// loses this check.
    /// </summary>
    protected bool CheckInstance()
    {
        if (this == Instance)
            return true;
        Object.Destroy();
        return false;
    }
}
