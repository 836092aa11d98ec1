namespace LanternRoad.Data;

/// <summary>A language of the texts; each but None has a file of its name in content/text.</summary>
public enum Language
{
    None,
    En,
    Ko,
    Ja,
    DE,
    ES,
    Fr,
    ID,
    MS,
    pt_PT,
    th,
    vi,
    zh_CN,
    zh_TV,
}
