namespace LanternRoad.ContentBuilder;

/// <summary>A reason to refuse the content, printed in the form that editors and MSBuild link to its line.</summary>
public sealed record Problem(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error CONTENT: {Reason}";
}
