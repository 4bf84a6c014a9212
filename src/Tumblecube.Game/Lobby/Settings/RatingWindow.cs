/*
 * Keeps the chosen number of stars in mStarNum and draws the window from it. RefreshStar sets both
 * together: OnShow calls it with 0 to clear an earlier choice, and a star's button calls it with
 * its number. Rate_Click then picks the destination by that number.
 */
namespace Tumblecube.Game;

/// <summary>Asks for one to five stars. Four or five lead to the store's page, fewer to the contact mail.</summary>
public sealed class RatingWindow : PopupWindow
{
    private const int Stars = 5;
    private const int MostStarsForMail = 3;

    private readonly List<Node> mStar_Light_List = [];
    private readonly Node mText_2;
    private readonly Node mButtonRate;
    private int mStarNum;

    public RatingWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Rate", 620, 860, () => Close());
        mUI.AddShowcase("purple", 178).AddMascot(0, -26, 0.56f, Mascot.Wave);
        mUI.AddCaption("rateText", Styles.Heading, 0, -36, 510, 110);
        var row = mUI.AddBox(Boxes.Inset, 0, -166, 540, 136).Node;
        foreach (int number in Enumerable.Range(1, Stars))
        {
            // Star 3 sits in the middle: numbers 1 to 5 give x = -204, -102, 0, 102 and 204. The
            // loop variable is new on each pass, so each handler keeps its own number.
            var star = row.AddBareButton($"Star{number}", (number - 3) * 102, -2, 100, 110).OnClick(() => RefreshStar(number));
            star.Face.AddImage("star_empty", side: 96);
            mStar_Light_List.Add(star.Face.AddImage("star", side: 100).Node);
        }

        mText_2 = mUI.AddCaption("ClickTheStar", Styles.Plain(30, Palette.Rose), 0, -314, 480, 80).Node;
        mButtonRate = mUI.AddButton("Rate", Hue.Green, "Rate", 0, -316).OnClick(Rate_Click).Node;
    }

    protected override void OnShow()
    {
        base.OnShow();
        RefreshStar(0);
    }

    private void RefreshStar(int stars)
    {
        mStarNum = stars;
        // The hint and the button take nearly the same place, so just one of them shows.
        mText_2.SetActive(stars == 0);
        mButtonRate.SetActive(stars > 0);
        foreach (var (i, light) in mStar_Light_List.Index())
        {
            light.SetActive(i < stars);
        }
    }

    private void Rate_Click()
    {
        if (mStarNum > MostStarsForMail)
        {
            VornAdSDK.onRate();
        }
        else
        {
            VornAdSDK.OnSendMail();
        }

        Hide();
        // Set on both paths, so it records a press of the button and not a visit to the store.
        PlayerDataManager.Instance.PlayerData.hasRate = 1;
        PlayerDataManager.Instance.SavePlayerData();
    }
}
