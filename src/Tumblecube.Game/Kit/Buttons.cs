namespace Tumblecube.Game;

/// <summary>Makes buttons. The name is what tests click by.</summary>
public static class Buttons
{
    private const float Lip = 8;

    extension(Node parent)
    {
        /// <summary>A button with an empty face, for the caller to put pictures on.</summary>
        public Button AddBareButton(string name, float x, float y, float width, float height)
        {
            var node = parent.AddChild(name, x, y).Resize(width, height);
            return node.Add(new Button(node.AddChild("face"), EventListener.Get(node)));
        }

        /// <summary>A glossy button with a caption and perhaps an icon before it. With no key, the caller sets the text.</summary>
        public Button AddButton(
            string name, Hue hue, string? key, float x, float y, float width = 320, float height = 108, string? icon = null)
        {
            var button = parent.AddBareButton(name, x, y, width, height);
            float faceHeight = height - Lip;
            button.Face.AddBox(hue.Plate(faceHeight * 0.44f, Lip), 0, 0, width, height);

            float padding = faceHeight * 0.24f;
            float iconSide = icon is null ? 0 : faceHeight * 0.62f;
            if (icon is not null)
            {
                button.Face.AddGlyph(icon, hue, ((iconSide - width) / 2) + padding, Lip / 2, iconSide);
            }

            var style = Styles.Outlined(faceHeight * 0.46f, hue.TextOutline);
            float labelWidth = width - (2 * padding) - (iconSide * 1.15f);
            var label = button.Face.AddLabel("", style, iconSide * 0.575f, (Lip / 2) + 1, labelWidth, faceHeight * 0.74f);
            if (key is not null)
            {
                label.Localise(key);
            }

            return button;
        }

        /// <summary>A round button with an icon or, given a corner radius, a square one.</summary>
        public Button AddRoundButton(string name, Hue hue, string icon, float x, float y, float side = 96, float radius = BoxStyle.Round)
        {
            float lip = Math.Min(Lip, side * 0.09f);
            var button = parent.AddBareButton(name, x, y, side, side + lip);
            button.Face.AddBox(hue.Plate(radius, lip), 0, 0, side, side + lip);
            button.Face.AddGlyph(icon, hue, 0, lip / 2, side * 0.62f);
            return button;
        }

        /// <summary>An icon on a plate of a hue, with a shadow in that hue so that a white glyph stands out.</summary>
        public Node AddGlyph(string icon, Hue hue, float x, float y, float side)
        {
            var glyph = parent.AddChild("icon", x, y);
            glyph.AddImage(icon, 0, -side * 0.06f, side).Named("shadow").BaseColor = hue.Lip.WithAlpha(0.75f);
            glyph.AddImage(icon, 0, 0, side);
            return glyph;
        }

        /// <summary>Sets what a click on any node does, after the click sound unless told otherwise.</summary>
        public void OnClick(Action handler, bool sound = true) => EventListener.Get(parent).onClick = _ =>
        {
            if (sound)
            {
                AudioManager.Instance.PlaySound(SoundName.TongYong);
            }

            handler();
        };
    }
}
