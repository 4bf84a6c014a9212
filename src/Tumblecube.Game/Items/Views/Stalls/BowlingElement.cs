/*
 * Builds ten pin nodes once, then on each refresh gives them all one sprite chosen by the data's
 * colour and leaves only the first hitPoint of them active. GetBowlingPos reads the same list, so
 * its index follows the order in which pins are shown.
 */
namespace Tumblecube.Game;

/// <summary>A booth with a pin for each hit point, all white or all of one colour. The lower shelf fills first.</summary>
public sealed class BowlingElement : ObstacleElement
{
    private const int Places = 10, PerShelf = 5;
    private const float Left = -50, Pitch = 25, LowerY = -35, UpperY = 26;

    private readonly Node[] pins;

    public BowlingElement(Node root)
        : base(root, "bowling_booth", size: 2)
    {
        pins =
        [
            .. Enumerable.Range(0, Places).Select(place =>
                Body.AddChild("place", Left + (place % PerShelf * Pitch), place < PerShelf ? LowerY : UpperY)),
        ];
        foreach (var pin in pins)
        {
            pin.Add(new Image());
        }

        mAc_Refresh = RefreshElement;
    }

    /// <summary>
    /// Counts from zero, so when hitPoint drops from 7 to 6 the pin just hidden is number 6.
    /// </summary>
    public Vector3 GetBowlingPos(int n) => pins.ElementAtOrDefault(n).PositionOrOrigin();

    private void RefreshElement()
    {
        var sprite = mData.colorType switch
        {
            EColorType.none => Art.Get("pin_plain"),
            var color => color.IsCubeColor() ? Art.Get($"pin_{color}") : null,
        };
        foreach (var pin in pins)
        {
            pin.Require<Image>().Sprite = sprite;
        }

        pins.ShowFirst(mData.hitPoint);
    }
}
