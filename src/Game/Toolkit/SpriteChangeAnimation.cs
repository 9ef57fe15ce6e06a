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

    readonly List<Sprite?> frames = [];
    float gathered;
    int shown;

    protected override void OnEnable()
    {
        shown = 0;
        frames.Clear();
        Get<Image>()?.Sprite = Frame(0);
        for (var index = initIndex; index <= maxIndex; index++)
            frames.Add(Frame(index));
    }

    protected override void OnUpdate()
    {
        if (frames.Count <= 1 || framesPerSecond <= 0 || (gathered += Time.Delta) <= 1f / framesPerSecond)
            return;
        gathered -= 1f / framesPerSecond;
        shown = (shown + 1) % frames.Count;
        var image = Get<Image>();
        image?.Sprite = frames[shown];
        if (mSnap)
            image?.SetNativeSize();
    }

    Sprite? Frame(int index) => Assets.Load<Sprite>($"{mPrefix}{index + 1:D3}");
}
