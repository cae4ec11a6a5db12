namespace Orvane.Engine;

public static class Files
{
    /// <summary>Does something with files that the disk may refuse, in which case the log says what follows from it.</summary>
    public static bool Attempt(string consequence, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{consequence}: {error.Message}");
            return false;
        }
    }
}
