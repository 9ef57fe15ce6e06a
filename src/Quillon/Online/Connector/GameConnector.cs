/*
 * Runs the version handshake as a small state machine that holds up start-up. ModuleInitializer
 * loops on State: it sends the GetVersion request, waits while a dialog is open, or ends. The loop
 * itself sets State only once, at the start; after that the answer handler and the two dialog
 * buttons move it. An Ok answer ends the loop, and any other result opens a dialog whose buttons
 * either send the request again or let the game go on without the server.
 */
using Quillon.Scenes.Modals;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online.Connector;

/// <summary>Where the version handshake stands.</summary>
public enum HandshakeLoopState
{
    TryHandshake,
    DisconnectedOnHold,
    CanContinue,
}

/// <summary>
/// A start-up module that asks the game server whether this client may play. Start-up waits until it may, or until
/// the player chooses to go on without the server.
/// </summary>
public class GameConnector : Module
{
    const string Maintenance = "Server is under maintenance. Please try again in 1 hour.";
    const string MaintenanceTitle = "Server under maintenance";

    public string key = "error";

    IGeneralDialogService? _generalDialog;
    ConnectionHandler _connection = null!;

    public HandshakeLoopState State { get; private set; }

    protected override IEnumerator ModuleInitializer()
    {
        Log.Info("Handshake Start ------------");
        _generalDialog = ServiceResolver.Get<IGeneralDialogService>();
        State = HandshakeLoopState.TryHandshake;
        _connection = new ConnectionHandler();
        // No database is passed here, unlike in ModelSyncService; this module itself takes the
        // place of the routine factory.
        _connection.Init(null, this);
        while (true)
        {
            switch (State)
            {
                case HandshakeLoopState.TryHandshake:
                    // Waits for the request's routine. HandleHandshakeResponse is what moves
                    // State, so if it is still TryHandshake afterwards the next pass sends the
                    // request again.
                    yield return StartRoutine(() =>
                        _connection.SendRequest(RequestType.GetVersion, HandleHandshakeResponse)
                    );
                    break;
                case HandshakeLoopState.DisconnectedOnHold:
                    // Looks again once a second, so a button press can take up to about a second
                    // to have an effect.
                    yield return Wait.Seconds(1);
                    break;
                default:
                    Log.Info("Handshake end ------------");
                    yield break;
            }
        }
    }

    void HandleHandshakeResponse(RequestResult result, string response)
    {
        Log.Info($"HandleHandshakeResponse (result={result})\nresponse={response}");
        if (result == RequestResult.Ok)
        {
            State = HandshakeLoopState.CanContinue;
            Log.Info("HandleGetVersionResponse - no update required");
            return;
        }
        Log.Info($"GameConnector.HandleErrorResponse (result={result})\nresponse: {response}");
        // Only OkWithErrorInside has its response text read as a server error; the other results
        // get fixed texts.
        var (title, message) = result switch
        {
            RequestResult.NoInternet => (
                "Connection Error",
                "Unable to connect with server. Check you internet connection and try again"
            ),
            RequestResult.OkWithErrorInside => FromError(response),
            RequestResult.CantReachServer => (MaintenanceTitle, Maintenance),
            _ => ("", ""),
        };
        ShowDialog(title, message);
    }

    static (string Title, string Message) FromError(string response)
    {
        var error = ServerErrorData.From(response);
        Log.Info("Handling server error message: " + error);
        // For a required update the server's title is shown and its message field is put into the
        // text as the url. Every other code gets the maintenance texts, whatever the server wrote.
        return error.code == ServerErrorData.ClientUpdateRequired
            ? (error.title ?? "", $"You must update your game - update initiated (url={error.message}).")
            : (MaintenanceTitle, Maintenance);
    }

    void ShowDialog(string title, string message)
    {
        // Set before the dialog opens, so that the loop stops sending requests until one of the
        // buttons changes State again.
        State = HandshakeLoopState.DisconnectedOnHold;
        _generalDialog?.Show(
            new GeneralDialogData
            {
                title = title,
                message = message,
                hasCloseButton = false,
                buttons =
                [
                    new DialogButtonData("Retry", () => State = HandshakeLoopState.TryHandshake),
                    new DialogButtonData("Continue without handshake", () => State = HandshakeLoopState.CanContinue),
                ],
            },
            isOverriding: true,
            isCloseOnOutSideTap: false,
            stacking: false
        );
    }
}
