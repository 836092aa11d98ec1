/*
 * Runs the development program's audit once for each language except None, in parallel processes,
 * and passes only if they all exit with 0.
 */
using System.Diagnostics;
using System.Reflection;
using LanternRoad.Data;

namespace LanternRoad.Dev.Tests;

public sealed class ScreenAuditTests
{
    private static readonly string DevProgram =
        typeof(ScreenAuditTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single().Value!;

    // A process runs one game at a time, so the languages get a process each.
    [Fact]
    public void No_screen_lacks_a_picture_or_a_letter_or_overflows_in_any_language()
    {
        // The list is filled before the assertion, so one failing language does not hide the flaws
        // of the others.
        var reports = Enum.GetValues<Language>().Except([Language.None]).AsParallel().Select(Audit).ToList();
        Assert.True(reports.TrueForAll(report => report.ExitCode == 0), string.Concat(reports.Select(report => report.Flaws)));
    }

    private static (int ExitCode, string Flaws) Audit(Language language)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [DevProgram, "audit", $"{language}"]) { RedirectStandardOutput = true })!;
        // Read to its end before waiting: a child whose output fills the pipe would otherwise
        // never exit.
        var flaws = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, flaws);
    }
}
