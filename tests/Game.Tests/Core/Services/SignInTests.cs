/*
 * Checks how GoogleManager handles a sign-in whose end the test decides. SlowProvider hands out a
 * task that stays open until its Answer is given a user, null, a cancellation or an exception. One
 * test ends it on another thread while a second request has been refused, the other ends it before
 * asking, so that the callbacks must run at once.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class SignInTests
{
    [Theory]
    [InlineData("user", true, false)]
    [InlineData("nobody", false, false)]
    [InlineData("cancel", false, true)]
    [InlineData("fault", false, false)]
    public void A_slow_sign_in_refuses_a_second_and_reports_on_the_main_thread(string ending, bool isSuccess, bool isCancel)
    {
        using var game = GameHarness.BootEngineOnly();
        var provider = new SlowProvider();
        GameSetup.Install(new Desktop.Services.DesktopServices(game.DataDir).ToPlatform("", "") with { SignIn = provider });
        var results = new List<(bool, bool, bool)>();
        void Note(SNSLoginResult result) =>
            results.Add((result.googleResult.isSuccess, result.googleResult.isUserCancel, game.Runtime.MainThread.IsCurrent));

        GoogleManager.Instance.OnSignIn(Note);
        // Refused because the first request is still open; this gives the leading (false, false,
        // true) in the results.
        GoogleManager.Instance.OnSignIn(Note);
        // The open request must survive these 16 seconds, as its own ending is still expected
        // afterwards.
        game.Run(16);
        var worker = new Thread(() => _ = ending switch
        {
            "cancel" => provider.Answer.TrySetCanceled(),
            "fault" => provider.Answer.TrySetException(new IOException()),
            _ => provider.Answer.TrySetResult(ending == "user" ? new SignedInUser("id", "mail", "token") : null),
        });
        worker.Start();
        // Waits until the answer is set, so that the step below can deliver it. The third flag
        // would be false if the callback ran on the worker.
        worker.Join();
        game.Step();

        Assert.Equal([(false, false, true), (isSuccess, isCancel, true)], results);
    }

    [Fact]
    public void A_sign_in_that_ends_on_the_main_thread_answers_at_once_and_frees_the_next()
    {
        using var game = GameHarness.BootEngineOnly();
        var provider = new SlowProvider();
        provider.Answer.SetResult(new SignedInUser("id", "mail", "token"));
        GameSetup.Install(new Desktop.Services.DesktopServices(game.DataDir).ToPlatform("", "") with { SignIn = provider });
        var answers = new List<bool>();

        GoogleManager.Instance.OnSignIn(result => answers.Add(result.googleResult.isSuccess));
        // Succeeds only if the first request has already released its hold, as no step of the game
        // lies between the two.
        GoogleManager.Instance.OnSignIn(result => answers.Add(result.googleResult.isSuccess));

        Assert.Equal([true, true], answers);
        Assert.Equal("id", GoogleManager.Instance.GoogleData.googleResult.userId);
    }

    private sealed class SlowProvider : ISignIn
    {
        public TaskCompletionSource<SignedInUser?> Answer { get; } = new();
        public SignedInUser? LocalUser => null;

        /// <summary>
        /// Hands the same task to each caller, so one Answer settles them all.
        /// </summary>
        public Task<SignedInUser?> SignIn(bool silently) => Answer.Task;
        public void Configure(SignInConfiguration configuration) { }
        public void SignOut() { }
        public void Disconnect() { }
    }
}
