/*
 * Pops up a bubble, holds it, then shrinks and destroys it. CreateEmoji fills the bubble, grows it
 * from zero and starts the timer that calls CloseEmoji, which ends in DeleteEmoji.
 * EmojiPanelControl calls DeleteEmoji directly to clear an anchor at once, without the shrinking.
 */
using Engine.Tweens;
using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Battle.Emojis;

/// <summary>A speech bubble that pops up with an emoji, and goes away by itself.</summary>
public sealed class EmojiShowControl : GameView
{
    const float m_duration = 5;
    const float PopSeconds = 0.2f;

    public RectTransform dialogBG = null!;
    public Image mainImage = null!;
    public Text contentText = null!;

    Emoji? m_Data;
    Routine? showEmojiAnim;

    public static EmojiShowControl CreateEmoji(Emoji emoji, Transform parent, string path)
    {
        var bubble = LumoLoad.InstantiateOrCreate<EmojiShowControl>(path, parent);
        bubble.Fill(emoji);
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.SceneObject.TweenScale(1, PopSeconds);
        // The five seconds include the pop, as both start together.
        bubble.showEmojiAnim = bubble.StartRoutine(LumoWait.WaitForTime(m_duration, bubble.CloseEmoji));
        return bubble;
    }

    public void CloseEmoji()
    {
        // Stops the timer so that an early close is not followed by a second one.
        StopRoutine(showEmojiAnim);
        showEmojiAnim = null;
        SceneObject.CancelTweens();
        // The time follows the current scale to keep the speed even: full size takes 0.2 seconds,
        // half size 0.1.
        SceneObject.TweenScale(0, PopSeconds * Transform.LocalScale.X).Then(DeleteEmoji);
    }

    public void DeleteEmoji() => SceneObject.Destroy();

    void Fill(Emoji emoji)
    {
        m_Data = emoji;
        mainImage.SceneObject.SetActive(emoji.type == EmojiType.Emoji);
        contentText.SceneObject.SetActive(emoji.type == EmojiType.Text);
        if (emoji.type == EmojiType.Emoji)
            LumoSprite.SetSprite(mainImage, emoji.emojiContent);
        else
        {
            dialogBG.SetSize(new(120, 60));
            contentText.Value = emoji.emojiContent;
        }
    }
}
