/*
 * Runs one method of a test assembly in a child dotnet process and brings its result back to the
 * calling test. Start names the method by assembly path and metadata token and passes the
 * arguments as JSON; in the child, Main loads the assembly, invokes the method and reports by exit
 * code and standard error. Outcome waits for the end in the parent, and Finish turns a failure
 * into an XunitException. Disposing kills a child that is still running.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Xunit.Sdk;

namespace Orvane.Support;

/// <summary>A method of a test assembly running in a new process: a test, a restart of the game, or a second player.</summary>
public sealed class OwnProcess : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(8);

    /// <summary>
    /// Both pipes are read from the start, because a child blocks once it has filled a redirected
    /// pipe that nobody reads.
    /// </summary>
    readonly Process process;
    readonly Task<string> output, errors;

    OwnProcess(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <param name="method">A method, or a lambda that captures nothing.</param>
    /// <param name="arguments">Values that JSON can carry.</param>
    public static OwnProcess Start(Delegate method, params object?[] arguments) => Start(method.Method, arguments);

    /// <summary>Starts the method and fails the calling test if it fails.</summary>
    public static void Run(Delegate method, params object?[] arguments)
    {
        using var running = Start(method, arguments);
        running.Finish();
    }

    internal static OwnProcess Start(MethodInfo method, object?[] arguments)
    {
        string tests = method.Module.Assembly.Location;
        // The child runs this assembly's Main, but with the dependency and runtime settings of the
        // test assembly, so that the tests' own references resolve there.
        return new(new ProcessStartInfo(
            "dotnet",
            [
                "exec", "--depsfile", Path.ChangeExtension(tests, "deps.json"), "--runtimeconfig", Path.ChangeExtension(tests, "runtimeconfig.json"),
                typeof(OwnProcess).Assembly.Location, tests, $"{method.MetadataToken}", .. arguments.Select(argument => JsonSerializer.Serialize(argument)),
            ])
        { RedirectStandardOutput = true, RedirectStandardError = true });
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits for the end, and fails the calling test if the method failed.</summary>
    /// <returns>What the method printed.</returns>
    public string Finish()
    {
        var (failure, printed) = Outcome().GetAwaiter().GetResult();
        return failure == null ? printed : throw new XunitException(failure);
    }

    public void Kill()
    {
        // The wait makes sure that the child has ended when Kill returns.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!HasExited)
            Kill();
        process.Dispose();
    }

    internal async Task<(string? Failure, string Output)> Outcome()
    {
        var exit = process.WaitForExitAsync();
        bool endedInTime = await Task.WhenAny(exit, Task.Delay(patience)).ConfigureAwait(false) == exit;
        // The kill must come before the reads below, which complete only when the child's pipes
        // close.
        if (!endedInTime)
            Kill();
        string complaint = await errors.ConfigureAwait(false);
        string? failure = !endedInTime ? $"Still running after {patience}\n{complaint}" : process.ExitCode != 0 ? $"{complaint}(exit code {process.ExitCode})" : null;
        return (failure, await output.ConfigureAwait(false));
    }

    static int Main(string[] args)
    {
        var method = (MethodInfo)Assembly.LoadFrom(args[0]).ManifestModule.ResolveMethod(int.Parse(args[1], CultureInfo.InvariantCulture))!;
        // The first two arguments are the assembly and the token, so parameter 0 is read from
        // args[2]. Parameters past the end of the list take their default values.
        object?[] arguments = [.. method.GetParameters().Select((parameter, i) => i + 2 < args.Length ? JsonSerializer.Deserialize(args[i + 2], parameter.ParameterType) : parameter.DefaultValue)];
        try
        {
            // A lambda that captures nothing is compiled to an instance method of a hidden class,
            // so it needs a target too.
            object? target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
            // Without DoNotWrapExceptions, the log would show a TargetInvocationException around
            // the real failure. A returned Task is waited for before the target is disposed.
            using (target as IDisposable)
                (method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
