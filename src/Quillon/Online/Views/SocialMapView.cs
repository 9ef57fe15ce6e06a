using Engine.Rendering;
using Injection;
using Quillon.Economy;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>The game's map, which shows a picture at the place of a level: of 1 or more, and several on one.</summary>
public interface IMapImagesDisplayer
{
    void DisplayImageForLevel(int level, Texture image);
}

/// <summary>Puts the player's and the friends' pictures on the map, at the highest level each has reached.</summary>
public class SocialMapView : GameView
{
    IMapImagesDisplayer? _displayer;

    [Inject]
    public MatchEndSignal matchEndSignal { get; set; } = null!;

    [Inject]
    public LevelStateModel levelStateModel { get; set; } = null!;

    [Inject]
    public MatchStateModel matchStateModel { get; set; } = null!;

    [Inject]
    public SocialNetworkLoginCompletedSignal socialNetworkLoginCompletedSignal { get; set; } = null!;

    [Inject]
    public ISocialNetworkService socialNetworkService { get; set; } = null!;

    [Inject]
    public ProgressStateModel progressStateModel { get; set; } = null!;

    [Inject]
    public RemoteImageService remoteImageService { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public RelationshipStateModel relationshipStateModel { get; set; } = null!;

    [Inject]
    public RelationshipsUpdateSignal relationshipsUpdateSignal { get; set; } = null!;

    [Inject]
    public SocialImageReadySignal socialImageReadySignal { get; set; } = null!;

    [Inject]
    public ISyncService syncService { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        _displayer = SceneObject.Get<IMapImagesDisplayer>();
        if (_displayer == null)
            Log.Error("Cannot find a behaviour implementing the map images displayer interface");
        ShowImagesOnMap();
    }

    protected override void AddListeners()
    {
        relationshipsUpdateSignal.RemoveListener(OnRelationshipsUpdated);
        relationshipsUpdateSignal.AddListener(OnRelationshipsUpdated);
        socialImageReadySignal.AddListener(OnSocialImageReady);
    }

    protected override void RemoveListeners()
    {
        relationshipsUpdateSignal.RemoveListener(OnRelationshipsUpdated);
        socialImageReadySignal.RemoveListener(OnSocialImageReady);
    }

    public void ShowImagesOnMap()
    {
        ShowPlayerImage();
        ShowFriendsImages();
    }

    public void OnRelationshipsUpdated()
    {
        Log.Info("MapView.OnRelationshipsUpdated triggered - Attempt to display friends images");
        ShowFriendsImages();
    }

    public void OnSocialImageReady(string photoUrl) { }

    void ShowPlayerImage()
    {
        if (socialStateModel.GetProfileImage()?.value is { Length: > 0 } picture)
            StartRoutine(ShowPlayerImageForLevel(picture, syncService.GetMaxProgress()));
    }

    void ShowFriendsImages()
    {
        var friends = relationshipStateModel.GetAllSharedState().ConvertAll(friend => friend.id ?? "");
        Log.Warning("MapPlayerView: Getting list of friends. Friend count " + relationshipStateModel.GetFriendCount());
        StartRoutine(ShowFriends(friends));
    }

    IEnumerator ShowFriends(List<string> friends)
    {
        Log.Warning("MapPlayerView: Showing image thumbnails of friends per level");
        foreach (var friend in friends)
            StartRoutine(
                ShowPlayerImageForLevel(
                    relationshipStateModel.GetFriendImage(friend),
                    relationshipStateModel.GetFriendMaxLevel(friend)
                )
            );
        yield return null;
    }

    IEnumerator ShowPlayerImageForLevel(string photoUrl, int levelReached)
    {
        if (photoUrl.Length == 0)
            yield break;
        var request = remoteImageService.getCachedWWW(photoUrl);
        yield return request;
        if (levelReached > 0 && request.Error == null && Texture.Decode(request.Bytes) is { } picture)
            _displayer?.DisplayImageForLevel(levelReached, picture);
    }
}
