/*
 * Turns a saved battle into a Show that can be danced. ShowVideo starts Build, which takes over
 * the camera, creates both sides hidden under roleRoot, sets up the stage under StageRoot and
 * hands it all to the Show. A clip then gets its render texture and popup, a full replay its two
 * portraits, and PlayDance starts the dancing. CleanVideo undoes this by emptying the roots and
 * restoring the camera, so new objects belong under one of those roots.
 */
using Engine.Audio;
using Engine.UI;
using Game.Contest;

namespace Game.Battle.Replay;

// Rebuilds the cast and the stage from a record, a step each frame. Whatever the record lacks is left out.
public sealed partial class GameRecordManage
{
    const float ShadowHeight = 0.002f;

    /// <summary>The replay films through its own camera; the scene's comes back when it ends.</summary>
    void InitCamera()
    {
        // Must be read before mainCamera is overwritten below, since CleanVideo puts this one
        // back.
        recordLastCamera = GameCameraAniControl.mainCamera;
        GameCameraAniControl.ClearCameraAnim();
        GameCameraAniControl.mainCamera = recordCamera;
    }

    /// <summary>Builds the stage as it was designed, and answers the last item that plays music.</summary>
    SceneObject? InitScene(GameSceneVideoData scene)
    {
        // The hall is not among the items searched below, so a sound source in it is never taken
        // for the stage's music.
        CreateStageItem(m_SetPath);
        return (scene.m_CurDanceStageData ?? [])
            .Select(CreateStageItem)
            .ToList()
            .FindLast(item => item?.GetInChildren<AudioSource>() is not null);
    }

    /// <summary>A replay starts playing, whatever the last one was left at.</summary>
    void InitUI() => pauseBtn.changeStatus(m_IsPause = false);

    /// <summary>The vote's small replay draws into a picture of the popup's size.</summary>
    void InitDancePopup()
    {
        // Canvas units become screen pixels: with a canvas 1000 high on a screen 1500 high, 736 by
        // 414 gives 1104 by 621. The texture has to exist before the popup opens, whose Init shows
        // it, and before PlayDance, which aims the camera at it.
        var pixels = ClipSize * Screen.Height / Canvas.Height;
        m_RenderTexture = new(Num.CeilToInt(pixels.X), Num.CeilToInt(pixels.Y));
        LumoMainController.ShowPopup(GameDanceVideoPopup.TemplatePath);
    }

    IEnumerator Build(GameVideoData record, bool withCrews)
    {
        InitCamera();
        yield return null;

        // Only a battle that was really fought has a named opponent, a whole outfit and makeup.
        var isOwn = !string.IsNullOrEmpty(record.m_BattlerName);
        var player = CreateDancer("Player", record.m_CurCharacterData, wearsNothingElse: isOwn);
        yield return null;
        if (isOwn)
            shapingData.SetAllMakeupData(player, record.m_CurCharacterData?.m_CurPlayerMakeupData);
        // Without crews the arrays are empty, never null; the camera paths check their length to
        // choose a version for a player alone.
        var teammates = withCrews ? CreateCrew(record.m_PlayerCrewIndex, "teammate") : [];
        yield return null;
        var rival = CreateDancer("opponent", record.m_BattlerCharacterData, wearsNothingElse: false);
        yield return null;
        var rivalCrew = withCrews ? CreateCrew(record.m_BattlerCrewIndex, "opponent") : [];
        yield return null;

        var scene = record.m_CurSceneData ?? new();
        var music = InitScene(scene);
        // A full replay cuts the player's moves to the number of answers: 4 moves against 3
        // answers leave 3. A clip keeps them all, and needs no music for the rival, who only looks
        // on.
        var (moves, answers) = (scene.m_CurPlayerSkillData ?? [], scene.m_CurBattlerSkillData ?? []);
        show = new(this, record)
        {
            Host = this,
            Player = new(
                player,
                teammates,
                "You",
                record.m_PlayerRankIndex,
                m_IsPopup ? moves : [.. moves.Take(answers.Count)],
                music,
                m_PlayerName
            ),
            Rival = new(
                rival,
                rivalCrew,
                record.m_BattlerName ?? "",
                record.m_BattlerRankIndex,
                answers,
                m_IsPopup ? null : CreateStageItem(scene.m_BattlerMusicName),
                m_BattlerName
            ),
            CameraAnimRoot = CameraAnimRoot,
            CameraOffset = new(m_CameraOffsetX, 0, m_CameraOffsetZ),
            RoleAnimRoot = RoleAnimRoot,
            Versus = m_DanceVSControl,
            RoundBanner = m_RoundObj,
            TurnBanner = m_TurnObj,
            TurnText = m_TurnText,
        };
        InitUI();
        yield return null;

        if (m_IsPopup)
            InitDancePopup();
        else
        {
            yield return m_DanceVSControl.ProcessDownloadImage(record.m_BattlerAvatarPath, false, Portrait.Size);
            yield return m_DanceVSControl.ProcessDownloadImage(record.m_PlayerAvatarPath, true, Portrait.Size);
        }
        // PlayDance returns at once while show is null, so show is set first. It also stops all of
        // this view's routines, Build among them, and so comes last.
        PlayDance();
    }

    LumoRoleEntity CreateDancer(string name, GameCharacterVideoData? look, bool wearsNothingElse)
    {
        var dancer = Dancers.Create(name, roleRoot);
        if (look?.m_CurPlayerDressData is { } outfit)
        {
            // The outfit goes on before anything comes off. Then each non-main item that it
            // doesn't name is removed, so clothes from the dancer's creation don't mix with the
            // saved ones. Without saved dress data she keeps what she was created with.
            dancer.Dress.AddDressItem(outfit);
            if (wearsNothingElse)
                dancer.Dress.RemoveDressItem([.. dancer.Dress.GetAllNonMainItemIds().Except(outfit)]);
        }
        // Comes after dressing, because the outfit may have changed the hat.
        shapingData.FitHairToHat(dancer);
        shapingData.SetRoleData(dancer, look?.m_CurRoleData ?? new());
        return WaitInTheWings(dancer);
    }

    LumoRoleEntity[] CreateCrew(int crewIndex, string name) =>
        Array.ConvertAll(Dancers.CreateTempCrews(crewIndex, name, roleRoot), WaitInTheWings);

    static LumoRoleEntity WaitInTheWings(LumoRoleEntity dancer)
    {
        dancer.Shadow?.EnableFollowFreezeY(ShadowHeight);
        // Dancers stay hidden while the rest is built; the Show brings them on.
        dancer.SceneObject.SetActive(false);
        return dancer;
    }

    /// <summary>
    /// A null path takes the same way as an unknown one: an error is logged, null is returned, and
    /// the replay goes on without the item.
    /// </summary>
    SceneObject? CreateStageItem(string? path)
    {
        if (Assets.LoadOptional<Template>(path ?? "") is { } template)
            return LumoLoad.Instantiate(template, StageRoot, LumoLoad.TransStayOption.Local);
        Log.Error($"A saved battle names \"{path}\", which is not a stage item.");
        return null;
    }
}
