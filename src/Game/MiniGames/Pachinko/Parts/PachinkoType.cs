namespace LanternRoad.MiniGames.Pachinko;

/// <summary>What a part of the board does to a ball.</summary>
public enum PachinkoType
{
    PointCheck,
    MultipleBall,
    BounceBall,
    TradeGreen,
    TradeRed,

    /// <summary>Turns the ball gray.</summary>
    TradeYellow,
    Bomb,

    /// <summary>A bomb or a multiplier, by the toss of a coin.</summary>
    Random,
}
