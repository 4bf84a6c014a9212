namespace Tumblecube.Game;

/// <summary>One row of the ranking: place, picture, name and level. Rows are reused as the list scrolls.</summary>
internal sealed class RankingElement
{
    private const int Medals = 3;
    private const float PlaceWidth = 80;
    private const float AvatarX = -172;
    private const float AvatarSide = 88;

    private static readonly BoxStyle OwnRow = Hue.Gold.Plate(30, 7) with { Gloss = 0 };
    private static readonly BoxStyle AvatarFrame = BoxStyle.Flat(Color.Clear, 20) with { Border = Color.White, BorderWidth = 8 };

    /// <summary>Who stands in for a player without a picture: a prize toy on a tile.</summary>
    private static readonly (string Sprite, Hue Tile)[] Toys =
    [
        ("bear01", Hue.Blue), ("penguin_open", Hue.Gold), ("bear02", Hue.Teal), ("bird_1", Hue.Rose),
        ("bear03", Hue.Purple), ("xiaozhu_01", Hue.Green), ("bear04", Hue.Teal), ("bear05", Hue.Green),
    ];

    private readonly bool marksOwnRow;
    private readonly Box mBG;
    private readonly Image medal;
    private readonly Label mTextRanking;
    private readonly Box tile;
    private readonly Image mIcon;
    private readonly Label mTextName;
    private readonly Label mTextGuanKa;
    private readonly Label mTextProgress;
    private readonly Label comingSoon;

    /// <summary>The address of the picture that the row is waiting for. Any other that arrives is not shown.</summary>
    private string? www;

    public RankingElement(Node node, bool marksOwnRow)
    {
        Node = node;
        this.marksOwnRow = marksOwnRow;
        mBG = node.AddBox(Boxes.Card, 0, 0, 672, 128);
        medal = node.AddEmptyImage(-276, 6, 100);
        mTextRanking = node.AddLabel("", Styles.Plain(42), -276, 4).Named("Place");
        tile = node.AddBox(AvatarFrame, AvatarX, 4, AvatarSide + 12, AvatarSide + 12);
        mIcon = node.AddEmptyImage(AvatarX, 4, AvatarSide).Named("Avatar");
        node.AddBox(AvatarFrame, AvatarX, 4, AvatarSide + 16, AvatarSide + 16);
        var name = Styles.Plain(32).Aligned(TextAlign.Left) with { CutsToFit = true, ReadsTags = false };
        mTextName = node.AddLabel("", name, 40, 4, 290, 50).Named("Name");
        var level = node.AddBox(Hue.Teal.Plate(22, 5) with { Shadow = default }, 256, 3, 124, 92).Node;
        mTextGuanKa = level.AddCaption("Level", Styles.Outlined(20, Hue.Teal.TextOutline), 0, 25, 108, 28);
        mTextProgress = level.AddLabel("", Styles.Outlined(38, Hue.Teal.TextOutline) with { Wraps = false }, 0, -11, 108);
        comingSoon = level.AddCaption("ComingSoon", Styles.Outlined(24, Hue.Teal.TextOutline), 0, 2, 112, 84);
    }

    public Node Node { get; }

    /// <summary>Where a player's picture is, with the id as one path segment; null when there is nowhere to ask.</summary>
    public static string? PictureAddress(string id) =>
        PlatformSettings.Current.PictureAddress is { Length: > 0 } endpoint && id is not ("" or "." or "..")
            ? $"{endpoint}{Uri.EscapeDataString(id)}/picture?type=normal"
            : null;

    public void SetData(RankingInfoVo vo, RankingInfoVo? ainData)
    {
        mBG.Style = marksOwnRow && vo.strID == ainData?.strID ? OwnRow : Boxes.Card;
        ShowPlace(vo.ranking);
        var (toy, hue) = Toys[vo.strID.Sum(letter => letter) % Toys.Length];
        (mIcon.Sprite, tile.Style) = (Art.Get(toy), new BoxStyle(hue.Top, hue.Bottom, 20));
        ShowIcon(PictureAddress(vo.strID));
        mTextName.Text = vo.strName.Length > 0
            ? vo.strName.ReplaceLineEndings(" ")
            : RandomNameManager.Instance.GetOneName(RandomNameManager.DeviceIdToInt(vo.strID));
        ShowLevel(vo.progress);
    }

    /// <summary>Shows the level that a player is on. One who has played every level is told, as on the home page, that more are coming.</summary>
    private void ShowLevel(int level)
    {
        bool isBeyondTheLast = level > ProgressManager.LevelCount;
        mTextGuanKa.Node.SetActive(!isBeyondTheLast);
        mTextProgress.Node.SetActive(!isBeyondTheLast);
        comingSoon.Node.SetActive(isBeyondTheLast);
        mTextProgress.SetNumber(level);
    }

    private void ShowPlace(int ranking)
    {
        bool hasMedal = ranking is >= 0 and < Medals;
        medal.Sprite = hasMedal ? Art.Get($"medal_{ranking + 1}") : null;
        mTextRanking.Text = hasMedal ? "" : $"{ranking + 1}";
        mTextRanking.Node.SetScale(PlaceWidth / Math.Max(PlaceWidth, mTextRanking.Width));
    }

    private void ShowIcon(string? address)
    {
        var icons = IconContainer.Instance;
        mIcon.OverrideSprite = icons.GetRankingIcon(address);
        bool isUnderWay = www == address;
        www = mIcon.OverrideSprite is null ? address : null;
        if (www is not { } wanted || isUnderWay)
        {
            return;
        }

        Web.Instance.Get(wanted, reply =>
        {
            var picture = reply.Error is null ? Sprite.Decode(wanted, reply.Body) : null;
            icons.SetRankingIcon(wanted, picture);
            if (www == wanted)
            {
                (mIcon.OverrideSprite, www) = (picture, null);
            }
        });
    }
}
