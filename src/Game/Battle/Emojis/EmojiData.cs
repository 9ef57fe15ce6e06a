/*
 * Holds the fixed catalogue of pictures and phrases. The player's choices carry the answers that
 * the opponent may give, while the lists for the opponent's own moments hold entries without
 * answers. EmojiPanelControl makes its buttons from EmojiInfos and draws reactions from the other
 * lists or from the picked emoji's answers.
 */
namespace Game.Battle.Emojis;

/// <summary>What the player can pick, with the opponent's answers, and what the opponent shows of her own accord.</summary>
public sealed class EmojiData
{
    /// <summary>
    /// Only 5, 6, 9 and 10 have an answer; the other pictures leave the opponent silent.
    /// </summary>
    readonly List<Emoji> emoji =
    [
        .. Enumerable
            .Range(1, 10)
            .Select(number => number is 5 or 6 or 9 or 10 ? Picture(number, Words("Thanks!")) : Picture(number)),
    ];

    /// <summary>
    /// Where several answers are listed, one is drawn at random.
    /// </summary>
    readonly List<Emoji> textEmoji =
    [
        Words("Hi!", Words("Hi!")),
        Words("Congrats!", Words("Thanks!")),
        Words("Nice!"),
        Words("WoW!"),
        Words("Good luck!"),
        Words("I was lucky!", Picture(5), Picture(9)),
        Words("Thanks!"),
        Words("I Like it!", Words("Thanks!")),
    ];

    readonly List<Emoji> emojiInfos;
    readonly List<Emoji> opponetfountEmojis = [Words("Hi!"), Words("Good luck!"), Picture(7), Picture(8)];
    readonly List<Emoji> afterEffectOrEachDanceEmojis =
    [
        Words("I Like it!"),
        Words("WoW!"),
        Words("Nice!"),
        Picture(5),
        Picture(6),
        Picture(9),
        Picture(10),
    ];
    readonly List<Emoji> afterEachRoundEmojis = [Picture(7), Picture(8)];
    readonly List<Emoji> loseGameEmojis = [Words("Congrats!"), Picture(2), Picture(3), Picture(5), Picture(9)];
    readonly List<Emoji> winGameEmojis = [Words("I was lucky!"), Words("WoW!"), Picture(1), Picture(4)];

    /// <summary>
    /// Joined here because a field initializer cannot read other instance fields. The order sets
    /// the button numbers: pictures get 1 to 10, texts 11 to 18.
    /// </summary>
    public EmojiData() => emojiInfos = [.. emoji, .. textEmoji];

    public List<Emoji> Emoji => emoji;
    public List<Emoji> TextEmoji => textEmoji;
    public List<Emoji> EmojiInfos => emojiInfos;
    public List<Emoji> OpponetfountEmojis => opponetfountEmojis;
    public List<Emoji> AfterEffectOrEachDanceEmojis => afterEffectOrEachDanceEmojis;
    public List<Emoji> AfterEachRoundEmojis => afterEachRoundEmojis;
    public List<Emoji> LoseGameEmojis => loseGameEmojis;
    public List<Emoji> WinGameEmojis => winGameEmojis;

    /// <summary>
    /// D3 pads to three digits, so 5 gives "Emoji/005". Omitted answers become an empty array, not
    /// null.
    /// </summary>
    static Emoji Picture(int number, params Emoji[] answers) => new(EmojiType.Emoji, $"Emoji/{number:D3}", answers);

    static Emoji Words(string text, params Emoji[] answers) => new(EmojiType.Text, text, answers);
}
