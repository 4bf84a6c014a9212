/*
 * Holds the packaged levels to rules that only show across the whole set: they match their
 * sources, do not repeat, introduce each kind in a lesson, and keep gates, scrolling and hard
 * levels at a steady pace. The levels are read once into a shared list, in which level n is at
 * index n - 1. Most tests only read that list; the one on hard levels also needs a loaded game for
 * its progress data.
 */
namespace Tumblecube.Tests;

/// <summary>The set as a whole. That each level can be won is left to "workshop levels check".</summary>
public sealed class PackagedLevelTests
{
    private static readonly List<LevelFile> Levels = [.. Syllabus.Numbers.Select(number => Read(LevelFiles.Name(number)))];

    [Fact]
    public void TheFilesAreWhatTheSourcesAndTheTuningsGive()
    {
        var table = TuningTable.Load();

        // A level without a tuning or a layout counts as stale too. The query is lazy and runs
        // when Assert.Empty reads it.
        var stale = Syllabus.Numbers.AsParallel().Where(number =>
            table.Find(number) is not { } tuning || tuning.FindLayout() is not { } layout
            || !Tuning.Finish(layout, tuning.Usual).ToBytes().SequenceEqual(Levels[number - 1].ToBytes()));

        Assert.Empty(stale);
    }

    [Fact]
    public void NoLayoutComesTwiceAndNeighboursDifferInShape()
    {
        const int Composed = 30;
        // Levels 1 to 29, followed by index 27, which is level 28 again. The copy stands thirtieth
        // and not beside its twin, so Find must report 30; this proves that the empty result for
        // the real set means something.
        List<LevelFile> withACopy = [.. Levels[..(Composed - 1)], Levels[Composed - 3]];

        Assert.Empty(Repeats.Find(Levels));
        Assert.Equal([Composed], Repeats.Find(withACopy));
    }

    [Fact]
    public void EveryKindOfThePaletteComesFirstInALessonWithAGuideAndIsStillThereAtTheEnd()
    {
        var kinds = LevelContents.Tools.Select(entry => entry.type).Distinct().Where(kind => kind != EItemType.none);

        Assert.All(kinds, kind =>
        {
            // FindIndex gives -1 for a kind that never appears, which becomes 0 and fails the
            // range below.
            int debut = 1 + Levels.FindIndex(level => Holds(level, kind));
            Assert.InRange(debut, 1, 500);
            Assert.Equal(Grade.Lesson, Syllabus.GradeOf(debut));
            Assert.True(debut <= 20 || Guides.For(debut, Levels[debut - 1]) is not null);
            Assert.Contains(Levels[^500..], level => Holds(level, kind));
        });
    }

    [Fact]
    public void GatesAndScrollingBoardsKeepComingBack()
    {
        const int Stretch = 200;

        // The last stretch may be shorter than 200 levels, so it is not held to the rule.
        Assert.All(Levels.Skip(Syllabus.ScrollingDebut).Chunk(Stretch).SkipLast(1), levels =>
        {
            Assert.Contains(levels, level => level.Cells.Exists(cell => cell.tpTag != ETpTag.none));
            // A lowest cell that is off the board means rows waiting underneath, and so a board
            // that scrolls.
            Assert.Contains(levels, level => !level.Cells.OrderBy(cell => cell.y).First().isValid);
        });
    }

    [Fact]
    public void AHardLevelEasesAfterThreeFailuresAndIsFollowedByAnEasyOne()
    {
        using var game = TestGame.Loaded();
        var hard = ProgressManager.Instance.GetLevelInfo().Where(level => level.hard_type != ELvHardType.normal).ToList();

        Assert.InRange(hard.Count(level => level.hard_type == ELvHardType.hard), 280, 320);
        Assert.InRange(hard.Count(level => level.hard_type == ELvHardType.veryHard), 90, 110);
        // Ids start at 0, so id 29 is level 30, found at Levels[29], and the level after it is
        // number 31, or id + 2. The last level has none after it and is left out.
        Assert.All(hard.Where(level => level.id + 1 < ProgressManager.LevelCount), level =>
        {
            // The count must be set before GetLevelFile, which then has to name a file with more
            // moves.
            level.failCount = 3;
            Assert.True(Read(level.GetLevelFile()).Moves > Levels[level.id].Moves);
            Assert.True(Syllabus.GradeOf(level.id + 2) <= Grade.Gentle);
        });
    }

    private static LevelFile Read(string name) => LevelFile.Read(LevelCheck.ReadPackaged(name));

    /// <summary>Whether the kind lies on the board or, like bread, comes out of a machine there.</summary>
    private static bool Holds(LevelFile level, EItemType kind) =>
        level.Cells.Exists(cell => cell.itemType == kind) || level.Targets.Exists(target => target.type == kind);
}
