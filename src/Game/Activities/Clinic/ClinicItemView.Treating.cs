/*
 * Applies a held tool to the spot that OnLMDragMove found under it. OnHitCurePos signals her
 * reaction, then either rubs the wound by one step (spray and cotton) or cures the spot at once;
 * the X-ray only signals. Both kinds of cure raise cureSickCount, but rubbing tools finish here,
 * while the others finish in UpdateDragState when the reaction unlocks the tools.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game.Activities.Clinic;

// What a tool does to the spot it reaches.
public sealed partial class ClinicItemView
{
    const float Gone = 0.1f;

    public void OnHitCurePos(ClinicSickItemView spot)
    {
        if (spot.itemId != itemID)
            return;
        var rubs = itemID is GameClinicItemId.Spray or GameClinicItemId.Cotton;
        // Rubbing takes many calls, so its hints stay up; a single touch is enough for the others.
        if (!rubs)
            signals.clinicTipsSignal.Dispatch(itemID, false);
        signals.clinicPlayAnimSignal.Dispatch(itemID);
        if (rubs)
            ClearScarAndHurtProgress(spot);
        else if (itemID != GameClinicItemId.Perspective)
        {
            cureSickCount++;
            spot.SceneObject.Destroy();
            // The scene puts its own copy of these two on her, so the held one is hidden.
            if (itemID is GameClinicItemId.IceBag or GameClinicItemId.Pill)
                m_DragTrans.SceneObject.SetActive(false);
        }
        // Inactive children are searched too, since the lines above may just have hidden the tool.
        if (m_DragTrans.GetInChildren<IDragItemAnim>(includeInactive: true) is { } anim)
        {
            m_DragTrans.SceneObject.SetActive(true);
            anim.Play();
            if (itemID == GameClinicItemId.Perspective)
                StopLoop();
        }
    }

    /// <summary>One frame of rubbing: the wound pales, and once nearly gone it turns into a star.</summary>
    public void ClearScarAndHurtProgress(ClinicSickItemView spot)
    {
        if (spot.woundObj?.Get<Renderer>() is not { } wound)
            return;
        var colour = wound.Material.Color;
        // With speed 5 and frames of 0.016 s each call takes off 0.08, so an opaque wound falls to
        // 0.04, below Gone, on the twelfth.
        var alpha = Math.Clamp(colour.A - Time.Delta * speed, 0, 1);
        wound.Material.Color = colour.WithAlpha(alpha);
        if (alpha > Gone)
            return;
        wound.Material.Color = colour.WithAlpha(0);
        if (LumoLoad.Instantiate(starParPerfab, spot.Transform.Parent, LumoLoad.TransStayOption.Local) is { } star)
        {
            (star.Transform.LocalPosition, star.Transform.LocalScale) = (spot.Transform.LocalPosition, Vector3.One);
            LumoAudio.PlayOnTarget(star, LumoAudioID.Button_Click_03);
        }
        spot.SceneObject.Destroy();
        cureSickCount++;
        if (cureSickCount == 1 && itemID == GameClinicItemId.Cotton && m_DragTrans.GetInChildren<Image>() is { } swab)
            LumoSprite.SetSprite(swab, CottonSwabSprite);
        if (cureSickCount != SickCount)
            return;
        // The state is set before OnCompleted, whose signal makes the scene check the trays by it.
        clinicData.SetClinicItemState(itemID, true);
        OnCompleted();
        OnLMDragEnd(null!);
        // This brings the tool back into UpdateDragState, where OnCompleted returns early if the
        // mark already shows.
        signals.itemDragSignal.Dispatch(true);
    }
}
