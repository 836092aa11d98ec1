namespace LanternRoad.Core.Services;

/// <summary>What the game asks of the device beyond the engine.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>Prepares the store's review dialog; null when it is not available.</summary>
    Task<object?> RequestReview();

    /// <param name="request">What <see cref="RequestReview"/> gave.</param>
    Task LaunchReview(object request);

    /// <summary>Ends the game and starts it again.</summary>
    void Relaunch();
}
