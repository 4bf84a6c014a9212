namespace Tumblecube.Workshop;

/// <summary>Holds the names that the code can ask for against the sprites, clips and texts that there are.</summary>
public sealed class NameCheck(NameFlow code)
{
    /// <summary>Sounds that are kept in the library although nothing plays them.</summary>
    private static readonly string[] SpareSounds = [SoundName.MovesUseOut, SoundName.YanHua, SoundName.CubeLand];

    /// <summary>A file is used when it is asked for by any of its names, in any of its colours.</summary>
    public IEnumerable<string> Sprites(IReadOnlyDictionary<string, Sprite> sprites)
    {
        NamePattern[] asked =
        [
            .. code.Reaching(nameof(Art), nameof(Art.Get)),
            .. code.Reaching(nameof(IconContainer), nameof(IconContainer.GetResource)),
        ];
        var idle = Unused(sprites.Keys, asked).Except(code.Literals).ToHashSet();
        var idleFiles = sprites.GroupBy(entry => FileOf(entry.Value), entry => entry.Key).Where(names => names.All(idle.Contains));
        return Report("sprite", Missing(sprites.Keys, asked), idleFiles.Select(names => names.Key));
    }

    public IEnumerable<string> Texts(IEnumerable<string> keys)
    {
        NamePattern[] asked = [.. code.Reaching(nameof(LanguageManager), nameof(LanguageManager.GetText))];
        return Report("text", Missing(keys, asked), Unused(keys, asked).Except(code.Literals));
    }

    public IEnumerable<string> Sounds(IEnumerable<string> clips)
    {
        NamePattern[] asked = [.. code.Reaching(nameof(AudioResContainer), nameof(AudioResContainer.GetResource))];
        return Report("sound", Missing(clips, asked), Unused(clips, asked).Except(SpareSounds));
    }

    /// <summary>Most are played by their own <see cref="Clip.Name"/>, which cannot be wrong; this checks the rest.</summary>
    public IEnumerable<string> Animations()
    {
        string[] clips = [.. code.Reaching(nameof(Clip), ".ctor").Select(name => name.Text)];
        NamePattern[] asked =
        [
            .. code.Reaching(nameof(ClipPlayer), nameof(ClipPlayer.Play)),
            .. code.Reaching(nameof(ClipPlayer), nameof(ClipPlayer.Queue)),
            .. code.AssignedTo(nameof(ClipPlayer), nameof(ClipPlayer.IdleClip)),
        ];
        return Report("animation", Missing(clips, [.. asked.Where(name => !clips.Contains(name.Text))]), unused: []);
    }

    private static string FileOf(Sprite sprite) =>
        Palette.Cubes.Aggregate(sprite.Name, (name, cube) => name.Replace($"_{cube.Name}", "_@"));

    private static IEnumerable<string> Missing(IEnumerable<string> present, NamePattern[] asked) =>
        asked.Where(name => !name.MatchesIn(present).Any()).Select(name => name.Text).Distinct();

    private static IEnumerable<string> Unused(IEnumerable<string> present, NamePattern[] asked) =>
        present.Except(asked.SelectMany(name => name.MatchesIn(present)));

    private static IEnumerable<string> Report(string kind, IEnumerable<string> missing, IEnumerable<string> unused) =>
        [.. missing.Select(name => $"missing {kind}: {name}"), .. unused.Select(name => $"unused {kind}: {name}")];
}
