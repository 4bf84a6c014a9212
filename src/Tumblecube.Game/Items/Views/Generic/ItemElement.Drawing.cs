/*
 * Draws the state of an item onto the parts that Init has found. RefreshElement is the view's
 * refresh action: it chooses by item type which parts to change, and then, for props, which look
 * to show. Parts that a template lacks are null and are passed over, so one method serves all
 * templates. The tweens field carries the caller's wish from RefreshUI(bool) to the compass case
 * and is false at other times.
 */
namespace Tumblecube.Game;

public sealed partial class ItemElement
{
    /// <summary>
    /// Needed because the refresh action takes no arguments. A plain RefreshUI() finds it false, so
    /// the needle jumps.
    /// </summary>
    private bool tweens;

    /// <param name="tween">Whether a compass's needle swings to its direction rather than jumps.</param>
    public void RefreshUI(bool tween)
    {
        tweens = tween;
        RefreshUI();
        // Cleared again so that the next plain refresh does not inherit the swing.
        tweens = false;
    }

    private void RefreshElement()
    {
        switch (mData.itemType)
        {
            case EItemType.compass:
                CompassElement.Point(mCompassPointer, mData.dir, tweens);
                break;
            case EItemType.windmill:
                foreach (var (i, color) in WindmillElement.SailColors.Index())
                {
                    // A sail is hidden once its colour is in windmillColor, the reverse of
                    // ShowColors, where listed colours are the visible ones. The sail's number is
                    // the colour's position in SailColors, so that order must match the template's
                    // children, counted from 0.
                    Part($"mid/group/group/{i}/sp")?.SetActive(!mData.windmillColor.Contains(color));
                }

                break;
            case EItemType.bowling:
                mBowlingList.ShowFirst(mData.hitPoint);
                break;
            case EItemType.duck_cage:
                mDuckList.ShowFirst(mData.hitPoint);
                break;
            case EItemType.huoJian:
                ShowColors(mData.huoJianColor);
                break;
            case EItemType.paint_box:
                ShowColors(mData.paintBoxColor);
                break;
            case EItemType.dieHanTa:
                // The picture is named after the hit points, so 3 asks for dieluohan_3. Nothing is
                // looked up if the template has no such image.
                Part("mid/bg")?.Get<Image>()?.Sprite = IconContainer.Instance.GetResource($"dieluohan_{mData.hitPoint}");
                break;
            case EItemType.big_rocket:
                // The direction picks the rocket and the colour picks the child within it; both
                // must be switched on for the gauge to be seen.
                var rocket = BigRocket?.SetActive(true).Find($"{mData.colorType}")?.SetActive(true);
                Restart(rocket?.Find("rocket_power"))?.MoveTo(0, BigRocketElement.GaugeHeight(mData.rocketPower));
                break;
            case EItemType.breadMachine:
                ShowBread();
                break;
            case EItemType.oven:
                mCake?.SetActive(mData.hasCake);
                break;
            // Left alone on purpose: BirdShake changes the pictures through Hatch after its
            // delays, and a change here would come before the shell breaks.
            case EItemType.bird:
                break;
            default:
                ShowCount();
                break;
        }

        if (IsPiece)
        {
            // A group of 0 or 1 looks normal, and one of 2 or more glows.
            ShowPiece(mData.groupSize < 2 ? "normal" : "glow");
        }
    }

    /// <summary>Starts whatever a part plays when it appears.</summary>
    private static Node? Restart(Node? part) => part?.SetActive(false).SetActive(true);

    private void ShowColors(List<EColorType> left)
    {
        // Runs through all cube colours, not just those left, so that a colour that has gone from
        // the list is hidden.
        foreach (var color in CubeColors.All)
        {
            ColoredPart(color)?.SetActive(left.Contains(color));
        }
    }

    private void ShowBread()
    {
        // A loaf that waits for its flight stays in the machine.
        if (mData.hasBread || BreadDropWindow.Instance?.HasData(mData.index) != true)
        {
            mBread?.SetActive(mData.hasBread);
        }

        Restart(mBread?.Parent);
    }

    private void ShowCount()
    {
        bool counts = mData.itemType == EItemType.timeBomb;
        // The number is switched before counts is tested, so kinds without a countdown hide it
        // here and go no further.
        if (mTextNum?.SetActive(counts).Get<Label>() is { } number && counts)
        {
            number.SetNumber(mData.timeBombNum);

            // In the style, so that a redraw keeps a guide's dimming and lifting that keeps the colour.
            number.Style = number.Style with { Color = Utils.GetColorByType(mData.colorType) };
        }
    }

    /// <param name="look">The child to show, or null for the main picture.</param>
    private void ShowPiece(string? look)
    {
        mMid?.Get<Image>()?.Enabled = look is null;
        Part("normal")?.SetActive(look == "normal");
        Part("glow")?.SetActive(look == "glow");
    }
}
