using Engine.UI;

namespace Game.Core;

/// <summary>
/// A frame of any size, made from one corner, two edges and a middle by mirroring and tiling. It replaces all its
/// children whenever its size has changed.
/// </summary>
public class LumoUIBgTile9ScaleView : Component
{
    /// <summary>Top, middle and bottom rows; left, middle and right columns.</summary>
    public enum Part
    {
        TL,
        TM,
        TR,
        ML,
        MM,
        MR,
        BL,
        BM,
        BR,
    }

    // Tiles reach a little under their neighbours, so that no seam shows.
    const float Overlap = 2;

    /// <summary>The top left corner.</summary>
    public Sprite ImgCorner = null!;

    /// <summary>Without one the frame is hollow.</summary>
    public Sprite? ImgCenter;

    /// <summary>A tile of the top edge.</summary>
    public Sprite ImgHorizontal = null!;

    /// <summary>A tile of the left edge.</summary>
    public Sprite ImgVertical = null!;

    Vector2 totalSize;
    Vector2 cornerSize;
    Vector3 oldScale;
    bool needDraw;
    bool haveInit;

    Vector2 Size => ((RectTransform)Transform).Size;

    public void DrawBg()
    {
        if (!haveInit)
        {
            // The image shows the frame while it is being laid out; the pieces take over from the first draw.
            Get<Image>()?.Enabled = false;
            haveInit = true;
        }
        (oldScale, totalSize, cornerSize) = (Transform.LocalScale, Size, ImgCorner.Size);
        while (Transform.Children is [.., var last])
            last.SceneObject.DestroyNow();
        foreach (var part in Enum.GetValues<Part>())
            Draw(part);
    }

    protected override void OnUpdate()
    {
        if (needDraw)
            DrawBg();
        needDraw = Size != totalSize;
    }

    void Draw(Part part)
    {
        var (row, column) = Math.DivRem((int)part, 3);
        var (spansX, spansY) = (column == 1, row == 1);
        var gap = totalSize - 2 * cornerSize;
        var sprite = (spansX, spansY) switch
        {
            (false, false) => ImgCorner,
            (true, false) => ImgHorizontal,
            (false, true) => ImgVertical,
            _ => ImgCenter,
        };
        if (sprite is null || (spansX && gap.X <= 0) || (spansY && gap.Y <= 0))
            return;

        var frame = new RectTransform();
        var piece = new SceneObject($"{part}", frame) { Layer = SceneObject.Layer };
        SetTransfromParent(frame);
        frame.SetSize(new(spansX ? gap.X + Overlap : cornerSize.X, spansY ? gap.Y + Overlap : cornerSize.Y));
        frame.LocalPosition = (new Vector2(column - 1, 1 - row) * (totalSize - cornerSize) / 2).WithZ();
        frame.LocalScale = new(column == 2 ? -1 : 1, row == 2 ? -1 : 1, 1);
        piece.Add(new Image { Sprite = sprite, Tiled = spansX || spansY });
    }

    /// <summary>Puts a piece under the frame, at its centre, unturned and at its own size.</summary>
    void SetTransfromParent(Transform piece)
    {
        piece.SetParent(Transform, keepWorld: false);
        (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
