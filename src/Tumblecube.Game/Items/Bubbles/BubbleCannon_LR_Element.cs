/*
 * BubbleCannonShake starts the recoil clip and, after the wind-up, fires the volley through the
 * overlay. For the right side the whole cannon is mirrored, movement included, while the bubbles
 * take their direction from the side itself.
 */
namespace Tumblecube.Game;

/// <summary>A cannon that fires bubbles to one side: one more for each turn in a row in which it is hit.</summary>
public sealed class BubbleCannon_LR_Element : ObstacleElement
{
    private const string Barrel = "bubble_cannon_barrel";
    private const float WindUpTime = 0.2f;

    private static readonly Clip Shot = new Clip("e_fasheqi_L", 0.55f)
        .Scale(Barrel, (0, 1, 1), (0.16f, 0.82f, 1.18f), (0.24f, 1.16f, 0.88f), (0.4f, 0.97f, 1.03f), (0.55f, 1, 1))
        .Move(Barrel, (0, 0, 0), (WindUpTime, 0, 0), (0.28f, 8, 0), (0.55f, 0, 0))
        .Rotate(Barrel, (0, 0), (WindUpTime, 4), (0.28f, -10), (0.55f, 0));

    private readonly EDir side;
    private readonly ClipPlayer mBubbleCannon;

    public BubbleCannon_LR_Element(Node root, EDir side)
        : base(root, null)
    {
        this.side = side;
        var cannon = new Node("cannon", Body) { Scale = new Vector2(side == EDir.left ? 1 : -1, 1) };
        cannon.AddImage(Barrel);
        cannon.AddImage("bubble_cannon_stand");
        mBubbleCannon = cannon.Add(new ClipPlayer(Shot));
    }

    public void BubbleCannonShake()
    {
        mBubbleCannon.Play(Shot.Name);
        After(WindUpTime, FireVolley);
    }

    private void FireVolley()
    {
        // The count is read when the volley fires, not when the shake starts. A count of 3 sends
        // places 0, 1 and 2; a count of 0 sends nothing, though the sound still plays.
        for (int num = 0; num < mData.seriesHitCount; num++)
        {
            BubbleCannonWindow.Instance?.AddOne(mData.GetWorldPos(), side, num);
        }

        AudioManager.Instance.PlaySound(SoundName.Sound_Bubble_Shot);
    }
}
