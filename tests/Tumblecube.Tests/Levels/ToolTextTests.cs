using System.Text;

namespace Tumblecube.Tests;

/// <summary>Names and texts from files reach the author's terminal escaped, so that each finding stays on its line.</summary>
public sealed class ToolTextTests
{
    /// <summary>Every control character, every line and paragraph separator, invisible ones, halves of a pair, and plain letters.</summary>
    private static readonly string[] Pool =
    [
        .. Enumerable.Range(0, 0x20).Select(code => ((char)code).ToString()),
        .. Enumerable.Range(0x7F, 0x21).Select(code => ((char)code).ToString()),
        "\u2028", "\u2029", "\u200B", "\u200E", "\u202E", "\u2066", "\uFEFF", "\uD83C", "\uDF88", "\U0001F388",
        "a", "Z", "7", ",", " ", "é", "ж", "の", "\\", "\"",
    ];

    [Fact]
    public void Names_and_texts_with_every_separator_and_control_character_print_as_one_line()
    {
        var dice = new Dice(2028);
        string root = Directory.CreateTempSubdirectory("tumblecube-texts-").FullName;
        byte[] level = Tuning.Finish(
            LevelText.Parse("targets: r=2\ndrops: y r b\nr r ? ?\n? ? ? ?\n? ? ? ?"),
            new Allowance(Moves: 20, Score: 1000)).ToBytes();
        int kindAt = IndexOf(level, "cube,"u8);
        try
        {
            for (int trial = 0; trial < 150; trial++)
            {
                string text = Text(dice, 12);
                string printed = LevelLines.Printable(text);
                ToolPathTests.AssertOneLine(printed);

                // The kind's four bytes become as many of the text's, so that the file still parses as far as its targets.
                byte[] kind = [.. Encoding.UTF8.GetBytes(Text(dice, 4)).Concat(Enumerable.Repeat((byte)'x', 4)).Take(4)];
                byte[] damaged = [.. level];
                kind.CopyTo(damaged, kindAt);
                string name = string.Concat(Text(dice, 6).Where(letter => letter is not ('/' or '\0'))) + ".bytes";
                string path = Path.Combine(root, $"t{trial}", name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, damaged);

                var output = new StringWriter();
                Assert.Equal(1, BoardCommand.Run(path, seed: 1, [], output));
                ToolPathTests.AssertOneLine(Assert.Single(output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
            }

            var lines = LevelCheck.Run(root);
            Assert.Equal(150, lines.Count);
            lines.ForEach(ToolPathTests.AssertOneLine);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static string Text(Dice dice, int length) => string.Concat(Enumerable.Range(0, length).Select(_ => dice.Pick(Pool)));

    private static int IndexOf(byte[] bytes, ReadOnlySpan<byte> part) => bytes.AsSpan().IndexOf(part);
}
