namespace Tumblecube.Game;

/// <summary>The wheel on its stand, with its prizes, its chasing lamps, and the pointer that its pegs push aside.</summary>
internal sealed class LuckyWheel : Component
{
    private const float IconRadius = 192;
    private const float CountRadius = 116;
    private const float PegReach = 7;
    private const float PointerSwing = 24;
    private const float PointerReturn = 160;
    private const double IdleBlinkRate = 1.5, SpinBlinkRate = 6;

    private readonly WheelMotion motion;
    private readonly Node mTable;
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
            sector.AddImage(prize.icon, 0, IconRadius).Node.Size = prize.iconSize * 0.72f;
            sector.AddLabel(prize.SectorText, Styles.Number.Sized(34), 0, CountRadius);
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
