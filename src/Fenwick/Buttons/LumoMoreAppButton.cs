/*
 * Two independent activities run here: OnUpdate asks the ads control about once a second whether
 * the shelf is ready and then slides the target in, while the CycleIcons routine fades from icon
 * to icon. OnStart must come first, because it moves the target to its hidden place and gathers
 * the icons that the routine needs. Disabling the button stops the routine, and enabling it starts
 * a new one.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Flow;

namespace Fenwick.Buttons;

/// <summary>Slides in once the shelf of the maker's other games is ready, and shows their icons in turn.</summary>
public class LumoMoreAppButton : LumoUINormalButton
{
    const float FadeSeconds = 0.25f;
    const float SlideSeconds = 0.5f;

    /// <summary>By default the button's own.</summary>
    public RawImage? mIconRawTexture;

    /// <summary>When empty, the resources named by the prefix and a number.</summary>
    public List<Texture> iconTexturesList = [];
    public string iconPathPrefix = "icon_moreapps_";
    public int iconNumLimit = 10;
    public Vector3 showPosVec = new(-61, 50, 0);
    public Vector3 hidePosVec = new(-61, -110, 0);

    /// <summary>What slides; by default the button itself.</summary>
    public Transform? mTargetTransform;
    public bool mIsNeedShow = true;
    public bool hideIfNotReady = true;

    Routine? displayImageCoro;
    bool started;
    int curDiplayIconIndex;
    float checkTime;

    Transform Target => mTargetTransform ?? Transform;

    public void OnMoreAppsButtonShowOrHide(bool pIsShow)
    {
        mIsNeedShow = pIsShow;
        if (!pIsShow)
            Slide(hidePosVec, Ease.InBack);
    }

    protected override void OnClick() => LumoMainController.AdsControl.showMoreApps();

    protected override void OnStart()
    {
        started = true;
        Target.LocalPosition = hidePosVec;
        mIconRawTexture ??= Get<RawImage>();
        // With the default prefix and limit this tries icon_moreapps_0 to icon_moreapps_9; OfType
        // drops the ones that are null, so gaps in the numbering do no harm.
        if (iconTexturesList.Count == 0)
            iconTexturesList =
            [
                .. Enumerable
                    .Range(0, iconNumLimit)
                    .Select(i => Assets.LoadOptional<Texture>(iconPathPrefix + i))
                    .OfType<Texture>(),
            ];
        OnEnable();
    }

    /// <summary>
    /// Does nothing before OnStart has gathered the icons; OnStart then calls it itself. The ??=
    /// keeps a second routine from running beside the first.
    /// </summary>
    protected override void OnEnable()
    {
        if (started)
            displayImageCoro ??= StartRoutine(CycleIcons());
    }

    protected override void OnDisable()
    {
        if (displayImageCoro is not null)
            StopRoutine(displayImageCoro);
        // Cleared so that the next OnEnable starts a new routine.
        displayImageCoro = null;
    }

    protected override void OnUpdate()
    {
        if (!mIsNeedShow || !hideIfNotReady || Time.Now < checkTime)
            return;
        checkTime = Time.Now + 1;
        // Also serves as the polling flag: once the shelf is ready it turns false, and neither the
        // check nor the slide-in runs again.
        hideIfNotReady = !LumoMainController.AdsControl.IsMoreAppsReady();
        if (!hideIfNotReady)
            Slide(showPosVec, Ease.OutElastic);
    }

    static IEnumerator Fade(RawImage image, float alpha)
    {
        image.SceneObject.TweenValue(
            () => image.Color,
            Color.White.WithAlpha(alpha),
            FadeSeconds,
            color => image.Color = color
        );
        // Waits as long as the tween takes, so the caller goes on only when the fade is over.
        yield return Wait.Seconds(FadeSeconds);
    }

    void Slide(Vector3 to, Ease ease) => Target.SceneObject.TweenLocalPosition(to, SlideSeconds).Eased(ease);

    IEnumerator CycleIcons()
    {
        if (mIconRawTexture is not { } image || iconTexturesList.Count == 0)
        {
            Log.Error(
                $"LumoAppShelfFadeDisplay -> DisplayImage : {(mIconRawTexture is null ? "mIconRawTexture is NULL" : "icon Textures num is 0")}"
            );
            yield break;
        }
        image.Texture = iconTexturesList.GetRandomItem();
        while (true)
        {
            // The index wraps by remainder: with 3 icons it gives 0, 1, 2, 0. It is a field, so a
            // restarted routine carries on from there.
            var icon = iconTexturesList[curDiplayIconIndex++ % iconTexturesList.Count];
            yield return Wait.Seconds(Rng.Range(1f, 3f));
            yield return Fade(image, 0);
            // Swapped while the image is fully transparent, so the change is not seen.
            image.Texture = icon;
            yield return Fade(image, 1);
            // Together with the wait at the top of the loop, an icon stays for 2 to 6 seconds
            // between its fades.
            yield return Wait.Seconds(Rng.Range(1f, 3f));
        }
    }
}
