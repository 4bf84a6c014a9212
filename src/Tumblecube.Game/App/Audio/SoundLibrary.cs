namespace Tumblecube.Game;

/// <summary>Every clip of the game, in the order in which they are first needed. All worlds share them, so each is rendered once.</summary>
internal static class SoundLibrary
{
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        .. InterfaceSounds.Recipes.Select(recipe => recipe.ToClip()),
        new(SoundName.Music_Loading, Tunes.CarouselWaltz.Render),
        .. PieceSounds.Recipes.Select(recipe => recipe.ToClip()),
        new(SoundName.Music_Gaming, Tunes.BoardwalkStroll.Render),
        .. ObstacleSounds.Recipes.Select(recipe => recipe.ToClip()),
        .. CreatureSounds.Recipes.Select(recipe => recipe.ToClip()),
    ];
}
