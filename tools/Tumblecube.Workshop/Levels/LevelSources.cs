namespace Tumblecube.Workshop;

/// <summary>The hand-made texts from which the level files are built.</summary>
public static class LevelSources
{
    private static readonly string Folder = Path.GetFullPath(Path.Combine(Content.Folder, "../tools/Tumblecube.Workshop/Levels/Sources"));

    public static string PathOf(string name) => Path.Combine(Folder, name + ".txt");

    public static bool IsHandMade(int number) => File.Exists(PathOf(LevelFiles.Name(number)));

    /// <summary>A hand-made level. A target without a goal asks for all that the board holds.</summary>
    public static LevelFile ReadLevel(int number)
    {
        var level = LevelText.Parse(File.ReadAllText(PathOf(LevelFiles.Name(number))));
        foreach (var target in level.Targets.Where(target => target.destNum == 0))
        {
            target.destNum = LevelGoals.Count(level.Cells, target.type, target.color);
        }

        return level;
    }

    /// <summary>The parts of a text in which a line such as "[name tag tag]" begins each part, and ";" a comment line.</summary>
    public static List<(string[] Heading, List<string> Lines)> ReadSections(string name)
    {
        List<(string[] Heading, List<string> Lines)> sections = [];
        foreach (string line in File.ReadLines(PathOf(name)))
        {
            if (line is ['[', .. var heading, ']'])
            {
                sections.Add((heading.Split(' '), []));
            }
            else if (line is [not ';', ..])
            {
                sections[^1].Lines.Add(line);
            }
        }

        return sections;
    }
}
