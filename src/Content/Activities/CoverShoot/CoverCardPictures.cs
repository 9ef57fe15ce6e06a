using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;

namespace Content.Activities.CoverShoot;

/// <summary>
/// Puts her on every cover card as the cards come: one picture from the studio's camera at her waist, the framing in
/// which a card this small still shows her face, so that each card is her own cover. The camera is put back in the
/// same frame.
/// </summary>
sealed class CoverCardPictures : Component
{
    public required Image[] Pictures { get; init; }

    /// <summary>Canvas units of a card's height, for a picture as sharp as the card is drawn.</summary>
    public required float CardHeight { get; init; }

    const int Framing = 1;

    Texture? picture;

    protected override void OnStart()
    {
        if (SceneObject.FindByType<CoverShootCameraControl>() is not { } eye || eye.Get<Camera>() is not { } camera)
            return;
        var (place, turn) = (eye.Transform.LocalPosition, eye.Transform.Rotation);
        try
        {
            eye.Transform.LocalPosition = eye.m_CameraPos[Framing];
            var her = LumoRoot.GetInstance<LumoRoleControl>().CurRole.OrNull()?.Transform;
            // Aimed between her waist and her neck, so that her head stands clear under the cover's title.
            if (
                her?.FindNode(CoverShootCameraControl.FollowBones[Framing]) is { } waist
                && her.FindNode(CoverShootCameraControl.FollowBones[Framing + 1]) is { } neck
            )
                eye.Transform.Rotation = Quaternion.LookRotation(
                    (waist.Position + neck.Position) / 2 - eye.Transform.Position
                );
            var height = (int)MathF.Ceiling(CardHeight * Screen.Height / Canvas.Height);
            var width = (int)MathF.Round(height * CoverShootPhotoView.PhotoRatio);
            picture = LMShot.GetScreenShotWithRect(new(0, 0, width, height), camera);
        }
        finally
        {
            (eye.Transform.LocalPosition, eye.Transform.Rotation) = (place, turn);
        }
        var sprite = Sprite.FromTexture(picture);
        foreach (var image in Pictures)
        {
            image.Sprite = sprite;
            image.SceneObject.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        foreach (var image in Pictures)
            image.Sprite = null;
        picture.OrNull()?.Destroy();
        picture = null;
    }
}
