using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;

namespace Game.Map.Town;

// The houses, and the zoom through which they are entered.
public sealed partial class GameMapSceneManager
{
    const float ZoomScale = 1.5f;
    const float ZoomSeconds = 0.8f;

    static readonly Color LockedTint = new Color32(150, 150, 150, 255);

    /// <summary>Where the house layer ends up when it has zoomed to a house.</summary>
    static readonly Dictionary<LumoSceneID, Vector3> ZoomTargets = new()
    {
        [LumoSceneID.Dressup] = new(0, 132, 0),
        [LumoSceneID.Contest] = new(410, -170, 0),
        [LumoSceneID.CoverShoot] = new(-837, 50, 0),
        [LumoSceneID.Hairsalon] = new(543, 185, 0),
        [LumoSceneID.NailSalon] = new(-391, 0, 0),
        [LumoSceneID.Spa] = new(837, 160, 0),
        [LumoSceneID.Clinic] = new(-123, -161, 0),
        [LumoSceneID.Gym] = new(-814, -173, 0),
        [LumoSceneID.Makeup] = new(837, -136, 0),
    };

    /// <summary>The house layer: the whole town, which pans and zooms as one.</summary>
    public Transform m_MapBuildingParent = null!;

    bool isCanClickBtn;
    List<MapHouseButton> buttons = [];
    Vector3 targetUIPos;
    Vector3 targetUIScale = Vector3.One;

    /// <summary>A locked house is entered like any other; its scene applies the lock.</summary>
    public void OnMapButtonClick(MapHouseButton button)
    {
        if (!isCanClickBtn)
            return;
        muTipHand.SetActive(false);
        if (recordMuByFirstFlow && button.m_SceneID == LumoSceneID.Makeup)
            LumoFlurry.LogEvent("FirstTimeFlow_21_MU_Enter");
        StartRoutine(ZoomAndEnter(button.m_SceneID));
    }

    public void OnGuideButtonClick(LumoSceneID sceneID)
    {
        if (HouseOf(sceneID) is not null)
            StartRoutine(ZoomAndEnter(sceneID));
    }

    public void SetTranstionPosAndScale(LumoSceneID sceneID)
    {
        if (ZoomTargets.TryGetValue(sceneID, out var position))
            (targetUIPos, targetUIScale) = (position, new(ZoomScale));
    }

    /// <summary>Where a scene's house is in the house layer; zero when it has none.</summary>
    public Vector3 GetMapUIPos(LumoSceneID sceneID) => HouseOf(sceneID)?.Transform.LocalPosition ?? Vector3.Zero;

    MapHouseButton? HouseOf(LumoSceneID sceneID) => buttons.Find(house => house.m_SceneID == sceneID);

    void InitHouses()
    {
        buttons = m_MapBuildingParent.GetAllInChildren<MapHouseButton>();
        foreach (var house in buttons)
        {
            house.onButtonClick = OnMapButtonClick;
            if (gameGlobalData.IsSceneLock(house.m_SceneID))
                house.GetAllInChildren<Image>().ForEach(image => image.Color = LockedTint);
        }
    }

    IEnumerator ZoomAndEnter(LumoSceneID sceneID)
    {
        SetTranstionPosAndScale(sceneID);
        EventSystem.Current.Enabled = IsCanDrag = false;
        if (m_MapBuildingParent.LocalPosition != targetUIPos)
        {
            var town = m_MapBuildingParent.SceneObject;
            town.TweenScale(targetUIScale, ZoomSeconds).Eased(Ease.OutQuad);
            town.TweenLocalPosition(targetUIPos, ZoomSeconds).Eased(Ease.OutQuad);
            yield return Wait.Seconds(1);
        }
        EventSystem.Current.Enabled = true;
        LumoMainController.EnterScene(sceneID);
    }
}
