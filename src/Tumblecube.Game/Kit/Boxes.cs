namespace Tumblecube.Game;

/// <summary>The plain surfaces; coloured ones come from <see cref="Hue.Plate"/>.</summary>
public static class Boxes
{
    /// <summary>A raised cream card, as in the HUD.</summary>
    public static readonly BoxStyle Card = new(Palette.Cream, Palette.DeepCream, 30)
    {
        Lip = Palette.Caramel,
        LipHeight = 7,
        Shadow = Palette.Shadow,
    };

    /// <summary>A light card that lies on a panel or in an inset: a row of a list, a day of a calendar.</summary>
    public static readonly BoxStyle Tile = new(Color.White, Color.Hex(0xfff3de), 24)
    {
        Lip = Color.Hex(0xe6b97f),
        LipHeight = 5,
        Border = Color.Hex(0xe6b97f),
        BorderWidth = 2,
    };

    /// <summary>A sandy hollow in a panel, for goals and prizes.</summary>
    public static readonly BoxStyle Inset = new(Palette.Sand, Color.Hex(0xf8dab0), 30) { Lip = Color.Hex(0xe2b47a), LipHeight = -4 };

    /// <summary>A dark hollow, for what needs the board's contrast.</summary>
    public static readonly BoxStyle Well = new(Palette.Well, Color.Hex(0x43307f), 24) { Lip = Palette.Night, LipHeight = -4 };

    /// <summary>A see-through strip under a count-down or a caption on a picture.</summary>
    public static readonly BoxStyle DarkPill = BoxStyle.Flat(Palette.Well.WithAlpha(0.88f), BoxStyle.Round);

    /// <summary>The white box of a text field or a choice list.</summary>
    public static readonly BoxStyle Field = new(Color.White, Color.White, 14) { Border = Palette.Caramel, BorderWidth = 2.5f };

    public static readonly BoxStyle Badge = new(Hue.Rose.Top, Hue.Rose.Bottom, BoxStyle.Round) { Border = Color.White, BorderWidth = 3 };

    public static BoxStyle BadgeIn(Hue hue) => Badge with { Top = hue.Top, Bottom = hue.Bottom };
}
