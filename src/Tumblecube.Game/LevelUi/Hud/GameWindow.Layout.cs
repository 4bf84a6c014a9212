namespace Tumblecube.Game;

public sealed partial class GameWindow
{
    /// <summary>How far the booster bar's line stands above the bottom edge, before the banner's room.</summary>
    private const float BottomRise = 238;
    private const float TargetWidth = 72;
    private const float ScoreBarWidth = 178;

    /// <summary>As dark as the digits' outline, so that no speck of the plate shows between them.</summary>
    private static readonly BoxStyle MovesDial = new(Palette.Ink, Palette.Ink, 28) { Border = Palette.Gold, BorderWidth = 3 };

    private readonly Node mTop;
    private readonly Grid mTargetGroup;
    private readonly Label mTextMoveNum;
    private readonly Box mScoreFG;
    private readonly Label mTextScore;
    private readonly Node[] mStarList;
    private readonly ClipPlayer mGirl;
    private readonly Node mMovesTip;
    private readonly Node mHammerObj;
    private readonly ClipPlayer hammerSwing;

    public GameWindow(Node root)
    {
        float halfHeight = World.Current.ScreenSize.Y / 2;
        mTop = root.AddChild("top", 0, halfHeight).AnchorTo(Edge.Top);
        TargetsPanel = mTop.AddBox(Boxes.Card, -196, -118, 304, 150).Named("goal").Node;
        var tab = TargetsPanel.AddBox(Hue.Teal.Plate(24, 5), 0, 72, 160, 52).Node;
        tab.AddCaption("Goal", Styles.Outlined(26, Hue.Teal.TextOutline), 0, 3, 136, 36);
        mTargetGroup = TargetsPanel.AddChild("targets").Add(new Grid(new Vector2(TargetWidth)));
        mTargetElementList = [.. Enumerable.Range(0, TargetSlots).Select(_ => AddTargetSlot(mTargetGroup.Node))];

        var moves = mTop.AddBox(Hue.Rose.Plate(40), 42, -109, 150, 172).Named("moves").Node;
        moves.AddCaption("Moves", Styles.Outlined(26) with { Wraps = false }, 0, 53, 122, 36);
        moves.AddBox(MovesDial, 0, -19, 126, 94);
        mTextMoveNum = moves.AddLabel("", Styles.Number.Sized(78), 0, -19, 112).Named("movesLeft");

        // She stands behind the score card as behind her counter.
        var booth = mTop.AddChild("booth", 238, -70).Resize(240, 140);
        booth.ClipsChildren = true;
        mGirl = booth.AddMascot(0, -54, 0.46f);
        var score = mTop.AddBox(Boxes.Card with { Radius = 26 }, 238, -160, 220, 66).Named("score").Node;
        mScoreFG = score.AddBar(-7, 3, ScoreBarWidth, 26);
        mStarList = [.. Utils.StarFractions.Select(fraction => AddStar(score, -7 + ((fraction - 0.5f) * ScoreBarWidth)))];
        mTextScore = score.AddLabel("", Styles.Outlined(24), 0, -52);

        var dusk = mTop.AddImage("hud_dusk", 0, -120, 720);
        dusk.IsAdditive = true;
        dusk.Node.Add(new Dusk(dusk, opacity: 1));

        mBottom = root.AddChild("bottom", 0, BottomRise - halfHeight).AnchorTo(Edge.Bottom);
        mPropElementList =
            [.. BarBooster.All.Select((booster, slot) => PropElement.AddTo(mBottom, -278 + (slot * 138), booster, TryToUseProp))];
        mButtonConfig = mBottom.AddRoundButton("Pause", Hue.Gold, "icon_pause", 286, 0, 92, 30).OnClick(Config_Click);
        mButtonGift = mBottom.AddBareButton("Gift", 150, 0, 120, 120).OnClick(Gift_Click).Node.SetActive(false);
        mGiftObj = mBottom.AddChild("giftBox").SetActive(false);
        giftBox = mGiftObj.AddPresent(GiftColor, 0, -6, 0.34f);
        giftBadge = mGiftObj.AddBox(Boxes.Badge, 42, -38, 44, 44).Node;
        giftBadge.AddImage("icon_video", side: 27);

        mMovesTip = root.AddChild("movesTip").SetActive(false);
        var ticket = mMovesTip.AddImage("moves_ticket", 83).Node;
        ticket.AddLabel("5", Styles.Number.Sized(124), -106, 2);
        ticket.AddCaption("MovesLeftTip", Styles.Outlined(48), 56, 2, 224, 116);
        mHammerObj = root.AddChild("flyingHammer").SetActive(false);
        hammerSwing = Hammer.AddTo(mHammerObj);

        mBlock = root.AddBackdrop(dimming: 0).SetActive(false);
    }

    /// <summary>The card that holds the target slots.</summary>
    public Node TargetsPanel { get; }

    public IReadOnlyList<TargetElement> mTargetElementList { get; }

    /// <summary>The slots of the hammer, the cross rocket and the ferris wheel.</summary>
    public IReadOnlyList<PropElement> mPropElementList { get; }

    /// <summary>The pause button.</summary>
    public Button mButtonConfig { get; }

    public Node mGiftObj { get; }

    private Node mButtonGift { get; }

    private Node mBottom { get; }

    /// <summary>While shown, it takes every tap away from the HUD and the board.</summary>
    private Node mBlock { get; }

    private static TargetElement AddTargetSlot(Node row)
    {
        var slot = row.AddChild("target");
        return slot.Add(new TargetElement(slot));
    }

    private static Node AddStar(Node card, float x)
    {
        const float LitSide = 50;
        card.AddImage("star_empty", x, 5, 46);

        // Scaled, not sized: a sized picture is drawn into the cache when first shown, and again when it swells as it
        // lights, which fell in the middle of the biggest effects; this one is drawn from the picture made before play.
        var star = card.AddChild("star", x, 5);
        star.AddImage("star").Node.SetScale(LitSide / Art.Get("star").Size.X);
        return star.SetActive(false);
    }

    private void SetLayoutByAd()
    {
        GameConfig.HasAdvertisement = !VornAdSDK.HasShowAd() && VornAdSDK.HasShowBanner();
        if (!GameConfig.HasAdvertisement)
        {
            VornAdSDK.HideBanner();
        }

        mBottom.Y += GameConfig.HasAdvertisement ? -65 : -150;
    }

    private void SetSafeArea()
    {
        float inset = SafeAreaManager.Instance.GetBottomOffset();
        mTop.Y -= SafeAreaManager.Instance.GetTopOffset();
        mBottom.Y += inset + (inset > 10 && GameConfig.HasAdvertisement ? 30 : 0);
    }
}
