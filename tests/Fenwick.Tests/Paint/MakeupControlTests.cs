/*
 * Paints on the face of a dressed role and reads the colours back from its texture. The test class
 * is itself the makeup data that the control asks for, so it is bound before the control is built.
 * Stroke picks a category and an item, then sends paint signals at screen points and an end
 * signal. OnScreen turns a texture coordinate into a pointer position, and At reads the colour at
 * such a coordinate.
 */
using Engine.Rays;
using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Modules;
using Fenwick.Paint;
using Fenwick.Tests.Role;

namespace Fenwick.Tests.Paint;

public sealed class MakeupControlTests : IDisposable, ILumoMakeupData
{
    const LumoMakeupCategory Lipstick = LumoMakeupCategory.Lipstick;
    const LumoMakeupCategory Painting = LumoMakeupCategory.Painting;
    const LumoMakeupCategory Eyecolor = LumoMakeupCategory.Eyecolor;

    readonly DressingRoom room = new(catalog =>
        catalog
            .Add("lower_half", () => new Texture(1, 2, [Color.White, Color.Clear]))
            .Add("brush", () => Texture.Solid(Color.White))
            .Add("red", () => Texture.Solid(Color.Red))
            .Add("green", () => Texture.Solid(Color.Green))
    );

    readonly LumoMakeupControl control;
    readonly SkinnedMeshRenderer face;

    public MakeupControlTests()
    {
        // The signals and the data have to be bound before Init runs at the end of this
        // constructor.
        LumoRoot.Bind<LumoMakeupPaintSignal>();
        LumoRoot.Bind<LumoMakeupPaintEndSignal>();
        LumoRoot.Bind<MakeupClearSignal>();
        LumoRoot.BindValue<ILumoMakeupData>(this);
        // OnScreen and the paint both work through the main camera, so it needs the tag and a
        // place in front of the face.
        new SceneObject { Tag = Camera.MainTag, Transform = { LocalPosition = new(0, 0, -2) } }.Add<Camera>();
        face = room.Ava.Body.GetRenderer(LumoRoleRendererID.Head)!;
        control = new SceneObject().Add<LumoMakeupControl>();
        control.Init(room.Ava.Body);
    }

    [Fact]
    public void Lipstick_lands_under_the_pointer_inside_its_mask_and_is_wiped_without_the_face_paint()
    {
        List<string> painted = [];
        control.OnPaintCallback = painted.Add;
        // The second point, (3, 3), misses the face, which is why "Painting_0" is reported only
        // once below.
        Stroke(Painting, "green", new Vector2(0.8f, 0.8f), new Vector2(3, 3));
        // The second point is on the face but above the mask's edge. It is reported as painted,
        // yet leaves no colour at v 0.55.
        Stroke(Lipstick, "red", new Vector2(0.3f, 0.4f), new Vector2(0.3f, 0.6f));

        Assert.Equal(
            [Color.Red, Color.White, Color.White, Color.Green],
            [At(0.3f, 0.45f), At(0.3f, 0.55f), At(0.7f, 0.4f), At(0.8f, 0.8f)]
        );
        Assert.Equal(["Painting_0", "Lipstick_0", "Lipstick_0"], painted);

        // Lipstick and face paint lie on different layer ids, 0 and 1, so wiping one must leave
        // the other's green.
        control.makeupClearSignal.Dispatch(Lipstick);
        Assert.Equal([Color.White, Color.Green], [At(0.3f, 0.45f), At(0.8f, 0.8f)]);
    }

    [Fact]
    public void A_swapped_texture_is_put_back_by_the_eraser()
    {
        Stroke(Eyecolor, "green", new Vector2(0.5f));
        // The pointer was in the middle, but the corner is green too: this category replaces the
        // whole texture instead of brushing.
        Assert.Equal(Color.Green, At(0, 0));

        control.makeupClearSignal.Dispatch(Eyecolor);
        Assert.Equal(Color.White, At(0, 0));
    }

    [Fact]
    public void Applying_a_whole_item_leaves_the_brush_small()
    {
        var executor = new LumoMakeupControlPaintModified(face.SceneObject, "", bakeMesh: true, null, useUV2: false);
        executor.OnCategoryItemChanged(new() { Category = Painting, m_TexturePath = "green" });
        // Covers the whole face in green. If the brush kept that reach, the red dab at 0.2 would
        // also colour the point at 0.9.
        executor.PaintDirectly();
        executor.OnCategoryItemChanged(new() { Category = Painting, m_TexturePath = "red" });
        executor.OnPaint(OnScreen(new(0.2f)));

        Assert.Equal([Color.Red, Color.Green], [At(0.2f, 0.2f), At(0.9f, 0.9f)]);
        // The elements are evaluated in order: the first call ends the open stroke, and the second
        // finds none and returns false.
        Assert.Equal([true, false], [executor.OnPaintEnd(), executor.OnPaintEnd()]);
    }

    [Fact]
    public void Clearing_takes_the_collider_away_and_the_face_can_be_painted_again_at_once()
    {
        control.Clear();
        Assert.Null(face.Get<MeshCollider>());

        // Init follows Clear without a step in between. The step comes after it, so a collider
        // removed late would make the stroke below miss.
        control.Init(room.Ava.Body);
        room.World.Step();
        Stroke(Painting, "red", new Vector2(0.5f));
        Assert.Equal(Color.Red, At(0.5f, 0.5f));
    }

    public void Dispose() => room.Dispose();

    List<LumoMakeupCategoryData> ILumoMakeupData.GetCategoryList() =>
        [Category(Lipstick), Category(Painting), Category(Eyecolor)];

    LumoMakeupCategoryData ILumoMakeupData.GetCategoryData(LumoMakeupCategory category) => Category(category);

    List<LumoMakeupItemData>? ILumoMakeupData.GetItemList(LumoMakeupCategory category) => null;

    string ILumoMakeupData.GetMaterialProperty(LumoMakeupPaintLayer layer) => "";

    /// <summary>
    /// Eyecolor carries no paint data and names only a layer, which makes it a texture swap. The
    /// other two share a brush, but only Lipstick has a mask, and their layer ids differ so that
    /// each can be cleared alone.
    /// </summary>
    static LumoMakeupCategoryData Category(LumoMakeupCategory category) =>
        category == Eyecolor
            ? new() { Category = category, PaintLayer = LumoMakeupPaintLayer.Head_Layer3 }
            : new()
            {
                Category = category,
                PaintData = new LumoMakeupCategoryPaintData_PaintTexture
                {
                    paintBrushPath = "brush",
                    BrushSize = new(6),
                    paintMaskPath = category == Lipstick ? "lower_half" : "",
                    paintLayerId = category == Lipstick ? 0 : 1,
                },
            };

    /// <summary>
    /// The face fills a unit square around the origin at depth 0, so (0.5, 0.5) is its centre and
    /// (0.8, 0.8) lies at (0.3, 0.3, 0).
    /// </summary>
    static Vector2 OnScreen(Vector2 uv) =>
        Camera.Main!.WorldToScreenPoint(new Vector3(uv - new Vector2(0.5f), 0)).AsVector2();

    /// <summary>
    /// Asks the material for its texture at every call, because a swap or a clear may have put
    /// another one there.
    /// </summary>
    Color At(float u, float v) => face.Material.MainTexture!.GetPixelBilinear(u, v);

    void Stroke(LumoMakeupCategory category, string texture, params Vector2[] uvs)
    {
        // The category comes before the item, and the end signal after the last point closes the
        // stroke.
        control.SetCategoryData(Category(category));
        control.SetItemData(new() { Category = category, m_TexturePath = texture });
        foreach (var uv in uvs)
            control.makeupPaintSignal.Dispatch(OnScreen(uv), category);
        control.makeupPaintEndSignal.Dispatch(category);
    }
}
