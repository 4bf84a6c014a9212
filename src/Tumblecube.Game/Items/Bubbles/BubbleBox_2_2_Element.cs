/*
 * Shows the hit points that are left as water, foam, steam and a mood of the bather.
 * RefreshElement, set as the refresh action, looks up the row of Stages and switches the pictures
 * to match. When the bath is destroyed, the bather's node is left behind just long enough for its
 * jump.
 */
namespace Tumblecube.Game;

/// <summary>A bath that fills with each hit, until its bather leaps out.</summary>
public sealed class BubbleBox_2_2_Element : ObstacleElement
{
    private const int WaterLevels = 4, FoamHeaps = 3;

    /// <summary>By hit points, from 1 on.</summary>
    private static readonly (int Water, int Foam, Clip Mood)[] Stages =
        [(4, 3, Bather.Flail), (3, 3, Bather.Fret), (2, 1, Bather.Bathe), (1, 0, Bather.Bathe), (0, 0, Bather.Idle)];

    private readonly Node mSteam;
    private readonly ClipPlayer mObject;
    private readonly Node[] water, foam;

    public BubbleBox_2_2_Element(Node root)
        : base(root, "bath_room", size: 2)
    {
        mSteam = Body.AddImage("bath_steam").Node;
        mObject = Bather.AddTo(Body, 0, 18);
        Body.AddImage("bath_tub");
        water = AddNumbered("bath_water", WaterLevels);
        foam = AddNumbered("bath_foam", FoamHeaps);
        SetLayering(root, order: 0, masked: true);
        mAc_Refresh = RefreshElement;

        Node[] AddNumbered(string sprite, int count) => [.. Enumerable.Range(1, count).Select(n => Body.AddImage($"{sprite}_{n}").Node)];
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (this.LeaveBehind(mObject.Node, Bather.JumpTime) is not { } stage)
        {
            return;
        }

        // The leap goes to the side that has more room.
        var border = GamePlay.Instance.mBorder;
        // Unmirrored, the leap goes left. With borders 0 and 8, x = 3 gives 5 > 4 and mirrors it
        // to the right, while x = 4 gives 4 > 5 and keeps it left.
        if (Math.Abs(mData.x - border.xMax) > Math.Abs(mData.x - border.xMin) + 1)
        {
            stage.Scale *= new Vector2(-1, 1);
        }

        mObject.Play(Bather.Jump.Name);
    }

    private void RefreshElement()
    {
        if (mData.hitPoint < 1 || mData.hitPoint > Stages.Length)
        {
            return;
        }

        // 5 hit points give the dry row and 1 the full bath.
        var stage = Stages[mData.hitPoint - 1];
        // This must come before ShowFirst, since the visible pictures are the only record of the
        // last level.
        if (mObject.Playing() is not null && water.Count(level => level.IsActive) != stage.Water)
        {
            React(ObstacleClips.Jolt);
        }

        water.ShowFirst(stage.Water);
        foam.ShowFirst(stage.Foam);
        mSteam.SetActive(stage.Water > 0);
        mObject.Play(stage.Mood.Name, loop: true);
    }
}
