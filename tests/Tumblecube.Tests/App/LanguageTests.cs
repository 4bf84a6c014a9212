/*
 * Checks in bare games how the language is chosen, from a stored number or the system's culture,
 * and how a tab-separated table, put in place before the game reads it, reaches the captions.
 */
using System.Globalization;
using System.Text;

namespace Tumblecube.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// A stored -1 leaves the choice to the system: zh-TW gives traditional Chinese and pt-BR falls
    /// back to English, whereas 3 gives French on a Korean system.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", -1, ELanguageType.English)]
    [InlineData("zh-CN", 10, ELanguageType.SimplifiedChinese)]
    [InlineData("zh-TW", -1, ELanguageType.ChineseTraditional)]
    [InlineData("ko-KR", 3, ELanguageType.French)]
    public void A_stored_choice_beats_the_systems_language(string system, int stored, ELanguageType expected)
    {
        using var game =
            TestGame.Bare(new GameSetup { SystemCulture = CultureInfo.GetCultureInfo(system), Language = (ELanguageType)stored });
        Assert.Equal(expected, LanguageManager.Instance.LanguageType);
    }

    [Fact]
    public void Bad_lines_are_skipped_the_last_duplicate_wins_and_captions_follow_a_switch()
    {
        string table = string.Join("\r\n", Row("Hi", "old", ""), "Short\tline", Row("Size", "x", "big"), Row("Hi", "hello", ""));
        using var game = TestGame.Bare(
            new GameSetup { Prepare = () => World.Current.Content.Override("LanguageInfo_2010", Encoding.UTF8.GetBytes(table)) });
        Assert.Equal(["Hi"], LanguageManager.Instance.Rows.Keys);
        // One error each for the line with too few fields, the size that is no number and the
        // repeated key.
        Assert.Equal(3, game.Errors.Count());

        var caption = game.World.Interface.AddCaption("Hi", Styles.Body, 0, 0, 200, 50);
        Assert.Equal("hello", caption.Text);

        LanguageManager.Instance.LanguageType = ELanguageType.German;
        // The German column is empty, so the caption already on screen turns empty without being
        // set again.
        Assert.Equal(("", 4), (caption.Text, Prefs.GetInt(LanguageManager.KeyCurrentLanguageType)));

        // Three fields and 17 more tabs make a row of 20 columns.
        static string Row(string key, string english, string size) => $"{key}\t{english}\t{size}" + new string('\t', 17);
    }
}
