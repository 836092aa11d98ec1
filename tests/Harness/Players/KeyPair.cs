namespace LanternRoad.Harness.Players;

/// <summary>Two fingers on opposite keys, of which now and then the wrong one comes down.</summary>
internal sealed class KeyPair(GameHarness game, Key negative, Key positive)
{
    private const float SlipSeconds = 0.15f;

    private int _slip;
    private float _slipEnd;

    /// <summary>To be called once a frame, with -1, 0 or 1.</summary>
    public void Hold(int direction, float slipsPerMinute = 0)
    {
        if (slipsPerMinute > 0 && Dice.Value < slipsPerMinute / 60 * Clock.Delta)
            (_slip, _slipEnd) = (direction != 0 ? -direction : Dice.Pick<int>([-1, 1]), Clock.Time + SlipSeconds);
        if (slipsPerMinute > 0 && Clock.Time < _slipEnd)
            direction = _slip;

        Set(negative, direction < 0);
        Set(positive, direction > 0);
    }

    private void Set(Key key, bool held)
    {
        if (Keys.IsDown(key) != held)
            game.Input.SetKey(key, held);
    }
}
