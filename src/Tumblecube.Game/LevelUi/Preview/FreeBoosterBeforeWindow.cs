/*
 * SetData stores an action for each answer, and OnShow starts the running light and the countdown.
 * A click on the video button or the end of the countdown means yes, and the close button means
 * no; both go through Answer. CurIndex outlives the window because LevelStartWindow.OfferPrize
 * reads it after the video to look up the prize.
 */
namespace Tumblecube.Game;

/// <summary>
/// Offers a start booster for a video. A light runs over the three, and the one that it is on at the answer is the
/// prize.
/// </summary>
public sealed class FreeBoosterBeforeWindow : PopupWindow
{
    private const int CountdownSeconds = 5;
    private const float GirlY = -500;

    private readonly Label mTextDesc;
    private readonly Label mTextCount;
    private readonly Node[] mElementList;
    private readonly Node mGirl;
    private readonly Node mTextBG;
    private Action? mAc_WatchVideo;
    private Action? mAc_NoVideo;

    public FreeBoosterBeforeWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Advertisement", 620, 660, Close_Click, y: 110);
        mTextDesc = mUI.AddLabel("", Styles.Body, 0, 272, 510, 110);
        // The order has to stay that of StartBoosters.Kinds, because CurIndex points into both
        // lists. The cards stand at -176, 0 and 176.
        mElementList = [.. StartBoosters.Kinds.Select((kind, i) => AddPrize(kind, (i - 1) * 176))];
        mUI.AddButton("Video", Hue.Green, "FreeOfCharge", 0, -98, 400, icon: "icon_video").OnClick(Ads_Click);

        mGirl = root.AddMascot(0, GirlY, 0.95f, Mascot.Wave).Node;
        mTextBG = root.AddChild("bubble", -50, -390);
        mTextBG.AddBox(BoxStyle.Flat(Palette.Cream, 6), 24, 0, 44, 44).Node.Rotation = 45;
        mTextCount = mTextBG.AddBox(Boxes.Card, 194, 0, 350, 130).Node.AddLabel("", Styles.Body, 0, 4, 300, 96);
    }

    public static FreeBoosterBeforeWindow? Instance => World.Current.Find<FreeBoosterBeforeWindow>();

    /// <summary>The lit booster: 0 rocket, 1 bomb, 2 colour ball. It stays as it was once the window has closed.</summary>
    public int CurIndex { get; private set; }

    /// <summary>Sets what the two answers do. Only one of them runs.</summary>
    public void SetData(Action? acWatchVideo, Action? acNoVideo)
    {
        (mAc_WatchVideo, mAc_NoVideo) = (acWatchVideo, acNoVideo);
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.FreeBoosterOffered);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LanguageManager.Instance.CheckDescText(["AdvertisementDesc"], "80%");
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The mascot waits 0.3 seconds and slides in for 0.2, so she arrives just as her bubble
        // begins to grow.
        mGirl.MoveTo(-800, GirlY).TweenX(-206, 0.2f).SetDelay(0.3f).SetEase(Ease.OutSine);
        mTextBG.SetScale(0).TweenScale(1, 0.2f).SetDelay(0.5f).SetEase(Ease.OutSine);
        // Starts on a random card, then moves on every 0.2 seconds and wraps round: from 2 the
        // next is (2 + 1) % 3 = 0.
        Light(Dice.Rules.Range(0, mElementList.Length));
        Every(0.2f, 0.2f, () => Light((CurIndex + 1) % mElementList.Length));
        StartRoutine(AutoAds());
    }

    protected override void SetText() => mTextDesc.SetKey("AdvertisementDesc", static text => Stress(text, "80%", "80%"));

    /// <summary>
    /// Puts the value in place of the mark, wrapped in a colour tag. "80%" is replaced by itself
    /// and only gains the colour, while the countdown swaps the placeholder for its number.
    /// </summary>
    private static string Stress(string text, string mark, string value) =>
        text.Replace(mark, $"<color=#399010ff>{value}{Utils.ColorEnd}", StringComparison.Ordinal);

    /// <returns>The prize's highlight.</returns>
    private Node AddPrize(EPropType kind, float x)
    {
        var card = mUI.AddBox(Boxes.Inset, x, 106, 156, 170).Node;
        var highlight = card.AddBox(Hue.Gold.Plate(32), 0, 0, 168, 184).Named("highlight").Node;
        card.AddImage(Utils.EPropTypeToResName(kind), 0, 2, 124);
        return highlight;
    }

    private void Light(int index)
    {
        CurIndex = index;
        foreach (var (i, highlight) in mElementList.Index())
        {
            highlight.SetActive(i == index);
        }
    }

    private IEnumerator<Wait> AutoAds()
    {
        // Shows 5, 4, 3, 2 and 1 for a second each. Running out counts as a yes, so only closing
        // the window in time declines the video.
        for (int left = CountdownSeconds; left > 0; left--)
        {
            mTextCount.SetKey("VideoStartingIn55", text => Stress(text, LanguageManager.NumberPlaceholder, $"{left}"));
            yield return Wait.Seconds(1);
        }

        AudioManager.Instance.PlaySound(SoundName.TongYong);
        Ads_Click();
    }

    private void Ads_Click()
    {
        Answer(mAc_WatchVideo);
        DevelopmentLog.Info($"Free booster {CurIndex} was chosen.");
    }

    private void Close_Click()
    {
        Answer(mAc_NoVideo);
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.FreeBoosterMissed);
    }

    private void Answer(Action? action)
    {
        // Both actions are cleared before anything else happens, so a second answer finds null and
        // runs nothing; the parameter still holds the chosen one. The window hides first because
        // the action may go straight on to start the level.
        mAc_WatchVideo = mAc_NoVideo = null;
        Hide();
        action?.Invoke();
    }
}
