namespace Tumblecube.Game;

/// <summary>Replaces the sprites of its tree by those that the registry holds under the same names.</summary>
public sealed class ReloadPicture : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var image in Node.GetAllInTree<Image>())
        {
            image.Sprite = IconContainer.Instance.GetResource(image.Sprite?.Name) ?? image.Sprite;
        }
    }
}
