using Content.Activities.CoverShoot;
using Dev.Playing;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Services;
using Game.Activities.CoverShoot;
using Game.Activities.Gym;
using Game.Core;
using Quillon.Scenes.Sound;

namespace Game.Tests.Activities;

/// <summary>The real cover shoot, at a full-HD window, under a mouse.</summary>
public sealed class CoverShootTests : IDisposable
{
    Play game = null!;

    public void Dispose() => game.Dispose();

    static CoverShootSceneManager Shoot => SceneObject.FindByType<CoverShootSceneManager>()!;
    static CoverShootCameraControl Eye => SceneObject.FindByType<CoverShootCameraControl>()!;
    static CoverShootStartPopup? Start => SceneObject.FindByType<CoverShootStartPopup>();
    static CoverShootResultPopup? Result => SceneObject.FindByType<CoverShootResultPopup>();
    static bool TouchOn => LumoMainController.Instance.TouchEnable;

    string Cache => Path.Combine(game.DataPath, "cache");
    string[] Shots => Directory.Exists(Cache) ? Directory.GetFiles(Cache, "shot_*.png") : [];

    [Fact]
    public void Three_shots_frame_her_closer_each_time_and_hold_the_cover_without_the_buttons()
    {
        Enter(Drawing.Shots);
        Assert.Equal([0, 1, 2, 3], Start!.Cards.Select(card => card.coverIndex));
        // The cards drop in one by one, each with a click, and the photographer speaks only after them.
        game.Wait(0.3f);
        Assert.True(Start.Cards[0].Transform.LocalPosition.Y < Start.Cards[^1].Transform.LocalPosition.Y - 100);
        Assert.Equal(0, Start.m_Talk.Transform.LocalScale.X);
        var click = LumoRoot.GetInstance<ILumoAudioData>().GetAudioName(LumoAudioID.Button_Click_12);
        Assert.True(
            LumoRoot
                .GetInstance<SoundManager>()
                .IsClipPlaying(SoundMapping.GetSoundClipPathForEventType([click]), SoundLayer.Main)
        );
        // Before any choice the cover is the first, so a photo after the popup is closed by its cross is no white sheet.
        var first = SceneObject.FindByType<CSCoverControl>()!;
        Assert.Same(first.m_PhotoCoverArray[0], first.m_SelectedCover!.Sprite);
        game.Until(() => TouchOn, "the cards to land");
        Assert.True(Start.m_Talk.Transform.LocalScale.X > 0.99f);
        // Every card holds her own picture under its design, at a photo's shape: no blank figure. Each shows her on its
        // own cover's backdrop, so that no two cards look alike; and the studio's backdrop is left as it was.
        var pictures = Start
            .Cards.Select(card => card.Transform.Find("Picture")!.SceneObject.Get<Image>()!.Sprite!.Texture!)
            .ToList();
        var tints = new List<Color>();
        foreach (var her in pictures)
        {
            Assert.Equal(CoverShootPhotoView.PhotoRatio, (float)her.Width / her.Height, 0.01f);
            var shades = Enumerable
                .Range(0, 100)
                .Select(i => her.GetPixel(i % 10 * her.Width / 10, i / 10 * her.Height / 10))
                .ToList();
            Assert.True(shades.Distinct().Count() > 30);
            tints.Add(Mean(shades));
        }
        foreach (var (a, b) in tints.SelectMany((a, i) => tints.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.12f, $"{a} and {b}");
        Assert.False(first.curtainSceneobject!.ActiveSelf);
        Assert.True(first.normalCurtain!.ActiveSelf);
        // She strikes a pose for each picture alone: her animator is back in the clip that she is playing.
        var animation = LumoRoot.GetInstance<LumoRoleControl>().CurRole!.Animation;
        Assert.Equal(animation.GetStateName(animation.CurrAnimData!.AnimName), animation.animator.State!.Name);

        var tapped = Start.Cards[1];
        game.Click("Cover_2");
        Assert.True(tapped.GetInChildren<ParticleSystem>(includeInactive: true)!.IsPlaying);
        Assert.True(tapped.selectImage!.ActiveSelf);
        game.Until(() => Start is null, "the start popup to close");
        var cover = SceneObject.FindByType<CSCoverControl>()!;
        Assert.True(cover.curtainSceneobject!.ActiveSelf);
        Assert.False(cover.normalCurtain!.ActiveSelf);
        Assert.Same(cover.m_PhotoCoverArray[1], cover.m_SelectedCover!.Sprite);
        Assert.False(cover.m_SelectedCover.SceneObject.ActiveSelf);
        var backdrop = cover.curtainSceneobject.GetInChildren<Renderer>()!.Material;
        Assert.Same(cover.m_PhotoCoverArray[1].Texture, backdrop.GetTexture(CSCoverControl.TextureProperty));

        // Out of the list, a cover changes nothing.
        cover.SetPhotoCover(5);
        Assert.Same(cover.m_PhotoCoverArray[1], cover.m_SelectedCover!.Sprite);

        Shutter();
        // The first frame is filled first, and its neighbour is marked as the next.
        Assert.Equal(
            [true, false, false],
            Enum.GetValues<CoverPhotoID>().Select(id => Shoot.GetPhotoSprite(id) is not null)
        );
        Assert.True(Shoot.View(CoverPhotoID.CS_Cover_02)!.m_Selected!.ActiveSelf);
        Assert.Equal(Eye.m_CameraPos[0], Eye.Transform.LocalPosition, Close(0.5f));
        game.Wait(1.2f);
        Assert.Equal(Eye.m_CameraPos[1], Eye.Transform.LocalPosition, Close(0.03f));
        Shutter().Wait(0.8f);
        Assert.Equal(Eye.m_CameraPos[2], Eye.Transform.LocalPosition, Close(0.03f));
        Assert.Equal(CoverShootCameraControl.FollowBones[2], Eye.FollowedBone!.Name);
        // During a shot the photo key opens nothing: its picture could take the shot's file name.
        game.Click(CoverShootSceneManager.ShutterKey).Press(Key.O);
        Assert.Null(SceneObject.FindByType<TakePhotoPopup>());
        // Under the flash the camera stands back to the studio, and as the photo leaves the middle for its frame the
        // cards drop in, where the face framing's bare paper filled the screen for a second until they came.
        var pressed = Time.Now;
        game.Until(() => Result is not null, "the result");
        Assert.InRange(Time.Now - pressed, 0, CoverShootPhotoView.SwellSeconds + 0.1f);
        var (face, studio) = (Eye.m_CameraPos[2], Eye.m_CameraPos[0]);
        Assert.True(
            Vector3.Distance(Eye.Transform.LocalPosition, face) > Vector3.Distance(studio, face) / 2,
            $"the camera stood at {Eye.Transform.LocalPosition}, the face framing's place {face}"
        );
        game.Until(() => TouchOn, "the photo to land");

        Assert.False(Shoot.m_ShotButton!.ActiveSelf);
        Assert.NotNull(Result);
        // A photo is the main camera's alone: with every other camera's canvas switched off it is the same to the
        // pixel, so no button and no popup is in it; whereas the main camera's own canvas switched off shows.
        var others = SceneObject
            .AllActive.Select(thing => thing.Get<Canvas>())
            .OfType<Canvas>()
            .Where(canvas => canvas.Root == canvas && canvas.Camera != Camera.Main)
            .ToList();
        Assert.Contains(others, canvas => Result!.Transform.IsChildOf(canvas.Transform));
        var picture = PhotoWithout([]);
        Assert.Equal(picture, PhotoWithout(others));
        Assert.NotEqual(picture, PhotoWithout([first.Get<Canvas>()!]));
        Assert.All(Enum.GetValues<CoverPhotoID>(), id => Assert.NotNull(Shoot.GetPhotoSprite(id)));
        var paths = Enum.GetValues<CoverPhotoID>().Select(Shoot.GetPhotoPath).ToArray();
        Assert.Equal(paths.Order(), Shots.Order());
        Assert.Equal(3, paths.Distinct().Count());
        foreach (var path in paths)
        {
            Assert.Matches(@"/cache/shot_\d+\.png$", path);
            var photo = Texture.Decode(File.ReadAllBytes(path))!;
            Assert.Equal((862, 1080), (photo.Width, photo.Height));
            // The hearts cover's pink masthead is at the top, where the screen shows only the studio.
            var band = photo.GetPixelBilinear(0.5f, 0.97f);
            Assert.True(band.R > 0.85f && band.G < 0.7f, $"the masthead is {band}");
            // Down both sides, between the masthead and the foot, the cover's white frame reaches the edge.
            foreach (var x in new[] { 0, photo.Width - 1 })
            foreach (var row in Enumerable.Range(3, 14).Select(i => i * photo.Height / 20))
            {
                var side = photo.GetPixel(x, row);
                Assert.True(
                    side.R > 0.97f && side.G > 0.97f && side.B > 0.97f,
                    $"the photo's edge at {x}, {row} is {side}"
                );
            }
        }
        // The face's photo holds her, taken under the flash as she leaves the studio to her photos.
        Assert.True(SkinShare(Texture.Decode(File.ReadAllBytes(paths[2]))!) > 0.04f, "the face's photo shows no face");
        // Behind the result the camera stands back to the studio, drifting as it did for the first photo, and the
        // studio stands calm round the cards: nothing of her, where her legs showed below them, and no viewfinder.
        game.Wait(0.8f);
        Assert.Equal(Eye.m_CameraPos[0], Eye.Transform.LocalPosition, Close(0.5f));
        Assert.Equal(CoverShootCameraControl.FollowBones[0], Eye.FollowedBone!.Name);
        Assert.False(LumoRoot.GetInstance<LumoRoleControl>().CurRole!.SceneObject.ActiveInHierarchy);
        Assert.False(Shoot.m_CameraEffect!.ActiveInHierarchy);
    }

    /// <summary>The share of a picture, on a grid over it, that has the warm light colour of her skin.</summary>
    static float SkinShare(Texture picture) =>
        Enumerable
            .Range(0, 60 * 60)
            .Select(i => picture.GetPixel(i % 60 * picture.Width / 60, i / 60 * picture.Height / 60))
            .Count(c => c.R > 0.9f && c.G is > 0.72f and < 0.92f && c.B is > 0.6f and < 0.85f && c.R - c.B > 0.12f)
        / 3600f;

    [Fact]
    public void The_third_photo_is_kept_without_a_tap_and_its_save_leads_on_once_and_leaves_no_shot_behind()
    {
        Enter();
        game.Until(() => TouchOn, "the cards to land").Click("Cover_1").Until(() => Start is null, "the cover");
        ShootThree();
        var result = Result!;
        Assert.Equal(CoverPhotoID.CS_Cover_03, result.SelectedItem!.PhotoID);
        Assert.Equal(LumoSceneID.Gym, result.NextScene);

        var stars = new List<(int Count, int Points)>();
        LumoRoot.GetInstance<CSCreateStarSignal>().AddListener((count, points, _) => stars.Add((count, points)));
        var saves = new List<string>();
        LumoRoot.GetInstance<SaveImageSignal>().AddListener((path, _) => saves.Add(path));
        var chosen = Shoot.GetPhotoPath(CoverPhotoID.CS_Cover_03);
        game.Click(CoverShootResultPopup.SureSelectKey).Until(() => TouchOn, "the choice");

        Assert.Equal(CoverPhotoID.CS_Cover_03, result.SelectedItem!.PhotoID);
        Assert.False(result.mRetryButton.ActiveSelf);
        Assert.All(
            SceneObject
                .AllActive.Select(thing => thing.Get<CSResultItem>())
                .OfType<CSResultItem>()
                .Where(card => card != result.SelectedItem),
            card => Assert.Equal(768, card.Transform.LocalPosition.Y, 1)
        );
        Assert.Equal(1.5f, result.SelectedItem.Transform.LocalScale.X, 0.01f);
        var (count, points) = Assert.Single(stars);
        Assert.Equal(5, count);
        Assert.InRange(points, 20, 50);

        var save = Targets.PlaceOf(CoverShootResultPopup.SaveImageKey);
        game.Click(save).Click(save);
        game.Until("Native device.showToast");
        Assert.True(game.Logged(LumoLocalization.Get("txt_prompt_info_share_photo_album_succeed")));
        // The line would cross her as the curtain closes: it waits, and stands on the curtain once it is shut.
        var line = SceneObject.Find("Toast")!.Get<CanvasGroup>()!;
        game.Wait(0.5f);
        Assert.Equal(0, line.Alpha);
        game.Until(() => RenderSystem.Current.ScreenCovered, "the curtain").Wait(0.1f);
        Assert.Equal(1, line.Alpha);
        // It stands below the curtain's charms.
        var plate = (RectTransform)line.Transform.Find("Plate")!;
        var charms = SceneObject.Find("Emblem")!.Transform.Children.Skip(3).Select(charm => (RectTransform)charm);
        Assert.All(
            charms,
            charm => Assert.False(charm.ScreenRect.Overlaps(plate.ScreenRect), $"{charm.ScreenRect} {plate.ScreenRect}")
        );
        // The curtain is soon open again, long before a child has read it: the line steps down to the gym's foot and
        // stays there whole, clear of the gym's first popup, until it goes by itself.
        game.Scene("Gym");
        Assert.Equal(1, line.Alpha);
        var atTheFoot = plate.ScreenRect;
        Assert.True(atTheFoot.Y + atTheFoot.Height / 2 < Screen.Height * 0.12f, $"{atTheFoot}");
        game.Until(() => SceneObject.FindByType<GymSelectGraderPopupView>() is not null, "the gym's popup").Wait(0.6f);
        var popup = (
            (RectTransform)SceneObject.FindByType<GymSelectGraderPopupView>()!.m_ScaleParent.Transform
        ).ScreenRect;
        Assert.False(popup.Overlaps(atTheFoot), $"{popup} {atTheFoot}");
        Assert.Equal(1, line.Alpha);
        game.Wait(2.5f);
        Assert.Null(SceneObject.Find("Toast"));

        Assert.Equal([chosen], saves);
        var saved = Assert.Single(
            Directory.GetFiles(Path.Combine(game.DataPath, "Pictures"), "*", SearchOption.AllDirectories)
        );
        var bytes = File.ReadAllBytes(saved);
        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);
        var picture = Texture.Decode(bytes)!;
        Assert.Equal((862, 1080), (picture.Width, picture.Height));
        Assert.Empty(Shots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_O_key_shows_a_photo_over_either_popup_saves_once_and_gives_the_popup_back(bool afterTheShots)
    {
        Enter();
        game.Until(() => TouchOn, "the cards to land");
        if (afterTheShots)
        {
            game.Click("Cover_1").Until(() => Start is null, "the cover");
            ShootThree();
        }
        SceneObject start = afterTheShots ? Result!.SceneObject : Start!.SceneObject;
        var saves = 0;
        LumoRoot.GetInstance<SaveImageSignal>().AddListener((_, _) => saves++);
        game.Press(Key.O).Wait(0.6f);

        var photo = SceneObject.FindByType<TakePhotoPopup>()!;
        Assert.Equal(Vector3.One, photo.Transform.LocalScale);
        Assert.Equal(Vector3.One, photo.m_ScaleParent.Transform.LocalScale, Close(0.01f));
        Assert.False(start.ActiveInHierarchy);
        var picture = Texture.Decode(File.ReadAllBytes(photo.SavePath))!;
        Assert.Equal((1440, 1080), (picture.Width, picture.Height));

        // A second press of the key while it shows opens nothing more.
        game.Press(Key.O);
        Assert.Single(SceneObject.AllActive, thing => thing.Get<TakePhotoPopup>() is not null);

        game.Click(TakePhotoPopup.SaveKey);
        photo.OnButtonClickWithButtonName(TakePhotoPopup.SaveKey);
        game.Until("Native device.showToast").Wait(1);
        Assert.Equal(1, saves);
        Assert.Null(SceneObject.FindByType<TakePhotoPopup>());
        Assert.True(start.ActiveInHierarchy);
        Assert.DoesNotContain("TakePhoto", LumoMainController.Instance.popManager.ModalName);
    }

    [Fact]
    public void A_photo_popup_still_open_when_the_scene_ends_lets_go_of_its_picture()
    {
        Enter();
        game.Until(() => TouchOn, "the cards to land").Press(Key.O).Wait(0.6f);
        var photo = SceneObject.FindByType<TakePhotoPopup>()!;
        var picture = photo.PhotoImage!.Sprite!.Texture;

        game.Enter("Map").Scene("Map");
        Assert.False(photo.Exists());
        Assert.False(picture.Exists());
    }

    [Fact]
    public void A_retry_empties_the_frames_starts_over_and_after_three_new_shots_only_those_are_kept()
    {
        Enter();
        game.Until(() => TouchOn, "the cards to land").Click("Cover_3").Until(() => Start is null, "the cover");
        ShootThree();
        var before = Shots;

        game.Click(CoverShootResultPopup.RetryKey).Until(() => Result is null, "the photos to leave");
        Assert.NotNull(Start);
        // She and the viewfinder are back in the studio, for the covers' cards and the photos to come.
        Assert.True(LumoRoot.GetInstance<LumoRoleControl>().CurRole!.SceneObject.ActiveInHierarchy);
        Assert.True(Shoot.m_CameraEffect!.ActiveInHierarchy);
        Assert.True(Shoot.m_ShotButton!.ActiveSelf);
        Assert.All(
            Enum.GetValues<CoverPhotoID>(),
            id => Assert.Equal((null, false), (Shoot.GetPhotoSprite(id), Shoot.View(id)!.m_Selected!.ActiveSelf))
        );
        var cover = SceneObject.FindByType<CSCoverControl>()!;
        Assert.True(cover.normalCurtain!.ActiveSelf);
        Assert.All(Start!.Cards.Skip(1), card => Assert.True(card.Transform.LocalPosition.Y > 500));
        game.Until(() => TouchOn, "the cards to land again");
        Assert.Equal(Eye.m_CameraPos[0], Eye.Transform.LocalPosition, Close(0.1f));

        game.Click("Cover_4").Until(() => Start is null, "the cover");
        ShootThree();
        var after = Shots;
        Assert.Equal(3, after.Length);
        Assert.Empty(after.Intersect(before));
        Assert.Equal(after.Order(), Enum.GetValues<CoverPhotoID>().Select(Shoot.GetPhotoPath).Order());

        game.Click(CoverShootResultPopup.SureSelectKey).Until(() => TouchOn, "the choice");
        // A photo already gone when the scene ends is skipped, and the others are still deleted.
        File.Delete(after[0]);
        game.Click(CoverShootResultPopup.NextSceneKey).Scene("Gym");
        Assert.Empty(Shots);
    }

    [Fact]
    public void Closed_without_a_choice_the_photos_hold_the_first_cover_and_full_stars_lead_on_to_the_contest()
    {
        Enter(Drawing.Shots, stars: 3);
        game.Until(() => TouchOn, "the cards to land").Click("Popup_Close").Until(() => Start is null, "the close");
        ShootThree();
        var result = Result!;
        Assert.Equal(LumoSceneID.Contest, result.NextScene);
        foreach (var id in Enum.GetValues<CoverPhotoID>())
        {
            // The stars cover's golden masthead, not the white of a sheet without a picture.
            var band = Texture.Decode(File.ReadAllBytes(Shoot.GetPhotoPath(id)))!.GetPixelBilinear(0.93f, 0.9f);
            Assert.True(band.R > 0.85f && band.B < 0.6f, $"the masthead is {band}");
        }
        game.Click(CoverShootResultPopup.SureSelectKey).Until(() => TouchOn, "the choice");
        game.Click(CoverShootResultPopup.NextSceneKey).Scene("Contest");
        Assert.Empty(Shots);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_covers_and_their_close_cross_stand_clear_of_the_photo_frames(int width, int height)
    {
        Enter(width: width, height: height);
        game.Until(() => TouchOn, "the cards to land");
        var cross = (RectTransform)Start!.Transform.FindDeep(LumoUIButtonID.Popup_Close.ToString())!;
        var over = (RectTransform[])[cross, .. Start.Cards.Select(card => (RectTransform)card.Transform)];
        var frames = Enum.GetValues<CoverPhotoID>()
            .Select(id => ((RectTransform)SceneObject.Find($"Photo_{(int)id + 1}")!.Transform).ScreenRect);
        Assert.Empty(
            from piece in over
            from frame in frames
            where piece.ScreenRect.Overlaps(frame) || piece.ScreenRect.X < 0
            select $"{piece.SceneObject.Name} at {piece.ScreenRect}"
        );
    }

    /// <summary>
    /// In the studio before the first shot, the umbrella is in view, and no soft box stands before it, all the way
    /// round the photographer's drift.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    public void The_umbrella_stands_clear_of_the_soft_boxes(int width, int height)
    {
        InTheStudioWithTheHearts(width, height);
        var stands = SceneObject
            .FindAllByType<MeshRenderer>()
            .Where(stand => stand.SceneObject.Name == "Stand")
            .ToLookup(stand => stand.Transform.Parent!.SceneObject.Name);
        Assert.Equal(2, stands["SoftBox"].Count());
        for (var moment = 0; moment < 12; moment++, game.Wait(2.5f))
        {
            var umbrella = OnScreen(stands["Umbrella"].Single());
            Assert.True(new Rect(0, 0, width, height).Contains(umbrella.Center), $"umbrella {umbrella} at {moment}");
            var before = stands["SoftBox"].Select(OnScreen).Where(box => box.Overlaps(umbrella));
            Assert.True(!before.Any(), $"{before.FirstOrDefault()} before the umbrella {umbrella} at {moment}");
        }

        // Where its points fall on the screen.
        static Rect OnScreen(MeshRenderer stand)
        {
            var points = stand
                .Mesh!.Vertices.Select(point =>
                    Camera.Main!.WorldToScreenPoint(stand.Transform.TransformPoint(point)).XY
                )
                .ToList();
            return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>
    /// At each of the three framings, all the way round the photographer's drift, every part of the picture that the
    /// camera takes looks onto the chosen cover's backdrop behind her, to its corners and down to its foot in front of
    /// the podium: no wall, floor or bare paper round it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_backdrop_fills_the_photo_at_every_framing(int width, int height)
    {
        InTheStudioWithTheHearts(width, height);
        var cover = SceneObject.FindByType<CSCoverControl>()!.curtainSceneobject!;
        var backdrop = cover.Add(new MeshCollider { Mesh = cover.Get<MeshRenderer>()!.Mesh });
        var photo = MathF.Min(width, height * CoverShootPhotoView.PhotoRatio);
        AtEachFraming(
            (framing, wrong) =>
            {
                for (var moment = 0; moment < 12; moment++, game.Wait(2.5f))
                {
                    var bare = Enumerable
                        .Range(0, 81)
                        .Select(i => new Vector2(
                            (width - photo) / 2 + 1 + (photo - 2) * (i % 9) / 8f,
                            1 + (height - 2) * (i / 9) / 8f
                        ))
                        .Where(at => !backdrop.Raycast(Camera.Main!.ScreenPointToRay(at), out _))
                        .ToList();
                    if (bare.Count > 0)
                        wrong.Add(
                            $"at framing {framing}, {moment * 2.5f} s on, {bare.Count} of 81 points miss it, one at {bare[0]}"
                        );
                }
            },
            shown: 6
        );
    }

    /// <summary>
    /// The paper is shaded as a lit sweep is, so that she stands on something: at each of the three framings, down
    /// either side of her, the paper that the photo sees changes its shade by a tenth or more from the lightest to the
    /// darkest, softly, by no more than half of that from one row to the next (the bend, seen along the floor, comes
    /// in a few rows), and keeps the chosen cover's colour, never darker than four fifths of its lightest.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_paper_behind_her_is_softly_shaded_at_every_framing(int width, int height)
    {
        InTheStudioWithTheHearts(width, height, Drawing.Shots);
        var cover = SceneObject.FindByType<CSCoverControl>()!;
        var paper = cover.curtainSceneobject!;
        var backdrop = paper.Add(new MeshCollider { Mesh = paper.Get<MeshRenderer>()!.Mesh });
        var podium = SceneObject.Find("Podium")!;
        var stand = podium.Add(new MeshCollider { Mesh = podium.Get<MeshRenderer>()!.Mesh });
        // The specks of dust drifting in the light are no shade of the paper.
        SceneObject.Find("Motes")!.SetActive(false);
        AtEachFraming(
            (framing, wrong) =>
            {
                cover.Get<Canvas>()!.Enabled = false;
                var photo = CoverShootPhotoView.GetScreenShotWithRatio(CoverShootPhotoView.PhotoRatio);
                cover.Get<Canvas>()!.Enabled = true;
                foreach (var across in (float[])[0.06f, 0.94f])
                {
                    // Only where the paper is the first thing seen: her podium stands on it in the full figure.
                    var shades = Enumerable
                        .Range(0, 41)
                        .Select(row =>
                            (Row: row, X: across * (photo.Width - 1), Y: (photo.Height - 1) * (0.1f + 0.8f * row / 40))
                        )
                        .Where(at =>
                        {
                            var ray = Camera.Main!.ScreenPointToRay(
                                new Vector2((width - photo.Width) / 2 + at.X, at.Y)
                            );
                            return backdrop.Raycast(ray, out var onPaper)
                                && !(stand.Raycast(ray, out var onPodium) && onPodium.Distance < onPaper.Distance);
                        })
                        .Select(at => (at.Row, Shade: Lightness(photo.GetPixel((int)at.X, (int)at.Y))))
                        .ToList();
                    var side = across < 0.5f ? "left" : "right";
                    Assert.True(
                        shades.Count > 20,
                        $"at framing {framing} the photo sees the paper {side} of her in {shades.Count} rows"
                    );
                    var (lightest, darkest) = (shades.Max(at => at.Shade), shades.Min(at => at.Shade));
                    var step = shades
                        .Zip(shades.Skip(1))
                        .Where(pair => pair.Second.Row == pair.First.Row + 1)
                        .Max(pair => MathF.Abs(pair.First.Shade - pair.Second.Shade));
                    if (
                        lightest - darkest < 0.1f * lightest
                        || darkest < 0.8f * lightest
                        || step > (lightest - darkest) / 2
                    )
                        wrong.Add(
                            $"at framing {framing}, {side} of her, the paper's shade runs from {darkest:0.000} to {lightest:0.000}, in steps of up to {step:0.000}"
                        );
                }
            }
        );
    }

    /// <summary>
    /// The light falls fullest where she stands: at each framing, across the photo at the height that the camera follows
    /// on her and across its middle half, the paper beside her reads the chosen cover's own colour, as it did unshaded, and only the bend, the
    /// roller and the sides deepen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void Behind_her_the_paper_keeps_the_covers_own_colour_at_every_framing(int width, int height)
    {
        InTheStudioWithTheHearts(width, height, Drawing.Shots);
        var cover = SceneObject.FindByType<CSCoverControl>()!;
        var paper = cover.curtainSceneobject!;
        var mesh = paper.Get<MeshRenderer>()!.Mesh!;
        var backdrop = paper.Add(new MeshCollider { Mesh = mesh });
        var podium = SceneObject.Find("Podium")!;
        var stand = podium.Add(new MeshCollider { Mesh = podium.Get<MeshRenderer>()!.Mesh });
        SceneObject.Find("Motes")!.SetActive(false);
        var (her, shadows) = (
            LumoRoot.GetInstance<LumoRoleControl>().CurRole!.SceneObject,
            SceneObject.Find("Shadows")!
        );
        var (shaded, plain) = (mesh.Colors, Enumerable.Repeat(Color.White, mesh.VertexCount).ToArray());
        AtEachFraming(
            (framing, wrong) =>
            {
                var followed = Camera.Main!.WorldToScreenPoint(Eye.FollowedBone!.Position).Y;
                her.SetActive(false);
                cover.Get<Canvas>()!.Enabled = false;
                var lit = CoverShootPhotoView.GetScreenShotWithRatio(CoverShootPhotoView.PhotoRatio);
                mesh.Colors = plain;
                shadows.SetActive(false);
                var unshaded = CoverShootPhotoView.GetScreenShotWithRatio(CoverShootPhotoView.PhotoRatio);
                mesh.Colors = shaded;
                shadows.SetActive(true);
                cover.Get<Canvas>()!.Enabled = true;
                her.SetActive(true);
                var shares = Enumerable
                    .Range(0, 5 * 11)
                    .Select(i =>
                        (
                            X: (0.25f + 0.05f * (i % 11)) * (lit.Width - 1),
                            Y: Math.Clamp(followed + 0.025f * height * (i / 11 - 2), 0, lit.Height - 1)
                        )
                    )
                    .Where(at =>
                    {
                        var ray = Camera.Main.ScreenPointToRay(new Vector2((width - lit.Width) / 2 + at.X, at.Y));
                        return backdrop.Raycast(ray, out var onPaper)
                            && !(stand.Raycast(ray, out var onPodium) && onPodium.Distance < onPaper.Distance);
                    })
                    .Select(at =>
                        Lightness(lit.GetPixel((int)at.X, (int)at.Y))
                        / Lightness(unshaded.GetPixel((int)at.X, (int)at.Y))
                    )
                    .ToList();
                Assert.True(
                    shares.Count > 20,
                    $"at framing {framing} the photo sees the paper at {shares.Count} points"
                );
                if (shares.Average() < 0.985f || shares.Min() < 0.96f)
                    wrong.Add(
                        $"at framing {framing} the paper behind her reads {shares.Average():0.000} of its own colour, at least {shares.Min():0.000}"
                    );
            }
        );
    }

    /// <summary>
    /// At each of the three framings the focus ring of the camera's display sits on her, as a photographer's would,
    /// and wholly below her chin, so that it never hides her face.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_focus_ring_sits_on_her_below_her_face_at_every_framing(int width, int height)
    {
        InTheStudioWithTheHearts(width, height);
        var focus = (RectTransform)SceneObject.Find("Focus")!.Transform;
        var her = LumoRoot.GetInstance<LumoRoleControl>().CurRole!.SceneObject;
        AtEachFraming(
            (framing, wrong) =>
            {
                var ring = focus.ScreenRect;
                var seen = her.GetAllInChildren<SkinnedMeshRenderer>()
                    .Where(part => part.Enabled && part.SceneObject.ActiveInHierarchy)
                    .SelectMany(part =>
                    {
                        var posed = new Mesh();
                        part.Bake(posed);
                        return posed.Vertices.Select(vertex =>
                            Camera.Main!.WorldToScreenPoint(part.Transform.TransformPoint(vertex)).XY
                        );
                    })
                    .ToList();
                if (!seen.Exists(at => Vector2.Distance(at, ring.Center) < ring.Width / 8))
                    wrong.Add($"at framing {framing} the focus ring at {ring.Center} stands off her");
                var chin = Camera
                    .Main!.WorldToScreenPoint(her.Transform.FindNode(Content.Figure.Bones.Neck)!.Position)
                    .Y;
                if (ring.YMax > chin)
                    wrong.Add($"at framing {framing} the focus ring reaches {ring.YMax}, over her chin at {chin}");
            }
        );
    }

    /// <summary>
    /// The focus ring finds its focus as the camera moves in to each framing, and once the camera is at rest it fades
    /// away: in the face framing it would otherwise pulse over the print on her shirt.
    /// </summary>
    [Fact]
    public void The_focus_ring_shows_while_the_camera_moves_in_and_fades_once_it_is_at_rest()
    {
        InTheStudioWithTheHearts(1280, 720);
        var focus = SceneObject.Find("Focus")!;
        float Seen() => focus.ActiveInHierarchy ? focus.Get<CanvasGroup>()?.Alpha ?? 1 : 0;
        var wrong = new List<string>();
        for (var framing = 0; framing < 3; framing++)
        {
            if (framing > 0)
            {
                Shutter();
                if (Seen() < 0.5f)
                    wrong.Add($"as the camera moves in to framing {framing} the focus ring shows at {Seen():0.00}");
            }
            game.Wait(2.5f);
            if (Seen() > 0.01f)
                wrong.Add($"at rest at framing {framing} the focus ring still shows at {Seen():0.00}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void On_a_tall_screen_a_photo_is_as_wide_as_the_screen()
    {
        Enter(Drawing.Shots, width: 1080, height: 1920);
        game.Until(() => TouchOn, "the cards to land").Click("Cover_3").Until(() => Start is null, "the cover");
        Shutter();
        var photo = Texture.Decode(File.ReadAllBytes(Shoot.GetPhotoPath(CoverPhotoID.CS_Cover_01)))!;
        Assert.Equal((1080, 1352), (photo.Width, photo.Height));
    }

    [Fact]
    public void Each_visit_shows_her_on_every_card_otherwise_than_the_last()
    {
        Enter(Drawing.Shots);
        var first = CardPictures();
        game.Press(Key.Escape).Scene("Map");
        LumoMainController.EnterScene(LumoSceneID.CoverShoot);
        game.Scene("CoverShoot");
        var second = CardPictures();

        // Her pose changes her arms, and with them a good part of the picture; the same pose again moves only her sway.
        // (The same pose twice changes 2 samples of the first card's 2000.)
        int[] changed =
        [
            .. first.Zip(second, (was, now) => was.Zip(now).Count(pair => Distance(pair.First, pair.Second) > 0.25f)),
        ];
        Assert.All(changed, moved => Assert.True(moved > 100, $"{string.Join(", ", changed)} of 2000 samples changed"));

        List<Color[]> CardPictures()
        {
            game.Until(() => TouchOn, "the cards to land");
            return
            [
                .. from card in Start!.Cards
                let her = card.Transform.Find("Picture")!.SceneObject.Get<Image>()!.Sprite!.Texture!
                select Enumerable
                    .Range(0, 40 * 50)
                    .Select(i => her.GetPixel(i % 40 * her.Width / 40, i / 40 * her.Height / 50))
                    .ToArray(),
            ];
        }

        static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_in_either_popup_closes_it_and_leads_to_the_map(bool afterTheShots)
    {
        Enter();
        game.Until(() => TouchOn, "the cards to land");
        if (afterTheShots)
        {
            game.Click("Cover_1").Until(() => Start is null, "the cover");
            ShootThree();
        }
        Assert.NotNull(afterTheShots ? Result : Start);

        game.Press(Key.Escape);
        Assert.Null(afterTheShots ? Result : Start);
        game.Scene("Map");
        Assert.Empty(Shots);
    }

    [Fact]
    public void Photos_that_cannot_be_written_still_show_and_their_save_fails_and_leads_on()
    {
        Enter();
        // A file where the cache folder should be: no picture can be written.
        if (Directory.Exists(Cache))
            Directory.Delete(Cache, recursive: true);
        File.WriteAllText(Cache, "");
        game.Until(() => TouchOn, "the cards to land");

        // The photo popup still shows its picture and closes by the back key, and the covers come back.
        game.Press(Key.O).Wait(0.6f);
        var photo = SceneObject.FindByType<TakePhotoPopup>()!;
        Assert.Equal("", photo.SavePath);
        Assert.NotNull(photo.PhotoImage!.Sprite);
        game.Press(Key.Escape).Until(() => SceneObject.FindByType<TakePhotoPopup>() is null, "the photo to close");
        Assert.True(Start!.SceneObject.ActiveInHierarchy);

        game.Click("Cover_2").Until(() => Start is null, "the cover");
        ShootThree();
        Assert.All(
            Enum.GetValues<CoverPhotoID>(),
            id => Assert.Equal((true, ""), (Shoot.GetPhotoSprite(id) is not null, Shoot.GetPhotoPath(id)))
        );
        game.Click(CoverShootResultPopup.SureSelectKey).Until(() => TouchOn, "the choice");
        game.Click(CoverShootResultPopup.SaveImageKey).Until("Native device.showToast");
        Assert.True(game.Logged(LumoLocalization.Get("txt_prompt_info_share_photo_album_failed")));
        game.Scene("Gym");
    }

    [Fact]
    public void A_photo_that_cannot_be_deleted_is_reported_and_the_scene_still_ends()
    {
        Enter();
        game.Until(() => TouchOn, "the cards to land").Click("Cover_1").Until(() => Start is null, "the cover");
        ShootThree();
        var first = Shoot.GetPhotoPath(CoverPhotoID.CS_Cover_01);
        // A file that the system never lets anyone delete, in place of the first photo.
        Shoot.View(CoverPhotoID.CS_Cover_01)!.SavePath = "/proc/version";
        game.Click(CoverShootResultPopup.SureSelectKey).Until(() => TouchOn, "the choice");
        game.Click(CoverShootResultPopup.NextSceneKey).Scene("Gym");

        Assert.True(game.Logged("could not delete /proc/version"));
        Assert.True(File.Exists("/proc/version"));
        Assert.Equal([first], Shots);
    }

    /// <summary>
    /// The cover's masthead lies over the top of every photo: at every framing, all along the camera's drift, her head
    /// and whatever she wears on it stand below its lowest point, where in the waist framing the top of her head lay
    /// under it, in the full figure it rose into it as the camera drew near, and in the face framing her crown, her bow
    /// and the top of her hair lay under it. The face framing measures her as the camera moves in to it: a tall hat
    /// takes it further back; and her head stays just under the masthead, where it rose and sank with the drift.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 960)]
    [InlineData(1280, 800)]
    public void The_stars_that_fall_on_the_chosen_photo_land_on_its_top_edge_clear_of_her(int width, int height)
    {
        InTheStudioWithTheHearts(width, height);
        ShootThree();
        game.Click("Print_1").Wait(0.6f).Click(CoverShootResultPopup.SureSelectKey);
        var photo = (RectTransform)Result!.SelectedItem!.m_Photo.Transform;
        static List<RectTransform> Falling() =>
            [
                .. SceneObject
                    .FindAllByType<FallingStar>()
                    .Select(star => (RectTransform)star.Transform.FindDeep("Star")!),
            ];
        game.Until(() => Falling().Count > 0, "the stars");

        // Below its masthead the photo shows her, whichever was chosen: in the whole figure the middle star of the five
        // came to rest on her head, and on a bow there, and the card's own burst flew out over her face.
        var burst = Result.SelectedItem.GetInChildren<ParticleSystem>()!;
        var card = (RectTransform)Result.SelectedItem.Transform;
        var foot = card.Rect.Min.Y;
        var frames = SceneObject.Find("Photos")!.Transform.Children.Min(frame => ((RectTransform)frame).ScreenRect.X);
        var (stars, burstSeen, astray) = (new HashSet<RectTransform>(), 0, new List<string>());
        for (var moment = 0; moment < 80 && Falling().Count > 0; moment++, game.Wait(0.05f))
        {
            var picture = photo.ScreenRect;
            var her = picture with { Height = picture.Height * (1 - CoverArt.MastheadFoot / CoverArt.Height) };
            foreach (var star in Falling())
            {
                stars.Add(star);
                if (star.ScreenRect.Overlaps(her))
                    astray.Add($"a star over her at {star.ScreenRect}");
            }
            // In the card's own space, in which the burst plays.
            var area = new Rect(photo.LocalPosition.AsVector2() + photo.Rect.Min, photo.Rect.Size);
            var below = area with { Height = area.Height * (1 - CoverArt.MastheadFoot / CoverArt.Height) };
            foreach (var sparkle in burst.Particles)
            {
                burstSeen++;
                if (below.Contains(sparkle.Position.AsVector2()))
                    astray.Add($"a star of the burst over her at {sparkle.Position}");
                // Nor below the card, where Save and Next spring in: the lowest flew down through them.
                if (sparkle.Position.Y < foot)
                    astray.Add($"a star of the burst below the card at {sparkle.Position}");
                // Nor over the photo frames by the right edge, where on a 4:3 screen those from its side flew.
                var screen = card.ScreenRect;
                var right =
                    screen.X
                    + (sparkle.Position.X + sparkle.Size / 2 - card.Rect.Min.X) * screen.Width / card.Rect.Width;
                if (right > frames)
                    astray.Add($"a star of the burst over the frames at {sparkle.Position}");
            }
        }
        Assert.Equal(5, stars.Count);
        Assert.True(burstSeen > 14, "no burst");
        Assert.True(astray.Count == 0, string.Join("; ", astray.Take(3)));
    }

    [Theory]
    [InlineData(1280, 720, "")]
    [InlineData(1024, 768, "hat_003_001")]
    [InlineData(1920, 1080, "hat_012_001")]
    [InlineData(1280, 800, "hat_014_001")]
    [InlineData(1280, 720, "hat_007_003")]
    public void Her_head_and_what_she_wears_on_it_stand_clear_of_the_masthead_at_every_framing(
        int width,
        int height,
        string hat
    )
    {
        InTheStudioWithTheHearts(width, height);
        var role = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
        if (hat != "")
        {
            // Dressed in the studio, she is framed afresh, as she is when she comes back for a retry.
            role.Dress.AddDressItem(hat);
            game.Wait(0.2f);
            Assert.True(role.Dress.ItemIsDressed(hat), $"she wears no {hat}");
            Eye.MoveIn(0);
            game.Wait(1);
        }
        // The masthead's curved foot at its lowest, in the middle, and a little room under it.
        var clear = height * (1 - (CoverArt.MastheadFoot + 16) / CoverArt.Height);
        AtEachFraming(
            (framing, wrong) =>
            {
                for (var moment = 0; moment < 12; moment++, game.Wait(2.5f))
                {
                    var top = role
                        .SceneObject.GetAllInChildren<SkinnedMeshRenderer>()
                        .Where(part => part.Enabled && part.SceneObject.ActiveInHierarchy)
                        .SelectMany(part =>
                        {
                            var posed = new Mesh();
                            part.Bake(posed);
                            return posed.Vertices.Select(vertex =>
                                Camera.Main!.WorldToScreenPoint(part.Transform.TransformPoint(vertex)).Y
                            );
                        })
                        .Max();
                    if (top > clear)
                        wrong.Add($"at framing {framing}, {moment * 2.5f} s on, she reaches {top:0}, over {clear:0}");
                    // The face photo holds her head near it all along the drift, as near as the camera's slow
                    // turn towards her lets it, where a band of bare paper a tenth of the photo deep lay between
                    // them for much of it.
                    if (framing == 2 && top < clear - 0.075f * height)
                        wrong.Add($"at framing 2, {moment * 2.5f} s on, she reaches only {top:0}, under {clear:0}");
                }
            },
            shown: 6
        );
    }

    void Enter(Drawing drawing = default, int stars = 0, int width = 1920, int height = 1080)
    {
        game = Play.Start(
                new()
                {
                    Width = width,
                    Height = height,
                    Drawing = drawing,
                }
            )
            .Scene("CoverPage");
        game.Record("FlowStep", 3);
        if (stars > 0)
            game.Record("maxStar", stars).Record("currentStar", stars);
        // Not by the short cut, which would wait until the cards have landed.
        game.Until(() => TouchOn, "the cover page");
        LumoMainController.EnterScene(LumoSceneID.CoverShoot);
        game.Until(() => Start is not null, "the start popup");
    }

    /// <summary>In the studio on a screen of the size given, the hearts cover chosen and its popup gone.</summary>
    void InTheStudioWithTheHearts(int width, int height, Drawing drawing = default)
    {
        Enter(drawing, width: width, height: height);
        game.Until(() => TouchOn, "the cards to land").Click("Cover_2").Until(() => Start is null, "the cover");
    }

    /// <summary>Three presses of the shutter, each after the camera has come closer, until the photos have landed.</summary>
    void ShootThree()
    {
        Shutter().Wait(1.2f);
        Shutter().Wait(0.8f);
        Shutter();
        game.Until(() => TouchOn, "the photos to land");
    }

    /// <summary>
    /// Looks at each of the three framings in turn, the shutter pressed to move on to the next, and fails with what the
    /// looks found wrong, the first <paramref name="shown"/> of it.
    /// </summary>
    void AtEachFraming(Action<int, List<string>> look, int shown = int.MaxValue)
    {
        var wrong = new List<string>();
        for (var framing = 0; framing < 3; framing++)
        {
            look(framing, wrong);
            if (framing < 2)
                Shutter().Wait(1.3f);
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(shown)));
    }

    /// <summary>Presses the shutter and waits until the photo is in its frame.</summary>
    Play Shutter() => game.Click(CoverShootSceneManager.ShutterKey).Until(() => TouchOn, "the photo to land");

    /// <summary>A photo taken in this frame with those canvases switched off.</summary>
    static byte[] PhotoWithout(List<Canvas> canvases)
    {
        canvases.ForEach(canvas => canvas.Enabled = false);
        var photo = CoverShootPhotoView.GetScreenShotWithRatio(CoverShootPhotoView.PhotoRatio).EncodePng();
        canvases.ForEach(canvas => canvas.Enabled = true);
        return photo;
    }

    static float Lightness(Color seen) => 0.299f * seen.R + 0.587f * seen.G + 0.114f * seen.B;

    static Color Mean(List<Color> shades) =>
        new(shades.Average(c => c.R), shades.Average(c => c.G), shades.Average(c => c.B));

    static IEqualityComparer<Vector3> Close(float tolerance) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) <= tolerance, _ => 0);
}
