/*
 * Builds the object trees of the online features; the methods marked Template are keyed by the
 * path constants. Each of them creates its view first, fills the view's fields while the tree is
 * chained together, through out arguments and assignments, and attaches it using With. A press
 * reaches the view through Offline.Pressing, where the brand's button raises the click, or
 * Offline.Clicking, where the engine's plain Button does. Pieces that depend on the connection are
 * handed to a ConnectionGate on an enclosing group.
 */
using Engine.UI;
using Quillon.Online.Requests;
using Quillon.Online.Views;

namespace Content.Online;

/// <summary>
/// The framework's social views: the friends' row by level, a friend's row, the social buttons and the buttons that ask
/// for a match against other players.
/// </summary>
public static class SocialTemplates
{
    /// <summary>
    /// The paths have to stay const, because an attribute such as Template accepts only
    /// compile-time constants.
    /// </summary>
    public const string SocialMap = "Social/SocialMapView";
    public const string FriendRow = "Social/FriendRow";
    public const string InviteFriends = "Social/InviteFriendsButton";
    public const string LogIn = "Social/LoginButton";
    public const string Leaderboard = "Social/LeaderboardButton";
    public const string Achievements = "Social/AchievementsButton";
    public const string Messages = "Social/MessagesView";
    public const string Match = "Social/MultiplayerButton";
    public const string MatchKinds = "Social/MultiplayerView";

    [Template(SocialMap)]
    static SceneObject SocialMapView()
    {
        // LevelPortraits is the IMapImagesDisplayer of this map and sits on the same object as
        // SocialMapView. It adds its steps as children of that object, so the gate below governs
        // them together with the group.
        var levels = Kit.Group("Levels").Size(1000, 220).With<LevelPortraits>().With<SocialMapView>();
        var offline = Offline.Notice();
        // The gate sits on the parent of both groups, so it is not part of either piece that it
        // switches.
        return Kit.Group("SocialMap", levels, offline)
            .Size(1000, 300)
            .With(new ConnectionGate { whenOnline = [levels], whenOffline = [offline] });
    }

    [Template(FriendRow)]
    static SceneObject FriendRowTemplate()
    {
        // No friend is set here: FriendRowView.Show writes friendID for each row. The two sprites
        // are the button's looks before and after the gift is sent.
        var send = new SendRequestView
        {
            requestType = RequestType.gift,
            requestAvailable = Art.Disc(Tone.Pink, Glyph.Gift, 96),
            requestSent = Art.Disc(Tone.Silver, Glyph.Check, 96),
        };
        // The row must exist before the tree, since the out arguments below write straight into
        // its fields. Its send field is what lets Show reach the gift button.
        var row = new FriendRowView { send = send };
        // The "1" and the empty name only hold the place until Show overwrites them. The gift
        // button starts hidden, and Show sets friendID before it activates the object, so the send
        // view already knows its friend when it comes up.
        return Kit.Picture(Art.Panel(), "FriendRow")
            .Size(560, 150)
            .With(row)
            .Holding(
                Kit.Portrait(out row.face, 120).At(Anchor.Left, 80, 0),
                Kit.Icon(Art.Star, 64)
                    .Named("Level")
                    .At(Anchor.Left, 128, -40)
                    .Holding(Kit.Caption("1", 26, Tone.Gold).Fill(8, 8, 20, 12).Out(out row.level)),
                Kit.Label("", 34).Size(230, 60).At(Anchor.Left, 290, 0).Out(out row.friendName),
                Kit.Picture(send.requestAvailable, "Send")
                    .Size(96)
                    .At(Anchor.Right, -76, 0)
                    .Clicking(() => send.OnClick(), out send.sendRequestButton)
                    .With(send)
                    .Hidden()
            );
    }

    [Template(InviteFriends)]
    static SceneObject InviteFriendsButton()
    {
        var view = new InviteFriendsButtonView();
        // The plus badge is a child of the round button, so it disappears with it when the gate
        // hides the button.
        return OnlineOnly(
            "InviteFriends",
            Kit.Round(Glyph.Friends, Tone.Teal).Holding(Plus()).With(view).Pressing(view.OnClick)
        );
    }

    [Template(LogIn)]
    static SceneObject LoginButton()
    {
        var view = new FacebookLoginButtonView();
        // The view takes no reference to its Button, so the out value is discarded.
        return OnlineOnly("Login", Kit.Round(Glyph.LogIn, Tone.Violet).With(view).Clicking(view.Login, out _));
    }

    [Template(Leaderboard)]
    static SceneObject LeaderboardButton()
    {
        var view = new LeaderboardButtonView();
        // With silent set, the brand's button gives only the feel of the press; the click itself
        // comes from the engine's Button.
        return Kit.Round(Glyph.Podium, Tone.Gold)
            .Named("Leaderboard")
            .With(view)
            .Clicking(view.OnClick, out _, silent: true);
    }

    [Template(Achievements)]
    static SceneObject AchievementsButton()
    {
        var view = new AchievementsButtonView();
        return Kit.Round(Glyph.Medal, Tone.Gold)
            .Named("Achievements")
            .With(view)
            .Clicking(view.OnClick, out _, silent: true);
    }

    [Template(Messages)]
    static SceneObject MessagesTemplate()
    {
        var view = new MessagesView { messagesType = MessagesViewCounterType.All };
        // The counter's text lies inside the bubble, so hiding the bubble hides the number too. It
        // starts hidden, and the view receives it through newMessagesArrivedUI.
        var bubble = Kit.Picture(Art.Disc(Tone.Pink, size: 56), "Bubble")
            .Size(56)
            .At(Anchor.TopRight, -6, -6)
            .Holding(Kit.Caption("0", 28, Tone.Pink).Fill(6, 6, 10, 14).Out(out view.newCounter))
            .Hidden();
        view.newMessagesArrivedUI = [bubble];
        return Kit.Round(Glyph.Chat, Tone.Violet).Named("Messages").Holding(bubble).With(view);
    }

    [Template(Match)]
    static SceneObject MultiplayerButton()
    {
        var view = new MultiplayerButtonView();
        return Kit.Round(Glyph.Dancer, Tone.Pink).Named("Multiplayer").With(view).Pressing(view.OnClick);
    }

    /// <summary>A quick match, a friend invited, or a wait for a friend's invitation.</summary>
    [Template(MatchKinds)]
    static SceneObject MultiplayerView()
    {
        var view = new AndroidMultiplayerView();
        // Three buttons share one view, which is created before them so that their handlers can
        // bind to it, and is attached to the row that holds them.
        return Kit.Row(
                24,
                Kit.Round(Glyph.Bolt, Tone.Gold).Named("QuickMatch").Pressing(view.OnQuickMatchClick),
                Kit.Round(Glyph.Envelope, Tone.Teal).Named("Invite").Pressing(view.OnInviteClick),
                Kit.Round(Glyph.Clock, Tone.Violet).Named("WaitingRoom").Pressing(view.OnWaitingForInviteClick)
            )
            .Named("MultiplayerView")
            .With(view);
    }

    /// <summary>
    /// Offsets from the top right corner are negative to move inwards, here 10 units each way.
    /// </summary>
    static SceneObject Plus() =>
        Kit.Icon(Art.Jewel(Glyph.Plus, Tone.Pink), 44).Named("Plus").At(Anchor.TopRight, -10, -10);

    /// <summary>A button that the social network needs, and so is shown only while the device is online.</summary>
    static SceneObject OnlineOnly(string name, SceneObject button) =>
        Kit.Group(name, button).Size(96).With(new ConnectionGate { whenOnline = [button] });
}
