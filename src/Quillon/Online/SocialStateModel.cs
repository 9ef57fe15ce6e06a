/*
 * Reads the player's social identity straight from the loaded record and changes it through the
 * inherited Save, whose result each setter returns. Callers that know the network only at run time
 * use the two switch-based methods, which lead to the same fields as the named ones. After a sync,
 * the model announces the stored picture, if there is one, through its signal.
 */
using Injection;
using Quillon.Data;

namespace Quillon.Online;

/// <summary>The player's name, picture and ids on the social networks. Setters answer whether the save worked.</summary>
public class SocialStateModel : StateModel<SocialStateData>
{
    [Inject]
    public SocialImageReadySignal socialImageReadySignal { get; set; } = null!;

    /// <summary>
    /// Kept in the settings store under the property's own name, not in the synced record, and
    /// false until it is first set.
    /// </summary>
    public bool WaitingForSocialLogin
    {
        get => QLSettingsStore.GetValue(nameof(WaitingForSocialLogin), false);
        set => QLSettingsStore.SetValue(nameof(WaitingForSocialLogin), value);
    }

    public string? GetPlayerId() => _data.playerId;

    public bool SetPlayerId(string playerId) => Save(data => data.playerId = playerId);

    public string? GetPlayerName() => _data.playerName;

    public bool SetPlayerName(string playerName) => Save(data => data.playerName = playerName);

    public string? GetFacebookId() => _data.facebookId;

    public bool SetFacebookId(string facebookId) => Save(data => data.facebookId = facebookId);

    public string? GetFacebookName() => _data.facebookName;

    public bool SetFacebookName(string facebookName) => Save(data => data.facebookName = facebookName);

    public string? GetGameCenterId() => _data.gameCenterId;

    public bool SetGameCenterId(string gameCenterId) => Save(data => data.gameCenterId = gameCenterId);

    public string? GetGooglePlayId() => _data.googlePlayId;

    public bool SetGooglePlayId(string googlePlayId) => Save(data => data.googlePlayId = googlePlayId);

    public string? GetEmail() => _data.email;

    public bool SetEmail(string email) => Save(data => data.email = email);

    /// <summary>
    /// For the three known networks the result is null while no id is stored; for another network
    /// it is an empty string, so callers should test for both.
    /// </summary>
    public string? GetNetworkUserId(SocialNetwork network) =>
        network switch
        {
            SocialNetwork.Facebook => _data.facebookId,
            SocialNetwork.GameCenter => _data.gameCenterId,
            SocialNetwork.PlayServices => _data.googlePlayId,
            _ => "",
        };

    /// <summary>
    /// A network without a field of its own saves nothing and answers false, the same answer as a
    /// failed save.
    /// </summary>
    public bool SetNetworkUserId(SocialNetwork network, string userId) =>
        network switch
        {
            SocialNetwork.Facebook => SetFacebookId(userId),
            SocialNetwork.GameCenter => SetGameCenterId(userId),
            SocialNetwork.PlayServices => SetGooglePlayId(userId),
            _ => false,
        };

    public bool HasProfileImage() => !string.IsNullOrEmpty(_data.profileImage?.value);

    /// <summary>
    /// Hands out a clone, so a caller that edits it does not change the stored picture without a
    /// save.
    /// </summary>
    public AssetData? GetProfileImage() => (AssetData?)_data.profileImage?.Clone();

    /// <summary>
    /// Refuses other asset types with a logged error and leaves the old picture in place. The empty
    /// picture of a new record has type String, so it cannot be put back through here.
    /// </summary>
    public bool SetProfileImage(AssetData image)
    {
        if (image.assetType == AssetType.Image)
            return Save(data => data.profileImage = image);
        Log.Error("ProfileImage needs to be of type Image.");
        return false;
    }

    /// <summary>
    /// The pattern demands a non-empty value, so neither a missing picture nor the empty default
    /// raises the signal.
    /// </summary>
    public void CheckIfSocialImageReady()
    {
        if (_data.profileImage?.value is { Length: > 0 } picture)
            socialImageReadySignal.Dispatch(picture);
    }

    protected override void PerformAfterSync() => CheckIfSocialImageReady();
}
