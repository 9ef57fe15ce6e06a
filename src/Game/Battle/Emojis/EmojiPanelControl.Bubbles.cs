/*
 * Shows the player's pick over one of her anchors and the opponent's reaction over the opponent's.
 * A pick enters through ShowForPlayer, which then asks CreateOpponentEmojis for an answer;
 * showEmojiSignal calls CreateOpponentEmojis directly. Both ways share the createEmojis routine,
 * so a newer request replaces one that is still waiting.
 */
namespace Game.Battle.Emojis;

// The bubbles over the dancers, and the opponent's reactions.
public sealed partial class EmojiPanelControl
{
    public Transform[] TeammatesEmojiTrans = [];

    /// <summary>Only the first is used.</summary>
    public Transform[] OpponentEmojiTrans = [];

    /// <summary>How many of the player's anchors take turns.</summary>
    public int EmojiRoleMax;

    int EmojiRoleOrder;
    Emoji? curTeammatesData;
    Routine? createEmojis;
    EmojiShowControl? oldOpponentEmoji;

    /// <summary>Has the opponent react, in place of any reaction that she has yet to show.</summary>
    public void CreateOpponentEmojis(EmojiOpportunity moment)
    {
        StopRoutine(createEmojis);
        // The last case, which serves AfterPlayerShowEmoji, takes the answers of the latest pick,
        // or an empty list before the first pick.
        createEmojis = StartRoutine(
            moment switch
            {
                EmojiOpportunity.OpponentProvoke => React(emojiData.OpponetfountEmojis),
                EmojiOpportunity.OnEffect => React(emojiData.AfterEffectOrEachDanceEmojis, delay: 1),
                EmojiOpportunity.AfterEachDanceMove => React(emojiData.AfterEffectOrEachDanceEmojis),
                EmojiOpportunity.AfterDance => React(emojiData.AfterEachRoundEmojis),
                EmojiOpportunity.FinalWin => React(emojiData.WinGameEmojis),
                EmojiOpportunity.FinalLose => React(emojiData.LoseGameEmojis),
                _ => React(curTeammatesData?.opponentDatas ?? [], delay: 0.5f),
            }
        );
    }

    void ShowForPlayer(Emoji emoji)
    {
        // Must be set before the opponent is asked below, since her answers are read from it.
        curTeammatesData = emoji;
        var anchor = TeammatesEmojiTrans[EmojiRoleOrder];
        anchor.GetAllInChildren<EmojiShowControl>().ForEach(bubble => bubble.DeleteEmoji());
        EmojiShowControl.CreateEmoji(emoji, anchor, "Emoji/EmojiShow");
        CreateOpponentEmojis(EmojiOpportunity.AfterPlayerShowEmoji);
        // With EmojiRoleMax at 3 the anchors run 0, 1, 2, 0. Max avoids a division by zero, and
        // TeammatesEmojiTrans needs at least as many entries as take turns.
        EmojiRoleOrder = (EmojiRoleOrder + 1) % Math.Max(1, EmojiRoleMax);
    }

    IEnumerator React(IReadOnlyList<Emoji> choice, float delay = 0)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // The old bubble may have destroyed itself when its time ran out, hence OrNull. It is
        // removed even when the choice is empty, so a pick without answers clears it.
        oldOpponentEmoji.OrNull()?.DeleteEmoji();
        if (choice.Count > 0)
            oldOpponentEmoji = EmojiShowControl.CreateEmoji(
                choice[Rng.Range(0, choice.Count)],
                OpponentEmojiTrans[0],
                "Emoji/BattlerEmojiShow"
            );
    }
}
