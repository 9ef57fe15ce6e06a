/*
 * Defines the rating prompt's contract together with a null implementation. There the questions,
 * Show and SetActive go through Decline, which logs the operation's name and answers false, so a
 * caller that asks first gets no reason to show a dialog.
 */
namespace Quillon.Publishing;

/// <summary>What the player chose in the rate-us dialog.</summary>
public enum RateUsDialogResult
{
    Rate,
    Later,
    Close,
}

/// <summary>Decides when to ask for a rating, and opens the store for it.</summary>
public interface IRateUsService
{
    bool SmallSatisfactionPointReached();

    bool LargeSatisfactionPointReached();

    bool ShouldShowRateUs();

    void Show(bool userAction);

    void DialogResultEvent(RateUsDialogResult result, bool never, bool userAction);

    void SetActive(bool active);
}

/// <summary>Never asks.</summary>
public sealed class NullRateUsService : IRateUsService
{
    public bool SmallSatisfactionPointReached() => Decline(nameof(SmallSatisfactionPointReached));

    public bool LargeSatisfactionPointReached() => Decline(nameof(LargeSatisfactionPointReached));

    public bool ShouldShowRateUs() => Decline(nameof(ShouldShowRateUs));

    /// <summary>
    /// An expression body may discard the value, so Decline's false goes nowhere here and only the
    /// log line remains.
    /// </summary>
    public void Show(bool userAction) => Decline(nameof(Show));

    public void DialogResultEvent(RateUsDialogResult result, bool never, bool userAction) =>
        Log.Info("Obsolete function call");

    public void SetActive(bool active) => Decline(nameof(SetActive));

    static bool Decline(string operation)
    {
        Log.Info($"NullRateUsService : {operation}");
        return false;
    }
}
