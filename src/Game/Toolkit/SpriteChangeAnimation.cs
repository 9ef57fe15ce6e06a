/*
 * Loads a run of numbered sprites each time it is enabled, then steps through them in OnUpdate by
 * gathering frame time in mDelta. The numbers in the fields count from 0 while the asset names
 * count from 1, so initIndex 0 loads the sprite ending in 001.
 */
using Engine.UI;

namespace Game.Toolkit;

/// <summary>A flip book over numbered sprites: the prefix with 001, 002 and so on.</summary>
public class SpriteChangeAnimation : Component
{
    public string mPrefix = "";
    public int initIndex;
    public int maxIndex;
    public int framesPerSecond;

    /// <summary>Whether the image takes each frame's own size.</summary>
    public bool mSnap = true;

    readonly List<Sprite?> mList = [];
    float mDelta;
    int mIndex;

    protected override void OnEnable()
    {
        mIndex = 0;
        mList.Clear();
        Get<Image>()?.Sprite = Frame(0);
        for (var index = initIndex; index <= maxIndex; index++)
            mList.Add(Frame(index));
    }

    protected override void OnUpdate()
    {
        // The order matters: time is gathered only with two frames or more and a positive rate,
        // which also keeps the division from meeting zero.
        if (mList.Count <= 1 || framesPerSecond <= 0 || (mDelta += Time.Delta) <= 1f / framesPerSecond)
            return;
        // Keeps the remainder so that the pace does not drift: at 10 frames a second, 0.13
        // gathered leaves 0.03. One update moves on by one frame at most.
        mDelta -= 1f / framesPerSecond;
        mIndex = (mIndex + 1) % mList.Count;
        var image = Get<Image>();
        image?.Sprite = mList[mIndex];
        if (mSnap)
            image?.SetNativeSize();
    }

    Sprite? Frame(int index) => Assets.Load<Sprite>($"{mPrefix}{index + 1:D3}");
}
