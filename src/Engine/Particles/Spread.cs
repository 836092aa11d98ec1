namespace LanternRoad.Engine.Particles;

/// <summary>A range from which each particle draws its own value. Written <c>(80, 200)</c>, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static Spread AllRound => new(0, 360);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Dice.Range(Min, Max);

    public float At(float fraction) => Numbers.Lerp(Min, Max, fraction);
}
