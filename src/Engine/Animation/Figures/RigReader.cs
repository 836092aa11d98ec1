/*
 * Builds a Rig from lines of text in two passes. Include reads a source line by line, and an
 * include line reads its whole source at that point into the same Rig. Bones are looked up at
 * once, so they must be declared before a line names them, while chains and the clip names of
 * stances wait in a queue until the last line is read. Meanwhile _clip is the clip that event and
 * track lines add to, and _place is the position that Fault reports.
 */
using System.Globalization;

namespace LanternRoad.Engine.Animation;

/// <summary>Reads a rig, and those it builds on, from text.</summary>
public sealed class RigReader
{
    private readonly Func<string, string[]?> _linesOf;
    private readonly Rig _rig = new();
    /// <summary>
    /// Lets a rig that is reached by two routes be read once, and ends a circle of includes.
    /// </summary>
    private readonly HashSet<string> _included = [];

    /// <summary>Work that waits for the last line, since a later file may replace the clips that it names.</summary>
    private readonly List<(string Rig, int Line, Action Work)> _deferred = [];

    private (string Rig, int Line) _place;
    private RigClip? _clip;

    private RigReader(Func<string, string[]?> linesOf) => _linesOf = linesOf;

    /// <param name="linesOf">The source of a rig by its name; null when there is none.</param>
    /// <exception cref="RigException">A source is faulty or absent.</exception>
    public static Rig Read(string name, Func<string, string[]?> linesOf)
    {
        var reader = new RigReader(linesOf) { _place = (name, 1) };
        reader.Include(name);
        // Runs in the order of the lines, so a chain or stance finds the chains queued before it,
        // not those after it. Setting _place again makes a fault name the line that queued the
        // work.
        foreach (var (rig, line, work) in reader._deferred)
        {
            reader._place = (rig, line);
            work();
        }
        return reader._rig;
    }

    private void Include(string name)
    {
        if (!_included.Add(name))
            return;

        foreach (var (index, line) in (_linesOf(name) ?? throw Fault($"there is no rig \"{name}\"")).Index())
        {
            _place = (name, index + 1);
            ReadLine(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        // Keeps tracks that follow an include line from landing in the included rig's last clip.
        _clip = null;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["include", var name]:
                Include(name);
                break;
            case ["bone", var name, var parent, var x, var y, .. var flags] when flags is [] or ["hidden"]:
                // The parent is looked up before the bone is added, so its index is always the
                // lower one, as Bone.Place needs when it reads the parent's place.
                AddBone(new Bone(name, parent == "-" ? -1 : BoneIndex(parent), new Vector2(Number(x), Number(y)), flags is [_]));
                break;
            case ["clip", var name, var length, .. var flags] when flags is [] or ["loops"] or ["holds"]:
                var ending = flags is [var word] ? Enum.Parse<ClipEnding>(word, ignoreCase: true) : ClipEnding.Returns;
                // A clip of a name already read is replaced whole, with its tracks and events,
                // which lets a rig override one that it includes.
                _rig.Clips[name] = _clip = new RigClip(name, Seconds(length), ending);
                break;
            case ["chain", var name, var length, _, ..]:
                Defer(() => _rig.Clips[name] = RigClip.Chain(name, Seconds(length), Array.ConvertAll(words[3..], Link)));
                break;
            case ["stance", var clip]:
                AddStance(new Stance(clip, null, 0, false));
                break;
            case ["stance", var clip, "when", var parameter, ("<" or ">") and var comparison, var threshold]:
                AddStance(new Stance(clip, parameter, Number(threshold), comparison == "<"));
                break;
            case ["event", var time, var name, .. var text] when _clip != null && text.Length <= 1:
                _clip.Events.Add(new ClipEvent(Fraction(time) * _clip.Length, name, text is [var only] ? only : ""));
                break;
            // Stands after the keywords because it takes any first word as a list of bones.
            case [var bones, var motionName, _, ..] when _clip != null && Enum.TryParse(motionName, true, out BoneMotion motion):
                foreach (var bone in bones.Split(',').Select(BoneIndex))
                {
                    var rest = _rig.Bones[bone].RestOf(motion);
                    // The slot matches the channel order in Rig.BuildGraph: Turn on bone 2 is 2 *
                    // 6 + 2 = 14. Each bone gets its own curve, as the rest value may differ
                    // between them.
                    _clip.Tracks[bone * Bone.Motions + (int)motion] = ReadCurve(words[2..], rest, _clip);
                }
                break;
            default:
                throw Fault("the line is not understood");
        }
    }

    private void AddBone(Bone bone)
    {
        if (_rig.IndexOf(bone.Name) >= 0)
            throw Fault($"there is a bone \"{bone.Name}\" already");
        _rig.Bones.Add(bone);
    }

    private void AddStance(Stance stance)
    {
        _rig.Stances.Add(stance);
        Defer(() => ClipNamed(stance.Clip));
    }

    private Curve ReadCurve(string[] words, float rest, RigClip clip)
    {
        // A lone number holds for the whole clip, with no return to rest.
        if (words is [var only] && !only.Contains('='))
            return Curve.Constant(Number(only));

        var shape = CurveShape.Smooth;
        var repeats = 1;
        var keys = new List<(float Time, float Value)>();
        foreach (var word in words)
        {
            if (word.Split('=') is [var time, var value])
                keys.Add((Fraction(time), Number(value)));
            else if (word == "linear")
                shape = CurveShape.Linear;
            else if (!word.StartsWith('x') || !int.TryParse(word[1..], out repeats) || repeats < 1)
                throw Fault($"\"{word}\" is not a key");
        }

        if (keys.Count == 0)
            throw Fault("a track needs a key");
        // Keys stay in the order written, so the first and last words decide whether an end is
        // missing. A missing start is at rest.
        if (keys[0].Time > 0)
            keys.Insert(0, (0, rest));
        // A loop closes on its first value to avoid a jump, other clips return to rest, and a
        // holding clip keeps its last key's value.
        if (keys[^1].Time < 1 && clip.Ending != ClipEnding.Holds)
            keys.Add((1, clip.Ending == ClipEnding.Loops ? keys[0].Value : rest));

        // Squeezes all turns into the clip's length: with x2 in a clip of 2 seconds, a key at 0.5
        // falls at 0.5 and 1.5 seconds.
        return new Curve(shape,
            from turn in Enumerable.Range(0, repeats)
            from key in keys
            select ((turn + key.Time) / repeats * clip.Length, key.Value));
    }

    private void Defer(Action work) => _deferred.Add((_place.Rig, _place.Line, work));

    /// <summary>
    /// The mark stays in the text, since Rig.BuildGraph knows a trait by it: "swing$hit" plays
    /// swing with "$hit" on each event.
    /// </summary>
    private RigClip Link(string word) =>
        word.IndexOf(Rig.TraitMark) is > 0 and var mark ? ClipNamed(word[..mark]).Saying(word[mark..]) : ClipNamed(word);

    private RigClip ClipNamed(string name) => _rig.Clips.GetValueOrDefault(name) ?? throw Fault($"there is no clip \"{name}\"");

    private int BoneIndex(string name) =>
        _rig.IndexOf(name) is >= 0 and var index ? index : throw Fault($"there is no bone \"{name}\"");

    private float Seconds(string word) => Number(word) is > 0 and var seconds ? seconds : throw Fault("a length must be above 0");

    private float Fraction(string word) =>
        Number(word) is >= 0 and <= 1 and var time ? time : throw Fault("a time runs from 0 to 1");

    private float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"\"{word}\" is not a number");

    private RigException Fault(string reason) => new(_place.Rig, _place.Line, reason);
}
