namespace Tesselune.Engine;

/// <summary>The words that layouts are written in. Each returns its object, so they chain inside one expression.</summary>
public static class Placement
{
    extension<T>(T target) where T : ISceneObject
    {
        public T Named(string name) => target.Configure(node => node.Name = name);

        /// <summary>Offsets the object from its anchor, which is the parent's centre unless said otherwise.</summary>
        public T At(float x, float y) => target.Configure(node => node.AnchoredPosition = new(x, y));

        /// <summary>Puts the object's pivot at an offset from one point of the parent, see <see cref="Anchor"/>.</summary>
        public T At(Vector2 anchor, float x, float y) =>
            target.Configure(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => target.Configure(node => node.SizeDelta = new(width, height));

        public T Sized(float side) => target.Sized(side, side);

        public T Pivoted(Vector2 pivot) => target.Configure(node => node.Pivot = pivot);

        public T Scaled(float scale) => target.Configure(node => node.LocalScale = new(scale));

        public T Rotated(float degrees) => target.Configure(node => node.LocalRotation = degrees);

        /// <summary>Stretches the object over its parent, less the margins.</summary>
        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) => target.Configure(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new(left, bottom), new(-right, -top));
        });

        /// <summary>Lays the object along one edge of its parent, as long as that edge and as thick as given.</summary>
        public T Docked(Vector2 edge, float thickness) => target.Configure(node =>
        {
            var along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (edge - along / 2, edge + along / 2, edge);
            node.SizeDelta = (Vector2.One - along) * thickness;
        });

        /// <summary>Starts the object switched off.</summary>
        public T Hidden() => target.Configure(node => node.ActiveSelf = false);

        /// <summary>Hangs children under the object, in drawing order.</summary>
        public T With(params IEnumerable<ISceneObject> children) => target.Configure(node => node.Add(children));

        /// <summary>Adds a further component to the object's node.</summary>
        public T Having(Component component) => target.Configure(node => node.AddComponent(component));

        /// <summary>Names the object on the way through an expression.</summary>
        public T As(out T field) => field = target;

        private T Configure(Action<Node> change)
        {
            change(target.Node);
            return target;
        }
    }
}
