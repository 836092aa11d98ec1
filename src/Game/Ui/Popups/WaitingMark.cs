namespace LanternRoad.Ui;

/// <summary>
/// Shows that the game waits for the server's answer, once a request has gone unanswered for a short moment, as it does
/// while another program holds the saves. It takes no tap, and hides as the answer comes.
/// </summary>
public sealed partial class WaitingMark : View
{
    private const float TurnsPerSecond = 0.75f;

    private Node _mark = null!;

    public bool IsShown => _mark.ActiveSelf;

    protected override void OnUpdate()
    {
        var isWaiting = Network_Data.IsWaitingLong;
        if (isWaiting != _mark.ActiveSelf)
            _mark.SetActive(isWaiting);
    }
}
