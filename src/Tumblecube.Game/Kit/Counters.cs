namespace Tumblecube.Game;

/// <summary>A cream pill with an icon on its left end and a number or a time in it.</summary>
public sealed record Counter(Node Node, Image Icon, Label Text);

/// <summary>A picture with its count at the lower right: a goal, a prize, a stock.</summary>
public sealed record CountedIcon(Node Node, Image Icon, Label Count);

/// <summary>Makes the small widgets that show amounts.</summary>
public static class Counters
{
    private static readonly BoxStyle Pill = Boxes.Card with { Radius = BoxStyle.Round, LipHeight = 6 };
    private static readonly BoxStyle Groove = new(Color.Hex(0x4a3187), Color.Hex(0x6a4bb0), BoxStyle.Round)
    {
        Lip = Palette.Well,
        LipHeight = -3,
    };

    extension(Node parent)
    {
        /// <summary>A counter 64 high. Given a handler, it has a plus on its right end and can be clicked.</summary>
        public Counter AddCounter(string name, string icon, float x, float y, float width = 220, Action? onPlus = null)
        {
            var button = onPlus is null ? null : parent.AddBareButton(name, x, y, width + 40, 76).OnClick(onPlus);
            var node = button?.Node ?? parent.AddChild(name, x, y);
            var face = button?.Face ?? node;
            face.AddBox(Pill, 0, 0, width, 64);

            float plusRoom = button is null ? 0 : 36;
            var text = face.AddLabel("", Styles.Plain(30) with { Wraps = false }, 18 - (plusRoom / 2), 3, width - 68 - plusRoom, 44);
            if (button is not null)
            {
                var plate = Hue.Green.Plate(BoxStyle.Round, 4) with { Shadow = default };
                var plus = face.AddBox(plate, (width / 2) - 29, 3, 44, 48).Named("plus").Node;
                plus.AddGlyph("icon_plus", Hue.Green, 0, 2, 28);
            }

            return new Counter(node, face.AddImage(icon, 10 - (width / 2), 2, 76), text);
        }

        public CountedIcon AddCountedIcon(float x, float y, float side = 88)
        {
            var node = parent.AddChild("item", x, y);
            var icon = node.AddEmptyImage(0, 0, side).Named("icon");
            var style = Styles.Number.Sized(side * 0.4f).Aligned(TextAlign.Right);
            return new CountedIcon(node, icon, node.AddLabel("", style, side * 0.05f, -side * 0.42f, side * 1.1f));
        }

        /// <summary>A prize on a light card, with its count under it.</summary>
        public CountedIcon AddRewardCard(float x, float y, float width = 150)
        {
            var card = parent.AddBox(Boxes.Tile, x, y, width, width * 1.15f).Named("reward").Node;
            card.AddImage("fx_glow", 0, width * 0.14f, width * 0.95f).BaseColor = Palette.Gold.WithAlpha(0.6f);
            var icon = card.AddEmptyImage(0, width * 0.14f, width * 0.66f).Named("icon");
            return new CountedIcon(card, icon, card.AddLabel("", Styles.Number.Sized(width * 0.22f), 0, -width * 0.35f, width * 0.86f));
        }

        /// <summary>A rose disc with a number or a mark. To hide it, hide the label's parent.</summary>
        public Label AddBadge(float x, float y, float side = 46) => parent.AddBox(Boxes.Badge, x, y, side, side).Named("badge").Node
            .AddLabel("", Styles.Number.Sized(side * 0.54f), 0, 1, side * 0.78f);

        /// <summary>A green disc with a check mark.</summary>
        public Node AddTick(float x, float y, float side)
        {
            var tick = parent.AddBox(Boxes.BadgeIn(Hue.Green), x, y, side, side).Named("tick").Node;
            tick.AddGlyph("icon_check", Hue.Green, 0, 0, side * 0.68f);
            return tick;
        }

        /// <summary>A progress bar in its groove. Returns the bar, whose fill is the progress.</summary>
        public Box AddBar(float x, float y, float width, float height = 30, Hue? hue = null)
        {
            var groove = parent.AddBox(Groove, x, y, width, height).Named("bar").Node;
            var plate = (hue ?? Hue.Green).Plate(BoxStyle.Round, 0) with { Shadow = default };
            var bar = groove.AddBox(plate, 0, 0, width - 6, height - 6).Named("fill");
            bar.Fill = 0;
            return bar;
        }
    }
}
