namespace Tumblecube.Engine;

/// <summary>Short ways to put a widget on a new child node, for layouts.</summary>
public static class WidgetFactory
{
    extension(Node parent)
    {
        /// <summary>A sprite at its own size, or fitted into a square of the given side.</summary>
        public Image AddImage(Sprite? sprite, float x = 0, float y = 0, float side = 0) =>
            parent.AddChild(sprite?.Name ?? "image", x, y).Resize(side, side).Add(new Image(sprite));

        /// <summary>An image that shows nothing until it is given a sprite.</summary>
        public Image AddEmptyImage(float x = 0, float y = 0, float side = 0) => parent.AddImage(null, x, y, side);

        public Box AddBox(IPicture style, float x, float y, float width, float height) =>
            parent.AddChild("box", x, y).Resize(width, height).Add(new Box(style));

        public Label AddLabel(string text, TextStyle style, float x = 0, float y = 0, float width = 0, float height = 0) =>
            parent.AddChild("Text", x, y).Resize(width, height).Add(new Label(style, text));

        /// <summary>An emitter that plays each time it is shown.</summary>
        public Particles AddParticles(IReadOnlyList<ParticleRecipe> recipes, float x = 0, float y = 0) =>
            parent.AddChild("particles", x, y).Add(new Particles(recipes));
    }

    /// <summary>Names the component's node, for lookups and clips. Returns the component.</summary>
    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Node.Name = name;
        return component;
    }
}
