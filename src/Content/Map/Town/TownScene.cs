using Content.Map.Story;
using Content.Ranking;
using Engine.Rendering;
using Engine.UI;
using Game.Map.Town;

namespace Content.Map.Town;

/// <summary>The map: the town in a scroll view, the player's corner over it, and the first-time flow's pointers.</summary>
static class TownScene
{
    /// <summary>How much of the town can be panned to. More is drawn, for the zoom and for a pull past the end.</summary>
    const float PannedWidth = 1580;

    /// <summary>
    /// How much of the town a screen takes in at least: every house whole with its sign, wherever the town comes to
    /// rest. A squarer screen sees the town smaller, with more sky above it and more lawn below.
    /// </summary>
    const float ShownWidth = 1540;

    /// <summary>The sky at its top, so that a town drawn smaller has no seam above it.</summary>
    static readonly Color Zenith = Color.Hex("#4fbcff");

    static float Framing => Math.Min(1, Screen.Aspect * Canvas.Height / ShownWidth);

    /// <summary>The town's framing on a wide screen, which the ring's size is drawn for.</summary>
    static float WideFraming => Math.Min(1, 16f / 9 * Canvas.Height / ShownWidth);

    [Scene("Map")]
    static SceneObject[] Map()
    {
        var map = new GameMapSceneManager { BackSceneID = LumoSceneID.CoverPage };
        return
        [
            Kit.Screen(
                    Town(map),
                    Kit.Group("TopLeft").At(Anchor.TopLeft).Out(out map.m_TopLeft),
                    TownHud.Build(map),
                    Spotlight().Out(out map.focusUIParent),
                    Kit.GuideHand().Sorted(20).Out(out map.handTipParent),
                    Kit.Blocker().Named("Shield").Out(out map.shieldUI),
                    RankPopup.Build(map.m_RankPop = new())
                )
                .Set<Camera>(camera => (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, Zenith))
                .Out(out map.mapRayCastControl)
                .With(new FramedForShape { Map = map }),
            PortraitStudio(map),
            Kit.Node("MapSceneManager").With(map).With(Speakers),
        ];
    }

    /// <summary>
    /// Frames the town again when the screen changes shape, as a resized window does: the town stands as large as a
    /// screen of that shape opens it, and the ring with it, where they kept the size of the shape the map opened at.
    /// </summary>
    sealed class FramedForShape : Component
    {
        public GameMapSceneManager Map = null!;
        float laidFor;

        protected override void OnLateUpdate()
        {
            var width = Map.m_Viewport.Size.X;
            if (laidFor == 0 || width == laidFor)
            {
                laidFor = width;
                return;
            }
            laidFor = width;
            Map.Reframe(Framing);
            Map.focusUIParent.Find("Lens")!.LocalScale = new(Framing / WideFraming);
        }
    }

    /// <summary>
    /// A story's speakers stand low in the corners, small enough that her halo's top stays below the lower row's signs
    /// while the town stands in its first view; the one on the left stands clear of Home.
    /// </summary>
    static CornerSpeakers Speakers =>
        new()
        {
            Reach = 104,
            Height = 80,
            LeftInset = 254,
            RightInset = 130,
        };

    [Template("MapStar")]
    static SceneObject FlyingStar() =>
        Kit.Group("MapStar", Kit.Shine(300), Kit.Icon(Art.Star, 170).Swaying(14, 0.75f)).Sorted(20);

    static SceneObject Town(GameMapSceneManager map)
    {
        var town = Kit.Group("Town", Scenery.Behind())
            .Holding(Houses.Build(map))
            .Holding(Scenery.InFront())
            .Holding(
                Kit.Group("TopImgLeft").At(Anchor.TopLeft).Out(out map.m_TopImgLeft),
                Kit.Group("TopImgMaxLeft").At(Anchor.Top, -Scenery.Width / 2).Out(out map.m_TopImgMaxLeft)
            )
            .Size(PannedWidth, Canvas.Height)
            .Scaled(Framing);
        map.m_MapBuildingParent = map.m_ContentTrans = town.Frame;
        var viewport = Kit.Group("Viewport", town).Fill().Touchable().Out(out map.m_Viewport);
        return Kit.Group("Scroll", viewport)
            .Fill()
            .Sorted(TownEffects.SortingOrder - 1)
            .With(
                map.m_ScrollRect = new ScrollView
                {
                    Content = town.Frame,
                    Viewport = viewport.Frame,
                    Vertical = false,
                }
            );
    }

    /// <summary>
    /// A ring that takes the press, with dusk all round it that takes every other. It shrinks with the town on a squarer
    /// screen, so that it holds the same piece of the town and leaves her corner free.
    /// </summary>
    static SceneObject Spotlight()
    {
        const float side = 200;
        const float reach = 800;
        const float offset = (side + reach) / 2;
        var hole = Markup.Draw(
            side,
            side,
            $"<path d='M0 0H{side}V{side}H0Z{Markup.Circle(100, 100, 91)}' fill-rule='evenodd' fill='#fff'/>"
        );
        var ring = Markup.Draw(
            side,
            side,
            Markup.Stroked(Markup.Circle(100, 100, 92), "#fff", 11)
                + Markup.Stroked(Markup.Circle(100, 100, 92), Tone.Gold.Deep, 6)
        );
        return Kit.Group(
            "Focus",
            Kit.Group(
                    "Lens",
                    Dusk(hole),
                    Dusk(null).Size(side + 2 * reach, reach).At(0, offset),
                    Dusk(null).Size(side + 2 * reach, reach).At(0, -offset),
                    Dusk(null).Size(reach, side).At(offset, 0),
                    Dusk(null).Size(reach, side).At(-offset, 0),
                    Kit.Picture(ring, "FocusRing").Touchable().With<Button>().Pulsing(0.025f, 0.9f)
                )
                .Scaled(Framing / WideFraming)
        );

        static SceneObject Dusk(Sprite? shape) =>
            Kit.Picture(shape, "Dusk").Tinted(Color.Hex("#2c0a78").WithAlpha(0.4f)).Touchable();
    }

    /// <summary>The game puts the camera close to her face; its parent stands back, to take in hair and hat.</summary>
    static SceneObject PortraitStudio(GameMapSceneManager map) =>
        Kit.Node(
                "PortraitStudio",
                Kit.Node("AvatarCamera")
                    .With(
                        map.m_avatarCamera = new Camera
                        {
                            Enabled = false,
                            FieldOfView = 24,
                            CullingMask = ~(1 << Layers.Ui),
                        }
                    )
                    .Hidden()
            )
            .Placed(0, 0.02f, 0.65f);
}
