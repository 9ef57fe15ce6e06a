using Content.Core;
using Content.Hair;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>The styling panel at the right, its three round categories and its list, and what the panel works with.</summary>
static class SalonPanel
{
    /// <summary>Off the screen at the right, from where it slides to its place.</summary>
    public const float HiddenX = 360;
    const float ListWidth = 176;
    const float Rim = 12;

    /// <summary>Where she stands across the screen with the camera here, as it stands for the panel.</summary>
    public static float HerX(Vector3 camera) => SalonView.OnScreen(Vector3.Zero with { Y = 1.3f }, camera).X;

    /// <summary>How high the strip under her feet stands.</summary>
    const float PlateY = -300;

    /// <summary>
    /// Keeps the strip under her feet wherever the main camera stands and however wide it sees, as it moves between the
    /// panel's views and for a window of any shape, so that its arrows stand centred under her in each; a camera
    /// standing still leaves it where it is.
    /// </summary>
    sealed class UnderHer : Component
    {
        float? placed;

        protected override void OnLateUpdate()
        {
            if (Camera.Main is not { } camera)
                return;
            var seen = camera.WorldToScreenPoint(Vector3.Zero with { Y = 1.3f }).X;
            var x = (seen - Screen.Width / 2f) * Canvas.Height / Screen.Height;
            if (x == placed)
                return;
            placed = x;
            SceneObject.At(x, PlateY);
        }
    }

    public static SceneObject Build(HairSalonUIControl panel)
    {
        var width = ListWidth + 2 * Rim;
        var list = Kit.List(out _, 86, 150, columns: 2, gap: 0)
            .Named("Items")
            .Fill(Rim, Rim, 14, 20)
            .With(out panel.m_ItemScroll)
            .Set<GridLayout>(grid => grid.Constraint = GridConstraint.Flexible);
        (panel.m_ItemScroll.m_DragRootObj, panel.m_ItemScroll.Enable_Insert_Action) = (null, false);
        return Kit.Group("PanelAnchor")
            .At(Anchor.Right)
            .Holding(
                Kit.Group(
                        "StylingPanel",
                        Kit.Panel(width, 720, list).Named("ListPanel").At(-width / 2 + 52, -4),
                        Kit.Group(
                                "Categories",
                                Category(HairsalonCategory.HairColorAuto, SalonArt.SprayCan).At(0, 130),
                                Category(HairsalonCategory.HairDress, Glyph.Girl).At(0, 0),
                                Category(HairsalonCategory.HairColor, Glyph.Brush).At(0, -130)
                            )
                            .At(-width + 52 - 66, 40)
                    )
                    .At(HiddenX, 0)
                    .With(panel)
            );
    }

    static SceneObject Category(HairsalonCategory category, Glyph glyph)
    {
        var icon = Kit.Picture(SalonArt.CategoryIcon(glyph, false), "Icon").Out(out Image image);
        return Kit.Picture(SalonArt.CategoryGround(false), category.ToString())
            .Holding(icon)
            .Button<HairSalonCategoryButton>(button =>
            {
                (button.category, button.m_icon) = (category, image);
                (button.m_Selected, button.m_UnSelected) = (
                    SalonArt.CategoryGround(true),
                    SalonArt.CategoryGround(false)
                );
                (button.m_iconSelected, button.m_iconUnSelected) = (
                    SalonArt.CategoryIcon(glyph, true),
                    SalonArt.CategoryIcon(glyph, false)
                );
                button.ButtonKey = category.ToString();
                button.clickAudio.First = LumoAudioID.Button_Click_02;
            });
    }

    /// <summary>Under her feet: the strip where a drag turns her, with its curved arrows, and the hand that shows it.</summary>
    public static SceneObject RotationArea(HairSalonRotateControl rotate)
    {
        var area = Kit.Picture(SalonArt.TurnHint, "RotateArea")
            .Size(300, 120)
            .With(new BoxCollider { Center = new(0, 280, 0), Size = new(712, 700, 1) })
            .Out(out BoxCollider collider);
        rotate.m_RotateCollider = collider;
        var plate = Kit.Group(
                "ColorPlate",
                area,
                Kit.Group("GuideLeft").At(-150, 10).Out(out Transform left),
                Kit.Group("GuideRight").At(150, 10).Out(out Transform right)
            )
            .At(0, -200);
        (rotate.m_ColorPlate, rotate.m_Guide_Left, rotate.m_Guide_Right) = (plate, left, right);
        return Kit.Group("PlateAnchor", plate).At(HerX(HairSalonUIControl.FarCamera), PlateY).With(new UnderHer());
    }

    /// <summary>A hand that shows a stroke of the brush down her hair.</summary>
    public static SceneObject PaintGuide(out HairPaintGuide? guide)
    {
        var near = HairSalonUIControl.NearCamera;
        Vector3[] path =
        [
            new(-0.03f, 1.36f, -0.14f),
            new(-0.08f, 1.24f, -0.14f),
            new(0.05f, 1.14f, -0.13f),
            new(0.0f, 1.02f, -0.12f),
        ];
        var points = path.Select(
                (point, i) =>
                {
                    var at = SalonView.OnScreen(point, near);
                    return Kit.Group($"Path{i}").At(at.X, at.Y);
                }
            )
            .ToArray();
        var hand = Kit.GuideHand(tapping: false).Hidden();
        var component = new HairPaintGuide
        {
            m_MoveHand = hand,
            time = 1.3f,
            m_PathTrans = [.. points.Select(p => p.Transform)],
        };
        guide = component;
        return Kit.Group("PaintGuide", [.. points, hand]).Untouchable().With(component);
    }

    /// <summary>The colour shower: a little cloud on a stalk that drops into view over her head and rains colour.</summary>
    public static SceneObject Shower(out SceneObject shower, out ParticleSystem? rain)
    {
        var drops = Kit.Effect(
                Effects.Sparkles with
                {
                    Bursts = [],
                    Rate = 70,
                    Duration = 1.1f,
                    Emitter = Emitters.Box(new(150, 10, 0), -Vector3.UnitY),
                    Speed = (120, 260),
                    Gravity = 260,
                    Drag = 0.5f,
                    Size = (22, 44),
                    Colors = [Color.White],
                },
                waits: true
            )
            .Named("Rain")
            .At(0, -172);
        rain = drops.Get<ParticleSystem>();
        shower = Kit.Picture(SalonArt.ColourShower, "ColourShower")
            .Size(130, 210)
            .Pivot(new(0.5f, 1))
            .Holding(drops)
            .At(0, 190);
        return OverHer(Kit.Group("ShowerAnchor", shower), HairSalonUIControl.FarCamera).Untouchable();
    }

    /// <summary>Hangs the colour shower over her head, for the camera standing here.</summary>
    public static SceneObject OverHer(SceneObject shower, Vector3 camera) =>
        shower.At(Anchor.Top, HerX(camera), 60 - ShowerLowered(HerX(camera)));

    /// <summary>
    /// How much lower the colour shower hangs on this screen: where the score bar at the top left reaches over her
    /// head, as on a squarer screen, the cloud hangs below the bar, its stalk behind it, so that the score shows.
    /// </summary>
    static float ShowerLowered(float herX)
    {
        // The frame's score bar ends this far from the left edge, and its foot this far below the top.
        const float barEnd = 548,
            barFoot = 92,
            cloudTop = 43,
            cloudHalfWidth = 65;
        var left = -Canvas.Height / 2 * Screen.Width / Math.Max(1, Screen.Height);
        return left + barEnd > herX - cloudHalfWidth ? barFoot + 4 - cloudTop : 0;
    }

    [Template(HairSalonItemButton.TemplatePath)]
    static SceneObject StyleButton()
    {
        var chosen = Kit.Picture(Art.Cell(chosen: true), "Chosen").Fill().Hidden();
        return Kit.Group(
                "Style",
                Kit.Picture(Art.Cell(), "Ground").Fill(2),
                chosen,
                Kit.Picture(null, "Icon").Size(192).Scaled(0.72f).At(0, 4).Out(out Image icon)
            )
            .Size(146, 160)
            .Lockable(out GameButtonStateControl lockControl)
            .Tapped<HairSalonItemButton>(button =>
                (button.m_Selected, button.iconImage, button.m_ButtonStateControl) = (chosen, icon, lockControl)
            );
    }

    [Template(HairSalonColorButton.TemplatePath)]
    static SceneObject BrushColourButton()
    {
        var chosen = Kit.Picture(Art.Cell(chosen: true), "Chosen").Fill().Hidden();
        return Kit.Group(
                "Colour",
                Kit.Picture(Art.Cell(), "Ground").Fill(2),
                chosen,
                Kit.Picture(null, "Tube").At(-10, 4).Scaled(0.78f).Out(out Image tube),
                Kit.Picture(null, "Brush").Size(38, 100).At(22, -4).Turned(z: -14).Out(out Image brush)
            )
            .Size(86, 150)
            .Lockable(out GameButtonStateControl lockControl)
            .Tapped<HairSalonColorButton>(button =>
                (button.m_Selected, button.iconImage, button.m_ToolImage, button.m_ButtonStateControl) = (
                    chosen,
                    tube,
                    brush,
                    lockControl
                )
            );
    }

    [Template(HairSalonColorAutoButton.TemplatePath)]
    static SceneObject AutoColourButton()
    {
        var chosen = Kit.Picture(Art.Cell(chosen: true), "Chosen").Fill().Hidden();
        return Kit.Group(
                "AutoColour",
                Kit.Picture(Art.Cell(), "Ground").Fill(2),
                chosen,
                Kit.Picture(null, "Tube").At(0, 4).Scaled(0.9f).Out(out Image tube)
            )
            .Size(86, 150)
            .Lockable(out GameButtonStateControl lockControl)
            .Tapped<HairSalonColorAutoButton>(button =>
                (button.m_Selected, button.iconImage, button.m_ButtonState) = (chosen, tube, lockControl)
            );
    }

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (number, style) in Hairstyles.All.Index())
            catalog.Add($"item/girl_hair_{number:D3}", () => Assets.Load<Sprite>(style.ToItem().IconPath));
    }
}
