namespace Tumblecube.Game;

/// <summary>Bounces its node off the board, up and over to a random side.</summary>
public sealed class BallEject : CurveMover
{
    private const float Across = 3, Drop = 8, ArcHeight = 9, Speed = 20;

    // The wait lets whoever made the node place it first.
    protected override void OnShow() => After(0, Hop);

    private void Hop()
    {
        var end = Node.Position + new Vector3(Dice.Looks.Chance(0.5f) ? -Across : Across, -Drop, 0);
        var control = ((Node.Position + end) / 2) + (Vector3.UnitY * ArcHeight);
        Follow(control, end, TimeOverLegs(control, end, Speed));
    }
}
