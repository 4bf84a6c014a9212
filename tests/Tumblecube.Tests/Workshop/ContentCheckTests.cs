/*
 * Runs the content checks on small planted inputs and compares the faults they report. Names are
 * checked against source compiled from a string, translations against an array of texts, and label
 * fit against a bare game. The last two tests compare only the part of a fault before its colon,
 * and SingleOrDefault throws if there is a second fault.
 */
namespace Tumblecube.Tests;

public sealed class ContentCheckTests
{
    private const string Code = """
        static class Art { public static void Get(string name) { } }
        static class LanguageManager { public static void GetText(string key) { } }
        static class AudioResContainer { public static void GetResource(string name) { } }
        record Offer(string Title);
        class Stall(ClipPlayer rig)
        {
            static readonly string[] Jingles = ["ding", "dong"];
            static readonly Clip Wave = new("wave", 1);
            static void Caption(string key) => LanguageManager.GetText(key);
            void Open(bool isLate, int rank, Offer offer)
            {
                Caption(isLate ? "Closed" : "Open");
                Caption(offer.Title);
                Open(isLate, rank, new Offer("Bargain"));
                Art.Get($"crown_{rank}");
                Art.Get($"medal_{rank}");
                AudioResContainer.GetResource(Jingles[rank]);
                rig.Play(isLate ? "yawn" : "wave");
            }
        }
        """;

    [Fact]
    public void Names_are_followed_through_branches_helpers_records_and_lists()
    {
        var check = new NameCheck(new NameFlow(GameCode.Compile([Code])));
        // Since rank is an int, crown_{rank} matches crown_1 but not crown_cushion, which stays
        // unused.
        var sprites = ((string[])["crown_1", "crown_cushion"]).ToDictionary(name => name, name => Sprite.FromSvg(name, () => ""));

        // Bargain reaches Caption only through an Offer's Title, and Closed through one branch of
        // a conditional.
        Assert.Equal(["missing text: Bargain", "missing text: Closed", "unused text: Sale"], check.Texts(["Open", "Sale"]).Order());
        Assert.Equal(["missing sprite: medal_{number}", "unused sprite: crown_cushion"], check.Sprites(sprites));
        // The index into Jingles is unknown, so both entries count as used: ding is supplied, dong
        // is missing.
        Assert.Equal(["missing sound: dong", "unused sound: honk"], check.Sounds(["ding", "honk"]));
        Assert.Equal(["missing animation: yawn"], check.Animations());
    }

    [Theory]
    [InlineData("<color=#ff0000ff>Tag</color> 55", null)]
    [InlineData(" ", "empty translation")]
    [InlineData("<color=#ff0000ff>Tag</color> 5", "lost placeholder")]
    [InlineData("<color=#ff0000ff>Tag 55", "lost placeholder")]
    [InlineData("<color=#ff0000ff>Tag</color> 55\U0010FFFD", "missing glyph")]
    public void A_translation_is_held_against_the_english(string german, string? fault)
    {
        // Each language starts with the same English text, so only the German entry set next
        // differs.
        string[] texts = [.. Enumerable.Repeat("<color=#ff0000ff>Day</color> 55", LanguageInfo.LanguageCount)];
        texts[(int)ELanguageType.German] = german;
        Assert.Equal(fault, TranslationCheck.Faults("Day", texts).SingleOrDefault()?.Split(':')[0]);
    }

    [Theory]
    [InlineData(400, null)]
    [InlineData(180, "text too small")]
    [InlineData(60, "text overflows")]
    public void A_shown_text_must_fit_its_box(float width, string? fault)
    {
        using var game = TestGame.Bare();
        // A single long word has no space to break at, and the height is fixed, so the width alone
        // decides the result.
        game.World.Interface.AddLabel("Donaudampfschifffahrt", Styles.Body, 0, 0, width, 40);
        Assert.Equal(fault, SceneCheck.Faults(game).SingleOrDefault()?.Split(':')[0]);
    }
}
