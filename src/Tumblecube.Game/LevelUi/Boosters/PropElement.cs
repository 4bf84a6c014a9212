namespace Tumblecube.Game;

/// <summary>One slot of the HUD's booster bar.</summary>
public sealed class PropElement : Component
{
    private const float Side = 116;

    private readonly BarBooster booster;
    private readonly Button mBG;
    private readonly BoosterFace face;
    private readonly Node mSelectEffect;

    private PropElement(Button button, BarBooster booster)
    {
        this.booster = booster;
        mBG = button;
        face = new BoosterFace(button.Face, booster.Kind, Side, radius: Side);
        mSelectEffect = booster.SelectEffect.Create(button.Node, new Vector3(0, 2, 0)).SetActive(false);
    }

    /// <summary>The one slot that a guide leaves clickable: <c>none</c> for no slot, <c>autoMax</c> for all.</summary>
    public static EPropType mCurCanUseProp
    {
        get => World.Current.Service<Restriction>().Kind;
        set => World.Current.Service<Restriction>().Kind = value;
    }

    public EPropType mType => booster.Kind;

    /// <summary>The progress from which a booster can be used; never, for one that is not in the bar.</summary>
    public static int GetUnlockLv(EPropType kind) => BarBooster.Of(kind)?.UnlockLevel ?? int.MaxValue;

    internal static PropElement AddTo(Node bar, float x, BarBooster booster, Action<EPropType> onClick)
    {
        var button = bar.AddBareButton(booster.Name, x, 0, Side + 8, Side + 8).OnClick(() => onClick(booster.Kind));
        return button.Node.Add(new PropElement(button, booster));
    }

    internal void Refresh(int progress, EUsingProp armed)
    {
        bool isUnlocked = progress >= booster.UnlockLevel;
        face.Show(isUnlocked, PlayerDataManager.Instance.PlayerData.StockOf(mType), showsBadge: armed == EUsingProp.none);
        mSelectEffect.SetActive(armed == booster.Armed);
        mBG.IsOn = isUnlocked
            && (armed == EUsingProp.none || armed == booster.Armed)
            && (mCurCanUseProp == EPropType.autoMax || mCurCanUseProp == mType);
    }

    private sealed class Restriction
    {
        public EPropType Kind { get; set; } = EPropType.autoMax;
    }
}
