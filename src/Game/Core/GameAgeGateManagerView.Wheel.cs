using Engine.UI;

namespace Game.Core;

// The wheel. Taps, arrows and flings push an unseen roller aside; it glides home, and the numbers move with it.
public partial class GameAgeGateManagerView
{
    const int Placeholder = -1;

    /// <summary>The number that stands for every age from here on.</summary>
    const int Oldest = 81;

    public int minAge;
    public int maxAge = 99;

    /// <summary>At first the number before which "--" stands; then the age at the centre, negative for "--".</summary>
    public int curAge = 1;

    /// <summary>Holds the numbers and the roller.</summary>
    public SceneObject scrollRect = null!;

    /// <summary>A <see cref="GameAgeGateDragView"/> with a text under it.</summary>
    public Template itemTemplate = null!;
    public float itemSizeY = 60;
    public Transform dragRolerTrans = null!;

    /// <summary>Takes the drags beside the numbers, with a <see cref="GameAgeGateDragView"/>.</summary>
    public SceneObject imageBgUI = null!;

    /// <summary>The colour of a number away from the centre.</summary>
    public Color fromColor = Color.White;

    /// <summary>The colour of the number at the centre.</summary>
    public Color toColor = Color.White.WithAlpha(0.5f);
    public float clickScrollSpeed = 15;
    public float dragScrollSpeed = 15;

    /// <summary>How far a fling carries for each pixel of its last step.</summary>
    public float dragFactor = 10;

    Transform itemUIParent = null!;
    readonly List<GameAgeGateDragView> ageGateItemList = [];
    GameAgeGateDragView? m_TempCurItem;
    Vector2 recrodPos;

    /// <summary>0 while the wheel rests or is held.</summary>
    float glideSpeed;

    float RollerY => dragRolerTrans.LocalPosition.Y;

    protected override void OnUpdate()
    {
        if (glideSpeed == 0)
            return;
        var y = Num.Lerp(RollerY, 0, Time.Delta * glideSpeed);
        if (Math.Abs(y) < 0.05f)
            (y, glideSpeed) = (0, 0);
        Turn(y - RollerY);
        dragRolerTrans.SetLocal_Y(y);
        ReadCentre();
    }

    static float HeightOf(Component item) => item.Transform.LocalPosition.Y;

    void BuildWheel()
    {
        itemUIParent = scrollRect.Transform;
        var ages = Enumerable.Range(minAge, Math.Min(maxAge, Oldest) - minAge + 1).ToList();
        if (ages.IndexOf(curAge) is var place and >= 0)
            ages.Insert(place, Placeholder);
        foreach (var (index, age) in ages.Index())
            AddItem(age, itemSizeY * (curAge - index - 1));
        Listen(imageBgUI.Get<GameAgeGateDragView>()!);
        dragRolerTrans.LocalPosition = Vector3.Zero;
        m_TempCurItem = NearestTo(0);
        Turn(0);
        ReadCentre();
    }

    void AddItem(int age, float y)
    {
        var item = itemTemplate.Instantiate(itemUIParent).Get<GameAgeGateDragView>()!;
        (item.SceneObject.Name, item.targetAge) = ($"{item.Name}_{age}", age);
        ((RectTransform)item.Transform).SetHeight(itemSizeY);
        item.Transform.LocalPosition = Vector3.Up * y;
        item.GetInChildren<Text>()!.Value = age switch
        {
            Placeholder => "--",
            Oldest => "80+",
            _ => $"{age}",
        };
        item.onClickSignal.AddListener(_ => Glide(from: HeightOf(item), clickScrollSpeed));
        Listen(item);
        ageGateItemList.Add(item);
    }

    void Listen(GameAgeGateDragView view)
    {
        view.onBeginDragSignal.AddListener(pointer => (glideSpeed, recrodPos) = (0, pointer.Position));
        view.onDragSignal.AddListener(Drag);
        view.onEndDragSignal.AddListener(pointer =>
            Glide(from: HeightOf(NearestTo(-dragFactor * pointer.Delta.Y)), dragScrollSpeed)
        );
    }

    void Drag(PointerEvent pointer)
    {
        var wheel = (RectTransform)itemUIParent;
        Turn(wheel.ScreenToLocal(pointer.Position).Y - wheel.ScreenToLocal(recrodPos).Y);
        recrodPos = pointer.Position;
    }

    /// <summary>Brings whatever stands at that height to the centre.</summary>
    void Glide(float from, float speed)
    {
        dragRolerTrans.SetLocal_Y(from);
        glideSpeed = speed;
    }

    GameAgeGateDragView NearestTo(float y) => ageGateItemList.MinBy(item => Math.Abs(HeightOf(item) - y))!;

    void ReadCentre()
    {
        curAge = NearestTo(0).targetAge;
        disableOkButton.SetActive(curAge < 0);
    }

    void Turn(float distance)
    {
        var (limitPosY, totalLengthY) = (
            itemSizeY * (ageGateItemList.Count + 2) / 2,
            itemSizeY * ageGateItemList.Count + 1
        );
        foreach (var item in ageGateItemList)
        {
            var y = HeightOf(item) + distance;
            if (Math.Abs(y) > limitPosY)
                y -= Math.Sign(y) * totalLengthY;
            item.Transform.SetLocal_Y(y);

            var away = Num.Clamp01(Math.Abs(y) / itemSizeY);
            var label = item.GetInChildren<Text>()!;
            (label.Transform.LocalScale, label.Color) = (new(1.2f - 0.2f * away), Color.Lerp(toColor, fromColor, away));
            if (away < 0.2f && item != m_TempCurItem)
                LumoAudio.PlayOnTarget((m_TempCurItem = item).SceneObject, "sound_effect/machinery");
        }
    }
}
