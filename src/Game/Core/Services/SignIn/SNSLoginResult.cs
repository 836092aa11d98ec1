namespace LanternRoad.Core.Services;

/// <summary>How a sign-in ended.</summary>
public sealed class SNSLoginResult
{
    public Google googleResult { get; init; } = new();

    /// <summary>The texts are empty unless the sign-in succeeded.</summary>
    public sealed class Google
    {
        public bool isSuccess { get; init; }
        public bool isUserCancel { get; init; }
        public string email { get; init; } = "";
        public string idToken { get; init; } = "";
        public string userId { get; init; } = "";
    }
}
