namespace Tumblecube.Game;

/// <summary>Introduces the start boosters, over the preview of the level that unlocks them.</summary>
public sealed class GuideWindow_PropUnlock : GuideWindow
{
    /// <summary>The time that the preview gets to pop up.</summary>
    private const float HoldSeconds = 0.3f;

    /// <summary>How far above a slot its arrow stands.</summary>
    private const float ArrowRise = 134;

    private readonly Node mTip_1, slots;

    public GuideWindow_PropUnlock(Node root)
    {
        root.AddBackdrop(dimming: 0);
        mTip_1 = Part(root.AddChild("lesson"));
        mTip_1.AddBackdrop(RewardStage.Dimming);
        mTip_1.AddTip("levelPreviewText", 224);
        slots = mTip_1.AddChild("slots");
        mTip_1.AddGuideButton("Continue", GuideNext, y: -278);
    }

    protected override void RefreshUI(int step)
    {
        switch (step)
        {
            case 0:
                DelayGuideNext(HoldSeconds);
                break;
            case 1:
                ShowOnly(mTip_1);
                CopySlots();
                break;
            case 2:
                DelayToClose();
                break;
        }
    }

    /// <summary>The veil covers the preview's slots with the rest, so their likenesses stand in front of it.</summary>
    private void CopySlots()
    {
        slots.DestroyChildren();

        foreach (var slot in LevelPreviewWindow.Instance?.mPropList ?? [])
        {
            var place = slot.Node;
            slots.AddShine(0, 0, 250).PinTo(place);
            slots.AddArrow(0, 0).PinTo(place, new Vector2(0, ArrowRise));
            var likeness = place.CopyLook();
            likeness.SetParent(slots);
            likeness.PinTo(place);
        }
    }
}
