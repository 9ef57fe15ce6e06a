/*
 * Draws rectangles through a Batch that the test fills by hand, then checks pixels of a screenshot
 * for stencil masks, clips, sorting and a canvas mask. The constructor hands one Source to the
 * current RenderSystem, and Add and the tests fill that source's batch before Screenshot draws it.
 * Positions given to Shows run from -1 to 1 across the picture, with y upwards and zero where y is
 * left out.
 */
using Engine.Rendering;
using Engine.UI;

namespace Desktop.Tests.Graphics;

public class BatchTests : Staging
{
    static readonly Rect Everything = new(-1, -1, 2, 2);
    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    readonly Source _source = new();

    public BatchTests() => RenderSystem.Current.Add(_source);

    [Fact]
    public void Masks_nest_follow_their_textures_alpha_and_end_when_popped()
    {
        var leftHalf = new Texture(2, 1, [Color.White, Color.Clear]);
        var topHalf = new Rect(-1, 0, 2, 1);
        Add(Everything, Color.Red, Stencil.Push(0), leftHalf);
        Add(Everything, Color.Green, Stencil.Inside(1));
        Add(topHalf, Color.Red, Stencil.Push(1));
        Add(Everything, Color.Blue, Stencil.Inside(2));
        // Each pop repeats the rectangle and texture of its push, so the same pixels go back down
        // a level. After both, nothing is left at level 1 and the last red rectangle draws
        // nowhere.
        Add(topHalf, Color.Red, Stencil.Pop(1));
        Add(Everything, Color.Red, Stencil.Pop(0), leftHalf);
        Add(Everything, Color.Red, Stencil.Inside(1));

        var picture = Screenshot();

        Shows(Color.Blue, picture, -0.5f, 0.5f);
        Shows(Color.Green, picture, -0.5f, -0.5f);
        Shows(Color.Black, picture, 0.5f, 0.5f);
    }

    [Fact]
    public void A_clip_moves_with_its_batch_and_spares_what_is_drawn_after_it()
    {
        _source.Batch.Use(null, clip: new Rect(0, 0, 0.5f, 0.5f));
        _source.Batch.AddRect(Everything, WholeTexture, Color.Red);
        // Half a turn carries the clip from 0 to 0.5 on both axes to -0.5 to 0, so (-0.25, -0.25)
        // is drawn and (-0.75, -0.25) is not.
        _source.Batch.ToWorld = Matrix4x4.CreateRotationZ(MathF.PI);
        Square(Color.White.WithAlpha(0.5f), 0.4f, 0.7f, z: -1);

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.25f, -0.25f);
        Shows(Color.Black, picture, -0.75f, -0.25f);
        Shows(Color.Grey, picture, 0.7f);
    }

    [Fact]
    public void Batches_sort_among_renderers_and_the_overlay_covers_all()
    {
        Add(Everything, Color.Blue);
        Square(Color.Red, 0.4f, -0.5f, 0.5f, z: -1);
        // Both green squares lie behind the batch, which sorts at z 0 with order 0. The first is
        // covered by it; the second has SortingOrder 1, so it is drawn later and shows.
        Square(Color.Green.WithAlpha(0.99f), 0.4f, 0.5f, 0.5f, z: 1);
        Square(Color.Green.WithAlpha(0.99f), 0.4f, 0.5f, -0.5f, z: 1).SortingOrder = 1;
        RenderSystem.Current.Overlay += overlay => overlay.AddRect(new Rect(0, 0, 16, 16), WholeTexture, Color.White);

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.5f, 0.5f);
        Shows(Color.Blue, picture, 0.5f, 0.5f);
        Shows(Color.Green, picture, 0.5f, -0.5f);
        Shows(Color.White, picture, -0.75f, -0.75f);
    }

    [Fact]
    public void A_canvas_mask_cuts_its_children_to_its_picture_and_not_its_siblings()
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        (canvas.PlaneDistance, canvas.Camera) = (5, Camera);
        var mask = Picture(canvas, new Vector2(768), Color.White);
        mask.Texture = new Texture(2, 1, [Color.White, Color.Clear]);
        mask.SceneObject.Add<Mask>();
        Picture(mask, new Vector2(768, 384), Color.Red);
        Picture(canvas, new Vector2(96), Color.Blue);
        World.Step();

        var picture = Screenshot();

        Shows(Color.Red, picture, -0.7f);
        Shows(Color.White, picture, -0.7f, 0.8f);
        Shows(Color.Black, picture, 0.7f);
        // Blue is 96 of 768 wide, so it reaches 0.125 from the centre; 0.08 lies on the side the
        // mask cuts away.
        Shows(Color.Blue, picture, 0.08f);

        static RawImage Picture(Component parent, Vector2 size, Color color)
        {
            var image = new SceneObject("Picture", new RectTransform { SizeDelta = size }).Add<RawImage>();
            image.Transform.SetParent(parent.Transform, keepWorld: false);
            image.Color = color;
            return image;
        }
    }

    void Add(Rect rect, Color color, Stencil stencil = default, Texture? texture = null)
    {
        _source.Batch.Use(texture, stencil: stencil);
        _source.Batch.AddRect(rect, WholeTexture, color);
    }

    sealed class Source : IBatchSource
    {
        public Batch Batch { get; } = new();
        public int SortingOrder => 0;
        public Vector3 SortPosition => Vector3.Zero;

        public Batch BatchFor(Camera camera) => Batch;
    }
}
