namespace Tumblecube.Game;

/// <summary>The view of a big rocket, with the gauge that shows the charges that have landed.</summary>
public sealed class BigRocketElement : ItemBaseClass
{
    public const float GaugeCentre = GaugeEmpty + (FullCharge * GaugeStep / 2);

    private const int FullCharge = GameConfig.BigRocketPowerMaxNum;
    private const float GaugeEmpty = -0.24f, GaugeStep = 0.052f;

    private readonly Image hull;
    private readonly Image fuel;
    private readonly Node gauge;
    private readonly Node flash;
    private int shownPower;

    public BigRocketElement(Node root)
        : base(root)
    {
        hull = mSpriteGroup.AddEmptyImage().Named("rocket");
        fuel = hull.Node.AddEmptyImage(0, GaugeCentre);
        fuel.FillMethod = FillMethod.BottomToTop;
        hull.Node.AddImage("big_rocket_glass", 0, GaugeCentre);
        gauge = hull.Node.AddImage("big_rocket_level").Named("rocket_power").Node;
        flash = gauge.AddParticles([PieceLooks.Flash(70, Color.White), PieceLooks.Sparks(5, 40, PieceLooks.Fire)]).Node.SetActive(false);
        mAc_Refresh = RefreshElement;
    }

    /// <summary>Where the mark of the gauge stands after so many charges.</summary>
    public static float GaugeHeight(int charges) => GaugeEmpty + (charges * GaugeStep);

    /// <summary>The centre of the picture, between the rocket's two cells.</summary>
    public Vector3 GetBigRocketPos() => hull.Node.WorldPosition;

    private void RefreshElement()
    {
        hull.Sprite = Art.Get($"big_rocket_{mData.colorType}");
        hull.Node.Position = Vector3.Abs(mData.dir.Heading()) * GamePlay.Scale_X / 2;
        hull.Node.Rotation = mData.dir.RotationFromUp();
        fuel.Sprite = Art.Get($"big_rocket_fuel_{mData.colorType}");
        fuel.Fill = (float)mData.rocketPower / FullCharge;
        gauge.Y = GaugeHeight(mData.rocketPower);
        if (shownPower != mData.rocketPower)
        {
            shownPower = mData.rocketPower;
            flash.SetActive(false).SetActive(true);
            hull.Node.Spring(1.1f, 1, 0.2f);
        }
    }
}
