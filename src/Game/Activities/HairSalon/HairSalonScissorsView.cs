/*
 * Lets the player cut four locks with a dragged pair of scissors. Each drag move places the model
 * and hands the pointer's point to CutAt, which compares it with Locks, dispatches the number of a
 * newly cut lock, adds its name to the salon's cutHairList and starts the snip routine. That list
 * is the shared state: a name in it is not cut again, and the routine that finds all four there
 * reports the step and puts the tool out of use.
 */
using Engine.Animation;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Injection;

namespace Game.Activities.HairSalon;

/// <summary>The scissors: four locks, each cut once as the blades pass through its box.</summary>
public class HairSalonScissorsView : HairSalonHeldItem
{
    public const string SnipSound = "sound_effect/hair_scissors1";
    public const string SnipClip = "scissors";

    /// <summary>The boxes of the four locks on the tools' plane, in the order they are tried.</summary>
    public static readonly (string Name, float MinX, float MaxX, float MinY, float MaxY)[] Locks =
    [
        ("hair_01", -0.02558f, 0.0085f, 1.385f, 1.44f),
        ("hair_02", -0.0351f, 0.00937f, 1.31f, 1.369f),
        ("hair_03", 0.097f, 0.129f, 1.33f, 1.391f),
        ("hair_04", 0.025f, 0.076f, 1.25f, 1.32f),
    ];

    public Vector3 m_Offset;
    public Vector3 m_UIOffset;
    public SceneObject? tip;
    public Image[] tips = [];

    ClipPlayer? scissorsAnim;
    Routine? scissorsAnimRoutine;
    HairSalonRoleControl? salonRoleControl;

    [Inject]
    public HairSalonPutdownHairSignal putDownHairSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        salonRoleControl = FindSalon();
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (!m_EnableDrag)
            return;
        base.OnLMDragStart(pointer);
        // Load3DItem gives true only when it had to make the model, so the clip player is looked
        // up once per model.
        if (Load3DItem())
            scissorsAnim = itemObj?.GetInChildren<ClipPlayer>(includeInactive: true);
        tip?.SetActive(true);
        AskLoopingStandby();
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_EnableDrag || !IsDragging)
            return;
        base.OnLMDragMove(pointer);
        if (IsOutFrame(pointer))
        {
            baseImg.Color = Color.White;
            m_DragTrans.Position += m_UIOffset;
            itemObj?.SetActive(false);
        }
        else
        {
            baseImg.Color = Color.White.WithAlpha(0);
            itemObj?.SetActive(true);
        }
        // The cut is tested at the pointer's own point on the tools' plane; m_Offset moves only
        // the model.
        CutAt(MoveTransform(pointer, m_Offset));
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        // There is no m_EnableDrag check here, so the picture, model and hints are put back even
        // after the routine has switched dragging off.
        base.OnLMDragEnd(pointer);
        baseImg.Color = Color.White;
        itemObj?.SetActive(false);
        tip?.SetActive(false);
    }

    void CutAt(Vector3 point)
    {
        if (salonRoleControl is not { } salon)
            return;
        foreach (var (number, (name, minX, maxX, minY, maxY)) in Locks.Index())
        {
            // The edges do not count and the boxes do not overlap, so a point cuts one lock at
            // most: (0, 1.4) lies in hair_01 and sends 1, (0, 1.34) lies in hair_02 and sends 2.
            if (point.X <= minX || point.X >= maxX || point.Y <= minY || point.Y >= maxY)
                continue;
            if (salon.cutHairList.Contains(name))
                continue;
            putDownHairSignal.Dispatch(number + 1);
            // There may be fewer hint pictures than locks.
            if (number < tips.Length)
                tips[number].Color = tips[number].Color.WithAlpha(0);
            // Added before the routine starts, because the routine counts this list to learn
            // whether the cut was the last.
            salon.cutHairList.Add(name);
            StopSnip();
            scissorsAnimRoutine = StartRoutine(PlayScissorsAnim());
        }
    }

    /// <summary>
    /// Ends the snip under way before the next begins, so that two quick cuts do not leave two
    /// routines running, each able to report the step.
    /// </summary>
    void StopSnip()
    {
        scissorsAnim?.Stop();
        if (itemObj.Exists())
            LumoAudio.StopOnTarget(itemObj);
        StopRoutine(scissorsAnimRoutine);
        scissorsAnimRoutine = null;
    }

    IEnumerator PlayScissorsAnim()
    {
        scissorsAnim?.Play(SnipClip);
        LumoAudio.PlayOnTarget(itemObj, SnipSound, loop: true);
        // Hidden when the finger lifts, the scissors stop at once; the snip still takes its full time.
        var ends = Time.Now + (scissorsAnim?.GetClip(SnipClip)?.Length ?? 0);
        while ((scissorsAnim.Exists() && scissorsAnim.IsPlayingClip(SnipClip)) || Time.Now < ends)
            yield return Wait.EndOfFrame;
        if (itemObj.Exists())
            LumoAudio.StopOnTarget(itemObj);
        // After the third cut the count is 3 and the scissors stay in use; the fourth lets the
        // routine go on to the report.
        if (salonRoleControl?.cutHairList.Count < Locks.Length)
            yield break;
        Report(HairsalonCategory.Scissors);
        Destroy3DItem();
        m_EnableDrag = false;
        EndDrag();
    }
}
