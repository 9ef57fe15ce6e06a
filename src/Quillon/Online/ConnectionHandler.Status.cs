using System.Globalization;

namespace Quillon.Online;

public partial class ConnectionHandler
{
    /// <summary>How a request ended: the HTTP status number where there is one.</summary>
    public enum RequestResult
    {
        NoInternet = 0,
        OkWithErrorInside = 1,
        CantReachServer = 2,
        ClientUpdateRequired = 17,
        Continue = 100,
        Ok = 200,
        MovedPermanently = 301,
        BadRequest = 400,
        UnAuthorized = 401,
        NotFound = 404,
        InternalServerError = 500,
    }

    static IEnumerator EvaluateRequestStatus(WebRequest? web, Answer answer)
    {
        if (web == null)
        {
            Say("www is null. Handling as CantReachServer.");
            answer.Result = RequestResult.CantReachServer;
        }
        else if (web.Error == null)
            (answer.Result, answer.Text) = (ResultOf(web), web.Text);
        else if (web.Bytes.Length > 0)
            (answer.Result, answer.Text) = (RequestResult.InternalServerError, web.Text);
        else
        {
            var online = false;
            yield return CheckInternetConnection(result => online = result);
            Say(online ? "Request result - can't reach server" : "Request result - no internet");
            (answer.Result, answer.Text) = (
                online ? RequestResult.CantReachServer : RequestResult.NoInternet,
                web.Error
            );
        }
    }

    static RequestResult ResultOf(WebRequest web)
    {
        if (web.Text.Contains("{\"error\":{"))
            return RequestResult.OkWithErrorInside;
        if (web.Headers.Count == 0)
        {
            Say(
                "Response has no headers, no error field, no server error item in message (can't identify status) - handling as CantReachServer"
            );
            return RequestResult.CantReachServer;
        }

        var status = web.Status.ToString();
        if (web.Headers.TryGetValue("QLSTATUS", out var stated))
        {
            status = stated;
            if (int.TryParse(stated, CultureInfo.InvariantCulture, out var number))
                return Kept(number);
        }
        else if (web.Status is 100 or 200 or 301)
            return Kept(web.Status);

        Say($"Got response status: \"{status}\" (handling as internal server error)");
        return RequestResult.InternalServerError;

        static RequestResult Kept(int number) =>
            (RequestResult)number is RequestResult.Continue ? RequestResult.Ok : (RequestResult)number;
    }

    static IEnumerator CheckInternetConnection(Action<bool> report)
    {
        WebRequest? probe = null;
        if (NetworkCheck.NetworkCheckUrl != "")
            yield return probe = new WebRequest(NetworkCheck.NetworkCheckUrl);
        var online = probe?.Bytes.Length > 0;
        Say("Check internet connection result = " + online);
        report(online);
    }

    sealed class Answer
    {
        public RequestResult Result { get; set; }
        public string Text { get; set; } = "";

        public bool IsWorthRetrying =>
            Result is RequestResult.NoInternet or RequestResult.CantReachServer or RequestResult.InternalServerError;
    }
}
