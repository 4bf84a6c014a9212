namespace Tumblecube.Game;

/// <summary>The ten places on the two shelves of a throwing booth: the lower shelf first, each from the left.</summary>
internal static class BoothShelves
{
    private const int Places = 10, PerShelf = 5;
    private const float Left = -50, Pitch = 25, LowerShelf = -61, UpperShelf = 0;

    /// <summary>Makes a node at each place, for things whose middle is this far above the shelf.</summary>
    public static Node[] AddPlaces(Node booth, float height) =>
    [
        .. Enumerable.Range(0, Places).Select(place =>
            booth.AddChild("place", Left + (place % PerShelf * Pitch), (place < PerShelf ? LowerShelf : UpperShelf) + height)),
    ];
}
