/*
 * Puts together the character creator and the templates for its popup, tabs and cells. Scene
 * builds the whole: camera, portrait backdrop, sparkles, canvas controls and one Manager node with
 * the components that run it. ItemPanel.Build and the small builders hand their parts back through
 * out parameters, which end up in the fields of those components. The methods marked Template
 * answer to the paths they name, and TabIcons registers the drawings for the tabs.
 */
using Content.Core;
using Engine.Particles;
using Engine.UI;
using Game.Activities.Makeup;
using Game.Appearance;
using Game.Appearance.Shaping;

namespace Content.Appearance.Shaping;

/// <summary>The character creator: her face in close-up, her name below it, and the panel of choices.</summary>
static class ShapingScene
{
    /// <summary>Where she is on the canvas, from its middle.</summary>
    const float FaceX = -235;

    /// <summary>
    /// How much further a squarer screen than a wide one sees up and down, so that it sees as far to each side: her
    /// hair and pigtails stay clear of the tabs and of the screen's left edge, and she stands smaller.
    /// </summary>
    static float Widening => Math.Max(1, 16f / 9 / Screen.Aspect);

    /// <summary>
    /// In degrees, from half of 27 on a wide screen. The tangent is scaled, not the angle, because
    /// the half height seen is distance times tangent. At 4:3 Widening is 1.33 and the field about
    /// 35.5 degrees; at 16:9 and wider it stays 27.
    /// </summary>
    static float FieldOfView => 2 * float.Atan(float.TanPi(27f / 360) * Widening) * 180 / float.Pi;

    /// <summary>
    /// TabIcons looks up each category that ShapingData lists, so one without an entry here throws
    /// while the icons are registered.
    /// </summary>
    static readonly Dictionary<ShapingCategory, Glyph> Tabs = new()
    {
        [ShapingCategory.Eyebrow] = new(
            "M10 44Q50 4 92 42Q54 26 13 53Z",
            "M24 70Q50 90 76 70M36 79L32 88M50 81V91M64 79L68 88",
            Weight: 5
        ),
        [ShapingCategory.Eyecolor] = new(
            Markup.Circle(50, 50, 37),
            Marks: Markup.Circle(50, 50, 27)
                + "M41 31a9 9 0 0 0 0 18a9 9 0 0 0 0 -18ZM60 56a5 5 0 0 0 0 10a5 5 0 0 0 0 -10Z"
        ),
        [ShapingCategory.Eye] = Glyph.Eye,
        [ShapingCategory.Face] = new(
            "M18 42C18 2 82 2 82 42C82 70 62 90 50 90S18 70 18 42Z",
            Marks: Markup.Circle(37, 46, 5.5f) + Markup.Circle(63, 46, 5.5f),
            MarkStrokes: "M39 66Q50 76 61 66"
        ),
        [ShapingCategory.Mouth] = Glyph.Lips,
        [ShapingCategory.Nose] = new(
            "M44 14H56Q57 44 68 56C88 60 84 82 66 80Q50 92 34 80C16 82 12 60 32 56Q43 44 44 14Z",
            Marks: Markup.Oval(37, 73, 7, 5) + Markup.Oval(63, 73, 7, 5)
        ),
        [ShapingCategory.Skin] = new(
            "M50 12C100 12 102 62 72 61C54 60 70 88 48 88C-2 86 -2 12 50 12Z",
            Marks: Markup.Circle(29, 60, 8)
                + Markup.Circle(30, 37, 8)
                + Markup.Circle(51, 27, 8)
                + Markup.Circle(72, 38, 8)
        ),
    };

    /// <summary>
    /// The name plate and role button divide FaceX by Widening because her distance from the middle
    /// shrinks with her: at 4:3 the -235 becomes -176. Their offsets of 50 and -190 stay outside
    /// the division, which keeps the two 240 apart.
    /// </summary>
    [Scene("Shaping")]
    static SceneObject[] Scene()
    {
        // Made first, since parts built further down fill the manager's fields, and the painter is
        // shared by its node and ShapingUIControl.
        var (manager, painter) = (new ShapingSceneManager(), new MakeupNewControl());
        // The order matters: Kit.Screen assigns tabs and items before the Manager node reads them,
        // and the manager is added last, with its sparkle, collider and name text already set.
        return
        [
            Kit.MainCamera(FieldOfView).Placed(-0.17f, 1.155f, 1.3f).Turned(x: 1.5f, y: 180),
            PortraitStudio.Build(),
            Kit.Node("Sparkle")
                .Placed(0, 1.11f, 0.14f)
                .With(manager.Sparkle = new ParticleSystem { Style = Glints, PlayOnEnable = false }),
            Kit.Screen(
                ItemPanel.Build(out var tabs, out var items, out manager.m_UICollider, cellWidth: 168),
                NamePlate(out manager.m_NameText).At(Anchor.Bottom, FaceX / Widening + 50, 62),
                RoleButton().At(Anchor.Bottom, FaceX / Widening - 190, 70),
                ActivityFrame.Back(manager)
            ),
            Kit.Node("Manager")
                .With(painter)
                .With<GameMorphController>()
                .With(
                    new ShapingUIControl
                    {
                        m_CategoryScroll = tabs,
                        m_ItemScroll = items,
                        m_MakeupControl = painter,
                    }
                )
                .With(manager),
        ];
    }

    /// <summary>They start at the edge of her face, so that what has changed stays in view.</summary>
    static ParticleStyle Glints =>
        Effects.Sparkles with
        {
            Bursts = [20],
            Emitter = Emitters.Ring(0.125f),
            Speed = (0.1f, 0.45f),
            Size = (0.025f, 0.06f),
        };

    /// <summary>
    /// Wrapping and rich text are off, so a typed name stays on one line and markup in it shows as
    /// plain letters.
    /// </summary>
    static SceneObject NamePlate(out Text name) =>
        Kit.Pill("", width: 320)
            .Holding(
                Kit.Caption("", 38, Tone.Pink)
                    .Fill(30, 88, 10, 16)
                    .Set<Text>(text => text.Wrap = text.RichText = false)
                    .Out(out name),
                Kit.Icon(Art.Jewel(Glyph.Pencil, Tone.Gold), 70).At(Anchor.Right, -54, 3)
            )
            .Button(ShapingSceneManager.RenameKey);

    static SceneObject RoleButton() =>
        Kit.Portrait(out var face, 124, Tone.Teal)
            .Named(ShapingSceneManager.SelectRoleKey)
            .Holding(Kit.Badge(Glyph.Friends, Tone.Violet).At(Anchor.BottomRight, -16, 22))
            .Button<GameShapingRoleButton>(button =>
            {
                face.SceneObject.At(0, 0).Size(95);
                face.Sprite = Art.Jewel(Glyph.Girl, Tone.Pink);
                (button.ButtonKey, button.m_RoleButton) = (ShapingSceneManager.SelectRoleKey, face);
            });

    [Template(ShapingNamePopup.Path)]
    static SceneObject NamePopup() =>
        Kit.Popup<ShapingNamePopup>(
                "ShapingNamePopup",
                600,
                370,
                popup =>
                    [
                        Kit.Ribbon("txt_name_title"),
                        Kit.Field(out popup.m_InputField, 450).At(0, 32),
                        Kit.Pill("", Glyph.Check, Tone.Teal, 220).At(0, -80).Button(LumoUIButtonID.Popup_Save),
                        Kit.CloseButton(),
                    ]
            )
            // The creator dims the scene as well.
            .Tinted(Color.Hex(Tone.Shadow).WithAlpha(0.25f));

    [Template(ShapingCategoryButton.DefaultShapingCategoryPath)]
    static SceneObject Tab() => ItemPanel.Tab<ShapingCategoryButton>();

    [Template(ShapingData.ShapeTemplatePath)]
    static SceneObject Shape() =>
        Cell(out var icon, out var chosen)
            .Tapped<ShapingItemButton>(item =>
                (item.m_Icons, item.m_Selected, item.clickAudio.First) = ([icon], chosen, LumoAudioID.Button_Click_03)
            );

    [Template(ShapingData.EyebrowTemplatePath)]
    static SceneObject Eyebrow() =>
        Cell(out var icon, out var chosen)
            .Tapped<MakeupItemButton>(item => (item.m_Icons, item.m_Selected) = ([icon], chosen));

    /// <summary>
    /// The same design under a second path; each call builds a cell of its own.
    /// </summary>
    [Template(ShapingData.EyeColorTemplatePath)]
    static SceneObject EyeColour() => Eyebrow();

    [AssetTable]
    static void TabIcons(AssetCatalog catalog)
    {
        foreach (var tab in new ShapingData().GetCategoryList())
            catalog.AddTabIcons(Tabs[tab.Category], tab.m_IconNormalPath, tab.m_IconSelectedPath);
    }

    /// <summary>
    /// The width of 168 matches the cellWidth that Scene gives ItemPanel.Build, so change both
    /// together. The lock control is dropped, as the templates here wire up just the icon and the
    /// chosen mark.
    /// </summary>
    static SceneObject Cell(out Image icon, out SceneObject chosen) =>
        Kit.Cell(out icon, out chosen, 168, 160).Lockable(out GameButtonStateControl _);
}
