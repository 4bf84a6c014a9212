namespace Tumblecube.Game;

/// <summary>A bubble that hops out of its source, and only then chooses a cell and floats to it.</summary>
public sealed class BubbleCannonElement : CellFlight<BubbleCannonWindow>
{
    private const float Waver = 200, FloatTime = 1;

    internal static Template Template { get; } = FlyingBubble.TemplateOf<BubbleCannonElement>();

    /// <param name="firstStage">The point of the overlay at which the hop ends.</param>
    public void SetData(Vector3 firstStage) => FlyingBubble.Blow(Node, firstStage, Ease.OutSine).OnComplete(Stage_1_End);

    protected override (Vector3 Control, float Duration) CurveTo(Vector3 end) => (Crest(end, Dice.Looks.Range(-Waver, Waver)), FloatTime);

    private void Stage_1_End() => FlyTo(Root.GetOneDestPos());
}
