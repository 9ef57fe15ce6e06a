/*
 * Registers an icon for each crew with the asset catalog, plus one for index 0, each as a function
 * that draws it. The icon for index 0 is plain vector shapes, while a crew's is a photograph: its
 * dancers are dressed as dolls in a temporary studio, captured by a camera and embedded as a PNG.
 * Both kinds end in the same rounded, gradient-filled frame. The studio must be filled, put on its
 * layer, captured and destroyed in that order.
 */
using Content.Figure;
using Content.Wardrobe;
using Engine.Rendering;
using Engine.UI;
using Fenwick.ResourceManagement;
using Game.Contest;
using static Content.Markup;

namespace Content.Contest;

/// <summary>The crews' icons: a photograph of each pair, and a single dancer for no crew.</summary>
static class CrewIcons
{
    const int Size = 110;
    /// <summary>
    /// The studio's camera draws this layer alone, so whatever is to show in a photograph must be
    /// on it.
    /// </summary>
    const int Layer = 30;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(ContestCategory.Teammates.GetItemSpritePath(0), Solo);
        foreach (var crew in new ContestData().GetData)
            catalog.Add(ContestCategory.Teammates.GetItemSpritePath(crew.index), () => Pair(crew.roles!));
    }

    static Sprite Solo() =>
        Framed(
            Filled("M42 0H68L96 96H14Z", "#fff", 0.3f)
                + Filled(Oval(55, 95, 41, 9), "#fff", 0.55f)
                + Fitted(Glyph.Dancer.Silhouette(Tone.Pink.Line, 3) + Glyph.Dancer.Silhouette("#fff"), 55, 58, 88)
        );

    static Sprite Pair(GameCrewRoleDataModel[] looks)
    {
        var studio = Kit.Node(
            "Crew studio",
            Kit.Node("Camera").Placed(0, 1.03f, 2).Turned(y: 180).With(out Camera camera)
        );
        (camera.Orthographic, camera.OrthographicSize, camera.CullingMask, camera.BackgroundColor) = (
            true,
            0.3f,
            1 << Layer,
            Color.Clear
        );
        // The zip stops at two looks. The first stands at z 0.3, nearer the camera at z 2, and the
        // second at z -0.3, slightly higher.
        foreach (var (look, side) in looks.Zip([-1, 1]))
            Dressed(look, studio.Transform)
                .Root.Placed(side * 0.135f, side * 0.015f, side * -0.3f)
                .Turned(y: side * -12, z: side * 3);
        // Comes after the dolls are dressed, since it reaches only the children present by then.
        studio.SetLayerInChildren(Layer);
        // Captured at 220 pixels and shown at 110, with a clear background that lets the frame's
        // gradient through.
        var photo = Convert.ToBase64String(camera.Capture(2 * Size, 2 * Size).EncodePng());
        studio.DestroyNow();
        return Framed($"<image width='{Size}' height='{Size}' href='data:image/png;base64,{photo}'/>");
    }

    static Doll Dressed(GameCrewRoleDataModel look, Transform parent)
    {
        var doll = new Doll(parent)
            .Shape(face: 2, eyes: 0, nose: 2, mouth: 4)
            .Tint(ShapingRoleData.mSkinColor[look.skinColorIndex]);
        doll.Turn(Bones.UpperArm(Side.Left), 0, 0, 34).Turn(Bones.UpperArm(Side.Right), 0, 0, -34);
        // Texture names count from 001, so eye colour index 0 loads eye_001.
        doll.Renderer("EyeBall").Material.MainTexture = ResourceManager.Load<Texture>(
            $"texture/eye/eye_{look.eyeColorIndex + 1:D3}"
        );
        // All items are looked up before any is worn, so the hair finds a hat wherever it stands
        // in the list.
        var items = look.allCloths.ConvertAll(Closet.Find);
        foreach (var item in items)
        {
            var worn = doll.Wear(item.TemplatePath);
            if (item.Category != Category.Hair)
                continue;
            HairColorData.Instance.SetHairMaterial(worn[0], HairColorData.Instance.GetPaintData(look.hairColorIndex));
            if (items.Exists(other => other.Category == Category.Hat))
                worn[0].Mesh = ShapingRoleData.HairMesh(item.Id, underHat: true);
        }
        return doll;
    }

    static Sprite Framed(string picture)
    {
        // One outline, 104 units wide inside a margin of 3, serves as both background and clip, so
        // the picture is cut at the rounded corners.
        var outline = Box(3, 3, Size - 6, Size - 6, 18);
        return Draw(
            Size,
            Size,
            $"<clipPath id='frame'><path d='{outline}'/></clipPath>"
                + Gradient("fill", new("#ffc2e2", "#a06cf5", ""), 0, Size)
                + $"<g clip-path='url(#frame)'>{Filled(outline, "url(#fill)")}{picture}</g>"
        );
    }
}
