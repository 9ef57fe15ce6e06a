namespace Game.Battle.Emojis;

/// <summary>What the player can pick, with the opponent's answers, and what the opponent shows of her own accord.</summary>
public sealed class EmojiData
{
    public List<Emoji> Emoji { get; } =
    [
        .. Enumerable
            .Range(1, 10)
            .Select(number => number is 5 or 6 or 9 or 10 ? Picture(number, Words("Thanks!")) : Picture(number)),
    ];

    public List<Emoji> TextEmoji { get; } =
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

    public List<Emoji> EmojiInfos => [.. Emoji, .. TextEmoji];

    public List<Emoji> OpponetfountEmojis { get; } = [Words("Hi!"), Words("Good luck!"), Picture(7), Picture(8)];
    public List<Emoji> AfterEffectOrEachDanceEmojis { get; } =
    [Words("I Like it!"), Words("WoW!"), Words("Nice!"), Picture(5), Picture(6), Picture(9), Picture(10)];
    public List<Emoji> AfterEachRoundEmojis { get; } = [Picture(7), Picture(8)];
    public List<Emoji> LoseGameEmojis { get; } = [Words("Congrats!"), Picture(2), Picture(3), Picture(5), Picture(9)];
    public List<Emoji> WinGameEmojis { get; } = [Words("I was lucky!"), Words("WoW!"), Picture(1), Picture(4)];

    static Emoji Picture(int number, params Emoji[] answers) => new(EmojiType.Emoji, $"Emoji/{number:D3}", answers);

    static Emoji Words(string text, params Emoji[] answers) => new(EmojiType.Text, text, answers);
}
