/*
 * Types texts into the editor's fields and checks each against the level behind it, a redraw, a
 * reopened window or the saved file. Each test starts an editor on small stored levels and works
 * through clicks and entries by field name. The broad tests feed random texts from a seeded
 * generator, and after each one also check that no showing field is too narrow for its text.
 */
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

        // Neither text can be taken: 0 is below the first level and "abc" is no number. Both
        // fields must therefore fall back to 2 and 30, the values already held.
        game.Enter("ID", "0");
        game.Enter("Moves", "abc");

        Assert.Equal(("2", "30"), (TextOf(game, "ID"), TextOf(game, "Moves")));
        game.Click("Save");
        Assert.Equal(30, LevelLoader.Load(Stored("level_0002") ?? []).Moves);
    }

    // A level below 1 or a variant below 0 is refused: the editor stays on the level that it shows, and Save writes that one.
    [Theory]
    [InlineData("-4")]
    [InlineData("_")]
    [InlineData("3_-1")]
    [InlineData("0_2")]
    public void A_refused_level_id_leaves_the_level_and_its_file_as_they_are(string typed)
    {
        // Level 3 has a file too, so "3_-1" is turned down for its variant and not because the
        // level is missing.
        using var game = TestGame.InEditor(files: [LevelNamed("level_0002", "moves: 30\norigin: 48 48\nr r g\nb b g"), LevelNamed("level_0003")]);
        game.Enter("ID", "2");
        // This edit is not saved yet. A refused id that reloaded the level would bring back 30, so
        // the 31 below shows that the level stayed open untouched.
        game.Enter("Moves", "31");

        game.Enter("ID", typed);
        game.Click("Save");

        Assert.Equal(("2", "31", "level_0002"), (TextOf(game, "ID"), TextOf(game, "Moves"), game.Editor.CurrentFileName));
        Assert.Equal(31, LevelLoader.Load(Stored("level_0002") ?? []).Moves);
    }

    [Fact]
    public void Every_field_of_the_settings_shows_what_a_fresh_drawing_of_the_level_would()
    {
        using var game = TestGame.InEditor(files: [LevelNamed("level_0002"), LevelNamed("level_0002_3")]);
        // The fixed seed repeats the same run each time. Typed is lazy and draws from this same
        // generator between the draws of the loop, so one more or one fewer draw anywhere changes
        // all later texts and fields.
        var dice = new Random(23);
        foreach (string typed in Typed(dice, 300))
        {
            string field = Settings[dice.Next(Settings.Length)];
            game.Enter(field, typed);
            // The texts are copied into an array at once, before the refresh rewrites the fields;
            // a lazy query would read them afterwards and compare the refresh with itself.
            string[] shown = [.. Settings.Select(name => TextOf(game, name))];

            LevelEditorWindow.Instance?.RefreshUI();

            AssertEveryFieldShowsWhole(game, typed);
            Assert.True(shown.SequenceEqual(Settings.Select(name => TextOf(game, name))), $"{field} took \"{typed}\" and shows {string.Join(" ", shown)}");
        }
    }

    /// <summary>The level's own number is the window's largest, and only a name too long for its field is drawn smaller.</summary>
    [Fact]
    public void The_level_id_shows_as_large_as_the_settings_and_shrinks_only_to_show_whole()
    {
        using var game = TestGame.InEditor(files: [LevelNamed("level_0002"), LevelNamed("level_0002_3")]);
        var (id, moves) = (game.Find("ID").Require<TextField>(), game.Find("Moves").Require<TextField>());
        // The size at a short id is the measure for the rest: "2_3" must keep it, and the long id
        // must go below it.
        float full = id.Style.Size;

        game.Enter("ID", "2_3");
        Assert.True(id.Style.Size == full && full > moves.Style.Size, $"The level id is drawn at {id.Style.Size:F1}, the moves at {moves.Style.Size:F1}.");

        // Both halves are the largest int, which makes this 21-character id the longest that two
        // positive whole numbers can form.
        game.Enter("ID", "2147483647_2147483647");
        AssertEveryFieldShowsWhole(game, "2147483647_2147483647");
        Assert.True(id.Style.Size < full);
    }

    [Fact]
    public void The_drop_weights_the_guide_place_and_the_variant_name_show_what_they_hold()
    {
        using var game = TestGame.InEditor(files: [LevelNamed("level_0001"), LevelNamed("level_0001_3")]);
        var dice = new Random(29);
        game.Open("DropWeight");
        foreach (string typed in Typed(dice, 100))
        {
            // The draw has one value more than there are weights, and that last one, equal to the
            // count, picks the limit field. With 5 weights, 0 to 4 pick a weight and 5 picks the
            // limit.
            int entry = dice.Next(game.Level.drop.Count + 1);
            string field = entry < game.Level.drop.Count ? $"Weight{entry}" : "DropLimit";
            game.Enter(field, typed);
            // Read after the entry, so whatever the level made of the text, kept, changed or
            // refused, is what the field has to show.
            int held = entry < game.Level.drop.Count ? game.Level.drop[entry].num : game.Level.dropLimitMove;
            Assert.True(TextOf(game, field) == WholeNumber.Format(held), $"{field} took \"{typed}\" and shows {TextOf(game, field)}, not {held}");
            AssertEveryFieldShowsWhole(game, typed);
        }

        game.Open("Close");
        game.Open("Guide");
        game.Click("SetPos");
        foreach (string typed in Typed(dice, 40))
        {
            game.Enter(dice.Next(2) == 0 ? "X" : "Y", typed);
            (string, string) shown = (TextOf(game, "X"), TextOf(game, "Y"));
            AssertEveryFieldShowsWhole(game, typed);
            // Closing and reopening the window makes it fill its fields again, so equal texts mean
            // that the place was stored and not merely displayed.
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
            // The field has to be blank after every entry, whether or not the text could serve as
            // a name.
            Assert.Equal("", TextOf(game, "Rename"));
        }
    }

    // The list follows the level that is opened, so that it shows what Save writes and any other choice takes effect.
    [Theory]
    [InlineData(EDir.up, EDir.down)]
    [InlineData(EDir.left, EDir.down)]
    [InlineData(EDir.right, EDir.left)]
    [InlineData(EDir.down, EDir.up)]
    public void The_drop_direction_shows_the_opened_level_s_and_Save_writes_the_one_chosen(EDir stored, EDir chosen)
    {
        var level = LevelText.Saved(SmallLevel);
        level.DropDir = stored;
        using var game = TestGame.InEditor(files: [("level_0001", level.ToBytes()), LevelNamed("level_0002")]);
        Assert.Equal(Direction(stored), ShownDirection(game));

        // Moving to a level whose direction is down and back again shows that the list follows the
        // open level and does not keep an earlier choice.
        game.Click("Next");
        Assert.Equal(Direction(EDir.down), ShownDirection(game));
        game.Click("Last");
        Assert.Equal(Direction(stored), ShownDirection(game));

        // The first click opens the list, and the second finds the option by its displayed text.
        game.Click("DropDir");
        game.Click(Direction(chosen));
        game.Click("Save");
        Assert.Equal((chosen, Direction(chosen)), (LevelLoader.Load(Stored("level_0001") ?? []).DropDir, ShownDirection(game)));
    }

    private static string Direction(EDir direction) => LanguageManager.Text($"EditorDir_{direction}");

    private static string ShownDirection(TestGame game)
    {
        var list = game.Find("DropDir").Require<ChoiceList>();
        return list.Options[list.Index];
    }

    /// <summary>Every field that is showing has room for the whole of its text, so that no digit is cut off.</summary>
    private static void AssertEveryFieldShowsWhole(TestGame game, string typed)
    {
        foreach (var field in game.World.Interface.GetAllInTree<TextField>().Where(field => field.Node.IsShown))
        {
            // The text is measured in the field's present style, so a reduced font size counts,
            // and it must fit in the field's width less 2.
            float width = new TextLayout(field.Text, field.Style, Vector2.Zero).Size.X, room = field.Node.LocalBounds.Width - 2;
            Assert.True(width <= room, $"After \"{typed}\", {field.Node.Name} shows \"{field.Text}\", {width:F0} wide in {room:F0}.");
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
            // Joins one to three pieces, as the upper bound of Next is exclusive: "99" and "150"
            // give "99150", "-" and "3" give "-3".
            yield return string.Concat(Enumerable.Range(0, dice.Next(1, 4)).Select(_ => pieces[dice.Next(pieces.Length)]));
        }
    }
}
