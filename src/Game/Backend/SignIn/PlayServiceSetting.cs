/*
 * Turns the games service's success and failure events into one login task with a limit of 60
 * seconds. Login subscribes, authenticates and starts a routine that waits while isPending is set.
 * Either event, or the time-out, updates the account and calls StopListening, which clears the
 * flag and so ends the wait.
 */
using Duvo.Game.Platform.SignIn;

namespace Duvo.Game.Backend;

/// <summary>The platform's games service, which is signed in to without asking the player.</summary>
public sealed class PlayServiceSetting : SocialSetting
{
    private const float LoginTimeout = 60;

    private TaskHandle? loginRoutine;
    private bool isPending;

    public override bool IsAvailable => Service is not NoGamesService;

    public override bool IsLoggedIn => Service.IsSignedIn;

    private static IGamesService Service => Host.Current.Service<IGamesService>() ?? Host.Local<NoGamesService>();

    public override TaskHandle Init()
    {
        Service.Initialize();
        return TaskHandle.Completed;
    }

    public override TaskHandle Login()
    {
        // Stops an earlier attempt and removes its handlers; otherwise they would be subscribed
        // twice and handle one result twice.
        Cancel();
        isPending = true;
        Service.SignInSucceeded += OnLoginDone;
        Service.SignInFailed += OnLoginFailed;
        Service.Authenticate();
        return loginRoutine = HostTasks.Start(LoginRoutine());
    }

    public override void Logout() => Service.SignOut();

    public override void Cancel()
    {
        loginRoutine?.Stop();
        StopListening();
    }

    private IEnumerator LoginRoutine()
    {
        var deadline = Time.Now + LoginTimeout;
        yield return Wait.While(() => isPending && Time.Now < deadline);
        // Still pending here means that the time ran out. It counts as a failure, and as the
        // handlers are removed, a late success no longer changes the account.
        if (isPending)
        {
            OnLoginFailed("");
            Log.Info("LOGIN TIMOUT");
        }
    }

    private void OnLoginDone(PlatformAccount account)
    {
        Log.Info($"ON LOGIN DONE : {Secrets.Mask}");
        SetAccount(account);
        StopListening();
    }

    private void OnLoginFailed(string message)
    {
        Log.Info($"ON LOGIN FAILED : {message}");
        SetAccount(null);
        StopListening();
    }

    private void StopListening()
    {
        // Removing a handler that is not subscribed does nothing, so Cancel may come here without
        // a login under way.
        isPending = false;
        Service.SignInSucceeded -= OnLoginDone;
        Service.SignInFailed -= OnLoginFailed;
    }
}
