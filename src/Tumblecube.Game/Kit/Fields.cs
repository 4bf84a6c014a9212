namespace Tumblecube.Game;

/// <summary>Makes the widgets that take a value from the player.</summary>
public static class Fields
{
    extension(Node parent)
    {
        public TextField AddTextField(string name, float x, float y, float width, float height = 56, TextAlign align = TextAlign.Left)
        {
            var frame = parent.AddBox(Boxes.Field, x, y, width, height).Node;
            return frame.AddChild(name).Resize(width - 20, height).Add(new TextField(Styles.Plain(height * 0.48f).Aligned(align)));
        }

        public Slider AddSlider(string name, float x, float y, float width)
        {
            var node = parent.AddChild(name, x, y).Resize(width, 44);
            var bar = node.AddBar(0, 0, width, 18, Hue.Teal);
            return node.Add(new Slider(node.AddBox(Hue.Gold.Plate(BoxStyle.Round, 3), 0, 0, 32, 35).Node, bar));
        }

        public ChoiceList AddChoiceList(string name, IReadOnlyList<string> options, float x, float y, float width, float height = 56)
        {
            var button = parent.AddBareButton(name, x, y, width, height);
            return button.Node.Add(new ChoiceList(button, options));
        }
    }
}
