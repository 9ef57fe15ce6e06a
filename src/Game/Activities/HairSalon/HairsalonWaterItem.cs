/*
 * Takes one patch of hair through foaming, rinsing and drying as HairsalonWaterControl passes in
 * the position of the tool. Each stage adds up the time spent within reach, and sets its flag once
 * the needed time is met, so that it cannot finish twice. The flag is set before a one-second
 * fade, and the caller's callback runs after it. While the dryer is over the patch, OnUpdate also
 * shakes the water image.
 */
using Engine.Tweens;
using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>One patch of her hair: it foams, is rinsed and is dried, each once.</summary>
public class HairsalonWaterItem : GameView
{
    public const float showPaoNeedTime = 0.3f;
    public const float clearPaoNeedTime = 0.3f;
    public const float clearWaterNeedTime = 0.8f;
    const float FadeSeconds = 1;
    const float ShakeTravel = 24;
    const float ShakeLegSeconds = 0.5f;
    const float FoamReach = 0.3f;

    public Image m_pao = null!;
    public Image m_water = null!;

    /// <summary>The wet-hair group that drying this patch hides.</summary>
    public int index = 1;

    /// <summary>
    /// These flags mean that a stage has met its time, not that its fade is over.
    /// </summary>
    public bool hasShowPao;
    public bool hasShowWater;
    public bool hasClearWater;
    /// <summary>
    /// The times add up over separate visits: a tool that leaves and returns goes on from where it
    /// was.
    /// </summary>
    public float showPaotime;
    public float clearPaotime;
    public float clearWatertime;

    RectTransform rect = null!;
    RectTransform m_paoRect = null!;
    RectTransform m_waterRect = null!;
    int m_ShampooID;

    // The shake runs while the dryer is on the patch and pauses where it is when the dryer leaves.
    bool waterInShake;
    /// <summary>
    /// StopWaterShake clears this flag alone; shakeTime is kept, so the shake resumes from the same
    /// point.
    /// </summary>
    bool m_Action;
    float shakeTime;
    float waterRestX;

    public bool IsShaking => waterInShake && m_Action;

    protected override void OnWake()
    {
        base.OnWake();
        rect = (RectTransform)Transform;
        m_paoRect = m_pao.RectTransform;
        m_waterRect = m_water.RectTransform;
        // The shake is measured from this fixed place, so repeated pauses do not make the image
        // drift.
        waterRestX = m_waterRect.LocalPosition.X;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsShaking)
            return;
        shakeTime += Time.Delta;
        // The image goes out on even legs and back on odd ones. At 0.75 seconds leg is 1.5, an odd
        // leg half done, so there is 0.5 and the image stands 12 to the side of its rest.
        var leg = shakeTime / ShakeLegSeconds;
        var there = (int)leg % 2 == 0 ? leg % 1 : 1 - leg % 1;
        m_waterRect.LocalPosition = m_waterRect.LocalPosition with { X = waterRestX + ShakeTravel * there };
    }

    /// <summary>Within <paramref name="x"/> sideways of the trigger, and less than <paramref name="y"/> above it; any trigger above passes.</summary>
    public bool IsInRect(Vector3 trigger, float x, float y)
    {
        var at = Transform.Position;
        return Math.Abs(at.X - trigger.X) < x && at.Y - trigger.Y < y;
    }

    public void SetShampooID(int id)
    {
        // The sprite is set only when the id changes; id 2 has its own foam and other ids share
        // the first.
        if (id == m_ShampooID)
            return;
        m_ShampooID = id;
        LumoSprite.SetSprite(m_pao, id == 2 ? "water/foam_002" : "water/foam_001");
    }

    /// <summary>
    /// True comes only from the call that reaches 0.3 seconds, while onShow waits for the foam to
    /// fade in.
    /// </summary>
    public bool ShowPaoHit(Vector3 position, int shampooId, Action onShow)
    {
        if (hasShowPao || !IsInRect(position, FoamReach, FoamReach))
            return false;
        SetShampooID(shampooId);
        showPaotime += Time.Delta;
        if (showPaotime < showPaoNeedTime)
            return false;
        hasShowPao = true;
        m_pao.SceneObject.SetActive(true);
        rect.LocalScale = Vector3.Zero;
        SceneObject.TweenScale(1, FadeSeconds).Eased(Ease.OutBack);
        m_pao.SceneObject.TweenAlpha(1, FadeSeconds).Then(onShow);
        return true;
    }

    public void ClearPaoHit(Vector3 position, Action onClear)
    {
        if (hasShowWater || !IsInRect(position, HairsalonWaterControl.Rinse, HairsalonWaterControl.Rinse))
            return;
        clearPaotime += Time.Delta;
        if (clearPaotime < clearPaoNeedTime)
            return;
        hasShowWater = true;
        m_pao.SceneObject.TweenAlpha(0, FadeSeconds);
        m_water
            .SceneObject.TweenAlpha(0, FadeSeconds)
            .Then(() =>
            {
                m_pao.SceneObject.SetActive(false);
                onClear();
            });
    }

    /// <summary>
    /// The drop hangs under the water image and so moves with its shake; if none is loaded, no time
    /// is set.
    /// </summary>
    public void AddDropWater()
    {
        var drop = LumoLoad.Instantiate<HairSalonDropWaterControl>(HairsalonWaterControl.DropPath, m_waterRect);
        drop?.hzTime = LMRandom.Range(1.5f, 3f);
    }

    /// <summary>
    /// The index is -1 except in the one call that completes the drying, when RemoveDropWater uses
    /// it to hide the matching wet-hair group.
    /// </summary>
    public void ClearWaterHit(Vector3 position, out int clearedIndex, Action onClear)
    {
        clearedIndex = -1;
        // After drying is complete, moving the dryer away no longer pauses the shake here; the end
        // of the fade stops it.
        if (hasClearWater)
            return;
        if (!IsInRect(position, HairsalonWaterControl.Rinse, HairsalonWaterControl.Rinse))
        {
            // The control offers the position to each patch in turn, so this is how a patch learns
            // that the dryer has left it.
            StopWaterShake();
            return;
        }
        clearWatertime += Time.Delta;
        (waterInShake, m_Action) = (true, true);
        if (clearWatertime < clearWaterNeedTime)
            return;
        hasClearWater = true;
        clearedIndex = index;
        m_water
            .SceneObject.TweenAlpha(0, FadeSeconds)
            .Then(() =>
            {
                m_water.SceneObject.SetActive(false);
                m_water.SceneObject.CancelTweens();
                (waterInShake, m_Action) = (false, false);
                onClear();
            });
    }

    public void StopWaterShake() => m_Action = false;
}
