/*
 * Uploads single configuration rows. UploadConfig checks that it runs in the editor's upload
 * scene, turns the row into a JSON array of one object and sends it under the table name that
 * ServerTableName works out. The answer is only logged, but a failure also goes to
 * HandleErrorResponse and so changes the state of the sync flow.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quillon.Data;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

// The upload of configuration rows to the server's administration end, which only the upload scene of the editor does.
public partial class ModelSyncService
{
    const int LoggedUploadAnswer = 200;

    [GeneratedRegex("_([a-z])")]
    private static partial Regex WordBreak { get; }

    /// <summary>A routine that uploads one configuration row; outside the editor's upload scene it sends nothing.</summary>
    public IEnumerator UploadConfig(IConfigData record)
    {
        if (!App.IsEditor || !Engine.Loading.Scenes.Active.Name.Contains("Upload"))
        {
            Log.Error($"{Tag}: Uploading configuration is only allowed in the editor's upload scene");
            yield break;
        }

        var json = Json.Write(record);
        // A blob row travels as one "data" field, its JSON in UTF-8 and then Base64; other rows
        // send their own fields.
        var tree = record.IsBlob()
            ? new JsonObject { ["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(json)) }
            : JsonNode.Parse(json)!.AsObject();
        // Set last, so GetId decides the id even if the row's JSON already has an "id" field.
        tree["id"] = record.GetId();
        var body = new JsonArray(tree).ToJsonString(Json.Options);
        yield return _connection.SendRequest(
            RequestType.UploadConfig,
            HandleUploadConfigResponse,
            body,
            uploadTableName: ServerTableName(record)
        );
    }

    /// <summary>"general_parameter_config" is "GeneralParameter" on the server.</summary>
    public static string ServerTableName(IConfigData record)
    {
        // A public GetServerTableName without parameters on the row's class takes precedence over
        // the name derived from the table.
        var named = record.GetType().GetMethod("GetServerTableName", Type.EmptyTypes)?.Invoke(record, null) as string;
        var name =
            named
            ?? WordBreak.Replace(
                (record.GetTableName() ?? "").Replace("_Config", "").Replace("_config", ""),
                letter => letter.Groups[1].Value.ToUpperInvariant()
            );
        // Also catches a name that is empty once "_config" is removed, which would make name[0]
        // fail.
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Error - empty or null input as table name");
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    void HandleUploadConfigResponse(RequestResult result, string response)
    {
        if (result == RequestResult.Ok)
        {
            Say(
                $"HandleUploadConfigRepsonse (result={result})\nresponse={response[..Math.Min(response.Length, LoggedUploadAnswer)]}"
            );
            return;
        }
        Log.Error($"{Tag}: Error response: {result} response: {response}");
        HandleErrorResponse(result, response);
    }
}
