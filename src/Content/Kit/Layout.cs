using Engine.UI;

namespace Content;

/// <summary>The words that place and colour a piece of the interface. Measures are canvas units, y up.</summary>
public static class Layout
{
    extension(SceneObject node)
    {
        public RectTransform Frame => (RectTransform)node.Transform;

        /// <summary>Puts the pivot, which is the centre unless changed, at an offset from a point of the parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Frame.AnchorMin = node.Frame.AnchorMax = anchor;
            node.Frame.AnchoredPosition = new(x, y);
            return node;
        }

        /// <summary>At an offset from the parent's centre.</summary>
        public SceneObject At(float x, float y) => node.At(Anchor.Centre, x, y);

        public SceneObject Size(float width, float height) => node.Do(_ => node.Frame.SizeDelta = new(width, height));

        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Pivot(Vector2 pivot) => node.Do(_ => node.Frame.Pivot = pivot);

        /// <summary>Stretches over the parent, less a margin.</summary>
        public SceneObject Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float right, float top, float bottom) =>
            node.Between(Anchor.BottomLeft, Anchor.TopRight)
                .Do(_ => (node.Frame.OffsetMin, node.Frame.OffsetMax) = (new(left, bottom), new(-right, -top)));

        /// <summary>Stretches between two points of the parent; a size given later is added to that span.</summary>
        public SceneObject Between(Vector2 from, Vector2 to)
        {
            (node.Frame.AnchorMin, node.Frame.AnchorMax) = (Vector2.Min(from, to), Vector2.Max(from, to));
            return node.Size(0);
        }

        public SceneObject Tinted(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives the object a canvas group of that opacity.</summary>
        public SceneObject Faded(float alpha) => node.Do(_ => node.GetOrAdd<CanvasGroup>().Alpha = alpha);

        public SceneObject Aligned(TextAlignment alignment) => node.Set<Text>(text => text.Alignment = alignment);

        /// <summary>Makes the rectangle take touches. Panels, cells and buttons do already; pictures and labels let them through.</summary>
        public SceneObject Touchable() =>
            node.Do(_ => (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).RaycastTarget = true);

        /// <summary>Lets touches through the object and all it holds.</summary>
        public SceneObject Untouchable() => node.Do(_ => node.GetOrAdd<CanvasGroup>().BlocksRaycasts = false);

        /// <summary>Cuts off what it holds at its rectangle.</summary>
        public SceneObject Clipped() => node.With<RectMask>();

        /// <summary>Draws the object at another place in the order of its camera, to pass over particles or models.</summary>
        public SceneObject Sorted(int order) => node.With(new Canvas { OverrideSorting = true, SortingOrder = order });
    }
}
