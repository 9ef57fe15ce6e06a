using Engine.Rendering;
using Engine.UI;
using Game.Contest;
using Quillon.Scenes.Views;

namespace Game.Battle;

/// <summary>The versus cards: first the player's, with question marks for her opponent, and then the opponent's.</summary>
public sealed partial class GameDanceVSControl : GameView
{
    const string Unknown = "??";

    static readonly Vector3 Studio = new(1000, 0, 0);

    public SceneObject m_VSBG = null!;
    public SceneObject m_VS = null!;
    public Text m_PlayerName = null!;
    public Text m_BattlerName = null!;
    public Text m_PlayerRank = null!;
    public Text m_BattlerRank = null!;
    public Image m_PlayerAvatar = null!;

    /// <summary>Stands in while the opponent is unknown.</summary>
    public Image m_BattlerAvatar = null!;
    public Image m_BattlerTrueAvatar = null!;

    /// <summary>Only needed to take portraits; its object is active only meanwhile.</summary>
    public Camera m_avatarCamera = null!;

    // Portraits are taken while this view is hidden, and so before it has been injected.
    static ContestData contestData => LumoRoot.GetInstance<ContestData>();

    public IEnumerator ShowVSFirstStep(string playerName, int playerRank)
    {
        (m_PlayerName.Value, m_PlayerRank.Value) = (playerName, LMTool.RankSuffix(playerRank));
        m_BattlerName.Value = m_BattlerRank.Value = Unknown;
        yield return Open();
        m_BattlerAvatar.SceneObject.SetActive(true);
    }

    public void ShowVSSecondStep(string battlerName, int battlerRank)
    {
        m_BattlerAvatar.SceneObject.SetActive(false);
        (m_BattlerName.Value, m_BattlerRank.Value) = (battlerName, LMTool.RankSuffix(battlerRank));
        m_BattlerTrueAvatar.SceneObject.SetActive(true);
    }

    public void ResetVs()
    {
        foreach (
            var part in (SceneObject[])[m_VS, m_VSBG, m_BattlerAvatar.SceneObject, m_BattlerTrueAvatar.SceneObject]
        )
            part.SetActive(false);
    }

    /// <summary>Photographs a dancer away from the stage, for her card and for the saved battle.</summary>
    public IEnumerator TakeCharacterAvatarImage(LumoRoleEntity role, bool isPlayer)
    {
        role.SceneObject.SetActive(true);
        role.Animation.Play(contestData.ContestStandBy_NoLoop);
        yield return Wait.EndOfFrame;

        var place = role.Transform.LocalPosition;
        role.Transform.LocalPosition = Studio;
        m_avatarCamera.SceneObject.SetActive(true);
        m_avatarCamera.Transform.LocalPosition = Studio + new Vector3(0, 1.11f, 0.43f);
        m_avatarCamera.Transform.LocalEulerAngles = new(0, 180, 0);
        var portrait = Portrait.CaptureAlphaScreenBySize(m_avatarCamera);
        _ = isPlayer ? contestData.playerAvatarTex = portrait : contestData.battlerAvatarTex = portrait;
        ShowFace(portrait, isPlayer, Portrait.Size);
        yield return Wait.EndOfFrame;

        role.Transform.LocalPosition = place;
        m_avatarCamera.SceneObject.SetActive(false);
        if (isPlayer)
            yield break;
        role.Animation.Stop();
        role.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Shows a saved portrait. Without one, or where it cannot be read, which is logged, the face stays clear over its
    /// disc: a face without a picture would be drawn as a plain box over the card's ring.
    /// </summary>
    public IEnumerator ProcessDownloadImage(string? pImagePath, bool isPlayer, Vector2 pSize)
    {
        Face(isPlayer).Alpha = 0;
        return BattlePictures.Load(
            Path.GetFileNameWithoutExtension(pImagePath),
            portrait => ShowFace(portrait, isPlayer, pSize)
        );
    }

    IEnumerator Open()
    {
        m_VS.PopFrom(3, 0.5f);
        yield return Wait.Seconds(0.5f);
        m_VSBG.SetActive(true);
    }

    void ShowFace(Texture portrait, bool isPlayer, Vector2 size)
    {
        var image = Face(isPlayer);
        (image.Sprite, image.Alpha) = (Sprite.FromTexture(portrait), 1);
        image.RectTransform.SetSize(size);
    }

    Image Face(bool isPlayer) => isPlayer ? m_PlayerAvatar : m_BattlerTrueAvatar;
}
