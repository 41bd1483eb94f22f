namespace Beltline.Content;

/// <summary>Adjusts widgets, and hands their pieces to the components that run them.</summary>
public static class Dressing
{
    extension(SceneObject widget)
    {
        /// <summary>Hands out the object in the middle of an expression.</summary>
        public SceneObject As(out SceneObject itself) => itself = widget;

        /// <summary>Hands out the first component of a kind on or below it: <c>Button(...).Its(out Label text)</c>.</summary>
        public SceneObject Its<T>(out T piece) where T : class
        {
            piece = widget.GetInChildren<T>();
            return widget;
        }

        /// <summary>Changes the first component of a kind on or below it.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            change(widget.GetInChildren<T>());
            return widget;
        }

        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public SceneObject Tinted(Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Lets its graphic take the pointer, for a listener on or above it or to shield what lies behind.</summary>
        public SceneObject Touchable() => widget.Set<Graphic>(graphic => graphic.TakesTouches = true);

        public SceneObject OnClick(Action action) => widget.Set<Button>(button => button.Clicked += action);

        public SceneObject Aligned(TextAnchor alignment) => widget.Set<Label>(label => label.Alignment = alignment);

        /// <summary>Breathes in and out to draw the eye. Nothing else may then scale it.</summary>
        public SceneObject Pulsing(float depth = 0.05f) => widget.With(new IdleMotion { pulseDepth = depth });

        public SceneObject Spinning(float degreesPerSecond = 15) => widget.With(new IdleMotion { spin = degreesPerSecond });
    }
}
