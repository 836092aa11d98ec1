namespace LanternRoad.Core.Services;

/// <summary>The platform's own local user, as opposed to the account that the player signs in with.</summary>
public sealed class GPGSManager
{
    private const string Nobody = "-";

    private static GPGSManager? instance;

#pragma warning disable CS0169, CS0649 // Kept for a login flow of the platform's own that the game does not start.
    private string? _editorKey;
    private Action<bool>? _loginCB;
#pragma warning restore CS0169, CS0649

    public static GPGSManager Instance => instance ??= new GPGSManager();

    public string UserId => LocalUser?.UserId ?? Nobody;
    public string Email => LocalUser?.Email ?? Nobody;

    private static SignedInUser? LocalUser => GamePlatform.Current.SignIn.LocalUser;

    public bool IsGPGS_Login() => LocalUser != null;

    /// <summary>Asks the platform to authenticate its user and waits for any answer. The argument has no effect.</summary>
    public Steps InitGPGS(bool haskey)
    {
        var answer = GamePlatform.Current.SignIn.SignIn(silently: true);
        yield return Wait.Until(() => answer.IsCompleted);
    }
}
