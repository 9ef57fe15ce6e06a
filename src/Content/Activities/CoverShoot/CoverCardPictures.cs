using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;
using Game.Appearance;

namespace Content.Activities.CoverShoot;

/// <summary>
/// Puts her on every cover card as the cards come: for each card one picture from the studio's camera, with that
/// card's cover on the backdrop behind her and a framing of its own, so that each card is the cover that it would
/// make, and on each a pose of her own, dealt afresh at each visit. The camera, the backdrop and her pose are put back
/// in the same frame.
/// </summary>
sealed class CoverCardPictures : Component
{
    /// <summary>One for each card, in the order of the covers.</summary>
    public required Image[] Pictures { get; init; }

    /// <summary>Canvas units of a card's height, for a picture as sharp as the card is drawn.</summary>
    public required float CardHeight { get; init; }

    /// <summary>
    /// Where the camera stands for a card, how far from her waist up to her neck it aims, how far it tips, and whether
    /// it is so close that only a pose with her hands by her face shows. All look at her from the front: from any
    /// further round, the backdrop's edge would show.
    /// </summary>
    readonly record struct View(Vector3 Place, float Aim, float Tip = 0, bool Close = false);

    // Her waist; her head and shoulders; her waist from lower down, tipped; her chest up from higher, tipped the other way.
    static readonly View[] Views =
    [
        new(new(0.04f, 1.12f, 2.4f), 0.5f),
        new(new(0.02f, 1.3f, 1.6f), 1.15f, Close: true),
        new(new(-0.08f, 0.95f, 2.1f), 0.55f, 8),
        new(new(0.1f, 1.34f, 1.9f), 0.8f, -8),
    ];

    /// <summary>A moment of one of her poses for the camera, held long enough to be seen whole.</summary>
    readonly record struct Pose(string Clip, float At, bool ByHerFace);

    static readonly Pose[] Poses =
    [
        new("photo_camera01", 0.23f, ByHerFace: true),
        new("photo_camera01", 0.62f, ByHerFace: true),
        new("photo_camera02", 0.22f, ByHerFace: false),
        new("photo_camera02", 0.45f, ByHerFace: false),
        new("photo_camera02", 0.63f, ByHerFace: false),
        new("photo_camera03", 0.15f, ByHerFace: true),
        new("photo_camera03", 0.65f, ByHerFace: true),
    ];

    /// <summary>The poses of the cards at the last visit, so that no card shows her the same way twice running.</summary>
    static Pose[] lastDeal = [];

    readonly List<Texture> pictures = [];

    protected override void OnStart()
    {
        if (SceneObject.FindByType<CoverShootCameraControl>() is { } eye && eye.Get<Camera>() is { } camera)
            StartRoutine(TakeAll(eye, camera));
    }

    /// <summary>One a frame, each long before its card drops into view, so that no frame takes all four.</summary>
    IEnumerator TakeAll(CoverShootCameraControl eye, Camera camera)
    {
        var poses = lastDeal = Deal(lastDeal);
        foreach (var (index, image) in Pictures.Index())
        {
            var picture = Take(eye, camera, Views[index % Views.Length], poses[index % poses.Length], index);
            pictures.Add(picture);
            image.Sprite = Sprite.FromTexture(picture);
            image.SceneObject.SetActive(true);
            yield return null;
        }
    }

    /// <summary>A pose for each card, drawn from those its framing shows whole: none twice, none as on its card last time.</summary>
    static Pose[] Deal(Pose[] last)
    {
        var deal = new List<Pose>();
        foreach (var (index, view) in Views.Index())
        {
            Pose[] open =
            [
                .. Poses.Where(pose =>
                    (pose.ByHerFace || !view.Close)
                    && !deal.Contains(pose)
                    && (index >= last.Length || last[index] != pose)
                ),
            ];
            deal.Add(open[Rng.Range(0, open.Length)]);
        }
        return [.. deal];
    }

    Texture Take(CoverShootCameraControl eye, Camera camera, View view, Pose pose, int cover)
    {
        var backdrop = SceneObject.FindByType<CSCoverControl>();
        var role = LumoRoot.GetInstance<LumoRoleControl>().CurRole.OrNull();
        var her = role?.Transform;
        var height = (int)MathF.Ceiling(CardHeight * Screen.Height / Canvas.Height);
        var size = new Vector2(MathF.Round(height * CoverShootPhotoView.PhotoRatio), height);
        var (place, turn) = (eye.Transform.LocalPosition, eye.Transform.Rotation);
        // She strikes the pose for this picture alone: her own state and its moment are given back before anything
        // else is drawn, and her clips run on the clock, not on the state.
        var animator = role?.Animation.animator;
        var stood = animator?.State is { } state ? (state.Name, state.Time) : default((string Name, float Time)?);
        using var kept = new BackdropKept(backdrop);
        try
        {
            backdrop?.SetPhotoCover(cover);
            if (stood is not null)
                animator!.Sample(pose.Clip, pose.At, normalized: true);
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
