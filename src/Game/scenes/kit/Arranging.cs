namespace Orvane.Game.Scenes;

/// <summary>Chained calls that arrange what a maker has returned. Each acts on the component's whole object.</summary>
public static class Arranging
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Relative to its parent, if it has one.</summary>
        public T At(float x, float y, float z = 0) => part.At(new Vector3(x, y, z));

        public T At(Vector3 position) => part.With(_ => part.Transform.LocalPosition = position);

        /// <summary>In screen pixels from the top left, like the buttons that screens draw.</summary>
        public T AtPixel(float x, float y) => part.At(ClassTool.ButtonPosScreen(x, y) / Sprite.ScreenPixelsPerUnit - Ui.HalfScreen.WithZ(0));

        /// <summary>Its position then counts from the parent.</summary>
        public T Under(Component parent) => part.Under(parent.Transform);

        public T Under(Transform parent) => part.With(_ => part.Transform.SetParent(parent, keepWorldPose: false));

        public T Named(string name) => part.With(_ => part.Object.Name = name);

        public T Scaled(float scale) => part.With(_ => part.Transform.LocalScale = new(scale, scale, 1));

        /// <summary>Counter-clockwise, in degrees.</summary>
        public T Turned(float degrees) => part.With(_ => part.Transform.LocalEulerAngles = new(0, 0, degrees));

        /// <summary>Switched off until a script shows it.</summary>
        public T Hidden() => part.With(_ => part.Object.Active = false);

        public T Tinted(Color color) => part.With(_ => part.Require<IHasColor>().Color = color);

        /// <summary>Moves its renderer to a place in the order, and those below it by as much.</summary>
        public T Sorted(UiOrder order)
        {
            var renderers = part.Object.AllInTree<Renderer>(includeInactive: true);
            int rise = order.Order - renderers[0].SortingOrder;
            foreach (var renderer in renderers)
                (renderer.SortingLayer, renderer.SortingOrder) = (order.Layer, renderer.SortingOrder + rise);
            return part;
        }

        /// <param name="pattern">One of <see cref="Pattern"/>.</param>
        public yubi Animated(int pattern, float delay = 0) => part.Object.Add(new yubi { pattern = pattern, delay = delay });

        /// <summary>For anything else, without leaving the chain.</summary>
        public T With(Action<T> change)
        {
            change(part);
            return part;
        }
    }
}
