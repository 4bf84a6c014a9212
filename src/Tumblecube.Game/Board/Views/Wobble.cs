namespace Tumblecube.Game;

/// <summary>The shake of the head with which items and cages answer.</summary>
internal static class Wobble
{
    private const float Lean = 15, ShortSwing = 0.033f, LongSwing = 0.08f, PressedScale = 0.92f;

    public static Sequence Play(Node node)
    {
        var wobble = node.Sequence();
        for (int round = 0; round < 2; round++)
        {
            wobble
                .Append(node.TweenRotation(Lean, ShortSwing))
                .Append(node.TweenRotation(-Lean, LongSwing))
                .Append(node.TweenRotation(0, ShortSwing));
        }

        return wobble;
    }

    /// <summary>Wobbles with a click, pressed in, taking over from the wobble that is still running.</summary>
    public static void Refuse(Node node, ref Tween? running)
    {
        running?.Kill();
        running = Play(node).Join(node.TweenScale(1, ShortSwing)).Insert(0, node.TweenScale(PressedScale, ShortSwing));
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }
}
