using Game.Map.Guide;

namespace Game.Activities.Clinic;

// The way the idle hand shows her, while she is left alone.
public sealed partial class ClinicSceneManager
{
    /// <summary>The hand that leads from the next tool to its hurt while she is left alone.</summary>
    public LMIdleHand? hint;

    /// <summary>
    /// In the X-ray's light box, from a piece of bone to its outline; else from the first tool of the tray on show with
    /// work left to its first hurt still on her, or, when that tray has none and the other has, a tap on the arrow that
    /// brings it. Nothing while she reacts to a tool, the trays slide, or all is done.
    /// </summary>
    public GuideRoute? NextWay()
    {
        if (isWin || !LumoMainController.Instance.TouchEnable)
            return null;
        if (SceneObject.FindByType<BoneGamePopup>() is { } popup)
            return popup.boneControl.m_PieceDragItem.Find(piece => piece.SceneObject.ActiveSelf) is { } piece
                ? new(piece.Transform.Position, piece.targetTrans.Transform.Position)
                : null;
        var (shown, other, arrow) = isDown ? (DownTray, UpTray, downArrow) : (UpTray, DownTray, upArrow);
        foreach (var id in shown)
        {
            if (clinicData.GetClinicItemState(id))
                continue;
            if (clinicData.GetTreatItem(id)?.Get<ClinicItemView>() is not { CanDraged: true } tool)
                return null;
            return SpotOf(id) is { } spot ? new(tool.Transform.Position, spot.Position) : null;
        }
        return HasWork(other) && arrow.Exists() ? new(arrow.Transform.Position) : null;
    }

    static Transform? SpotOf(GameClinicItemId id) =>
        SceneObject
            .FindAllByType<ClinicSickItemView>()
            .Find(spot => spot.itemId == id && spot.SceneObject.ActiveInHierarchy)
            ?.Transform;
}
