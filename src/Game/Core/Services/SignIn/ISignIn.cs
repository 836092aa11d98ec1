namespace LanternRoad.Core.Services;

/// <summary>An identity provider. Its tasks may end on any thread: with a user, with none, cancelled or faulted.</summary>
public interface ISignIn
{
    /// <summary>The user whom the platform itself knows, if any.</summary>
    SignedInUser? LocalUser { get; }

    void Configure(SignInConfiguration configuration);

    /// <param name="silently">Fail rather than ask the player anything.</param>
    Task<SignedInUser?> SignIn(bool silently);

    void SignOut();

    /// <summary>Signs out and withdraws the game's access.</summary>
    void Disconnect();
}

/// <summary>Who asks the provider, and for what.</summary>
public sealed class SignInConfiguration(string webClientId)
{
    public string WebClientId => webClientId;
    public bool RequestEmail => true;
    public bool RequestIdToken => true;
    public bool UseGameSignIn => false;
}

/// <summary>A signed-in person. The token is a secret, so it is left out of the text form.</summary>
public sealed record SignedInUser(string UserId, string Email, string IdToken)
{
    public override string ToString() => UserId;
}
