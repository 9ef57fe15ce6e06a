/*
 * Reports an already completed sign-in as soon as injection ends; otherwise waits for the
 * service's event and unsubscribes at the first result, whether it succeeded or not.
 */
using Injection;

namespace Quillon.Online;

/// <summary>Turns the run's first sign-in result into <see cref="SocialServiceAuthenticateSignal"/>.</summary>
public class SocialServiceEvents
{
    [Inject]
    public SocialServiceAuthenticateSignal authenticateSignal { get; set; } = null!;

    [Inject]
    public ISocialService socialService { get; set; } = null!;

    [AfterInject]
    public void Init()
    {
        if (socialService.IsAuthenticated)
            OnAuthenticate(true);
        else
            socialService.onAuthenticateEvent += OnAuthenticate;
    }

    void OnAuthenticate(bool result)
    {
        CoreLogger.LogDebug(nameof(SocialServiceEvents), "OnAuthenticate " + result);
        // Removing a handler that was never added does nothing, so the direct call from Init can
        // pass here too.
        socialService.onAuthenticateEvent -= OnAuthenticate;
        authenticateSignal.Dispatch(result, socialService.SocialId);
    }
}
