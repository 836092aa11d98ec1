namespace LanternRoad.Core.Services;

/// <summary>Runs one sign-in at a time and hands its result to the main thread.</summary>
public sealed class GoogleManager : OnDemandService<GoogleManager>
{
    private const string ForceRefreshKey = "lcharhfowtpkar";

    // Real seconds after which a sign-in is noted as slow. It is never given up.
    private const float InteractivePatience = 15;
    private const float SilentPatience = 12;

    private bool _signInInProgress;
    private int _signInAttemptId;

    public static int ForceRefresh
    {
        get => Prefs.GetInt(ForceRefreshKey);
        set => Prefs.SetInt(ForceRefreshKey, value);
    }

    /// <summary>The last successful result.</summary>
    public SNSLoginResult GoogleData { get; private set; } = new();

    private static ISignIn Provider => GamePlatform.Current.SignIn;

    public void OnSignIn(Action<SNSLoginResult>? callback) => StartRoutine(SignIn(silently: false, callback));

    public void OnSignInSilently(Action<SNSLoginResult>? callback) => StartRoutine(SignIn(silently: true, callback));

    public void OnSignOut() => Provider.SignOut();

    public void OnDisconnect() => Provider.Disconnect();

    protected override void OnServiceCreate() => EnsureConfig();

    private static void EnsureConfig() => Provider.Configure(new SignInConfiguration(GamePlatform.Current.SignInClientId));

    private Steps SignIn(bool silently, Action<SNSLoginResult>? callback)
    {
        if (_signInInProgress)
        {
            callback?.Invoke(new SNSLoginResult());
            yield break;
        }

        _signInInProgress = true;
        _signInAttemptId++;
        var task = StartSignIn(silently);
        StartRoutine(TimeoutRoutine(task, silently ? SilentPatience : InteractivePatience));
        yield return Wait.Until(() => task.IsCompleted);
        _signInInProgress = false;
        var result = OnAuthenticationFinished(task);
        callback?.Invoke(result);
    }

    private Steps TimeoutRoutine(Task task, float patience)
    {
        var deadline = Clock.RealTime + patience;
        yield return Wait.Until(() => task.IsCompleted || Clock.RealTime >= deadline);
        if (!task.IsCompleted)
            Log.Info($"[SignIn] Attempt {_signInAttemptId} is still open (force refresh {ForceRefresh}).");
    }

    private static Task<SignedInUser?> StartSignIn(bool silently)
    {
        try
        {
            EnsureConfig();
            return Provider.SignIn(silently);
        }
        catch (Exception error)
        {
            return Task.FromException<SignedInUser?>(error);
        }
    }

    private SNSLoginResult OnAuthenticationFinished(Task<SignedInUser?> task)
    {
        // Only the kind of error: its message may quote the client id or a token.
        foreach (var error in task.Exception?.InnerExceptions ?? Enumerable.Empty<Exception>())
            Log.Info($"[SignIn] Attempt {_signInAttemptId} failed with {error.GetType().Name}.");

        if (task is not { IsCompletedSuccessfully: true, Result: { } user })
            return new SNSLoginResult { googleResult = new() { isUserCancel = task.IsCanceled } };

        GoogleData = new SNSLoginResult
        {
            googleResult = new() { isSuccess = true, email = user.Email, idToken = user.IdToken, userId = user.UserId },
        };
        return GoogleData;
    }
}
