using Injection;

namespace Game.Battle.Emojis;

/// <summary>What an emoji's content is: a sprite's path, or a text that is shown as it is in every language.</summary>
public enum EmojiType
{
    Emoji = 0,
    Text = 1,
}

/// <summary>A picture or a few words for a speech bubble, and what the opponent may answer to it.</summary>
public sealed record Emoji(EmojiType type, string emojiContent, IReadOnlyList<Emoji> opponentDatas);

/// <summary>The moments at which the opponent shows an emoji, named from her side.</summary>
public enum EmojiOpportunity
{
    OpponentProvoke = 0,
    OnEffect = 1,
    AfterEachDanceMove = 2,
    AfterDance = 3,
    FinalWin = 4,
    FinalLose = 5,
    AfterPlayerShowEmoji = 6,
}

/// <summary>Asks the opponent for an emoji that suits the moment.</summary>
public sealed class RequestShowEmojiSingal : Signal<EmojiOpportunity>;

/// <summary>The player has picked an emoji.</summary>
public sealed class ClickEmojiSingal : Signal<Emoji>;

/// <summary>Reserved for opening and closing the panel from outside it.</summary>
public sealed class ControlEmojiPanelSignal : Signal;

/// <summary>Binds the emoji chat while the contest is open.</summary>
public sealed class EmojiModule : LumoModuleBase
{
    protected override void InitSignals()
    {
        Bind<ControlEmojiPanelSignal>();
        Bind<ClickEmojiSingal>();
    }

    protected override void CleanSignals()
    {
        Unbind<ControlEmojiPanelSignal>();
        Unbind<ClickEmojiSingal>();
    }

    protected override void InitDatas() => Bind<EmojiData>();

    protected override void CleanDatas() => Unbind<EmojiData>();
}
