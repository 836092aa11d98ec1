namespace LanternRoad.Combat;

/// <summary>The values of the animator parameter that chooses how a figure stands or moves.</summary>
public static class Gait
{
    public const string Parameter = "Move";
    public const float Rest = -100f;
    public const float Idle = -5f;
    public const float Stroll = 3f;
    public const float Walk = 5f;
    public const float Run = 10f;

    public static float Of(MOVE_TYPE type) => type switch
    {
        MOVE_TYPE.WALK => Stroll,
        MOVE_TYPE.RUN => Run,
        MOVE_TYPE.IDLE => Idle,
        MOVE_TYPE.REST => Rest,
        _ => 0f,
    };
}
