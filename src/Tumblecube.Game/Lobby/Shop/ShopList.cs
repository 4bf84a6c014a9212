namespace Tumblecube.Game;

/// <summary>The shop's rows in a scroll view, for the shop page and the pop-up alike.</summary>
internal sealed class ShopList
{
    public const float SlideSeconds = 0.2f;

    private const float ContentHeight = 2865;
    private const float TopPadding = 24;

    /// <summary>The ad removal and the video follow the packs in the table. They have rows, but are never offered here.</summary>
    private const int UnofferedRows = 2;

    private static readonly string[] mItemNameList =
        ["NovicePack", "AdvancedPack", "PreferentialPack", "SupervalvePack", "DeluxePack", "UltimatePack"];

    private readonly ScrollView view;
    private readonly ShopElement[] packs;
    private readonly ShopElement[] coinPacks;

    public ShopList(ScrollView view)
    {
        this.view = view;
        var items = ShopManager.Instance.GetAllItemInfo();
        packs = [.. items.Zip(mItemNameList).Select((pack, size) => ShopElement.Pack(view.Content, pack.First, size, pack.Second))];
        coinPacks = [.. items.Skip(packs.Length + UnofferedRows).Select((item, size) => ShopElement.Coins(view.Content, item, size))];
    }

    private static bool HasFirstPack => PlayerDataManager.Instance.PlayerData.hasBuyFirstPack != 0;

    /// <summary>Brings whichever shop is showing up to date after a purchase or a reward.</summary>
    public static void RefreshOpenViews()
    {
        PanelHelper.Instance.GetOpen<ShopWindow>()?.RefreshElement(bTween: false);
        if (PanelHelper.Instance.IsOpen(nameof(SmallLevelSelectWindow)))
        {
            ShopSubUI.Instance?.RefreshElement();
        }
    }

    /// <summary>Starts to buy an item, with money or a video. Nothing changes until the host reports success.</summary>
    public static void SelectOne(ShopItemInfo data)
    {
        if (data.id < ShopItemInfo.FirstVideoId)
        {
            GameInterfaceManager.Instance.BuyCoins(data.id);
            return;
        }

        VornAdSDK.SetAdjustEvent(AnalyticsEvent.ShopVideoClicked);
        RewardVideo.Play(EAdsType.freeCoin_ShopUI, placement: "");
    }

    /// <summary>Stacks the rows: the dearest pack first for a player who has paid, and the first pack only until it is bought.</summary>
    public void RefreshElement(bool slideIn)
    {
        view.ContentHeight = ContentHeight - (HasFirstPack ? ShopElement.PackHeight : 0);
        view.ScrollTo(view.Offset);
        var order = PlayerDataManager.Instance.IsFreeUser ? packs : packs.Reverse();
        float top = TopPadding;
        int shown = 0;
        foreach (var row in order.Concat(coinPacks))
        {
            var node = row.Node.SetActive(!HasFirstPack || row.mData.id != ShopItemInfo.FirstPackId);
            if (node.IsActive)
            {
                node.MoveTo(0, -top - (node.Size.Y / 2)).KillTweens();
                top += node.Size.Y;
                if (slideIn)
                {
                    SlideIn(node, shown++);
                }
            }
        }
    }

    private static void SlideIn(Node row, int turn)
    {
        row.X = 800;
        row.Sequence()
            .AppendInterval(turn * 0.08f)
            .Append(row.TweenX(-50, SlideSeconds).SetEase(Ease.OutSine))
            .Append(row.TweenX(0, 0.1f).SetEase(Ease.OutSine));
    }
}
