namespace Drevik.Content.UiKit;

/// <summary>
/// Sizes and places widgets. Each call takes an object or any component of it and hands it back, so that calls chain.
/// Whatever is placed by hand (<c>At</c>, <c>Pinned</c>, <c>Stretched</c>, <c>Docked</c>) floats free of its parent's layout.
/// </summary>
public static class Placing
{
    extension<T>(T part)
        where T : Entity
    {
        /// <summary>The object itself, or the one that the component sits on.</summary>
        internal SceneObject Node => part as SceneObject ?? ((Component)(Entity)part).Object;

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float width)
        {
            var element = part.Node.GetOrAdd<LayoutElement>();
            (element.PreferredWidth, element.FlexibleWidth) = (width, 0f);
            part.Node.Rect.SetSize(LayoutAxis.Horizontal, width);
            return part;
        }

        public T Tall(float height)
        {
            var element = part.Node.GetOrAdd<LayoutElement>();
            (element.PreferredHeight, element.FlexibleHeight) = (height, 0f);
            part.Node.Rect.SetSize(LayoutAxis.Vertical, height);
            return part;
        }

        /// <summary>Takes a column's whole width, or a share of the width that a row has to spare.</summary>
        public T FillsWidth(float share = 1f)
        {
            var element = part.Node.GetOrAdd<LayoutElement>();
            (element.PreferredWidth, element.FlexibleWidth) = (0f, share);
            return part;
        }

        /// <summary>Takes a row's whole height, or a share of the height that a column has to spare.</summary>
        public T FillsHeight(float share = 1f)
        {
            var element = part.Node.GetOrAdd<LayoutElement>();
            (element.PreferredHeight, element.FlexibleHeight) = (0f, share);
            return part;
        }

        /// <summary>Makes a label or a container exactly as large as its content, where it has no size of its own.</summary>
        public T Snug()
        {
            if (part.Node.Find<LayoutGroup>() is not null || part.Node.Find<Label>() is not null)
                Fit(part.Node, FitMode.Preferred, FitMode.Preferred);
            return part;
        }

        /// <summary>Keeps a snug widget to a width at most: a longer text in it shrinks rather than reach the edges.</summary>
        public T NoWiderThan(float width)
        {
            part.Node.GetOrAdd<SizeFitter>().MaxWidth = width;
            return part;
        }

        /// <summary>Puts it inside a corner or edge of its parent, x and y inwards; on a centred axis, right and up.</summary>
        public T At(Alignment place, float x = 0f, float y = 0f)
        {
            var anchor = place.Fraction;
            return part.Anchored(anchor, anchor, new(anchor.X > 0.5f ? -x : x, anchor.Y > 0.5f ? -y : y));
        }

        /// <summary>Centres it on a corner or edge of its parent, then moves it right and up.</summary>
        public T Pinned(Alignment place, float x = 0f, float y = 0f) => part.Anchored(place.Fraction, new(0.5f), new(x, y));

        /// <summary>Puts its pivot at an offset from an anchor; both points are fractions from the bottom left.</summary>
        public T Anchored(Vector2 anchor, Vector2 pivot, Vector2 offset)
        {
            var rect = Free(part.Node);
            rect.AnchorMin = rect.AnchorMax = anchor;
            (rect.Pivot, rect.AnchoredPosition) = (pivot, offset);
            return part.Snug();
        }

        public T Stretched(float margin = 0f) => part.Stretched(new Insets(margin));

        /// <summary>Covers its parent, less the margins.</summary>
        public T Stretched(Insets margins)
        {
            var rect = Free(part.Node);
            rect.Stretch();
            rect.SetOffsets(margins.Min, -margins.Max);
            return part;
        }

        /// <summary>Lays it along the whole top or bottom edge of its parent, <paramref name="y"/> inwards.</summary>
        public T Docked(Alignment edge, float height, float y = 0f, float sideMargin = 0f)
        {
            var rect = Free(part.Node);
            float side = edge.Fraction.Y;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0f, side), new(1f, side), new(0.5f, side));
            (rect.SizeOffset, rect.AnchoredPosition) = (new(-2f * sideMargin, height), new(0f, side > 0.5f ? -y : y));
            return part;
        }

        public T Scaled(float scale)
        {
            part.Node.Transform.LocalScale = new Vector3(scale);
            return part;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            part.Node.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return part;
        }

        /// <summary>Sets the gap between a container's children.</summary>
        public T Spaced(float gap)
        {
            part.Node.Find<LineLayout>()?.Spacing = gap;
            part.Node.Find<GridLayout>()?.Spacing = new Vector2(gap);
            return part;
        }

        /// <summary>Sets the margin around a container's children.</summary>
        public T Padded(Insets padding)
        {
            part.Node.Get<LayoutGroup>().Padding = padding;
            return part;
        }

        /// <summary>Aligns a container's children, or a label's text; such a label takes the width that there is.</summary>
        public T Aligned(Alignment alignment)
        {
            if (part.Node.Find<Label>() is { } label)
            {
                label.Alignment = alignment;
                part.Node.GetOrAdd<LayoutElement>().FlexibleWidth ??= 1f;
            }
            else
            {
                part.Node.Get<LayoutGroup>().Alignment = alignment;
            }

            return part;
        }
    }

    internal static void Fit(SceneObject node, FitMode horizontal, FitMode vertical)
    {
        var fitter = node.GetOrAdd<SizeFitter>();
        (fitter.Horizontal, fitter.Vertical) = (horizontal, vertical);
    }

    private static RectTransform Free(SceneObject node)
    {
        node.GetOrAdd<LayoutElement>().Ignored = true;
        if (node.Find<SizeFitter>() is not null)
            Fit(node, FitMode.Unconstrained, FitMode.Unconstrained);
        return node.Rect;
    }
}
