namespace Tumblecube.Game;

/// <summary>The wheel on its stand, with its prizes, its chasing lamps, and the pointer that its pegs push aside.</summary>
internal sealed class LuckyWheel : Component
{
    private const float PrizeRadius = 186;
    private const float PegReach = 7;
    private const float PointerSwing = 24;
    private const float PointerReturn = 160;
    private const double IdleBlinkRate = 1.5, SpinBlinkRate = 6;

    private readonly WheelMotion motion;
    private readonly Node mTable;
    private readonly List<Node> prizes = [];
    private readonly Node lamps;
    private readonly Node pointer;

    public LuckyWheel(Node node, WheelMotion motion)
    {
        this.motion = motion;
        node.AddImage("wheel_stand", 0, -250);
        mTable = node.AddImage("wheel_face").Named("table").Node;
        foreach (var prize in TurnTableManager.GetPrizeData())
        {
            var sector = mTable.AddChild("sector");
            sector.Rotation = WheelMotion.AngleOf(prize.id);
            var holder = sector.AddChild("prize", 0, PrizeRadius);
            holder.AddImage(prize.icon, 0, 8).Node.Size = prize.iconSize * 0.66f;
            holder.AddLabel(prize.SectorText, Styles.Number.Sized(34), 0, -38);
            prizes.Add(holder);
        }

        node.AddImage("wheel_rim");
        lamps = node.AddImage("wheel_lamps").Node;
        node.AddImage("wheel_hub");
        pointer = node.AddImage("wheel_pointer", 0, 304).Named("pointer").Node;
    }

    protected override void OnAnimate()
    {
        bool isSpinning = motion.mStatus != ETurnTableStatus.none;
        float before = -mTable.Rotation;
        mTable.Rotation = -motion.mHasTurnAngle;

        // The prizes hang upright like a ferris wheel's cars, so that all of them can be read.
        foreach (var prize in prizes)
        {
            prize.Rotation = -mTable.Rotation - (prize.Parent?.Rotation ?? 0);
        }

        // Every other lamp is lit, so half a sector's turn swaps them.
        long blinks = (long)(GameTime.Seconds * (isSpinning ? SpinBlinkRate : IdleBlinkRate));
        lamps.Rotation = blinks % 2 * WheelMotion.SectorAngle / 2;

        pointer.Rotation = Math.Max(0, pointer.Rotation - (PointerReturn * GameTime.Delta));
        if (PegOf(before) != PegOf(motion.mHasTurnAngle))
        {
            pointer.Rotation = PointerSwing;
            AudioManager.Instance.PlaySound(SoundName.WheelTick);
        }
    }

    private static int PegOf(float angle) => (int)((angle + PegReach) % 360 / WheelMotion.SectorAngle);
}
