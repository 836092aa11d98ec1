/*
 * Holds one text in thirteen languages, a field for each, under the key Index. Cells hands the
 * fields to the codec in column order, and In picks the field for a Language value, so a new
 * language needs a field, a cell and a case.
 */
namespace LanternRoad.Data;

/// <summary>A text in every language.</summary>
public sealed class Table_String_Data : ITableRow
{
    public int Index;
    public string? String_Ko;
    public string? String_En;
    public string? String_Ja;
    public string? String_DE;
    public string? String_ES;
    public string? String_Fr;
    public string? String_ID;
    public string? String_MS;
    public string? String_pt_PT;
    public string? String_th;
    public string? String_vi;
    public string? String_zh_CN;
    public string? String_zh_TW;

    int ITableRow.Key => Index;

    /// <summary>The cell of a language; Korean for one that has no column.</summary>
    public ref string? In(Language language)
    {
        // The cases return the field itself, not a copy, so a caller can assign through the result
        // as well as read it. A null field comes back as null, with no fallback to Korean.
        switch (language)
        {
            case Language.En: return ref String_En;
            case Language.Ja: return ref String_Ja;
            case Language.DE: return ref String_DE;
            case Language.ES: return ref String_ES;
            case Language.Fr: return ref String_Fr;
            case Language.ID: return ref String_ID;
            case Language.MS: return ref String_MS;
            case Language.pt_PT: return ref String_pt_PT;
            case Language.th: return ref String_th;
            case Language.vi: return ref String_vi;
            case Language.zh_CN: return ref String_zh_CN;
            // The enum member ends in TV, but the field in TW.
            case Language.zh_TV: return ref String_zh_TW;
            default: return ref String_Ko;
        }
    }

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref String_Ko).Cell(ref String_En).Cell(ref String_Ja).Cell(ref String_DE).Cell(ref String_ES)
        .Cell(ref String_Fr).Cell(ref String_ID).Cell(ref String_MS).Cell(ref String_pt_PT).Cell(ref String_th)
        .Cell(ref String_vi).Cell(ref String_zh_CN).Cell(ref String_zh_TW);
}
