namespace LanternRoad.Core.Services;

/// <summary>Asks the store to show its review dialog. The outcome is never reported.</summary>
public sealed class Review_Manager : PlacedService<Review_Manager>
{
    /// <summary>Made on first use, on a node named "ReviewManager".</summary>
    public static new Review_Manager Instance =>
        PlacedService<Review_Manager>.Instance.Exists()
            ? PlacedService<Review_Manager>.Instance
            : Runtime.Current.Root.AddChild("ReviewManager").Add<Review_Manager>();

    public void ShowReview() => StartRoutine(Review(GamePlatform.Current.Device));

    /// <summary>Does nothing: only one store is supported.</summary>
    public void RequestAppStoreReview()
    {
    }

    private static Steps Review(IDevice device)
    {
        var request = device.RequestReview();
        Log.Observe(request, "[Review] Asking for the review dialog");
        yield return Wait.Until(() => request.IsCompleted);
        if (request is not { IsCompletedSuccessfully: true, Result: { } prepared })
            yield break;

        var dialog = device.LaunchReview(prepared);
        Log.Observe(dialog, "[Review] Showing the review dialog");
        yield return Wait.Until(() => dialog.IsCompleted);
    }
}
