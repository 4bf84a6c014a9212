namespace Tumblecube.Game;

/// <summary>Shows what giving up a level costs: a life, and perhaps the streak's crown and the level's daily-challenge count.</summary>
internal sealed class Stakes
{
    private readonly Label warning;
    private readonly Node heart;
    private readonly Image crown;
    private readonly Node? plus;
    private readonly Node achievement;
    private readonly DailyTargetIcon achievementIcon;
    private readonly Label mText_Achievement_Num;

    /// <param name="row">An empty node for the pictures.</param>
    /// <param name="warning">Where the loss is put into words.</param>
    /// <param name="addsUp">Whether a plus stands between two pictures.</param>
    public Stakes(Node row, Label warning, bool addsUp)
    {
        this.warning = warning;
        row.Add(new Grid(new Vector2(addsUp ? 118 : 156)));
        heart = row.AddImage("heart_broken").Node;
        crown = row.AddEmptyImage(side: 146).Named("crown");
        plus = addsUp ? row.AddLabel("+", Styles.Outlined(60)).Named("plus").Node : null;
        achievement = row.AddChild("achievement");
        achievementIcon = new DailyTargetIcon(achievement, 0, 10, 132);
        mText_Achievement_Num = achievement.AddLabel("", Styles.Number.Sized(42), 14, -52);
    }

    /// <summary>Whether more than a life is at stake.</summary>
    public static bool AreHigh => HasCrown || EveryDayActivityManager.Instance.HasAchievement(out _, out _);

    private static bool HasCrown => PushLevelManager.Instance.IsRunning && PushLevelManager.Instance.GetWinCount() > 0;

    /// <summary>The crown that the current win streak has earned, or null.</summary>
    public static Sprite? Crown =>
        PushLevelManager.Instance.GetWinCount() is > 0 and var wins ? Art.Get($"crown_{Math.Min(wins, 3)}") : null;

    public void Refresh()
    {
        bool hasAchievement = EveryDayActivityManager.Instance.HasAchievement(out var kind, out int count);
        warning.Localise((HasCrown, hasAchievement) switch
        {
            (false, false) => "YouWillLoseOneLife",
            (true, false) => "loseCrown",
            (false, true) => "loseAchievement",
            (true, true) => "loseCrownAchievement",
        });

        crown.Sprite = Crown;
        bool showsCrown = crown.Node.SetActive(crown.Sprite is not null).IsActive;
        heart.SetActive(!showsCrown && !hasAchievement);
        plus?.SetActive(showsCrown && hasAchievement);
        achievement.SetActive(hasAchievement);
        achievementIcon.Show(kind);
        mText_Achievement_Num.Text = $"+{count}";
    }
}
