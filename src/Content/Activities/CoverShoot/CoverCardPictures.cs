using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;
using Game.Appearance;

namespace Content.Activities.CoverShoot;

/// <summary>
/// Puts her on every cover card as the cards come: for each card one picture from the studio's camera, with that
/// card's cover on the backdrop behind her and a framing of its own, so that each card is the cover that it would
/// make, and on three of them a pose of her own. The camera, the backdrop and her pose are put back in the same frame.
/// </summary>
sealed class CoverCardPictures : Component
{
    /// <summary>One for each card, in the order of the covers.</summary>
    public required Image[] Pictures { get; init; }

    /// <summary>Canvas units of a card's height, for a picture as sharp as the card is drawn.</summary>
    public required float CardHeight { get; init; }

    /// <summary>
    /// Where the camera stands for a card, how far from her waist up to her neck it aims, how far it tips, and the
    /// moment of one of her poses for the camera that she strikes for it, if any. All look at her from the front: from
    /// any further round, the backdrop's edge would show.
    /// </summary>
    readonly record struct View(Vector3 Place, float Aim, float Tip = 0, string? Pose = null, float PoseAt = 0);

    // Her waist, as she stands; her head and shoulders with a peace sign; her waist from lower down, tipped, with heart
    // hands; her chest up from higher, tipped the other way, her hands on her hips.
    static readonly View[] Views =
    [
        new(new(0.04f, 1.12f, 2.4f), 0.5f),
        new(new(0.02f, 1.3f, 1.6f), 1.15f, Pose: "photo_camera01", PoseAt: 0.23f),
        new(new(-0.08f, 0.95f, 2.1f), 0.55f, 8, "photo_camera03", 0.15f),
        new(new(0.1f, 1.34f, 1.9f), 0.8f, -8, "photo_camera02", 0.6f),
    ];

    readonly List<Texture> pictures = [];

    protected override void OnStart()
    {
        if (SceneObject.FindByType<CoverShootCameraControl>() is { } eye && eye.Get<Camera>() is { } camera)
            StartRoutine(TakeAll(eye, camera));
    }

    /// <summary>One a frame, each long before its card drops into view, so that no frame takes all four.</summary>
    IEnumerator TakeAll(CoverShootCameraControl eye, Camera camera)
    {
        foreach (var (index, image) in Pictures.Index())
        {
            var picture = Take(eye, camera, Views[index % Views.Length], index);
            pictures.Add(picture);
            image.Sprite = Sprite.FromTexture(picture);
            image.SceneObject.SetActive(true);
            yield return null;
        }
    }

    Texture Take(CoverShootCameraControl eye, Camera camera, View view, int cover)
    {
        var backdrop = SceneObject.FindByType<CSCoverControl>();
        var role = LumoRoot.GetInstance<LumoRoleControl>().CurRole.OrNull();
        var her = role?.Transform;
        var height = (int)MathF.Ceiling(CardHeight * Screen.Height / Canvas.Height);
        var size = new Vector2(MathF.Round(height * CoverShootPhotoView.PhotoRatio), height);
        var (place, turn) = (eye.Transform.LocalPosition, eye.Transform.Rotation);
        // She strikes the pose for this picture alone: her own state and its moment are given back before anything
        // else is drawn, and her clips run on the clock, not on the state.
        var animator = view.Pose is null ? null : role?.Animation.animator;
        var stood = animator?.State is { } state ? (state.Name, state.Time) : default((string Name, float Time)?);
        using var kept = new BackdropKept(backdrop);
        try
        {
            backdrop?.SetPhotoCover(cover);
            if (stood is not null)
                animator!.Sample(view.Pose!, view.PoseAt, normalized: true);
            eye.Transform.LocalPosition = view.Place;
            if (
                her?.FindNode(CoverShootCameraControl.FollowBones[1]) is { } waist
                && her.FindNode(CoverShootCameraControl.FollowBones[2]) is { } neck
            )
                eye.Transform.Rotation =
                    Quaternion.LookRotation(
                        Vector3.Lerp(waist.Position, neck.Position, view.Aim) - eye.Transform.Position
                    ) * Quaternion.Euler(0, 0, view.Tip);
            return LMShot.GetScreenShotWithRect(new(Vector2.Zero, size), camera);
        }
        finally
        {
            (eye.Transform.LocalPosition, eye.Transform.Rotation) = (place, turn);
            if (stood is { } before)
                animator!.Sample(before.Name, before.Time);
        }
    }

    protected override void OnDisable()
    {
        foreach (var image in Pictures)
            image.Sprite = null;
        foreach (var picture in pictures)
            picture.Destroy();
        pictures.Clear();
    }

    /// <summary>Puts the backdrop and the photo's cover back as they were: the pastel sheet, or the cover already chosen.</summary>
    readonly struct BackdropKept : IDisposable
    {
        readonly CSCoverControl? cover;
        readonly bool chosenShown;
        readonly bool pastelShown;
        readonly Texture? chosenTexture;
        readonly Sprite? overlay;

        public BackdropKept(CSCoverControl? cover)
        {
            this.cover = cover;
            chosenShown = cover?.curtainSceneobject?.ActiveSelf ?? false;
            pastelShown = cover?.normalCurtain?.ActiveSelf ?? false;
            chosenTexture = Material(cover)?.GetTexture(CSCoverControl.TextureProperty);
            overlay = cover?.m_SelectedCover?.Sprite;
        }

        static Material? Material(CSCoverControl? cover) =>
            cover?.curtainSceneobject?.GetInChildren<Renderer>(includeInactive: true)?.Material;

        public void Dispose()
        {
            if (cover is null)
                return;
            cover.curtainSceneobject?.SetActive(chosenShown);
            cover.normalCurtain?.SetActive(pastelShown);
            Material(cover)?.SetTexture(CSCoverControl.TextureProperty, chosenTexture);
            cover.m_SelectedCover?.Sprite = overlay;
        }
    }
}
