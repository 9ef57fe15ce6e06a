using Engine.Rendering;
using Engine.UI;
using Injection;
using Quillon.Online;
using Quillon.Online.Views;
using Quillon.Scenes.Views;

namespace Content.Online;

/// <summary>One friend's row: the picture, the name and the level, and the button that sends the friend a gift.</summary>
public sealed class FriendRowView : MainView
{
    public Image? face;
    public Text? friendName;
    public Text? level;
    public SendRequestView? send;

    [Inject]
    public RelationshipStateModel relationshipStateModel { get; set; } = null!;

    [Inject]
    public RemoteImageService remoteImageService { get; set; } = null!;

    public string FriendId { get; private set; } = "";

    /// <summary>Fills the row for a friend; the send button decides its look as it comes up.</summary>
    public void Show(string friendId)
    {
        FriendId = friendId;
        friendName?.Value = relationshipStateModel.GetFriendName(friendId) ?? "";
        level?.Value = $"{relationshipStateModel.GetFriendMaxLevel(friendId)}";
        if (relationshipStateModel.GetFriendImage(friendId) is { Length: > 0 } picture)
            StartRoutine(ShowPicture(remoteImageService.getCachedWWW(picture)));
        if (send == null)
            return;
        send.friendID = [friendId];
        send.SceneObject.SetActive(true);
    }

    IEnumerator ShowPicture(WebRequest request)
    {
        yield return request;
        if (request.Error == null && Texture.Decode(request.Bytes) is { } picture)
            face?.Sprite = Sprite.FromTexture(picture);
    }
}
