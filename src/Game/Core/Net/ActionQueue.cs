namespace LanternRoad.Core.Net;

/// <summary>
/// Sends one area's actions one at a time. The server takes totals, so each action must be built from the reply to the one
/// before it; sent side by side, two changes would start from the same state and one would be lost.
/// </summary>
public sealed class ActionQueue
{
    private readonly Queue<(string Method, Func<FormFields?> Build, Action<ServerReply> OnReply)> _waiting = new();
    private bool _isBusy;

    /// <param name="method">The action's name.</param>
    /// <param name="build">Runs when the action's turn has come (at once on an idle queue); null drops the action.</param>
    /// <param name="onReply">Runs once the request has ended, however it ended. Not for a dropped action.</param>
    public void Send(string method, Func<FormFields?> build, Action<ServerReply> onReply)
    {
        _waiting.Enqueue((method, build, onReply));
        if (!_isBusy)
            SendNext();
    }

    private void SendNext()
    {
        _isBusy = _waiting.TryDequeue(out var action);
        if (!_isBusy)
            return;

        FormFields? fields = null;
        try
        {
            fields = action.Build();
        }
        finally
        {
            if (fields == null)
                SendNext();
        }

        if (fields != null)
            Network_Data.Instance.PostRequest(action.Method, fields, (text, result) => Finish(action.OnReply, new(text, result)));
    }

    // A caller's callback that throws must not block the area for good.
    private void Finish(Action<ServerReply> onReply, ServerReply reply)
    {
        try
        {
            onReply(reply);
        }
        finally
        {
            SendNext();
        }
    }
}
