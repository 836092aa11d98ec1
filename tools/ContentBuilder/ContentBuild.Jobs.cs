using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace LanternRoad.ContentBuilder;

// Each job leaves a stamp: the fingerprint of its inputs on the first line, and then the files that it wrote.
// Only files named in a stamp are ever deleted, so the output folder may hold other things too.
public sealed partial class ContentBuild
{
    private const string StampFolder = ".stamps";

    private readonly ConcurrentDictionary<string, string[]> _outputsByStamp = [];
    private readonly ConcurrentQueue<string> _replacedOutputs = new();

    /// <summary>Runs <paramref name="work"/> unless it last succeeded on the same inputs and all it wrote is still there.</summary>
    /// <param name="revision">Raise it when the step's own code changes what it writes.</param>
    /// <param name="work">Gives the files that it wrote, as paths within the output folder.</param>
    public void WhenChanged(string job, int revision, IEnumerable<string> inputFiles, Func<IEnumerable<string>> work)
    {
        var stampFile = StampOf(job);
        var fingerprint = $"{revision}:{Fingerprint(inputFiles)}";
        var (lastFingerprint, outputs) = ReadStamp(stampFile);
        if (lastFingerprint != fingerprint || !outputs.All(file => File.Exists(Output(file))))
        {
            // Should the builder be stopped halfway, the job is done again.
            File.WriteAllLines(stampFile, ["", .. outputs]);
            Array.ForEach(outputs, _replacedOutputs.Enqueue);
            outputs = [.. work().Order(StringComparer.Ordinal)];
            File.WriteAllLines(stampFile, [_problems.IsEmpty ? fingerprint : "", .. outputs]);
        }
        _outputsByStamp[stampFile] = outputs;
    }

    /// <summary>Deletes what a step's jobs once wrote and no longer do, also where the whole job is gone.</summary>
    /// <param name="step">The names of its jobs begin with this and a slash.</param>
    public void DeleteLeftovers(string step)
    {
        var stamps = Directory.CreateDirectory(StampOf(step)).GetFiles("*", SearchOption.AllDirectories);
        var abandoned = Array.FindAll(stamps, stamp => !_outputsByStamp.ContainsKey(stamp.FullName));
        var once = _replacedOutputs.Concat(abandoned.SelectMany(stamp => ReadStamp(stamp.FullName).Outputs));

        // Where the disk ignores case, a file renamed in case alone is still the same file.
        var sameFile = OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;
        foreach (var file in once.Except(JobOutputs, sameFile))
            File.Delete(Output(file));
        Array.ForEach(abandoned, stamp => stamp.Delete());
    }

    /// <summary>The files of all jobs so far, whether written now or found up to date.</summary>
    public IEnumerable<string> JobOutputs => _outputsByStamp.Values.SelectMany(outputs => outputs);

    private static (string Fingerprint, string[] Outputs) ReadStamp(string file) =>
        File.Exists(file) && File.ReadAllLines(file) is [var fingerprint, .. var outputs] ? (fingerprint, outputs) : ("", []);

    private string StampOf(string job) => Path.GetFullPath(Output($"{StampFolder}/{job}"));

    private string Fingerprint(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(SourceDir, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
