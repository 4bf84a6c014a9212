/*
 * Goes through the settings window and what opens from it: languages, sound switches, login, the
 * debugging window and the rating. InSettings opens a lobby and then the window, and the tests go
 * on by clicking nodes by name. Results are read from the shown texts, from the calls made to the
 * host, or from saved state after a restart. The last test needs no lobby and times two notices on
 * a bare game.
 */
namespace Tumblecube.Tests;

public class SettingsTests
{
    [Fact]
    public void Choosing_a_language_relabels_every_open_window_at_once()
    {
        using var game = InSettings();
        game.ClickAndWait("Language");

        // The buttons carry the names of the enum's values, so nameof finds them whatever language
        // is shown.
        game.Click(nameof(ELanguageType.French));

        Assert.Superset(new HashSet<string> { "Langue", "Réglages", "Connexion", "Accueil", "Niveau" }, game.ShownTexts.ToHashSet());
        // The mark is a node inside the chosen button, so its nearest Button parent tells which
        // language is selected.
        Assert.Equal(nameof(ELanguageType.French), game.Find("select").GetInParents<Button>()?.Node.Name);
        Assert.Contains(game.Find("Language").GetAllInTree<Image>(), image => image.Sprite?.Name == "flag_French");
    }

    /// <summary>Each language is named in its own letters alone, and where they have capitals, with one at its start.</summary>
    [Fact]
    public void Every_language_is_named_in_one_script_beginning_with_a_capital()
    {
        using var game = InSettings();
        game.ClickAndWait("Language");

        foreach (var type in Enum.GetValues<ELanguageType>())
        {
            string name = Assert.Single(game.TextsIn($"{type}"));
            // Spaces and punctuation belong to no script and are filtered out first. More than one
            // distinct result means mixed letters.
            Assert.Single(name.Where(char.IsLetter).Select(ScriptOf).Distinct());
            char first = name.First(char.IsLetter);
            // A letter without a capital form is returned unchanged by ToUpperInvariant, so names
            // in such scripts pass.
            Assert.True(char.ToUpperInvariant(first) == first, $"{name} begins with a small letter.");
        }
    }

    /// <summary>The block of letters that a character belongs to, with the scripts that have no capitals taken as one.</summary>
    private static string ScriptOf(char letter) => letter switch
    {
        <= '\u024f' => "Latin",
        >= '\u0370' and <= '\u03ff' => "Greek",
        >= '\u0400' and <= '\u052f' => "Cyrillic",
        _ => "without capitals",
    };

    [Fact]
    public void A_switch_mutes_its_own_channel_for_good()
    {
        using var game = InSettings();

        game.Click("MusicSwitch");
        // Only a setting that was stored survives the restart, and the sound channel must still be
        // on.
        game.RestartInGameScene();

        Assert.Equal((true, false), (AudioManager.Instance.AudioStatus.musicIsMute, AudioManager.Instance.AudioStatus.soundIsMute));
    }

    [Fact]
    public void The_login_button_follows_the_account()
    {
        using var game = InSettings();
        game.Click("LogIn");
        Assert.Contains(HostMethod.LogIn, game.HostMethods);

        game.Host.LogIn();
        game.Wait(1);
        Assert.Equal(["Log out"], game.TextsIn("LogIn"));

        game.Click("LogIn");
        Assert.Contains(HostMethod.LogOut, game.HostMethods);
    }

    [Fact]
    public void The_eighth_click_on_the_title_in_one_showing_opens_the_debugging_window()
    {
        using var game = InSettings();
        ClickTitle(7);
        game.ClickAndWait("Close");
        game.ClickAndWait("Config");

        // By now 14 clicks have been made, but closing the window began a new count, so this
        // showing stands at seven and one more is needed.
        ClickTitle(7);
        Assert.False(game.IsOpen<DebuggingWindow>());
        ClickTitle(1);
        Assert.True(game.IsOpen<DebuggingWindow>());

        void ClickTitle(int times)
        {
            for (int i = 0; i < times; i++)
            {
                game.Click("Debug");
            }
        }
    }

    [Theory]
    [InlineData("Star3", HostMethod.SendMail)]
    [InlineData("Star4", HostMethod.Rate)]
    public void The_last_star_chosen_decides_between_the_store_and_the_mail(string star, string method)
    {
        using var game = InSettings();
        game.ClickAndWait("Rate");
        game.Click("Star5");
        game.ClickAndWait("Close");
        // Choosing five stars and closing sends nothing, so the player still counts as not having
        // rated.
        Assert.Equal(0, game.Player.hasRate);

        game.ClickAndWait("Rate");
        // The prompt is back, so the stars chosen in the earlier showing were not kept.
        Assert.Contains("Tap a star", game.ShownTexts);
        game.Click("Star5");
        game.Click(star);
        game.Click<RatingWindow>("Rate");

        // Exactly one call is allowed. Star5 is clicked first in both cases, yet three stars lead
        // to the mail and four to the store.
        Assert.Equal([method], game.HostMethods.Where(name => name is HostMethod.SendMail or HostMethod.Rate));
        Assert.Equal(1, game.Player.hasRate);
        Assert.False(game.IsOpen<RatingWindow>());
    }

    [Fact]
    public void A_tip_lasts_a_second_from_its_first_text_and_the_refresh_notice_three()
    {
        using var game = TestGame.Bare();
        PanelHelper.Instance.ShowPanel(UIRefManager.RefreshUserDataWindow);
        SimpleInfoTipWindow.Show("one");
        game.Wait(0.6);
        SimpleInfoTipWindow.Show("two");
        Assert.Contains("two", game.ShownTexts);

        // This makes 1.1 seconds since the first text. Had the second text restarted the tip's
        // time, it would stay until 1.6. The refresh notice ends during the next wait, which runs
        // to 3.1.
        game.Wait(0.5);
        Assert.Equal([nameof(RefreshUserDataWindow)], game.OpenWindows);

        game.Wait(2);
        Assert.Empty(game.OpenWindows);
    }

    private static TestGame InSettings()
    {
        var game = LobbyPlay.Open();
        game.ClickAndWait("Config");
        return game;
    }
}
