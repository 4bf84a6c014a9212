/*
 * Turns a count of wins into the name of a clip and plays it on three crown images that share one
 * seat. Rest picks a still clip and Win a leaping one; the name helpers serve both the clip table
 * and these lookups, so the two must stay in step.
 */
namespace Tumblecube.Game;

/// <summary>The win streak's crown on the corner of the play button: none, or one of three for one, two or more wins.</summary>
internal sealed class Crown
{
    /// <summary>Where a newly won crown shines before it drops onto the button.</summary>
    public static readonly Vector2 Peak = new(164, 183);

    private const int Ranks = 3;
    private const float SeatY = 106;
    private const string Bare = "crown_00";
    private const string KeepBest = "crown_03_3";

    private static readonly Clip[] Clips =
    [
        new(Bare, 0),
        Leap(KeepBest, Ranks).Show(Part(Ranks), (0, true)),
        .. Enumerable.Range(1, Ranks).Select(Gain),
        .. Enumerable.Range(1, Ranks).Select(rank => new Clip(RestState(rank), 0).Show(Part(rank), (0, true))),
    ];

    private readonly ClipPlayer animCrown;

    public Crown(Node button)
    {
        var seat = button.AddChild("crown", Peak.X, SeatY);
        for (int rank = 1; rank <= Ranks; rank++)
        {
            seat.AddImage(Part(rank), side: 112).Node.SetActive(false).Rotation = -16;
        }

        animCrown = seat.Add(new ClipPlayer(Clips));
    }

    /// <summary>
    /// Counts above three rest on the third crown: 5 wins give rank 3 and button_03_2.
    /// </summary>
    public void Rest(int wins) => animCrown.Play(wins <= 0 ? Bare : RestState(Math.Min(wins, Ranks)));

    /// <summary>
    /// The third win swaps crown 2 for crown 3; from the fourth on, crown 3 leaps without a swap.
    /// </summary>
    public void Win(int wins) => animCrown.Play(wins <= 0 ? Bare : wins > Ranks ? KeepBest : GainState(wins));

    private static string Part(int rank) => $"crown_{rank}";

    private static string GainState(int rank) => $"button_0{rank}_1";

    private static string RestState(int rank) => $"button_0{rank}_2";

    private static Clip Gain(int rank)
    {
        // The swap falls on the moment the leap leaves the seat, so the old crown vanishes just as
        // the new one rises.
        const float Swap = 0.3f;
        var clip = Leap(GainState(rank), rank).Show(Part(rank), (0, false), (Swap, true));
        return rank == 1 ? clip : clip.Show(Part(rank - 1), (0, true), (Swap, false));
    }

    /// <summary>
    /// Moves are relative to the seat: 183 - 106 = 77 lifts the crown to Peak, then it drifts to
    /// 85, dips to -6 and settles at 0.
    /// </summary>
    private static Clip Leap(string name, int rank) => new Clip(name, 1.4f)
        .Move(Part(rank), (0.3f, 0, 0), (0.5f, 0, Peak.Y - SeatY), (0.9f, 0, Peak.Y - SeatY + 8), (1.1f, 0, -6), (1.3f, 0, 0))
        .Scale(Part(rank), (0.3f, 1, 1), (0.5f, 1.5f, 1.5f), (0.9f, 1.4f, 1.4f), (1.1f, 1.1f, 0.85f), (1.3f, 1, 1))
        .Rotate(Part(rank), (0.3f, 0), (0.5f, 24), (0.7f, 8), (0.9f, 20), (1.1f, 0));
}
