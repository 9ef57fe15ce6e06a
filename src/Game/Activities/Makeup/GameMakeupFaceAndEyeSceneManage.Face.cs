/*
 * Matches her face to the makeup stroke in progress. PlayCharacterAnimation is told of a stroke's
 * start and end: it closes and opens her eyes for eyeline and eyeshadow, and puts her in standby
 * for other makeup. For lashes, FollowLashBrush starts a Look whenever the brush crosses the
 * middle of her face. Look then bakes the posed lashes into their collider, so that strokes can
 * hit them.
 */
using Engine.Animation;
using Engine.Rays;
using Engine.Rendering;
using Fenwick.Paint;

namespace Game.Activities.Makeup;

// What her face does while it is painted.
public sealed partial class GameMakeupFaceAndEyeSceneManage
{
    /// <summary>Where her nose is in the space of a dragged brush.</summary>
    public const float FaceMiddleX = -65;

    const string CloseEyes = "face_close_eye";

    readonly MakeupAnimationData CurAniData = new();
    bool close;
    bool OnRightSide;
    Routine? eyelashAnimCoro;
    Mesh? posedLashes;

    public void PlayCharacterAnimation(LumoMakeupCategory painted, bool onStart)
    {
        var player = m_CurRole.Animation;
        switch (painted)
        {
            case LumoMakeupCategory.Eyeline or LumoMakeupCategory.Eyeshadow:
                // The opening clip needs an earlier start: a second end in a row finds close false
                // and plays nothing.
                if (onStart || close)
                    player.Play(onStart ? CloseEyes : "face_open_eye");
                close = onStart;
                player.SetAutoSwithEnable(!onStart);
                break;
            case LumoMakeupCategory.Eyelash:
                if (!onStart)
                {
                    // A look that outlived its stroke would go on to loop for ever.
                    StopRoutine(eyelashAnimCoro);
                    player.SwitchAnimation();
                }
                player.SetAutoSwithEnable(!onStart);
                break;
            // The eye categories are caught above, so this takes the rest of the range; None is
            // left out.
            case > LumoMakeupCategory.None and <= LumoMakeupCategory.Painting:
                // Standby is not restarted when it is already playing.
                if (onStart && player.CurrAnimData?.AnimName != MakeupAnimationData.Standby)
                    player.Play(MakeupAnimationData.Standby);
                CurAniData.SetEnableSwitch(!onStart);
                break;
        }
    }

    void FollowLashBrush(Vector2 screenPosition, LumoMakeupCategory painted)
    {
        if (painted != LumoMakeupCategory.Eyelash || !curDragButton.Exists())
            return;
        // The middle itself counts as right: -65 is right and -66 is left.
        var onRight = curDragButton.m_DragTrans.LocalPosition.X >= FaceMiddleX;
        // Without this return, each move of the brush on the same side would restart the look.
        if (onRight == OnRightSide)
            return;
        OnRightSide = onRight;
        // The other side's look must not go on to bake its pose or start its loop over the new
        // one.
        StopRoutine(eyelashAnimCoro);
        eyelashAnimCoro = StartRoutine(Look(onRight ? "face_eyeblack_right" : "face_eyeblack_left"));
    }

    IEnumerator Look(string clip)
    {
        // The bake has to wait for this clip, or the collider would take the lashes before they
        // have turned.
        yield return m_CurRole.Animation.StartPlay(clip);
        BakeLashes();
        m_CurRole.Animation.Play(new LMAnimationData($"{clip}_loop", pWrapMode: WrapMode.Loop));
        eyelashAnimCoro = null;
    }

    /// <summary>Strokes must meet the lashes where the look has put them.</summary>
    void BakeLashes()
    {
        // Without an eyelash renderer there is nothing to bake, and the look still goes on to its
        // loop.
        if (m_CurRole.Body.GetRenderer(LumoRoleRendererID.Eyelash) is not { } lashes)
            return;
        // Each look bakes a new mesh, so the last one is destroyed before the field loses it.
        posedLashes?.Destroy();
        lashes.Bake(posedLashes = new Mesh());
        lashes.SceneObject.GetOrAdd<MeshCollider>().Mesh = posedLashes;
    }
}
