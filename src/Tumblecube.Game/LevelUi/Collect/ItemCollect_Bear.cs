namespace Tumblecube.Game;

/// <summary>A panda's flight: to a waiting place in the middle of the screen, a cheer there, and on to the slot.</summary>
/// <param name="cells">The side of the square of cells that it filled.</param>
/// <param name="rate">How much larger it cheers than it arrives.</param>
internal sealed class ItemCollect_Bear(int cells, float mDestScale, float rate) : CollectFlight
{
    private const float Speed = 1500;

    protected override Tween Fly(CollectRoute route)
    {
        var panda = PandaRig.Add(Node, cells);
        var place = route.Window.GetBearMidPos(Node.Position);
        var control = Dip(place.pos, route.LowestY - 400 - (75 * route.Place));
        float approach = (Vector3.Distance(Node.Position, control) + Vector3.Distance(control, place.pos)) / Speed;
        float dash = Vector3.Distance(place.pos, route.Slot) / Speed;

        return Node.SetScale(ItemScale).Sequence()
            .Append(Node.TweenCurve(control, place.pos, approach).SetEase(Ease.OutQuad))
            .Join(Node.TweenScale(mDestScale * rate, approach))
            .AppendCallback(() => panda.Play(PandaClips.Win.Name))
            .AppendInterval(PandaClips.Win.Duration)
            .AppendCallback(() => place.use_status--)
            .Append(Node.TweenMove(route.Slot, dash).SetEase(Ease.OutSine))
            .Join(Node.TweenScale(mDestScale, dash).SetEase(Ease.InQuad));
    }
}
