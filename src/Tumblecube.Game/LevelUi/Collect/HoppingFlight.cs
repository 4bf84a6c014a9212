namespace Tumblecube.Game;

/// <summary>A flight that makes a spinning hop towards the slot's side, and then dashes to it.</summary>
internal abstract class HoppingFlight(string sprite, HoppingFlight.Style style) : CollectFlight
{
    protected override Tween Fly(CollectRoute route)
    {
        Node.AddImage(sprite);
        Node.SetScale(style.StartScale * ItemScale ?? 1);

        // The hop decides when the flight lands, and the turn waits for that, so it is drawn by the rules' dice.
        var start = Node.Position;
        float side = start.X < route.Slot.X ? 1 : -1;
        var landing = start + new Vector3(side * style.Reach.At(Dice.Rules.Next()), Dice.Rules.Range(0f, 20f), 0);
        var top = Vector3.Lerp(start, landing, 0.5f) + new Vector3(0, style.Height, 0);
        float hop = (Vector3.Distance(start, top) + Vector3.Distance(top, landing)) / style.HopSpeed;
        float dash = Vector3.Distance(landing, route.Slot) / style.DashSpeed;

        return Node.Sequence()
            .AppendInterval(0.1f * route.Place)
            .Append(Node.TweenPath([top, landing], hop, curved: true).SetEase(Ease.Linear))
            .Join(Node.ShakeRotation(hop + 0.4f, 180))
            .Append(Node.TweenMove(route.Slot, dash).SetEase(Ease.OutSine))
            .Join(Node.ShakeRotation(dash, 90))
            .Join(Node.TweenScale(style.EndScale, dash));
    }

    /// <param name="Reach">How far sideways the hop goes.</param>
    /// <param name="StartScale">Relative to the board's items; null leaves the picture at its own size.</param>
    internal sealed record Style(Spread Reach, float Height, float HopSpeed, float DashSpeed, float EndScale, float? StartScale = null);
}
