namespace LanternRoad.Data;

/// <summary>A chapter: its length, weather and enemy scaling.</summary>
public sealed class Table_StageSub_Data : ITableRow
{
    public int Index;
    public int StageIndex;

    /// <summary>In a chapter's first row its last stage; in its second, its number of stages.</summary>
    public int StageSub;

    /// <summary>A WeatherState.</summary>
    public short Weather;

    public float TemperatureStart;
    public float TemperatureEnd;
    public float Humidity;
    public float WindSpeed;
    public float RainRatio;
    public float SnowRatio;
    public float ThunderRatio;
    public float SunnyRatio;
    public float CloudyRatio;
    public float ThunderStormRatio;
    public int Pivot;

    /// <summary>Length of the road between two waves.</summary>
    public int Distance;

    /// <summary>Waves before the boss in the chapter's first stage.</summary>
    public int MoveDistance;

    public int Name;
    public int Desc;
    public float AttackLerpValue;
    public float HpLerpValue;
    public float ExpLerpValue;
    public float RewardLerpValue;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref StageIndex).Cell(ref StageSub).Cell(ref Weather).Cell(ref TemperatureStart)
        .Cell(ref TemperatureEnd).Cell(ref Humidity).Cell(ref WindSpeed).Cell(ref RainRatio).Cell(ref SnowRatio)
        .Cell(ref ThunderRatio).Cell(ref SunnyRatio).Cell(ref CloudyRatio).Cell(ref ThunderStormRatio).Cell(ref Pivot)
        .Cell(ref Distance).Cell(ref MoveDistance).Cell(ref Name).Cell(ref Desc).Cell(ref AttackLerpValue)
        .Cell(ref HpLerpValue).Cell(ref ExpLerpValue).Cell(ref RewardLerpValue);
}
