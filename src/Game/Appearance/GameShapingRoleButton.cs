using Engine.UI;

namespace Game.Appearance;

/// <summary>A button that shows the player's girl: the portrait that the map saved, or a stock one after a new choice.</summary>
public sealed class GameShapingRoleButton : LumoUINormalButton
{
    const string PortraitFile = "characterAvatarImage_brightvale.png";

    public Image? m_RoleButton;

    Routine? loading;

    /// <param name="index">The girl's place in the line-up, from 1.</param>
    public void ChangeImage(int index)
    {
        if (m_RoleButton is null)
            return;
        StopRoutine(loading);
        LumoSprite.SetSprite(m_RoleButton, $"characterAvatarImage_{index:D3}");
        m_RoleButton.SetNativeSize();
    }

    public void SetAvatarImage()
    {
        if (m_RoleButton is not null)
            loading = StartRoutine(ProcessDownloadImage($"{App.DataPath}/{PortraitFile}", m_RoleButton));
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAvatarImage();
    }

    static IEnumerator ProcessDownloadImage(string path, Image image) =>
        SavedPicture.Load(
            path,
            picture => (image.Sprite, image.RectTransform.Size) = (Sprite.FromTexture(picture), new(95))
        );
}
