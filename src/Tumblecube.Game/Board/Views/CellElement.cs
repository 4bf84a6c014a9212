namespace Tumblecube.Game;

/// <summary>The view of a cell: its share of the frame, its gate, and the layers that lie over its item.</summary>
public sealed partial class CellElement : Component
{
    /// <summary>The sorting order of what lies under every item, even one that is sinking into a gate.</summary>
    internal const int GroundOrder = -2;

    /// <summary>Grass and nets move at most this often, and a ripple takes this long from cell to cell.</summary>
    private const float RustleInterval = 0.75f, RippleStep = 0.05f;

    private const float CageLift = 0.001f, BubbleDepth = -3, GateDepth = -4;
    private const float ExitHeight = 0.748f, EntranceHeight = 0.02f;

    private CellInfo? data;
    private Node? mTpEffect;
    private Tween? mWrongAction;
    private double mLastGrassAnimationTime;

    public CellInfo mData => data ?? throw new InvalidOperationException("The view shows no cell yet.");

    /// <summary>Whether a tap reaches the cell. Guides close all cells but the ones that they point at.</summary>
    public bool IsTappable
    {
        get => collider.IsActive;
        set => collider.SetActive(value);
    }

    private static GamePlay Board => GamePlay.Instance;

    private string Rope => mData.chains == 2 ? CellClips.TwoChains : CellClips.OneChain;

    public void SetData(CellInfo cell)
    {
        data = cell;
        SetCageChainPosZ();
        mQiPao.Z = BubbleDepth - ((cell.x + cell.y) / 2000f);
        RefreshUI();
        SetBorder();
    }

    /// <summary>Redraws the layers from the cell's record.</summary>
    public void RefreshUI()
    {
        mQiPao.SetActive(mData.hasBubble == 1);
        mCage_1.SetActive(mData.cage == 1);
        mCage_2.SetActive(mData.cage == 2);
        mGrass.Node.SetActive(mData.grass == 1);
        mChainNet.Node.SetActive(mData.chainNet == 1);
        if (mChain.Node.SetActive(mData.chains is 1 or 2).IsActive)
        {
            mChain.Play($"{Rope}_idle");
        }

        if (mData.tpType != ETpType.none && mTpEffect is null)
        {
            mTpEffect = CreateGate(mData.tpType == ETpType.tpOut);
        }

        SetChainNet();
    }

    /// <summary>Redraws how the cell's net hangs from the top of the board and joins its neighbours' nets.</summary>
    public void SetChainNet()
    {
        if (!mChainNet.Node.IsActive)
        {
            return;
        }

        var (x, y) = mData.Position;
        bool hangs = Board.IsTopEdge(x, y);
        mChainNet_Top.SetActive(hangs);
        mChainNet_TopRight.SetActive(hangs && IsNetted(x + 1, y) && Board.IsTopEdge(x + 1, y));
        mChainNet_Right.SetActive(IsNetted(x + 1, y));
        mChainNet_Bottom.SetActive(IsNetted(x, y - 1));

        static bool IsNetted(int x, int y) => Board.CellAt(x, y) is { chainNet: > 0 };
    }

    /// <summary>Rattles the cage.</summary>
    public void PlayWrongAnimation() => Wobble.Refuse(mGroup, ref mWrongAction);

    /// <param name="delay">The cell's place in a ripple.</param>
    public void PlayGrassAnimation(int delay) => Rustle(mGrass, CellClips.Grass, delay);

    /// <inheritdoc cref="PlayGrassAnimation"/>
    public void PlayChainNetAnimation(int delay) => Rustle(mChainNet, CellClips.NetShake, delay);

    public void PlayChainNetClickAnimation() => Rustle(mChainNet, CellClips.NetClick, 0);

    public void PlayChainAnimation()
    {
        if (mChain.Node.IsActive)
        {
            mChain.Play($"{Rope}_huang");
            mChain.Queue($"{Rope}_idle");
            AudioManager.Instance.PlaySound(SoundName.TongYong);
        }
    }

    protected override void OnHide()
    {
        mTpEffect?.Destroy();
        mTpEffect = null;
    }

    private void SetCageChainPosZ() => mGroup.Z = ItemBaseClass.DepthOf(mData.x, mData.y) - CageLift;

    private void SetBorder() => CellFrame.Build(ground, (dx, dy) => Board.CellAt(mData.x + dx, mData.y + dy) is not null);

    private Node CreateGate(bool isExit)
    {
        var gate = GammingTemplates.mEffect_WarpGate.Create(Node, new Vector3(Centre, isExit ? ExitHeight : EntranceHeight, GateDepth));
        gate.Name = mData.tpType.ToString();
        gate.Find(isExit ? "entrance" : "exit")?.SetActive(false);
        return gate;
    }

    private void Rustle(ClipPlayer layer, Clip clip, int delay)
    {
        if (GameTime.Seconds - mLastGrassAnimationTime <= RustleInterval)
        {
            return;
        }

        mLastGrassAnimationTime = GameTime.Seconds;
        After(delay * RippleStep, () =>
        {
            if (layer.IsShown)
            {
                layer.Play(clip.Name);
            }
        });
    }
}
