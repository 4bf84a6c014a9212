namespace Tumblecube.Game;

/// <summary>Swaps in the registry's "game_bg" a little after the scene has begun.</summary>
public sealed class SetBgPicture(Image mImageBG) : Component
{
    protected override void OnFirstFrame() => After(3, () =>
    {
        if (IconContainer.Instance.GetResource("game_bg") is { } sprite)
        {
            mImageBG.Sprite = sprite;
            mImageBG.Node.Size = sprite.Size;
        }
    });
}
