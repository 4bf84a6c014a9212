namespace Tumblecube.Game;

/// <summary>A booth with a pin for each hit point, all white or all of one colour.</summary>
public sealed class BowlingElement : ObstacleElement
{
    private readonly Node[] pins;

    public BowlingElement(Node root)
        : base(root, "bowling_booth", size: 2)
    {
        pins = BoothShelves.AddPlaces(Body, height: 26);
        foreach (var pin in pins)
        {
            pin.Add(new Image());
        }

        mAc_Refresh = RefreshElement;
    }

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
