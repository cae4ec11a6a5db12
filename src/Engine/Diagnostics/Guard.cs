namespace Orvane.Engine;

/// <summary>The border between the engine and a script: an exception ends that one call, is logged, and the game goes on.</summary>
public static class Guard
{
    public static void Call(Action? action)
    {
        if (action != null)
            Call(action, static each => each());
    }

    public static void Call<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
