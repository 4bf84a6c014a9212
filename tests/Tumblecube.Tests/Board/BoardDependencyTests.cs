using System.Text.RegularExpressions;

namespace Tumblecube.Tests;

public sealed partial class BoardDependencyTests
{
    /// <summary>The board reads levels and their tables by itself: the editor depends on the board, never the other way.</summary>
    [Fact]
    public void The_board_names_no_type_that_only_the_editor_declares()
    {
        string game = Path.Combine(Content.Folder, "../src/Tumblecube.Game");
        var files = Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories)
            .ToLookup(file => Path.GetRelativePath(game, file).Split(Path.DirectorySeparatorChar)[0], File.ReadAllText);
        var elsewhere = files.Where(folder => folder.Key != "Editor").SelectMany(folder => folder).SelectMany(Declared).ToHashSet();
        var editorOnly = files["Editor"].SelectMany(Declared).Where(name => !elsewhere.Contains(name)).ToHashSet();

        var named = files["Board"].SelectMany(source => Word().Matches(source).Select(match => match.Value)).Where(editorOnly.Contains);

        Assert.NotEmpty(editorOnly);
        Assert.Empty(named.Distinct());
    }

    private static IEnumerable<string> Declared(string source) => Declaration().Matches(source).Select(match => match.Groups[1].Value);

    /// <summary>A type of a file's namespace, which starts its line; nested types are their file's own.</summary>
    [GeneratedRegex(@"^(?:(?:public|internal|sealed|static|abstract|partial|readonly)\s+)*(?:class|record|struct|enum|interface)\s+([A-Za-z_]\w*)", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Word();
}
