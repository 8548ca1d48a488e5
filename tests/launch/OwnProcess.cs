using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Wardrobia.Tests;

/// <summary>
/// Runs in processes of their own, which can be killed, which give all their memory back, and whose process-wide state
/// (a time zone, say) is theirs alone. The test assembly is the program: it is told a static method, and that method's
/// texts and numbers.
/// </summary>
static class OwnProcess
{
    static Module Tests => typeof(OwnProcess).Module;

    public static Process Start(Delegate launch, params object[] arguments) => Process.Start(new ProcessStartInfo(
        "dotnet", [Tests.Assembly.Location, $"{launch.Method.MetadataToken}", .. arguments.Select(argument => $"{argument}")])
    {
        RedirectStandardOutput = true,
        StandardOutputEncoding = Encoding.UTF8,
    })!;

    /// <summary>Far longer than any launch takes. A game that is still running then waits for something that never comes.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>The lines that the method printed. Fails if it threw, or hung.</summary>
    public static string[] Run(Delegate launch, params object[] arguments)
    {
        using var process = Start(launch, arguments);
        var printing = process.StandardOutput.ReadToEndAsync();
        var hung = !process.WaitForExit(Patience);
        if (hung)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        var printed = printing.Result;
        Assert.True(!hung && process.ExitCode == 0, $"{(hung ? "It hung. " : "")}{printed}");
        return printed.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    static int Main(string[] arguments)
    {
        Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        var launch = Tests.ResolveMethod(int.Parse(arguments[0]))!;
        var values = arguments.Skip(1).Zip(launch.GetParameters(),
            (text, parameter) => Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture));
        var failure = Record.Exception(() => launch.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. values], null));
        Console.Write(failure);
        return failure is null ? 0 : 1;
    }
}
