namespace Tumblecube.Game;

// Charging big rockets with cleared cubes, and launching them.
public sealed partial class GamePlay
{
    /// <summary>The first big rocket that has claimed all its charges, whether or not they have landed.</summary>
    private ItemInfo? FullBigRocket => Items.Find(static item => item is { itemType: EItemType.big_rocket, hitPoint: <= 0 });

    /// <summary>
    /// Claims one charge of the highest big rocket of a colour that still needs any, and sends it flying from a point of the board.
    /// Without such a rocket the charge is lost. A <paramref name="delay"/> of 0 or less sends it at once.
    /// </summary>
    public void TryToAddBigRocketPower(EColorType colorT, Vector3 srcPos, float delay)
    {
        ItemInfo? highest = null;
        foreach (var item in Items)
        {
            if (item is { itemType: EItemType.big_rocket, hitPoint: > 0 }
                && item.colorType == colorT
                && (highest is null || item.y > highest.y))
            {
                highest = item;
            }
        }

        if (highest is not null)
        {
            highest.hitPoint--;
            BigRocketPowerCollectWindow.Instance?.AddOne(new RocketPowerInfo(highest.index, colorT, srcPos, PicturePosOf(highest), delay));
        }
    }

    /// <summary>Launches the first full big rocket, unless a charge of any colour is still on its way.</summary>
    public void TryToTriggerBigRocket()
    {
        if (BigRocketPowerCollectWindow.Instance is { ElementIsMoving: true } || FullBigRocket is not { } rocket)
        {
            return;
        }

        StartEffect<Prop_BigRocket>(GammingTemplates.mProp_BigRocket, rocket.x, rocket.y)
            .SetData(rocket.colorType, rocket.dir, PicturePosOf(rocket));
        RemoveItem(rocket);
    }

    private Vector3 PicturePosOf(ItemInfo rocket) => (ViewOf(rocket) as BigRocketElement)?.GetBigRocketPos() ?? rocket.GetWorldPos();
}
