/*
 * Turns a drag of the wand into curled strands. When the wand enters the zone of an uncurled
 * strand, the drag is ended by force and PlayCurlyAnim plays that strand's clip. The names already
 * curled are kept in the salon role control's curlyAnimList, whose count decides whether the wand
 * returns to the tray or the oil finish runs. Dragging is off from the hit until the routine gives
 * it back.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The curling wand: three strands curl and take its tint, then an oil bottle finishes the hair.</summary>
public class HairSalonCurlerView : HairSalonHeldItem
{
    public const string OilPath = "salon_oil";
    public const string PutDownClip = "hair_putdownhair";
    const float OilSlideX = -0.325f;
    const float OilSlideSeconds = 1;
    const float OilDripDelay = 0.5f;
    const float OilSeconds = 2.5f;

    /// <summary>The strands that the wand curls, by their x range on the tools' plane.</summary>
    public static readonly (string Name, float MinX, float MaxX)[] Strands =
    [
        ("hair_01", -0.13f, -0.06f),
        ("hair_02", -0.06f, -0.004f),
        ("hair_03", -0.004f, 0.037f),
    ];

    /// <summary>
    /// Both ends are excluded, as they are for the x ranges: a wand at y 0.88 or x -0.06 touches no
    /// strand.
    /// </summary>
    public static readonly (float Min, float Max) StrandY = (0.88f, 1.5f);

    public bool canPlayAnim = true;
    public SceneObject? mask;
    public Material[] mats = [];
    public ParticleSystem? oilPS;

    HairSalonRoleControl? salonRoleControl;
    Color selfColor = Color.White;

    protected override void OnStart()
    {
        base.OnStart();
        // The tint that curled strands take is read from the wand picture's own material, or is
        // white if it has none.
        selfColor = baseImg.Material?.GetColor("_Hue") ?? Color.White;
        salonRoleControl = FindSalon();
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!m_EnableDrag)
            return;
        base.OnLMDragStart(pointer);
        Load3DItem();
        AskLoopingStandby();
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_EnableDrag || !IsDragging)
            return;
        base.OnLMDragMove(pointer);
        // Over the tray the flat picture shows, and elsewhere the 3D model does, so only one of
        // them is seen at a time.
        var onTray = IsOutFrame(pointer);
        baseImg.Enabled = onTray;
        itemObj?.SetActive(!onTray);
        var point = MoveTransform(pointer);
        if (point.Y <= StrandY.Min || point.Y >= StrandY.Max || salonRoleControl is not { } salon)
            return;
        foreach (var (number, (name, minX, maxX)) in Strands.Index())
        {
            // A wand at x -0.03 and y 1 falls to hair_02; if that one is curled already, nothing
            // happens.
            if (point.X <= minX || point.X >= maxX || salon.curlyAnimList.Contains(name))
                continue;
            // The name goes in before EndDrag and the routine, as both read the count: OnLMDragEnd
            // asks for the standby only at 0, and PlayCurlyAnim counts this strand as done.
            salon.curlyAnimList.Add(name);
            // Cleared before EndDrag, so that OnLMDragEnd leaves the tray picture hidden while the
            // strand curls.
            canPlayAnim = false;
            Destroy3DItem();
            m_EnableDrag = false;
            EndDrag();
            StartRoutine(PlayCurlyAnim(name));
            mask?.SetActive(true);
            // The materials are matched to Strands by index, so both must keep the same order; a
            // strand without a material is not tinted.
            if (number < mats.Length)
                mats[number].SetColor("_Discolor", selfColor);
            return;
        }
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        baseImg.Enabled = canPlayAnim;
        itemObj?.SetActive(false);
        if (salonRoleControl?.curlyAnimList.Count == 0)
            AskLoopingStandby();
    }

    IEnumerator PlayCurlyAnim(string strand)
    {
        baseImg.RaycastTarget = false;
        baseImg.Enabled = false;
        var hair = salonRoleControl?.HairAnim;
        // If the clip does not start, the routine goes straight on. Her hair is checked again each
        // frame, as it may be destroyed during the wait.
        if (hair.Exists() && hair.Play(strand))
            while (hair.Exists() && hair.IsPlayingClip(strand))
                yield return Wait.EndOfFrame;
        LumoAudio.StopOnTarget(SceneObject);
        // One or two curled strands take this branch; the third goes on to the oil.
        if (salonRoleControl?.curlyAnimList.Count < Strands.Length)
        {
            // Two strands are left: the wand goes back on the tray.
            baseImg.RaycastTarget = true;
            baseImg.Enabled = true;
            canPlayAnim = true;
            mask?.SetActive(false);
            m_EnableDrag = true;
            yield break;
        }

        // Also kept in the shared data while the bottle is out, and cleared after it is destroyed.
        var oil = Data.oil = LumoLoad.Instantiate(OilPath);
        if (oil is not null)
        {
            oil.TweenLocalX(OilSlideX, OilSlideSeconds);
            if (m_Role.Exists())
                oil.Transform.SetParent(m_Role.Transform, keepWorld: true);
        }
        // The oil scene takes 1 + 0.5 + 2.5 = 4 seconds, and the waits run even if no bottle could
        // be loaded.
        yield return Wait.Seconds(OilSlideSeconds);
        oil.OrNull()?.GetInChildren<ClipPlayer>()?.Play();
        yield return Wait.Seconds(OilDripDelay);
        oilPS.OrNull()?.Play();
        yield return Wait.Seconds(OilSeconds);
        if (oil.Exists())
        {
            LumoAudio.StopOnTarget(oil);
            oil.Destroy();
        }
        Data.oil = null;
        oilPS.OrNull()?.Stop();
        AskLook();
        // The two signals are sent apart here, unlike in Report: the finishing effect plays now,
        // but the tray moves on only after the put-down clip has ended.
        completePsSignal.Dispatch(HairsalonCategory.Curler);
        if (hair.Exists() && hair.Play(PutDownClip))
            while (hair.Exists() && hair.IsPlayingClip(PutDownClip))
                yield return Wait.EndOfFrame;
        AskLoopingStandby();
        toNextStepSignal.Dispatch(HairsalonCategory.Curler);
        mask?.SetActive(false);
        m_EnableDrag = true;
    }
}
