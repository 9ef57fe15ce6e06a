/*
 * Invented battles are generated as JSON into the video record's RankVideoList.
 * InitVideoDataWhenDressesAreKnown waits for the dress configuration and calls InitVideoData,
 * which builds each battle with RandomVideoData from two dressed dancers, their crews, a stage,
 * skills and timed effects. The wait matters because clothes that cannot be found are silently
 * left out, and a list that has entries is not made again.
 */
using Fenwick.Paint;
using Game.Battle;
using Game.Contest;

namespace Game.Core;

// Made-up dancers and their battles, which fill the fan ranking.
public partial class GameGlobalData
{
    const int RankedDancers = 100;

    static readonly string[] RivalClothes = ["bottom", "sock", "jacket", "top", "accessories"];
    /// <summary>
    /// The order here fixes the order of the entries in m_CurDanceStageData.
    /// </summary>
    static readonly ContestCategory[] StageParts =
    [
        ContestCategory.Decoration,
        ContestCategory.Floor,
        ContestCategory.Sound,
        ContestCategory.Music,
    ];
    static readonly ContestCategory[] ShowEffects =
    [
        ContestCategory.SceneEffect,
        ContestCategory.SceneLight,
        ContestCategory.BodyEffect,
        ContestCategory.Interactive,
    ];
    static readonly LumoMakeupCategory[] RivalMakeup =
    [
        LumoMakeupCategory.Cheek,
        LumoMakeupCategory.Lipgloss,
        LumoMakeupCategory.Lipstick,
        LumoMakeupCategory.Painting,
        LumoMakeupCategory.Eyebrow,
        LumoMakeupCategory.Eyecolor,
        LumoMakeupCategory.Eyelash,
        LumoMakeupCategory.Eyeline,
        LumoMakeupCategory.Eyeshadow,
    ];

    static LumoAssetControl DressAssets => LumoRoot.GetInstance<LumoAssetControl>();

    /// <summary>Makes the other dancers' battles, once for an installation.</summary>
    public void InitVideoData()
    {
        // A null list and an empty one are both filled; a list with even one entry is kept as it
        // is.
        var store = LumoRoot.GetInstance<GameVideoRecordModel>();
        if (store.RankVideoList is not { Count: > 0 })
            store.RankVideoList = [.. Enumerable.Range(0, RankedDancers).Select(_ => RandomVideoData().ToJson())];
    }

    /// <summary>
    /// Rng.Range leaves out its upper bound, as its use as an index below shows, so crews run from
    /// 1 to 5. The four skills are drawn independently from the catalogue's first eight, so one may
    /// appear twice, and the catalogue must hold at least eight.
    /// </summary>
    public GameVideoData RandomVideoData() =>
        new()
        {
            likeBase = new(),
            m_CurCharacterData = RandomBattlerData(),
            m_PlayerCrewIndex = Rng.Range(1, 6),
            m_BattlerCharacterData = RandomBattlerData(),
            m_BattlerCrewIndex = Rng.Range(1, 6),
            m_CurSceneData = new()
            {
                m_CurDanceStageData =
                [
                    .. StageParts.Select(part => part.GetItemSceneTemplatesName(RandomItemOf(part))),
                ],
                m_CurPlayerEffectData = [.. RandomEffects()],
                m_CurPlayerSkillData = [.. Enumerable.Range(0, 4).Select(_ => ContestSkillItemList[Rng.Range(0, 8)])],
            },
        };

    public GameCharacterVideoData RandomBattlerData() => Dressed(GameRoleDB.RandomRoleDB());

    public GameCharacterVideoData RandomCrewData() => Dressed(GameRoleDB.RandomBattlerOrCrewDB());

    /// <summary>
    /// Adds makeup, which RandomBattlerData and RandomCrewData leave unset.
    /// </summary>
    public GameCharacterVideoData RandomCharacterData()
    {
        var dancer = RandomBattlerData();
        dancer.m_CurPlayerMakeupData = GetRandomMakeUpDate();
        return dancer;
    }

    /// <summary>One random look of each makeup category, in the categories' order.</summary>
    public static List<GameCharacterMakeupData> GetRandomMakeUpDate() =>
        [
            .. RivalMakeup.Select(category => new GameCharacterMakeupData(
                category,
                Rng.Range(0, category == LumoMakeupCategory.Eyeshadow ? 13 : 12)
            )),
        ];

    static GameCharacterVideoData Dressed(GameRoleDB face) =>
        new() { m_CurRoleData = face, m_CurPlayerDressData = GetRandomDressData() };

    /// <summary>A random item of each of the rivals' clothes categories, owned or not, then a random hair.</summary>
    public static List<string> GetRandomDressData()
    {
        // Each lookup may fail, for want of the configuration, the wardrobe or an item, and then
        // gives null instead of throwing.
        var config = DressAssets.ConfigHolder;
        var wardrobe = config?.GetRoleHolder("Ava")?.DressHolder;
        var ids = RivalClothes
            .Select(category => wardrobe?.GetRandomItemHolder(LumoAssetConfigHolder.CommonId, category)?.id)
            .Append(config?.GetRandomItemHolder("hair")?.id);
        // OfType drops the nulls, so the list has at most six ids and a position does not tell the
        // category: without a jacket, the top moves up to third place.
        return [.. ids.OfType<string>()];
    }

    /// <summary>
    /// Items are numbered from 1, not 0: a category with 5 items is drawn with Range(1, 6).
    /// </summary>
    static int RandomItemOf(ContestCategory category) => LMRandom.Range(1, category.GetCount() + 1);

    static IEnumerable<GameSceneEffectData> RandomEffects()
    {
        // Frames strictly increase from 5 and stay below 450. Steps of 20 and then 60 give frames
        // 5, 25 and 85. With steps between 11 and 60, a battle gets from 8 to 41 effects.
        for (var frame = 5; frame < 450; frame += LMRandom.Range(11, 61))
        {
            var category = ShowEffects[Rng.Range(0, ShowEffects.Length)];
            yield return new(frame, category, RandomItemOf(category));
        }
    }

    IEnumerator InitVideoDataWhenDressesAreKnown()
    {
        // Waits at least one frame, even if the configuration is ready at once.
        do yield return null;
        while (!DressAssets.ConfigIsReady);
        InitVideoData();
    }
}
