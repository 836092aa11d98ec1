namespace LanternRoad.Core.Services;

/// <summary>Runs one sign-in at a time and hands its result to the main thread.</summary>
public sealed class GoogleManager : OnDemandService<GoogleManager>
{
    private const string ForceRefreshKey = "lcharhfowtpkar";

    // Real seconds after which a sign-in is noted as slow. It is never given up.
    private const float InteractivePatience = 15;
    private const float SilentPatience = 12;

    // Both belong to the running game, so a new game starts without them.
    private static GoogleManager? instance => InstanceSlot<GoogleManager>.Value;

    private static SignInConfiguration? configuration
    {
        get => InstanceSlot<SignInConfiguration>.Value;
        set => InstanceSlot<SignInConfiguration>.Value = value;
    }

    /// <summary>The callback of the latest request.</summary>
    private Action<SNSLoginResult>? callbackResult;

    private bool _signInInProgress;
    private int _signInAttemptId;
    private SynchronizationContext? _mainThreadContext;
    private int _mainThreadId;

    public static int ForceRefresh
    {
        get => Prefs.GetInt(ForceRefreshKey);
        set => Prefs.SetInt(ForceRefreshKey, value);
    }

    /// <summary>The last successful result.</summary>
    public SNSLoginResult GoogleData { get; private set; } = new();

    private static ISignIn Provider => GamePlatform.Current.SignIn;

    public void OnSignIn(Action<SNSLoginResult>? callback) => SignIn(silently: false, callback);

    public void OnSignInSilently(Action<SNSLoginResult>? callback) => SignIn(silently: true, callback);

    public void OnSignOut() => Provider.SignOut();

    public void OnDisconnect() => Provider.Disconnect();

    protected override void OnServiceCreate()
    {
        _mainThreadContext = SynchronizationContext.Current;
        _mainThreadId = Environment.CurrentManagedThreadId;
        EnsureConfig();
    }

    protected override void OnStart() => EnsureConfig();

    /// <summary>The configuration is made once, and given to the provider each time.</summary>
    private static void EnsureConfig()
    {
        configuration ??= new SignInConfiguration(GamePlatform.Current.SignInClientId);
        Provider.Configure(configuration);
    }

    private void SignIn(bool silently, Action<SNSLoginResult>? callback)
    {
        callbackResult = callback;
        EnsureConfig();
        if (_signInInProgress)
        {
            callback?.Invoke(new SNSLoginResult());
            return;
        }

        _signInAttemptId++;
        _signInInProgress = true;
        try
        {
            var task = Provider.SignIn(silently);
            StartRoutine(TimeoutRoutine(task, silently ? SilentPatience : InteractivePatience));
            task.ContinueWith(done => OnAuthenticationFinished(done, callback), TaskContinuationOptions.ExecuteSynchronously);
        }
        catch (Exception error)
        {
            Log.Info($"[SignIn] Attempt {_signInAttemptId} could not start: {error.GetType().Name}.");
            _signInInProgress = false;
            callback?.Invoke(new SNSLoginResult());
        }
    }

    private Steps TimeoutRoutine(Task task, float patience)
    {
        var deadline = Clock.RealTime + patience;
        yield return Wait.Until(() => task.IsCompleted || Clock.RealTime >= deadline);
        if (!task.IsCompleted)
            Log.Info($"[SignIn] Attempt {_signInAttemptId} is still open (force refresh {ForceRefresh}).");
    }

    /// <summary>Runs on the thread that ended the task, and does nothing there but hand over.</summary>
    private void OnAuthenticationFinished(Task<SignedInUser?> task, Action<SNSLoginResult>? callback) =>
        PostToMainThread(() => callback?.Invoke(Finish(task)));

    private SNSLoginResult Finish(Task<SignedInUser?> task)
    {
        try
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
        catch (Exception error)
        {
            Log.Info($"[SignIn] Attempt {_signInAttemptId} could not be read: {error.GetType().Name}.");
            return new SNSLoginResult();
        }
        finally
        {
            _signInInProgress = false;
        }
    }

    /// <summary>Posts to the main thread from any other; on the main thread itself, or before it is known, runs at once.</summary>
    private void PostToMainThread(Action? action)
    {
        if (action == null)
            return;
        if (Environment.CurrentManagedThreadId != _mainThreadId && _mainThreadContext != null)
            _mainThreadContext.Post(_ => action(), null);
        else
            action();
    }
}
