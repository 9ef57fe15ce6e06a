using Engine.Rendering;
using Injection;

namespace Quillon.Online;

/// <summary>The social network's provider is set up.</summary>
public class SocialNetworkInitSignal : Signal;

/// <summary>A login on the social network has ended, logged in or not.</summary>
public class SocialNetworkLoginCompletedSignal : Signal<bool, string>;

/// <summary>The social network has told the user's e-mail address.</summary>
public class SocialNetworkUserEmailReadySignal : Signal<string>;

/// <summary>The social network has told the user's name.</summary>
public class SocialNetworkUserNameReadySignal : Signal<string>;

/// <summary>The photo of the user with this id has arrived.</summary>
public class SocialNetworkPhotoSignal : Signal<string, Texture>;

/// <summary>A link that the player asked for turned out to be in place.</summary>
public class SocialNetworkServerVerificationCompleteSignal : Signal<SocialNetwork>;

/// <summary>The player has this profile picture.</summary>
public class SocialImageReadySignal : Signal<string>;

/// <summary>A link request goes out to the server.</summary>
public class SocialSyncStartedSignal : Signal;

/// <summary>A link has ended without a change of account.</summary>
public class SocialSyncCompletedSignal : Signal;

/// <summary>The friends' scores of these levels were just stored.</summary>
public class RelationshipsScoresUpdateSignal : Signal<HashSet<string>>;

/// <summary>The first sign-in to the platform's game service has ended: its success and the player's id there.</summary>
public class SocialServiceAuthenticateSignal : Signal<bool, string>;

/// <summary>Asks for the platform's leaderboard screen.</summary>
public class RequestShowLeaderboardSignal : Signal;

/// <summary>Asks for the platform's achievements screen.</summary>
public class RequestShowAchievementsSignal : Signal;
