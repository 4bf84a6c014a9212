namespace Tumblecube.Game;

// The gift box: it pops out of the board, waits in the bottom bar, and for a video throws a special piece back.
public sealed partial class GameWindow
{
    internal const string GiftColor = "purple";

    private const float GiftJumpSpeed = 1200;

    private readonly ClipPlayer giftBox;
    private readonly Node giftBadge;
    private Routine? giftOpening;
    private Node? giftFlight;

    /// <summary>The box appears over a cell and jumps to its button.</summary>
    public void ShowGiftBox(int x, int y)
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.GiftBoxShown);
        var start = mBottom.PointOver(GamePlay.CellCenter(x, y));
        var end = mButtonGift.Position;
        OfferGiftVideo(false);
        mGiftObj.SetScale(0).SetActive(true).Position = start;
        giftBox.Play(PresentBox.Waiting, loop: true);
        mGiftObj.Sequence()
            .Append(mGiftObj.TweenScale(1, 0.6f).SetEase(Ease.OutBack))
            .AppendInterval(0.3f)
            .Append(mGiftObj.TweenJump(end, start.Y / 2, jumps: 1, Vector3.Distance(start, end) / GiftJumpSpeed))
            .OnComplete(GiftBox_Arrival);
    }

    /// <summary>Takes away the last level's gift, at whatever point of its way it is.</summary>
    public void HideGiftBox()
    {
        giftOpening?.Stop();
        giftFlight?.SetActive(false);
        mGiftObj.KillTweens();
        mGiftObj.SetActive(false);
        OfferGiftVideo(false);
    }

    /// <summary>The gift's video has ended.</summary>
    public void GiftBox_CallBack()
    {
        OfferGiftVideo(false);
        giftBox.Play(PresentBox.Burst);
        giftOpening = StartRoutine(GiftObjOpen(0.3f));
        mBlock.SetActive(true);
        DelayHideBlock(1);
    }

    /// <summary>Puts the piece where the cube is now, which may not be where it was aimed.</summary>
    internal void ItemArrival(ItemInfo data, EItemType destType, EColorType destColor)
    {
        GamePlay.Instance.ReplaceCubeToProp(data.x, data.y, destType, destColor, canGroup: true, countTargets: true);
        AudioManager.Instance.PlaySound(SoundName.CreateSoundEffect);
    }

    private static void Gift_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.GiftBoxClicked);
        RewardVideo.Play(EAdsType.giftBoxInGame_Prop, GiftBoxInGameManager.Placement);
    }

    private void GiftBox_Arrival() => OfferGiftVideo(true);

    private void OfferGiftVideo(bool isOffered)
    {
        mButtonGift.SetActive(isOffered);
        giftBadge.SetActive(isOffered);
    }

    private IEnumerator<Wait> GiftObjOpen(float delay)
    {
        yield return Wait.Seconds(delay);
        mGiftObj.SetActive(false);
        GammingTemplates.mEffect_collect.Create(mBottom, mButtonGift.Position).Destroy(2);

        // Every cube may be falling or covered just now; the player has earned the piece, so it waits for one.
        while (status.curStatus == EGameStatus.running)
        {
            var cubes = GamePlay.Instance.BareItems(EItemType.cube, includeDrop: false);
            if (cubes.Count > 0)
            {
                ThrowGiftAt(Dice.Rules.Pick(cubes));
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void ThrowGiftAt(ItemInfo cube)
    {
        var start = Node.PointAt(mGiftObj.ScreenPosition);
        var end = Node.PointOver(cube);
        var control = new Vector3(float.Lerp(start.X, end.X, 0.75f), end.Y + 50, 0);
        var color = GamePlay.Instance.DrawCubeColor();
        giftFlight = Node.AddChild("giftTrail", start.X, start.Y);
        giftFlight.Add(new GiftBoxTrail(this)).SetData(cube, control, end, Dice.Rules.Pick(GamePlay.PieceKinds), color);
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }
}
