using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

internal static class ToastWatching
{
    /// <summary>Plays on for a few seconds, and returns each different toast that was shown.</summary>
    public static List<string> WatchToasts(this GameHarness game)
    {
        var seen = new List<string>();
        game.TryRunUntil(Note, withinSeconds: 4);
        return seen;

        bool Note()
        {
            if (UIManager.Instance.popup_ToastMessage.CurrentMessage is { } message && !seen.Contains(message))
                seen.Add(message);
            return false;
        }
    }
}
