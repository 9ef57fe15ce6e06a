using Injection;
using Quillon.Scenes.Modals;

namespace Quillon.Online.Requests;

/// <summary>Requests to the player that a sync has just brought.</summary>
public class RequestReceivedSignal : Signal<List<RequestStateData>>;

/// <summary>How the social network's notification of a request went: whether it worked, and what it said.</summary>
public class SocialNetworkAppRequestSignal : Signal<bool, string>;

/// <summary>Only notes that requests came.</summary>
public class OnRequestReceivedCommand : GameCommand
{
    public override void Execute() => logger.Log(Tag, "Execute");
}

/// <summary>Does nothing with the outcome; it can show it in a dialog.</summary>
public class SocialNetworkAppRequestResultCommand : GameCommand
{
    [Inject]
    public bool actionSucceed { get; set; }

    [Inject]
    public string result { get; set; } = "";

    [Inject]
    public IGeneralDialogService generalDialogService { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    public override void Execute() { }

    public void ShowAppRequestDialog() =>
        generalDialogService.Show(
            new GeneralDialogData
            {
                title = "Notification",
                message = result,
                hasCloseButton = false,
                buttons = [new() { caption = "OK" }],
            },
            isOverriding: true,
            isCloseOnOutSideTap: false,
            stacking: false
        );
}
