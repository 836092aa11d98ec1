namespace LanternRoad.Desktop.Services;

/// <summary>Signs in as a profile kept on this computer. It lies outside the preferences, so it can restore an account.</summary>
public sealed class LocalProfile(string path) : ISignIn
{
    /// <summary>Nobody checks the token, so it is no secret.</summary>
    private const string DummyToken = "none";

    private readonly JsonFile<Profile> _file = new(path);

    public SignedInUser? LocalUser { get; private set; }

    public void Configure(SignInConfiguration configuration)
    {
    }

    public Task<SignedInUser?> SignIn(bool silently)
    {
        var profile = _file.Read() ?? (silently ? null : CreateProfile());
        LocalUser = profile == null ? null : new SignedInUser(profile.Id, profile.Email, DummyToken);
        return Task.FromResult(LocalUser);
    }

    public void SignOut() => LocalUser = null;

    public void Disconnect() => SignOut();

    private Profile CreateProfile()
    {
        var profile = new Profile(System.Security.Cryptography.RandomNumberGenerator.GetHexString(16), "player@localhost");
        _file.Write(profile);
        return profile;
    }

    private sealed record Profile(string Id, string Email);
}
