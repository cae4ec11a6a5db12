using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>
/// Compiles the game's code on a spare thread while the first scenes play. Without it, the first volley, the first
/// contact or the first arrival of a battle stops its frame to compile what it runs, which costs a frame of 10 to
/// 20 milliseconds where the rest take 20. What is generic over the game's own types is still compiled when first used.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static int started;

    /// <summary>Once a process; later calls do nothing.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        var thread = new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Precompiler" };
        thread.Start();
    }

    /// <returns>How many methods were compiled.</returns>
    public static int Compile(params Assembly[] assemblies)
    {
        int compiled = 0;
        foreach (var type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null && Prepare(method))
                    compiled++;
            }
        }
        return compiled;
    }

    static bool Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        // What cannot be compiled ahead is compiled when it is first called, as it would have been.
        catch (Exception error) when (error is ArgumentException or NotSupportedException or InvalidProgramException or TypeLoadException)
        {
            return false;
        }
    }
}
