using System.Diagnostics;
using System.Text.Json;

namespace Tumblecube.Tests;

/// <summary>
/// The scripts build when something that a build reads has changed since their last build, or the files that it left have,
/// and only then. Played on a small tree of the repository's shape, with a stand-in for dotnet that counts its builds.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class BuildScriptTests : IDisposable
{
    private const string FakeDotnet = """
        #!/usr/bin/env bash
        echo "$*" >>"$BUILDS"
        [[ -z ${FAIL-} ]] || { echo "error CS0001: planted"; exit 1; }
        while [[ $1 != -o ]]; do shift; done
        mkdir -p "$2" && echo "$RANDOM$RANDOM" >"$2/Game.dll" && echo made >"$2/Game.deps.json"
        """;

    private readonly string place = Directory.CreateTempSubdirectory("build-script-").FullName;
    private readonly Dice dice = new(11);
    private int made;

    private enum Kind
    {
        Edit,
        EditKeepingSizeAndTime,
        Append,
        Add,
        Remove,
        Rename,
        Touch,
        ScriptChanged,
        OutputChanged,
        OutputRemoved,
        FailedBuild,
        Nothing,
    }

    /// <summary>Where the files of the projects and the build's settings lie; each of them a build reads.</summary>
    private static string[] Read => ["src/Game", "src/Engine", "tools/Rules", "tools/Tumblecube.Workshop/Levels", "lib/Extra", ""];

    /// <summary>Where files lie that no build reads: the program reads its content when it runs.</summary>
    /// <summary>
    /// Where files lie that no build reads: the programs read and write their content and the level sources when they run,
    /// and editors keep their own folders.
    /// </summary>
    private static string[] Unread =>
    [
        "content/art", "content/LevelData", "tools/Tumblecube.Workshop/Levels/Sources", "tests/Game", "docs", "scripts", ".git", ".ci",
        "artifacts/obj", ".vs", ".idea",
    ];

    private static string Repository => Path.GetDirectoryName(Content.Folder)!;

    /// <summary>The stand-in and its count of builds lie beside the tree, where no build looks.</summary>
    private string Tree => Path.Combine(place, "tree");

    private string Log => Path.Combine(place, "builds.txt");

    public void Dispose() => Directory.Delete(place, recursive: true);

    [Fact]
    public void A_start_builds_exactly_when_what_the_build_reads_or_what_it_left_has_changed()
    {
        Plant("scripts/build.bash", File.ReadAllText(Path.Combine(Repository, "scripts", "build.bash")));
        Directory.CreateDirectory(Path.Combine(place, "bin"));
        File.WriteAllText(Path.Combine(place, "bin", "dotnet"), FakeDotnet.ReplaceLineEndings("\n"));
        File.SetUnixFileMode(Path.Combine(place, "bin", "dotnet"), (UnixFileMode)0b111_101_101);
        foreach (string file in (string[])["src/Game/Game.csproj", "src/Game/Board.cs", "src/Engine/Draw.cs", "tools/Rules/Rule.cs",
            "src/Game/BannedSymbols.txt", "Directory.Build.props", "Directory.Packages.props", ".editorconfig", "content/art/cube.svg",
            "tests/Game/BoardTests.cs", "docs/architecture.md", "README.md", "scripts/play", ".git/HEAD", ".ci/run",
            "tools/Tumblecube.Workshop/Levels/Batch.cs", "tools/Tumblecube.Workshop/Levels/Sources/level_0001.txt",
            "tools/Tumblecube.Workshop/Levels/Sources/tuning.txt", ".idea/workspace.xml"])
        {
            Plant(file, $"{file}\n");
        }

        Assert.True(Start(), "the first start built nothing");
        int builds = 0, steps = 200;
        for (int step = 0; step < steps; step++)
        {
            var kind = dice.Pick(Enum.GetValues<Kind>());
            var (what, expected) = Change(kind, isRead: kind == Kind.FailedBuild || dice.Chance(0.5f));
            bool built = Start(fails: kind == Kind.FailedBuild);
            Assert.True(built == expected, $"step {step}, {what}: {(built ? "built" : "did not build")}");
            if (kind == Kind.FailedBuild)
            {
                // Nothing has changed since, but the last build did not finish.
                Assert.True(Start(), $"step {step}: the start after a failed build did not build");
            }

            builds += built ? 1 : 0;
        }

        Assert.True(builds > steps / 4 && steps - builds > steps / 4, $"{builds} builds in {steps} starts");
    }

    /// <summary>
    /// The folders that the fingerprint leaves out hold nothing that a build of the game or the workshop reads, as the
    /// build itself lists what each of their projects compiles, builds in or copies beside the program.
    /// </summary>
    [Fact]
    public void No_project_that_the_scripts_build_reads_a_file_that_their_fingerprint_leaves_out()
    {
        string[] unread = [.. Bash("""source "$1/scripts/build.bash"; build_unread""", Repository).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        Assert.Contains("content", unread);
        HashSet<string> seen = [];
        Queue<string> projects = new([Path.Combine(Repository, "src/Tumblecube/Tumblecube.csproj"), Path.Combine(Repository, "tools/Tumblecube.Workshop/Tumblecube.Workshop.csproj")]);
        List<string> read = [];
        while (projects.TryDequeue(out string? project))
        {
            if (!seen.Add(project))
            {
                continue;
            }

            using var items = JsonDocument.Parse(Run("dotnet", "msbuild", project, "-p:Configuration=Release", "-getItem:Compile", "-getItem:EmbeddedResource",
                "-getItem:AdditionalFiles", "-getItem:EditorConfigFiles", "-getItem:Content", "-getItem:None", "-getItem:ProjectReference"));
            foreach (var kind in items.RootElement.GetProperty("Items").EnumerateObject())
            {
                foreach (var item in kind.Value.EnumerateArray())
                {
                    string path = item.GetProperty("FullPath").GetString()!;
                    bool isCopied = item.TryGetProperty("CopyToOutputDirectory", out var copy) && copy.GetString() is not ("" or "Never");
                    if (kind.Name == "ProjectReference")
                    {
                        projects.Enqueue(path);
                    }

                    if (kind.Name is not ("None" or "Content") || isCopied)
                    {
                        read.Add(Path.GetRelativePath(Repository, path).Replace('\\', '/'));
                    }
                }
            }
        }

        Assert.True(seen.Count >= 4 && read.Count > 100, $"{seen.Count} projects and {read.Count} files read");
        string[] missed = [.. read.Where(file => file.EndsWith(".md", StringComparison.Ordinal) || unread.Any(folder => file.StartsWith(folder + "/", StringComparison.Ordinal)))];
        Assert.True(missed.Length == 0, $"a build reads what its fingerprint leaves out: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// Makes a change of the kind, to a file that a build reads or to one that it does not; says what it did, and whether a
    /// build must follow.
    /// </summary>
    private (string What, bool Builds) Change(Kind kind, bool isRead)
    {
        string[] files = [.. Files(isRead)];
        string file = files.Length > 0 ? dice.Pick(files) : "";
        string path = Path.Combine(Tree, file);
        switch (kind)
        {
            case Kind.Edit:
                File.WriteAllText(path, $"changed {made++}\n");
                break;
            case Kind.EditKeepingSizeAndTime:
                var time = File.GetLastWriteTimeUtc(path);
                byte[] bytes = File.ReadAllBytes(path);
                bytes[dice.Range(0, bytes.Length)] ^= 1;
                File.WriteAllBytes(path, bytes);
                File.SetLastWriteTimeUtc(path, time);
                break;
            case Kind.Append:
                File.AppendAllText(path, "more\n");
                break;
            case Kind.Add or Kind.FailedBuild:
                file = Path.Combine(dice.Pick(isRead ? Read : Unread), $"New{made++}.cs");
                Plant(file, "new\n");
                break;
            case Kind.Remove when files.Length > 1:
                File.Delete(path);
                break;
            case Kind.Rename:
                File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, $"{Path.GetFileNameWithoutExtension(path)}{made++}{Path.GetExtension(path)}"));
                break;
            case Kind.Touch:
                // The same bytes with another time: what the build reads is as it was.
                File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddSeconds(dice.Range(1, 1000)));
                return ($"a touch of {file}", false);
            case Kind.ScriptChanged:
                File.AppendAllText(Path.Combine(Tree, "scripts/build.bash"), $"# a comment {made++}\n");
                return ("a change to the build's script", true);
            case Kind.OutputChanged:
                File.AppendAllText(Path.Combine(Tree, "artifacts/play/Game.dll"), "damaged\n");
                return ("a change to the built program", true);
            case Kind.OutputRemoved:
                File.Delete(Path.Combine(Tree, "artifacts/play/Game.deps.json"));
                return ("a file of the built program removed", true);
            default:
                // Nothing, or a removal that would leave no file of its kind.
                return ("nothing", false);
        }

        return ($"{kind} of {file}, which a build {(isRead ? "reads" : "does not read")}", isRead);
    }

    /// <summary>
    /// The files that a build reads, or those that it does not; the build's output and its record are neither, and the
    /// script under test changes only as <see cref="Kind.ScriptChanged"/>.
    /// </summary>
    private IEnumerable<string> Files(bool isRead) =>
        from path in Directory.EnumerateFiles(Tree, "*", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(Tree, path).Replace('\\', '/')
        where !file.StartsWith("artifacts/play", StringComparison.Ordinal) && file != "scripts/build.bash"
        let unread = file.EndsWith(".md", StringComparison.Ordinal) || Unread.Any(folder => file.StartsWith(folder + "/", StringComparison.Ordinal))
        where unread != isRead
        orderby file
        select file;

    private void Plant(string file, string text)
    {
        string path = Path.Combine(Tree, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.ReplaceLineEndings("\n"));
    }

    private static string Bash(string script, params string[] arguments) => Run("bash", ["-c", script, "-", .. arguments]);

    /// <summary>What a program prints on standard output; it must end well.</summary>
    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: exit code {process.ExitCode}\n{output}{errors.Result}");
        return output;
    }

    /// <summary>Starts the game's script as far as its build; says whether it built.</summary>
    private bool Start(bool fails = false)
    {
        int before = Builds();
        var start = new ProcessStartInfo("bash", ["-c", """set -euo pipefail; root=$1; source "$root/scripts/build.bash"; build src/Game play "the game" """, "-", Tree])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["PATH"] = $"{Path.Combine(place, "bin")}:{Environment.GetEnvironmentVariable("PATH")}",
                ["BUILDS"] = Log,
                ["FAIL"] = fails ? "1" : null,
            },
        };
        using var bash = Process.Start(start)!;
        string said = bash.StandardError.ReadToEnd() + bash.StandardOutput.ReadToEnd();
        bash.WaitForExit();
        bool built = Builds() > before;
        Assert.True(bash.ExitCode == (fails && built ? 1 : 0), $"exit code {bash.ExitCode}: {said}");
        Assert.Equal(fails && built, said.Contains("planted", StringComparison.Ordinal));
        return built;
    }

    private int Builds() => File.Exists(Log) ? File.ReadAllLines(Log).Length : 0;
}
