using static Tumblecube.Tests.EditorPlay;

namespace Tumblecube.Tests;

/// <summary>Whatever an author types into a field of the editor's windows, the field then shows what the level holds.</summary>
public sealed class EditorFieldTests
{
    private static readonly string[] Settings = ["ID", "Moves", "MaxScore", "TimeBomb", "DropGroups", "ScrollGroups", "Goal0", "Goal1", "Goal2", "Goal3"];

    [Fact]
    public void A_refused_text_gives_way_to_the_value_that_Save_writes()
    {
        using var game = TestGame.InEditor(files: LevelNamed("level_0002", "moves: 30\norigin: 48 48\nr r g\nb b g"));
        game.Enter("ID", "2");

        game.Enter("ID", "0");
        game.Enter("Moves", "abc");

        Assert.Equal(("2", "30"), (TextOf(game, "ID"), TextOf(game, "Moves")));
        game.Click("Save");
        Assert.Equal(30, LevelLoader.Load(Stored("level_0002") ?? []).Moves);
    }

    [Fact]
    public void Every_field_of_the_settings_shows_what_a_fresh_drawing_of_the_level_would()
    {
        using var game = TestGame.InEditor(files: [LevelNamed("level_0002"), LevelNamed("level_0002_3")]);
        var dice = new Random(23);
        foreach (string typed in Typed(dice, 300))
        {
            string field = Settings[dice.Next(Settings.Length)];
            game.Enter(field, typed);
            string[] shown = [.. Settings.Select(name => TextOf(game, name))];

            LevelEditorWindow.Instance?.RefreshUI();

            Assert.True(shown.SequenceEqual(Settings.Select(name => TextOf(game, name))), $"{field} took \"{typed}\" and shows {string.Join(" ", shown)}");
        }
    }

    [Fact]
    public void The_drop_weights_the_guide_place_and_the_variant_name_show_what_they_hold()
    {
        using var game = TestGame.InEditor(files: [LevelNamed("level_0001"), LevelNamed("level_0001_3")]);
        var dice = new Random(29);
        game.Open("DropWeight");
        foreach (string typed in Typed(dice, 100))
        {
            int entry = dice.Next(game.Level.drop.Count + 1);
            string field = entry < game.Level.drop.Count ? $"Weight{entry}" : "DropLimit";
            game.Enter(field, typed);
            int held = entry < game.Level.drop.Count ? game.Level.drop[entry].num : game.Level.dropLimitMove;
            Assert.True(TextOf(game, field) == WholeNumber.Format(held), $"{field} took \"{typed}\" and shows {TextOf(game, field)}, not {held}");
        }

        game.Open("Close");
        game.Open("Guide");
        game.Click("SetPos");
        foreach (string typed in Typed(dice, 40))
        {
            game.Enter(dice.Next(2) == 0 ? "X" : "Y", typed);
            (string, string) shown = (TextOf(game, "X"), TextOf(game, "Y"));
            game.Click("Close");
            game.Click("SetPos");
            Assert.Equal(shown, (TextOf(game, "X"), TextOf(game, "Y")));
        }

        game.Click("Close");
        game.Open("Cancel");
        game.Open("Variants");
        foreach (string typed in Typed(dice, 40))
        {
            game.Enter("Rename", typed);
            Assert.Equal("", TextOf(game, "Rename"));
        }
    }

    private static string TextOf(TestGame game, string field) => game.Find(field).Require<TextField>().Text;

    /// <summary>
    /// Texts an author might type: numbers within and beyond every field's bounds, signs, blanks, letters, the level
    /// field's "_", and numbers too long for a whole number, alone and run together.
    /// </summary>
    private static IEnumerable<string> Typed(Random dice, int count)
    {
        string[] pieces = ["", "0", "3", "7", "-5", "99", "150", "300", "2147483648", "99999999999", "_", "12_3", "abc", " ", "+", "-", ".5", "٣", "0x1F"];
        for (int i = 0; i < count; i++)
        {
            yield return string.Concat(Enumerable.Range(0, dice.Next(1, 4)).Select(_ => pieces[dice.Next(pieces.Length)]));
        }
    }
}
