/*
 * Holds the player's friends as synced rows and answers questions about them by id or by score.
 * After a sync the model dispatches RelationshipsUpdateSignal. The command at the end walks the
 * friends and asks RemoteImageService for their pictures, which that service saves to files as the
 * downloads finish. Lookups tolerate missing rows and missing parts of a row by falling back to
 * null, 0 or an empty string.
 */
using Injection;
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Online;

/// <summary>One of the player's friends, as the game server knows them.</summary>
public class RelationshipStateData : ISharedData
{
    public const string TABLE_NAME = "relationship_state";

    public string? id;
    public List<SocialNetworkData>? socialNetworks = [];
    public string? name;
    /// <summary>
    /// Can still be null despite the initial value, so readers go through a null check and take 0
    /// instead.
    /// </summary>
    public ProgressStateData? progress = new();
    public AssetData? image;
    public int requestCount;
    public string? timeFromLastRequest;

    public string GetTableName() => TABLE_NAME;

    public string? GetId() => id;

    public string ToLogString() =>
        $"[RelationshipStateData: id={id}, socialNetworks={socialNetworks?.Select(network => $"{network.type}:{network.id}").ArrayString()}, name={name}, "
        + $"maxLevel={progress?.maxLevel}, topScore={progress?.topScore}, image={image?.value}, requestCount={requestCount}, timeFromLastRequest={timeFromLastRequest}]";

    /// <summary>
    /// MemberwiseClone copies references, so the list, progress and image are cloned again to keep
    /// the copy from sharing them with this row. A new field of a mutable class needs its own line
    /// here.
    /// </summary>
    public ISharedData Clone()
    {
        var copy = (RelationshipStateData)MemberwiseClone();
        copy.socialNetworks = socialNetworks?.Clone();
        copy.progress = (ProgressStateData?)progress?.Clone();
        copy.image = (AssetData?)image?.Clone();
        return copy;
    }
}

/// <summary>The player's friends. An id without a row reads as a friend with nothing: no name, level 0, no picture.</summary>
public class RelationshipStateModel : SharedStateModel<RelationshipStateData>
{
    [Inject]
    public ProgressStateModel progressStateModel { get; set; } = null!;

    [Inject]
    public RelationshipsUpdateSignal relationshipsUpdateSignal { get; set; } = null!;

    public int GetFriendCount() => _sharedStateItems.Count;

    public string? GetFriendName(string id) => Friend(id)?.name;

    public int GetFriendMaxLevel(string id) => Friend(id)?.progress?.maxLevel ?? 0;

    public int GetFriendTopScore(string id) => Friend(id)?.progress?.topScore ?? 0;

    public string GetFriendImage(string id) => Friend(id)?.image?.value ?? "";

    /// <summary>The friend's first account on a social network; null without one.</summary>
    public string? GetFriendFBNetworkId(string id)
    {
        // Takes the first entry whatever its type, so the order of the list decides.
        var network = Friend(id)?.socialNetworks?.FirstOrDefault()?.id;
        Log.Info("Friend State " + network);
        return network;
    }

    /// <summary>The friend with the lowest top score not below the player's, or else the best one below it.</summary>
    public RelationshipStateData? GetNextFriendByScore()
    {
        var own = progressStateModel.GetTopScore();
        var friends = GetAllSharedState();
        if (friends.Count == 0)
        {
            Log.Info("RelationshipStateModel.GetNextFriendByScore - Could not find any friends");
            return null;
        }
        // Descending order puts the lowest score that still reaches the player's at the end. With
        // an own score of 50 and friends at 80, 60 and 40, this picks 60; with only 40 and 30, it
        // finds none and the next line returns 40. An equal score counts as ahead.
        var ahead = friends.Where(friend => TopScore(friend) >= own).OrderByDescending(TopScore).LastOrDefault();
        return ahead ?? friends.Where(friend => TopScore(friend) < own).OrderByDescending(TopScore).FirstOrDefault();

        static int TopScore(RelationshipStateData friend) => friend.progress?.topScore ?? 0;
    }

    /// <summary>
    /// Dispatches on every call without comparing old and new rows, so listeners must cope with
    /// unchanged friends.
    /// </summary>
    protected override bool ValidateAfterSync()
    {
        base.ValidateAfterSync();
        Log.Info("Received new relationship data");
        relationshipsUpdateSignal.Dispatch();
        return true;
    }

    /// <summary>
    /// Returns the stored row itself, the first one when ids repeat; callers here only read from
    /// it.
    /// </summary>
    RelationshipStateData? Friend(string id) => _sharedStateItems.Find(friend => friend.id == id);
}

/// <summary>A sync brought the friends anew.</summary>
public class RelationshipsUpdateSignal : Signal;

/// <summary>Fetches every friend's picture into the cache, so that the views find it there.</summary>
public class HandleRelationshipsUpdateCommand : GameCommand
{
    [Inject]
    public RemoteImageService remoteImageService { get; set; } = null!;

    [Inject]
    public RelationshipStateModel relationshipStateModel { get; set; } = null!;

    public override void Execute()
    {
        Log.Info("HandleRelationshipsUpdageCommand.Execute - Updating all images");
        foreach (var friend in relationshipStateModel.GetAllSharedState())
        {
            // Friends without a picture are skipped, since an empty address would only make the
            // image service log an error.
            if (relationshipStateModel.GetFriendImage(friend.id ?? "") is not { Length: > 0 } picture)
                continue;
            Log.Info("HandleRelationshipsUpdateCommand - Adding image to cache...");
            // The returned request is not awaited; the service's own routine watches it and writes
            // the file.
            remoteImageService.getCachedWWW(picture);
        }
    }
}
