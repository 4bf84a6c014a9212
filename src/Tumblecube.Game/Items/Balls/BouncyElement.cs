namespace Tumblecube.Game;

/// <summary>An obstacle that answers a tap with a clip and a click, and with nothing else.</summary>
public abstract class BouncyElement : ObstacleElement
{
    private readonly Clip tapped;
    private readonly ClipPlayer mObj;

    protected BouncyElement(Node root, string? sprite, Clip tapped)
        : base(root, sprite)
    {
        this.tapped = tapped;
        mObj = Body.Add(new ClipPlayer(tapped));
    }

    public void PlayClickAnimation()
    {
        mObj.Play(tapped.Name);
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }
}
