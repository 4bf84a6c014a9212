/*
 * Pictures the tutorial windows from a table of guides and levels. Each guide gives a picture of
 * its first step, and those marked as having a second step give another after the guide has been
 * followed once. The prop unlock window stands apart, as it appears in a level's preview.
 */
namespace Tumblecube.Workshop;

/// <summary>Each step of each guide, on the level that shows it.</summary>
internal sealed class TutorialChapter : IGalleryChapter
{
    /// <summary>
    /// Window only names the picture; LevelNumber decides which guide comes up, so the two must be
    /// kept matched by hand. With 12 rows, 7 of them marked, the table yields 19 pictures.
    /// </summary>
    private static readonly (string Window, int LevelNumber, bool HasSecondStep)[] Guides =
    [
        (nameof(Guide_1_Window), 1, true),
        (nameof(Guide_2_Window), 2, true),
        (nameof(Guide_3_Window), 3, true),
        (nameof(Guide_4_Window), 4, true),
        (nameof(Guide_5_Window), 5, false),
        (nameof(GuideWindow_Bubble), 6, false),
        (nameof(GuideWindow_Balloon), 9, false),
        (nameof(GuideWindow_Hammer), 10, true),
        (nameof(GuideWindow_Simple), 11, false),
        (nameof(GuideWindow_CrossRocket), 12, true),
        (nameof(GuideWindow_Bear), 15, false),
        (nameof(GuideWindow_FerrisWheel), 16, true),
    ];

    public IEnumerable<GalleryPicture> Pictures =>
    [
        .. Guides.Select(guide => new GalleryPicture(guide.Window, setup => TestGame.InGuide(guide.LevelNumber, setup))),
        .. Guides.Where(guide => guide.HasSecondStep)
            .Select(guide => new GalleryPicture($"{guide.Window}_Second", setup => AtSecondStep(guide.LevelNumber, setup))),
        new(nameof(GuideWindow_PropUnlock), setup => TestGame.InPreview(Utils.RandomPosPropCanUse + 1, setup)),
    ];

    private static TestGame AtSecondStep(int levelNumber, GameSetup setup)
    {
        var game = TestGame.InGuide(levelNumber, setup);
        // Does what the first step asks, which brings up the second.
        game.FollowGuide();
        return game;
    }
}
