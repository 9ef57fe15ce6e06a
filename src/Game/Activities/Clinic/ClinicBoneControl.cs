using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>Shuffles the bone pieces among their places, and knows when every one sits.</summary>
public sealed class ClinicBoneControl : GameView
{
    public List<ClinicPieceDragItemView> m_PieceDragItem = [];

    readonly List<Vector3> posList = [];
    bool gameSuccess;

    public bool GameSuccess => gameSuccess;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var piece in m_PieceDragItem)
            piece.OnDragSuccess = () =>
            {
                gameSuccess = UpdateSuccess();
                if (gameSuccess)
                    GetInParent<BoneGamePopup>()?.DelayClose();
            };
    }

    /// <summary>Each piece starts on a place that one of them held, each place used once.</summary>
    public void InitItem()
    {
        posList.Clear();
        posList.AddRange(m_PieceDragItem.Select(piece => piece.Transform.LocalPosition));
        foreach (var piece in m_PieceDragItem)
        {
            var place = posList[LMRandom.Range(0, posList.Count)];
            piece.Transform.LocalPosition = place;
            posList.Remove(place);
            piece.SceneObject.SetActive(true);
            piece.startPos = piece.Transform.LocalPosition;
            piece.Reset();
        }
        gameSuccess = false;
    }

    public bool UpdateSuccess() => m_PieceDragItem.TrueForAll(piece => !piece.SceneObject.ActiveSelf);
}
