using System.CommandLine;

namespace Orvane.Desktop;

/// <summary>Options of the command line. Each can also be given as a variable: --data-dir is ORVANE_DATA_DIR.</summary>
static class Options
{
    public static Option<string> Text(string name, string description, string fallback = "") => new(name)
    {
        Description = $"{description} ({VariableOf(name)})",
        DefaultValueFactory = _ => Environment.GetEnvironmentVariable(VariableOf(name)) is { Length: > 0 } set ? set : fallback,
    };

    public static Option<bool> Switch(string name, string description) => new(name)
    {
        Description = $"{description} ({VariableOf(name)}=1)",
        DefaultValueFactory = _ => Environment.GetEnvironmentVariable(VariableOf(name))?.ToLowerInvariant() is "1" or "true" or "yes",
    };

    /// <summary>Says in one line why the program cannot go on, and gives its exit code.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    static string VariableOf(string option) => "ORVANE_" + option.TrimStart('-').Replace('-', '_').ToUpperInvariant();
}
