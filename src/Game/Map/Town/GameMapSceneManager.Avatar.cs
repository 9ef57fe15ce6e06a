using Engine.Rendering;
using Engine.UI;

namespace Game.Map.Town;

// The girl is photographed on every visit; the map and its popups load the pictures from their files.
public sealed partial class GameMapSceneManager : IAvatarSource
{
    public Image m_avatarImage = null!;

    /// <summary>Inactive except while it takes the pictures.</summary>
    public Camera m_avatarCamera = null!;

    /// <summary>How large each picture shows: the circular one, the square one and the small circular one.</summary>
    static readonly Vector2 mAvatarImageSize = new(95);
    static readonly Vector2 mAvatarBigImageSize = new(220);
    static readonly Vector2 mAvatarSmallImageSize = new(36);

    readonly List<Texture> loadedAvatars = [];

    public void SetAvatarImage(Image? image)
    {
        if (SceneObject.ActiveInHierarchy)
            LoadAvatar(AvatarPictures.characterAvatarImagePath, image ?? m_avatarImage, mAvatarImageSize);
    }

    public void SetBigAvatarImage(Image image) =>
        LoadAvatar(AvatarPictures.characterAvatarImagePathForBig, image, mAvatarBigImageSize);

    public void SetSmallAvatarImage(Image image) =>
        LoadAvatar(AvatarPictures.characterAvatarImagePathForSmall, image, mAvatarSmallImageSize);

    IEnumerator TakeCharacterAvatarImage()
    {
        m_CurRole.SceneObject.SetActive(true);
        m_CurRole.Animation.Play("face_standby");
        yield return Wait.EndOfFrame;
        m_avatarCamera.SceneObject.SetActive(true);
        m_avatarCamera.Transform.LocalPosition = new(0, 1.11f, 0.43f);
        m_avatarCamera.Transform.LocalEulerAngles = new(0, 180, 0);
        var photographs = AvatarPictures.Take(m_avatarCamera);
        yield return Wait.EndOfFrame;
        m_CurRole.Animation.Play("du_standby");
        // Drawn by now: reading them waits for nothing, and the portraits are made and written on other threads.
        ProcessAvatarImageDownload(photographs.Develop(), null, mAvatarImageSize);
        yield return Wait.EndOfFrame;
        m_CurRole.Animation.Stop();
        m_CurRole.SceneObject.SetActive(false);
        m_avatarCamera.SceneObject.SetActive(false);
    }

    void LoadAvatar(string name, Image image, Vector2 size) =>
        StartRoutine(ProcessDownloadImage(AvatarPictures.GetTexturePersistentDataPath(name), image, size));

    IEnumerator ProcessDownloadImage(string path, Image image, Vector2 size) =>
        SavedPicture.Load(path, picture => ProcessAvatarImageDownload(picture, image, size));

    /// <summary>Shows a loaded picture whole in the image, at the size it is shown at.</summary>
    void ProcessAvatarImageDownload(Texture texture, Image? image, Vector2 size)
    {
        loadedAvatars.Add(texture);
        image = image.OrNull() ?? m_avatarImage.OrNull();
        if (image != null)
            (image.Sprite, image.RectTransform.Size) = (Sprite.FromTexture(texture), size);
    }

    void ReleaseAvatars()
    {
        m_avatarCamera.OrNull()?.SceneObject.Destroy();
        m_avatarImage.Sprite = null;
        loadedAvatars.ForEach(picture => picture.Destroy());
    }
}
