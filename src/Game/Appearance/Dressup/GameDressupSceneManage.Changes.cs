/*
 * Answers the signal that an item button sends after her clothes have changed, whether the item
 * was put on or taken off. OnItemBtnClick is the one entry: it plays the category's pose, scores
 * the item, passes its id to the achievements and renews the sparkle. The set of scored ids and
 * the current sparkle are kept between clicks.
 */
namespace Game.Appearance.Dressup;

// What answers a change of clothes: her pose, the points and the sparkle.
public sealed partial class GameDressupSceneManage
{
    const string tParticlesystem = "DressParticlesystem";
    const int CoinsPerItem = 3;
    const int FullPoints = 35;
    const int PractisedPoints = 25;

    readonly HashSet<string> userItemList = [];
    SceneObject? mEffectObject;

    void OnItemBtnClick(LumoDressupItemButton button)
    {
        PlayCharacterAnimation(dressupData.GetCategoryData(button.CategoryID)?.m_Animation);
        StarScore(button.m_DressItemData);
        GameCenterData.Instance.SetFashionDesignerAchievements(button.m_DressItemData.id);
        PlayDressEffect(button.CategoryID);
    }

    void PlayCharacterAnimation(LMAnimationData? animData)
    {
        // Categories share animations, so going from a top to a jacket does not restart a pose
        // that is still current.
        if (m_CurRole.Animation.CurrAnimData != animData)
            m_CurRole.Animation.Play(animData);
    }

    void StarScore(LumoRoleDressItemHolder dressupItemData)
    {
        // Add returns false for an id already in the set, so taking an item off and on again earns
        // nothing more.
        if (!userItemList.Add(dressupItemData.id))
            return;
        // Both conditions are needed for the lower 25 points: an item with a lock gives 35
        // whatever the count.
        var practised =
            dressupItemData.lockType == LumoLockType.Non && recordStateModel.GetInt($"{LumoSceneID.Dressup}") > 0;
        generateStarSingal.Dispatch(CoinsPerItem, practised ? PractisedPoints : FullPoints);
    }

    void PlayDressEffect(string pCategoryID)
    {
        // Hats and accessories sparkle by themselves.
        var path = pCategoryID switch
        {
            "shoes" => "Particle_shoes",
            "top" => "Particle_top",
            "bottom" or "sock" => "particle_bottom",
            "jacket" => "Particle_suit",
            _ => "",
        };
        // The previous sparkle goes first, so that quick changes do not pile them up on her.
        mEffectObject.OrNull()?.Destroy();
        mEffectObject = LumoLoad.InstantiateOrCreate(path, m_CurRole.Transform, LumoLoad.TransStayOption.Local);
        mEffectObject.Name = tParticlesystem;
    }
}
