namespace Viro.Engine;

/// <summary>The words that layouts are written in. Each returns what it was called on, so they chain.</summary>
public static class Placement
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Makes these the last children, in order.</summary>
        public T Add(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
                child.Owner.SetParent(node.Owner);
            return node;
        }

        /// <summary>Adds a component that the layout needs no reference to.</summary>
        public T With(Func<SceneObject, Component> build)
        {
            node.Owner.Attach(build);
            return node;
        }

        public T Named(string name)
        {
            node.Owner.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Owner.SetActive(false);
            return node;
        }

        public T Size(float side) => node.Size(side, side);

        public T Size(float width, float height) => node.Width(width).Height(height);

        /// <summary>A fixed width, in a layout group or outside one.</summary>
        public T Width(float width) => node.Fix(0, width).Asking(element => element.PreferredWidth = width);

        /// <summary>A fixed height, in a layout group or outside one.</summary>
        public T Height(float height) => node.Fix(1, height).Asking(element => element.PreferredHeight = height);

        /// <summary>At least this high, and higher if its content needs it.</summary>
        public T MinHeight(float height) => node.Asking(element => element.MinHeight = height);

        /// <summary>As wide as its content.</summary>
        public T FitWidth() => node.Fix(0, 0).Asking(element => element.FitWidth = true);

        /// <summary>As high as its content.</summary>
        public T FitHeight() => node.Fix(1, 0).Asking(element => element.FitHeight = true);

        /// <summary>Takes a share of the room that its siblings leave in a column or row.</summary>
        public T Flex(float share = 1) => node.Asking(element => element.Flex = share);

        /// <summary>Placed by its anchors although its parent is a layout group.</summary>
        public T Floating() => node.Asking(element => element.IgnoreLayout = true);

        /// <summary>Fills its parent but for a margin.</summary>
        public T Inset(Padding margin) => node.Inset(margin.Left, margin.Top, margin.Right, margin.Bottom);

        /// <summary>Fills its parent but for a margin.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var rect = node.Owner.Transform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        /// <summary>
        /// Pins that point of the object to the same point of its parent, then moves it right and up. Give it a size too.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Owner.Transform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>A strip across the parent, a gap below its top. Without a height it is as high as its content.</summary>
        public T Top(float gap, float? height = null, float sides = 0) => node.Strip(1, -gap, height, sides);

        /// <summary>A strip across the parent, a gap above its bottom.</summary>
        public T Bottom(float gap, float? height = null, float sides = 0) => node.Strip(0, gap, height, sides);

        /// <summary>A strip across the middle of the parent, moved up by <paramref name="y"/>.</summary>
        public T Middle(float y = 0, float? height = null, float sides = 0) => node.Strip(0.5f, y, height, sides);

        private T Strip(float level, float y, float? height, float sides)
        {
            var rect = node.Owner.Transform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, level), new(1, level), new(0.5f, level));
            (rect.SizeDelta, rect.AnchoredPosition) = (new(-2 * sides, height ?? 0), new(0, y));
            return height is null ? node.FitHeight() : node;
        }

        private T Fix(int axis, float length)
        {
            var rect = node.Owner.Transform;
            var middle = (rect.AnchorMin[axis] + rect.AnchorMax[axis]) / 2;
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, middle);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, middle);
            rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
            return node;
        }

        private T Asking(Action<LayoutElement> wish)
        {
            wish(LayoutElement.Of(node));
            return node;
        }
    }
}
