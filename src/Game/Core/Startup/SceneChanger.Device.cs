namespace OrvGames.OrvDeck.Scripts.Utils;

// Operations on the app as a whole that start-up itself does not use.
public sealed partial class SceneChanger
{
    public void OpenMainMenuScene() => StartRoutine(DelaySceneChange(SceneType.MainMenu));

    /// <summary>The engine letterboxes one canvas size into every window, so there is no scaling to choose.</summary>
    public Steps ApplyScreenSettings()
    {
        yield return Wait.EndOfFrame;
        GameUtil.SetScreen((int)Screen.Width, (int)Screen.Height);
        UIManager.safeArea.LayOutNow();
    }

    /// <summary>A window has no notch: its safe area is the whole canvas.</summary>
    public void ApplySafeArea()
    {
        safeAreaRoot = UIManager.safeArea;
        safeAreaRoot?.Node.Cover();
    }

    /// <summary>Schedules the four daily reminders, at hours of the UTC day.</summary>
    public void SetLocalPush()
    {
        SetLocalTimePush(9, (int)LocalPushType.LocalTime9);
        SetLocalTimePush(12, (int)LocalPushType.LocalTime12);
        SetLocalTimePush(18, (int)LocalPushType.LocalTime18);
        SetLocalTimePush(21, (int)LocalPushType.LocalTime21);
    }

    public void SetLocalTimePush(int hour, int index)
    {
        var now = TimeManager.Instance.GetRealElapsedTimeAsDateTime();
        var today = now.Date.AddHours(hour);
        SendLocalPushList(index, (int)((today > now ? today : today.AddDays(1)) - now).TotalSeconds);
    }

    public void SendLocalPushList(int index, int seconds)
    {
        if (seconds > 0 && TableManager.LocalNotification.Find(index) is { } row)
            LocalPushManager.SendNotification(0, index, GameUtil.GetDes(row.Title), GameUtil.GetDes(row.Content), seconds);
    }

    public void RestartApp() => GamePlatform.Current.Device.Relaunch();

    public void ExitApp() => App.Quit();
}
